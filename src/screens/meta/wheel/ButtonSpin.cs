/*
 * Sets its notify object by whether any spin is left today.
 */
using Ulvenor.SpinWheel;

namespace UI;

public sealed class ButtonSpin : UIButton
{
    public required SpinWheelDataSO data;
    public required SceneObject spinNotify;

    public void SetUp() => spinNotify.Active = SpinWheelSave.HasSpinLeft(data);
}

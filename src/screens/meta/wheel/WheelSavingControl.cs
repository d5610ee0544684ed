using Morvane.Utils;

namespace Ulvenor.SpinWheel;

public static class WheelSavingControl
{
    /// <summary>Grants a spin's prize and counts the spin.</summary>
    public static void SaveItem(SpinItem wheelSpinValue, bool isVideoSpin)
    {
        GameManager.Ins.ClaimItem(new RewardItemDbModel(wheelSpinValue.type, wheelSpinValue.value).Expanded());
        SpinWheelSave.OnSpinDoneSave(isVideoSpin);
    }
}

/*
 * Copies the piggy bank's gold into the button's slider, text and notify object when SetUp is
 * called.
 */
using Ulvenor.PiggyBank;

namespace UI;

public sealed class ButtonPiggy : UIButton
{
    public required Slider piggyBankSlider;
    public required SceneObject piggyBankNotify;
    public required PiggyBankDataSO data;

    public void SetUp()
    {
        (piggyBankSlider.MaxValue, piggyBankSlider.Value) = (data.GoldCollected, PiggyBankSave.PiggyGoldProgress);
        // Gold is not capped here, so 900 of 800 also notifies.
        piggyBankNotify.Active = PiggyBankSave.PiggyGoldProgress >= data.GoldCollected;
        SetData($"{piggyBankSlider.Value}/{piggyBankSlider.MaxValue}");
    }
}

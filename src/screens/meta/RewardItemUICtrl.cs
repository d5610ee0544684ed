using Morvane.Utils;

namespace UI;

/// <summary>One reward, pictured from the item catalogue. A reward without a row leaves it as it was.</summary>
public sealed class RewardItemUICtrl : Widget
{
    public Image? imgFrame;
    public Image? imgIcon;
    public Label? txtValue;

    public void SetData(RewardItemDbModel rwItem)
    {
        if (!Locator.Data.Tuning.Items.TryGetValue(rwItem.type, out var row)) return;

        imgFrame?.Sprite = row.Frame;
        imgIcon?.Sprite = row.Icon;
        txtValue?.Text = ZelUtils.FormatRwItemValue(rwItem.value);
    }
}

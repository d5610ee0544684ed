namespace Morvane.Utils;

/// <summary>One reward, pictured from the kit's own configuration. A reward that has none leaves it as it was.</summary>
public sealed class RewardItemUICtrl : Widget
{
    public Image? imgFrame;
    public Image? imgIcon;
    public Label? txtValue;

    public void SetData(RewardItemDbModel rwItem)
    {
        if (GameManager.Ins.configModel.GetRewardItemConfig(rwItem.type) is not { } config) return;

        imgFrame?.Sprite = config.frame;
        imgIcon?.Sprite = config.icon;
        txtValue?.Text = ZelUtils.FormatRwItemValue(rwItem.value);
    }
}

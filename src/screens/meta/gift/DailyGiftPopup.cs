using UI.DailyGift;

namespace UI;

public sealed class DailyGiftPopup : RewardPopup
{
    /// <summary>By day.</summary>
    public required List<DailyGiftItemUICtrl> listDailyGiftUI;

    int? shownDayCount;

    static int? DayCount => DailyGiftManager.Ins.dataModel?.dayCount;

    public override void Open(object? param)
    {
        base.Open(param);
        if (DebugManager.Ins is not null) UIManager.Ins.OpenUI<Debug_DailyGiftPopup>();
    }

    public override void Hide()
    {
        base.Hide();
        if (DebugManager.Ins is not null) UIManager.Ins.CloseUI<Debug_DailyGiftPopup>();
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        shownDayCount = DayCount;
        foreach (var gift in DailyGiftManager.Ins.configModel.listDailyGift) listDailyGiftUI[gift.day].SetConfig(gift);
    }

    // A day may be counted while the popup is open. It unlocks a card, or takes back those of the old cycle.
    protected override void OnFrame()
    {
        if (shownDayCount != DayCount) UIManager.Ins.UpdateAllUI();
    }
}

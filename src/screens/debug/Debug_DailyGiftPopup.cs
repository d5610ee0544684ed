/*
 * Wires two debug buttons to the daily gift manager, one to NextDay and one to ResetData; each
 * handler then updates all the UI, as it touches no screen itself.
 */
using UI.DailyGift;

namespace UI;

public sealed class Debug_DailyGiftPopup : UICanvas
{
    public required DebugFoldOut foldOut;
    public required Button addUnlockDayBtn;
    public required Button clearAllDayBtn;

    public void OnUnlockNextDayClick()
    {
        DailyGiftManager.Ins.NextDay();
        UIManager.Ins.UpdateAllUI();
    }

    public void OnClearAllDayClick()
    {
        DailyGiftManager.Ins.ResetData();
        UIManager.Ins.UpdateAllUI();
    }

    protected override void OnCreate()
    {
        addUnlockDayBtn.Clicked += OnUnlockNextDayClick;
        clearAllDayBtn.Clicked += OnClearAllDayClick;
    }
}

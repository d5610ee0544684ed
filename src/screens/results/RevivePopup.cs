namespace UI;

/// <summary>Offers to go on with a lost level, for gold or for a video. Hidden without a revive, it opens the lose screen.</summary>
public sealed class RevivePopup : BasePopup
{
    public const int PayGold = 0, WatchVideo = 1;

    public required UIButton goldReviveButton;
    public required UIButton videoReviveButton;
    public required Label costTxt;

    bool isRevive;

    /// <summary>The catalogue's row, which counts the revive videos left in this level.</summary>
    ItemData? reviveItem;

    static GameData gameData => Locator.Data.PlayerSave;
    static int Cost => Locator.Data.Tuning.ReviveGoldCost;
    static bool CanPay => gameData.GetItemData(ITEM.GOLD).Quantity >= Cost;

    public override void Open(object? param)
    {
        reviveItem = (ItemData?)param;
        base.Open(param);
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        isRevive = false;
        costTxt.Text = $"{Cost}";
        goldReviveButton.SetAvailable(CanPay);
        videoReviveButton.SetAvailable(reviveItem is { WatchVideoCount: > 0 });
    }

    public override void Hide()
    {
        bool declines = !isRevive && IsUp;
        base.Hide();
        if (declines) UIManager.Ins.OpenUI<LoseCanvas>();
    }

    public void OnRevive(int index)
    {
        if (index == WatchVideo)
        {
            Locator.Ads.Reward.Show(OnVideoRevive, OnVideoHidden, Placement.IG_REVIVE);
        }
        else if (index == PayGold && CanPay)
        {
            OnRevive();
            gameData.SpendItem(ITEM.GOLD, Cost);
            Database.Save(gameData);
            UIManager.Ins.UpdateAllUI();
        }
    }

    public void OnRevive()
    {
        isRevive = true;
        GameEventManager.Ins.PostEvent(EventID.Revive);
        Locator.Gameplay.Revive();
        Hide();
    }

    public void OnVideoRevive()
    {
        // A video that was refused can still be shown after the offer has been declined.
        if (!IsUp) return;

        reviveItem?.WatchVideoCount -= 1;
        OnRevive();
    }

    public void OnVideoHidden()
    {
        Clock.Scale = 1;
        UpdateUI();
    }

    protected override void OnCreate()
    {
        goldReviveButton._OnClick += OnRevive;
        videoReviveButton._OnClick += OnRevive;
    }
}

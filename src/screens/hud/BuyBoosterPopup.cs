namespace UI;

/// <summary>Sells one use of a booster, for gold or for a video.</summary>
public sealed class BuyBoosterPopup : BasePopup
{
    public const int PayGold = 0, WatchVideo = 1;

    public required Label titleTxt;
    public required Image icon;
    public required Label description;
    public required Label costTxt;
    public required UIButton[] funcBtns;

    /// <summary>The catalogue's own row, so that a video watched here is counted there.</summary>
    ItemData? boosterData;

    public GameData.ItemData? boosterItem { get; private set; }

    static GameData gameData => Locator.Data.PlayerSave;
    static GameData.ItemData goldItem => gameData.GetItemData(ITEM.GOLD);

    public override void Open(object? param)
    {
        boosterData = (ItemData?)param;
        base.Open(param);
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        if (boosterData is null) return;

        funcBtns[PayGold].SetAvailable(goldItem.Quantity >= boosterData.Cost);
        funcBtns[WatchVideo].SetAvailable(boosterData.WatchVideoCount >= 1);
        (titleTxt.Text, icon.Sprite, description.Text) = (boosterData.Name, boosterData.Icon, boosterData.Description);
        costTxt.Text = $"{boosterData.Cost}";
        boosterItem = gameData.GetItemData(boosterData.Type);
    }

    public void OnUsingFunction(int code)
    {
        if (boosterData is null || IsRefusedByNow(boosterData.Type)) return;

        // Before the request: a video that is refused enables them again from inside it.
        foreach (var button in funcBtns) button.SetInteractable(false);
        if (code == WatchVideo)
        {
            Clock.Scale = 0;
            Locator.Ads.Reward.Show(OnVideoUsingBooster, OnVideoHidden, PlacementOf(boosterData.Type));
        }
        else if (code == PayGold)
        {
            gameData.SpendItem(ITEM.GOLD, boosterData.Cost);
            OnUsingBooster();
        }
    }

    public void OnUsingBooster()
    {
        if (boosterData is null) return;

        Locator.Gameplay.UsingBooster((int)boosterData.Type);
        Clock.Scale = 1;
        Database.Save(gameData);
        UIManager.Ins.UpdateAllUI();
        Hide();
    }

    public void OnVideoUsingBooster()
    {
        // A video that was refused can still be shown much later. By then the offer, and maybe the level, is gone.
        if (!IsUp) return;

        boosterData?.WatchVideoCount -= 1;
        OnUsingBooster();
    }

    public void OnVideoHidden()
    {
        Clock.Scale = 1;
        UpdateUI();
    }

    protected override void OnCreate()
    {
        foreach (var button in funcBtns) button._OnClick += OnUsingFunction;
    }

    /// <summary>The level goes on behind the popup, and nobody should pay for a booster that has become useless meanwhile.</summary>
    static bool IsRefusedByNow(ITEM booster)
    {
        int answer = Locator.Gameplay.IsCanUseBooster((int)booster);
        UIManager.Ins.GetUI<GameplayCanvas>().ExplainRefusal(answer);
        return answer < 0;
    }

    static Placement PlacementOf(ITEM booster) => booster switch
    {
        ITEM.REFRESH_BOOSTER => Placement.IG_REFRESH_BOOSTER,
        ITEM.CLEAR_BOOSTER => Placement.IG_VIP_BOOSTER,
        ITEM.SORT_BOOSTER => Placement.IG_SORT_BOOSTER,
        ITEM.SLOT => Placement.IG_SLOT,
        _ => Placement.NONE,
    };
}

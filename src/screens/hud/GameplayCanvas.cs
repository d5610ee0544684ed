namespace UI;

/// <summary>The level's HUD, and the player's only way to a booster.</summary>
public sealed class GameplayCanvas : UISCanvas
{
    const int Usable = 1, NoneOwned = 0;

    /// <summary>Why a booster cannot be used, by the gameplay service's code from -1 down.</summary>
    static readonly string[] Refusals =
    [
        "The dock is full!!",
        "Vip slot is having a boat!",
        "Waiting for the boat to enter the slot!!",
        "No boats in the dock to sort pasenger",
        "Can not refresh boat color!",
        "Waiting for passengers to get on the boat!",
    ];

    public required UIButton settingBtn;

    /// <summary>The button at place i is that of the item of value i.</summary>
    public required UIBoosterButton[] boosterBtns;
    public required Label levelTxt;
    public required Label goldTxt;
    public required UIButton shopBtn;
    public required SceneObject blockRaycastCanvas;

    /// <summary>Where the passengers' emoji go: under the rest of the HUD, so that one never hides a counter's digits.</summary>
    public required SceneObject emojiHolder;

    ToastCanvas? toastCanvas;

    public UIBoosterButton[] BoosterBtns => boosterBtns;

    /// <summary>Swallows every touch. Gameplay shows and hides it.</summary>
    public SceneObject BlockRaycastCanvas => blockRaycastCanvas;

    static GameData gameData => Locator.Data.PlayerSave;

    /// <summary>With no popup to close, the back key opens the settings, as the gear does.</summary>
    protected override Button? BackButton => settingBtn.button;

    public override void Open(object? param)
    {
        UIManager.Ins.UpdateBannerSpace(!gameData.IsRemoveAds());
        toastCanvas = UIManager.Ins.OpenUI<ToastCanvas>();
        GameEventManager.Ins.PostEvent(EventID.OnActiveHomeScene, new[] { false, true });
        base.Open(param);
        if (DebugManager.Ins is not null) UIManager.Ins.OpenUI<Debug_GameplayCanvas>();
    }

    public override void Hide()
    {
        base.Hide();
        if (DebugManager.Ins is not null) UIManager.Ins.HideUI<Debug_GameplayCanvas>();
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        int level = gameData.user.normalLevelIndex + 1;
        levelTxt.Text = $"LEVEL {level}";
        goldTxt.Text = $"{gameData.GetItemData(ITEM.GOLD).Quantity}";
        foreach (var button in boosterBtns)
        {
            // On the level that brings a booster, its tutorial unlocks it.
            if (button.UnlockLevel != level) button.SetInteractableLock(level >= button.UnlockLevel, button.UnlockLevel);
            button.SetQuantity(gameData.GetItemData(button.ItemType).Quantity);
        }
    }

    /// <param name="index">The booster's <see cref="ITEM"/>.</param>
    public void OnBoosterBtnClick(int index)
    {
        int answer = Locator.Gameplay.IsCanUseBooster(index);
        P7Vibration.Haptic(HapticType.Selection);
        if (answer == Usable)
        {
            gameData.SpendItem((ITEM)index, 1);
            Locator.Gameplay.UsingBooster(index);
            UpdateUI();
            Database.Save(gameData);
        }
        else if (answer == NoneOwned)
        {
            UIManager.Ins.OpenUI<BuyBoosterPopup>(Locator.Data.Tuning.Items[(ITEM)index]);
        }
        else
        {
            ExplainRefusal(answer);
        }
        Locator.Audio.PlaySfx(answer < 0 ? SFX_TYPE.BLOCK_CLICK : SFX_TYPE.CLICK);
    }

    /// <summary>Says nothing if the gameplay service's answer is no refusal.</summary>
    public void ExplainRefusal(int answer)
    {
        if (Refusals.ElementAtOrDefault(-answer - 1) is { } reason) toastCanvas?.Show(reason, isWaitDelay: true);
    }

    public void OnSettingBtnClick(int index)
    {
        P7Vibration.Haptic(HapticType.Selection);
        UIManager.Ins.OpenUI<SettingPopup>(SettingPopup.FromLevel);
    }

    public void OnShopButtonClick(int index) => UIManager.Ins.OpenUI<ShopCanvas>();
    public void ShowOneSpaceLeftBanner() => toastCanvas?.ShowSpecial();

    protected override void OnCreate()
    {
        settingBtn._OnClick += OnSettingBtnClick;
        shopBtn._OnClick += OnShopButtonClick;
        foreach (var button in boosterBtns) button._OnClick += OnBoosterBtnClick;
    }
}

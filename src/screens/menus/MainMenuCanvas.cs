/*
 * Switches between the home, shop and collection tabs and shows the gold total above them.
 * RefillTabs fetches the tab screens and keeps them closed, and Select closes the old one and
 * opens the new one. Close destroys them, so Open must refill the array before it selects home.
 */
namespace UI;

/// <summary>The bars around the three tabs. The tabs are screens of their own, made afresh for every visit.</summary>
public sealed class MainMenuCanvas : UICanvas
{
    public const int HomeTab = 0, ShopTab = 1, CollectionTab = 2;

    const int NoTab = -1;

    public required UIButton[] tabBtns;
    public required Label goldTxt;
    public required UIButton settingBtn;

    /// <summary>
    /// Indexed by the tab constants, as tabBtns must be too; an entry is null or destroyed between
    /// visits.
    /// </summary>
    readonly UICanvas?[] tabs = new UICanvas?[3];
    int currentTab = NoTab;

    public int CurrentTab
    {
        get => currentTab;
        set
        {
            // Choosing the current tab again does nothing, so its screen is not reopened.
            if (value != currentTab) Select(value);
        }
    }

    public static void PreLoadPopup()
    {
        UIManager.Ins.PreloadUI<RemoveAdsPopup>();
        UIManager.Ins.PreloadUI<DailyRewardPopup>();
        UIManager.Ins.PreloadUI<SpinWheelPopup>();
        UIManager.Ins.PreloadUI<DailyGiftPopup>();
        UIManager.Ins.PreloadUI<PiggyBankPopup>();
        UIManager.Ins.PreloadUI<SettingPopup>();
    }

    public override void Open(object? param)
    {
        base.Open(param);
        UIManager.Ins.UpdateBannerSpace(!Locator.Data.PlayerSave.IsRemoveAds());
        RefillTabs();
        // Select is called directly because currentTab may still be HomeTab from the last visit,
        // and the setter would then open nothing.
        Select(HomeTab);
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        // With no tab chosen the index is -1, for which ElementAtOrDefault gives null, so only the
        // gold is refreshed.
        if (tabs.ElementAtOrDefault(currentTab) is { IsRunning: true } tab) tab.UpdateUI();
        goldTxt.Text = $"{Locator.Data.PlayerSave.GetItemData(ITEM.GOLD).Quantity}";
    }

    public override void Close()
    {
        base.Close();
        foreach (var tab in tabs) tab?.Destroy();
        Array.Clear(tabs);
    }

    public void OnTabBtnClick(int index)
    {
        P7Vibration.Haptic(HapticType.Selection);
        CurrentTab = index;
    }

    public void OnSettingBtnClick(int index)
    {
        P7Vibration.Haptic(HapticType.Selection);
        UIManager.Ins.OpenUI<SettingPopup>(SettingPopup.FromMenu);
    }

    protected override void OnCreate()
    {
        foreach (var button in tabBtns)
        {
            button._OnClick += OnTabBtnClick;
            button.SetState(UIButton.STATE.OPENING);
        }
        RefillTabs();
        CurrentTab = HomeTab;
        settingBtn._OnClick += OnSettingBtnClick;
    }

    static UICanvas ScreenOf(int tab) => tab switch
    {
        HomeTab => UIManager.Ins.GetUI<HomeCanvas>(),
        ShopTab => UIManager.Ins.GetUI<ShopCanvas>(),
        _ => UIManager.Ins.GetUI<CollectionCanvas>(),
    };

    void RefillTabs()
    {
        // Existing screens are kept. A newly fetched one is closed at once, so that only Select
        // decides which tab is open.
        for (int tab = 0; tab < tabs.Length; tab++)
            if (!tabs[tab].Exists()) (tabs[tab] = ScreenOf(tab)).Close();
    }

    void Select(int tab)
    {
        // The old tab is put away before currentTab changes. Selecting the same tab therefore
        // closes and reopens it.
        if (currentTab != NoTab)
        {
            tabs[currentTab]?.Close();
            tabBtns[currentTab].SetState(UIButton.STATE.OPENING);
        }
        currentTab = tab;
        tabBtns[tab].SetState(UIButton.STATE.SELECTING);
        (tabs[tab] = ScreenOf(tab)).Open(null);
    }
}

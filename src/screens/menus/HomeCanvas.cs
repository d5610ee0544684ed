/*
 * Shows the next level to play and opens the feature popups from the main menu's first tab.
 * MainMenuCanvas opens it with each selection of the tab and passes UpdateUI on to it while it is
 * current. Both paths end in SetUpFeatureBtn, which brings the feature buttons up to date from
 * their own state and the player save. Clicks are wired once in OnCreate; the feature buttons go
 * through OpenFeature, while the play button leaves the menu through Journeys.
 */
namespace UI;

/// <summary>
/// All is a wildcard for SetUpFeatureBtn and stands for no button of its own.
/// </summary>
public enum FeatureButtonType { All = -1, PiggyBank = 0, SpinWheel = 1, DailyReward = 2, DailyGift = 3, RemoveAds = 4 }

/// <summary>The home tab: the play button, and a button with a badge for each meta feature.</summary>
public sealed class HomeCanvas : UISCanvas
{
    const float MusicFade = 0.3f;

    public required UIButton playBtn;
    public required Label levelTxt;
    public required UIFlyReward flyReward;
    public required ButtonPiggy piggyBankBtn;
    public required ButtonSpin spinWheelBtn;
    public required ButtonDailyReward dailyRewardBtn;
    public required UIButton removeAdsBtn;
    public required ButtonDailyGift dailyGiftBtn;

    /// <summary>The home tab while there is one: it exists only during a visit to the main menu.</summary>
    public static HomeCanvas? Current => UIManager.Ins.Loaded<HomeCanvas>();

    public SceneObject PiggyBankBtnTransform => piggyBankBtn.Owner;

    static GameData gameData => Locator.Data.PlayerSave;

    public static void OnPiggyBankBtnClick(int index) => OpenFeature<PiggyBankPopup>();
    public static void OnSpinWheelBtnClick(int index) => OpenFeature<SpinWheelPopup>();
    public static void OnDailyRewardBtnClick(int index) => OpenFeature<DailyRewardPopup>();
    public void OnDailyGiftBtnClick(int index) => OpenFeature<DailyGiftPopup>();
    public void OnRemoveAdsBtnClick(int index) => OpenFeature<RemoveAdsPopup>();

    public void OnPlayBtnClick(int index)
    {
        P7Vibration.Haptic(HapticType.Selection);
        // The menu has to be closed here, since Journeys.Play opens the gameplay screen without
        // closing others, unlike Journeys.GoHome.
        UIManager.Ins.CloseAll();
        Journeys.Play();
    }

    public override void Open(object? param)
    {
        base.Open(param);
        // The debug screen is opened only where a DebugManager exists, and Hide takes it away
        // under the same condition.
        if (DebugManager.Ins is not null) UIManager.Ins.OpenUI<Debug_HomeCanvas>();
        GameEventManager.Ins.PostEvent(EventID.OnActiveHomeScene, new[] { true, false });
        Locator.Audio.PlayBgm(BGM_TYPE.HOME, MusicFade);
        SetUpFeatureBtn(FeatureButtonType.All);
    }

    public override void Hide()
    {
        base.Hide();
        if (DebugManager.Ins is not null) UIManager.Ins.HideUI<Debug_HomeCanvas>();
    }

    public override void UpdateUI()
    {
        int index = gameData.user.normalLevelIndex;
        // The saved index counts from 0, so index 0 reads LEVEL 1 and the last playable index is
        // MAX_LEVEL - 1. At MAX_LEVEL the text changes and the play button is marked unavailable.
        bool hasLevel = index < CONSTANTS.MAX_LEVEL;
        levelTxt.Text = hasLevel ? $"LEVEL {index + 1}" : "COMING SOON!";
        playBtn.SetAvailable(hasLevel);
        SetUpFeatureBtn(FeatureButtonType.All);
    }

    /// <summary>
    /// Passing one feature, such as SpinWheel, refreshes that button alone and leaves the others as
    /// they are.
    /// </summary>
    public void SetUpFeatureBtn(FeatureButtonType buttonType)
    {
        if (Includes(FeatureButtonType.PiggyBank)) piggyBankBtn.SetUp();
        if (Includes(FeatureButtonType.SpinWheel)) spinWheelBtn.SetUp();
        if (Includes(FeatureButtonType.DailyReward)) dailyRewardBtn.SetUp();
        if (Includes(FeatureButtonType.DailyGift)) dailyGiftBtn.Setup();
        // This button has no set-up of its own: it is simply shown until the save says that ads
        // are removed.
        if (Includes(FeatureButtonType.RemoveAds)) removeAdsBtn.SetActive(!gameData.IsRemoveAds());

        bool Includes(FeatureButtonType feature) => buttonType == feature || buttonType == FeatureButtonType.All;
    }

    public void FlyGoldReward(Vector3 fromPos, int amount) => flyReward.FlyOwnedGold(fromPos, amount);

    protected override void OnCreate()
    {
        playBtn._OnClick += OnPlayBtnClick;
        dailyGiftBtn._OnClick += OnDailyGiftBtnClick;
        piggyBankBtn._OnClick += OnPiggyBankBtnClick;
        spinWheelBtn._OnClick += OnSpinWheelBtnClick;
        dailyRewardBtn._OnClick += OnDailyRewardBtnClick;
        removeAdsBtn._OnClick += OnRemoveAdsBtnClick;
    }

    static void OpenFeature<T>() where T : BasePopup
    {
        P7Vibration.Haptic(HapticType.Selection);
        UIManager.Ins.OpenUI<T>();
    }
}

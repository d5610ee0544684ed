/*
 * Shows the sound, music and vibration switches, with a button for home or rating depending on
 * where it was opened. A click on a switch flips its flag in the player save, stores the save and
 * redraws the switches from it.
 */
namespace UI;

public sealed class SettingPopup : BasePopup
{
    /// <summary>What it is opened with.</summary>
    public const int FromMenu = 0, FromLevel = 1;

    /// <summary>The indexes of the switches.</summary>
    public const int Effects = 0, Music = 1, Vibration = 2;

    public required UIButton rateButton;
    public required UIButton homeButton;
    public required UIButton[] functionButtons;
    public required SceneObject groupBtnObject;

    static GameData gameData => Locator.Data.PlayerSave;

    public override void Open(object? param)
    {
        base.Open(param);
        // A missing parameter, or one that is not an int, counts as opened from the menu.
        SetupState(param as int? ?? FromMenu);
    }

    public void SetupState(int state)
    {
        groupBtnObject.Active = gameData.user.normalLevelIndex >= Locator.Data.Config.GoHomeLevel;
        // Below GoHomeLevel the group is hidden, so its buttons need no update. An unknown state
        // leaves both as they were.
        if (!groupBtnObject.Active || state is not (FromMenu or FromLevel)) return;

        homeButton.SetActive(state == FromLevel);
        rateButton.SetActive(state == FromMenu);
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        ShowSwitch(Effects, gameData.setting.isSfxMute);
        ShowSwitch(Music, gameData.setting.isBgmMute);
        ShowSwitch(Vibration, gameData.setting.hapticOff);
    }

    public void OnFunctionButtonClick(int index)
    {
        var setting = gameData.setting;
        switch (index)
        {
            // The flag is flipped first and its new value handed on: from false, the audio service
            // receives true, meaning muted.
            case Effects: Locator.Audio.ToggleSfxVolume(setting.isSfxMute ^= true); break;
            case Music: Locator.Audio.ToggleBgmVolume(setting.isBgmMute ^= true); break;
            case Vibration: setting.hapticOff ^= true; break;
        }
        P7Vibration.Haptic(HapticType.Selection);
        Database.Save(gameData);
        UpdateUI();
    }

    public void OnRateButtonClick(int index) => P7Vibration.Haptic(HapticType.Selection);

    public void OnHomeButtonClick(int index)
    {
        P7Vibration.Haptic(HapticType.Selection);
        // GoHome is handed to the ad call as its follow-up, so the level is left when Show runs
        // it.
        Locator.Ads.Inter.Show(Journeys.GoHome);
    }

    protected override void OnCreate()
    {
        rateButton._OnClick += OnRateButtonClick;
        homeButton._OnClick += OnHomeButtonClick;
        // The switches share one handler that tells them apart by index, so the array must follow
        // the order of Effects, Music and Vibration.
        foreach (var button in functionButtons) button._OnClick += OnFunctionButtonClick;
    }

    void ShowSwitch(int index, bool isOff) => functionButtons[index].SetState(isOff ? UIButton.STATE.DISABLE : UIButton.STATE.OPENING);
}

/*
 * Runs the screen of a won level. Opening reads the level index and base gold, reports the win,
 * and only then moves the saved index on and pays the gold, so code that needs the won level's
 * index must run before UpdateData. An arrow swinging over the zones sets the multiple that a
 * video would earn. A click on either button stops the arrow and leads to ClaimGold, directly or
 * through the video's reward callback, and from there a coin flight and an interstitial lead to
 * NextLevel.
 */
using Ulvenor.PiggyBank;

namespace UI;

/// <summary>Grants and saves the level's rewards as it opens, then offers to multiply the gold for a video.</summary>
public sealed class WinCanvas : UISCanvas
{
    /// <summary>
    /// Both values index nextLevelBtns and are compared with the index that a click passes, so the
    /// list must hold the video button first.
    /// </summary>
    public const int VideoClaimIndex = 0, PlainClaimIndex = 1;

    /// <summary>The arrow's positions between the multiplier zones, and the rate of each zone.</summary>
    public static readonly IReadOnlyList<int> REWARD_BOUND = [-330, -200, -65, 65, 200, 330];
    public static readonly IReadOnlyList<float> REWARD_AMPLI_RATE = [2, 3, 5, 3, 2];

    const float SwingTime = 2;
    const float CoinsTime = 1.5f;
    const int NoZone = -1;

    public required List<UIButton> nextLevelBtns;
    public required UiRect arrowRectTf;
    public required Label videoGoldText, baseGoldText, baseGoldBtnText, levelText, goldText, goldAmpliText;
    public required UIFlyReward flyReward;
    public required SceneObject ampliGoldObject;

    Tween? tween;
    int currentAmpliRateIndex = NoZone;
    int currentReceiveGold;
    int BASE_GOLD;
    /// <summary>
    /// Kept from before the saved index moves on, so a later UpdateUI still names the level that
    /// was won.
    /// </summary>
    int levelShow;

    /// <summary>A claim of either kind has been made, and the screen is on its way to the next level.</summary>
    bool isClaimGold;

    public UIButton VideoClaim => nextLevelBtns[VideoClaimIndex];
    public UIButton PlainClaim => nextLevelBtns[PlainClaimIndex];

    static GameData gameData => Locator.Data.PlayerSave;
    static GameConfig gameConfig => Locator.Data.Config;
    static int LevelIndex => gameData.user.normalLevelIndex;

    public override void Open(object? param)
    {
        P7Vibration.Haptic(HapticType.Success);
        levelShow = LevelIndex + 1;
        BASE_GOLD = currentReceiveGold = Locator.Data.Tuning.WinLevelGold;
        isClaimGold = false;
        base.Open(param);
        Locator.Audio.PlaySfx(SFX_TYPE.WIN);
        Locator.Ads.Analytic.LevelTrackEvent(LEVEL_STATE.COMPLETE, LevelIndex);
        UIManager.Ins.CloseUI<GameplayCanvas>();
        // One that was still springing in has ignored the request to hide.
        UIManager.Ins.CloseUI<BuyBoosterPopup>();
        UIManager.Ins.CloseUI<SettingPopup>();
        UIManager.Ins.CloseUI<ShopCanvas>();
        // The index is still that of the won level: with a show level of 3, the offer first
        // appears on the win labelled LEVEL 4.
        ActiveAmpliGold(LevelIndex >= gameConfig.GoldVideoButtonShowLevel);
        UpdateData();
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        goldText.Text = $"{gameData.GetItemData(ITEM.GOLD).Quantity}";
        (baseGoldText.Text, baseGoldBtnText.Text, levelText.Text) = ($"+{BASE_GOLD}", $"{BASE_GOLD}", $"LEVEL {levelShow}");
        EnableButtons(!isClaimGold);
    }

    public override void Hide()
    {
        base.Hide();
        tween?.Kill();
    }

    public void UpdateData()
    {
        gameData.user.normalLevelIndex++;
        gameData.ClaimItem(ITEM.GOLD, BASE_GOLD);
        PiggyBankSave.IncreasePiggyProgress();
        Database.Save(gameData);
    }

    public void ActiveAmpliGold(bool value)
    {
        if (value) StartAmpliGold();
        ampliGoldObject.Active = value;
        VideoClaim.SetActive(value);
    }

    public void OnNextLevelClick(int index)
    {
        if (isClaimGold) return;

        // Before the request: a video that is refused enables them again from inside it.
        EnableButtons(false);
        tween?.Kill();
        if (index == PlainClaimIndex)
        {
            currentReceiveGold = BASE_GOLD;
            ClaimGold(0);
        }
        else if (index == VideoClaimIndex)
        {
            // The base gold is already paid, so the video adds only the difference: a base of 40
            // at a rate of 3 gives 120 - 40 = 80.
            int extraGold = currentReceiveGold - BASE_GOLD;
            Locator.Ads.Reward.Show(() => ClaimGold(extraGold), OnVideoHidden, Placement.WIN_AMPLI_GOLD);
        }
    }

    public void ClaimGold(int addGold)
    {
        // A video that was refused can still be shown after the player has moved on. It must not move them on again.
        if (isClaimGold || !IsUp) return;

        // Set before UpdateUI, which would otherwise enable the buttons again.
        isClaimGold = true;
        if (addGold > 0)
        {
            gameData.ClaimItem(ITEM.GOLD, addGold);
            Database.Save(gameData);
        }
        UpdateUI();
        FlyGoldReward(baseGoldText.Rect.Position, addGold > 0 ? addGold : BASE_GOLD);
        TimerManager.Ins.WaitForTime(CoinsTime, () => Locator.Ads.Inter.Show(NextLevel));
    }

    public void FlyGoldReward(Vector3 fromPos, int amount) => flyReward.FlyOwnedGold(fromPos, amount);

    public void NextLevel()
    {
        // UpdateData has already moved the index on, so this tests the level about to be played.
        if (LevelIndex < CONSTANTS.MAX_LEVEL && LevelIndex != gameConfig.GoHomeLevel) Journeys.Rebuild();
        else Journeys.GoHome();
    }

    public void OnVideoHidden()
    {
        Clock.Scale = 1;
        // The reward may run before or after this. If it came first, the buttons must stay
        // disabled.
        if (!isClaimGold) UpdateUI();
    }

    protected override void OnCreate() => nextLevelBtns.ForEach(button => button._OnClick += OnNextLevelClick);

    void EnableButtons(bool value) => nextLevelBtns.ForEach(button => button.SetInteractable(value));

    void StartAmpliGold()
    {
        tween?.Kill();
        // Forces the first MoveArrow to work out the gold afresh, even if the last swing also
        // stopped in zone 0.
        currentAmpliRateIndex = NoZone;
        MoveArrow(REWARD_BOUND[0]);
        tween = Tween.Value(REWARD_BOUND[0], REWARD_BOUND[^1], SwingTime, MoveArrow, this)
            .Eased(Ease.Linear).Loop(Tween.Forever, LoopMode.Yoyo);
    }

    void MoveArrow(float x)
    {
        arrowRectTf.AnchoredPosition = arrowRectTf.AnchoredPosition with { X = x };
        // A bound belongs to the zone on its right: -65 gives zone 2 and rate 5, while -66 gives
        // zone 1 and rate 3. Stopping at the last zone keeps 330 in zone 4.
        int zone = 0;
        while (zone < REWARD_AMPLI_RATE.Count - 1 && x >= REWARD_BOUND[zone + 1]) zone++;
        if (zone == currentAmpliRateIndex) return;

        currentAmpliRateIndex = zone;
        currentReceiveGold = (int)(REWARD_AMPLI_RATE[zone] * BASE_GOLD);
        (videoGoldText.Text, goldAmpliText.Text) = ($"{currentReceiveGold}", $"CLAIM X{REWARD_AMPLI_RATE[zone]}");
    }
}

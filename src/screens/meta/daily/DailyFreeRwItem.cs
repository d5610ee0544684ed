/*
 * Switches the free reward between claimable and cooling down. A click grants the reward through
 * the base class, records the claim and starts the cooldown; OnFrame then counts down until
 * DailyRewardSave allows another claim. Both changes refresh the feature button on the home
 * screen.
 */
using Morvane.Utils;
using Ulvenor.DailyReward;

namespace UI;

/// <summary>The reward that can be claimed once an hour.</summary>
public sealed class DailyFreeRwItem : DailyItem
{
    public const string CLAIM_TEXT = "Claim";
    public const string COOLDOWN_TEXT = "59:59";

    public required SceneObject cooldownIcon;
    public required Label stateText;

    int _lastClaimTime;
    /// <summary>
    /// The seconds last written to the label, so that the text is rebuilt only when they change.
    /// Null forces a write on the first frame of a cooldown.
    /// </summary>
    int? shownRemainder;

    public event Action? OnCanClaim;

    public enum State { CanClaim = 0, Cooldown = 1 }

    public static State GetSaveState => DailyRewardSave.CanClaimFree ? State.CanClaim : State.Cooldown;

    public State CurrentState { get; private set; }

    public static string GetCooldownTime(int timeRemain) => ZelUtils.FormatTimeCounterMinuteSecond(timeRemain);

    public void SetUp(DailyRewardItem rwItem, State state)
    {
        // The state stays as it was when the reward has no catalogue row.
        if (TryShow(rwItem)) SetState(state);
    }

    public void SetState(State state)
    {
        bool canClaim = state == State.CanClaim;
        (CurrentState, shownRemainder) = (state, null);
        claimBtn.SetAvailable(canClaim);
        (cooldownIcon.Active, stateText.Text) = (!canClaim, canClaim ? CLAIM_TEXT : COOLDOWN_TEXT);
        if (canClaim) OnCanClaim?.Invoke();
        else _lastClaimTime = DailyRewardSave.GetLastFreeClaimTime;
    }

    public override void OnClaimButtonClick(int index)
    {
        if (CurrentState == State.Cooldown) return;

        Claim(Offered, () =>
        {
            P7Vibration.Haptic(HapticType.SoftImpact);
            // Must come before SetState, which reads the last claim time back from the record.
            DailyRewardSave.ClaimFree();
            SetState(State.Cooldown);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnCanClaim += RefreshBadge;
        OnClaimed += RefreshBadge;
        OnClaimed += UIManager.Ins.UpdateAllUI;

        static void RefreshBadge() => HomeCanvas.Current?.SetUpFeatureBtn(FeatureButtonType.DailyReward);
    }

    /// <summary>
    /// A claim at second 36000 of the day leaves 36000 - 36600 + 3600 = 3000 seconds at second
    /// 36600. Max keeps the countdown from going below 0.
    /// </summary>
    protected override void OnFrame()
    {
        if (CurrentState != State.Cooldown) return;

        // The record decides, not the countdown, which leaps to a day's length at midnight.
        int remainder = Math.Max(_lastClaimTime - DailyRewardSave.SecondOfDay + DailyRewardDataSO.FREE_REWARD_COOLDOWN_SEC, 0);
        if (DailyRewardSave.CanClaimFree) SetState(State.CanClaim);
        else if (remainder != shownRemainder) (shownRemainder, stateText.Text) = (remainder, GetCooldownTime(remainder));
    }
}

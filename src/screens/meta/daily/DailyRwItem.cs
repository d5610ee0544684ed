using Ulvenor.DailyReward;

namespace UI;

/// <summary>One item of the daily track.</summary>
public sealed class DailyRwItem : DailyItem
{
    public required SceneObject adsIcon;
    public required SceneObject lockIcon;
    public required SceneObject claimedIcon;

    /// <summary>Its place in the track, which the popup gives it.</summary>
    public int trackIndex;

    public enum State { Lock = 0, ClaimFree = 1, ClaimAds = 2, Claimed = 3 }

    public State CurrentState { get; private set; }

    bool IsClaimable => CurrentState is State.ClaimFree or State.ClaimAds;

    public void SetUp(DailyRewardItem rwItem, State state)
    {
        if (TryShow(rwItem)) SetState(state);
    }

    public void SetState(State state)
    {
        CurrentState = state;
        claimBtn.SetInteractable(IsClaimable);
        (lockIcon.Active, adsIcon.Active, claimedIcon.Active) = (state == State.Lock, state == State.ClaimAds, state == State.Claimed);
    }

    public override void OnClaimButtonClick(int index)
    {
        if (CurrentState == State.ClaimAds) Locator.Ads.Reward.Show(ClaimWhenWatched(), null, Placement.DAILY_REWARD);
        else if (CurrentState == State.ClaimFree && IsDue(DailyRewardSave.DayOfYear)) Claim(Offered, MarkClaimed);
    }

    // A video's reward may come when the track has moved on, or started again after midnight while nothing showed it.
    // The player watched it for what the button offered, so that is paid; it counts as this item only if the saved
    // progress is still at it on the day the button was pressed. The video service pays a request once.
    Action ClaimWhenWatched()
    {
        var (offer, day) = (Offered, DailyRewardSave.DayOfYear);
        return () =>
        {
            bool isDue = IsDue(day);
            Claim(offer, () =>
            {
                if (isDue) MarkClaimed();
            });
        };
    }

    bool IsDue(int dayOfPress) => trackIndex == DailyRewardSave.GetProgress && dayOfPress == DailyRewardSave.DayOfYear;

    void MarkClaimed()
    {
        DailyRewardSave.IncreaseProgress();
        SetState(State.Claimed);
    }
}

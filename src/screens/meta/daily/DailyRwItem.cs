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
        if (CurrentState == State.ClaimAds) Locator.Ads.Reward.Show(ClaimIfDue, null, Placement.DAILY_REWARD);
        else if (CurrentState == State.ClaimFree) ClaimIfDue();
    }

    // A video's reward may come when the track has moved on, or started again after midnight while nothing showed it.
    // So the saved progress decides, not the state that this item last showed.
    void ClaimIfDue()
    {
        if (trackIndex != DailyRewardSave.GetProgress) return;

        Claim(() =>
        {
            DailyRewardSave.IncreaseProgress();
            SetState(State.Claimed);
        });
    }
}

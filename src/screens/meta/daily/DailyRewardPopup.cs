/*
 * Lays out the day's track from one saved number, the progress, and sets up the free reward beside
 * it. SetUpDailyReward redraws everything and is the single path for opening, claims, the debug
 * buttons and a change of progress noticed in OnFrame.
 */
using Ulvenor.DailyReward;

namespace UI;

/// <summary>A track of rewards that starts again each day, and a free reward each hour.</summary>
public sealed class DailyRewardPopup : RewardPopup
{
    public required DailyRewardDataSO dailyRewardData;
    public required DailyRwComponent[] dailyRwComponents;
    public required DailyFreeRwItem freeRwComponent;
    public required SceneObject debugPanel;
    public required Button increaseProgressButton;
    public required Button resetProgressButton;

    int shownProgress;

    public override void Open(object? param)
    {
        base.Open(param);
        SetUpDailyReward();
    }

    /// <summary>
    /// Progress is the index of the item to claim next. At 2, items 0 and 1 are Claimed and
    /// highlighted, item 2 is claimable and later ones are locked; once it reaches the number of
    /// items, all are Claimed. The data needs a reward for each component, as both are read by the
    /// same index.
    /// </summary>
    public void SetUpDailyReward()
    {
        freeRwComponent.SetUp(dailyRewardData.FreeRewardItem, DailyFreeRwItem.GetSaveState);
        shownProgress = DailyRewardSave.GetProgress;
        foreach (var (i, component) in dailyRwComponents.Index())
        {
            var reward = dailyRewardData.RewardItems[i];
            component.item.SetUp(reward,
                i > shownProgress ? DailyRwItem.State.Lock
                : i < shownProgress ? DailyRwItem.State.Claimed
                : reward.isAdsReward ? DailyRwItem.State.ClaimAds
                : DailyRwItem.State.ClaimFree);
            component.SetHighlight(component.item.CurrentState == DailyRwItem.State.Claimed);
        }
        HomeCanvas.Current?.SetUpFeatureBtn(FeatureButtonType.DailyReward);
        UIManager.Ins.UpdateAllUI();
    }

    public void IncreaseProgress()
    {
        DailyRewardSave.IncreaseProgress();
        SetUpDailyReward();
    }

    public void ResetProgress()
    {
        DailyRewardSave.ResetProgress();
        SetUpDailyReward();
    }

    protected override void OnCreate()
    {
        // Done once at creation, because SetUpDailyReward runs repeatedly and would add further
        // handlers.
        foreach (var (i, component) in dailyRwComponents.Index())
        {
            component.item.trackIndex = i;
            component.item.OnClaimed += SetUpDailyReward;
        }
        debugPanel.Active = DebugManager.Ins is not null;
        increaseProgressButton.Clicked += IncreaseProgress;
        resetProgressButton.Clicked += ResetProgress;
    }

    // Midnight may pass while the popup is open, and yesterday's item must not count as today's first.
    protected override void OnFrame()
    {
        // SetUpDailyReward stores the new progress, so one change causes one redraw.
        if (shownProgress != DailyRewardSave.GetProgress) SetUpDailyReward();
    }

    public sealed record DailyRwComponent(DailyRwItem item, SceneObject highlight)
    {
        public void SetHighlight(bool value) => highlight.Active = value;
    }
}

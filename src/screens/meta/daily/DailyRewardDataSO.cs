namespace Ulvenor.DailyReward;

/// <param name="isAdsReward">It is claimed by watching a video.</param>
public sealed record DailyRewardItem(ITEM type, int value, bool isAdsReward = false);

public sealed class DailyRewardDataSO(DailyRewardItem freeRewardItem, List<DailyRewardItem> rewardItems)
{
    public const int FREE_REWARD_COOLDOWN_SEC = 3600;

    public DailyRewardItem FreeRewardItem => freeRewardItem;

    /// <summary>The track, in the order in which it is claimed.</summary>
    public List<DailyRewardItem> RewardItems => rewardItems;
    public int TotalRewardItems => rewardItems.Count;
}

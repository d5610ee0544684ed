using Morvane.Utils;
using Ulvenor.DailyReward;

namespace UI;

/// <summary>What an item of the track and the hourly reward share: a picture, an amount and a claim button.</summary>
public abstract class DailyItem : Widget
{
    public required Image rewardIcon;
    public required Label quantity;
    public required UIButton claimBtn;

    List<RewardItemDbModel> _currentRewardItems = [];

    public event Action? OnClaimed;

    public static List<RewardItemDbModel> GetRewardItem(DailyRewardItem model) => new RewardItemDbModel(model.type, model.value).Expanded();

    public abstract void OnClaimButtonClick(int index);

    protected override void OnCreate() => claimBtn._OnClick += OnClaimButtonClick;

    /// <summary>False, with nothing changed, when the catalogue has no row for the reward.</summary>
    protected bool TryShow(DailyRewardItem rwItem)
    {
        if (!Locator.Data.Tuning.Items.TryGetValue(rwItem.type, out var row)) return false;

        _currentRewardItems = GetRewardItem(rwItem);
        (rewardIcon.Sprite, quantity.Text) = (row.Icon, ZelUtils.FormatRwItemValue(rwItem.value));
        return true;
    }

    /// <summary>What a claim would grant now, as a list of its own.</summary>
    protected List<RewardItemDbModel> Offered => [.. _currentRewardItems];

    /// <param name="rewards">What the claim grants.</param>
    /// <param name="markClaimed">Records the claim and shows it.</param>
    protected void Claim(List<RewardItemDbModel> rewards, Action markClaimed)
    {
        DropRwItemController.Ins._spawnPosition = rewardIcon.Owner;
        GameManager.Ins.ClaimItem(rewards);
        Locator.Audio.PlaySfx(SFX_TYPE.ITEM_CLAIM);
        AudioManager.Ins.PlaySound(AudioId.UnlockItem);
        markClaimed();
        OnClaimed?.Invoke();
    }
}

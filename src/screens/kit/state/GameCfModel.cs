namespace Morvane.Utils;

/// <summary>The look of one kind of reward.</summary>
public sealed record RewardItemCfModel(ITEM type, Sprite frame, Sprite icon);

public sealed class GameCfModel
{
    public List<RewardItemCfModel> listRwItem = [];

    public RewardItemCfModel? GetRewardItemConfig(ITEM type) => listRwItem.Find(item => item.type == type);
}

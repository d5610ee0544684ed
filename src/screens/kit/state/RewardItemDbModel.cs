namespace Morvane.Utils;

/// <summary>One reward: what is granted, and how many.</summary>
public sealed record RewardItemDbModel(ITEM type, long value)
{
    public RewardItemDbModel Copy() => this with { };
    public GameData.ItemData ToItemData() => new(type, unchecked((int)value));

    /// <summary>A bundle becomes its boosters, each with the bundle's amount; anything else stays itself.</summary>
    public List<RewardItemDbModel> Expanded() => type switch
    {
        ITEM.ALL_BOOSTER => [new(ITEM.SORT_BOOSTER, value), new(ITEM.CLEAR_BOOSTER, value), new(ITEM.REFRESH_BOOSTER, value)],
        ITEM.REFRESH_CLEAR_BOOSTER => [new(ITEM.CLEAR_BOOSTER, value), new(ITEM.REFRESH_BOOSTER, value)],
        _ => [this],
    };
}

/*
 * Lists what the game can sell or give, with its icon, texts, price and unlock level. Items builds
 * the table by way of Row, Tuning puts it in the gameplay data, and RewardLooks derives the reward
 * pictures from that data.
 */
using Morvane.Utils;

namespace Quayside.Content;

/// <summary>A row for every item.</summary>
public static class Catalogue
{
    /// <summary>
    /// Tuning reads this too, so the price on the item and the price charged in play stay one
    /// number.
    /// </summary>
    public const int ReviveCost = 300;

    /// <summary>
    /// Each call makes new rows, so changes to one table do not reach the next. Two rows of the
    /// same type would make ToDictionary throw.
    /// </summary>
    public static Dictionary<ITEM, ItemData> Items() => new ItemData[]
    {
        Row(ITEM.REFRESH_BOOSTER, Art.ItemRefresh, "Refresh", "Swap the colours of\nthe waiting boats", cost: 150, unlockAt: 5),
        Row(ITEM.CLEAR_BOOSTER, Art.ItemClear, "VIP Dock", "Send any boat straight\nto the VIP dock", cost: 200, unlockAt: 10),
        Row(ITEM.SORT_BOOSTER, Art.ItemSort, "Sort", "Bring the passengers of your\ndocked boats to the front", cost: 150, unlockAt: 15),
        Row(ITEM.SLOT, Art.ItemDock, "Extra Dock", "Open one more dock\nfor this level", cost: 200),
        Row(ITEM.REVIVE, Art.ItemRevive, "Revive", "Open one more dock and sort the queue", ReviveCost),
        Row(ITEM.GOLD, Art.ItemGold, "Gold", "Pays for boosters, docks and revives"),
        Row(ITEM.HEART, Art.ItemHeart, "Heart", "A token of the harbour's thanks"),
        Row(ITEM.ALL_BOOSTER, Art.ItemAllBoosters, "All Boosters", "Refresh, VIP Dock and Sort"),
        Row(ITEM.REFRESH_CLEAR_BOOSTER, Art.ItemRefreshClear, "Booster Pair", "Refresh and VIP Dock"),
    }.ToDictionary(row => row.Type);

    public static GameCfModel RewardLooks(GameplayData tuning) =>
        new() { listRwItem = [.. tuning.Items.Values.Select(row => new RewardItemCfModel(row.Type, row.Frame, row.Icon))] };

    /// <summary>
    /// Rows that name no price or level keep 0 and -1, as gold and the heart do.
    /// </summary>
    static ItemData Row(ITEM type, Sprite icon, string name, string description, int cost = 0, int unlockAt = -1) =>
        new() { Type = type, Icon = icon, Frame = Art.ItemFrame, Name = name, Description = description, Cost = cost, unlockAt = unlockAt };
}

/*
 * Holds the rewards, odds and prices of the daily reward, the daily gift, the spin wheel, the
 * piggy bank and the shop. The values are created once, when the class is first used, and the same
 * objects serve every reader. Prizes turns a list of odds into a wheel, and Pack turns a few
 * numbers into a shop entry, so the tables above them stay short.
 */
using Morvane.Utils;
using UI.DailyGift;
using Ulvenor.DailyReward;
using Ulvenor.PiggyBank;
using Ulvenor.SpinWheel;
using static Common.ITEM;

namespace Quayside.Content;

/// <summary>What the meta features give. For scale: a win pays 40 gold, and a booster costs 150 to 200.</summary>
public static class Offers
{
    /// <summary>
    /// The free reward stands apart from the list, whose order is kept as written. The boosters
    /// here are all marked as ad rewards, while the gold is not.
    /// </summary>
    public static readonly DailyRewardDataSO DailyReward = new(freeRewardItem: new(GOLD, 20),
    [
        new(GOLD, 50),
        new(REFRESH_BOOSTER, 1, isAdsReward: true),
        new(GOLD, 100),
        new(REFRESH_CLEAR_BOOSTER, 1, isAdsReward: true),
        new(ALL_BOOSTER, 1, isAdsReward: true),
    ]);

    /// <summary>
    /// The first number of each entry counts from 0 in step with its place in the list, so a gift
    /// added in the middle means renumbering those after it.
    /// </summary>
    public static readonly DailyGiftCfModel DailyGift = new()
    {
        listDailyGift =
        [
            new(0, [new(GOLD, 100)]),
            new(1, [new(REFRESH_BOOSTER, 1)]),
            new(2, [new(GOLD, 150)]),
            new(3, [new(SORT_BOOSTER, 1)]),
            new(4, [new(GOLD, 200)]),
            new(5, [new(CLEAR_BOOSTER, 2)]),
            new(6, [new(GOLD, 400), new(REFRESH_BOOSTER, 1), new(CLEAR_BOOSTER, 1), new(SORT_BOOSTER, 1)]),
        ],
    };

    /// <summary>Both wheels show the same prizes, so that none changes under the pointer; a video improves the odds.</summary>
    public static readonly SpinWheelDataSO Wheel = new(
        Prizes(0.26f, 0.12f, 0.2f, 0.08f, 0.14f, 0.12f, 0.04f, 0.04f),
        Prizes(0.12f, 0.15f, 0.16f, 0.12f, 0.16f, 0.15f, 0.07f, 0.07f));

    public static readonly PiggyBankDataSO PiggyBank = new();

    /// <summary>
    /// The entries are set by index, so repeating a key would silently replace the earlier pack. A
    /// pack is consumable unless its row says otherwise, as the starter and limited packs do.
    /// </summary>
    public static readonly IAPData Shop = new(new()
    {
        [IAP_ITEM.STARTER_PACK] = Pack("Starter Pack", "1.99", gold: 1000, boosters: 2, IAP_PRODUCT_TYPE.NON_CONSUMABLE),
        [IAP_ITEM.LIMITED_PACK] = Pack("Limited Pack", "4.99", gold: 3000, boosters: 5, IAP_PRODUCT_TYPE.NON_CONSUMABLE),
        [IAP_ITEM.BIG_BUNDLE] = Pack("Big Bundle", "3.99", gold: 1200, boosters: 2),
        [IAP_ITEM.GREAT_BUNDLE] = Pack("Great Bundle", "7.99", gold: 2600, boosters: 4),
        [IAP_ITEM.ULTRA_BUNDLE] = Pack("Ultra Bundle", "14.99", gold: 5500, boosters: 8),
        [IAP_ITEM.SUPERIOR_BUNDLE] = Pack("Superior Bundle", "29.99", gold: 12000, boosters: 16),
        [IAP_ITEM.LENGENDARY_BUNDLE] = Pack("Legendary Bundle", "49.99", gold: 22000, boosters: 30),
        [IAP_ITEM.GOLD_PACK1] = Pack("A Handful", "0.99", gold: 300),
        [IAP_ITEM.GOLD_PACK2] = Pack("A Pile", "2.99", gold: 1000),
        [IAP_ITEM.GOLD_PACK3] = Pack("A Heap", "5.99", gold: 2200),
        [IAP_ITEM.GOLD_PACK4] = Pack("A Sackful", "11.99", gold: 5000),
        [IAP_ITEM.GOLD_PACK5] = Pack("A Haul", "21.99", gold: 10000),
        [IAP_ITEM.GOLD_PACK6] = Pack("A Treasure", "39.99", gold: 20000),
    });

    /// <summary>
    /// The rates belong to the prizes by position, and both sets above add up to 1. The first gives
    /// 30 gold 0.26 of the time and 500 gold 0.04; the second gives 0.12 and 0.07.
    /// </summary>
    static List<SpinItem> Prizes(params float[] rates)
    {
        RewardItemDbModel[] prizes =
        [
            new(GOLD, 30), new(REFRESH_BOOSTER, 1), new(GOLD, 60), new(CLEAR_BOOSTER, 1),
            new(GOLD, 120), new(SORT_BOOSTER, 1), new(GOLD, 500), new(ALL_BOOSTER, 1),
        ];
        // Zip stops at the shorter list, so a wheel given seven rates would lose its last prize
        // without an error.
        return [.. prizes.Zip(rates, (prize, rate) => new SpinItem(prize.type, prize.value, rate))];
    }

    /// <summary>
    /// The number of boosters counts for each of the three kinds, so a pack with 2 holds six in
    /// all. With none, the pack holds gold alone.
    /// </summary>
    static IAPItem Pack(string name, string price, int gold, int boosters = 0, IAP_PRODUCT_TYPE type = IAP_PRODUCT_TYPE.CONSUMABLE) => new()
    {
        Name = name,
        Price = price,
        Type = type,
        rewards = boosters == 0
            ? [new(GOLD, gold)]
            : [new(GOLD, gold), new(REFRESH_BOOSTER, boosters), new(CLEAR_BOOSTER, boosters), new(SORT_BOOSTER, boosters)],
    };
}

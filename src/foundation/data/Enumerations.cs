/*
 * Defines the numbered kinds of item, colour, difficulty, vehicle and purchase that the data
 * classes and the game share.
 */
namespace Common;

// Saves and level files store these numbers.

public enum ITEM
{
    /// <summary>
    /// The values must run from 0 without gaps: InitData builds the save's item array from them in
    /// ascending order and GetItemData uses the value as the index, so GOLD = 3 is read from entry
    /// 3.
    /// </summary>
    REFRESH_BOOSTER = 0,
    CLEAR_BOOSTER = 1,
    SORT_BOOSTER = 2,
    GOLD = 3,
    HEART = 4,
    SLOT = 5,
    REVIVE = 6,
    ALL_BOOSTER = 7,
    REFRESH_CLEAR_BOOSTER = 8,
}

public enum COLOR { RED = 0, BLUE = 1, GREEN = 2, ORANGE = 3, GRAY = 4, YELLOW = 5, PURPLE = 6, BROWN = 7, PINK = 8 }

public enum LEVEL_DIFFICULTY { NONE = -1, NORMAL = 0, HARD = 1, SUPER_HARD = 2 }

public enum VEHICLE_TYPE { NORMAL = 0, QUESTION = 1, ON_MOVING_BELT = 2 }

public enum VEHICLE_STATE { NONE = -1, PARKING = 0, MOVING = 1, LOADING = 2, BLOCKING = 3, ENDING = 4 }

public enum IAP_ITEM
{
    PIGGY_BANK = 0,
    REMOVE_ADS = 1,
    STARTER_PACK = 2,
    LIMITED_PACK = 3,
    BIG_BUNDLE = 4,
    GREAT_BUNDLE = 5,
    ULTRA_BUNDLE = 6,
    SUPERIOR_BUNDLE = 7,
    LENGENDARY_BUNDLE = 8,
    GOLD_PACK1 = 9,
    GOLD_PACK2 = 10,
    GOLD_PACK3 = 11,
    GOLD_PACK4 = 12,
    GOLD_PACK5 = 13,
    GOLD_PACK6 = 14,
}

public enum IAP_PRODUCT_TYPE { CONSUMABLE = 0, NON_CONSUMABLE = 1, SUBSCRIPTION = 2 }

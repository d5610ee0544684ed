namespace Common;

/// <summary>Where an ad is offered. Analytics reports send the member's name.</summary>
public enum Placement
{
    NONE = 0,
    IN_GAME = 1,
    SPIN = 2,
    DAILY_REWARD = 3,
    IG_REFRESH_BOOSTER = 4,
    IG_VIP_BOOSTER = 5,
    IG_SORT_BOOSTER = 6,
    IG_SLOT = 7,
    IG_REVIVE = 8,
    WIN_AMPLI_GOLD = 9,
}

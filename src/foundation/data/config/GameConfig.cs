namespace Common;

public sealed class GameConfig
{
    public required int startInterLevel;
    public required int interCappingTime;
    public required int goHomeLevel;
    public required int goldVideoButtonShowLevel;

    /// <summary>The level index from which interstitials are shown.</summary>
    public int StartInterLevel => startInterLevel;

    /// <summary>Seconds between interstitials.</summary>
    public float InterCappingTime => interCappingTime;

    /// <summary>The level index from which the game starts in the main menu.</summary>
    public int GoHomeLevel => goHomeLevel;

    /// <summary>The level index from which the win screen offers to multiply the gold.</summary>
    public int GoldVideoButtonShowLevel => goldVideoButtonShowLevel;
}

namespace Common;

/// <summary>A row of the item catalogue.</summary>
public sealed class ItemData
{
    public required Sprite Icon;
    public required string Name;
    public required Sprite Frame;
    public required ITEM Type;
    public string Description = "";

    /// <summary>In gold.</summary>
    public int Cost;

    /// <summary>The videos still allowed in this level.</summary>
    public int WatchVideoCount;

    /// <summary>The level from which the item is offered.</summary>
    public int unlockAt = -1;
}

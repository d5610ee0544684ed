namespace Quayside.Workshop.LevelMaking;

/// <summary>The odds of a boat having four, six or ten seats.</summary>
public sealed record Mix(int Small, int Medium, int Large)
{
    public static readonly Mix Light = new(6, 4, 0), Mixed = new(5, 4, 2), Heavy = new(3, 4, 3);

    public int Draw(Dice dice)
    {
        int roll = dice.Range(0, Small + Medium + Large);
        return Basin.BoatSizes[roll < Small ? 0 : roll < Small + Medium ? 1 : 2];
    }
}

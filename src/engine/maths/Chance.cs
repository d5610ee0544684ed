namespace Quayside.Engine;

/// <summary>The one generator that the whole game shares.</summary>
public static class Chance
{
    static readonly Dice shared = new(0);

    public static void Reseed(int seed) => shared.Reseed(seed);

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value() => shared.Value();

    /// <inheritdoc cref="Dice.Between"/>
    public static float Between(float min, float max) => shared.Between(min, max);

    /// <inheritdoc cref="Dice.Range"/>
    public static int Range(int min, int max) => shared.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => shared.Pick(items);

    /// <inheritdoc cref="Dice.Shuffle"/>
    public static void Shuffle<T>(IList<T> items) => shared.Shuffle(items);
}

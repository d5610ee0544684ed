namespace Quayside.Engine;

/// <summary>A SplitMix64 generator: the same seed gives the same draws on every platform.</summary>
public sealed class Dice(int seed)
{
    const int FloatSteps = (1 << 24) - 1;

    ulong state = (uint)seed;

    public void Reseed(int newSeed) => state = (uint)newSeed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)FloatSteps;

    /// <summary>Both ends included.</summary>
    public float Between(float min, float max) => min + (max - min) * Value();

    /// <summary>The upper end is excluded; an empty range gives its lower end.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Each place in turn takes one of the items from it to the end.</summary>
    public void Shuffle<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count - 1; i++)
        {
            int j = Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

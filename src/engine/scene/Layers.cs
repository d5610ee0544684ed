namespace Quayside.Engine;

/// <summary>One named layer, or a set of them. A name is given its bit the first time it is used.</summary>
public readonly record struct Layers(uint Bits)
{
    static readonly List<string> names = [];

    public static readonly Layers None = new(0);
    public static readonly Layers All = new(uint.MaxValue);
    public static readonly Layers Default = Named("Default");
    public static readonly Layers IgnoreRays = Named("IgnoreRays");
    public static readonly Layers SeenByRays = All & ~IgnoreRays;

    /// <summary>The name of a single layer.</summary>
    public string Name => names[BitOperations.TrailingZeroCount(Bits)];

    public static Layers Named(string name)
    {
        if (!names.Contains(name)) names.Add(name);
        return new(1u << names.IndexOf(name));
    }

    public static Layers operator |(Layers a, Layers b) => new(a.Bits | b.Bits);
    public static Layers operator &(Layers a, Layers b) => new(a.Bits & b.Bits);
    public static Layers operator ~(Layers layers) => new(~layers.Bits);

    public bool Includes(Layers layer) => (Bits & layer.Bits) != 0;
}

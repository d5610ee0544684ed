using static Common.COLOR;

namespace Quayside.Workshop.LevelMaking;

/// <summary>The game's levels, in order.</summary>
public static partial class Recipes
{
    // A level takes the first so many colours of a palette. Gray is left out: it is too near the slate of a hidden colour.
    static readonly COLOR[] Regatta = [RED, YELLOW, BLUE, GREEN, PURPLE, ORANGE, PINK, BROWN];
    static readonly COLOR[] Candy = [PINK, YELLOW, PURPLE, GREEN, RED, BLUE, ORANGE, BROWN];
    static readonly COLOR[] Tropic = [GREEN, ORANGE, PURPLE, YELLOW, PINK, BLUE, RED, BROWN];
    static readonly COLOR[] Sunset = [RED, YELLOW, PURPLE, PINK, ORANGE, BLUE, GREEN, BROWN];

    public static IReadOnlyList<Recipe> All => [.. Opening, .. Middle, .. Closing];
}

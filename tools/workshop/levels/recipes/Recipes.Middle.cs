using static Quayside.Workshop.LevelMaking.Flow;
using static Quayside.Workshop.LevelMaking.Patterns;
using static Quayside.Workshop.LevelMaking.Shape;
using static Quayside.Workshop.LevelMaking.Symmetry;

namespace Quayside.Workshop.LevelMaking;

public static partial class Recipes
{
    /// <summary>Levels 19 to 36: the belt comes in at 21, and the features start to mix.</summary>
    static Recipe[] Middle =>
    [
        new("Squid", 0.96f, Tropic[..6], Mirror, Tangled,
            Lanes(Outline((0, 8.4f), (2.5f, 5.6f), (2.5f, -1.2f)), 90), Parquet(Outline((0, 7.6f), (5.2f, 3.2f), (0, 3.2f))),
            Line(0.6f, -1.4f, 0.6f, -8.4f), Line(1.85f, -1.4f, 2.7f, -8.3f), Line(3.2f, -1.1f, 4.7f, -7.6f),
            Line(3.6f, 0.4f, 6.6f, -5.2f))
        { Mix = Mix.Light },
        new("Life ring", 0.5f, Regatta[..6], Turn(2), Tangled, Ring(14, 90, 4), OffsetRing(20, 90, 4)) { Hidden = 6 },
        new("The current", 0.97f, Candy[..5], Mirror, Upward,
            Boat(1.25f, 3.6f, 0, 6), Row(0, 1.7f, 0, 90, 4, 4, 4, 4, 4), Row(0, -0.95f, 0, 90, 4, 4, 4, 4, 4),
            Row(0, -3.6f, 0, 90, 6, 4, 6))
        { Belt = 13, Stir = 0.3f },
        new("Hourglass", 0.92f, Sunset[..6], Quartered, Tangled, Parquet(Outline((6.6f, 8), (1.8f, 0), (6.6f, -8))))
        { Hidden = 4, Mix = Mix.Heavy },
        new("Nautilus", 0.92f, Candy[..6], None, Tangled, Spiral(1.4f, 4.1f, 360, 90, 4), Spiral(4.1f, 6.9f, 360, 90, 6)),
        new("Crown", 0.93f, Regatta[..6], Mirror, Tangled,
            Stack(0, -5.6f, 90, 4), Line(1, -5.9f, 6, -5.9f), Line(1, -4.7f, 6, -4.7f),
            Lanes(Outline((0, 7.2f), (3, 0.2f), (7.2f, 5.6f), (6, -4.1f)), 90)),
        new("Argyle", 0.5f, Tropic[..7], Turn(4), Tangled, Basket(Disc(7.3f), 45), Parquet(Disc(7.3f), 45)) { Hidden = 8 },
        new("Rainbow", 0.94f, Regatta[..6], Mirror, Tangled,
            Lanes((Disc(6.4f) - Disc(2.8f)).At(0, -1.4f) & Box(7, 7).At(0, 5.6f) + (Box(6.4f, 4) - Box(2.8f, 4)).At(0, -5.4f), 90))
        { Belt = 14, Mix = Mix.Light },
        new("Horseshoe", 0.92f, Candy[..6], Mirror, Tangled,
            Stack(4.9f, 6.4f, 270, 3),
            Parquet(Box(7.1f, 3.2f).At(0, 2.6f) + Oval(7.3f, 7.6f).At(0, -0.6f) - Box(2.7f, 5).At(0, 3) - Box(9, 2).At(0, 7.6f))),
        new("Ship's wheel", 0.2f, Sunset[..7], Turn(4), Tangled, Parquet(Disc(3.7f), 45), Ring(16, 90, 10, 4))
        { Hidden = 8, Mix = Mix.Light },
        new("Fir tree", 0.95f, Tropic[..6], Mirror, Tangled,
            Line(0, 8.2f, 0, -5.4f), Row(0, -7, 0, 90, 6, 6, 6), Lanes(Outline((0, 8.8f), (7.8f, -5.6f)), 135))
        { Mix = Mix.Light },
        new("Big heart", 0.45f, Sunset[..7], Mirror, Tangled, Parquet(Heart(7.5f).At(0, 0.6f))) { Hidden = 6, Mix = Mix.Light },
        new("Lock gates", 0.92f, Regatta[..6], Mirror, Tangled, Stack(3.6f, -5.6f, 90, 3), Parquet(Box(5, 4.4f).At(0, 0.8f)))
        { Belt = 13, Stir = 0.3f },
        new("Five islands", 0.9f, Tropic[..7], Quartered, Tangled, Ring(6, 90, 4), Parquet(Box(2.5f, 2.7f).At(4.75f, 5.45f)))
        { Hidden = 8, Mix = Mix.Light },
        new("Turtle", 0.92f, Tropic[..7], Mirror, Tangled,
            Boat(0.6f, 7.55f, 90, 4), Boat(0.6f, -7.55f, 90, 4), Basket(Oval(4.6f, 5.6f), 0), Parquet(Oval(5.7f, 6.6f)),
            Row(6.1f, 4.6f, 125, 35, 4, 6), Row(5.5f, -5.6f, 45, -45, 4, 4)),
        new("Shield", 0.45f, Regatta[..7], Mirror, Tangled,
            Stack(0, 6.9f, 270, 4), Parquet(Outline((6.8f, 7.8f), (6.8f, -2), (4.4f, -6), (0, -8.6f))))
        { Hidden = 6 },
        new("Kite", 0.93f, Candy[..6], Mirror, Tangled, Line(0, 7, 0, -7), Lanes(Diamond(7.4f, 7.6f), 135)) { Belt = 14 },
        new("Jellyfish", 0.9f, Candy[..7], Mirror, Tangled,
            Parquet(Oval(7.3f, 8.2f).At(0, -0.6f) & Box(8, 4.2f).At(0, 3.6f)),
            Line(0, -1, 0, -8.4f), Line(1.5f, -1, 1.8f, -8.2f), Line(3, -1, 3.7f, -7.6f), Line(4.6f, -0.9f, 5.8f, -6.8f))
        { Hidden = 8, Mix = Mix.Light },
    ];
}

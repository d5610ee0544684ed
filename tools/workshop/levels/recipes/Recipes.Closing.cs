using static Quayside.Workshop.LevelMaking.Flow;
using static Quayside.Workshop.LevelMaking.Patterns;
using static Quayside.Workshop.LevelMaking.Shape;
using static Quayside.Workshop.LevelMaking.Symmetry;

namespace Quayside.Workshop.LevelMaking;

public static partial class Recipes
{
    /// <summary>Levels 37 to 54: full harbours.</summary>
    static Recipe[] Closing =>
    [
        new("Parquet", 0.18f, Regatta[..8], None, Tangled, Herringbone(Box(6.6f, 7.4f), 0, 6, 6, 10, 4), Parquet(Box(6.6f, 7.4f)))
        { Hidden = 8 },
        new("Trident", 0.94f, Sunset[..6], Mirror, Tangled,
            Line(0.15f, -0.6f, 6.2f, -0.6f), Line(0.15f, -2.25f, 4.6f, -2.25f), Line(0.67f, -3.4f, 0.67f, -8.4f),
            Line(0.67f, 0.55f, 0.67f, 4.4f), Boat(0, 5.9f, 90, 4), Line(4.5f, 0.55f, 4.5f, 4.8f), Line(5.85f, 0.55f, 5.85f, 6.4f)),
        new("Picture frame", 0.5f, Candy[..7], Turn(4), Tangled, Frames(4, 0, 5, 6.65f), Frames(4, 45, 0.9f, 2.55f))
        { Hidden = 8 },
        new("Crossroads", 0.92f, Tropic[..7], Mirror, Tangled,
            Stack(4.6f, -4.6f, -45, 3), Row(4.9f, 5, 135, 45, 6, 10, 6), Parquet(Box(7.5f, 2.5f) + Box(2.5f, 8.5f))),
        new("Peacock", 0.9f, Candy[..7], Mirror, Tangled,
            Arc(0, -3.6f, 2.8f, 90, 36, 3, 90, 4), Arc(0, -3.6f, 4.9f, 99, 18, 5, 90, 4), Arc(0, -3.6f, 7.1f, 90, 12, 5, 90, 6),
            Arc(0, -3.6f, 9.3f, 94.5f, 9, 5, 90, 4), Boat(0, -4.2f, 90, 10))
        { Belt = 14, Hidden = 6 },
        new("Great diamond", 0.42f, Regatta[..8], Turn(4), Tangled, Basket(Box(3.7f, 3.7f).Turned(45), 45),
            Parquet(Diamond(8.2f, 8.2f), 45))
        { Hidden = 8, Mix = Mix.Light },
        new("Sandcastle", 0.92f, Sunset[..7], Mirror, Tangled,
            Stack(0, -5.8f, 90, 4), Lanes(Box(7.1f, 3.2f).At(0, -3.7f), 90), Lanes(Box(2, 2.6f).At(0, 2.3f), 90),
            Lanes(Box(1.7f, 2.2f).At(5.3f, 1.9f), 90), Row(0, 5.9f, 0, 90, 4, 4), Boat(5.3f, 5.1f, 90, 4))
        { Mix = Mix.Heavy, Hidden = 6 },
        new("Wickerwork", 0.9f, Tropic[..7], Turn(4), Tangled, Basket(Box(7.3f, 7.3f) & Diamond(12, 12), 0)) { Hidden = 8 },
        new("Jolly Roger", 0.15f, Regatta[..8], Mirror, Tangled,
            Row(0, -7, 0, 90, 6, 6, 6, 6, 6, 6),
            Parquet(Oval(7.4f, 6.8f).At(0, 1.4f) + Box(3.7f, 1).At(0, -4.8f) - Disc(1.9f).At(3.1f, 0.8f) - Disc(1.9f).At(-3.1f, 0.8f)))
        { Hidden = 10, Mix = Mix.Light },
        new("Lighthouse", 0.93f, Candy[..7], Mirror, Tangled,
            Row(0, 4.4f, 0, 90, 4, 4, 4), Boat(0, 6, 0, 10), Boat(4, 5.6f, 20, 10), Boat(4, 3.6f, -15, 10),
            Parquet(Outline((2.3f, 3.5f), (4.4f, -7))))
        { Belt = 14 },
        new("Chevrons", 0.9f, Sunset[..7], Mirror, Tangled,
            Line(0, 8.4f, 0, -3.6f), Lanes(Outline((0, 8.8f), (7.5f, 3.8f), (7.5f, -8.4f), (0, -3.4f)), 135))
        { Hidden = 8 },
        new("Snowflake", 0.93f, Regatta[..7], new(6, Mirrored: true), Tangled,
            Boat(0, 2.6f, 90, 4), Boat(0, 5.2f, 90, 6), Boat(2.1f, 6, 60, 4))
        { Hidden = 12 },
        new("Shipyard", 0.5f, Tropic[..7], Mirror, Tangled,
            Stack(5.7f, -5.9f, 90, 3), Stack(0, -5.9f, 90, 4, 10), Parquet(Box(6.8f, 5.6f).At(0, 0.8f)))
        { Belt = 13 },
        new("Mosaic", 0.9f, Candy[..7], Mirror, Tangled, Ring(6, 90, 4), Parquet(Oval(7.6f, 7.8f))) { Mix = new(5, 1, 0) },
        new("Fishbone", 0.38f, Sunset[..8], None, Tangled, Herringbone(Oval(7.7f, 8.7f), 45, 6, 4, 4, 6, 10), Parquet(Oval(7.7f, 8.7f), 45))
        { Hidden = 10 },
        new("Fireworks", 0.9f, Regatta[..7], Mirror, Tangled, Ring(6, 90, 4), OffsetRing(12, 90, 4),
            Boat(5.6f, 5.6f, 45, 4), Boat(5.6f, -5.6f, -45, 4))
        { Belt = 14, Hidden = 6 },
        new("Armada", 0.12f, Tropic[..8], Turn(2), Tangled, Stack(6.2f, 7, 180, 3), Parquet(Box(7.3f, 7.9f)))
        { Hidden = 12, Mix = Mix.Heavy },
        new("Farewell", 0.9f, Sunset[..8], Mirror, Tangled,
            Stack(6.2f, -7.05f, 135, 3), Line(0, 3.6f, 0, -6.6f), Lanes(Heart(7.5f).At(0, 0.6f), 45))
        { Hidden = 8, Mix = Mix.Light },
    ];
}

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
        new("Parquet", 0.18f, Regatta[..8], None, Tangled,
            Stack(-5.9f, -7.1f, 90, 8), Stack(5.9f, 7.1f, 270, 8), Herringbone(Box(7.2f, 8), 0, 6, 6, 10, 4), Parquet(Box(7.2f, 8)))
        { Hidden = 8, Seed = 2 },
        new("Trident", 0.94f, Sunset[..6], Mirror, Tangled,
            Stack(4.6f, -7.2f, 90, 4), Lanes(Box(6.8f, 1.3f).At(0, 2.2f), 0), Lanes(Box(1.8f, 4.6f).At(0, -3.9f), 90), Lanes(Box(1.8f, 2.4f).At(0, 6), 90),
            Lanes(Box(1.2f, 2.4f).At(5.6f, 6), 90, 0.95f))
        { Mix = Mix.Light },
        new("Picture frame", 0.5f, Candy[..7], Turn(4), Tangled, Frames(4, 0, 5, 6.65f), Frames(4, 45, 0.9f, 2.55f))
        { Hidden = 8 },
        new("Crossroads", 0.92f, Tropic[..7], Mirror, Tangled,
            Stack(4.6f, -4.6f, -45, 5), Stack(4.6f, 4.6f, 45, 4), Parquet(Box(7.5f, 3) + Box(3, 8.45f)))
        { Mix = Mix.Light },
        new("Peacock", 0.9f, Candy[..7], Mirror, Tangled,
            Line(0, -6.9f, 0, -3), Arc(0, -6, 3.2f, 90, 3, 31, 90, 4), Arc(0, -6, 5.45f, 90, 2, 46, 90, 4),
            Arc(0, -6, 7.7f, 90, 1.5f, 61, 90, 4), Arc(0, -6, 9.95f, 90, 1, 91, 90, 4))
        { Belt = 16, Seed = 4, Hidden = 6, Mix = Mix.Light },
        new("Great diamond", 0.42f, Regatta[..8], Turn(4), Tangled,
            Stack(6.5f, 2.6f, 90, 4), Frames(4, 45, 0.9f, 2.4f, 3.9f, 5.4f, 6.9f))
        { Hidden = 8, Mix = Mix.Light },
        new("Sandcastle", 0.92f, Sunset[..7], Mirror, Tangled,
            Stack(0, -7.2f, 90, 7), Stack(3.6f, 7.3f, 270, 4),
            Lanes(Box(7.4f, 3.2f).At(0, -5.2f) + Box(4.4f, 2.6f).At(0, 0.6f) + Box(1.8f, 2.6f).At(0, 5.8f)
                + Box(1.2f, 3.2f).At(6.2f, 1.2f), 90))
        { Mix = Mix.Light, Hidden = 6, Seed = 4 },
        new("Wickerwork", 0.9f, Tropic[..7], None, Tangled, Weave(6, 5, 6, Anywhere)) { Hidden = 8 },
        new("Jolly Roger", 0.15f, Regatta[..8], Mirror, Tangled,
            Stack(6, -7, 135, 10),
            Lanes(Oval(7.3f, 6.6f).At(0, 1.8f) + Box(3.6f, 1.6f).At(0, -5.2f) - Disc(1.7f).At(3, 1.4f) - Disc(1.7f).At(-3, 1.4f)
                - Box(0.6f, 1).At(0, -1.6f), 90))
        { Hidden = 10, Mix = Mix.Light },
        new("Lighthouse", 0.93f, Candy[..7], Mirror, Tangled,
            Row(0, 4.4f, 0, 90, 4, 4, 4), Boat(0, 6, 0, 10), Boat(4, 5.6f, 20, 10), Boat(4, 3.6f, -15, 10),
            Stack(5.9f, -5.3f, 90, 9), Parquet(Outline((2.6f, 3.5f), (4.4f, -6.9f))))
        { Belt = 14, Seed = 4, Mix = Mix.Light },
        new("Chevrons", 0.9f, Sunset[..7], Mirror, Tangled,
            Stack(0, -7.4f, 90, 9), Line(0, 8.4f, 0, -5.8f),
            Lanes(Outline((0, 8.9f), (7.6f, 3.6f), (7.6f, -8.5f), (0, -3.2f)), 135))
        { Hidden = 8, Mix = Mix.Light },
        // Each arm's boats one by one: a line spaces its boats for its own heading, and its turned copies need more water.
        new("Snowflake", 0.93f, Regatta[..7], new(6, Mirrored: true), Tangled,
            Stack(0, 5.4f, 90, 5, 4), Boat(2.2f, 0, 0, 4), Boat(4.4f, 0, 0, 4), Boat(6.6f, 0, 0, 4))
        { Hidden = 6, Seed = 5, Stir = 0.35f, Mix = Mix.Light },
        new("Shipyard", 0.5f, Tropic[..7], Mirror, Tangled,
            Stack(5.7f, -5.9f, 90, 4), Stack(0, -5.9f, 90, 4, 10), Parquet(Box(6.8f, 5.6f).At(0, 0.8f)))
        { Belt = 14 },
        new("Mosaic", 0.9f, Candy[..7], Mirror, Tangled, Stack(6, -7.1f, 135, 9), Ring(6, 90, 4), Parquet(Oval(7.6f, 8.5f)))
        { Mix = new(5, 1, 0) },
        new("Fishbone", 0.38f, Sunset[..8], None, Tangled,
            Stack(6.1f, -7.1f, 135, 9), Stack(6.1f, 7.1f, 225, 9), Herringbone(Oval(7.7f, 8.7f), 45, 6, 4, 4, 6, 4),
            Parquet(Oval(7.7f, 8.7f), 45))
        { Hidden = 10, Mix = Mix.Light },
        new("Fireworks", 0.9f, Regatta[..7], Mirror, Tangled,
            Stack(6, 7, 225, 6), Burst(0, -0.2f, 1.3f, 3, 4))
        { Hidden = 6 },
        new("Armada", 0.12f, Tropic[..8], Turn(2), Tangled, Stack(6.2f, 7, 180, 10), Parquet(Box(7.4f, 8.2f)))
        { Hidden = 12, Mix = Mix.Light },
        new("Farewell", 0.9f, Sunset[..8], Mirror, Tangled,
            Stack(6.2f, -7.05f, 135, 9), Line(0, 3.6f, 0, -6.6f), Lanes(Heart(7.5f).At(0, 0.6f), 45))
        { Hidden = 8, Mix = Mix.Light },
    ];
}

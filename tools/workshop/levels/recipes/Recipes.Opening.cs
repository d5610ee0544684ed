/*
 * Describes the first eighteen levels by hand, as recipes that the Tuner and the rest of the
 * workshop turn into boards and passenger queues. All puts this list before Middle and Closing, so
 * an entry's place is its level number, and inserting or removing one renumbers every level after
 * it. An entry gives the share of games the plain player should win, a slice of a palette, the
 * symmetry, the flow and the layers of boats. What its braces leave out falls back to the defaults
 * in Recipe.
 */
using static Quayside.Workshop.LevelMaking.Flow;
using static Quayside.Workshop.LevelMaking.Patterns;
using static Quayside.Workshop.LevelMaking.Shape;
using static Quayside.Workshop.LevelMaking.Symmetry;

namespace Quayside.Workshop.LevelMaking;

public static partial class Recipes
{
    /// <summary>Levels 1 to 18: the rules, then hidden colours at 8 and stacks at 13.</summary>
    static readonly Shape Star = Outline((0, 8), (2.5f, 3.8f), (7.3f, 2.75f), (3.7f, -0.6f), (4.8f, -6.1f), (0, -2.7f));

    /// <summary>
    /// A property rather than a field, because it reads the palettes, static fields declared in
    /// another part of this class, and C# sets no order between the field initialisers of different
    /// parts. Read through a property, they are filled by then; the price is a new array on every
    /// read. Stir left out follows from Wins: Tweed at 0.6 is below 0.8 and gets 0.7, Honeycomb at
    /// 0.93 gets 0.5. First crossing sets it to 0, so DrawSet rounds its swaps to 0 and its
    /// passengers stay unshuffled.
    /// </summary>
    static Recipe[] Opening =>
    [
        new("First crossing", 1, Regatta[..3], Mirror, Upward,
            Boat(0.62f, 1.6f, 90, 10), Boat(1.87f, 0.4f, 90, 6), Boat(3.12f, -0.6f, 90, 4))
        { Stir = 0, IsMotley = true },
        new("Raft", 1, Candy[..3], Turn(2), Outward, Basket(Box(3.1f, 3.1f), 0), Boat(0, 4.1f, 0, 10)) { Stir = 0.1f },
        new("Seaplane", 1, Tropic[..3], Mirror, Outward,
            Boat(0, 4, 90, 4), Row(0, 1.6f, 0, 90, 4, 4, 4), Boat(1.35f, -0.45f, 0, 6), Boat(3.65f, -0.45f, 0, 4), Boat(3.1f, 1.25f, 0, 4),
            Boat(0.67f, -2.75f, 90, 6), Boat(0.67f, -5.35f, 90, 4))
        { Stir = 0.2f },
        new("Daisy", 1, Sunset[..4], Mirror, Tangled, Ring(6, 90, 4), Ring(12, 90, 4, 6)) { Stir = 0.25f },
        new("Gem", 1, Regatta[..4], Turn(2), Tangled, Parquet(Diamond(6.2f, 6.2f), 45)) { Stir = 0.3f },
        new("Sweetheart", 0.98f, Sunset[..4], Mirror, Tangled, Line(0, 2.8f, 0, -6.2f), Lanes(Heart(6.5f), 45)) { Mix = Mix.Light },
        new("Picnic basket", 0.97f, Tropic[..5], Turn(4), Tangled, Basket(Box(6.5f, 3.3f) + Box(3.3f, 6.5f), 0)),
        new("Who goes there", 1, Regatta[..4], Mirror, Upward,
            Boat(1.35f, 3.25f, 0, 6), Row(0, 0.65f, 0, 90, 6, 6, 6, 6), Row(0, -2.05f, 0, 90, 4, 4, 4, 4), Boat(3.37f, 0.2f, 90, 10),
            Boat(0, -4.1f, 0, 10))
        { Hidden = 4, Stir = 0.25f },
        new("Sailing boat", 0.96f, Regatta[..5], None, Tangled,
            Line(-5.6f, -3.6f, 5.6f, -3.6f), Line(-4.6f, -5.25f, 4.6f, -5.25f), Line(-3.4f, -6.9f, 3.4f, -6.9f),
            Line(0, -2.4f, 0, 7.6f), Line(1.35f, -1.9f, 1.35f, 5.2f), Line(2.7f, -1.9f, 2.7f, 3.8f), Line(4.05f, -1.9f, 4.05f, 1.8f),
            Boat(5.4f, -1, 90, 4), Line(-1.35f, -1.9f, -1.35f, 3.8f), Line(-2.7f, -1.9f, -2.7f, 1.8f), Boat(-4.05f, -1, 90, 4),
            Boat(1.75f, 6.4f, 0, 4))
        { Hidden = 3 },
        new("Whirlpool", 0.95f, Candy[..5], Turn(2), Clockwise, Ring(8, 60, 4), Ring(16, 60, 6)),
        new("Tweed", 0.6f, Tropic[..6], None, Tangled, Herringbone(Box(5.6f, 6.2f), 45, 6), Parquet(Box(5.6f, 6.2f), 45)),
        new("Butterfly", 0.95f, Candy[..5], Mirror, Tangled,
            Line(0, -3.4f, 0, 3.4f), Lanes(Disc(3.4f).At(3.9f, 3.3f), 45), Lanes(Disc(2.7f).At(3.2f, -3.4f), 135))
        { Hidden = 4 },
        new("Boathouse", 0.99f, Regatta[..5], Mirror, Upward,
            Stack(0, -3.6f, 90, 4), Row(2.5f, -2.2f, 90, 0, 6, 6), Boat(0, -5.9f, 0, 6), Row(0, 1, 0, 90, 4, 6, 6, 6, 4),
            Boat(1.35f, 3.4f, 0, 6), Boat(0, 5.1f, 0, 6), Boat(1.25f, 6.8f, 0, 4), Row(2.4f, -7.55f, 0, 90, 4)),
        new("Honeycomb", 0.93f, Sunset[..6], Turn(6), Clockwise, Frames(6, 30, 1.9f, 3.55f, 5.2f, 6.85f)) { Hidden = 6 },
        new("Anchor", 0.55f, Regatta[..6], Mirror, Tangled,
            Boat(0, 7.6f, 0, 4), Boat(1.7f, 6.3f, 90, 4), Boat(0, 4.9f, 0, 4), Line(0.15f, 3.25f, 4.9f, 3.25f),
            Line(0.67f, 2.1f, 0.67f, -5.8f), Arc(0, -0.8f, 6.3f, -75, 15, 6, 90, 4, 4, 4, 4, 4, 6), Arc(0, -0.8f, 4.2f, -52, 16, 3, 0, 4)),
        new("Twin piers", 0.94f, Tropic[..6], Turn(2), Tangled, Stack(-6.2f, 3.6f, 0, 3), Parquet(Box(5.3f, 5))),
        new("Starfish", 0.92f, Sunset[..6], Mirror, Tangled,
            Lanes(Star, 90))
        { Hidden = 5 },
        new("Labyrinth", 0.25f, Regatta[..7], Turn(4), Tangled, Frames(4, 0, 1.9f, 3.55f, 5.2f, 6.85f)) { Hidden = 4, Mix = Mix.Heavy, Seed = 2 },
    ];
}

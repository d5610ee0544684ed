namespace Quayside.Workshop.LevelMaking;

/// <summary>One layer of a board. Later layers take the water that earlier ones left.</summary>
public delegate void Pattern(Draft draft);

/// <summary>The vocabulary of the recipes. These patterns lay boats in straight lines.</summary>
public static partial class Patterns
{
    const float Step = 0.05f;

    /// <summary>Farther from the centre than any berth.</summary>
    const float Beyond = 11;

    public static Pattern Boat(float x, float y, float heading, int seats) =>
        draft => draft.TryPlace(Hull.Boat(new(x, y), heading, seats), Shape.Anywhere);

    /// <summary>A boathouse with so many boats inside, none larger than the one at its mouth.</summary>
    public static Pattern Stack(float x, float y, float heading, int boats, int seats = 6) =>
        draft => draft.PlaceStack(new(new(x, y), Hull.Direction(heading), Basin.StackLength, Basin.StackWidth), seats, boats);

    /// <summary>Boats bow to stern between two points.</summary>
    public static Pattern Line(float x1, float y1, float x2, float y2) => draft => FillLine(draft, new(x1, y1), new(x2, y2));

    /// <summary>Boats side by side, the row centred on a point and running in a direction.</summary>
    public static Pattern Row(float x, float y, float direction, float heading, params int[] seats) => draft =>
    {
        var step = Hull.Direction(direction) * (Draft.PitchAcross(heading) / MathF.Abs(Hull.Direction(heading - direction).Y));
        for (int i = 0; i < seats.Length; i++)
            draft.TryPlace(Hull.Boat(new Vector2(x, y) + step * (i - (seats.Length - 1) / 2f), heading, seats[i]), Shape.Anywhere);
    };

    /// <summary>Parallel lanes across a shape. On a mirrored board, slanting lanes make chevrons.</summary>
    public static Pattern Lanes(Shape shape, float heading, float shift = 0) => draft =>
    {
        var (along, across) = (Hull.Direction(heading), Hull.Direction(heading + 90));
        var ends = along * (Basin.LengthOf(4) / 2);
        var half = heading % 90 == 0 || !draft.IsMirrored ? shape : shape & new Shape(p => p.X >= 0);
        float pitch = Draft.PitchAcross(heading);
        for (int lane = (int)(-Beyond / pitch); lane * pitch < Beyond; lane++)
        {
            var middle = across * (lane * pitch + shift);
            Vector2? start = null;
            for (float at = Beyond; at > -Beyond; at -= Step)
            {
                var point = middle + along * at;
                if (draft.Fits(Hull.Boat(point, heading, 4), half)) start ??= point;
                else if (start is { } first)
                {
                    FillLine(draft, first + ends, point + along * Step - ends);
                    start = null;
                }
            }
        }
    };

    /// <summary>Nested polygons whose sides overlap like the sails of a pinwheel, so each side has one open end.</summary>
    public static Pattern Frames(int sides, float turn, params float[] radii) => draft =>
    {
        const float HalfWidth = Basin.BoatWidth / 2;
        var corner = Hull.Direction(360f / sides);
        float spread = float.TanPi(1f / sides);
        float inset = (HalfWidth + Draft.WidestGap + HalfWidth * MathF.Abs(corner.X)) / corner.Y;
        foreach (float radius in radii)
            for (int side = 0; side < sides; side++)
            {
                float angle = turn + 360f * side / sides;
                FillLine(draft, Hull.Turn(new(inset - radius * spread, radius), angle),
                    Hull.Turn(new((radius + HalfWidth) * spread, radius), angle));
            }
    };

    /// <summary>Draws several strings of boats, takes the one that fills the line best and spreads the slack between them.</summary>
    static void FillLine(Draft draft, Vector2 from, Vector2 to)
    {
        const int Draws = 8;
        const float WidestExtraGap = 0.35f;
        var forward = Vector2.Normalize(to - from);
        float gap = Draft.GapAlong(forward);
        float room = Vector2.Distance(from, to) + gap + 1e-3f;
        var best = Enumerable.Range(0, Draws).Select(_ => DrawLengths(draft, room, gap)).MaxBy(Span) ?? [];

        float slack = room - Span(best);
        float extra = best.Count > 1 ? MathF.Min(slack / (best.Count - 1), WidestExtraGap) : 0;
        float at = (slack - extra * (best.Count - 1)) / 2;
        foreach (float length in best)
        {
            draft.TryPlace(new(from + forward * (at + length / 2), forward, length), Shape.Anywhere);
            at += length + gap + extra;
        }

        float Span(List<float> lengths) => lengths.Sum() + lengths.Count * gap;
    }

    static List<float> DrawLengths(Draft draft, float room, float gap)
    {
        List<float> lengths = [];
        while (room >= Basin.LengthOf(4) + gap)
        {
            float length = Basin.LengthOf(draft.DrawSeats());
            if (length + gap > room) continue;
            lengths.Insert(draft.Dice.Range(0, lengths.Count + 1), length);
            room -= length + gap;
        }
        return lengths;
    }
}

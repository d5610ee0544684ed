namespace Quayside.Workshop.LevelMaking;

// Tilings cover a shape with boats at right angles to each other, the whole turned by an angle.
public static partial class Patterns
{
    /// <summary>Interlocking staircases, one size of boat to each, in the order given.</summary>
    public static Pattern Herringbone(Shape shape, float turn, params int[] seats) => draft =>
    {
        const int Columns = 16, Stairs = 12;
        float pitch = Basin.BoatWidth + Draft.WidestGap;
        float Span(int column) => Basin.LengthOf(seats[column % seats.Length]) + Draft.WidestGap;

        var corner = new Vector2(-1, 1) * (Enumerable.Range(0, Columns / 2).Sum(Span) / 2) + new Vector2(draft.Dice.Between(0, pitch));
        for (int column = 0; column < Columns; column++)
        {
            bool lying = column % 2 == 0;
            float span = Span(column);
            var first = corner + (lying ? new Vector2(span, pitch) : new Vector2(pitch, 2 * pitch - span)) / 2;
            for (int stair = -Stairs; stair <= Stairs; stair++)
                draft.TryPlace(Hull.Boat(first + new Vector2(stair * pitch), lying ? 0 : 90, seats[column % seats.Length]).Turned(turn),
                    shape);
            corner += lying ? new Vector2(span, 0) : new Vector2(0, -span);
        }
    };

    /// <summary>A chequerboard of blocks, lying and standing by turns: two boats to a block, or three long ones.</summary>
    public static Pattern Basket(Shape shape, float turn, int abreast = 2) => draft =>
    {
        const int Blocks = 5;
        float pitch = Basin.BoatWidth + Draft.WidestGap;
        for (int column = -Blocks; column < Blocks; column++)
            for (int row = -Blocks; row < Blocks; row++)
            {
                var center = new Vector2(column + 0.5f, row + 0.5f) * (abreast * pitch);
                float heading = (column + row) % 2 == 0 ? 0 : 90;
                for (int i = 0; i < abreast; i++)
                {
                    var berth = center + Hull.Direction(heading + 90) * ((i - (abreast - 1) / 2f) * pitch);
                    draft.TryPlace(Hull.Boat(berth, heading, abreast == 2 ? 6 : 10).Turned(turn), shape);
                }
            }
    };

    /// <summary>Boats of the recipe's mix, each pushed as near to the centre as it goes. Also fills what other layers left.</summary>
    public static Pattern Parquet(Shape shape, float turn = 0) => draft =>
    {
        foreach (var corner in CornersFromCenter.Value)
        {
            var outwards = new Vector2(MathF.Sign(corner.X), MathF.Sign(corner.Y));
            var smallest = new Hull(corner + outwards * (Basin.BoatWidth / 2), Vector2.UnitX, Basin.BoatWidth).Turned(turn);
            if (!shape.Contains(smallest.Center) || !draft.IsClear(smallest)) continue;

            int seats = draft.DrawSeats();
            bool lying = draft.Dice.Range(0, 2) == 0;
            _ = Try(seats, lying) || Try(seats, !lying) || Try(4, lying) || Try(4, !lying);

            bool Try(int size, bool isLying)
            {
                var extent = isLying ? new Vector2(Basin.LengthOf(size), Basin.BoatWidth) : new(Basin.BoatWidth, Basin.LengthOf(size));
                return draft.TryPlace(Hull.Boat(corner + outwards * extent / 2, isLying ? 0 : 90, size).Turned(turn), shape);
            }
        }
    };

    static readonly Lazy<Vector2[]> CornersFromCenter = new(() =>
    {
        const float Grain = 0.1f;
        int reach = (int)(Beyond / Grain);
        var steps = Enumerable.Range(-reach, 2 * reach).Select(i => (i + 0.5f) * Grain).ToArray();
        return [.. steps.SelectMany(x => steps.Select(y => new Vector2(x, y)))
            .OrderBy(p => MathF.Round(MathF.Abs(p.X) + MathF.Abs(p.Y), 1))];
    });
}

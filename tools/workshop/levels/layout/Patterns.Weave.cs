namespace Quayside.Workshop.LevelMaking;

public static partial class Patterns
{
    /// <summary>
    /// A basket weave of pairs, lying and standing by turns, in blocks cut to fit a pair either way: a square block, as the
    /// basket lays, leaves open water beside the shorter side of every pair.
    /// </summary>
    public static Pattern Weave(int columns, int rows, int seats, Shape shape) => draft =>
    {
        float length = Basin.LengthOf(seats);
        var (acrossX, acrossY) = (Draft.GapAlong(Vector2.UnitX), Draft.GapAlong(Vector2.UnitY));
        var block = new Vector2(
            MathF.Max(length + acrossX, 2 * (Basin.BoatWidth + acrossX)), MathF.Max(length + acrossY, 2 * (Basin.BoatWidth + acrossY)));
        for (int column = 0; column < columns; column++)
            for (int row = 0; row < rows; row++)
            {
                var center = new Vector2(column - (columns - 1) / 2f, row - (rows - 1) / 2f) * block;
                bool lying = (column + row) % 2 == 0;
                var apart = lying ? new Vector2(0, Basin.BoatWidth + acrossY) : new Vector2(Basin.BoatWidth + acrossX, 0);
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                    draft.TryPlace(Hull.Boat(center + apart * (side / 2f), lying ? 0 : 90, seats), shape);
            }
    };
}

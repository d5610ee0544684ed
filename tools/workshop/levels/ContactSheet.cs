/*
 * Draws the levels as cells of a grid, nine to a row, each with a label, a patch of water and its
 * board. Draw and its local functions append to one StringBuilder through Add, so the order of
 * calls is the order of painting, and later shapes cover earlier ones. Lengths are in world units,
 * and only the page's width is given in pixels.
 */
using System.Globalization;
using System.Text;

namespace Quayside.Workshop.LevelMaking;

/// <summary>Every board on one SVG page, foreshortened as the game's camera shows it.</summary>
public static class ContactSheet
{
    const int Columns = 9;
    const float CellWidth = 19, CellHeight = 19.5f, PixelsAUnit = 16;
    const float Foreshortening = 0.82f;

    /// <summary>By <see cref="COLOR"/>.</summary>
    static readonly string[] Paints = ["#F0413F", "#2563E8", "#3FC23C", "#FF8A1F", "#9AA3B0", "#FFD926", "#9B4DEB", "#8F5A36", "#FF86CF"];

    public static string Draw(IReadOnlyList<Level> levels)
    {
        var svg = new StringBuilder();
        // A started row counts in full: ten levels take two rows and a height of 39. The division
        // must be in floats, or the rounding up would have no effect.
        var (width, height) = (Columns * CellWidth, MathF.Ceiling(levels.Count / (float)Columns) * CellHeight);
        Add($"<svg xmlns='http://www.w3.org/2000/svg' width='{width * PixelsAUnit}' viewBox='0 0 {width} {height}'");
        Add($" font-family='sans-serif'>");
        Add($"<rect width='{width}' height='{height}' fill='#16306B'/>");
        foreach (var (index, level) in levels.Index())
        {
            // Puts the origin at the top middle of the cell: index 10 is column 1 of row 1, at
            // 28.5 across and 19.5 down.
            Add($"<g transform='translate({(index % Columns + 0.5f) * CellWidth} {index / Columns * CellHeight})'>");
            Add($"<rect x='-9.1' y='2.2' width='18.2' height='17' rx='0.6' fill='#55C3EA'/>");
            Add($"<text x='-9' y='1.7' font-size='1.2' fill='{LabelPaint(level)}'>{level.Number} {level.Recipe.Name}</text>");
            Add($"<text x='9' y='1.7' font-size='1' fill='white' text-anchor='end'>");
            Add($"{level.Board.Boats.Count()} · {level.Grade.Plain * 100:0}%</text>");
            // The minus sign flips the board, because its Y runs up while SVG's runs down. The
            // labels stay outside this group, or they would be mirrored too.
            Add($"<g transform='translate(0 9.2) scale(1 {-Foreshortening})'>");
            DrawBoard(level.Board);
            Add($"</g></g>");
        }
        Add($"</svg>");
        return svg.ToString();

        void DrawBoard(Board board)
        {
            foreach (var boat in board.Parked) DrawBoat(boat, boat.Hull);
            foreach (var stack in board.Stacks)
                Add($"<rect transform='{Placement(stack.House)}' x='-1' y='-0.85' width='2' height='1.7' rx='0.2' fill='#FFF3D6'/>");

            const int ShownOnBelt = 10;
            // BoardMaker puts all belt boats at the belt's centre, so they are spread here: places
            // 0 to 9 move by -4.5 to 4.5 steps.
            foreach (var (place, boat) in board.Belt.Take(ShownOnBelt).Index())
                DrawBoat(boat, boat.Hull.Moved(new((place - (ShownOnBelt - 1) / 2f) * Basin.Belt.Length / (Basin.BeltPlaces + 1), 0)));
        }

        // The boat is drawn about the origin with its bow towards positive X, and Placement then
        // turns and moves it. At length 4 the sides run straight from -2 to 1 and the bow curves
        // to its tip at 2.
        void DrawBoat(Boat boat, Hull hull)
        {
            float end = hull.Length / 2;
            Add($"<g transform='{Placement(hull)}' stroke='white' stroke-linejoin='round'>");
            Add($"<path d='M{-end} -.5H{end - 1}Q{end - 0.3f} -.5 {end} 0Q{end - 0.3f} .5 {end - 1} .5H{-end}Z' stroke-width='.1'");
            // The colour's number is the index into Paints, so a new colour needs a paint at the
            // same position.
            Add($" fill='{(boat.IsHidden ? "#39445A" : Paints[(int)boat.Color])}'/>");
            Add($"<path d='M{0.35f - end} 0H{end - 0.5f}m-.3 -.22l.3 .22l-.3 .22' fill='none' stroke-width='.13'/></g>");
        }

        // Taking a FormattableString puts off the formatting until the invariant culture is
        // applied; a decimal comma would break the SVG.
        void Add(FormattableString text) => svg.AppendLine(FormattableString.Invariant(text));
    }

    /// <summary>
    /// SVG applies the rotation first, so the shape turns about its own centre before it moves.
    /// </summary>
    static string Placement(Hull hull) =>
        string.Create(CultureInfo.InvariantCulture, $"translate({hull.Center.X} {hull.Center.Y}) rotate({hull.Heading})");

    static string LabelPaint(Level level) =>
        level.Recipe.Difficulty switch { LEVEL_DIFFICULTY.HARD => "#FFB030", LEVEL_DIFFICULTY.SUPER_HARD => "#FF6060", _ => "white" };
}

/*
 * Runs LevelMaker over the recipes, prints a row of figures for each level and gathers every
 * problem in one list instead of stopping at the first. That list decides both whether LevelFiles
 * writes and what the exit code is. The contact sheet is drawn in either case, so a rejected board
 * can still be looked at.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quayside.Workshop.LevelMaking;

/// <summary>
/// Builds every level from its recipe. The files are written only when all levels are sound and have their grade.
/// Given level numbers, it builds only those, to try their recipes, and writes nothing.
/// </summary>
static class LevelsCommand
{
    public static int Run(string[] arguments)
    {
        // A bad argument throws here, before any level is built. Repeated numbers collapse in the
        // set, and an empty set stands for all levels.
        var numbers = arguments.Select(argument => int.TryParse(argument, out int number) && number >= 1 && number <= Recipes.All.Count
            ? number
            : throw new UsageException()).ToHashSet();

        List<Level> levels = [];
        List<string> faults = [];
        // The headings are spaced by hand to match the column widths in Figures; change the two
        // together.
        Console.WriteLine("level               difficulty  boats  free  hidden  stacks  belt  colours  passengers  plain  random");
        foreach (var (index, recipe) in Recipes.All.Index())
        {
            if (numbers.Count > 0 && !numbers.Contains(index + 1)) continue;

            Level level;
            try
            {
                level = LevelMaker.Make(index + 1, recipe);
            }
            catch (InvalidOperationException failure)
            {
                // BoardMaker throws this when no draft can be cleared. The level is then missing
                // from the sheet, but the remaining recipes are still tried.
                faults.Add($"Level {index + 1}: {failure.Message}");
                continue;
            }
            levels.Add(level);
            Console.WriteLine(Figures(level));
            // Faults do not remove a level from the list, so it still appears on the contact
            // sheet.
            faults.AddRange(level.Board.Faults().Select(fault => $"Level {level.Number}: {fault}"));
            if (!level.Grade.Suits(level.Number, recipe.Difficulty))
                faults.Add($"Level {level.Number} misses its grade: try another seed.");
        }

        Console.WriteLine($"\nContact sheet: {WriteContactSheet(levels)}");
        faults.ForEach(Console.Error.WriteLine);
        // A partial run must not write, because Write rebuilds the whole plans file from just the
        // levels it is handed.
        bool writes = faults.Count == 0 && numbers.Count == 0;
        if (writes) LevelFiles.OfGame.Write(levels);
        Console.WriteLine(writes ? $"Wrote {levels.Count} levels and their plans." : "No level file was written.");
        // A sound partial run also returns 0, although it wrote nothing.
        return faults.Count == 0 ? 0 : 1;
    }

    static string Figures(Level level)
    {
        var (board, boats) = (level.Board, level.Board.Boats.ToList());
        // The free boats are those that could leave before the first tap, while the boats, colours
        // and passengers also count the queues and the belt.
        return $"{level.Number,2} {level.Recipe.Name,-16} {level.Recipe.Difficulty,-10} {boats.Count,6}"
            + $" {new Waters(new(board)).Free.Count,5} {boats.Count(boat => boat.IsHidden),7} {board.Stacks.Count,7}"
            + $" {board.Belt.Count,5} {boats.DistinctBy(boat => boat.Color).Count(),8}"
            + $" {boats.Sum(boat => boat.Seats),11} {level.Grade.Plain,6:0%} {level.Grade.Random,7:0%}";
    }

    /// <summary>As a PNG too where rsvg-convert is installed.</summary>
    static string WriteContactSheet(List<Level> levels)
    {
        string svg = Path.Combine(LevelFiles.Repository, "artifacts", "contact-sheet.svg"), png = Path.ChangeExtension(svg, "png");
        File.WriteAllText(svg, ContactSheet.Draw(levels));
        try
        {
            // Starting a program that is not installed throws Win32Exception; then, as after a
            // failed conversion, the SVG's path is returned.
            using var converter = Process.Start("rsvg-convert", [svg, "--output", png]);
            converter.WaitForExit();
            return converter.ExitCode == 0 ? png : svg;
        }
        catch (Win32Exception)
        {
            return svg;
        }
    }
}

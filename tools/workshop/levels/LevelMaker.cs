using _Game;

namespace Quayside.Workshop.LevelMaking;

public sealed record Level(int Number, Recipe Recipe, Board Board, LevelDataSO.Data Entry, Grade Grade);

/// <summary>Makes a level from its recipe. One at a time: the colour generator draws from the game's shared dice.</summary>
public static class LevelMaker
{
    public static Level Make(int number, Recipe recipe)
    {
        var board = BoardMaker.Make(recipe);
        var puzzle = new Puzzle(board);
        var entry = new LevelDataSO.Data { LevelName = recipe.Name, JsonData = LevelFiles.NameOf(number), Difficulty = recipe.Difficulty };
        var generator = new StaffColorProcessing { data = new() { levelData = [entry] } };

        var plan = new Tuner(number, recipe, puzzle, Generate).Tune();
        var passengers = Generate(plan);
        generator.Save();

        // The first level's hand and the debug auto-run take the first boat that matches, so the file lists them in winning order.
        board = board with { Parked = [.. plan.Order.Select(boat => puzzle.Boats[boat]).Where(board.Parked.Contains)] };
        return new(number, recipe, board, entry, Grade.Measure(new(board), passengers));

        List<COLOR> Generate(Plan candidate)
        {
            var boats = candidate.Order.Select(boat => puzzle.Boats[boat]);
            entry.Seed = new([.. boats.Select(boat => boat.Color)], [.. boats.Select(boat => boat.Seats)]);
            generator.vehicleSetCounts = [.. candidate.Sets.Select(set => set.Boats)];
            generator.seed = [.. candidate.Sets.Select(set => set.Seed)];
            generator.randMags = [.. candidate.Sets.Select(set => set.Swaps)];
            generator.isRandomSeed.Clear();
            generator.GenerateStaffColor();
            return generator.staffColors;
        }
    }
}

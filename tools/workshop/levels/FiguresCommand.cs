namespace Quayside.Workshop.LevelMaking;

/// <summary>Prints the figures of the level files in a folder, the game's own by default, so that two sets can be set side by side.</summary>
static class FiguresCommand
{
    public static int Run(string[] arguments)
    {
        var files = arguments switch
        {
            [] => LevelFiles.OfGame,
            [var folder] when Directory.Exists(folder) => new LevelFiles(folder),
            _ => throw new UsageException(),
        };
        var plans = files.ReadPlans();
        Console.WriteLine(Figures.Heading);
        var all = Enumerable.Range(1, plans.LevelData.Count - 1)
            .Select(level => Figures.Of(JsonHelper.ItemFromJson<LevelData>(files.Read(LevelFiles.NameOf(level))).ToBoard(), plans.LevelData[level]))
            .ToList();
        foreach (var (index, figures) in all.Index()) Console.WriteLine(figures.Row(index + 1));
        Console.WriteLine($"{"all",5} {all.Sum(figures => figures.Boats),6} {all.Sum(figures => figures.Taps),5}");
        return 0;
    }
}

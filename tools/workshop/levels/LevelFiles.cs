using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quayside.Workshop.LevelMaking;

/// <summary>The level files in a folder. Each record starts a line, so that a change can be read in a diff.</summary>
public sealed partial class LevelFiles(string folder)
{
    public const string PlansName = "plans.json";

    /// <summary>The checkout that the workshop was built in.</summary>
    public static string Repository { get; } = FindRepository(AppContext.BaseDirectory);

    public static LevelFiles OfGame => new(Path.Combine(Repository, "src", "content", "levels"));

    public static string NameOf(int level) => $"level-{level:00}.json";

    public static string TextOf(Level level) => Lined(JsonHelper.ItemToJson(level.Board.ToLevelData(level.Number)));

    public static string TextOf(LevelDataSO plans) => Lined(JsonSerializer.Serialize(plans, LevelDataSO.Form));

    public string Read(string name) => File.ReadAllText(Path.Combine(folder, name));

    public LevelDataSO ReadPlans() =>
        JsonSerializer.Deserialize(Read(PlansName), LevelDataSO.Form) ?? throw new JsonException("The plans are null.");

    public void Write(IReadOnlyList<Level> levels)
    {
        foreach (var level in levels) Replace(NameOf(level.Number), TextOf(level));
        Replace(PlansName, TextOf(new LevelDataSO { levelData = [new(), .. levels.Select(level => level.Entry)] }));
    }

    /// <summary>Leaves the other levels as the file has them now.</summary>
    public void WriteEntry(int level, LevelDataSO.Data entry)
    {
        var plans = ReadPlans();
        plans.LevelData[level] = entry;
        Replace(PlansName, TextOf(plans));
    }

    /// <summary>In one step, so that a failure cannot leave half a file.</summary>
    void Replace(string name, string text)
    {
        string path = Path.Combine(folder, name), draft = path + ".tmp";
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }

    static string Lined(string json) => RecordStart().Replace(json, "\n$0") + "\n";

    static string FindRepository(string? from) =>
        from is null ? throw new DirectoryNotFoundException("The workshop must run inside the game's source tree.")
        : File.Exists(Path.Combine(from, "Quayside.slnx")) ? from : FindRepository(Path.GetDirectoryName(from));

    [GeneratedRegex("""\{"(position|LevelName|seed)"|"(Seed|colors)":""")]
    private static partial Regex RecordStart();
}

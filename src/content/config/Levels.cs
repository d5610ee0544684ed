using System.Text;
using System.Text.Json;

namespace Quayside.Content;

public static class Levels
{
    /// <summary>The plans being read on another thread, for the next <see cref="Load"/> to take.</summary>
    static Task<LevelDataSO>? readAhead;

    /// <summary>
    /// Starts reading the plans on a thread of their own, so that the first scene takes them read. Reading them is pure data, and
    /// most of its cost is the JSON library making its type descriptions, once a process.
    /// </summary>
    public static void ReadAhead() => readAhead = Task.Factory.StartNew(Read, TaskCreationOptions.LongRunning);

    /// <summary>The plans of all levels. Each entry names the file of its layout, which is read when the level is built.</summary>
    public static LevelDataSO Load() => Interlocked.Exchange(ref readAhead, null) is { } early ? early.GetAwaiter().GetResult() : Read();

    static LevelDataSO Read()
    {
        var asset = JsonSerializer.Deserialize(Files.Read("levels/plans.json"), LevelDataSO.Form)
            ?? throw new JsonException("The plans are null.");
        asset.TextAssets = name => Encoding.UTF8.GetString(Files.Read($"levels/{name}"));
        return asset;
    }
}

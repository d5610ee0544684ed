using System.Text;
using System.Text.Json;

namespace Quayside.Content;

public static class Levels
{
    /// <summary>The plans of all levels. Each entry names the file of its layout, which is read when the level is built.</summary>
    public static LevelDataSO Load()
    {
        var asset = JsonSerializer.Deserialize(Files.Read("levels/plans.json"), LevelDataSO.Form)
            ?? throw new JsonException("The plans are null.");
        asset.TextAssets = name => Encoding.UTF8.GetString(Files.Read($"levels/{name}"));
        return asset;
    }
}

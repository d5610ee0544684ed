using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quayside.Engine;

/// <summary>Keeps the preferences in one file, which is whole whenever the process is stopped.</summary>
public sealed partial class PrefsFile(string folder) : IPrefsStore
{
    public string MainPath { get; } = Path.Combine(folder, "prefs.json");
    public string BackupPath => MainPath + ".bak";
    public string DamagedPath => MainPath + ".damaged";
    public string DraftPath => MainPath + ".tmp";

    public Dictionary<string, string> Read() => TryRead(MainPath, DamagedPath) ?? TryRead(BackupPath, BackupPath + ".damaged") ?? [];

    public void Write(Dictionary<string, string> entries)
    {
        try
        {
            using (var draft = File.Create(DraftPath))
            {
                JsonSerializer.Serialize(draft, entries, Form.Default.DictionaryStringString);
                draft.Flush(flushToDisk: true);
            }
            if (File.Exists(MainPath)) File.Replace(DraftPath, MainPath, BackupPath);
            else File.Move(DraftPath, MainPath);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not save {MainPath}: {failure.Message}");
        }
    }

    static Dictionary<string, string>? TryRead(string path, string asidePath)
    {
        if (!File.Exists(path)) return null;

        try
        {
            var entries = JsonSerializer.Deserialize(File.ReadAllBytes(path), Form.Default.DictionaryStringString);
            return entries is null || entries.Values.Any(text => text is null) ? throw new JsonException("It holds a null.") : entries;
        }
        catch (Exception failure) when (failure is JsonException || IsFileFailure(failure))
        {
            Log.Warning($"Could not read {path}, so it is kept as {asidePath}: {failure.Message}");
            SetAside(path, asidePath);
            return null;
        }
    }

    static void SetAside(string path, string asidePath)
    {
        try
        {
            File.Move(path, asidePath, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not move {path}: {failure.Message}");
        }
    }

    static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    sealed partial class Form : JsonSerializerContext;
}

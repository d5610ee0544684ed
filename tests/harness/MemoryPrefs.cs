namespace Quayside.Harness;

/// <summary>Holds what the game has flushed, and the copy before it, as a file would.</summary>
public sealed class MemoryPrefs : IPrefsStore
{
    public Dictionary<string, string> Entries { get; private set; } = [];
    public Dictionary<string, string> Backup { get; private set; } = [];

    /// <summary>While it is set, every write fails for that reason.</summary>
    public SaveProblem? Failing { get; set; }

    public StoredPrefs Read() => new(new(Entries), new(Backup));

    public void Write(Dictionary<string, string> entries, bool keepBackup)
    {
        if (Failing is { } problem) throw new PrefsWriteException(problem, $"Could not save: {problem}");

        if (!keepBackup) Backup = Entries;
        Entries = new(entries);
    }
}

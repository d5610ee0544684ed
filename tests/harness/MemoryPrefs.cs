namespace Quayside.Harness;

/// <summary>Holds what the game has flushed, as a file would.</summary>
public sealed class MemoryPrefs : IPrefsStore
{
    public Dictionary<string, string> Entries { get; private set; } = [];

    public Dictionary<string, string> Read() => new(Entries);
    public void Write(Dictionary<string, string> entries) => Entries = new(entries);
}

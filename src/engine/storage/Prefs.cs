namespace Quayside.Engine;

/// <summary>Where the preferences rest between runs.</summary>
public interface IPrefsStore
{
    Dictionary<string, string> Read();
    void Write(Dictionary<string, string> entries);
}

/// <summary>Texts by key. A change lasts beyond this run only once it has been flushed.</summary>
public static class Prefs
{
    static IPrefsStore? store;
    static Dictionary<string, string> entries = [];

    public static string? Get(string key) => entries.GetValueOrDefault(key);
    public static void Set(string key, string text) => entries[key] = text;
    public static void Flush() => store?.Write(entries);

    internal static void Open(IPrefsStore hostStore) => (store, entries) = (hostStore, hostStore.Read());
}

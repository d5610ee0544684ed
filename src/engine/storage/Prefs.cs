namespace Quayside.Engine;

/// <summary>Where the preferences rest between runs.</summary>
public interface IPrefsStore
{
    /// <summary>What is stored now. Throws a <see cref="PrefsUnreadableException"/> when that cannot be known.</summary>
    StoredPrefs Read();

    /// <summary>
    /// Replaces what is stored. With <paramref name="keepBackup"/> the older copy stays as it is. Throws a
    /// <see cref="PrefsWriteException"/> when nothing could be stored.
    /// </summary>
    void Write(Dictionary<string, string> entries, bool keepBackup);
}

/// <param name="Entries">The texts by key.</param>
/// <param name="Backup">The texts of the copy kept before the last write, to fall back on record by record.</param>
/// <param name="Damaged">The main copy could not be read as texts by key, and was kept aside.</param>
public sealed record StoredPrefs(Dictionary<string, string> Entries, Dictionary<string, string> Backup, bool Damaged = false);

/// <summary>Texts by key. A change lasts beyond this run only once it has been flushed.</summary>
public static class Prefs
{
    static IPrefsStore? store;
    static Dictionary<string, string> entries = [];
    static Dictionary<string, string> backup = [];
    static bool keepBackup;

    /// <summary>Why the last flush stored nothing; none once a flush has worked.</summary>
    public static SaveProblem? Problem { get; private set; }

    public static string? Get(string key) => entries.GetValueOrDefault(key);
    public static void Set(string key, string text) => entries[key] = text;
    public static void Remove(string key) => entries.Remove(key);

    /// <summary>What the older copy held under the key when the game started.</summary>
    public static string? GetBackup(string key) => backup.GetValueOrDefault(key);

    /// <summary>Something stored was found damaged. Until a flush has stored it mended, the older copy is kept as it is.</summary>
    public static void NoteDamage() => keepBackup = true;

    public static void Flush()
    {
        if (store is null) return;

        try
        {
            store.Write(entries, keepBackup);
            (keepBackup, Problem) = (false, null);
        }
        catch (PrefsWriteException failure)
        {
            // Only the first failure of a run of them is an error; the player has been told by then.
            if (Problem is null) Log.Error(failure.Message);
            else Log.Warning(failure.Message);
            Problem = failure.Problem;
        }
    }

    internal static void Open(IPrefsStore hostStore)
    {
        var stored = hostStore.Read();
        (store, entries, backup, keepBackup, Problem) = (hostStore, stored.Entries, stored.Backup, stored.Damaged, null);
    }
}

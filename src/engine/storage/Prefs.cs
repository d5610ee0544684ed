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
    /// <summary>How long after a failed flush it is tried again, in seconds of real time.</summary>
    public const float RetryInterval = 5;

    static IPrefsStore? store;
    static Dictionary<string, string> entries = [];
    static Dictionary<string, string> backup = [];
    static bool keepBackup;
    static double retryAt;

    /// <summary>Why the last flush stored nothing; none once a flush has worked.</summary>
    public static SaveProblem? Problem { get; private set; }

    public static string? Get(string key) => entries.GetValueOrDefault(key);
    public static void Set(string key, string text) => entries[key] = text;
    public static void Remove(string key) => entries.Remove(key);

    /// <summary>What the older copy held under the key when the game started.</summary>
    public static string? GetBackup(string key) => backup.GetValueOrDefault(key);

    /// <summary>Something stored was found damaged or missing. The older copy is then kept as it is for the rest of this run.</summary>
    public static void NoteDamage() => keepBackup = true;

    /// <summary>
    /// The backup is the store as this run found it: only the first flush of a run that found everything whole replaces it, so
    /// that the saves that follow one another within moments cannot push a good copy out.
    /// </summary>
    public static void Flush() => Store(quiet: false);

    /// <summary>Tries a failed flush again once it is due, so that progress reaches the store as soon as it has room.</summary>
    internal static void Follow()
    {
        if (Problem is not null && Clock.UnscaledTime >= retryAt) Store(quiet: true);
    }

    static void Store(bool quiet)
    {
        if (store is null) return;

        try
        {
            store.Write(entries, keepBackup);
            if (Problem is not null) Log.Info("Saving works again.");
            (keepBackup, Problem) = (true, null);
        }
        catch (PrefsWriteException failure)
        {
            retryAt = Clock.UnscaledTime + RetryInterval;
            // Only the first failure of a run of them is an error; the player has been told by then. Retries say nothing new.
            if (Problem is null) Log.Error(failure.Message);
            else if (!quiet) Log.Warning(failure.Message);
            Problem = failure.Problem;
        }
    }

    internal static void Open(IPrefsStore hostStore)
    {
        var stored = hostStore.Read();
        (store, entries, backup, keepBackup, Problem, retryAt) = (hostStore, stored.Entries, stored.Backup, stored.Damaged, null, 0);
    }
}

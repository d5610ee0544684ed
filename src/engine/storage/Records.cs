using System.Text.Json;

namespace Quayside.Engine;

/// <summary>Keeps each record as one JSON text in the preferences.</summary>
public static class Records
{
    /// <summary>Added to the key under which a text that is no record at all is kept.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>
    /// None when there is no such text, or when it is no record at all; it is then kept aside. A record that does not read
    /// whole is taken from the older copy where that reads, and otherwise mended member by member. The caller repairs nonsense.
    /// </summary>
    public static T? Read<T>(string key) where T : class, IJsonRecord<T>
    {
        if (Prefs.Get(key) is not { } text) return null;
        if (RecordMend.Whole(text, T.Form) is { } record) return record;

        Prefs.NoteDamage();
        if (Prefs.GetBackup(key) is { } older && RecordMend.Whole(older, T.Form) is { } kept)
        {
            Log.Warning($"\"{key}\" did not read whole, so the one of the backup is taken.");
            Prefs.Set(key, JsonSerializer.Serialize(kept, T.Form));
            return kept;
        }

        var reset = new List<string>();
        if (RecordMend.Mend(text, T.Form, reset) is { } mended)
        {
            Log.Warning($"\"{key}\" did not read whole, so these members get their defaults: {string.Join(", ", reset)}.");
            T.Mended(mended, reset);
            Prefs.Set(key, JsonSerializer.Serialize(mended, T.Form));
            return mended;
        }

        Log.Warning($"\"{key}\" is no record and is kept as \"{key}{UnreadableSuffix}\".");
        Prefs.Set(key + UnreadableSuffix, text);
        Prefs.Remove(key);
        return null;
    }

    /// <summary>Mends the stored record now, before anything is saved over the copies that could mend it.</summary>
    public static void Mend<T>(string key) where T : class, IJsonRecord<T> => Read<T>(key);

    /// <summary>Writes the record whole, and flushes.</summary>
    public static void Write<T>(string key, T record) where T : IJsonRecord<T>
    {
        Prefs.Set(key, JsonSerializer.Serialize(record, T.Form));
        Prefs.Flush();
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quayside.Engine;

/// <summary>Keeps each record as one JSON text in the preferences.</summary>
public static class Records
{
    /// <summary>Added to the key under which a text that is no record at all is kept.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>
    /// None when neither copy holds such a text, or when it is no record at all; it is then kept aside. A record that is missing
    /// or does not read whole is taken from the older copy where that reads, and otherwise mended member by member; a member
    /// that holds what the game never stores is taken from the older copy where that holds it. The caller repairs nonsense.
    /// </summary>
    public static T? Read<T>(string key) where T : class, IJsonRecord<T>
    {
        string? older = Prefs.GetBackup(key), text = Prefs.Get(key);
        bool missing = text is null;
        if (text is null)
        {
            // Only a text that is no record is taken out of the store, and kept aside; any other record that the older copy
            // holds was lost with the main copy's text.
            if (older is null || Prefs.Get(key + UnreadableSuffix) is not null) return null;

            Prefs.NoteDamage();
            Log.Warning($"\"{key}\" is missing, so the one of the backup is taken.");
            (text, older) = (older, null);
        }

        if (RecordMend.Whole(text, T.Form) is { } record)
        {
            if (T.Flaws(record) is { Count: > 0 } flaws)
            {
                Prefs.NoteDamage();
                Log.Warning($"\"{key}\" holds what the game never stores in {string.Join(", ", flaws)}, which the backup mends where it can.");
                return Keep(key, Patch(record, flaws, older));
            }
            return missing ? Keep(key, record) : record;
        }

        Prefs.NoteDamage();
        if (older is not null && RecordMend.Whole(older, T.Form) is { } kept)
        {
            Log.Warning($"\"{key}\" did not read whole, so the one of the backup is taken.");
            return Keep(key, kept);
        }

        foreach (string? copy in (ReadOnlySpan<string?>)[text, older])
        {
            var reset = new List<string>();
            if (copy is null || RecordMend.Mend(copy, T.Form, reset) is not { } mended) continue;

            Log.Warning($"\"{key}\" did not read whole, so these members get their defaults: {string.Join(", ", reset)}.");
            T.Mended(mended, reset);
            return Keep(key, Patch(mended, T.Flaws(mended), copy == text ? older : null));
        }

        Log.Warning($"\"{key}\" is no record and is kept as \"{key}{UnreadableSuffix}\".");
        Prefs.Set(key + UnreadableSuffix, text);
        Prefs.Remove(key);
        return null;
    }

    static T Keep<T>(string key, T record) where T : IJsonRecord<T>
    {
        Prefs.Set(key, JsonSerializer.Serialize(record, T.Form));
        return record;
    }

    /// <summary>The record with each flawed member taken from the older copy, where that holds it readable and sound.</summary>
    static T Patch<T>(T record, IReadOnlyList<string> flaws, string? older) where T : class, IJsonRecord<T>
    {
        if (flaws.Count == 0 || older is null || LooseJson.Parse(older) is not JsonObject olderNode) return record;

        var node = JsonSerializer.SerializeToNode(record, T.Form)!.AsObject();
        foreach (string path in flaws)
        {
            if (!Member(olderNode, path, out var parent, out string name) || !parent.TryGetPropertyValue(name, out var member)) continue;

            var trial = node.DeepClone().AsObject();
            if (!Member(trial, path, out var place, out _)) continue;
            place[name] = member?.DeepClone();
            if (RecordMend.Whole(trial.ToJsonString(), T.Form) is { } patched && !T.Flaws(patched).Contains(path))
                (node, record) = (trial, patched);
        }
        return record;
    }

    /// <summary>The object that holds the member at a path of names, and the member's own name.</summary>
    static bool Member(JsonObject root, string path, out JsonObject parent, out string name)
    {
        string[] steps = path.Split('.');
        (parent, name) = (root, steps[^1]);
        foreach (string step in steps[..^1])
        {
            if (parent[step] is not JsonObject next) return false;
            parent = next;
        }
        return true;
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

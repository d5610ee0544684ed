using System.Text.Json;

namespace Quayside.Engine;

/// <summary>Keeps each record as one JSON text in the preferences.</summary>
public static class Records
{
    /// <summary>Added to the key under which an unreadable text is kept.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>None when there is no such text, or when it cannot be read; it is then kept aside. The caller repairs nonsense.</summary>
    public static T? Read<T>(string key) where T : class, IJsonRecord<T>
    {
        if (Prefs.Get(key) is not { } text) return null;

        try
        {
            return JsonSerializer.Deserialize(text, T.Form) ?? throw new JsonException("It is null.");
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            Log.Warning($"\"{key}\" could not be read and is kept as \"{key}{UnreadableSuffix}\": {failure.Message}");
            Prefs.Set(key + UnreadableSuffix, text);
            Prefs.Flush();
            return null;
        }
    }

    /// <summary>Writes the record whole, and flushes.</summary>
    public static void Write<T>(string key, T record) where T : IJsonRecord<T>
    {
        Prefs.Set(key, JsonSerializer.Serialize(record, T.Form));
        Prefs.Flush();
    }
}

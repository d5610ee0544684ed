using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Quayside.Engine;

/// <summary>
/// Reads a stored record that is partly wrong. Any member, at any depth, that does not read as its type gets its default,
/// and every other member is kept. It follows the record's own form, so it serves every record.
/// </summary>
static class RecordMend
{
    /// <summary>Stand-ins for an item of a list that does not read, of which the first that reads as the item's type is taken.</summary>
    static readonly string[] Blanks = ["{}", "[]", "null", "0", "false", "\"\""];

    /// <summary>The record, when the text reads as it with nothing wrong.</summary>
    public static T? Whole<T>(string text, JsonTypeInfo<T> form) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text, form);
        }
        catch (Exception failure) when (IsMisfit(failure))
        {
            return null;
        }
    }

    /// <summary>None when the text is not a JSON object at all. The paths of the members that got their defaults are added to <paramref name="reset"/>.</summary>
    public static T? Mend<T>(string text, JsonTypeInfo<T> form, List<string> reset) where T : class
    {
        try
        {
            // A node reads its values only when they are first asked for, so the whole mend is inside.
            return LooseJson.Parse(text) is JsonObject node && Mend(node, form, "", reset) is { } mended
                ? (T?)JsonSerializer.Deserialize(mended, form)
                : null;
        }
        catch (Exception failure) when (IsMisfit(failure))
        {
            return null;
        }
    }

    /// <summary>The node, mended in place; none when nothing of it reads as the form.</summary>
    static JsonNode? Mend(JsonNode? node, JsonTypeInfo form, string path, List<string> reset)
    {
        if (Reads(node, form)) return node;

        switch (form.Kind)
        {
            case JsonTypeInfoKind.Object when node is JsonObject members:
                foreach (var member in form.Properties)
                {
                    if (!members.TryGetPropertyValue(member.Name, out var value)) continue;

                    string memberPath = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
                    if (Mend(value, form.Options.GetTypeInfo(member.PropertyType), memberPath, reset) is null)
                    {
                        members.Remove(member.Name);
                        reset.Add(memberPath);
                    }
                }
                break;

            case JsonTypeInfoKind.Enumerable when node is JsonArray items:
                var itemForm = form.Options.GetTypeInfo(form.ElementType!);
                for (int i = items.Count - 1; i >= 0; i--)
                {
                    string itemPath = $"{path}[{i}]";
                    if (Mend(items[i], itemForm, itemPath, reset) is not null) continue;

                    // A blank keeps the places of the items after it.
                    reset.Add(itemPath);
                    if (TryBlank(itemForm, out var blank)) items[i] = blank;
                    else items.RemoveAt(i);
                }
                break;

            case JsonTypeInfoKind.Dictionary when node is JsonObject entries:
                var valueForm = form.Options.GetTypeInfo(form.ElementType!);
                foreach (var (key, value) in entries.ToArray())
                {
                    string entryPath = $"{path}[{key}]";
                    if (Mend(value, valueForm, entryPath, reset) is not null && Reads(new JsonObject { [key] = value?.DeepClone() }, form))
                        continue;

                    entries.Remove(key);
                    reset.Add(entryPath);
                }
                break;
        }
        return Reads(node, form) ? node : null;
    }

    static bool TryBlank(JsonTypeInfo form, out JsonNode? blank)
    {
        foreach (string text in Blanks)
            if (Reads(blank = JsonNode.Parse(text), form)) return true;
        blank = null;
        return false;
    }

    static bool Reads(JsonNode? node, JsonTypeInfo form)
    {
        try
        {
            JsonSerializer.Deserialize(node, form);
            return true;
        }
        catch (Exception failure) when (IsMisfit(failure))
        {
            return false;
        }
    }

    // Besides JSON that does not fit, a text can hold a lone surrogate, or a name twice.
    static bool IsMisfit(Exception failure) => failure is JsonException or ArgumentException or InvalidOperationException;
}

using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quayside.Engine;

/// <summary>
/// Reads a JSON text into nodes, as far as each member allows: a member whose name cannot be read, or whose value nests
/// deeper than any record does, is left out alone. A name given twice keeps its last value, as the serializer reads it, and a
/// byte order mark before the text is passed over.
/// </summary>
static class LooseJson
{
    /// <summary>Far deeper than any record's form goes.</summary>
    const int DepthLimit = 32;

    static readonly JsonReaderOptions Options = new() { MaxDepth = int.MaxValue };

    /// <summary>None when the text is not JSON all through.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF')), Options);
            return reader.Read() && Value(ref reader, 0, out var node) && !reader.Read() ? node : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>False when the value, which the reader stands at, is left out; the reader then stands at its end.</summary>
    static bool Value(ref Utf8JsonReader reader, int depth, out JsonNode? node)
    {
        node = null;
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject or JsonTokenType.StartArray when depth >= DepthLimit:
                reader.Skip();
                return false;

            case JsonTokenType.StartObject:
                var members = new JsonObject();
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    string? name = NameOf(ref reader);
                    reader.Read();
                    if (Value(ref reader, depth + 1, out var value) && name is not null) members[name] = value;
                }
                node = members;
                return true;

            case JsonTokenType.StartArray:
                var items = new JsonArray();
                // An item left out is held by a null, which keeps the places of the items after it.
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) items.Add(Value(ref reader, depth + 1, out var item) ? item : null);
                node = items;
                return true;

            default:
                node = JsonNode.Parse(ref reader);
                return true;
        }
    }

    static string? NameOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            // A lone surrogate, which no member of a record is named with.
            return null;
        }
    }
}

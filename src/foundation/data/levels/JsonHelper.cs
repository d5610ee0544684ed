/*
 * Converts records to and from JSON text by way of a private generic wrapper. The record type
 * supplies its serializer metadata through the static Form of its interface, and the wrapper uses
 * it in both directions. Writing emits both members whichever was given, and reading accepts text
 * that lacks either.
 */
using System.Text;
using System.Text.Json;

namespace Common;

/// <summary>Writes a record, or a list of them, inside a wrapper with the members "Item" and "Items", and reads it back.</summary>
public static class JsonHelper
{
    /// <summary>
    /// Text without an "Item" member gives a new T and not null, so the caller has to judge the
    /// content, as DataManager.ReadLevel does with Flaw.
    /// </summary>
    public static T ItemFromJson<T>(string json) where T : IJsonRecord<T>, new() => Wrapper<T>.Parse(json).Item;
    public static List<T> FromJson<T>(string json) where T : IJsonRecord<T>, new() => Wrapper<T>.Parse(json).Items;

    public static string ItemToJson<T>(T item, bool prettyPrint = false) where T : IJsonRecord<T>, new() =>
        new Wrapper<T> { Item = item }.Write(prettyPrint);

    /// <summary>
    /// The unused Item is written too, as a default T.
    /// </summary>
    public static string ToJson<T>(List<T> list, bool prettyPrint = false) where T : IJsonRecord<T>, new() =>
        new Wrapper<T> { Items = list }.Write(prettyPrint);

    // Read and written by hand, because a generated form cannot be generic.
    sealed class Wrapper<T> where T : IJsonRecord<T>, new()
    {
        public T Item = new();
        public List<T> Items = [];

        public static Wrapper<T> Parse(string json)
        {
            using var document = JsonDocument.Parse(json);
            try
            {
                var wrapper = new Wrapper<T>();
                if (document.RootElement.TryGetProperty(nameof(Item), out var item)) wrapper.Item = Record(item);
                // The spread runs the lazy Select at once, while the document is still open and
                // its failures still land in the catch below.
                if (document.RootElement.TryGetProperty(nameof(Items), out var items))
                    wrapper.Items = [.. items.EnumerateArray().Select(Record)];
                return wrapper;
            }
            catch (InvalidOperationException failure)
            {
                // JsonElement throws InvalidOperationException when the root is not an object or
                // "Items" is not an array; turning it into a JsonException lets callers catch one
                // type for malformed text.
                throw new JsonException(failure.Message, failure);
            }
        }

        public string Write(bool prettyPrint)
        {
            using var text = new MemoryStream();
            // The writer buffers its output, so its block must end before the stream is read, or
            // the end of the text would be missing.
            using (var json = new Utf8JsonWriter(text, new() { Indented = prettyPrint, NewLine = "\n" }))
            {
                json.WriteStartObject();
                json.WritePropertyName(nameof(Item));
                JsonSerializer.Serialize(json, Item, T.Form);
                json.WriteStartArray(nameof(Items));
                Items.ForEach(item => JsonSerializer.Serialize(json, item, T.Form));
                json.WriteEndArray();
                json.WriteEndObject();
            }
            return Encoding.UTF8.GetString(text.ToArray());
        }

        /// <summary>
        /// The JSON literal null deserializes to null without an error, so it is refused here.
        /// </summary>
        static T Record(JsonElement element) => element.Deserialize(T.Form) ?? throw new JsonException("A record is null.");
    }
}

/*
 * Turns a vector into a JSON object of three numbers and back, for a serializer that is given this
 * converter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quayside.Engine;

/// <summary>Gives a vector the members "x", "y" and "z". A missing one reads as 0.</summary>
public sealed class VectorForm : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Takes the whole value, nested parts included, so that the reader stops on its last token
        // as a converter must; members may come in any order.
        var vector = JsonElement.ParseValue(ref reader);
        return new(Member("x"), Member("y"), Member("z"));

        float Member(string name) => vector.TryGetProperty(name, out var member) ? member.GetSingle() : 0;
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteNumber("z", value.Z);
        writer.WriteEndObject();
    }
}

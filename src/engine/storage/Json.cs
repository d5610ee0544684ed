using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quayside.Engine;

/// <summary>
/// A record that can be written as JSON. Its form comes from a source-generated context with IncludeFields on:
/// fields by their names in declaration order, enumerations as numbers, nothing indented.
/// </summary>
public interface IJsonRecord<TSelf>
{
    static abstract JsonTypeInfo<TSelf> Form { get; }
}

/// <summary>Gives a vector the members "x", "y" and "z". A missing one reads as 0.</summary>
public sealed class VectorForm : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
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

/// <summary>Reads an int, or an enumeration, from a whole number in any notation, such as 6.0 or 1e1.</summary>
public sealed class WholeNumberForm<T> : JsonConverter<T> where T : struct
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetDouble() is var number && number == (int)number ? Unsafe.BitCast<int, T>((int)number) : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Unsafe.BitCast<T, int>(value));
}

using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quayside.Engine;

/// <summary>Reads an int, or an enumeration, from a whole number in any notation, such as 6.0 or 1e1.</summary>
public sealed class WholeNumberForm<T> : JsonConverter<T> where T : struct
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetDouble() is var number && number == (int)number ? Unsafe.BitCast<int, T>((int)number) : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Unsafe.BitCast<T, int>(value));
}

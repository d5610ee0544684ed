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

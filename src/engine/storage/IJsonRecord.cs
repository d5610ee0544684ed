using System.Text.Json.Serialization.Metadata;

namespace Quayside.Engine;

/// <summary>
/// A record that can be written as JSON. Its form comes from a source-generated context with IncludeFields on:
/// fields by their names in declaration order, enumerations as numbers, nothing indented.
/// </summary>
public interface IJsonRecord<TSelf>
{
    static abstract JsonTypeInfo<TSelf> Form { get; }

    /// <summary>
    /// Called on a record that was mended member by member, with the paths of the members that got their defaults, for a
    /// record that knows better defaults for some of them.
    /// </summary>
    static virtual void Mended(TSelf record, IReadOnlyList<string> reset) { }

    /// <summary>
    /// The paths of the members that read as their types but hold what the game never stores, such as a list of the player's
    /// items that is empty. Each counts as damage, and is taken from the older copy where that holds it.
    /// </summary>
    static virtual IReadOnlyList<string> Flaws(TSelf record) => [];
}

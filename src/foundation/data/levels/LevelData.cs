/*
 * Models a level's layout as lists of placed records and decides whether a level can be built from
 * it. JsonHelper fills a LevelData through the generated LevelForm, whose converters handle
 * vectors, whole numbers and enums; DataManager then calls Flaw and rejects the level on a
 * non-null answer. Flaw works on the flat array from Records, so its boat checks also reach boats
 * nested in stacks and belts.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Common;

/// <summary>One level's layout. The order of the fields of these records is the order of the members in a level's text.</summary>
public sealed class LevelData() : IJsonRecord<LevelData>
{
    public int index;
    /// <summary>
    /// These lists start empty, so a member missing from the text leaves a list that Flaw can still
    /// count and enumerate.
    /// </summary>
    public List<AnchorData> anchorData = [];
    public List<HolderSlotData> holderSlotData = [];
    public List<VehicleData> vehicleData = [];
    public List<SpawnSlotData> spawnSlotData = [];
    public List<MovingBeltSlotData> movingBeltSlotData = [];

    /// <summary>
    /// The lists are kept by reference, so the caller shares them with the new level. Their order
    /// here differs from the field order.
    /// </summary>
    public LevelData(
        int index,
        List<HolderSlotData> holders,
        List<VehicleData> vehicles,
        List<AnchorData> anchors,
        List<SpawnSlotData> spawns,
        List<MovingBeltSlotData> belts) : this() =>
        (this.index, holderSlotData, vehicleData, anchorData, spawnSlotData, movingBeltSlotData) =
            (index, holders, vehicles, anchors, spawns, belts);

    static JsonTypeInfo<LevelData> IJsonRecord<LevelData>.Form => LevelForm.Default.LevelData;

    /// <summary>Why no level could be built from this, if so. Each number is checked against its range here, so that the
    /// building never meets one that it cannot place.</summary>
    internal string? Flaw()
    {
        // This has to come first, because the later checks read members of the records without
        // testing for null. The serializer's nullable annotations do not cover list elements, so a
        // null entry can get this far.
        if (Records().Any(record => record is null)) return "One of its records is null.";

        var boats = Records().OfType<VehicleData>().ToArray();
        if (Records().FirstOrDefault(record => !record!.IsFinite) is { } far)
            return $"One of its {far.GetType().Name} records has a position, rotation, scale or size that is not a finite number.";
        if (boats.Any(boat => boat.capacity is not (4 or 6 or 10))) return "A boat must have 4, 6 or 10 seats.";
        // An enum variable can hold a number that no member has, so membership is tested
        // explicitly here and below.
        if (boats.Any(boat => !Enum.IsDefined(boat.color))) return "A boat has an unknown colour.";
        if (boats.FirstOrDefault(boat => !Enum.IsDefined(boat.vehicleType)) is { } odd)
            return $"A boat has the vehicleType {(int)odd.vehicleType}, where 0, 1 and 2 are known.";
        if (boats.FirstOrDefault(boat => !Enum.IsDefined(boat.skinType)) is { } unskinned)
            return $"A boat has the skinType {(int)unskinned.skinType}, which is the id of no pool.";
        if (anchorData.FirstOrDefault(anchor => !Enum.IsDefined(anchor.type)) is { } stray)
            return $"It has the anchor type {(int)stray.type}, where -1, 0 and 1 are known.";
        if (anchorData.Count(anchor => anchor.type == AnchorData.TYPE.VEHICLE) < 2) return "It needs two corner anchors.";
        if (anchorData.Count(anchor => anchor.type == AnchorData.TYPE.STAFF) < 3) return "It needs a boarding point and two queue anchors.";
        if (holderSlotData.Count == 0) return "It has no dock.";
        if (movingBeltSlotData.FirstOrDefault(belt => belt.vehicleShowCount < 0) is { } blind)
            return $"A belt has the vehicleShowCount {blind.vehicleShowCount}, below 0.";
        // With a vehicleShowCount of 3, three boats fail and four pass; with 0, one boat is
        // enough. Negative counts were already refused above.
        if (movingBeltSlotData.Any(belt => belt.vehicleData.Count <= belt.vehicleShowCount)) return "A belt needs more boats than places.";

        // The boats inside stacks and on belts count too: a board of those alone can be played.
        return boats.Length == 0 ? "It has no boat, so it could be neither won nor lost." : null;
    }

    /// <summary>
    /// Null entries are kept for Flaw to find; a null stack or belt counts as one null record and
    /// adds no boats. A stack holding two boats gives three records: itself and both boats. The
    /// array is built anew at each call.
    /// </summary>
    PlacedData?[] Records() =>
    [
        .. anchorData, .. holderSlotData, .. vehicleData, .. spawnSlotData, .. movingBeltSlotData,
        .. spawnSlotData.SelectMany(stack => stack?.vehicleData ?? []),
        .. movingBeltSlotData.SelectMany(belt => belt?.vehicleData ?? []),
    ];
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    RespectNullableAnnotations = true,
    Converters =
    [
        typeof(VectorForm), typeof(WholeNumberForm<int>), typeof(WholeNumberForm<COLOR>), typeof(WholeNumberForm<PoolType>),
        typeof(WholeNumberForm<VEHICLE_TYPE>), typeof(WholeNumberForm<AnchorData.TYPE>),
    ])]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(LevelDataSO))]
sealed partial class LevelForm : JsonSerializerContext;

using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Common;

/// <summary>One level's layout. The order of the fields of these records is the order of the members in a level's text.</summary>
public sealed class LevelData() : IJsonRecord<LevelData>
{
    public int index;
    public List<AnchorData> anchorData = [];
    public List<HolderSlotData> holderSlotData = [];
    public List<VehicleData> vehicleData = [];
    public List<SpawnSlotData> spawnSlotData = [];
    public List<MovingBeltSlotData> movingBeltSlotData = [];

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

    /// <summary>Why no level could be built from this, if so.</summary>
    internal string? Flaw() =>
        Records().Any(record => record is null) ? "One of its records is null."
        : Records().OfType<VehicleData>().Any(boat => boat.capacity is not (4 or 6 or 10)) ? "A boat must have 4, 6 or 10 seats."
        : Records().OfType<VehicleData>().Any(boat => !Enum.IsDefined(boat.color)) ? "A boat has an unknown colour."
        : anchorData.Count(anchor => anchor.type == AnchorData.TYPE.VEHICLE) < 2 ? "It needs two corner anchors."
        : anchorData.Count(anchor => anchor.type == AnchorData.TYPE.STAFF) < 3 ? "It needs a boarding point and two queue anchors."
        : holderSlotData.Count == 0 ? "It has no dock."
        : movingBeltSlotData.Any(belt => belt.vehicleData.Count <= belt.vehicleShowCount) ? "A belt needs more boats than places."
        : null;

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

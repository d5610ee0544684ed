/*
 * Lists the building types that GridBuildingManager finds by Id.
 */
namespace GridBuilding;

public sealed class BuildingUnitDatabaseSO
{
    public List<BuildingUnitData> BuildingUnitDataList { get; init; } = [];
}

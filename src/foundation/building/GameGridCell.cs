using Utilities.Grid;

namespace GridBuilding;

/// <summary>A cell of the building grid: a surface, and a slot for a unit at each of five heights.</summary>
public sealed partial class GameGridCell : GridCell<GameGridCellData>
{
    public GameGridCell()
    {
        SetCellValue(new());
        Payload.OnInit();
    }

    GameGridCellData Payload => Data!;

    public bool OnEnterCell(GridUnit unit, int startHeight, int height)
    {
        Payload.gridUnits.AsSpan(startHeight, height).Fill(unit);
        ValueChange(false);
        return true;
    }

    public bool OnExitCell(GridUnit unit)
    {
        Payload.gridUnits.AsSpan().Replace(unit, null);
        ValueChange(false);
        return true;
    }

    public GridUnit? GetGridUnitAtHeight(int heightLevel) => Payload.gridUnits.ElementAtOrDefault(heightLevel);
    public bool HasBuilding() => Payload.gridUnits.Any(unit => unit is BuildingUnit);
    public bool CanBuild(GridSurfaceType surfaceType) =>
        Payload.gridSurfaceType == surfaceType && Array.TrueForAll(Payload.gridUnits, unit => unit is null);

    public void ClearGridUnit()
    {
        Array.Clear(Payload.gridUnits);
        ValueChange(false);
    }

    /// <summary>Returns each unit to its pool, which frees the other cells that it covers as well.</summary>
    public void DespawnGridUnits()
    {
        foreach (var unit in Payload.gridUnits)
        {
            if (unit is null) continue;

            SimplePool.Despawn(unit);
            OnExitCell(unit);
            unit.LeaveCells();
        }
        ValueChange(false);
    }

    internal bool Holds(GridUnit unit) => Payload.gridUnits.Contains(unit);
}

namespace GridBuilding;

/// <summary>What a grid unit is initialised with.</summary>
public interface InitData;

/// <summary>A pooled unit that stands in cells of the building grid.</summary>
public class GridUnit : GameUnit
{
    protected readonly List<GameGridCell> cells = [];
    protected InitData? data;

    public virtual void OnInit<T>(T data) where T : InitData => this.data = data;
    public virtual void OnDespawn<T>(T data) where T : InitData { }

    public List<T>? GetCells<T>() => cells as List<T>;

    internal void LeaveCells()
    {
        foreach (var cell in cells)
            if (cell.Holds(this)) cell.OnExitCell(this);
        cells.Clear();
    }
}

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
}

public class BuildingUnit : GridUnit
{
    public SceneObject? skin;

    public Data? _Data => data as Data;

    public override void OnInit<T>(T data)
    {
        base.OnInit(data);
        if (_Data is not { cell: var cell }) return;

        cell.OnEnterCell(this, 0, 1);
        Tf.Position = cell.WorldPos;
    }

    public sealed record Data(GameGridCell cell) : InitData;
}

namespace GridBuilding;

public class BuildingUnit : GridUnit
{
    /// <summary>The model, laid out as the <see cref="BuildingUnitData.Visual"/> of its type is.</summary>
    public SceneObject? skin;

    public Data? _Data => data as Data;

    public override void OnInit<T>(T data)
    {
        base.OnInit(data);
        if (_Data is not { cell: var cell }) return;

        cell.OnEnterCell(this, 0, 1);
        Tf.Position = cell.WorldPos;
    }

    /// <summary>Takes the rest of the footprint, and lays the skin over it as the ghost showed it.</summary>
    public void Cover(IEnumerable<GameGridCell> footprint, Quaternion rotation, Vector3 offset)
    {
        cells.Clear();
        cells.AddRange(footprint);
        foreach (var cell in cells)
            if (!cell.Holds(this)) cell.OnEnterCell(this, 0, 1);

        Tf.Rotation = rotation;
        skin?.Position = Tf.Position + offset;
    }

    public sealed record Data(GameGridCell cell) : InitData;
}

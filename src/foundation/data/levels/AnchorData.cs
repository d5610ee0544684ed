namespace Common;

public sealed class AnchorData : PlacedData
{
    public TYPE type;

    public AnchorData() { }

    public AnchorData(SceneObject transform, TYPE type) : base(transform, Vector3.Zero) => this.type = type;

    /// <summary>A corner of the boats' area, or a point of the passengers' path.</summary>
    public enum TYPE { NONE = -1, VEHICLE = 0, STAFF = 1 }
}

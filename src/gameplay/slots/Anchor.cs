namespace _Game.Contents;

/// <summary>An invisible marker: a corner of the boats' area or a point of the queue's path.</summary>
public sealed class Anchor : GameUnit
{
    public SceneObject? model;

    public AnchorData.TYPE Type { get; private set; }

    public void OnInit(AnchorData data)
    {
        this.Place(data);
        Type = data.type;
        model?.Active = false;
    }
}

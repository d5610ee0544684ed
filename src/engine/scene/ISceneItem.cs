namespace Quayside.Engine;

/// <summary>A scene object or one of its components: whatever takes one accepts either.</summary>
public interface ISceneItem
{
    SceneObject Owner { get; }
}

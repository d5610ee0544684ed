/*
 * Shows one of a dock's two models and hides the other whenever IsVip is set.
 */
namespace _Game.Contents;

/// <summary>A dock's model.</summary>
public sealed class HolderSkin : Skin
{
    public required SceneObject normalModel, vipModel;

    public bool IsVip
    {
        get;
        set => (field, normalModel.Active, vipModel.Active) = (value, !value, value);
    }
}

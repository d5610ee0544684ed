namespace DesignPattern;

/// <summary>The base of every pooled unit. Pools never set a unit up or clean it: its users do.</summary>
public class GameUnit : Component
{
    public SceneObject Tf => Owner;

    /// <summary>Only for units that are part of the UI.</summary>
    public UiRect RectTf => (UiRect)Owner;

    /// <summary>That of the template that it was made from.</summary>
    public PoolType PoolType { get; internal set; } = PoolType.NONE;
}

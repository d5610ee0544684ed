namespace _Game;

/// <summary>A unit that <see cref="ANIM"/> can move. Units face along their local x axis.</summary>
public interface IAnim
{
    // What a recipe remembers so that the unit can be put back afterwards.
    Vector3 OriginAnimPos { get; set; }
    Vector3 OriginAnimRotation { get; set; }
    Vector3 OriginAnimScale { get; set; }

    /// <summary>Routes, bumps and walks move the root.</summary>
    SceneObject Tf { get; }

    /// <summary>Floats, rolls and reveals move only the visible child.</summary>
    SceneObject SkinTf { get; }

    Sequence? CurrentAnim { get; set; }

    TweenScope Scope { get; }
}

public abstract class AnimatedUnit : GameUnit, IAnim
{
    public Vector3 OriginAnimPos { get; set; }
    public Vector3 OriginAnimRotation { get; set; }
    public Vector3 OriginAnimScale { get; set; }
    public abstract SceneObject SkinTf { get; }
    public Sequence? CurrentAnim { get; set; }
    public virtual TweenScope Scope => TweenScope.Level;

    /// <summary>Stops the current recipe and puts the skin back to the pose it had before it.</summary>
    public void StopFloating()
    {
        CurrentAnim?.Kill();
        (SkinTf.LocalPosition, SkinTf.LocalEuler) = (OriginAnimPos, OriginAnimRotation);
    }
}

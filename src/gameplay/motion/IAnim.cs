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

namespace _Game;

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

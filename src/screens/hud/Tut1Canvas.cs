/*
 * Puts the hand at the given point and restarts its animation, so the gesture begins again there.
 */
namespace UI;

/// <summary>A pointing hand over the level.</summary>
public sealed class Tut1Canvas : UISCanvas
{
    public required UiRect handRectTf;
    public required Animator anim;
    public UiRect? rect;

    public void UpdateStep(Vector2 handPosition)
    {
        handRectTf.Position = new(handPosition, 0);
        anim.Rewind();
    }
}

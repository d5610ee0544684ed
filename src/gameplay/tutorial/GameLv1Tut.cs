/*
 * Keeps a pointing hand over the boat to tap next: Open gives the boats and colours to a
 * HandGuide, which calls UpdateStep with each new screen position and Close once no boat matches
 * the next colour.
 */
namespace Ulvenor.Tutorial;

/// <summary>The first level's pointing hand.</summary>
public sealed class GameLv1Tut : BaseTutUI
{
    public required UiRect handRectTf;
    public required Animator anim;
    public UiRect? rect;

    HandGuide? guide;
    SimpleTutorialManager? manager;

    /// <param name="param">The boats and the passengers' colours, as a pair.</param>
    public override void Open(object? param)
    {
        if (param is not (List<Vehicle> vehicles, List<COLOR> colors)) return;

        // A guide left running from an earlier Open would stay subscribed to vehicle moves and go
        // on moving the hand.
        guide?.Stop();
        guide = new(vehicles, colors, UpdateStep, Close);
    }

    public void OnVehicleMove(Vehicle? vehicle) => guide?.OnVehicleMove(vehicle);

    public void UpdateStep(Vector2 handPosition)
    {
        handRectTf.Position = new(handPosition, 0);
        anim.Rewind();
    }

    public override void Close() => Owner.Destroy();

    protected override void OnCreate() => manager = SimpleTutorialManager.Ins;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        manager?.SetNull(this);
        guide?.Stop();
    }
}

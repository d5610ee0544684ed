/*
 * Rolls the boat's skin to the side given by isCollideRight, with a ripple, and returns to PARKING
 * when VEHICLE_SHAKE ends.
 */
namespace _Game.Contents;

/// <summary>Rolling after a bump.</summary>
public sealed class CollidingState(VehicleConfig stats, VehicleBlackBoard blackBoard) : VehicleState(stats, blackBoard)
{
    const int Rolls = 4;
    const float RollTime = 0.6f;

    public override STATE Id => STATE.COLLIDING;

    protected override void OnEnter()
    {
        ANIM.VehicleShaking(Boat, Rolls, blackBoard.isCollideRight, RollTime);
        PlayEffectAbove(VFX.WATER_RIPPLE_3, RippleHeight);
    }

    protected override void OnAnimEnd(ANIM.ANIM_NAME name)
    {
        if (name == ANIM.ANIM_NAME.VEHICLE_SHAKE) ChangeState(STATE.PARKING);
    }

    /// <summary>
    /// Also runs when another state cuts the roll short, so the skin never keeps a half-finished
    /// tilt.
    /// </summary>
    protected override void OnExit() => Boat.SkinTf.LocalEuler = Boat.OriginAnimRotation;
}

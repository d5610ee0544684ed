/*
 * Claims an empty dock, builds a route to it in the shared movePositions list and starts the plain
 * or the VIP recipe along it. With no dock to be had, it plays a click and goes back to PARKING.
 * At the end of the move, Arrive leads to LOADING, by way of the colour reveal if the colour is
 * still hidden.
 */
namespace _Game.Contents;

/// <summary>On its way to a dock.</summary>
public sealed class MovingState : VehicleState
{
    const float SplashAhead = 0.3f;

    /// <summary>
    /// Handed to the VIP recipe as its sound cues. Their order matters: the third stops the loop
    /// that the second starts.
    /// </summary>
    readonly Action[] VIPS_MOVING_ACTIONS;

    public MovingState(VehicleConfig stats, VehicleBlackBoard blackBoard) : base(stats, blackBoard) => VIPS_MOVING_ACTIONS =
    [
        () => PlaySound(SFX_TYPE.BOAT_DIVING),
        () => PlaySound(SFX_TYPE.BOAT_WADE, isLoop: true),
        () =>
        {
            StopLoop(SFX_TYPE.BOAT_WADE);
            PlaySound(SFX_TYPE.BOAT_SURFACE);
        },
        () => PlaySound(SFX_TYPE.BOAT_SPLASH_WATER),
    ];

    public override STATE Id => STATE.MOVING;

    protected override void OnEnter()
    {
        if (blackBoard.FindEmptySlot?.Invoke() is not { } dock)
        {
            PlaySound(SFX_TYPE.BLOCK_CLICK);
            ChangeState(STATE.PARKING);
            return;
        }

        // The dock is claimed on departure, not on arrival, since the boat is under way for a
        // while and the boosters and the check for a lost level read this flag meanwhile.
        dock.IsGoingToHaveVehicle = true;
        blackBoard.ParkingSlot = dock;
        blackBoard._OnPopSpawn?.Invoke(Boat);
        SetWake(true);

        var route = blackBoard.movePositions;
        Routes.ToDock(route, Boat.Tf.Position, Boat.Tf.Right, Rim, dock.EntryPosition, dock.ParkPointPosition);
        blackBoard._OnVehicleParking?.Invoke(Boat);

        if (blackBoard.isVipMoving)
        {
            Routes.Submerge(route, Boat.Tf.Position);
            Haptic(HapticType.MediumImpact);
            ANIM.VehicleVIPMove(Boat, route, 1 / stats.Speed, MaxTurnTime, VIPS_MOVING_ACTIONS);
        }
        else
        {
            ANIM.VehicleMove(Boat, route, 1 / stats.Speed, MaxTurnTime);
            PlaySound(SFX_TYPE.BOAT_MOVE_1, isLoop: true);
            Haptic(HapticType.LightImpact);
        }
    }

    protected override void OnAnimEnd(ANIM.ANIM_NAME name)
    {
        if (name == ANIM.ANIM_NAME.VEHICLE_FLY)
            PlayEffect(VFX.WATER_BIG_SPLASH, Boat.SkinTf.Position + Boat.Tf.Right with { Y = 0 } * SplashAhead);
        else if (name == ANIM.ANIM_NAME.VEHICLE_MOVE)
            Arrive();
    }

    /// <summary>
    /// Cleared only here, so that Arrive can still tell which kind of move has ended.
    /// </summary>
    protected override void OnExit() => blackBoard.isVipMoving = false;

    void Arrive()
    {
        // A VIP move never starts this loop.
        if (!blackBoard.isVipMoving) StopLoop(SFX_TYPE.BOAT_MOVE_1);

        if (Boat.IsShowColor)
        {
            ChangeState(STATE.LOADING);
            return;
        }
        // Set before the colour shows, because ChangeColorState reads it on entry to show the
        // seats and at its end to choose LOADING over PARKING.
        blackBoard.isLoading = true;
        Boat.IsShowColor = true;
    }
}

/*
 * Sends the boat up to Boat.BlockPosition, where the recipe calls Collide for the impact, and goes
 * back to PARKING when VEHICLE_BLOCK ends. Input is held from OnEnter to OnExit, so leaving by any
 * other state change releases it too.
 */
namespace _Game.Contents;

/// <summary>Bumping into what blocks it. The player waits until it is back.</summary>
public sealed class BlockingState(VehicleConfig stats, VehicleBlackBoard blackBoard) : VehicleState(stats, blackBoard)
{
    const float SparkHeight = 0.5f;

    static readonly List<SFX_TYPE> BLOCKING_SFXS = [SFX_TYPE.BOAT_COLLISION_1, SFX_TYPE.BOAT_COLLISION_2, SFX_TYPE.BOAT_COLLISION_3];

    public override STATE Id => STATE.BLOCKING;

    protected override void OnEnter()
    {
        SetWake(true);
        var stop = Boat.BlockPosition;
        var bow = stop + Boat.Tf.Right * (Boat.VehicleSize.X / 2);
        // Worked out before the boat moves, and handed to Collide through the closure. A positive
        // dot product means the boat heads along the blocker's forward: with a forward of (0, 0,
        // 1) and a bow 2 further along z it is 2, hence true. Without a blocker it is false.
        bool isRight = blackBoard.blockingVehicle is { } blocker && Vector3.Dot(blocker.Tf.Forward, bow - Boat.Tf.Position) > 0;
        VehicleBlackBoard.BlockInput?.Invoke(true);
        ANIM.VehicleBlocking(Boat, stop, 1 / stats.BlockedSpeed, () => Collide(bow, isRight));
    }

    protected override void OnAnimEnd(ANIM.ANIM_NAME name)
    {
        if (name == ANIM.ANIM_NAME.VEHICLE_BLOCK) ChangeState(STATE.PARKING);
    }

    protected override void OnExit()
    {
        blackBoard.blockingVehicle = null;
        VehicleBlackBoard.BlockInput?.Invoke(false);
    }

    void Collide(Vector3 bow, bool isRight)
    {
        Haptic(HapticType.HeavyImpact);
        PlayEffect(VFX.SHIP_COLLIDE, bow + Vector3.UnitY * SparkHeight);
        VehicleBlackBoard.PlayRandomAudioSFX?.Invoke(BLOCKING_SFXS);

        // A roll would take a blocker that has set off meanwhile out of its route.
        if (blackBoard is { objectCollideLayer: CONSTANTS.VEHICLE_LAYER, blockingVehicle: { IsAtBerth: true } blocker })
            blocker.Colliding(isRight);
    }
}

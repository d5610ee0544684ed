namespace _Game.Contents;

/// <summary>Full, and sailing off the right of the screen.</summary>
public sealed class EndingState(VehicleConfig stats, VehicleBlackBoard blackBoard) : VehicleState(stats, blackBoard)
{
    const float PastRim = 4;
    const float EffectHeight = 1;

    public override STATE Id => STATE.ENDING;

    protected override void OnEnter()
    {
        var entry = Dock.EntryPosition with { Y = Boat.Tf.Position.Y };
        blackBoard.movePositions.Clear();
        blackBoard.movePositions.AddRange(entry, entry with { X = Rim.Max.X + PastRim });
        ANIM.VehicleMove(Boat, blackBoard.movePositions, 1 / stats.Speed, MaxTurnTime);

        Dock.RemoveVehicle();
        blackBoard.OnLoadingStaff?.Invoke();
        blackBoard.ParkingSlot = null;

        SetWake(true);
        PlayEffectAbove(VFX.VEHICLE_COMPLETE, EffectHeight);
        PlaySound(SFX_TYPE.BOAT_PASSING);
    }

    protected override void OnAnimEnd(ANIM.ANIM_NAME name)
    {
        if (name != ANIM.ANIM_NAME.VEHICLE_MOVE) return;

        blackBoard.ShowSeats?.Invoke(false);
        blackBoard.OnVehicleEnd?.Invoke(Boat);

        // Normally it is back in its pool by now, where it must lie still.
        if (Boat.CurrentState == Id) ChangeState(STATE.PARKING);
    }
}

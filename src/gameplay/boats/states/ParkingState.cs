/*
 * Keeps the boat floating and tries for a ripple on entry and again at each tick of a looping
 * timer. Tilt, interval and chance are drawn anew on each entry, which keeps boats from moving in
 * step. OnExit stops both the floating and the timer.
 */
namespace _Game.Contents;

/// <summary>Afloat at its berth, with a ripple now and then.</summary>
public sealed class ParkingState : VehicleState
{
    const int SmallBoatSeats = 4;
    const float SmallBoatHeight = 0.03f, Height = 0.05f;

    static readonly (float Min, float Max) Tilt = (3, 5), RippleInterval = (2, 3), RippleChance = (0.05f, 0.1f);

    STimer? timer;
    float ripplePercent;

    public ParkingState(VehicleConfig stats, VehicleBlackBoard blackBoard) : base(stats, blackBoard) =>
        P7Vibration.Haptic(HapticType.LightImpact);

    public override STATE Id => STATE.PARKING;

    protected override void OnEnter()
    {
        // Taken on the first entry and kept for later ones; OnExit only stops it.
        timer ??= TimerManager.Ins.PopSTimer();
        float height = Boat.Capacity == SmallBoatSeats ? SmallBoatHeight : Height;
        ANIM.VehicleFloating(Boat, Chance.Between(Tilt.Min, Tilt.Max), height, FloatTime);
        SetWake(false);

        float timeCheckRipple = Chance.Between(RippleInterval.Min, RippleInterval.Max);
        ripplePercent = Chance.Between(RippleChance.Min, RippleChance.Max);
        timer.Start(timeCheckRipple, CheckRipple, isLoop: true);
        CheckRipple();
    }

    protected override void OnExit()
    {
        Boat.StopFloating();
        timer?.Stop();
    }

    void CheckRipple()
    {
        // The value is a fraction despite its name: at 0.07, a draw of 0.06 makes a ripple and one
        // of 0.08 does not.
        if (Chance.Value() < ripplePercent) PlayEffectAbove(VFX.WATER_RIPPLE_1, RippleHeight);
    }
}

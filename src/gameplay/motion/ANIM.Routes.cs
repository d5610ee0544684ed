/*
 * Builds the tween sequences that carry a boat's root along a route, through a dive and jump, or
 * into an obstacle and back. Each recipe kills the unit's current sequence through Begin, fills
 * the new one with moves and turns, and hands it to Play, which reports the start at once and the
 * end on completion. Leg lengths times the unit time give the durations, so speed stays the same
 * however far apart the points are.
 */
namespace _Game;

// The recipes that move a boat over the water. A unit time is the seconds that one unit of distance takes.
public static partial class ANIM
{
    const float TurnShare = 0.25f;
    const float VipTimeScale = 3;

    public static void VehicleMove(IAnim unit, IReadOnlyList<Vector3> movePositions, float unitTime, float maxTurnTime)
    {
        var legs = Legs(unit, movePositions);
        var sequence = Begin(unit);
        for (int i = 0; i < legs.Length; i++)
        {
            float time = legs[i].Length() * unitTime;
            sequence.Append(Travel(unit, movePositions[i], time)).Join(Turn(unit, Heading(legs[i]), time, maxTurnTime));
        }
        Play(unit, sequence, ANIM_NAME.VEHICLE_MOVE);
    }

    /// <summary>Dives, runs under water, jumps over the last point but two and glides into the last.</summary>
    /// <param name="actions">Run at the start, once under water, when the jump starts and when it lands.</param>
    public static void VehicleVIPMove(
        IAnim unit, IReadOnlyList<Vector3> movePositions, float unitTime, float maxTurnTime, IReadOnlyList<Action?> actions)
    {
        const float NoseDip = 0.2f;
        var legs = Legs(unit, movePositions);
        var sequence = Begin(unit);
        // Index of the leg that rises. With five points it is 2: legs 0 and 1 run under water, 2
        // rises, 3 falls and 4 glides.
        int jump = legs.Length - 3;
        for (int i = 0; i < jump; i++)
        {
            float time = legs[i].Length() * unitTime * (i == 0 ? VipTimeScale : 1);
            var turn = Turn(unit, PitchedHeading(legs[i]), time, maxTurnTime).OnComplete(i == 0 ? actions[1] : null);
            sequence.Append(Travel(unit, movePositions[i], time)).Join(turn);
        }

        if (jump >= 0)
        {
            var (top, landing, glide) = (movePositions[^3], movePositions[^2], legs[^1]);
            // The last three legs take three times the normal time for their length, and the glide
            // twice that again.
            float rise = SlowTime(legs[^3]), fall = SlowTime(legs[^2]), glideTime = 2 * SlowTime(glide);
            // The turn lasts exactly as long as the rise and fall that Fly plays beside it, so the
            // glide is not reached before the landing. For a level glide the dip of 0.2 per unit
            // points the nose about 11 degrees down.
            sequence
                .Append(unit.Tf.TurnTo(PitchedHeading(glide - Vector3.UnitY * (NoseDip * glide.Length())), rise + fall).Eased(Ease.InQuad))
                .JoinCallback(Fly)
                .Append(unit.Tf.MoveTo(movePositions[^1], glideTime).Eased(Ease.OutQuad))
                .Join(Turn(unit, PitchedHeading(glide), glideTime, maxTurnTime));

            void Fly()
            {
                actions[2]?.Invoke();
                var arc = NewSequence(unit)
                    .Append(unit.Tf.MoveTo(top, rise).Eased(Ease.OutQuad))
                    .Append(unit.Tf.MoveTo(landing, fall).Eased(Ease.InQuart));
                // The arc is a sequence of its own so that the flight reports its own start and
                // end while the route is still running.
                Play(unit, arc, ANIM_NAME.VEHICLE_FLY, actions[3]);
            }
        }

        actions[0]?.Invoke();
        Play(unit, sequence, ANIM_NAME.VEHICLE_MOVE);

        float SlowTime(Vector3 leg) => VipTimeScale * unitTime * leg.Length();
    }

    /// <summary>The bump: to the point and back, with a recoil.</summary>
    public static void VehicleBlocking(IAnim unit, Vector3 movePosition, float unitTime, Action? collideAction)
    {
        const float Recoil = 0.3f, RecoilTime = 0.1f;
        var sequence = Begin(unit);
        // Taken before anything moves, since both the way back and the recoil, 0.3 units behind
        // it, are measured from here.
        var origin = unit.OriginAnimPos = unit.Tf.Position;
        var leg = movePosition - origin;
        float time = leg.Length() * unitTime;
        sequence
            .Append(Travel(unit, movePosition, time).OnComplete(collideAction))
            .Append(Travel(unit, origin, time))
            .Append(unit.Tf.MoveTo(origin - Recoil * leg.Normalized(), RecoilTime))
            .Append(unit.Tf.MoveTo(origin, RecoilTime));
        Play(unit, sequence, ANIM_NAME.VEHICLE_BLOCK);
    }

    /// <summary>
    /// A turn takes a quarter of its move, up to the limit: with a limit of 0.2, a move of 0.4
    /// seconds turns in 0.1 and one of 2 seconds in 0.2.
    /// </summary>
    static Tween Turn(IAnim unit, Vector3 euler, float moveTime, float maxTurnTime) =>
        unit.Tf.TurnTo(euler, MathF.Min(maxTurnTime, TurnShare * moveTime));

    /// <summary>
    /// The angle from straight down, less 90, is the pitch: 0 for a level leg, 90 straight up, -90
    /// straight down.
    /// </summary>
    static Vector3 PitchedHeading(Vector3 leg) => Heading(leg) with { Z = Angles.Between(-Vector3.UnitY, leg) - 90 };
}

/*
 * Checks the movement recipes of ANIM on a bare unit in an empty game: how long they take, where
 * they end, which way the unit then faces and in what order they report. Watched supplies the unit
 * and a list that collects state changes, to which some tests add their own callbacks. Time passes
 * only through Run and RunUntil, so positions can be worked out from the speeds.
 */
namespace Quayside.Gameplay.Tests;

public class MotionTests
{
    /// <summary>
    /// Slack for an animation that ends on a frame shortly after its computed time.
    /// </summary>
    const float Frames = 2 * TestGame.FrameTime;

    [Fact]
    public void A_route_takes_its_length_over_the_speed_and_ends_heading_along_its_last_leg()
    {
        using var game = TestGame.Empty();
        var (unit, reports) = Watched();

        // From the origin the route is 3 + 4 = 7 long and takes 3.5 seconds at 0.5 per unit. After
        // 2.5 seconds 5 units are done, which is 2 into the second leg.
        ANIM.VehicleMove(unit, [new(3, 0, 0), new(3, 0, 4)], unitTime: 0.5f, maxTurnTime: 0.1f);
        game.Run(2.5f);
        Play.AssertNear(new(3, 0, 2), unit.Tf.Position);
        Assert.Equal(["VEHICLE_MOVE START"], reports);

        game.Run(1 + Frames);
        // A unit's right side is its bow, so that is the axis to compare with the last leg.
        Play.AssertNear(Vector3.UnitZ, unit.Tf.Right);
        Assert.Equal(["VEHICLE_MOVE START", "VEHICLE_MOVE END"], reports);
    }

    [Fact]
    public void A_vip_move_dives_wades_jumps_and_lands_in_that_order()
    {
        using var game = TestGame.Empty();
        var (unit, reports) = Watched();
        Vector3[] route = [new(2, -1, 0), new(4, -1, 0), new(5, 0, 0), new(6, 1.5f, 0), new(7, 0, 0), new(8, 0, 0)];
        Action?[] actions = [.. ((string[])["dive", "wade", "jump", "land"]).Select<string, Action>(name => () => reports.Add(name))];

        ANIM.VehicleVIPMove(unit, route, unitTime: 0.1f, maxTurnTime: 0.02f, actions);
        // The first leg is about 2.24 long and takes 0.22 seconds, so the unit is still diving
        // with its bow down.
        game.Run(0.2f);
        Assert.True(unit.Tf.Right.Y < 0);
        // Waiting for the height of the jump first proves that the unit really flies and does not
        // just slide to the end.
        game.RunUntil(() => unit.Tf.Position.Y > 1.49f).RunUntil(() => unit.CurrentAnim is { IsPlaying: false });

        Assert.Equal(
            ["dive", "VEHICLE_MOVE START", "wade", "jump", "VEHICLE_FLY START", "VEHICLE_FLY END", "land", "VEHICLE_MOVE END"], reports);
        Play.AssertNear(route[^1], unit.Tf.Position);
        Play.AssertNear(Vector3.UnitX, unit.Tf.Right);
    }

    [Fact]
    public void A_recipe_that_is_replaced_never_reports_its_end()
    {
        using var game = TestGame.Empty();
        var (unit, reports) = Watched();

        ANIM.StaffMove(unit, Vector3.UnitX, unitTime: 1, () => reports.Add("arrived"));
        game.Run(0.5f);
        ANIM.VehicleShaking(unit, shakeCount: 1, isRight: true, time: 1);
        game.Run(0.5f);
        // Halfway through the single shake the skin leans by 16 degrees.
        Assert.Equal(16, unit.SkinTf.LocalEuler.X, 0.1f);
        game.Run(0.5f + Frames);

        // Neither the end of the move nor its callback may appear, though the time for both has
        // passed.
        Assert.Equal(["STAFF_MOVE START", "VEHICLE_SHAKE START", "VEHICLE_SHAKE END"], reports);
        Play.AssertNear(Vector3.UnitY, unit.SkinTf.Up);
    }

    [Fact]
    public void A_spare_sequence_plays_when_it_is_taken_and_stops_when_it_is_given_back()
    {
        using var game = TestGame.Empty();
        var (unit, _) = Watched();

        // Nothing starts the sequence explicitly, as taking it is enough.
        var sequence = ANIM.PopSequence().Append(unit.Tf.MoveTo(Vector3.UnitX, 1).Eased(Ease.Linear));
        game.Run(0.5f);
        ANIM.PushSequence(sequence);
        game.Run(1);

        // Half of the one-second move was done when the sequence went back, and the further second
        // adds nothing.
        Play.AssertNear(Vector3.UnitX / 2, unit.Tf.Position);
    }

    static (Decor Unit, List<string> Reports) Watched()
    {
        List<string> reports = [];
        ANIM._OnChangeState += (_, name, state) => reports.Add($"{name} {state}");
        var skin = new DecorSkin();
        return (Stage.Add(new Decor { skin = skin }.With(skin)), reports);
    }
}

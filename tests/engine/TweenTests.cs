/*
 * Checks how tweens and sequences pass through time, loop, and end by completion or by a kill.
 * Most tests start tweens on scene objects, run the game for a set time and compare positions or
 * the list of calls that the callbacks fill. Watch notes completion and kill separately, so a test
 * sees which of them happened and that the other did not.
 */
using Quayside.Harness;
using static Quayside.Engine.Tests.SpaceTests;

namespace Quayside.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// Fields are set up in the order they stand in, so the game already exists when this object
    /// goes on the stage.
    /// </summary>
    readonly SceneObject unit = Stage.Add(new SceneObject());
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_leg_of_a_sequence_starts_where_the_last_ended_even_inside_one_frame()
    {
        Tween.Sequence(unit)
            .Append(unit.MoveTo(new(1, 0, 0), 0.02f).OnComplete(() => calls.Add("leg")))
            .Append(unit.MoveTo(new(1, 0, 4), 0.16f).Eased(Ease.Linear))
            .JoinCallback(() => calls.Add("joined"))
            .Join(unit.ScaleTo(3, 0.16f))
            .OnComplete(() => calls.Add("end"));

        // The first leg uses 0.02 s and the remaining 0.08 s are half of the second, so z is 2.
        game.Step(0.1f);
        Near(new(1, 0, 2), unit.Position);
        // At half time the scale has gone three quarters of the way from 1 to 3, because it keeps
        // the default ease and not the linear one.
        Near(new(2.5f), unit.LocalScale);

        game.Step(0.1f);
        Assert.Equal(["leg", "joined", "end"], calls);
    }

    [Fact]
    public void A_yoyo_sequence_retraces_its_legs()
    {
        Tween.Sequence(unit)
            .Append(unit.MoveXTo(4, 1).Eased(Ease.Linear))
            .Append(unit.MoveXTo(2, 1).Eased(Ease.Linear))
            .Loop(Tween.Forever, LoopMode.Yoyo);

        // Each element runs the game for half a second before its position is read, as LINQ takes
        // one element at a time through both selects. The way out gives 2, 4, 3, 2, the way back
        // 3, 4, 2, 0, and then it starts again.
        float[] seen = [.. Enumerable.Range(0, 10).Select(_ => game.Run(0.5f)).Select(_ => MathF.Round(unit.Position.X, 2))];

        Assert.Equal([2, 4, 3, 2, 3, 4, 2, 0, 2, 4], seen);
    }

    [Fact]
    public void A_turn_takes_the_short_way_and_a_spin_the_whole_way()
    {
        var wheel = Stage.Add(new SceneObject());
        unit.TurnTo(new(0, 350, 0), 1).Eased(Ease.Linear);
        wheel.SpinLocalTo(new(0, 0, 400), 1).Eased(Ease.Linear);

        game.Run(0.5f);

        // The short way from 0 to 350 is 10 degrees backwards, so halfway is -5, which reads as
        // 355.
        Assert.Equal(355, unit.Euler.Y, 0.1f);
        Assert.Equal(200, wheel.Euler.Z, 0.1f);
    }

    [Fact]
    public void A_kill_by_scope_target_or_destruction_is_not_a_completion_and_spares_the_rest()
    {
        var (other, doomed) = (Stage.Add(new SceneObject()), Stage.Add(new SceneObject()));
        // This tween and the spared one share a target and differ in scope, so killing the scope
        // must leave the other running.
        Watch(unit.ScaleTo(2, 1).In(TweenScope.Level), "scope");
        Watch(other.ScaleTo(2, 1), "target");
        Watch(doomed.ScaleTo(2, 1), "destroyed");
        var spared = Watch(unit.MoveXTo(1, 1), "spared");

        Tweens.Kill(TweenScope.Level);
        Tweens.Kill(other);
        doomed.Destroy();
        game.Run(2);
        // The tween has already completed, so this late kill must not add a call.
        spared.Kill();

        Assert.Equal(["scope killed", "target killed", "destroyed killed", "spared completed"], calls);
    }

    [Fact]
    public void A_sequence_killed_by_its_own_callback_goes_no_further()
    {
        var sequence = Tween.Sequence();
        // The sequence kills itself while it is running its callbacks, and the one after that must
        // not be reached.
        Watch(sequence.AppendCallback(sequence.Kill).AppendCallback(() => calls.Add("later")), "sequence");

        game.Step();

        Assert.Equal(["sequence killed"], calls);
    }

    [Fact]
    public void An_idle_frame_with_200_looping_tweens_allocates_nothing()
    {
        Stage.Add(new Camera());
        var (mesh, list) = (new Mesh([], []), new DrawList());
        for (int i = 0; i < 200; i++)
        {
            var boat = Stage.Add(new MeshView(mesh)).Owner;
            Tween.Sequence(boat).Append(boat.MoveLocalYTo(1, 0.2f)).Join(boat.TurnLocalTo(new(5, 0, 0), 0.3f))
                .Loop(Tween.Forever, LoopMode.Yoyo);
        }
        // The first pass lets buffers grow and code get compiled, so that the second measures only
        // what an idle frame costs.
        RunFrames();

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // All the boats share one mesh and so end up in one batch, which shows that the measured
        // fills really had them to draw.
        Assert.Equal(200, list.Meshes[0].Instances.Length);

        void RunFrames()
        {
            for (int frame = 0; frame < 60; frame++)
            {
                Runtime.Step(TestGame.FrameTime);
                list.Fill();
            }
        }
    }

    Tween Watch(Tween tween, string name) =>
        tween.OnComplete(() => calls.Add($"{name} completed")).OnKill(() => calls.Add($"{name} killed"));
}

/*
 * Checks the order in which a step runs components, tweens and routines, how scenes are built and
 * replaced, and when waits end. Probe components and the WaitThen routine write to one shared list
 * of calls, so a test reads the order of events from that list after driving the game with Step or
 * Run. Each test gets a fresh TestGame and list, since xUnit makes a new instance of the class for
 * every test.
 */
using Quayside.Harness;

namespace Quayside.Engine.Tests;

public sealed class FrameTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_step_runs_the_lower_group_first_across_a_whole_scene()
    {
        // The scene lists b first, but a has the lower group of -100 and so comes first in each
        // phase. Tweens and then routines come between the frame and late phases, and a wait for
        // the end of the frame resumes after the late phase.
        Scenes.Register(new Scene("Only", () => [new Probe("b", 0, calls), new Probe("a", -100, calls)]));
        Scenes.Load(0);
        Tween.Sequence().AppendCallback(() => calls.Add("tween"));
        Routine.Start(WaitThen(Wait.NextFrame, "routine"));
        Routine.Start(WaitThen(Wait.EndOfFrame, "end"));

        game.Step(0.025f);

        Assert.Equal("a.create b.create a.first b.first a.fixed b.fixed a.frame b.frame tween routine a.late b.late end",
            string.Join(' ', calls));
    }

    [Fact]
    public void A_scene_shows_what_comes_before_a_break_in_a_frame_of_its_own_and_builds_the_rest_in_the_step_after_it()
    {
        Scenes.Register(new Scene("Covered", () => Parts("")), new Scene("Again", () => Parts("again ")));
        Scenes.Load(0);
        Assert.Equal("cover.create", string.Join(' ', calls));

        // The first step shows the cover alone. Only the second asks the scene for more parts,
        // which is when "built" is noted.
        game.Step(0.01f);
        Assert.DoesNotContain("built", calls);

        calls.Clear();
        game.Step(0.01f);
        // The cover has no first frame in this list because it had it in the step before. The
        // manager is yielded last, yet its group puts it ahead of the rest.
        Assert.Equal("built manager.create rest.create manager.first rest.first manager.frame cover.frame rest.frame",
            string.Join(' ', calls.Where(call => !call.EndsWith(".late") && !call.EndsWith(".fixed"))));
        Assert.False(Scenes.IsBuilding);

        // A scene that replaces one before it is whole drops the rest, and a caller in a hurry has it built at once.
        calls.Clear();
        // Scene 1 gets as far as its cover before scene 0 replaces it, so "again built" must not
        // turn up. BuildTheRest then goes past the break without a step.
        Scenes.Load(1);
        Scenes.Load(0);
        Scenes.BuildTheRest();
        Assert.Equal("cover.destroyed rest.destroyed manager.destroyed again cover.create again cover.destroyed cover.create " +
            "built manager.create rest.create", string.Join(' ', calls));

        // An iterator runs only as far as it is asked to, so the call noted between two yields
        // shows when the part after the break is reached.
        IEnumerable<ISceneItem> Parts(string scene)
        {
            yield return new Probe($"{scene}cover", 0, calls);
            yield return Scenes.FrameBreak;
            calls.Add($"{scene}built");
            yield return new Probe($"{scene}rest", 0, calls);
            yield return new Probe($"{scene}manager", -100, calls);
        }
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        Stage.Add(new Faulty());
        Stage.Add(new Probe("a", 0, calls));

        Assert.Contains("Faulty.OnFrame", game.ExpectError(() => game.Step()));
        Assert.Contains("a.late", calls);
    }

    [Fact]
    public void A_held_back_scene_waits_at_ready_and_then_replaces_all_that_is_not_kept()
    {
        Scenes.Register(new Scene("Next", () => [new Probe("new", 0, calls)]));
        var (kept, dropped) = (Stage.Add(new SceneObject()), Stage.Add(new Probe("old", 0, calls)));
        kept.KeepAcrossScenes();
        var load = Scenes.LoadAsync("Next");
        // This has to be set before the game runs, or the load could activate within the second
        // that follows.
        load.MayActivate = false;

        game.Run(1);
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, dropped.IsAlive));

        load.MayActivate = true;
        game.Step();
        Assert.Equal((true, true, false), (load.IsDone, kept.IsAlive, dropped.IsAlive));
        Assert.True(calls.IndexOf("old.destroyed") < calls.IndexOf("new.create"));
    }

    [Fact]
    public void A_time_scale_of_zero_holds_only_scaled_waits_and_a_stall_counts_as_a_tenth_of_a_second()
    {
        Routine.Start(WaitThen(Wait.Seconds(0.25f), "scaled"));
        Routine.Start(WaitThen(Wait.RealSeconds(0.25f), "real"));
        Clock.Scale = 0;

        // Each step of 5 s counts as 0.1 s, so 0.2 s of real time have passed and the wait of 0.25
        // s still holds.
        game.Step(5).Step(5);
        Assert.Empty(calls);

        // Another second ends the real wait, while the scaled one gets no time at all at a scale
        // of 0.
        game.Run(1);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void A_routine_ends_when_its_object_is_deactivated()
    {
        // The probe gets a list of its own, so that only the routine could write to the one
        // checked below.
        var owner = Stage.Add(new Probe("a", 0, []));
        owner.StartRoutine(WaitThen(Wait.Seconds(0.1f), "resumed"));

        // No step runs between the two calls, so the routine must end at the deactivation itself
        // and not come back with the object.
        owner.SetActive(false);
        owner.SetActive(true);
        game.Run(1);

        Assert.Empty(calls);
    }

    [Fact]
    public void A_lasting_routine_goes_on_while_its_object_is_inactive_and_ends_when_it_is_destroyed()
    {
        var (hidden, destroyed) = (Stage.Add(new Probe("a", 0, [])), Stage.Add(new Probe("b", 0, [])));
        hidden.StartLastingRoutine(WaitThen(Wait.Seconds(0.1f), "hidden"));
        destroyed.StartLastingRoutine(WaitThen(Wait.Seconds(0.1f), "destroyed"));

        hidden.SetActive(false);
        destroyed.Owner.Destroy();
        game.Run(1);

        Assert.Equal(["hidden"], calls);
    }

    IEnumerator<Wait> WaitThen(Wait wait, string call)
    {
        // The wait is handed over when the routine is first advanced, and the call is noted only
        // when it is resumed after that wait.
        yield return wait;
        calls.Add(call);
    }

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    sealed class Probe(string name, int group, List<string> calls) : Component
    {
        protected override int OrderGroup => group;

        protected override void OnCreate() => calls.Add($"{name}.create");
        protected override void OnFirstFrame() => calls.Add($"{name}.first");
        protected override void OnFixedStep() => calls.Add($"{name}.fixed");
        protected override void OnFrame() => calls.Add($"{name}.frame");
        protected override void OnLateStep() => calls.Add($"{name}.late");
        protected override void OnDestroyed() => calls.Add($"{name}.destroyed");
    }
}

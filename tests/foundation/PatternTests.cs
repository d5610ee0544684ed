/*
 * Checks the shared building blocks: singletons, the event bus, the state machine, the thread
 * dispatcher, the event queue and scene loading. Most tests let callbacks write short texts into
 * one list, so a single comparison proves both which calls were made and their order. The empty
 * game supplies the stage, the frames and the log, and is disposed after each test. Frames pass
 * only when a test calls Step or Run, so work that waits for a frame can be checked before and
 * after it.
 */
using Quayside.Harness;

namespace Quayside.Foundation.Tests;

public sealed class PatternTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_singleton_is_found_before_it_is_made_and_does_not_outlive_its_run()
    {
        // Placed before Ins is first read, so Ins has to find this one instead of making another.
        var placed = Stage.Add(new GameEventManager());
        Assert.Same(placed, GameEventManager.Ins);

        // Ends the run along with its stage. A static reference kept from before would return the
        // old object.
        game.Restart();

        Assert.NotSame(placed, GameEventManager.Ins);
        Assert.Single(Stage.FindAll<GameEventManager>());
    }

    [Fact]
    public void The_channels_of_the_bus_never_cross_and_only_an_unknown_id_warns()
    {
        var bus = GameEventManager.Ins;
        void Plain() => calls.Add("plain");
        bus.RegisterListenerEvent(EventID.Mix, Plain);
        // Registered twice on purpose. Delegates for the same method and target are equal, so one
        // unregistration removes one of the two.
        bus.RegisterListenerEvent(EventID.Mix, Plain);
        bus.RegisterListenerEvent(EventID.Mix, param => calls.Add($"{param}"));

        bus.PostEvent(EventID.Mix, 5);
        // The three posts reach two listeners, then one, then none, which makes three plain
        // entries. The last post gives no warning, since an id that has lost its listeners is
        // still known.
        for (int post = 0; post < 3; post++)
        {
            bus.PostEvent(EventID.Mix);
            bus.UnregisterListenerEvent(EventID.Mix, Plain);
        }
        bus.PostEvent(EventID.Revive);

        Assert.Equal(["5", "plain", "plain", "plain"], calls);
        Assert.Equal(new(LogLevel.Warning, "EventID Revive not found"), Assert.Single(game.Log));
    }

    [Fact]
    public void A_change_of_state_is_announced_then_leaves_then_enters()
    {
        var machine = new StateMachine { IsDebug = true };
        var (parking, latecomer) = (new NotingState(STATE.PARKING, calls), new NotingState(STATE.PARKING, calls));
        machine.AddState(STATE.PARKING, parking);
        // The id is already taken, so the first state stays. A change asked for by the latecomer
        // leaves no trace in the list.
        machine.AddState(STATE.PARKING, latecomer);
        machine.AddState(STATE.MOVING, new NotingState(STATE.MOVING, calls));
        // Reads CurrentState inside the event, which proves that the notice comes while the old
        // state is still the current one.
        machine._OnStateChange += next => calls.Add($"{machine.CurrentState} to {next}");

        machine.Start(STATE.PARKING);
        latecomer.ChangeState(STATE.PARKING);
        parking.ChangeState(STATE.MOVING);
        machine.Update();
        machine.Stop();
        // After Stop there is no state to update, so this must add nothing.
        machine.Update();

        Assert.Equal(["enter PARKING", "PARKING to MOVING", "exit PARKING", "enter MOVING", "update MOVING", "exit MOVING"], calls);
        Assert.Equal("<color=#6fff59>[Ovik] CHANGE: PARKING -> MOVING</color>", game.Log[^1].Text);
    }

    [Fact]
    public void Callbacks_from_another_thread_run_in_a_frame_and_a_failure_only_delays_the_rest()
    {
        var (dispatcher, second) = (Stage.Add(new MainThreadDispatcher()), Stage.Add(new MainThreadDispatcher()));
        var network = new Thread(() =>
        {
            dispatcher.Enqueue(() => throw new InvalidOperationException("broken"));
            dispatcher.Enqueue(() => calls.Add($"thread {Environment.CurrentManagedThreadId}"));
        });
        network.Start();
        // Waiting for the thread ensures that both callbacks are queued before the frame, so the
        // result does not depend on timing.
        network.Join();

        // The first callback throws and ends the work of this frame, but the second stays queued
        // and runs in the next one.
        Assert.Contains("broken", game.ExpectError(() => game.Step()));
        Assert.Empty(calls);
        game.Step();

        // The frame is stepped by the test's own thread, so a matching id shows that the callback
        // did not run on the network thread.
        Assert.Equal([$"thread {Environment.CurrentManagedThreadId}"], calls);
        // Only one dispatcher may exist, so the one added later has been destroyed.
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void A_queued_step_waits_for_the_one_before_unless_it_is_forced()
    {
        var queue = new EventQueue();
        // The second argument tells whether the step is finished. This one never is, so two
        // updates start nothing further.
        queue.AddEvent(new(() => calls.Add("first"), () => false));
        queue.AddEvent(new(() => calls.Add("second"), () => true));
        queue.AddEvent(new(() => calls.Add("third"), () => true));

        queue.UpdateEvent();
        queue.UpdateEvent();
        Assert.Equal(["first"], calls);

        // Forcing lets the second step start although the first is unfinished. The second then
        // reports itself finished, so the third follows without help.
        queue.ForceNextEvent = true;
        queue.UpdateEvent();
        queue.UpdateEvent();
        Assert.Equal(["first", "second", "third"], calls);
    }

    [Fact]
    public void A_scene_load_reports_its_progress_each_frame_and_then_its_end()
    {
        // Scene ids follow the order of registration, so the id 1 in the reports is Second.
        // LoadStart sits in First and asks for Second by name.
        Scenes.Register(new("First", () => [new LoadStart { loadSceneName = "Second" }]), new("Second", () => []));
        SceneGameManager.Ins.OnLoadingScene += (id, progress) => calls.Add($"{id} at {progress}");
        SceneGameManager.Ins.OnSceneLoaded += id => calls.Add($"{id} loaded");

        Scenes.Load(0);
        game.Run(1);

        Assert.Equal(["1 at 0", "1 at 1", "1 loaded"], calls);
        Assert.False(game.IsOpen<LoadStart>());
    }

    /// <summary>
    /// Writes into the list it is given, so the calls of several states form one sequence.
    /// </summary>
    sealed class NotingState(STATE id, List<string> calls) : BaseState
    {
        public override STATE Id => id;

        public override void Enter() => calls.Add($"enter {id}");
        public override void Exit() => calls.Add($"exit {id}");

        public override bool Update()
        {
            calls.Add($"update {id}");
            return true;
        }
    }
}

/*
 * Checks TimerManager and the STimer objects it lends against a clock that moves one Tick per
 * step. Note makes callbacks that log a label and a time in calls, and Pass steps the game, so a
 * test can compare the log with exact times. LentCount shows whether the timer behind a wait went
 * back to the pool. A timer popped by hand counts from its Start, while a single WaitForTime
 * counts from the late step of the frame it was asked in, which adds one Tick.
 */
using Quayside.Harness;

namespace Quayside.Foundation.Tests;

public sealed class TimerTests : IDisposable
{
    // Exact in binary, so that the expected times are too.
    const float Tick = 1 / 16f;

    readonly TestGame game = TestGame.Empty();
    readonly TimerManager timers = TimerManager.Ins;
    readonly List<(string What, double When)> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_waits_of_one_frame_share_a_timer_and_count_from_its_late_step()
    {
        timers.WaitForTime(1.5f, Note("last"));
        timers.WaitForTime(0.25f, Note("first"));
        timers.WaitForTime(0.5f, Note("soon"));

        // Sixteen steps bring the clock to 1, past "first" and "soon" but short of "last" at
        // 1.5625, so the shared timer is still out.
        Pass(1);
        Assert.Equal(1, timers.LentCount);
        Pass(1);

        Assert.Equal([("first", 0.25 + Tick), ("soon", 0.5 + Tick), ("last", 1.5 + Tick)], calls);
        Assert.Equal(0, timers.LentCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_wait_that_fails_costs_the_others_of_its_frame_nothing(float delay)
    {
        timers.WaitForTime(delay / 2, Note("before"));
        timers.WaitForTime(delay, Capsize);
        timers.WaitForTime(delay, Note("with it"));

        string error = game.ExpectError(() => Pass(1));
        Pass(1);

        Assert.Contains(nameof(Capsize), error);
        Assert.Equal([("before", delay / 2 + Tick), ("with it", delay + Tick)], calls);
        Assert.Equal(0, timers.LentCount);
    }

    [Fact]
    public void A_timer_that_fails_every_frame_stops_none_made_after_it()
    {
        var (failing, later) = (timers.PopSTimer(), timers.PopSTimer());
        failing.FrameUpdate += Capsize;
        failing.Start(10f);
        later.Start(0.5f, Note("later"), isLoop: true);

        // The first step raises no error; the fifteen after it raise one each. Together they make
        // one second, in which the half-second loop comes round twice.
        game.Step(Tick);
        for (int frame = 1; frame < 16; frame++)
        {
            string error = game.ExpectError(() => game.Step(Tick));
            Assert.Contains($"at {typeof(TimerTests).FullName}.{nameof(Capsize)}", error);
        }

        Assert.Equal([("later", 0.5), ("later", 1)], calls);
        Assert.True(failing.IsStart);
    }

    [Fact]
    public void A_wait_asked_for_in_the_late_step_is_not_lost()
    {
        timers.WaitForTime(0, () => timers.WaitForTime(0.5f, Note("second")));

        Pass(1);

        Assert.Equal("second", Assert.Single(calls).What);
    }

    [Fact]
    public void Only_unscaled_waits_go_on_while_time_stands_still()
    {
        Clock.Scale = 0;
        timers.WaitForTime(0.5f, Note("scaled"));
        timers.WaitForTime(0.5f, Note("unscaled"), isUnscaleTime: true);

        // The late step of the first frame starts both waits, so the scaled one shows no extra
        // Tick: it stands still for 2 seconds and then takes its 0.5.
        Pass(2);
        Clock.Scale = 1;
        Pass(1);

        Assert.Equal([("unscaled", 0.5 + Tick), ("scaled", 2.5)], calls);
    }

    [Fact]
    public void A_sequence_of_intervals_runs_each_step_at_their_sum_and_at_its_own_speed()
    {
        var timer = timers.PopSTimer();
        timer.TimeScale = 2;
        // ADD sums the intervals to 1, 3 and 6, and speed 2 halves them to 0.5, 1.5 and 3. The
        // null step at 1.5 is passed over, and "done" follows "c" at 3.
        timer.Start([1, 2, 3], [Note("a"), null, Note("c")], Note("done"), STimer.CAL_TYPE.ADD);

        Pass(4);

        Assert.Equal([("a", 0.5), ("c", 3), ("done", 3)], calls);
        Assert.False(timer.IsStart);
    }

    [Fact]
    public void What_takes_no_time_is_over_inside_the_call()
    {
        timers.WaitForTime([0, 0], [Note("a"), Note("b")]);
        Assert.Equal(0, timers.LentCount);

        var timer = timers.PopSTimer();
        timer.CallBack += Note("done");
        timer.TimeOut += code => Note($"code {code}")();
        // No frame is stepped here: a zero time ends inside Start, with TimeOut before CallBack.
        timer.Start(0f, code: 7);

        Assert.Equal(["a", "b", "code 7", "done"], calls.Select(call => call.What));
        Assert.False(timer.IsStart);
    }

    [Fact]
    public void A_step_that_stops_its_sequence_ends_it()
    {
        var timer = timers.PopSTimer();
        // The first step calls Stop, so neither the step due in the same tick nor the end callback
        // may run.
        timer.Start([0.5f, 0.5f, 1], [timer.Stop, Note("same tick"), Note("later")], Note("done"));

        Pass(2);

        Assert.Empty(calls);
    }

    [Fact]
    public void A_count_completes_on_the_tick_after_its_last()
    {
        timers.WaitForFrame(2, Note("frames"));
        timers.WaitForFixedFrame(7, Note("fixed steps"));

        Pass(1);

        Assert.Equal([("fixed steps", 3 * Tick), ("frames", 3 * Tick)], calls);
        Assert.Equal(0, timers.LentCount);
    }

    [Fact]
    public void A_loop_runs_its_number_of_times_and_gives_its_timer_back()
    {
        timers.TriggerLoopAction(Note("loop"), 0.5f, 3);

        Pass(3);

        Assert.Equal([0.5, 1, 1.5], calls.Select(call => call.When));
        Assert.Equal(0, timers.LentCount);
    }

    [Fact]
    public void The_pool_grows_and_never_lends_one_timer_twice()
    {
        var timer = timers.PopSTimer();
        timers.PushSTimer(timer);
        timers.PushSTimer(timer);

        // Three times the initial size makes the pool grow, and a timer stored twice by the two
        // pushes would turn up twice here.
        Assert.Distinct(Enumerable.Range(0, 3 * TimerManager.INIT_STIMER).Select(_ => timers.PopSTimer()).ToArray());
    }

    void Capsize() => throw new InvalidOperationException("The callback capsized.");

    /// <summary>
    /// The time is read when the callback runs, not when Note is called.
    /// </summary>
    Action Note(string what) => () => calls.Add((what, Clock.UnscaledTime));

    void Pass(float seconds)
    {
        for (float passed = 0; passed < seconds; passed += Tick) game.Step(Tick);
    }
}

/*
 * Drives FramePacer with made-up times and counts the frames that it lets through. Two tests hand
 * the time to IsDue and report each shown frame with its processor cost in seconds; the third
 * gives the pacer a clock in nanoseconds and brackets the drawing with StartsShowing and Shown. In
 * both forms Shown is called only for a step that was found due.
 */
using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class FramePacerTests
{
    const int Rate = 60;

    /// <summary>Frames shown in 4 s of steps at 60 a second, each a millisecond early or late, each shown frame costing that processor time.</summary>
    [Theory]
    [InlineData("awake, every step is shown", false, true, 42, 60, 60)]
    [InlineData("awake, whatever a frame costs", false, true, 400, 60, 60)]
    [InlineData("without the focus, every other step", false, false, 42, 30, 30)]
    [InlineData("at rest, as far apart as 0.4 cores allow at 42 ms a frame", true, true, 42, 8, 10)]
    [InlineData("at rest, at 100 ms a frame", true, true, 100, 4, 4.5)]
    [InlineData("at rest, with frames that cost little, never more often than without the focus", true, true, 2, 30, 30)]
    [InlineData("at rest, with frames that cost much, still a few a second", true, true, 900, 4, 4)]
    [InlineData("at rest without the focus, as at rest", true, false, 42, 8, 10)]
    public void Frames_are_shown_as_often_as_the_game_is_awake_focused_and_can_afford(
        string _, bool isResting, bool hasFocus, double costMs, double fewest, double most)
    {
        var pacer = new FramePacer();
        // At rest the 0.4 cores set the rate: 0.4 / 0.042 s is about 9.5 frames a second, and 0.4
        // / 0.1 s is 4. At 2 ms they would allow 200, but 30 is the cap; at 900 ms less than one,
        // but 4 is the floor.
        Assert.InRange(ShownPerSecond(pacer, isResting, hasFocus, costMs, seconds: 4), fewest, most);
    }

    [Fact]
    public void The_first_step_after_a_rest_is_shown_and_so_is_every_one_after_it()
    {
        var pacer = new FramePacer();
        ShownPerSecond(pacer, isResting: true, hasFocus: true, costMs: 100, seconds: 2);
        for (int step = 0; step < 10; step++)
        {
            double now = 2 + step / (double)Rate;
            Assert.True(pacer.IsDue(now, isResting: false, hasFocus: true, Rate));
            pacer.Shown(now, 0.1);
        }
    }

    [Fact]
    public void Without_the_focus_frames_that_take_long_to_draw_still_come_at_30_a_second()
    {
        ulong now = 0;
        var pacer = new FramePacer(() => now);
        int shown = 0;
        for (int step = 0; step < 4 * Rate; step++)
        {
            now = (ulong)(step * 1e9 / Rate);
            if (!pacer.StartsShowing(isResting: false, hasFocus: false)) continue;
            // The step after next comes 33.3 ms after this frame began but only 21.3 ms after it
            // ended, so an interval counted from the end would skip it.
            now += 12_000_000;
            pacer.Shown();
            shown++;
        }
        Assert.Equal(30 * 4, shown);
    }

    static double ShownPerSecond(FramePacer pacer, bool isResting, bool hasFocus, double costMs, double seconds)
    {
        int shown = 0, steps = (int)(seconds * Rate);
        for (int step = 0; step < steps; step++)
        {
            // The offset runs -1, 0, +1 ms, so the gaps are 17.7, 17.7 and then 14.7 ms.
            double now = step / (double)Rate + (step % 3 - 1) * 0.001;
            if (!pacer.IsDue(now, isResting, hasFocus, Rate)) continue;
            pacer.Shown(now, costMs / 1000);
            shown++;
        }
        return shown / seconds;
    }
}

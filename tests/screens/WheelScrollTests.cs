/*
 * Checks that the mouse wheel moves the shop and the debug log console. Rolls posts wheel input at
 * several heights of a list and compares its offset before and after, while the last test follows
 * the console's offset as new lines arrive. The console tests need the debug launch and must
 * switch the log on before START.
 */
using Quayside.Content;
using Quayside.Harness;

namespace Quayside.Screens.Tests;

public class WheelScrollTests
{
    [Fact]
    public void The_wheel_scrolls_the_shop_over_any_of_its_rows()
    {
        using var game = TestGame.AtHome().Click("Shop").Run(1);
        Rolls(game, Stage.FindAll<ScrollView>().Single(), away: -3);
    }

    [Fact]
    public void The_wheel_scrolls_the_log_console_back_to_older_lines()
    {
        using var game = new TestGame { Launch = Game.LaunchDebug }.PrepareSave(level: 3).Start().Step()
            .Click<InitCanvas>(screen => screen.logToggle).Click("START");
        // Sixty lines are more than the console can show at once, which gives the wheel something
        // to scroll.
        for (int line = 1; line <= 60; line++) Log.Info($"line {line}.");
        game.Click<LogConsole>(console => console.Handle).Run(0.5f);
        // The console shows its latest lines; the wheel rolls back towards the first.
        Rolls(game, game.Await<LogConsole>().View, away: 3);
    }

    [Fact]
    public void A_new_log_line_keeps_the_console_where_the_wheel_left_it_and_follows_only_from_the_end()
    {
        using var game = new TestGame { Launch = Game.LaunchDebug }.PrepareSave(level: 3).Start().Step()
            .Click<InitCanvas>(screen => screen.logToggle).Click("START");
        for (int line = 1; line <= 60; line++) Log.Info($"line {line}.");
        var view = game.Click<LogConsole>(console => console.Handle).Run(0.5f).Await<LogConsole>().View;
        // With the newest lines in view this offset is the end of the list, and both later checks
        // are measured against it.
        float end = view.Offset;

        Input.PostWheel(view.Rect.ScreenBounds.Center, 3);
        game.Run(1);
        float read = view.Offset;
        Log.Info("line 61.");
        game.Run(0.5f);
        // Without this check the next one would also pass if the wheel had never moved the
        // console.
        Assert.True(read < end - 100, $"the wheel rolled the console from {end} to {read}");
        Assert.Equal(read, view.Offset, 1f);

        Input.PostWheel(view.Rect.ScreenBounds.Center, -30);
        game.Run(1);
        Log.Info("line 62.");
        game.Run(0.5f);
        Assert.True(view.Offset > end, $"at the end the console follows the newest line, but it stayed at {view.Offset}");
    }

    /// <summary>Rolls the wheel over each visible row of the list, and then back.</summary>
    static void Rolls(TestGame game, ScrollView view, float away)
    {
        var bounds = view.Rect.ScreenBounds;
        // Three heights put different rows under the pointer. Rolling back after each one gives
        // the next the same room to move.
        foreach (float share in (float[])[0.2f, 0.5f, 0.8f])
        {
            float before = view.Offset;
            Input.PostWheel(bounds.At(new(0.5f, share)), away);
            game.Run(1);
            Assert.True(Math.Abs(view.Offset - before) > 100, $"the wheel at {share:P0} of the list's height moved it from {before} to {view.Offset}");
            Input.PostWheel(bounds.At(new(0.5f, share)), -away);
            game.Run(1);
        }
    }
}

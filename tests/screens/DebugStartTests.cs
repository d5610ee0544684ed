/*
 * Launches the game in its debug form and checks what the start screen passes on. AtStartScreen
 * prepares a save and stops at that screen, TypeLevel replaces the text of the level field, and
 * START then either begins the game or is refused with the save unchanged.
 */
using Quayside.Content;
using Quayside.Harness;

namespace Quayside.Screens.Tests;

public class DebugStartTests
{
    [Fact]
    public void The_switches_and_the_typed_level_reach_the_game()
    {
        using var game = AtStartScreen();
        // The field holds an index counted from 0, so the save at level 3 shows as 2.
        Assert.Equal("2", game.Await<InitCanvas>().levelInputField.Text);

        game.Click<InitCanvas>(screen => screen.fpsDebugToggle).Click<InitCanvas>(screen => screen.showAdsToggle);
        TypeLevel(game, "12").Click("START").Run(1);

        Assert.Equal(12, game.Save.user.normalLevelIndex);
        Assert.False(game.Await<DebugManager>().IsShowAds);
        Assert.True(game.Shows("60 FPS"));
        Assert.False(game.IsOpen<LogConsole>());
        Assert.False(game.IsOpen<InitCanvas>());
    }

    [Theory]
    [InlineData("")]
    [InlineData("55")]
    [InlineData("-1")]
    [InlineData("1.5")]
    public void A_start_level_that_is_no_level_index_is_refused(string typed)
    {
        using var game = AtStartScreen();
        string saved = game.Prefs.Entries[nameof(GameData)];

        TypeLevel(game, typed).Click("START").Run(1);

        Assert.True(game.IsOpen<InitCanvas>());
        Assert.False(game.IsOpen<DebugManager>());
        Assert.Equal(saved, game.Prefs.Entries[nameof(GameData)]);
    }

    [Fact]
    public void The_console_lists_the_latest_log_lines_until_it_is_cleared()
    {
        using var game = AtStartScreen().Click<InitCanvas>(screen => screen.logToggle).Click("START");

        for (int line = 1; line <= 150; line++) Log.Info($"line {line}.");
        game.Click("LOG 100");
        Assert.True(game.Shows("line 150."));
        Assert.False(game.Shows("line 50."));

        game.Click<LogConsole>(console => console.ClearButton);
        Assert.False(game.Shows("line 150."));
    }

    static TestGame AtStartScreen() => new TestGame { Launch = Game.LaunchDebug }.PrepareSave(level: 3).Start().Step();

    static TestGame TypeLevel(TestGame game, string text)
    {
        game.Click<InitCanvas>(screen => screen.levelInputField);
        // Removes the single digit the field starts with. Without it, typing 12 after the 2 would
        // give 212.
        Input.PostKey(Key.Backspace);
        Input.PostText(text);
        return game.Step();
    }
}

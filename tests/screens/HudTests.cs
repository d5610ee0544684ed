/*
 * Plays small levels in the test harness and checks what appears over them: settings, the
 * last-dock notice, the difficulty banner, the loading cover, the ad notice and the debug panel.
 * Each test owns one TestGame, clicks by text or by control, moves simulated time on with Run, and
 * then reads the screen or the save.
 */
using Quayside.Content;
using Quayside.Harness;
using UI;
using static Quayside.Screens.Tests.LevelScreens;

namespace Quayside.Screens.Tests;

public class HudTests
{
    [Fact]
    public void Each_setting_is_saved_at_its_click()
    {
        using var game = TestGame.On(OneBoat, level: 3);

        // Music is clicked twice and ends unmuted, Sound and Vibration once each, so a mixed-up or
        // shared flag would show in the pattern read back after the restart.
        game.Click(game.Hud.settingBtn).Click("Sound").Click("Music").Click("Music");
        // Forgets what the earlier clicks recorded, so that the check for no haptics judges the
        // Vibration click alone.
        game.Haptics.Clear();
        game.Click("Vibration");

        Assert.Empty(game.Haptics);
        Assert.False(game.Shows("Home") || game.Shows("Rate"));
        Assert.True(game.Restart().Save.setting is { isSfxMute: true, isBgmMute: false, hapticOff: true });
    }

    [Fact]
    public void The_last_free_dock_is_announced()
    {
        using var game = TestGame.On(SixBoats);

        // Boats of unwanted colours fill four docks: two of them leave two free, which is not
        // announced, and a third leaves one.
        Assert.False(game.Dock(game.Boats.TakeLast(2)).Shows("one dock left"));
        Assert.True(game.Dock(game.Boats.Last()).Run(0.2f).Shows("one dock left"));
    }

    [Fact]
    public void A_hard_level_is_announced_and_the_banner_goes_by_itself()
    {
        using var game = TestGame.WithSave(16);
        OneBoat.Install(16);
        Locator.Data.Plans.LevelData[16].Difficulty = LEVEL_DIFFICULTY.SUPER_HARD;

        game.Click("LEVEL 16").Await<DifficultyCanvas>();

        Assert.True(game.Run(0.5f).Shows("SUPER HARD"));
        game.AwaitGone<DifficultyCanvas>();
    }

    [Fact]
    public void The_cover_waits_half_a_second_after_its_condition_and_acts_once()
    {
        using var game = TestGame.On(OneBoat);
        var (isReady, runs) = (false, 0);
        UIManager.Ins.OpenUI<LoadingCanvas>(new object[] { () => isReady, new Action(() => runs++) });

        // Two seconds with the condition still false show that the half second counts from the
        // condition, not from the opening.
        game.Run(2);
        isReady = true;
        game.Run(0.4f);
        Assert.Equal(0, runs);
        game.Run(2);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void The_notice_before_an_ad_closes_itself_and_then_acts_once()
    {
        using var game = TestGame.On(OneBoat);
        // One list proves both count and order: a single false means one run, with the notice
        // already closed.
        List<bool> wasOpenAtEachRun = [];
        UIManager.Ins.OpenUI<LoadingAdsCanvas>(new Action(() => wasOpenAtEachRun.Add(game.IsOpen<LoadingAdsCanvas>())));

        Assert.True(game.Run(0.5f).Shows("Loading ad"));
        Assert.Empty(wasOpenAtEachRun);

        game.Run(2);
        Assert.Equal([false], wasOpenAtEachRun);
    }

    [Fact]
    public void The_debug_panel_plays_a_level_by_itself()
    {
        using var game = new TestGame { Launch = Game.LaunchDebug }.PrepareSave(level: 3).Start().Step().Click("START").UntilBuilt();
        game.RunUntil(game.IsOpen<GameplayCanvas>).AwaitPlay();

        game.Click<Debug_GameplayCanvas>(panel => panel.foldOut.activeBtn).Click("Water").Click("Auto-run");

        Assert.Equal([false, true, true], game.Level.meshObjects.Select(part => part.Active));
        game.RunUntil(game.IsOpen<WinCanvas>, within: 120);
    }
}

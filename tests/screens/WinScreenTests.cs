/*
 * Wins a one-boat level and checks the payment, the claim buttons, the way on to the next level or
 * the menu, and the confetti. Won plays to the win, and the tests then click a claim, with or
 * without a video. AssertGoesOnTo closes most of the claim tests by awaiting the next level and
 * comparing its number and gold, both on the HUD and in the save.
 */
using Quayside.Harness;
using UI;
using static Quayside.Screens.Tests.LevelScreens;

namespace Quayside.Screens.Tests;

public class WinScreenTests
{
    /// <summary>
    /// What one win pays. The saves used here start without gold, so the balance expected
    /// afterwards is this or a multiple of it.
    /// </summary>
    const int WinGold = 40;

    [Fact]
    public void Quitting_on_the_win_screen_loses_nothing()
    {
        using var game = Won(level: 3);
        Assert.False(game.Shows("CLAIM X"));

        // Nothing has been claimed yet, so the gold can survive the restart only if it was saved
        // at the win itself.
        game.AssertSettled(WinGold);
        Assert.Equal(3, game.Save.user.normalLevelIndex);
    }

    [Fact]
    public void The_plain_claim_counts_the_gold_up_and_builds_the_next_level()
    {
        using var game = Won(level: 7);
        var screen = game.Await<WinCanvas>();

        // The second click lands where the video button is, and must not start an ad once the
        // plain claim has been made.
        game.Click(screen.PlainClaim).ClickAt(TestGame.Middle(screen.VideoClaim));
        Assert.False(game.ShowsAd);
        Assert.Equal("0", screen.goldText.Text);
        Assert.Equal($"{WinGold}", game.Run(1.4f).Await<WinCanvas>().goldText.Text);

        AssertGoesOnTo(game, level: 8, WinGold);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void A_video_pays_the_rate_under_the_arrow(int rate, bool rewardsLast)
    {
        using var game = Won(level: 7).WithRewardsLast(rewardsLast);

        // The rate is part of the text clicked, which makes the payment predictable: X3 pays 3 *
        // 40 = 120.
        game.Click($"CLAIM X{rate}").WatchAd().Run(0.5f);

        // With the buttons dead after the reward, the same win cannot be claimed a second time.
        Assert.All(game.Await<WinCanvas>().nextLevelBtns, button => Assert.False(game.CanClick(button)));
        AssertGoesOnTo(game, level: 8, rate * WinGold);
    }

    [Theory]
    [InlineData("closed early")]
    [InlineData("fails to show")]
    [InlineData("no fill")]
    public void A_video_without_a_reward_leaves_the_screen_usable(string mishap)
    {
        using var game = TestGame.WithSave(7);
        // Missing fill and refused videos are arranged before the level is entered; closing early
        // can only follow the click on the video. All three must leave the plain claim of 40
        // working.
        if (mishap == "no fill") game.WithoutAdFill();
        if (mishap == "fails to show") game.WithVideosRefused();
        OneBoat.Install(7);

        game.EnterLevel().PlayToWin().Click("CLAIM X");
        if (mishap == "closed early") game.CloseAd();
        game.Click("Collect");

        AssertGoesOnTo(game, level: 8, WinGold);
    }

    [Theory]
    [InlineData(6, "LEVEL 7")]
    [InlineData(54, "COMING SOON!")]
    public void The_go_home_level_and_the_last_lead_to_the_menu(int level, string playButton)
    {
        using var game = Won(level);

        game.Click("Collect").Await<HomeCanvas>();

        Assert.True(game.AwaitGone<LoadingCanvas>().Shows(playButton));
        Assert.False(game.IsOpen<WinCanvas>());
    }

    [Fact]
    public void A_win_clears_away_popups_that_were_still_springing_in()
    {
        using var game = TestGame.On(OneBoat);
        // Opens both popups at the very moment a boat pops, so that the win arrives while they are
        // still on their way in.
        game.Level._OnVehiclePop += _ =>
        {
            game.Hud.OnBoosterBtnClick((int)ITEM.CLEAR_BOOSTER);
            game.Hud.OnSettingBtnClick(0);
        };

        game.PlayToWin().Run(1);

        // Proves that the booster popup really was created; otherwise finding it closed would mean
        // nothing.
        Assert.True(UIManager.Ins.IsLoaded<BuyBoosterPopup>());
        Assert.False(game.IsOpen<BuyBoosterPopup>() || game.IsOpen<SettingPopup>());
    }

    [Fact]
    public void A_win_on_the_way_home_is_paid_and_the_cover_stays_up()
    {
        using var game = TestGame.On(OneBoat);
        float sailing = 0;
        // Measures, frame by frame, the time from the tap to the win, so that the second round can
        // be timed by it.
        for (game.Tap(game.Boats.First()); !game.Level.IsWon; game.Step()) sailing += TestGame.FrameTime;

        game.PrepareSave(16).Restart();
        OneBoat.Install(16);
        // Home is clicked 0.45 seconds before the win is due: with a sail of 3 seconds, after
        // 2.55. The win then falls while the game is already leaving the level.
        game.EnterLevel().Tap(game.Boats.First()).Click(game.Hud.settingBtn).Run(sailing - 0.45f).Click("Home");
        game.Await<WinCanvas>();
        game.Await<HomeCanvas>();

        Assert.Equal(1, game.Await<LoadingCanvas>().Rect.Alpha);
        Assert.False(game.AwaitGone<LoadingCanvas>().IsOpen<WinCanvas>());
        game.AssertSettled(WinGold);
    }

    /// <summary>The paper falls across the whole window, and as thickly in its margins as over the screen.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(2400, 600)]
    [InlineData(400, 1600)]
    public void The_confetti_falls_across_the_whole_window(int width, int height)
    {
        using var game = Won(level: 3);
        Display.ShowIn(new(width, height));
        game.Run(4);

        var view = Display.View;
        var paper = game.Draw().ToArray().Where(quad => quad.Sprite == Quayside.Content.Art.Confetti)
            .Select(quad => TestGame.Bounds(quad).Center).Where(view.Contains).ToArray();
        float thirds = view.Width / 3;
        int[] counts = [.. Enumerable.Range(0, 3).Select(third => paper.Count(point => (int)((point.X - view.Min.X) / thirds) == third))];
        // An even spread would put a third of the paper in each part, and half of that is enough:
        // of 90 pieces, at least 15 in each.
        Assert.All(counts, count => Assert.InRange(count, paper.Length / 6, paper.Length));
        // Scales the count to the area of the native screen, so that a window of twice the area
        // may hold twice the paper and still pass.
        Assert.InRange(paper.Length / (view.Width * view.Height) * Display.NativeWidth * Display.NativeHeight, 40, 120);
    }

    static TestGame Won(int level) => TestGame.On(OneBoat, level).PlayToWin();

    static void AssertGoesOnTo(TestGame game, int level, int gold)
    {
        game.AwaitPlay();
        Assert.Equal(($"LEVEL {level}", $"{gold}"), (game.Hud.levelTxt.Text, game.Hud.goldTxt.Text));
        Assert.False(game.IsOpen<WinCanvas>());
        // Comes last because it restarts the game, after which the level checked above is gone.
        game.AssertSettled(gold);
    }
}

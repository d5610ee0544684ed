/*
 * Loses the six-boat level and follows the ways out: reviving by gold or video, retrying, or going
 * home. Lost prepares the gold and plays to the loss, the tests click through the popups, and
 * AssertRevived and AssertSettled check the level and the balance, the latter also after a
 * restart.
 */
using Quayside.Harness;
using UI;
using static Quayside.Screens.Tests.LevelScreens;

namespace Quayside.Screens.Tests;

public class LossScreenTests
{
    [Fact]
    public void Gold_revives_once_however_often_it_is_clicked()
    {
        using var game = Lost(gold: 700);
        var price = game.Await<RevivePopup>().goldReviveButton;

        // Reviving costs 300, so 700 gold would pay twice and a second charge would leave 100
        // instead of 400. The second click goes to the same point on the screen, whatever has
        // become of the button.
        game.Click(price).ClickAt(TestGame.Middle(price));

        AssertRevived(game);
        game.AssertSettled(gold: 400);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_revives_whichever_of_its_reports_comes_first(bool rewardsLast)
    {
        // 299 is one short of the price, so only the video is left.
        using var game = Lost(gold: 299).WithRewardsLast(rewardsLast).Run(1);
        Assert.False(game.CanClick(game.Await<RevivePopup>().goldReviveButton));

        // A video closed early gives no reward, so the level must still be lost before the second
        // one is watched.
        game.Click("Free").CloseAd();
        Assert.True(game.Run(1).Level.IsLost);
        game.Click("Free").WatchAd();

        AssertRevived(game);
        Assert.Equal(2, game.Config.Items[ITEM.REVIVE].WatchVideoCount);
        game.AssertSettled(gold: 299);
    }

    [Fact]
    public void Declining_leads_to_a_retry_of_the_same_level()
    {
        using var game = Lost(gold: 700);

        game.Click<RevivePopup>(popup => popup.closeButton!).Click("Try again").AwaitPlay();

        Assert.True(game.Shows("LEVEL 16"));
        Assert.Equal(6, game.Boats.Count());
        Assert.False(game.IsOpen<LoseCanvas>() || game.IsOpen<RevivePopup>());
        game.AssertSettled(gold: 700);
    }

    [Fact]
    public void Declining_leads_home_past_an_interstitial_that_is_due()
    {
        using var game = Lost(gold: 0).Run(Locator.Data.Config.InterCappingTime);

        game.ClickAt(new(20, 400)).Click("Home").WatchAd().Await<HomeCanvas>();

        Assert.Empty(game.AwaitGone<LoadingCanvas>().Boats);
        Assert.False(game.IsOpen<LoseCanvas>() || game.IsOpen<GameplayCanvas>());
    }

    [Fact]
    public void A_loss_behind_the_settings_leaves_no_screen_open_for_the_retry()
    {
        using var game = TestGame.On(SixBoats);
        // Leaves the red and the blue boat and sends the other four, which fill the docks. ToArray
        // fixes the choice before the taps can change the list.
        foreach (var boat in game.Boats.Skip(2).ToArray()) game.Tap(boat);

        game.Click(game.Hud.settingBtn).Click<RevivePopup>(popup => popup.closeButton!).Click("Try again").AwaitPlay();

        Assert.False(game.IsOpen<SettingPopup>());
    }

    static TestGame Lost(int gold) => TestGame.On(SixBoats, prepare: Owning(ITEM.GOLD, gold)).PlayToLoss();

    static void AssertRevived(TestGame game)
    {
        game.AwaitGone<RevivePopup>().Run(1);
        Assert.False(game.Level.IsLost || game.IsOpen<LoseCanvas>());
        Assert.Equal(5, game.OpenDocks);
    }
}

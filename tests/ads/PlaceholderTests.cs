using Ads.Local;
using Quayside.Harness;
using UI;
using static Quayside.Ads.Tests.AdBench;

namespace Quayside.Ads.Tests;

public class PlaceholderTests
{
    [Theory]
    [InlineData(AdFormat.Rewarded, 5, true)]
    [InlineData(AdFormat.Interstitial, 2, false)]
    public void A_card_counts_down_while_the_game_is_frozen(AdFormat format, float seconds, bool closesEarly)
    {
        using var bench = ServedBy(Network.First);
        var game = bench.Game;
        // With scaled time stopped, the countdown can only finish on unscaled time.
        Clock.Scale = 0;

        Ask(format);
        var card = game.Await<AdCard>();
        // Stops 0.1 seconds short, where the countdown still reads 1. The next 0.2 seconds carry
        // it past the end.
        game.Run(seconds - 0.1f);
        Assert.True(game.Shows("AD PLACEHOLDER"));
        Assert.Equal(("1", false, closesEarly), (card.countdown.Text, card.IsWatched, game.CanClick(card.closeButton)));

        game.Run(0.2f);
        Assert.True(card.IsWatched && game.CanClick(card.closeButton));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_click_passes_through_a_card(bool isClearArmed)
    {
        var board = new Fixture("RRRR BBBB").Row("R4 B4");
        using var game = TestGame.On(board, prepare: save => save.GetItemData(ITEM.CLEAR_BOOSTER).Quantity = 1);
        var hud = game.Run(LoadTime).Await<GameplayCanvas>();
        if (isClearArmed)
            game.Click(hud.BoosterBtns[(int)ITEM.CLEAR_BOOSTER]).RunUntil(() => game.Level is { IsClearArmed: true, AcceptsTaps: true });
        // Taken before the ad opens, so that the later clicks land exactly where a boat lies under
        // the card.
        var boat = game.TapPointOf(game.Boats.First())!.Value;

        Ask(AdFormat.Rewarded);
        game.ClickAt(boat).ClickAt(TestGame.Middle(hud.settingBtn)).Run(1);

        // The second half of a double click on the close button.
        game.Click<AdCard>(card => card.closeButton).Run(0.2f).ClickAt(boat).Run(1);

        Assert.Equal(2, game.Boats.Count(boat => boat.IsParked));
        Assert.False(game.IsOpen<BasePopup>());
        Assert.Equal(2, game.Events().Count(line => line == "ads_reward_click placement='SPIN'"));

        // The same click now removes a boat, which proves that the point was a live target all
        // along.
        game.ClickAt(boat).Settle();
        Assert.Single(game.Boats);
    }

    [Fact]
    public void The_banner_fills_its_space_and_a_refresh_does_not_bring_it_back_once_ads_are_removed()
    {
        using var bench = new AdBench().Loaded();
        Assert.True(bench.Game.ShowsBanner);
        Assert.Equal(new Rect(Vector2.Zero, new(1080, 168)), bench.Game.Await<AdBanner>().body.Rect.ScreenBounds);

        bench.Game.Save.user.PurchasedItems = [IAP_ITEM.REMOVE_ADS];
        Locator.Ads.Banner.Hide();
        bench.Pass(70);

        // One load is from the start and one is the refresh, so the banner did reload and yet
        // stayed hidden.
        Assert.Equal(2, bench.Game.Log.Count(entry => entry.Text == "[MAX]: OnBannerAdLoadedEvent"));
        Assert.False(bench.Game.ShowsBanner);
    }
}

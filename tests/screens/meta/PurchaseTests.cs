/*
 * Buys and claims through the piggy bank, the shop and the remove-ads popup, and checks the gold,
 * the stock and what is gone afterwards. Most tests restart the game in the middle, so that the
 * result has to come from the save and not from memory. Gold starts at zero, which makes each
 * expected sum the total of what was paid.
 */
using Quayside.Harness;
using UI;

namespace Quayside.Screens.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// Each win adds 100 up to 800. The largest int must not overflow on the way to the cap, and a
    /// negative count shows as 0.
    /// </summary>
    [Theory]
    [InlineData(7, "700/800", 0)]
    [InlineData(8, "800/800", 800)]
    [InlineData(10, "800/800", 800)]
    [InlineData(int.MaxValue, "800/800", 800)]
    [InlineData(-5, "0/800", 0)]
    public void The_piggy_bank_pays_once_and_only_when_it_is_full(int wins, string progress, int paid)
    {
        using var game = TestGame.AtHomeWith("PiggyBankSaveData", $$"""{"currentLevelProgress":{{wins}}}""");
        var bank = game.Click<HomeCanvas>(home => home.piggyBankBtn).Run(1).Await<PiggyBankPopup>();
        Assert.Equal(progress, bank.txtProgress.Text);

        // Both clicks go to a point on the screen, so the same steps serve a bank that is not
        // full, and the second click tries to claim twice.
        game.ClickAt(TestGame.Middle(bank.btnClaim)).ClickAt(TestGame.Middle(bank.btnClaim)).Run(3);

        Assert.Equal($"{paid}", game.Await<MainMenuCanvas>().goldTxt.Text);
        Assert.Equal(paid, game.Restart().AwaitHome().Gold);
        // Home shows the bank emptied after a payment, and otherwise the progress it had.
        Assert.True(game.Shows(paid > 0 ? "0/800" : progress));
    }

    [Fact]
    public void A_one_time_pack_stays_gone_and_a_bundle_can_be_taken_again()
    {
        using var game = TestGame.AtHome().Click("Shop");

        game.DoubleClick(Pack(game, IAP_ITEM.STARTER_PACK).buyButton).Restart().AwaitHome().Click("Shop");
        Assert.False(Pack(game, IAP_ITEM.STARTER_PACK).IsRunning);
        Assert.Equal((1000, 2), (game.Gold, game.Stock(ITEM.SORT_BOOSTER)));

        game.Click(Pack(game, IAP_ITEM.BIG_BUNDLE).buyButton).Run(1).Click(Pack(game, IAP_ITEM.BIG_BUNDLE).buyButton);
        // 1000 from the starter pack and 1200 from each of two bundles.
        Assert.Equal(3400, game.Gold);
    }

    [Fact]
    public void The_shop_opens_over_a_level_and_hands_the_gold_back_to_the_hud()
    {
        using var game = TestGame.AtLevel(3).Click<GameplayCanvas>(hud => hud.shopBtn);

        game.Click(Pack(game, IAP_ITEM.STARTER_PACK).buyButton).Click<ShopCanvas>(shop => shop.closeButton!);

        Assert.Equal("1000", game.Await<GameplayCanvas>().goldTxt.Text);
        Assert.True(game.CanClick(game.Await<GameplayCanvas>().shopBtn));
    }

    [Fact]
    public void Removing_ads_ends_the_banner_its_space_and_the_interstitials_for_good()
    {
        using var game = TestGame.AtHome();
        Assert.Equal((true, 168), (game.ShowsBanner, UIManager.Ins.parentCanvasTf.OffsetMin.Y));

        game.Click<HomeCanvas>(home => home.removeAdsBtn).DoubleClick(game.Await<RemoveAdsPopup>().removeAdsBtn);

        for (int run = 0; run < 2; run++)
        {
            // Waits until the least time between interstitials has passed; otherwise the missing
            // ad on the way home would prove nothing.
            game.Run(Locator.Data.Config.InterCappingTime + 1);
            Assert.Equal((false, 0, 300), (game.ShowsBanner, UIManager.Ins.parentCanvasTf.OffsetMin.Y, game.Gold));
            Assert.False(game.Await<HomeCanvas>().removeAdsBtn.IsRunning);

            game.Click("LEVEL 12").AwaitPlay().Click<GameplayCanvas>(hud => hud.settingBtn);
            game.Click<SettingPopup>(settings => settings.homeButton);
            Assert.False(game.ShowsAd);
            game.Restart().AwaitHome();
        }
    }

    /// <summary>
    /// Looks the pack up at each call, as a restart opens the shop anew. Single fails if the item
    /// has no pack or several.
    /// </summary>
    static UIPack Pack(TestGame game, IAP_ITEM item) => game.Await<ShopCanvas>().packs.Single(pack => pack.Item == item);
}

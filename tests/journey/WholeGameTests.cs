/*
 * Plays the whole game from an empty data folder through the interface and keeps its own account
 * of the gold. Before each level the HUD must show the sum so far, to which Claim and
 * BreakPiggyBankIfFull add what each claim should bring. Restarts along the way show that progress
 * and gold are stored, and separate runs of Monkey click with different seeds.
 */
using Quayside.Harness;
using UI;

namespace Quayside.Journey.Tests;

public sealed class WholeGameTests
{
    const int WinGold = 40, PiggyGold = 800;

    [Fact]
    public void From_an_empty_data_folder_to_coming_soon_by_clicks_alone_and_the_gold_adds_up()
    {
        using var game = TestGame.Fresh();
        int expectedGold = 0, interstitials = 0, homeVisits = 0;

        for (int level = 1; level <= CONSTANTS.MAX_LEVEL; level++)
        {
            // The game may go straight on to the next level or stop at home, and only home needs a
            // click to begin.
            game.RunUntil(() => game.Level.AcceptsTaps || game.IsOpen<HomeCanvas>());
            if (game.IsOpen<HomeCanvas>())
            {
                homeVisits++;
                expectedGold += BreakPiggyBankIfFull(game);
                game.Click($"LEVEL {level}");
            }
            Assert.Equal(($"LEVEL {level}", $"{expectedGold}"), Hud(game.AwaitPlay()));

            expectedGold += Claim(game.PlayToWin(), byVideo: level % 7 == 0);
            // An ad comes after some wins only, so the wait ends at either the ad or the loading
            // screen.
            game.RunUntil(() => game.ShowsAd || game.IsOpen<LoadingCanvas>());
            if (game.ShowsAd) interstitials++;
            if (game.ShowsAd) game.CloseAd();
            game.RunUntil(() => !game.IsOpen<WinCanvas>());
            // Restarts after levels 3, 12, 21 and so on, once the win screen has closed; the next
            // HUD check then compares the stored gold.
            if (level % 9 == 3) game.Restart();
        }

        Assert.True(game.AwaitHome().Shows("COMING SOON!"));
        Assert.Equal(expectedGold, game.Restart().AwaitHome().Gold);
        Assert.Equal((1, 1, 1), (game.Stock(ITEM.REFRESH_BOOSTER), game.Stock(ITEM.CLEAR_BOOSTER), game.Stock(ITEM.SORT_BOOSTER)));
        // Other levels begin without passing through home.
        Assert.Equal(6, homeVisits);
        Assert.NotEqual(0, interstitials);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_monkey_breaks_nothing_and_is_never_stuck(int seed) => Monkey.Run(seed, clicks: 2500);

    static (string Level, string Gold) Hud(TestGame game) =>
        (game.Await<GameplayCanvas>().levelTxt.Text, game.Await<GameplayCanvas>().goldTxt.Text);

    /// <returns>The gold that the screen promised.</returns>
    static int Claim(TestGame game, bool byVideo)
    {
        var screen = game.Run(1.2f).Await<WinCanvas>();
        if (!byVideo)
        {
            game.Click(screen.PlainClaim);
            return WinGold;
        }
        game.Click(screen.VideoClaim).WatchAd();
        // The amount is read from the screen, since a video claim has no fixed sum here; the next
        // HUD check tests it.
        return int.Parse(screen.videoGoldText.Text);
    }

    static int BreakPiggyBankIfFull(TestGame game)
    {
        if (!game.AwaitHome().Shows("800/800")) return 0;

        game.Click<HomeCanvas>(home => home.piggyBankBtn).Click<PiggyBankPopup>(bank => bank.btnClaim);
        return PiggyGold;
    }
}

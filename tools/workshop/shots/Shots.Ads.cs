/*
 * Takes the banner, app-open, interstitial and rewarded ads through one running game, closing each
 * full-screen ad before asking for the next.
 */
namespace Quayside.Workshop;

static partial class Shots
{
    public static void AdCards(Studio studio)
    {
        using var game = TestGame.AtLevel(12).Run(1);
        studio.Snap("ad-banner");

        Locator.Ads.AppOpen.Load();
        game.Run(1);
        Locator.Ads.AppOpen.Show();
        game.Run(1);
        studio.Snap("ad-app-open");

        // Runs the game for the whole capping time first, so that the interstitial is not asked
        // for within it.
        game.CloseAd().Run(Locator.Data.Config.InterCappingTime);
        Locator.Ads.Inter.Show(() => { });
        game.Run(2.5f);
        studio.Snap("ad-interstitial");

        game.CloseAd();
        Locator.Ads.Reward.Show(() => { }, () => { }, Placement.IN_GAME);
        game.Run(2.5f);
        studio.Snap("ad-rewarded");
        game.Run(3);
        studio.Snap("ad-rewarded-watched");
    }
}

/*
 * Checks what a caller of the ad services gets back: which network serves a request, in what order
 * "reward" and "end" run, and when a request is refused at once. Each test brings the networks to
 * a known state with AdBench, asks, plays the viewer's part and compares the recorded calls. A
 * refusal shows as an immediate "end", while an ad still on the screen has no calls yet.
 */
using Ads.Local;
using Quayside.Content;
using Quayside.Harness;
using static Ads.AdFormat;
using static Quayside.Ads.Tests.AdBench;
using static Quayside.Ads.Tests.Network;

namespace Quayside.Ads.Tests;

public class RequestTests
{
    [Fact]
    public void A_video_comes_from_the_first_network_then_from_the_second_and_then_is_refused_at_once()
    {
        using var bench = new AdBench().Loaded();
        var game = bench.Game;

        // A video that is closed early earns nothing, and is not replaced.
        var first = Ask(Rewarded);
        game.CloseAd();
        Assert.Equal(["end"], first.Calls);
        Assert.Single(game.Log, entry => entry.Text == "[MAX]: OnRewardedAdHiddenEvent");

        var second = Ask(Rewarded);
        game.CloseAd();
        Assert.Equal(["end"], second.Calls);
        Assert.Single(game.Log, entry => entry.Text == "Rewarded ad full screen content closed.");

        // Both networks are now out of videos, and neither has replaced its own. The loads
        // recorded from here on are those that the refusal sets off.
        bench.Loads.Clear();
        Assert.Equal(["end"], Ask(Rewarded).Calls);
        Assert.Equal([(First, Rewarded), (Second, Rewarded)], bench.Loaded().Loads.Select(load => (load.Network, load.Format)));
        Assert.False(game.ShowsAd);
    }

    /// <summary>
    /// The rows show that "reward" and "end" have no fixed order: it changes with the network, its
    /// script and the thread. A caller must cope with both.
    /// </summary>
    [Theory]
    [InlineData(First, false, false, "end reward", "MAX")]
    [InlineData(First, false, true, "reward end", "MAX")]
    [InlineData(First, true, true, "end reward", "MAX")]
    [InlineData(Second, false, false, "reward end", "AD MOB")]
    [InlineData(Second, true, false, "end reward", "AD MOB")]
    [InlineData(Second, true, true, "end reward", "AD MOB")]
    public void A_watched_video_rewards_once_and_is_replaced(Network network, bool rewardsLast, bool threaded, string calls, string label)
    {
        using var bench = ServedBy(network);
        bench[network].RewardsLast = rewardsLast;
        if (threaded) bench[network].Deliver = OnAnotherThread;
        // ServedBy(Second) leaves the first network refusing loads. Filling again lets it load
        // too, which is why two loads are expected after the second network's video.
        bench.Answer = (_, _) => LoadOutcome.Fill;
        bench.Loads.Clear();

        var request = Ask(Rewarded);
        bench.Game.WatchAd().Run(LoadTime);

        Assert.Equal(calls.Split(' '), request.Calls);
        Assert.Contains($"ads_reward_complete placement='SPIN' adsType='{label}'", bench.Game.Events());
        Assert.Equal(network == First ? [First] : [Second, First], bench.Loads.Select(load => load.Network));
        Assert.False(bench.Game.ShowsAd);
    }

    [Theory]
    [InlineData(First, "NONE")]
    [InlineData(Second, "IN_GAME")]
    public void An_interstitial_ends_its_request_when_it_is_closed(Network network, string reportedPlacement)
    {
        using var bench = ServedBy(network);
        bench[network].Deliver = OnAnotherThread;

        var request = Ask(Interstitial);
        // Well past the 2 seconds of an interstitial's countdown, so only the close can be what
        // ends the request.
        bench.Game.Run(10);
        Assert.Empty(request.Calls);

        bench.Game.CloseAd();
        Assert.Equal(["end"], request.Calls);
        Assert.Contains("ad_inter_show placement='IN_GAME'", bench.Game.Events());
        Assert.Contains($"ad_inter_complete placement='{reportedPlacement}'", bench.Game.Events());
    }

    [Fact]
    public void Interstitials_are_capped_from_the_start_from_the_last_one_closed_and_from_a_reward()
    {
        using var bench = new AdBench();
        float capping = Locator.Data.Config.InterCappingTime;

        AssertCapped();
        AssertCapped();
        // Shows that the reward restarts the count. With a capping time of 30, 15 + 29 = 44
        // seconds will have passed since the last interstitial closed, yet the next one must still
        // be refused.
        bench.Pass(capping / 2);
        Ask(Rewarded);
        bench.Game.WatchAd();
        AssertCapped();

        void AssertCapped()
        {
            // One second short of the capping time the request is refused, and one second past it
            // the ad shows. Closing that ad starts the count for the next call.
            bench.Pass(capping - 1);
            Assert.Equal(["end"], Ask(Interstitial).Calls);

            bench.Pass(2);
            Assert.Empty(Ask(Interstitial).Calls);
            bench.Game.CloseAd();
        }
    }

    /// <summary>
    /// Each row has one reason to refuse: a level too low with nothing bought, or ads removed at a
    /// level that would allow them. Uncapped rules out the capping time as a third.
    /// </summary>
    [Theory]
    [InlineData(FirstInterstitialLevel - 1, false)]
    [InlineData(FirstInterstitialLevel, true)]
    public void Early_levels_and_removed_ads_have_videos_but_no_interstitials(int level, bool areRemoved)
    {
        using var bench = new AdBench(level, save => save.user.PurchasedItems = areRemoved ? [IAP_ITEM.REMOVE_ADS] : []).Uncapped();

        Assert.Equal(["end"], Ask(Interstitial).Calls);
        Assert.False(bench.Game.ShowsAd);
        Assert.Equal(!areRemoved, bench.Game.ShowsBanner);

        Ask(Rewarded);
        Assert.True(bench.Game.ShowsAd);
    }

    [Fact]
    public void With_ads_switched_off_rewards_are_free_and_no_network_starts()
    {
        var game = new TestGame { Launch = Game.LaunchDebug }.PrepareSave(FirstInterstitialLevel).Start().Step();
        game.Click<InitCanvas>(screen => screen.showAdsToggle).Click("START").Await<AdsManager>();
        // The bench disposes of the game, so the game has no using of its own. It records loads
        // only from here on.
        using var bench = new AdBench(game).Uncapped();

        // A free reward comes without an "end", so a caller cannot count on both.
        Assert.Equal(["reward"], Ask(Rewarded).Calls);
        Assert.Equal(["end"], Ask(Interstitial).Calls);
        Locator.Ads.Banner.Show();
        Locator.Ads.AppOpen.Show();

        Assert.Empty(bench.Loaded().Loads);
        Assert.False(game.ShowsAd || game.ShowsBanner);
        Assert.Empty(game.Events());
    }

    [Fact]
    public void The_first_app_open_request_after_another_ad_is_skipped()
    {
        using var bench = new AdBench();
        Locator.Ads.AppOpen.Load();
        bench.Loaded();
        Ask(Rewarded);
        bench.Game.CloseAd();

        // This request is swallowed because a video was shown just before, and it uses up the
        // skip, so the next one shows.
        Locator.Ads.AppOpen.Show();
        Assert.False(bench.Game.ShowsAd);
        Locator.Ads.AppOpen.Show();
        bench.Game.CloseAd();

        // One load was asked for above, and the other replaces the ad that was shown.
        Assert.Equal(2, bench.Loaded().LoadsOf(Second, AppOpen).Count);
    }
}

/*
 * Checks the queue that spaces out ad loads, and the retries that pass through it. Tests read the
 * times and order that AdBench records for each load, or add a marker action with OnAddLoadAds and
 * watch whether the queue reaches it. A load that never reports its end would stall everything
 * behind it, so several cases aim at loads that end early, fail or run behind an open ad.
 */
using Ads.Local;
using static Ads.AdFormat;
using static Quayside.Ads.Tests.AdBench;
using static Quayside.Ads.Tests.Network;
using AdMob = Ads.AdMob;

namespace Quayside.Ads.Tests;

public class LoadQueueTests
{
    [Fact]
    public void The_loads_of_the_start_run_one_after_another()
    {
        using var bench = new AdBench().Loaded();

        Assert.Equal(
            [(First, Rewarded), (First, Interstitial), (Second, Rewarded), (Second, Interstitial)],
            bench.Loads.Select(load => (load.Network, load.Format)));
        // Loads started together would show a gap near 0.
        Assert.All(Gaps(bench.Loads), gap => Assert.InRange(gap, 0.2, 0.4));
    }

    [Theory]
    [InlineData(Rewarded, false)]
    [InlineData(Interstitial, true)]
    public void Only_a_video_on_the_screen_holds_the_queue(AdFormat format, bool loadsBehindTheAd)
    {
        using var bench = ServedBy(First);
        bool hasRun = false;

        Ask(format);
        AdsManager.Ins.OnAddLoadAds(() => hasRun = true);
        // Gives the queue 2 seconds with the ad still open: time enough behind an interstitial,
        // while a video must hold the marker back until it is closed.
        bench.Loaded();
        Assert.Equal(loadsBehindTheAd, hasRun);

        bench.Game.CloseAd();
        Assert.True(hasRun);
    }

    [Fact]
    public void A_load_that_ends_before_it_returns_keeps_the_queue_moving()
    {
        using var bench = new AdBench();
        // Without this object the first network's interstitial load has nothing to ask, so its
        // turn must end by itself. Three of the four loads of the start remain.
        AdsManager.Ins.interstitial.maxInterAds = null;

        Assert.Equal([First, Second, Second], bench.Loaded().Loads.Select(load => load.Network));
    }

    /// <summary>
    /// The attempts include the first one: 7 means 6 retries, and 11 means 10.
    /// </summary>
    [Theory]
    [InlineData(First, Rewarded, 7, 3, "ads_reward_fail placement='NONE' errormsg='Max reward ads")]
    [InlineData(Second, Rewarded, 7, 3, "ads_reward_fail placement='NONE' errormsg='Ads Mob reward ads")]
    [InlineData(First, Interstitial, 11, 4, "ad_inter_fail errormsg='Max inter ads")]
    [InlineData(Second, Interstitial, 11, 4, "ad_inter_fail errormsg='Ads Mob inter ads")]
    public void A_failing_load_is_retried_up_to_its_limit(Network network, AdFormat format, int attempts, float delay, string report)
    {
        using var bench = new AdBench { Answer = (by, of) => (by, of) == (network, format) ? LoadOutcome.Failure : LoadOutcome.Fill };
        bench.Game.Run(LoadTime);
        if (bench.Game.ShowsAd) bench.Game.CloseAd();
        // Ten gaps of at most 4.5 seconds take 45, so even the longest case has given up by then.
        bench.Game.Run(60);

        var loads = bench.LoadsOf(network, format);
        Assert.Equal(attempts, loads.Count);
        Assert.All(Gaps(loads).Skip(1), gap => Assert.InRange(gap, delay, delay + 0.5));
        Assert.Equal([$"{report} failed to load after maximum retries.'"], bench.Game.Events().Where(line => line.Contains("retries")));
    }

    [Fact]
    public void A_refused_video_is_shown_when_a_retry_fills_and_still_rewards()
    {
        using var bench = new AdBench { Answer = (_, format) => format == Rewarded ? LoadOutcome.NoFill : LoadOutcome.Fill }.Loaded();
        var request = Ask(Rewarded);
        Assert.Equal(["end"], request.Calls);

        bench.Answer = (_, _) => LoadOutcome.Fill;
        // No new request is made: the video of the refused one appears by itself once a retry
        // fills.
        bench.Game.WatchAd().Run(10);

        Assert.Equal(["end", "reward"], request.Calls);
        Assert.False(bench.Game.ShowsAd);
    }

    [Fact]
    public void A_load_does_not_cut_off_the_second_networks_ad()
    {
        using var bench = ServedBy(Second);
        var request = Ask(Interstitial);

        // An interstitial does not hold the queue, so this load can run while the ad is up, and
        // the close must still reach the caller.
        AdsManager.Ins.OnAddLoadAds(AdsManager.Ins.interstitial.LoadAdsModAds);
        bench.Game.CloseAd();

        Assert.Equal(["end"], request.Calls);
    }

    [Fact]
    public void The_collapsible_banner_retries_until_it_fills()
    {
        // With ads removed the game shows no banner of its own, so the one found below is the one
        // asked for here.
        using var bench = new AdBench(prepare: save => save.user.PurchasedItems = [IAP_ITEM.REMOVE_ADS]);
        int requests = 0;
        // Only banner requests raise the count, as && stops at other formats. Requests 1 and 2 are
        // refused and the third fills.
        bench[Second].Load = format => format == Banner && ++requests < 3 ? LoadOutcome.NoFill : LoadOutcome.Fill;

        AdsManager.Ins.banner.Init();
        AdsManager.Ins.banner.Show(IBannerAds.TYPE.COLLAPSIVE);
        bench.Loaded();

        Assert.Equal(3, requests);
        Assert.Single(Stage.FindAll<AdBanner>(), banner => banner.IsShown);
        Assert.Matches(@"^\d{5}(-\d{5}){4}$", AdMob.BannerAds.RandomIDForBannerCollap());
    }

    /// <summary>
    /// One value fewer than there are loads: times 1, 1.3 and 1.6 give two gaps of 0.3.
    /// </summary>
    static IEnumerable<double> Gaps(List<LoadAnswer> loads) => loads.Zip(loads.Skip(1), (before, after) => after.Time - before.Time);
}

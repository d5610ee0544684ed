/*
 * Checks that a request is always released when ads fail to load or display. The tests script the
 * networks through AdBench, ask for ads and compare the order of the callbacks, where "end" must
 * come exactly once. Fixed cases cover one failure, a frozen booster offer and the retry limit,
 * and a seeded random run mixes failures, threads and early closes.
 */
using Ads.Local;
using Quayside.Harness;
using UI;
using static Ads.AdFormat;
using static Quayside.Ads.Tests.AdBench;
using static Quayside.Ads.Tests.Network;

namespace Quayside.Ads.Tests;

public class FailureTests
{
    [Theory]
    [InlineData(First, Rewarded)]
    [InlineData(First, Interstitial)]
    [InlineData(Second, Rewarded)]
    [InlineData(Second, Interstitial)]
    public void An_ad_that_fails_to_display_releases_its_caller_once_and_is_loaded_again(Network network, AdFormat format)
    {
        using var bench = ServedBy(network);
        bench[network].FailsToDisplay = _ => true;
        // Forgets the loads of the setup, so that the single one found below is the reload after
        // the failure.
        bench.Loads.Clear();

        var request = Ask(format);
        bench.Game.Step();
        Assert.Equal(["end"], request.Calls);

        var reload = Assert.Single(bench.Pass(20).Loads);
        Assert.Equal((network, format), (reload.Network, reload.Format));
        // Asked again after 20 seconds, in case the reload releases the caller a second time.
        Assert.Equal(["end"], request.Calls);
    }

    [Fact]
    public void A_video_that_fails_to_display_does_not_leave_the_booster_offer_frozen()
    {
        using var game = TestGame.AtLevel(12).Run(LoadTime);
        game.AdNetworks[0].FailsToDisplay = _ => true;

        game.Click<GameplayCanvas>(hud => hud.BoosterBtns[(int)ITEM.CLEAR_BOOSTER]).Click("Free").Step();
        Assert.Equal(1, Clock.Scale);
        Assert.False(game.Level.IsClearArmed);

        // The first network still fails, so this video can only come from the second.
        game.Click("Free").WatchAd();
        Assert.True(game.Level.IsClearArmed);
    }

    [Fact]
    public void The_eleventh_display_failure_of_the_second_network_gives_up_and_releases_once()
    {
        using var bench = ServedBy(Second);
        bench[Second].FailsToDisplay = _ => true;
        // Shortened so that each Uncapped below passes 2 seconds, which is also the time the
        // reload gets.
        Locator.Data.Config.interCappingTime = 1;
        bench.Loads.Clear();

        for (int failure = 1; failure <= 11; failure++)
        {
            var request = Ask(Interstitial);
            bench.Uncapped();
            Assert.Equal(["end"], request.Calls);
        }

        // Failures 1 to 10 each bring a reload, and the eleventh brings the report instead.
        Assert.Equal(10, bench.Loads.Count);
        Assert.Equal("ad_inter_fail errormsg='Ads Mobs ads failed to load after maximum retries.'", bench.Game.Events()[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Under_any_mix_of_failures_every_request_ends_and_no_callback_runs_twice(int seed)
    {
        var dice = new Random(seed);
        // The seed sets how often loads fail: seed % 3 + 1 chances in 4, so seed 1 gives 2 in 4,
        // seed 2 gives 3 in 4 and seed 3 gives 1 in 4.
        using var bench = new AdBench { Answer = (_, _) => dice.Next(4) < seed % 3 + 1 ? (LoadOutcome)dice.Next(1, 3) : LoadOutcome.Fill };
        var game = bench.Game;
        Locator.Data.Config.interCappingTime = 2;
        foreach (var network in game.AdNetworks) network.FailsToDisplay = _ => dice.Next(4) == 0;

        List<Request> requests = [];
        for (int round = 0; round < 80; round++)
        {
            foreach (var network in game.AdNetworks)
                (network.RewardsLast, network.Deliver) = (Toss(), Toss() ? OnAnotherThread : raise => raise());
            bench.Pass(dice.NextSingle() * 6);
            // A video refused in an earlier round may have appeared since, and would be in the way
            // of the next request.
            Dismiss();

            var request = Ask(Toss() ? Rewarded : Interstitial);
            requests.Add(request);
            Dismiss();
            game.RunUntil(() => request.HasEnded, within: 0.1f);
        }

        // A callback that ran on the wrong thread has a longer name, so it fails here too.
        Assert.All(requests, request => Assert.Contains(string.Join(' ', request.Calls), (string[])["end", "end reward", "reward end"]));
        Assert.Contains(requests, request => request.Calls.Contains("reward"));

        // Once the networks recover, the queue must still be moving.
        bool hasRun = false;
        bench.Answer = (_, _) => LoadOutcome.Fill;
        AdsManager.Ins.OnAddLoadAds(() => hasRun = true);
        for (int second = 0; second < 600 && !hasRun; second++)
        {
            // Ads are dismissed after each second because a video left on the screen would hold
            // the queue.
            bench.Pass(1);
            Dismiss();
        }
        Assert.True(hasRun);

        bool Toss() => dice.Next(2) == 0;

        void Dismiss()
        {
            while (game.ShowsAd) _ = Toss() ? game.WatchAd() : game.CloseAd();
        }
    }
}

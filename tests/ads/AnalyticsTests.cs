/*
 * Checks what play writes to the event and attribution files, and how the writing copes with
 * trouble. Most tests drive a whole game through the harness, read the files back with EventLines
 * and compare the spelt lines in order, so a missing, extra or misplaced event fails them. The
 * rest make the event service unavailable, fill a small file past its cap, or put something
 * unwritable where the file belongs.
 */
using Ads.Local;
using Quayside.Harness;
using UI;
using static Quayside.Ads.Tests.AdBench;

namespace Quayside.Ads.Tests;

public class AnalyticsTests
{
    [Fact]
    public void A_new_players_first_level_is_reported()
    {
        using var game = TestGame.Fresh().AwaitPlay().PlayToWin().Step();

        Assert.Equal(
            ["level_start level='0' current_gold=0", "level_complete level='0' timeplayed=0"],
            game.Events().Where(IsAbout("level")));
    }

    [Fact]
    public void A_level_that_is_lost_retried_revived_and_won_leaves_its_story_in_the_files()
    {
        // Level 9 of the save appears as level='8' in the events, which count from 0. The capping
        // time has to be over, or the retry after the loss would bring no interstitial to report.
        var board = new Fixture("RRRR BBBB GGGG YYYY PPPP").Row("R4 B4 G4 Y4 P4");
        using var bench = new AdBench(TestGame.On(board, level: 9, save => save.GetItemData(ITEM.GOLD).Quantity = 1000)).Uncapped();
        var game = bench.Game;

        game.PlayToLoss().Click<RevivePopup>(popup => popup.closeButton!).Click<LoseCanvas>(screen => screen.tryAgainButton);
        game.Click<AdCard>(card => card.body).CloseAd().AwaitPlay();
        game.PlayToLoss().Click<RevivePopup>(popup => popup.goldReviveButton);
        // The price is measured rather than assumed, while the revive is the only thing that has
        // changed the gold.
        int price = 1000 - game.Gold;
        game.AwaitPlay().PlayToWin().Click("CLAIM X").WatchAd();
        // What the video added depends on where the arrow stopped, so it is worked out from the
        // balance. With a price of 100, a win of 40 and a final 980, it is 980 - 900 - 40 = 40.
        int extraGold = game.Gold - (1000 - price) - game.Config.WinLevelGold;

        // Load events are left out here and checked on their own below, and a trailing duration is
        // cut off because it varies with the run.
        Assert.Equal(
            [
                "level_start level='8' current_gold=1000",
                "level_fail level='8' failcount=8",
                "ad_inter_show placement='IN_GAME'",
                "first_ads_session placement='IN_GAME'",
                "ad_inter_click",
                "ad_inter_complete placement='NONE'",
                "level_start level='8' current_gold=1000",
                $"spend_virtual_currency virtual_currency_name='GOLD' value={price} item_name=''",
                "level_complete level='8' timeplayed=8",
                $"earn_virtual_currency virtual_currency_name='GOLD' value={game.Config.WinLevelGold} source=''",
                "ads_reward_offer placement='WIN_AMPLI_GOLD'",
                "ads_reward_show placement='WIN_AMPLI_GOLD'",
                "ads_reward_complete placement='WIN_AMPLI_GOLD' adsType='MAX'",
                $"earn_virtual_currency virtual_currency_name='GOLD' value={extraGold} source=''",
            ],
            game.Events().Where(line => !line.EndsWith("_load")).Select(line => line.Split(" duration=")[0]));
        Assert.Equal(["ad_inter_load", "ad_reward_load", "ad_inter_load"], game.Events().Where(line => line.EndsWith("_load")).Take(3));
        Assert.Equal(
            [
                "af_inters_vidadazer",
                "af_inters_displayed",
                "af_rewarded_vidadazer",
                "af_rewarded_displayed",
                "ad_revenue network='First network' mediation='MAX' revenue=0 revenue_currency='USD' ad_platform='appLovin'"
                + " ad_source='First network' ad_unit_name='quayside-max-rewarded' ad_format='Rewarded'"
                + " placement='' value='0' currency='USD'",
            ],
            game.Attributions().Where(line => !line.EndsWith("loaded")));
    }

    [Fact]
    public void Only_the_first_ad_of_a_run_reports_its_session_in_seconds_of_scaled_time()
    {
        // The clock is scaled for 7.5 seconds and then frozen for 5. The report must say 7, where
        // unscaled time would give 12, and the second video must add no line of its own.
        using var bench = new AdBench().Pass(7.5f);
        Clock.Scale = 0;
        bench.Pass(5);

        Ask(AdFormat.Rewarded);
        bench.Game.WatchAd();
        Ask(AdFormat.Rewarded);
        bench.Game.WatchAd();

        Assert.Equal(["first_ads_session placement='SPIN' duration=7"], bench.Game.Events().Where(IsAbout("first")));
    }

    [Fact]
    public void While_the_event_service_is_unavailable_only_attributions_go_out()
    {
        // The status has to change before the game runs on, because the error is expected within
        // the next second.
        using var game = TestGame.WithSave(level: 3);
        ((LocalEventService)AnalysticManager.Ins!.events).Status = DependencyStatus.Unavailable;

        Assert.Equal("Could not resolve all Firebase dependencies: Unavailable", game.ExpectError(() => game.Run(1)));
        game.AwaitPlay();
        Locator.Ads.Analytic.AppsFlyerTrackParamEvent("gift", new() { ["day"] = "2" });

        Assert.Empty(game.Events());
        Assert.Contains("gift day='2'", game.Attributions());
    }

    [Fact]
    public void A_full_file_makes_way_for_a_new_one_and_the_latest_events_are_kept()
    {
        const int Cap = 1000;
        using var game = TestGame.Empty();
        var file = new EventFile(Path.Combine(game.DataFolder, "log"), Cap);

        // A hundred events overflow the cap several times over, so the oldest lines are lost for
        // good.
        for (int count = 1; count <= 100; count++) file.Append("tick", [EventParameter.Integer("count", count)]);

        List<string> kept = [.. game.Events("log.old"), .. game.Events("log")];
        // The number of surviving lines is left open, but they must be the latest, without a gap
        // across the two files: if 40 are kept, they are 61 to 100.
        Assert.Equal(Enumerable.Range(101 - kept.Count, kept.Count).Select(count => $"tick count={count}"), kept);
        // Two values also demand that the folder holds exactly two files.
        Assert.Equal([true, true], new DirectoryInfo(game.DataFolder).GetFiles().Select(written => written.Length <= Cap));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void A_file_that_cannot_be_written_costs_one_warning_and_play_goes_on(string inTheWay)
    {
        // The obstacle must be in place before Start. The pipe is really an empty file that the
        // disk reports as another kind, so the test can read it afterwards and see that nothing
        // was written.
        using var game = new TestGame { Launch = Quayside.Content.Game.Launch, Disk = inTheWay == "pipe" ? new PipeAt(LocalEventService.FileName) : null };
        string events = Path.Combine(game.DataFolder, LocalEventService.FileName);
        if (inTheWay == "folder") Directory.CreateDirectory(events);
        else File.WriteAllText(events, "");

        game.PrepareSave(level: 2).Start().EnterLevel().PlayToWin();

        Assert.Single(game.Log, entry => entry.Level == LogLevel.Warning && entry.Text.StartsWith("Analytics"));
        // Opening a pipe to write would have waited for a reader for ever.
        if (inTheWay == "pipe") Assert.Empty(File.ReadAllText(events));
    }

    /// <summary>Tells of a pipe where the file is, as the host would of a real one, which .NET alone cannot.</summary>
    sealed class PipeAt(string name) : Disk
    {
        /// <summary>
        /// Only the named file is disguised; other paths get their real kind.
        /// </summary>
        public override PathKind KindOf(string path) => Path.GetFileName(path) == name ? PathKind.Other : base.KindOf(path);
    }

    static Func<string, bool> IsAbout(string subject) => line => line.StartsWith(subject, StringComparison.Ordinal);
}

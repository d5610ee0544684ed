/*
 * Plays the daily track, the hourly reward and the seven gift cards through clicks and a movable
 * calendar, and checks what is paid and saved. xUnit makes a new instance for each test and data
 * row, so each starts at home in its own game, which Dispose ends. OpenRewards has to run before
 * Rewards or Track is read, as both look up the open popup.
 */
using Quayside.Harness;
using UI;

namespace Quayside.Screens.Tests;

public sealed class DailyTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome();

    DailyRewardPopup Rewards => game.Await<DailyRewardPopup>();
    DailyRwItem[] Track => [.. Rewards.dailyRwComponents.Select(step => step.item)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_track_is_claimed_in_order_once_each_and_a_video_item_only_when_watched()
    {
        OpenRewards();
        Assert.False(game.CanClick(Track[1].claimBtn));

        // The double click must pay its 50 gold once, and a video closed early must leave item 1
        // unclaimed and grant no booster.
        game.DoubleClick(Track[0].claimBtn).Click(Track[1].claimBtn).CloseAd();
        Assert.Equal((50, 0), (game.Gold, game.Stock(ITEM.REFRESH_BOOSTER)));

        game.Click(Track[1].claimBtn).WatchAd().Click(Track[2].claimBtn).Run(2).Click(Track[3].claimBtn).WatchAd().Restart().AwaitHome();
        Assert.Equal((150, 2, 1), (game.Gold, game.Stock(ITEM.REFRESH_BOOSTER), game.Stock(ITEM.CLEAR_BOOSTER)));
        OpenRewards();
        Assert.Equal(DailyRwItem.State.ClaimAds, Track[4].CurrentState);
        Assert.Equal("""{"currentProgress":4,"dayOfYear":69,"lastFreeClaimTime":0}""", game.Prefs.Entries["DailyRewardSaveData"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_track_starts_again_after_midnight(bool restarts)
    {
        OpenRewards().Click(Track[0].claimBtn);

        // Thirteen hours cross midnight but are less than a day, so a reset that waited for 24
        // hours would fail here.
        game.Calendar.Advance(TimeSpan.FromHours(13));
        if (restarts) game.Restart().AwaitHome().Click<HomeCanvas>(home => home.dailyRewardBtn);

        Assert.Equal(100, game.Step().Click(Track[0].claimBtn).Gold);
    }

    [Fact]
    public void The_hourly_reward_counts_down_and_comes_back()
    {
        OpenRewards().DoubleClick(Rewards.freeRwComponent.claimBtn);
        game.Calendar.Advance(TimeSpan.FromMinutes(30));
        game.Run(2);
        // Halfway through the hour, the two seconds run leave a text between 29:50 and 29:59.
        Assert.StartsWith("29:5", Rewards.freeRwComponent.stateText.Text);
        Assert.False(game.CanClick(Rewards.freeRwComponent.claimBtn));

        game.Calendar.Advance(TimeSpan.FromMinutes(30));

        // Each hourly claim pays 20, so 40 also shows that the double click paid once.
        Assert.Equal(40, game.Click(Rewards.freeRwComponent.claimBtn).Gold);
    }

    [Fact]
    public void Each_counted_day_unlocks_one_gift_and_the_eighth_starts_a_new_cycle()
    {
        for (int day = 0; day < 8; day++)
        {
            Assert.True(game.Await<HomeCanvas>().dailyGiftBtn.notify.Active);
            var cards = game.Click<HomeCanvas>(home => home.dailyGiftBtn).Await<DailyGiftPopup>().listDailyGiftUI;
            // Day 6 opens the last card, and day 7 opens card 0 again.
            Assert.Equal([day % 7], cards.Index().Where(card => card.Item.frameActive.Active).Select(card => card.Index));

            game.DoubleClick(cards[day % 7]).Click(cards[(day + 1) % 7]).ClosePopup();
            Assert.False(game.Await<HomeCanvas>().dailyGiftBtn.notify.Active);

            // The gap grows from one day to eight: days without a visit must neither open extra
            // cards nor skip one.
            game.Calendar.Advance(TimeSpan.FromDays(1 + day));
            game.Restart().AwaitHome();
        }

        Assert.Equal((950, 2, 3, 2),
            (game.Gold, game.Stock(ITEM.REFRESH_BOOSTER), game.Stock(ITEM.CLEAR_BOOSTER), game.Stock(ITEM.SORT_BOOSTER)));
    }

    TestGame OpenRewards() => game.Click<HomeCanvas>(home => home.dailyRewardBtn);
}

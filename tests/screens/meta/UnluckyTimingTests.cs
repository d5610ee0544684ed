/*
 * Lets a second event cut into a running one: a purchase during a coin flight, midnight during a
 * spin, a restart, or a video that plays long after it was asked for. The tests move the calendar
 * separately from Run, so a date can change while an animation has hardly advanced. The calendar
 * starts at noon, and 12 hours therefore reach the next day. AtSureWheel and SureWheel take chance
 * out of the spins, so the gold tells which of them paid.
 */
using Quayside.Harness;
using UI;
using Ulvenor.SpinWheel;

namespace Quayside.Screens.Tests;

/// <summary>Things that happen while something else is still under way.</summary>
public sealed class UnluckyTimingTests
{
    /// <summary>
    /// One prize in each list makes the result certain: a free spin pays 70 and a video spin 5, so
    /// a total of 75 means one of each.
    /// </summary>
    static readonly SpinWheelDataSO SureWheel = new([new(ITEM.GOLD, 70, 1)], [new(ITEM.GOLD, 5, 1)]);

    [Fact]
    public void Gold_earned_while_the_piggy_banks_coins_fly_stays_on_the_counter()
    {
        using var game = TestGame.AtHomeWith("PiggyBankSaveData", """{"currentLevelProgress":8}""");

        game.Click<HomeCanvas>(home => home.piggyBankBtn).Click<PiggyBankPopup>(bank => bank.btnClaim);
        // The purchase is made before the coins have landed. The counter must end at 800 + 1000,
        // and not at the value the flight was heading for when it began.
        game.Click("Shop").Click("1.99 $").Run(5);

        Assert.Equal((1800, "1800"), (game.Gold, game.Await<MainMenuCanvas>().goldTxt.Text));
    }

    /// <summary>
    /// The second counted day adds card 1 to the unclaimed card 0. After seven days the next one
    /// starts a new cycle, which offers card 0 alone.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1 })]
    [InlineData(7, new[] { 0 })]
    public void The_open_gift_popup_follows_a_new_day(int dayCount, int[] claimable)
    {
        using var game = TestGame.AtHomeWith("DailyGiftDbModel", $$"""{"year":2026,"dayOfYear":69,"dayCount":{{dayCount}}}""");
        var cards = game.Click<HomeCanvas>(home => home.dailyGiftBtn).Await<DailyGiftPopup>().listDailyGiftUI;

        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Run(1.5f);

        Assert.Equal(claimable, cards.Index().Where(card => card.Item.frameActive.Active).Select(card => card.Index));
    }

    [Fact]
    public void A_spin_across_midnight_pays_and_leaves_the_new_days_free_spin()
    {
        using var game = AtSureWheel().Click("Daily Free").Run(3);

        game.Calendar.Advance(TimeSpan.FromHours(12));

        // Run(4) is evaluated first and completes the spin begun the day before; only then is the
        // label read.
        Assert.Equal((70, true), (game.Run(4).Gold, game.Shows("Daily Free")));
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_spin_neither_pays_nor_uses_it_up()
    {
        using var game = AtSureWheel().Click("Daily Free").Run(3).Restart().AwaitHome();

        // The prize is paid and the spin used up only at the end, so after a restart the gold is 0
        // and the free spin is still offered.
        Assert.Equal((0, true), (game.Gold, game.Click<HomeCanvas>(home => home.spinWheelBtn).Shows("Daily Free")));
    }

    [Fact]
    public void A_video_reward_that_comes_after_the_wheel_was_closed_pays_once_even_in_a_level()
    {
        using var game = AtSureWheel().Click("Daily Free").Run(7);
        var wheel = game.Await<SpinWheelPopup>();
        game.ClosePopup();

        wheel.Spin(isVideoSpin: true);
        // The second call comes while the wheel is turning and must be ignored, or gold would be
        // 80 and the count 2.
        wheel.Spin(isVideoSpin: true);
        game.Click("LEVEL 12").AwaitPlay().Run(7);

        Assert.Equal((75, 1), (game.Gold, SpinWheelSave.AdsSpinToday));
        // The spin ended with its popup closed, and must still have unlocked the close button for
        // the next opening.
        Assert.True(wheel.closeButton!.Interactable);
    }

    /// <summary>Late on the same day the track is where the video left it; after midnight it has started again without it.</summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(13, 0)]
    public void A_refused_track_video_that_plays_later_pays_what_its_button_offered_once_and_leaves_the_days_next_item(
        int hoursLater, int nextItem)
    {
        using var game = TestGame.WithSave(12).WithoutAdFill().AwaitHome().Click<HomeCanvas>(home => home.dailyRewardBtn);
        var track = game.Await<DailyRewardPopup>().dailyRwComponents;
        // With no ad to show, both clicks on item 1 are refused. They may leave only one reward
        // waiting, hence the single booster below.
        game.Click(track[0].item.claimBtn).Click(track[1].item.claimBtn).Click(track[1].item.claimBtn).ClosePopup();

        game.Calendar.Advance(TimeSpan.FromHours(hoursLater));
        game.WithAdFill().WatchAd().Run(1);

        Assert.Equal((50, 1), (game.Gold, game.Stock(ITEM.REFRESH_BOOSTER)));
        game.Click<HomeCanvas>(home => home.dailyRewardBtn);
        // For nextItem 2 the expected states are Claimed, Claimed, ClaimFree; for 0 only
        // ClaimFree.
        Assert.Equal(
            [.. Enumerable.Repeat(DailyRwItem.State.Claimed, nextItem), DailyRwItem.State.ClaimFree],
            track.Take(nextItem + 1).Select(component => component.item.CurrentState));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_video_spin_that_plays_after_midnight_leaves_the_new_days_free_spin(bool closesTheWheel)
    {
        using var game = TestGame.WithSave(12).WithoutAdFill().AwaitHome().Click<HomeCanvas>(home => home.spinWheelBtn);
        game.Await<SpinWheelPopup>().wheelData = SureWheel;
        game.Click("Daily Free").Click("0/2");
        if (closesTheWheel) game.ClosePopup();

        game.Calendar.Advance(TimeSpan.FromHours(12));
        game.WithAdFill().WatchAd().Run(7);

        // The video spin is counted on the day it plays, so the new day has one video spin used
        // and its free spin untouched.
        Assert.Equal((75, false, 1), (game.Gold, SpinWheelSave.IsDoneSpinFreeToday, SpinWheelSave.AdsSpinToday));
        if (closesTheWheel) game.Click<HomeCanvas>(home => home.spinWheelBtn);
        Assert.True(game.Shows("Daily Free"));
    }

    /// <summary>
    /// A video's reward may come at any later moment, and spins then, on whatever the day's record has become. Each row gives
    /// that record, the kind of spin that was asked for, and what it pays and leaves: a spin of that kind, while the day has one.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true, 5, false, 1)]
    [InlineData(false, 2, true, 0, false, 2)]
    [InlineData(true, 0, false, 0, true, 0)]
    [InlineData(false, 0, false, 70, true, 0)]
    public void A_spin_is_of_the_kind_that_was_asked_for_and_only_while_the_day_has_one_of_that_kind(
        bool isFreeSpinDone, int videoSpins, bool isVideoSpin, int paid, bool isFreeSpinDoneAfter, int videoSpinsAfter)
    {
        // A bool would be written as True or False, which JSON does not accept, so the words are
        // spelled out.
        string record = $$"""{"isDoneSpinFreeToday":{{(isFreeSpinDone ? "true" : "false")}},"adsSpinToday":{{videoSpins}},"dayOfYear":69}""";
        using var game = TestGame.AtHomeWith(SpinWheelSave.SaveDataKey, record).Click<HomeCanvas>(home => home.spinWheelBtn);
        var wheel = game.Await<SpinWheelPopup>();
        wheel.wheelData = SureWheel;

        // Called directly, as a video's reward would do it, since the button itself would choose
        // the kind from the day's record.
        wheel.Spin(isVideoSpin);
        game.Run(7);

        Assert.Equal((paid, isFreeSpinDoneAfter, videoSpinsAfter), (game.Gold, SpinWheelSave.IsDoneSpinFreeToday, SpinWheelSave.AdsSpinToday));
    }

    static TestGame AtSureWheel()
    {
        var game = TestGame.AtHome().Click<HomeCanvas>(home => home.spinWheelBtn);
        // The prizes have to be replaced before a spin starts, as the start settles on the prize.
        game.Await<SpinWheelPopup>().wheelData = SureWheel;
        return game;
    }
}

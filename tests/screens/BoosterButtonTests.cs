/*
 * Clicks the booster buttons of a level and checks both sides of the deal: what happens on the
 * board, and what is left of gold, stock and videos. WithABoatDocked sets up a board on which the
 * four boosters can act, and AssertTakesEffect shows that the chosen one worked and the other
 * three did not. Further tests cover the refusals and their toasts, a buy popup that outlasts the
 * state it was opened in, and the lock on a booster until its presentation.
 */
using Quayside.Harness;
using UI;
using Ulvenor.Tutorial;
using static Quayside.Screens.Tests.LevelScreens;

namespace Quayside.Screens.Tests;

public class BoosterButtonTests
{
    public static TheoryData<ITEM> Boosters => [ITEM.REFRESH_BOOSTER, ITEM.CLEAR_BOOSTER, ITEM.SORT_BOOSTER, ITEM.SLOT];

    [Theory]
    [MemberData(nameof(Boosters))]
    public void An_owned_booster_is_used_and_spent(ITEM booster)
    {
        // Two are owned, so that the 1 left at the end tells one use from none and from two.
        using var game = WithABoatDocked(Owning(booster, 2));

        game.ClickBooster(booster);

        AssertTakesEffect(game, booster);
        game.AssertSettled(gold: 0);
        Assert.Equal(1, game.Stock(booster));
    }

    [Theory]
    [MemberData(nameof(Boosters))]
    public void A_booster_is_bought_once_however_often_its_price_is_clicked(ITEM booster)
    {
        using var game = WithABoatDocked(Owning(ITEM.GOLD, 1000));
        int cost = game.Config.Items[booster].Cost;
        var price = game.ClickBooster(booster).Await<BuyBoosterPopup>().funcBtns[BuyBoosterPopup.PayGold];

        // The second click goes to the point where the button stood, so it is made even if the
        // button takes no more clicks. A second sale would show below as missing gold or as a
        // booster in stock.
        game.Click(price).ClickAt(TestGame.Middle(price)).AwaitGone<BuyBoosterPopup>();

        AssertTakesEffect(game, booster);
        Assert.Equal($"{1000 - cost}", game.Hud.goldTxt.Text);
        game.AssertSettled(1000 - cost);
        // The bought booster is used at once, so none is left in stock.
        Assert.Equal(0, game.Stock(booster));
    }

    [Theory]
    [InlineData(ITEM.REFRESH_BOOSTER, false)]
    [InlineData(ITEM.CLEAR_BOOSTER, true)]
    [InlineData(ITEM.SORT_BOOSTER, false)]
    [InlineData(ITEM.SLOT, true)]
    public void A_video_earns_a_booster_while_the_level_stands_still(ITEM booster, bool rewardsLast)
    {
        using var game = WithABoatDocked().WithRewardsLast(rewardsLast);
        // Read before the video, because watching it counts this same number down by one.
        int videos = game.Config.Items[booster].WatchVideoCount;

        game.ClickBooster(booster).Click("Free");
        Assert.Equal(0, Clock.Scale);
        game.WatchAd().AwaitGone<BuyBoosterPopup>();

        AssertTakesEffect(game, booster);
        Assert.Equal(videos - 1, game.Config.Items[booster].WatchVideoCount);
        game.AssertSettled(gold: 0);
        Assert.Equal(0, game.Stock(booster));
    }

    [Fact]
    public void Without_gold_or_videos_left_nothing_is_on_offer()
    {
        using var game = TestGame.On(SixBoats, prepare: Owning(ITEM.GOLD, 149));
        // Uses up the video on offer. As 149 gold does not reach the price, no way to pay is left
        // when the popup opens again.
        game.ClickBooster(ITEM.REFRESH_BOOSTER).Click("Free").WatchAd().Settle();

        var popup = game.ClickBooster(ITEM.REFRESH_BOOSTER).Run(1).Await<BuyBoosterPopup>();

        Assert.All(popup.funcBtns, button => Assert.False(game.CanClick(button)));
        game.Click(popup.closeButton!).AwaitGone<BuyBoosterPopup>();
    }

    [Theory]
    [InlineData("closed early")]
    [InlineData("fails to show")]
    [InlineData("no fill")]
    public void After_a_video_without_a_reward_gold_still_buys_the_booster(string mishap)
    {
        // 200 gold is exactly the price of the clear booster, which is why 0 must be left at the
        // end.
        using var game = TestGame.WithSave(16, Owning(ITEM.GOLD, 200));
        // Two of the mishaps are arranged before the level is entered. The third needs a video
        // that is already showing and follows after the click.
        if (mishap == "no fill") game.WithoutAdFill();
        if (mishap == "fails to show") game.WithVideosRefused();

        game.EnterLevel().ClickBooster(ITEM.CLEAR_BOOSTER).Click("Free");
        if (mishap == "closed early") game.CloseAd();
        Assert.False(game.Run(0.5f).Level.IsClearArmed);
        // The clock stands at 0 during a video, so a video without a reward must also set it going
        // again, or the level would stay frozen.
        Assert.Equal(1, Clock.Scale);

        game.Click<BuyBoosterPopup>(popup => popup.funcBtns[BuyBoosterPopup.PayGold]);
        Assert.True(game.Level.IsClearArmed);
        game.AssertSettled(gold: 0);
    }

    [Fact]
    public void A_sort_is_not_sold_once_the_last_docked_boat_has_left()
    {
        using var game = TestGame.On(SixBoats, prepare: Owning(ITEM.GOLD, 500));
        game.Tap(game.Boats.First()).RunUntil(() => game.Level.Slots[0].Vehicle is not null);
        // Opened while the boat is still docked, and paid for only after it has left, so the sale
        // itself has to check the dock again.
        UIManager.Ins.OpenUI<BuyBoosterPopup>(game.Config.Items[ITEM.SORT_BOOSTER]);

        game.RunUntil(() => game.Level.Slots[0].Vehicle is null).Click("150").Run(0.2f);

        Assert.True(game.Shows("No boats in the dock"));
        game.AssertSettled(gold: 500);
    }

    [Fact]
    public void Each_refusal_has_its_toast_and_spends_nothing()
    {
        // The red passengers come first and the only red boat is the last, so it can board at
        // once. The five boats that then remain are all blue, which leaves a refresh nothing to
        // exchange.
        using var game = TestGame.On(new Fixture("RRRR BBBB BBBB BBBB BBBB BBBB").Row("B4 B4 B4 B4 B4 R4"), prepare: save =>
        {
            // The range copies the list but not the items in it, so the quantities are set in the
            // save itself.
            foreach (var item in save.user.ItemDatas![..3]) item.Quantity = 5;
        });
        var boats = game.Boats.ToArray();

        AssertRefused(ITEM.SORT_BOOSTER, "No boats in the dock to sort pasenger");

        game.Run(1).Tap(boats[^1]).RunUntil(() => game.Level.IsBoarding);
        AssertRefused(ITEM.SORT_BOOSTER, "Waiting for passengers to get on the boat!");

        game.Run(4);
        AssertRefused(ITEM.REFRESH_BOOSTER, "Can not refresh boat color!");

        // This clear booster is really spent, but the next check counts only the stock of the sort
        // booster, which stays at 5.
        game.Run(1).ClickBooster(ITEM.CLEAR_BOOSTER).Tap(boats[0]);
        AssertRefused(ITEM.SORT_BOOSTER, "Vip slot is having a boat!");

        game.RunUntil(() => !game.Level.VipSlot!.IsGoingToHaveVehicle).Run(1);
        // These are the four blue boats still on the board. The refusal is checked right after the
        // taps, while they are on their way to their slots.
        foreach (var boat in boats[1..5]) game.Tap(boat);
        AssertRefused(ITEM.SORT_BOOSTER, "Waiting for the boat to enter the slot!!");

        void AssertRefused(ITEM booster, string toast)
        {
            // Without this the block-click of an earlier refusal would satisfy the check.
            game.Sounds.Clear();
            game.ClickBooster(booster);
            Assert.Contains(game.Sounds, sound => sound.Contains("block-click", StringComparison.Ordinal));
            Assert.Contains(toast, game.Step().Texts);
            Assert.Equal(5, game.Stock(booster));
        }
    }

    [Fact]
    public void A_buy_popup_that_outlasts_the_loss_sells_nothing()
    {
        using var game = TestGame.On(SixBoats, prepare: Owning(ITEM.GOLD, 500)).PlayToLoss();
        UIManager.Ins.OpenUI<BuyBoosterPopup>(game.Config.Items[ITEM.CLEAR_BOOSTER]);

        game.Click("200").Step();

        Assert.Contains("The dock is full!!", game.Texts);
        Assert.False(game.Level.IsClearArmed);
        game.AssertSettled(gold: 500);
    }

    [Fact]
    public void Refusals_make_one_toast_a_second_and_then_fade()
    {
        using var game = TestGame.On(SixBoats);
        int Toasts() => game.Texts.Count(text => text.StartsWith("No boats", StringComparison.Ordinal));

        // The click at the start makes a toast, the one after 0.8 seconds makes none, and the one
        // after 1.1 seconds makes the second. By about 2.8 seconds both have faded.
        game.ClickBooster(ITEM.SORT_BOOSTER).Run(0.8f).ClickBooster(ITEM.SORT_BOOSTER).Run(0.3f);
        Assert.Equal(1, Toasts());
        game.ClickBooster(ITEM.SORT_BOOSTER).Run(0.1f);
        Assert.Equal(2, Toasts());
        game.Run(1.6f);
        Assert.Equal(0, Toasts());
    }

    [Fact]
    public void The_hint_stays_while_the_clear_booster_is_armed()
    {
        using var game = TestGame.On(SixBoats, prepare: Owning(ITEM.CLEAR_BOOSTER, 1));

        Assert.True(game.ClickBooster(ITEM.CLEAR_BOOSTER).Run(3).Shows("Tap any boat!"));
        Assert.False(game.Tap(game.Boats.Last()).Run(0.1f).Shows("Tap any boat!"));
    }

    [Theory]
    [InlineData(5, ITEM.REFRESH_BOOSTER)]
    [InlineData(10, ITEM.CLEAR_BOOSTER)]
    [InlineData(15, ITEM.SORT_BOOSTER)]
    public void A_booster_is_locked_until_its_presentation_which_gives_one_for_good(int level, ITEM booster)
    {
        // Starts one level early, because the presentation comes after the win: for level 5 the
        // game plays level 4, and the locked button reads Lv.5.
        using var game = TestGame.On(OneBoat, level - 1);
        Assert.False(game.CanClick(game.Hud.BoosterBtns[(int)booster]));
        Assert.Contains($"Lv.{level}", game.Texts);

        var claim = game.PlayToWin().Click("Collect").Await<BoosterTut>().claimButton;
        Assert.True(game.Run(1).Shows(game.Config.Items[booster].Name));
        // Claimed twice in quick succession; the stock of 1 at the end shows that only one was
        // given.
        game.Click(claim).ClickAt(TestGame.Middle(claim)).AwaitGone<BoosterTut>().AwaitPlay();
        Assert.True(game.CanClick(game.Hud.BoosterBtns[(int)booster]));

        game.Restart();
        // Keeps the restarted game from going home, since the booster button can only be checked
        // in a level.
        Locator.Data.Config.goHomeLevel = int.MaxValue;
        Assert.True(game.AwaitPlay().CanClick(game.Hud.BoosterBtns[(int)booster]));
        Assert.Equal(1, game.Stock(booster));
    }

    [Theory]
    [InlineData(5, ITEM.REFRESH_BOOSTER)]
    [InlineData(10, ITEM.CLEAR_BOOSTER)]
    [InlineData(15, ITEM.SORT_BOOSTER)]
    public void Replaying_the_level_that_presented_a_booster_shows_how_many_are_owned(int level, ITEM booster)
    {
        using var game = TestGame.AtLevel(level, Owning(booster, 4));
        var button = game.Hud.BoosterBtns[(int)booster];

        Assert.Equal((true, false, true), (game.CanClick(button), button.addingImage.Owner.IsActiveInScene, button.countTxt.Owner.IsActiveInScene));
        Assert.Equal("4", button.countTxt.Text);
    }

    /// <summary>A blue boat waits behind the red passengers, so that every booster has something to do.</summary>
    static TestGame WithABoatDocked(Action<GameData>? prepare = null)
    {
        var game = TestGame.On(SixBoats, prepare: prepare);
        // The blue boat is second in the fixture, and with it docked the other five spell RGYPO.
        return game.Dock(game.Boats.ElementAt(1));
    }

    static void AssertTakesEffect(TestGame game, ITEM booster)
    {
        // Five seconds leave time for a refresh to finish, or for a sort to fill the docked boat
        // and send it off. Each check below compares in both directions, so a booster that does
        // the work of another fails too.
        game.Run(5);
        Assert.Equal(booster == ITEM.REFRESH_BOOSTER, Fixture.Spell(game.Boats.Select(boat => boat.Color)) != "RGYPO");
        Assert.Equal(booster == ITEM.CLEAR_BOOSTER, game.Level.IsClearArmed);
        Assert.Equal(booster == ITEM.SORT_BOOSTER, game.Level.Slots[0].Vehicle is null);
        Assert.Equal(booster == ITEM.SLOT ? 5 : 4, game.OpenDocks);
    }
}

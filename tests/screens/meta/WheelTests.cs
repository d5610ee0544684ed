/*
 * Spins the wheel by its button and checks where it stops, what it pays and how many spins a day
 * allows. Each test begins with the wheel open at noon, with the free spin unused. Wheel is looked
 * up at each use, so it also serves after a restart. A spin is over within seven seconds.
 */
using Quayside.Content;
using Quayside.Harness;
using UI;
using Ulvenor.SpinWheel;

namespace Quayside.Screens.Tests;

public sealed class WheelTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome().Click<HomeCanvas>(home => home.spinWheelBtn);

    SpinWheelPopup Wheel => game.Await<SpinWheelPopup>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_wheel_stops_with_the_granted_segment_under_the_pointer_for_every_segment()
    {
        var prizes = Offers.Wheel.SpinFreeItems;
        foreach (var (segment, prize) in prizes.Index())
        {
            // Rate 1 for the wanted prize and 0 for the others makes the draw certain, while all
            // segments keep their places.
            List<SpinItem> rigged = [.. prizes.Select(item => item with { rate = item == prize ? 1 : 0 })];
            Wheel.wheelData = new(rigged, rigged);
            // The bundle has no stock of its own, so one of the boosters it grants is counted in
            // its place.
            var granted = prize.type == ITEM.ALL_BOOSTER ? ITEM.SORT_BOOSTER : prize.type;
            int before = game.Stock(granted);

            game.DoubleClick(Wheel.spinButton).Run(3);
            // Three seconds in, the wheel still turns and the popup must not be closable.
            Assert.False(game.CanClick(Wheel.closeButton!));
            game.Run(4);

            // The pointer is at the top, so the granted segment must be the highest one and in
            // line with the wheel's centre.
            Assert.Same(Wheel.listRwItems[segment], Wheel.listRwItems.MaxBy(item => item.Rect.Position.Y));
            Assert.Equal(Wheel.wheel.Position.X, Wheel.listRwItems[segment].Rect.Position.X, tolerance: 1);
            Assert.Equal(before + prize.value, game.Stock(granted));

            game.Calendar.Advance(TimeSpan.FromDays(1));
            // A new day brings the free spin back for the next segment; the open popup needs a
            // moment to notice it.
            game.RunUntil(() => game.Shows("Daily Free"));
        }
    }

    [Fact]
    public void After_the_free_spin_two_more_cost_a_video_each_until_midnight()
    {
        // The video closed early must not count, so the button still reads 0/2 for the next click.
        game.Click("Daily Free").Click("0/2").CloseAd().Click("0/2").WatchAd().Click("1/2").WatchAd().RunUntil(() => game.Shows("2/2"));
        Assert.True(game.Shows("Next free spin in 11:59:"));

        game.Restart().AwaitHome();
        Assert.False(game.Await<HomeCanvas>().spinWheelBtn.spinNotify.Active);
        Assert.False(game.Click<HomeCanvas>(home => home.spinWheelBtn).Run(1).CanClick(Wheel.spinButton));
        // The record carries its day, which is why the used spins still hold after a restart on
        // the same day and lapse on the next.
        Assert.Equal("""{"isDoneSpinFreeToday":true,"adsSpinToday":2,"dayOfYear":69}""", game.Prefs.Entries["SpinWheelSaveData"]);

        game.Calendar.Advance(TimeSpan.FromHours(12));
        Assert.True(game.Restart().AwaitHome().Click<HomeCanvas>(home => home.spinWheelBtn).Shows("Daily Free"));
    }
}

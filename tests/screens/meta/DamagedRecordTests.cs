/*
 * Starts the game on saved records that are cut short, unreadable or out of range, and checks that
 * the gifts, the track and the wheel stay usable. AtHomeWith puts one raw JSON text under its save
 * key before the screens are opened. The rows with dayOfYear 69 count as today, and 68 as the day
 * before.
 */
using Quayside.Harness;
using UI;

namespace Quayside.Screens.Tests;

public sealed class DamagedRecordTests
{
    /// <summary>
    /// Entries missing from the status list count as unclaimed, so three days with [true] leave
    /// cards 1 and 2. The largest int leaves 1 when divided by 7, and the new day makes that two
    /// open cards.
    /// </summary>
    [Theory]
    [InlineData("""{"year":2026,"dayOfYear":69,"dayCount":3,"listDailyGiftStatus":[true]}""", new[] { 1, 2 })]
    [InlineData("""{"year":2026,"dayOfYear":69,"dayCount":-4,"listDailyGiftStatus":null}""", new[] { 0 })]
    [InlineData("""{"year":2026,"dayOfYear":68,"dayCount":2147483647}""", new[] { 0, 1 })]
    [InlineData("[", new[] { 0 })]
    public void A_damaged_gift_record_still_offers_its_gifts(string record, int[] claimable)
    {
        using var game = TestGame.AtHomeWith("DailyGiftDbModel", record);

        var cards = game.Click<HomeCanvas>(home => home.dailyGiftBtn).Await<DailyGiftPopup>().listDailyGiftUI;

        Assert.Equal(claimable, cards.Index().Where(card => card.Item.frameActive.Active).Select(card => card.Index));
    }

    [Fact]
    public void Negative_counts_neither_lock_the_track_nor_add_spins()
    {
        const string Track = """{"currentProgress":-3,"dayOfYear":69,"lastFreeClaimTime":-2147483648}""";
        using (var game = TestGame.AtHomeWith("DailyRewardSaveData", Track))
        {
            game.Click<HomeCanvas>(home => home.dailyRewardBtn).Click<DailyRewardPopup>(popup => popup.dailyRwComponents[0].item.claimBtn);
            // The first track item pays 50 and the hourly reward 20, so 70 needs both to be
            // claimable.
            Assert.Equal(70, game.Click<DailyRewardPopup>(popup => popup.freeRwComponent.claimBtn).Gold);
        }

        using (var game = TestGame.AtHomeWith("SpinWheelSaveData", """{"isDoneSpinFreeToday":true,"adsSpinToday":-9,"dayOfYear":69}"""))
            Assert.Equal("0/2", game.Click<HomeCanvas>(home => home.spinWheelBtn).Await<SpinWheelPopup>().spinStateText.Text);
    }
}

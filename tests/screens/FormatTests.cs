/*
 * Pins the exact text of the rank, time and amount formatters at the values where their form
 * changes.
 */
using Morvane.Utils;

namespace Quayside.Screens.Tests;

public class FormatTests
{
    [Fact]
    public void Ranks_follow_english_also_past_a_hundred()
    {
        // 11 to 13 and 111 to 113 take th in spite of their last digit, while 21, 101 and 122
        // follow it.
        int[] ranks = [1, 2, 3, 4, 11, 12, 13, 21, 101, 111, 112, 113, 122];

        Assert.Equal(
            "1st 2nd 3rd 4th 11th 12th 13th 21st 101st 111th 112th 113th 122nd",
            string.Join(' ', ranks.Select(ZelUtils.FormatNumberRank)));
    }

    [Theory]
    [InlineData(59, "00m59s", "00h00m59s", "00:00:59")]
    [InlineData(3599, "59m59s", "00h59m59s", "00:59:59")]
    [InlineData(3600, "1h00m", "01h00m00s", "01:00:00")]
    [InlineData(86399, "23h59m", "23h59m59s", "23:59:59")]
    [InlineData(86400, "1d00h", "24h00m00s", "24:00:00")]
    public void Times_change_their_units_at_the_hour_and_the_day(long seconds, string left, string spelled, string counter)
    {
        // Only this form changes its units, at 3600 and 86400 seconds. The other two keep counting
        // hours, up to 24 for a full day.
        Assert.Equal(left, ZelUtils.FormatTimeLeftEvent(seconds));
        Assert.Equal(spelled, ZelUtils.FormatTimeHourMinuteSecond(seconds));
        Assert.Equal(counter, ZelUtils.FormatTimeCounterHourMinuteSecond(seconds));
    }

    [Theory]
    [InlineData(99, "x99")]
    [InlineData(100, "100")]
    public void Only_small_amounts_are_written_as_multiples(long value, string text) =>
        Assert.Equal(text, ZelUtils.FormatRwItemValue(value));
}

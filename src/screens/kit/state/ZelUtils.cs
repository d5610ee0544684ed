/*
 * Turns counts, durations and ranks into display text, and makes shallow copies of lists and
 * dictionaries. The methods hold no state, and the longer time formats build on the shorter ones
 * by passing on the remainder.
 */
namespace Morvane.Utils;

/// <summary>Formats and copies. Times are counts of seconds.</summary>
public static class ZelUtils
{
    const long Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    /// <summary>
    /// The x is dropped from three digits on: 99 gives x99 and 100 gives 100.
    /// </summary>
    public static string FormatRwItemValue(long value) => value > 99 ? $"{value}" : $"x{value}";
    public static string FormatGoldStatus(long value) => $"{value}";

    public static string FormatTimeSecond(long time) => $"{time}s";
    public static string FormatTimeMinute(long time) => $"{time / Minute}m";
    /// <summary>
    /// Minutes are not wrapped at the hour, so 3725 gives 62m05s.
    /// </summary>
    public static string FormatTimeMinuteSecond(long time) => $"{time / Minute:00}m{time % Minute:00}s";
    public static string FormatTimeHourMinute(long time) => $"{time / Hour}h{time % Hour / Minute:00}m";
    public static string FormatTimeDayHour(long time) => $"{time / Day}d{time % Day / Hour:00}h";
    public static string FormatTimeHourMinuteSecond(long time) => $"{time / Hour:00}h{FormatTimeMinuteSecond(time % Hour)}";

    /// <summary>
    /// The largest unit that fits decides the form, and the bounds belong to the larger one: 59
    /// gives 00m59s, 3600 gives 1h00m and 90000 gives 1d01h.
    /// </summary>
    public static string FormatTimeDayHourOrHourMinuteOrMinuteSecond(long time) =>
        time >= Day ? FormatTimeDayHour(time) : time >= Hour ? FormatTimeHourMinute(time) : FormatTimeMinuteSecond(time);

    public static string FormatTimeLeftEvent(long time) => FormatTimeDayHourOrHourMinuteOrMinuteSecond(time);
    public static string FormatTimeCounterMinuteSecond(long time) => $"{time / Minute:00}:{time % Minute:00}";
    public static string FormatTimeCounterHourMinuteSecond(long time) => $"{time / Hour:00}:{FormatTimeCounterMinuteSecond(time % Hour)}";

    /// <summary>
    /// The last two digits are tested first, because 11 to 13 break the rule of the last digit: 112
    /// gives 112th, but 122 gives 122nd.
    /// </summary>
    public static string FormatNumberRank(int value) => (value % 100, value % 10) switch
    {
        (11 or 12 or 13, _) => $"{value}th",
        (_, 1) => $"{value}st",
        (_, 2) => $"{value}nd",
        (_, 3) => $"{value}rd",
        _ => $"{value}th",
    };

    public static List<T> CopyList<T>(List<T> src) => [.. src];
    public static Dictionary<TA, TB> CopyDictionary<TA, TB>(Dictionary<TA, TB> src) where TA : notnull => new(src);

    /// <summary>A key that is there already gets the new value.</summary>
    public static Dictionary<TA, TB> CopyDictionary<TA, TB>(Dictionary<TA, TB> src, TA newKey, TB newValue) where TA : notnull =>
        new(src) { [newKey] = newValue };
}

using System.Text.Json.Serialization.Metadata;
using Morvane.Utils;

namespace UI.DailyGift;

public sealed class DailyGiftDbModel : IJsonRecord<DailyGiftDbModel>
{
    internal const int CycleDays = 7;

    /// <summary>Of the last day that was counted; 0 means that there is no record yet.</summary>
    public int year;
    public int dayOfYear;

    /// <summary>The days on which the game has run, the first included.</summary>
    public int dayCount;

    /// <summary>Which cards of this cycle have been claimed.</summary>
    public List<bool> listDailyGiftStatus = [];

    static JsonTypeInfo<DailyGiftDbModel> IJsonRecord<DailyGiftDbModel>.Form => MetaForms.Default.DailyGiftDbModel;

    public static DailyGiftDbModel Load() => SaveFile.Load<DailyGiftDbModel>();
    public void Save() => SaveFile.Save(this);

    /// <summary>The card is unlocked in this cycle and not yet claimed.</summary>
    public bool IsClaimable(int day) => day <= (dayCount - 1) % CycleDays && !listDailyGiftStatus[day];
}

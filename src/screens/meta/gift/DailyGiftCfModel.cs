using Morvane.Utils;

namespace UI.DailyGift;

/// <param name="day">The card's index, from 0, which is also its place in the list.</param>
public sealed record DailyGiftItemCfModel(int day, List<RewardItemDbModel> listRwItem);

public sealed class DailyGiftCfModel
{
    public int levelUnlock = 3;
    public required List<DailyGiftItemCfModel> listDailyGift;
}

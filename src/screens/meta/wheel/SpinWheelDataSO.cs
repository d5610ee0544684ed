namespace Ulvenor.SpinWheel;

/// <param name="rate">Its chance. The rates of a wheel add up to 1.</param>
public sealed record SpinItem(ITEM type, long value, float rate);

/// <summary>The wheels of the free spin and of the video spins, each with one item for every segment.</summary>
public sealed class SpinWheelDataSO(List<SpinItem> spinFreeItems, List<SpinItem> spinAdsItems, int adsSpinPerDay = 2)
{
    public List<SpinItem> SpinFreeItems => spinFreeItems;
    public List<SpinItem> SpinAdsItems => spinAdsItems;
    public int AdsSpinPerDay => adsSpinPerDay;

    public static int GetRandomIndex(List<SpinItem> list)
    {
        float draw = Chance.Value(), sum = 0;
        int index = list.FindIndex(item => draw <= (sum += item.rate));
        return index >= 0 ? index : list.Count - 1;
    }

    public SpinItem? FreeItem(int index) => spinFreeItems.ElementAtOrDefault(index);
    public SpinItem? AdsItem(int index) => spinAdsItems.ElementAtOrDefault(index);
    public int GetRandomFreeItemIndex() => GetRandomIndex(spinFreeItems);
    public int GetRandomAdsItemIndex() => GetRandomIndex(spinAdsItems);
}

using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Common;

/// <summary>The player save. Its users change it in place and then store it with <see cref="Database.Save"/>.</summary>
public sealed class GameData : IJsonRecord<GameData>
{
    public SettingData setting = new();
    public UserData user = new();

    static JsonTypeInfo<GameData> IJsonRecord<GameData>.Form => SaveForm.Default.GameData;

    /// <summary>
    /// An entry whose item did not read still holds its place, and so its quantity is of the item of that place. A pack
    /// that did not read was not bought for all anyone knows, and its stand-in would be the first pack.
    /// </summary>
    static void IJsonRecord<GameData>.Mended(GameData save, IReadOnlyList<string> reset)
    {
        var entries = save.user?.ItemDatas ?? [];
        for (int i = 0; i < Math.Min(entries.Length, Enum.GetValues<ITEM>().Length); i++)
            if (entries[i] is { } entry && reset.Contains($"user.ItemDatas[{i}].{nameof(ItemData.Item)}")) entry.Item = (ITEM)i;

        var packs = save.user?.PurchasedItems ?? [];
        for (int i = packs.Count - 1; i >= 0; i--)
            if (reset.Contains($"user.{nameof(UserData.PurchasedItems)}[{i}]")) packs.RemoveAt(i);
    }

    /// <summary>A player who has begun has a list of items, and only of items that there are.</summary>
    static IReadOnlyList<string> IJsonRecord<GameData>.Flaws(GameData save) =>
        save.user is null ? [nameof(user)]
        : save.user.ItemDatas is not { Length: > 0 } items || items.Any(entry => entry is not null && !Enum.IsDefined(entry.Item))
            ? [$"{nameof(user)}.{nameof(UserData.ItemDatas)}"]
            : [];

    /// <summary>Makes a new or stored record whole: afterwards entry i of the items is the item of value i.</summary>
    public void InitData()
    {
        setting ??= new();
        user ??= new();
        user.PurchasedItems ??= [];
        user.normalLevelIndex = Math.Clamp(user.normalLevelIndex, 0, CONSTANTS.MAX_LEVEL);

        var items = Enum.GetValues<ITEM>();
        ItemData?[] stored = user.ItemDatas ?? [];
        user.ItemDatas =
            [.. items.Select(Recover), .. stored.Skip(items.Length).OfType<ItemData>().Where(entry => !Enum.IsDefined(entry.Item))];

        ItemData Recover(ITEM item)
        {
            var entry = stored.Skip((int)item).Take(1).Concat(stored).FirstOrDefault(entry => entry?.Item == item);
            return new(item, Math.Max(entry?.Quantity ?? 0, 0));
        }
    }

    public ItemData GetItemData(ITEM item) => user.ItemDatas![(int)item];

    public bool IsRemoveAds() => user.PurchasedItems!.Contains(IAP_ITEM.REMOVE_ADS);

    public int ClaimItem(ITEM item, int value)
    {
        Locator.Ads.Analytic.EarnVirtualCurrency(item.ToString(), value, "");
        return GetItemData(item).Quantity = int.CreateSaturating((long)GetItemData(item).Quantity + value);
    }

    /// <summary>There is no floor: test the quantity first.</summary>
    public int SpendItem(ITEM item, int value)
    {
        Locator.Ads.Analytic.SpendVirtualCurrency(item.ToString(), value, "");
        return GetItemData(item).Quantity -= value;
    }

    public sealed class SettingData
    {
        public bool hapticOff;
        public bool isBgmMute;
        public bool isSfxMute;
    }

    public sealed class UserData
    {
        /// <summary>The current level, from 0.</summary>
        public int normalLevelIndex;

        // Both are none in a new record, until InitData has run.
        public ItemData[]? ItemDatas;
        public List<IAP_ITEM>? PurchasedItems;
    }

    public sealed class ItemData()
    {
        public ITEM Item;
        public int Quantity;

        public ItemData(ITEM item, int quantity) : this() => (Item, Quantity) = (item, quantity);
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(GameData))]
sealed partial class SaveForm : JsonSerializerContext;

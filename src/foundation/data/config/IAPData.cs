/*
 * Maps each IAP_ITEM to its product entry, which must be given a name, a price and rewards when it
 * is created.
 */
namespace Common;

/// <summary>The catalogue of packs.</summary>
public sealed class IAPData(Dictionary<IAP_ITEM, IAPItem> purchaseProducts)
{
    public Dictionary<IAP_ITEM, IAPItem> PurchaseProducts => purchaseProducts;
}

public sealed class IAPItem
{
    public required string Name;
    public IAP_PRODUCT_TYPE Type;
    public string Description = "";
    public required string Price;
    /// <summary>
    /// Pairs of item and quantity in the save's own ItemData type, not rows of the item catalogue.
    /// </summary>
    public required List<GameData.ItemData> rewards;
    public int TimeDuration;
}

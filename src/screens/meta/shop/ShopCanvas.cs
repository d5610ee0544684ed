using Morvane.Utils;

namespace UI;

/// <summary>The packs: a tab of the main menu, and a screen with a close button over a level.</summary>
public sealed class ShopCanvas : UISCanvas
{
    /// <summary>The second half of a double click would buy again, or buy the pack that has moved into the first one's place.</summary>
    const float PurchaseSpacing = 0.5f;

    public required IAPData iapData;
    public required List<UIPack> packs;

    double nextPurchaseTime;

    static GameData gameData => Locator.Data.PlayerSave;
    static List<IAP_ITEM> Owned => gameData.user.PurchasedItems!;

    public override void Open(object? param)
    {
        base.Open(param);
        closeButton?.SetActive(!UIManager.Ins.IsOpened<MainMenuCanvas>());
    }

    public override void Hide()
    {
        base.Hide();
        this.SetActive(false);
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        foreach (var pack in packs)
            if (IsOneTime(pack.Item) && Owned.Contains(pack.Item)) pack.SetActive(false);
    }

    public void OnItemPurchased(IAP_ITEM item)
    {
        if (Clock.UnscaledTime < nextPurchaseTime) return;

        nextPurchaseTime = Clock.UnscaledTime + PurchaseSpacing;
        GameManager.Ins.ClaimItem(iapData.PurchaseProducts[item].rewards);
        if (IsOneTime(item)) Owned.Add(item);
        P7Vibration.Haptic(HapticType.SoftImpact);
        Database.Save(gameData);
        UpdateUI();
    }

    protected override void OnCreate()
    {
        foreach (var pack in packs)
        {
            pack.OnInit(iapData.PurchaseProducts[pack.Item]);
            pack._OnItemPurchased += OnItemPurchased;
        }
    }

    bool IsOneTime(IAP_ITEM item) =>
        item is IAP_ITEM.STARTER_PACK or IAP_ITEM.LIMITED_PACK || iapData.PurchaseProducts[item].Type == IAP_PRODUCT_TYPE.NON_CONSUMABLE;
}

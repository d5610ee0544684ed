namespace UI;

/// <summary>One pack of the shop. Its button grants at once: no payment is taken.</summary>
public sealed class UIPack : Widget
{
    public required Button buyButton;
    public required Label costTxt;
    public required IAP_ITEM item;

    public event Action<IAP_ITEM>? _OnItemPurchased;

    public IAP_ITEM Item => item;
    public IAPItem? data { get; private set; }

    public void OnInit(IAPItem data) => (this.data, costTxt.Text) = (data, $"{data.Price} $");
    public void OnPurchaseItemDone() => _OnItemPurchased?.Invoke(item);

    protected override void OnCreate() => buyButton.Clicked += OnPurchaseItemDone;
}

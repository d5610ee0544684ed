namespace UI;

/// <summary>A booster's button: locked, with a count, or with a plus when none is owned. It starts locked.</summary>
public sealed class UIBoosterButton : UIButton
{
    public required Image addingImage;
    public required Label countTxt;
    public required SceneObject quantityObj;
    public required SceneObject lockObj;
    public required Label unlockTxt;

    public bool isInteract { get; private set; }
    public ITEM ItemType => (ITEM)indexID;
    public int UnlockLevel => Locator.Data.Tuning.Items[ItemType].unlockAt;

    public void SetInteractableLock(bool isInteract, int unlockAt)
    {
        this.isInteract = isInteract;
        SetInteractable(isInteract);
        (lockObj.Active, quantityObj.Active, unlockTxt.Text) = (!isInteract, isInteract, $"Lv.{unlockAt}");
    }

    public void SetQuantity(int quantity)
    {
        quantityObj.Active = isInteract;
        if (!isInteract) return;

        addingImage.SetActive(quantity == 0);
        countTxt.SetActive(quantity != 0);
        countTxt.Text = $"{quantity}";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetInteractableLock(false, UnlockLevel);
    }

    /// <summary>Silent: the HUD chooses the sound once it knows whether the booster can be used.</summary>
    protected override void OnClick() => ReportClick();
}

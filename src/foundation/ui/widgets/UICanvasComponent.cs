namespace Base.UI;

/// <summary>An indexed group of widgets that is told when its screen shows and hides.</summary>
public abstract class UICanvasComponent : Widget
{
    /// <summary>None for an index out of range or an element of another class.</summary>
    public abstract T? Get<T>(int index) where T : class;
    public virtual void Show() { }
    public virtual void Hide() { }
}

public sealed class UIButtonsCanvasComponent : UICanvasComponent
{
    public required UIButton[] UIButtons;

    public override T? Get<T>(int index) where T : class => UIButtons.ElementAtOrDefault(index) as T;
}

public sealed class UITextsCanvasComponent : UICanvasComponent
{
    public required Label[] Texts;

    public override T? Get<T>(int index) where T : class => Texts.ElementAtOrDefault(index) as T;
}

public sealed class UIItemsCanvasComponent : UICanvasComponent
{
    public required UIItem[] UIItems;

    public override T? Get<T>(int index) where T : class => UIItems.ElementAtOrDefault(index) as T;

    /// <summary>Slots without data are hidden, and data without a slot is left out.</summary>
    public void Set(IReadOnlyList<UIItemData> datas)
    {
        foreach (var (i, slot) in UIItems.Index())
        {
            slot.SetActive(i < datas.Count);
            if (i < datas.Count) slot.SetData(datas[i]);
        }
    }
}

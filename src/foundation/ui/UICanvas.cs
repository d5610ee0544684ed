namespace Base.UI;

/// <summary>The base of every screen.</summary>
public class UICanvas : Widget
{
    public bool isDestroyOnClose;

    public UiRect RectTf => Rect;
    public Canvas? Canvas => field ??= Owner.Get<Canvas>();

    /// <summary>Destroyed as far as the manager is concerned, though its object lasts to the end of the frame.</summary>
    internal bool IsDoomed { get; private set; }

    public virtual void Show() => this.SetActive(true);
    public virtual void Hide() => this.SetActive(false);

    public virtual void Setup(object? param)
    {
        UIManager.Ins.AddBackUI(this);
        UIManager.Ins.PushBackAction(this, BackKey);
    }

    /// <summary>Presses <see cref="BackButton"/>, if a click would reach it.</summary>
    /// <returns>Whether the key was taken, so that the screens below do not see it.</returns>
    public virtual bool BackKey() => BackButton?.ClickIfReachable() == true;

    /// <summary>What the back key presses while this screen is open. None by default: the key passes it by.</summary>
    protected virtual Button? BackButton => null;

    public virtual void Open(object? param)
    {
        UpdateUI();
        this.SetActive(true);
    }

    public virtual void UpdateUI() { }

    public virtual void Close()
    {
        UIManager.Ins.RemoveBackUI(this);
        OnClose();
    }

    public virtual void CloseDirectly(object? param)
    {
        if (UIManager.Ins.IsContain(this)) UIManager.Ins.RemoveBackUI(this);
        else OnClose();
    }

    /// <summary>The next request for its class makes a new screen.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        UIManager.Ins.Forget(this);
        Owner.Destroy();
    }

    void OnClose()
    {
        this.SetActive(false);
        if (isDestroyOnClose) Destroy();
    }
}

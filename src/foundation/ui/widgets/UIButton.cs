namespace Base.UI;

/// <summary>A button that reports its index, with a look for each state. State and interactability are set apart.</summary>
public class UIButton : Widget
{
    public int indexID;
    public Label? textButton;
    public UIButtonComponent[] buttonComponents = [];

    public event Action<int>? _OnClick;

    public enum STATE { DISABLE = 0, OPENING = 1, SELECTING = 2, CLOSING = 3 }

    /// <summary>Unless one is wired, the toolkit button on the same object.</summary>
    public Button button
    {
        get => field ??= Owner.Get<Button>() ?? throw new InvalidOperationException($"{Owner} has no button.");
        set;
    }

    public STATE state { get; private set; }

    public virtual void SetData(string text) => textButton?.Text = text;

    public virtual void SetState(STATE state)
    {
        this.state = state;
        foreach (var component in buttonComponents) component.SetState(state);
    }

    public virtual void SetInteractable(bool state) => button.Interactable = state;

    /// <summary>Makes the button both look and be usable, or neither.</summary>
    public void SetAvailable(bool isAvailable)
    {
        SetInteractable(isAvailable);
        SetState(isAvailable ? STATE.OPENING : STATE.DISABLE);
    }

    public virtual T? GetButtonComponent<T>() where T : UIButtonComponent => buttonComponents.OfType<T>().FirstOrDefault();

    protected override void OnCreate() => button.Clicked += OnClick;
    protected override void OnDestroyed() => button.Clicked -= OnClick;

    protected virtual void OnClick()
    {
        Locator.Audio.PlaySfx(SFX_TYPE.CLICK);
        ReportClick();
    }

    protected void ReportClick() => _OnClick?.Invoke(indexID);
}

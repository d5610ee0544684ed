namespace Quayside.Engine;

/// <summary>A button that shows one of its options, and all of them in a list that exists only while it is open.</summary>
public sealed class Dropdown : Button
{
    readonly List<string> options = [];
    Button? backdrop;

    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>Builds the list that the option buttons are put into. It is hung from the dropdown's bottom edge.</summary>
    public required Func<UiRect> OptionList { get; init; }
    public required Func<string, Button> OptionButton { get; init; }

    public IReadOnlyList<string> Options => options;

    public int Value
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            ShowCaption();
            ValueChanged?.Invoke(value);
        }
    }

    public void AddOptions(IEnumerable<string> added)
    {
        options.AddRange(added);
        ShowCaption();
    }

    public void ClearOptions()
    {
        options.Clear();
        ShowCaption();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CloseList();
    }

    internal override void Click()
    {
        var list = OptionList().Pivoted(Pin.Top).At(Pin.BottomLeft, Rect.ScreenBounds.Center.X, Rect.ScreenBounds.Min.Y);
        foreach (var (index, option) in options.Index())
        {
            var button = OptionButton(option);
            button.Clicked += () => Value = index;
            button.Clicked += CloseList;
            list.With(button);
        }

        backdrop = new Button().Stretched().OnLayer(UiLayer.Debug).With(list);
        backdrop.Clicked += CloseList;
        Stage.Add(backdrop);
        base.Click();
    }

    void ShowCaption() => Caption.Text = options.ElementAtOrDefault(Value) ?? "";

    void CloseList()
    {
        backdrop?.Owner.DestroyNow();
        backdrop = null;
    }
}

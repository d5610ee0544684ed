namespace Ovik.Utilitys;

/// <summary>A dropdown whose every report begins with its index.</summary>
public sealed class UIDropdown : Widget
{
    public int indexID;
    public required Dropdown dropdown;

    internal bool isShowItem;

    public event Action<int>? _OnClick;

    /// <summary>The list has closed, with or without a new choice.</summary>
    public event Action<int, int>? _OnItemClick;
    public event Action<int, int>? _OnValueChange;

    public bool IsShowItem
    {
        get => isShowItem;
        set
        {
            isShowItem = value;
            if (!value) _OnItemClick?.Invoke(indexID, dropdown.Value);
        }
    }

    public int value => dropdown.Value;

    public void AddOptions(List<string> options) => dropdown.AddOptions(options);
    public void ClearOptions() => dropdown.ClearOptions();
    public void OnPointerClick() => _OnClick?.Invoke(indexID);

    protected override void OnCreate()
    {
        dropdown.ValueChanged += chosen => _OnValueChange?.Invoke(indexID, chosen);
        dropdown.Clicked += OnPointerClick;
    }
}

/// <summary>Belongs on the option list, which exists only while it is open.</summary>
public sealed class UIDropdownShow : Widget
{
    public required UIDropdown dropDown;

    protected override void OnCreate() => dropDown.isShowItem = true;
    protected override void OnDestroyed() => dropDown.IsShowItem = false;
}

namespace Base.UI;

/// <summary>Runs, for each button, the action at its index in the list that it was opened with. It does not close itself.</summary>
public class ConfirmPopup : UISCanvas
{
    public required UIButton[] groupButtons;

    IReadOnlyList<Action?>? actions;

    public override void Open(object? param)
    {
        base.Open(param);
        actions = (IReadOnlyList<Action?>?)param;
    }

    public void OnButtonClick(int index)
    {
        P7Vibration.Haptic(HapticType.Selection);
        actions?.ElementAtOrDefault(index)?.Invoke();
    }

    protected override void OnCreate()
    {
        foreach (var button in groupButtons) button._OnClick += OnButtonClick;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var button in groupButtons) button._OnClick -= OnButtonClick;
    }
}

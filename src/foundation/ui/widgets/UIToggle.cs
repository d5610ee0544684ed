/*
 * Relays a toggle's changes with its id in front, from the first frame until destruction; toggle
 * changes made before that frame are not relayed.
 */
namespace Base.UI;

public sealed class UIToggle : Widget
{
    public required int id;
    public required Toggle toggle;

    public event Action<int, bool>? _OnValueChange;

    public void OnValueChange(bool value) => _OnValueChange?.Invoke(id, value);
    public void SetValue(bool value) => toggle.IsOn = value;

    protected override void OnFirstFrame() => toggle.ValueChanged += OnValueChange;
    protected override void OnDestroyed() => toggle.ValueChanged -= OnValueChange;
}

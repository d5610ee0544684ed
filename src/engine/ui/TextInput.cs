namespace Quayside.Engine;

/// <summary>One line that takes the keyboard from a click on it until Enter or a click elsewhere.</summary>
public sealed class TextInput : Control
{
    const string Caret = "|";

    bool showsCaret;

    public required Label Label { get; init; }
    public int MaxLength { get; init; } = 32;

    public string Text
    {
        get;
        set => Label.Text = (field = value) + (showsCaret ? Caret : "");
    } = "";

    protected override void OnLateStep()
    {
        if (showsCaret == (UiInput.Focus == this)) return;

        showsCaret = !showsCaret;
        Text = Text;
    }

    internal void Type(string typed) => Text += typed[..Math.Clamp(MaxLength - Text.Length, 0, typed.Length)];

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0) Text = Text[..^1];
        if (key is Key.Enter or Key.Escape) UiInput.Forget(this);
    }
}

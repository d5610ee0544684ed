/*
 * Restyles a button's labels when its state changes, picking each property from an array by the
 * state's index. The arrays start empty, so an entry affects only what it fills in.
 */
namespace Base.UI;

public sealed class TextsStateButtonComponent : UIButtonComponent
{
    public required TextState[] Data;

    public override void SetState(UIButton.STATE state)
    {
        foreach (var entry in Data)
        {
            var label = entry.Text;
            Apply(entry.Contents, state, text => label.Text = text);
            Apply(entry.Actives, state, isShown => label.SetActive(isShown));
            Apply(entry.Colors, state, color => label.Color = color);
            Apply(entry.Sizes, state, size => label.FontSize = size);
        }
    }
}

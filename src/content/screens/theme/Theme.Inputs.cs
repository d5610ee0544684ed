/*
 * Builds form controls and debug panels out of the theme's images, labels and slabs. Each control
 * method first composes the picture, then hands its root rectangle to a toolkit control as Owner,
 * along with the inner parts that the control drives. The caller gets that control back and can
 * place it, for instance in a form row.
 */
namespace Quayside.Content;

public static partial class Theme
{
    const float FieldHeight = 88, FieldTextSize = 44;

    public static Toggle Switch()
    {
        var (off, on) = (new Image(Art.SwitchOff), new Image(Art.SwitchOn));
        var toggle = new Toggle { Owner = off.With(on).Rect, Mark = on.Rect };
        // The on picture is a child of the off one, so only the off image is disabled, not its
        // rectangle.
        toggle.ValueChanged += isOn => off.Enabled = !isOn;
        return toggle.Having(new Sink(toggle));
    }

    public static Toggle Checkbox()
    {
        var tick = Icon(Art.Check, 84).At(8, 8);
        return new() { Owner = new Image(Art.Checkbox).With(tick).Rect, Mark = tick.Rect };
    }

    public static TextInput TextField(float width, int maxLength = 8)
    {
        // The text is 52 high and shrinks once it is wider than the field less 32.
        var text = Brown("", FieldTextSize + 8).Fitted(width - Spacing).At(0, -2);
        return new() { Owner = Panel(Art.InputField, width, FieldHeight, text).Rect, Label = text, MaxLength = maxLength };
    }

    public static Dropdown DropdownField(float width)
    {
        // The shift left makes room for the arrow: at width 400 the caption spans -173 to 117 from
        // the middle, and the arrow 130 to 182.
        var caption = Brown("", FieldTextSize).Fitted(width - 110, TextAlign.Left).At(-28, -2);
        return new()
        {
            Owner = Panel(Art.InputField, width, FieldHeight, caption, Icon(Art.ArrowDown, 52).At(Pin.Right, -44)).Rect,
            Caption = caption,
            OptionList = () => new Layout(1, new(6)) { Padding = new(16, 20, 16, 32) }.With(Backing(Art.Card)).Rect,
            OptionButton = option =>
                Pressable(Rounded(Ink.Gold.Faded(0.3f), width - Spacing, 64, 16).With(Brown(option, 38).Fitted(width - 2 * Spacing))),
        };
    }

    /// <summary>A line of a form: what it is on the left, the control on the right.</summary>
    public static Image FormRow(string name, ISceneItem control, float width = 740) =>
        Panel(Art.Slot, width, 120,
            Brown(name).Fitted(width / 2, TextAlign.Left).Pivoted(Pin.Left).At(Pin.Left, Spacing),
            control.Pivoted(Pin.Right).At(Pin.Right, -20));

    /// <summary>A debug panel at the left edge: a handle whose light shows that it is open, and beside it the folded contents.</summary>
    public static UiRect FoldOut(float y, out Button handle, out Image light, out UiRect content, params ReadOnlySpan<ISceneItem> controls)
    {
        const float HandleSize = 84;
        content = new Layout(1, new(12)) { Padding = new(28, 28, 28, 34) }.With(Backing(Art.Toast)).With(controls).Rect;
        // The contents start hidden, and nothing here links them to the handle: the caller does
        // that through the out parameters. The glow comes before the handle so that it shines from
        // behind.
        return Box(HandleSize, HandleSize,
            content.Pivoted(Pin.TopLeft).At(Pin.TopRight, 8).Hidden(),
            Icon(Art.Glow, 2 * HandleSize).As(out light),
            IconSlab(Art.Bug, Tone.Purple, HandleSize).As(out handle)).At(Pin.Left, 52, y);
    }

    /// <summary>A small button for debug panels.</summary>
    public static Button DebugSlab(string text, float width = 320) => TextSlab(text, Tone.Purple, width, 96);
}

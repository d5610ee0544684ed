namespace Quayside.Content;

/// <summary>Turns a slab and the outlines of its texts grey, and pales its icons, while its button is in the DISABLE state.</summary>
public class GreyWhenDisabled : UIButtonComponent
{
    const float IconOpacity = 0.6f;

    readonly List<Action<bool>> switches = [];

    public override void SetState(UIButton.STATE state)
    {
        if (switches.Count == 0) RememberColours();
        foreach (var setGrey in switches) setGrey(state == UIButton.STATE.DISABLE);
    }

    void RememberColours()
    {
        if (Owner.Get<Image>() is not { Mode: ImageMode.Sliced, Sprite: var coloured } slab) return;

        switches.Add(grey => slab.Sprite = grey ? Tone.Grey.Slab : coloured);
        foreach (var label in Owner.AllInTree<Label>())
        {
            var edge = label.Style.Outline;
            switches.Add(grey => label.Style = label.Style with { Outline = grey ? Tone.Grey.Edge : edge, Color = label.Color });
        }
        foreach (var icon in Owner.AllInTree<Image>().Where(image => image != slab))
        {
            var color = icon.Color;
            switches.Add(grey => icon.Color = grey ? color.Faded(IconOpacity) : color);
        }
    }
}

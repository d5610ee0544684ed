namespace Quayside.Workshop;

static class Wiring
{
    /// <summary>Binds a button's click in the middle of a template's expression.</summary>
    public static Button Doing(this Button button, Action click)
    {
        button.Clicked += click;
        return button;
    }
}

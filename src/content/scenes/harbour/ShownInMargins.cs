namespace Quayside.Content;

/// <summary>
/// Shows what is under it only while the window shows the world beside the screen, or above and below it. A window of the
/// screen's own shape so draws none of it.
/// </summary>
sealed class ShownInMargins(bool beside) : Component
{
    protected override void OnFrame()
    {
        var view = Display.View;
        bool shows = beside ? view.Width > Display.Width + 1 : view.Height > Display.Height + 1;
        foreach (var child in Owner.Children)
            if (child.Active != shows) child.Active = shows;
    }
}

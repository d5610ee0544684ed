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
        // By index: an enumerator of the list would be a new object every frame.
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].Active != shows) children[i].Active = shows;
    }
}

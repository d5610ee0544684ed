namespace Quayside.Content;

/// <summary>
/// Shows the scenery that it builds only while the window shows the world beside the 9:16 screen, or above and below it,
/// where a taller screen sees further. It is built when a window first does, so that a window of the screen's own shape
/// neither builds nor draws any of it.
/// </summary>
sealed class ShownInMargins(bool beside, Func<SceneObject> build) : Component
{
    SceneObject? scenery;

    bool Shows => beside ? Display.View.Width > Display.Width + 1 : Display.View.Height > Display.NativeHeight + 1;

    // Built with the rest of the map, its motions start with the map's.
    protected override void OnCreate()
    {
        if (Shows) scenery = Build();
    }

    protected override void OnFrame()
    {
        bool shows = Shows;
        if (scenery is null)
        {
            if (!shows) return;
            scenery = Build();
            // Made in a frame step, its motions take their first step only in the next frame: posed now, it is not seen
            // unposed in this one.
            foreach (var motion in scenery.AllInTree<Animator>()) motion.Rewind();
        }
        if (scenery.Active != shows) scenery.Active = shows;
    }

    SceneObject Build()
    {
        var built = build();
        built.SetParent(Owner);
        return built;
    }
}

namespace Quayside.Desktop;

/// <summary>
/// Tells when the window has kept a new size for a while, so that the memory that drawing at the old one took can go back.
/// Frames of another size are drawn into new targets, and both the collector and the C library's heap keep much of what the
/// old size took: four seconds after six at 1800 x 1000, back at 540 x 960, the game held 22 MB more than before it was
/// resized. A collection that gives everything back returned 10 of them, a trim of the heap 7, and the two together 18.
/// </summary>
sealed class SizeSettling : Settling<(int Width, int Height)>
{
    public bool Follow(int width, int height, double time) => Follow((width, height), time);
}

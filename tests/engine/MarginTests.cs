/*
 * Checks how the screen, 1080 wide and at least 1920 high, is laid into windows of other shapes.
 * Display.ShowIn sets the window, after which layout, Display.View and the next DrawList.Fill
 * follow it, so a test has to fill the list again after each change of window. Seen then turns the
 * quads of the list into the rectangles left after clipping, which are compared with the screen or
 * the wider view.
 */
using Quayside.Harness;

namespace Quayside.Engine.Tests;

/// <summary>A window of another shape than the screen's: where the screen lies in it, and what is drawn beside it.</summary>
public sealed class MarginTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);

    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Window points count y down from the top, screen points up from the bottom. In a window of
    /// 1600 by 900 the screen is 506.25 wide and starts at x = 546.875, with 1920 / 900 screen
    /// pixels to each window pixel, so x = 100 gives (100 - 546.875) * 2.1333 = -953.33. In one of
    /// 500 by 1300 the factor is 1080 / 500 = 2.16, which makes the screen 2808 high.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 270, 480, 540, 960)]
    [InlineData(540, 960, 0, 960, 0, 0)]
    [InlineData(1080, 1920, 1080, 0, 1080, 1920)]
    [InlineData(1600, 900, 800, 450, 540, 960)]
    [InlineData(1600, 900, 546.875f, 0, 0, 1920)]
    [InlineData(1600, 900, 1053.125f, 900, 1080, 0)]
    [InlineData(1600, 900, 100, 450, -953.333f, 960)]
    [InlineData(500, 1300, 250, 205.5556f, 540, 2364)]
    [InlineData(500, 1300, 0, 1300, 0, 0)]
    [InlineData(500, 1300, 500, 0, 1080, 2808)]
    [InlineData(400, 1000, 200, 500, 540, 1350)]
    public void A_window_point_maps_to_the_same_screen_pixel_wherever_the_screen_lies_in_the_window(
        float windowWidth, float windowHeight, float x, float y, float screenX, float screenY)
    {
        var point = Display.WindowToScreen(new(x, y), new(windowWidth, windowHeight));

        Assert.Equal(screenX, point.X, 0.01f);
        Assert.Equal(screenY, point.Y, 0.01f);
    }

    [Fact]
    public void Only_what_bleeds_is_seen_in_the_margins_and_a_backdrop_reaches_the_window_edges_with_its_tiles_in_place()
    {
        var tile = new Tile();
        var backdrop = new Image { Color = Color.White }.Stretched(new(0, 0, 0, -240)).With(
            new Image(tile) { Mode = ImageMode.Tiled, ReachesEdges = true }.Band(Pin.Bottom, 100, y: 300));
        (backdrop.ReachesEdges, backdrop.Rect.Bleeds) = (true, true);
        Stage.Add(backdrop);
        // This image lies wholly to the left of the screen and does not bleed, so it must stay
        // unseen even when the wide window below has room for it.
        Stage.Add(new UiRect().Stretched().With(new Image { Color = Red }.Sized(100, 100).At(Pin.Left, -200, 0)));
        var list = new DrawList();

        Display.ShowIn(new(540, 960));
        list.Fill();
        // Red has a green part of 0, so this picks out the white backdrop only.
        Assert.Equal([Display.Bounds], Seen(list, quad => quad is { Sprite: null, Color.G: 1 }));
        // Eleven tiles of 100 cover the width of 1080, starting at 0 to 1000, and the last is
        // clipped to 80.
        Assert.Equal(Enumerable.Range(0, 11).Select(i => i * 100f), Seen(list, quad => quad.Sprite == tile).Select(place => place.Min.X));
        Assert.Empty(Seen(list, quad => quad.Color == Red));

        Display.ShowIn(new(1600, 900));
        // The view is now 1920 * 1600 / 900 = 3413.33 wide, which leaves a margin of 1166.67 on
        // either side of the screen.
        var view = Display.View;
        list.Fill();
        Assert.Equal([view], Seen(list, quad => quad is { Sprite: null, Color.G: 1 }));
        var tiles = Seen(list, quad => quad.Sprite == tile);
        Assert.Equal((view.Min.X, view.Max.X), (tiles[0].Min.X, tiles[^1].Max.X));
        // The tile at x = 0 stays where it was, so the pattern grows outwards from the screen
        // instead of starting at the window's edge. Its y of 60 is the band's 300 less the 240 by
        // which the backdrop reaches below the screen.
        Assert.Contains(new Rect(new(0, 60), new(100, 160)), tiles);
        // Only the outermost tiles may be cut by the window's edges.
        Assert.All(tiles.Skip(1).SkipLast(1), place => Assert.Equal(100, place.Width, 0.01f));
        Assert.Empty(Seen(list, quad => quad.Color == Red));
    }

    [Fact]
    public void A_band_on_the_screen_s_bottom_edge_that_reaches_only_sideways_ends_there_in_a_tall_window()
    {
        var band = new Image { Color = Red, ReachesEdges = true, ReachesOnlySideways = true }.Band(Pin.Bottom, 168);
        band.Rect.Bleeds = true;
        Stage.Add(band);
        var list = new DrawList();

        foreach (var window in (Vector2[])[new(1600, 900), new(500, 1300)])
        {
            Display.ShowIn(window);
            list.Fill();
            var view = Display.View;
            // The width follows the view, but the bottom stays at 0 in both windows.
            Assert.Equal([new Rect(new(view.Min.X, 0), new(view.Max.X, 168))], Seen(list, quad => quad.Color == Red));
        }
    }

    /// <summary>A window taller than 9:16 makes the screen taller, and what lies on its edges moves with them; a wider one does not.</summary>
    [Fact]
    public void The_screen_grows_to_a_tall_window_and_takes_its_edges_along()
    {
        var top = Stage.Add(new UiRect().Sized(200, 100).At(Pin.Top, 0, -50));
        var bottom = Stage.Add(new UiRect().Band(Pin.Bottom, 168).With(new UiRect().Sized(100, 100).At(Pin.Top, 0, 50).As(out var onBottom)));
        var middle = Stage.Add(new UiRect().Sized(200, 200));

        // A window of 400 by 1600 gives 1080 * 1600 / 400 = 4320, while 2400 by 600 is wider than
        // 9:16 and keeps 1920. The first window comes again at the end to show that the layout
        // also shrinks back.
        foreach (var (width, height, screen) in new[] { (540, 960, 1920), (500, 1300, 2808), (400, 1600, 4320), (2400, 600, 1920), (1080, 2400, 2400), (540, 960, 1920) })
        {
            var window = new Vector2(width, height);
            Display.ShowIn(window);

            Assert.Equal(new Vector2(1080, screen), Display.Size);
            Assert.Equal(screen, top.ScreenBounds.Max.Y);
            Assert.Equal(new Rect(new(0, 0), new(1080, 168)), bottom.ScreenBounds);
            // Its centre is 50 above the band's top edge at 168, so it spans 168 to 268 and
            // follows the band, not the screen's top.
            Assert.Equal(new Rect(new(490, 168), new(590, 268)), onBottom.ScreenBounds);
            Assert.Equal(new Vector2(540, screen / 2f), middle.ScreenBounds.Center);

            // The window's top edge and its bottom one are the screen's.
            Assert.Equal(screen, Display.WindowToScreen(new(width / 2f, 0), window).Y, 0.01f);
            Assert.Equal(0, Display.WindowToScreen(new(width / 2f, height), window).Y, 0.01f);
            // The products compare the window with 9:16 in whole numbers. At 2400 by 600 the view
            // is 1920 * 4 = 7680 wide.
            Assert.Equal(width * 16 > height * 9 ? 1920 * width / (float)height : 1080, Display.View.Width, 0.01f);
        }
    }

    /// <summary>The screen rectangles of the quads that pass, as far as their clips let them be seen.</summary>
    static Rect[] Seen(DrawList list, Func<Quad, bool> passes) =>
    [
        .. from quad in list.ScreenQuads.Quads.ToArray()
           where passes(quad)
           let place = new Rect(quad.Corner.XY(), (quad.Corner + quad.Across + quad.Up).XY())
           where quad.Clip.Overlaps(place)
           select place.Intersect(quad.Clip),
    ];

    sealed class Tile() : Sprite("tile", 100, 100);
}

/*
 * Drives the UI through posted input, stepped frames and filled draw lists, then compares the
 * recorded clicks, bounds or quads. The test game is a field, so it exists before a test adds
 * anything to the static Stage, and Dispose ends it. xUnit makes a new instance for each case,
 * which gives the shared clicks list and the game a fresh start. Buttons from the helper add their
 * names to that list, so its order is the order in which clicks arrived. Coordinates assume a view
 * of 1080 by 1920 with its origin at the bottom left, except where a test sets its own size.
 */
using Quayside.Content;
using Quayside.Harness;

namespace Quayside.Engine.Tests;

public sealed class UiTests : IDisposable
{
    static readonly TextStyle Style = new(new(Files.Read("fonts/LilitaOne-Regular.ttf")), 50, Color.White);

    readonly TestGame game = TestGame.Empty();
    readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Fifty_instant_clicks_inside_one_frame_all_arrive_where_they_were_made()
    {
        Stage.Add(Layout.Row(20, Button("left"), Button("right")));
        List<Vector2> touches = [];
        var actions = new TouchActions();
        actions.TouchPress += touch => touches.Add(touch.TouchPosition);
        actions.Enable();
        // The x alternates between 480 and 600, one on each side of the centre at 540, and the y
        // rises by one, so no two points are equal and a lost or swapped touch shows.
        Vector2[] points = [.. Enumerable.Range(0, 50).Select(i => new Vector2(i % 2 == 0 ? 480 : 600, 935 + i))];

        foreach (var point in points)
        {
            // Nothing is stepped inside the loop, so 100 events wait for one frame. Input that
            // kept just the latest state would report a single click.
            Input.PostPress(point);
            Input.PostRelease(point);
        }
        game.Step();

        Assert.Equal(points, touches);
        Assert.Equal(points.Select(point => point.X < 540 ? "left" : "right"), clicks);
    }

    [Fact]
    public void A_click_reaches_the_highest_layer_and_within_it_the_latest_rectangle()
    {
        // The popup is added first, so it can win solely through its layer and not through the
        // order of adding.
        var popup = Stage.Add(Button("popup").OnLayer(UiLayer.Popups));
        Stage.Add(Button("early"));
        var late = Stage.Add(Button("late"));

        game.ClickAt(Display.Size / 2);
        // A popup that is not interactable still blocks what lies below it: four clicks are made
        // but three names are recorded, because the second click reaches nothing.
        popup.Interactable = false;
        game.ClickAt(Display.Size / 2);
        popup.SetActive(false);
        game.ClickAt(Display.Size / 2);
        late.SetActive(false);
        game.ClickAt(Display.Size / 2);

        Assert.Equal(["popup", "late", "early"], clicks);
    }

    [Fact]
    public void Rectangles_follow_a_parent_whose_edge_moves()
    {
        var root = Stage.Add(new UiRect().Stretched().With(
            new UiRect().Band(Pin.Bottom, 100).As(out var footer),
            new UiRect().Sized(40, 20).At(Pin.TopRight, -50, -30).As(out var corner)));
        Assert.Equal(new(new(0, 0), new(1080, 100)), footer.ScreenBounds);

        // Raising the lower edge by 168 carries the footer from 0..100 to 168..268. The corner
        // hangs on the upper edge, which stays: its centre is at 1920 - 30 = 1890, so it spans
        // 1880 to 1900.
        root.OffsetMin = new(0, 168);

        Assert.Equal(new(new(0, 168), new(1080, 268)), footer.ScreenBounds);
        Assert.Equal(new(new(1010, 1880), new(1050, 1900)), corner.ScreenBounds);
    }

    [Fact]
    public void Dragging_a_button_in_a_scroll_view_scrolls_instead_of_clicking_and_clipped_rows_take_no_clicks()
    {
        var view = Stage.Add(new ScrollView(Layout.Column(0, Button("a"), Button("b"), Button("c"))).Sized(100, 100));
        // The view covers y 910 to 1010, so row b lies at 810 to 910 before scrolling. This click
        // falls on b's hidden place and must be ignored.
        game.ClickAt(new(540, 860));

        // Pressing on row a and moving up by 130 scrolls the content, so the release clicks
        // nothing and the next click at 960 finds b.
        Input.PostPress(new(540, 920));
        Input.PostMove(new(540, 950));
        Input.PostMove(new(540, 1050));
        Input.PostRelease(new(540, 1050));
        game.ClickAt(new(540, 960));
        Assert.Equal(["b"], clicks);

        // Three rows of 100 in a view of 100 leave 200 to scroll, and the wheel must stop there.
        Input.PostWheel(new(540, 960), -5);
        game.Run(1);
        Assert.Equal(200, view.Offset);
    }

    [Fact]
    public void Backspace_is_the_back_key_only_while_no_field_has_the_keyboard_and_Escape_always()
    {
        var field = Stage.Add(new TextInput { Label = new Label("", Style) }.Sized(300, 80));
        field.Text = "12";
        List<bool> wentBack = [];
        void Press(Key key)
        {
            Input.PostKey(key);
            game.Step();
            wentBack.Add(Input.WentBack);
        }

        // The click gives the field the keyboard. The first Backspace then deletes the 2, Escape
        // goes back and frees the keyboard, and the second Backspace goes back without touching
        // the text.
        game.ClickAt(Display.Size / 2);
        Press(Key.Backspace);
        Press(Key.Escape);
        Press(Key.Backspace);

        Assert.Equal([false, true, true], wentBack);
        Assert.Equal("1", field.Text);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_long_text_keeps_inside_its_rectangle_by_wrapping_or_shrinking(bool wraps, bool shrinks)
    {
        // Glyph quads may stick out of the label by this much on either side. The label itself
        // spans 340 to 740.
        const float GlyphMargin = 12;
        Stage.Add(new Label("Swap the colours of the waiting boats", Style) { Wraps = wraps, ShrinksToFit = shrinks }.Sized(400, 300));
        var list = new DrawList();

        list.Fill();

        var quads = list.ScreenQuads.Quads.ToArray();
        Assert.All(quads, quad => Assert.InRange(quad.Corner.X, 340 - GlyphMargin, 740 + GlyphMargin - quad.Across.X));
        // Corners on one line differ in height by no more than the font size, so a larger spread
        // proves a second line.
        Assert.Equal(wraps, quads.Max(quad => quad.Corner.Y) - quads.Min(quad => quad.Corner.Y) > Style.Size);
    }

    Button Button(string name)
    {
        var button = new Button().Sized(100, 100);
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    /// <summary>The world is left undrawn behind a plain colour only where the colour is opaque and meets every edge of the view.</summary>
    [Theory]
    [InlineData(540, 960, 1, true, 0, true)]
    [InlineData(1600, 900, 1, true, 0, true)]
    [InlineData(540, 960, 1, false, 0, true)]
    [InlineData(1600, 900, 1, false, 0, false)]
    [InlineData(500, 1300, 1, false, 0, true)]
    [InlineData(2400, 600, 1, false, 0, false)]
    [InlineData(540, 960, 0.95f, true, 0, false)]
    [InlineData(540, 960, 1, true, 40, false)]
    public void A_plain_colour_hides_the_world_when_it_is_opaque_over_the_whole_view(
        int width, int height, float alpha, bool reachesEdges, float gapAtTheTop, bool hides)
    {
        // The size is set before the veil is laid out. Without ReachesEdges a window narrower than
        // 9:16 is still covered, such as 500 by 1300, while the wider 1600 by 900 is not.
        Display.ShowIn(new(width, height));
        Stage.Add(new Camera());
        var veil = Stage.Add(new Image { Color = Color.Black.Faded(alpha), ReachesEdges = reachesEdges }.Stretched(new(0, gapAtTheTop, 0, 0)));
        veil.Rect.Bleeds = true;
        var list = new DrawList();

        list.Fill();
        Assert.Equal(hides, list.IsWorldHidden);
    }
}

/*
 * Fills a draw list for each frame while a screen or an ad comes up, and compares its
 * IsWorldHidden flag with what covers the view. The list is filled before the game steps on, so
 * the flag and the state noted with it belong to the same frame.
 */
using Ads.Local;
using Quayside.Harness;
using UI;

namespace Quayside.Screens.Tests;

/// <summary>Behind a screen that is painted edge to edge the renderer leaves the world undrawn, so it must be sure of the paint.</summary>
public sealed class HiddenWorldTests
{
    [Theory]
    [InlineData("the shop over a level", 540, 960)]
    [InlineData("the shop at home", 540, 960)]
    [InlineData("the shop at home", 1600, 900)]
    [InlineData("the wheel", 540, 960)]
    [InlineData("the wheel", 500, 1300)]
    public void A_screen_painted_opaque_over_the_whole_view_hides_the_world_and_only_then(string screen, int width, int height)
    {
        using var game = screen switch
        {
            "the shop over a level" => TestGame.AtLevel(1),
            _ => TestGame.AtHome(),
        };
        Display.ShowIn(new(width, height));
        _ = screen switch
        {
            "the shop over a level" => game.Click<GameplayCanvas>(hud => hud.shopBtn),
            "the shop at home" => game.Click("Shop"),
            _ => game.Click<HomeCanvas>(home => home.spinWheelBtn),
        };

        var drawing = new DrawList();
        var hidden = new List<bool>();
        for (int frame = 0; frame < 90; frame++, game.Step())
        {
            drawing.Fill();
            Assert.NotNull(drawing.Camera);
            hidden.Add(drawing.IsWorldHidden);
            // Checked in one direction only: a covered world may still be drawn, but a hidden one
            // needs a quad that covers the view.
            if (drawing.IsWorldHidden) Assert.Contains(drawing.ScreenQuads.Quads.ToArray(), CoversTheView);
        }

        Assert.False(hidden[0]);
        Assert.True(hidden[^1]);
    }

    /// <summary>
    /// Both the quad and its clip must hold the view, since a large quad cut by a smaller clip
    /// would leave part of the world in sight.
    /// </summary>
    static bool CoversTheView(Quad quad) =>
        quad is { Sprite: null, Color.A: >= 1 } && Holds(TestGame.Bounds(quad), Display.View) && Holds(quad.Clip, Display.View);

    /// <summary>
    /// Cutting must leave the inner one unchanged: 2 to 5 within 0 to 10 stays 2 to 5, but 8 to 12
    /// shrinks to 8 to 10 and fails.
    /// </summary>
    static bool Holds(Rect outer, Rect inner) => outer.Intersect(inner) == inner;

    /// <summary>A full-screen ad comes and goes at once: the world is hidden for just the frames in which the card is up.</summary>
    [Fact]
    public void A_full_screen_ad_hides_the_world_while_it_is_up()
    {
        using var game = TestGame.On(LevelScreens.SixBoats).PlayToLoss().Run(1).Click("Free");
        var card = game.Await<AdCard>();
        var drawing = new DrawList();
        var seen = new List<(bool IsUp, bool IsHidden)>();
        for (int frame = 0; frame < 600 && card.IsAlive; frame++, game.Step())
        {
            drawing.Fill();
            // Noted before the click below, which closes the card and would change the state of
            // the frame just filled.
            seen.Add((!card.IsClosed, drawing.IsWorldHidden));
            if (card.IsWatched && !card.IsClosed) game.Click(card.closeButton);
        }

        Assert.Contains(seen, frame => !frame.IsUp);
        Assert.All(seen, frame => Assert.Equal(frame.IsUp, frame.IsHidden));
    }
}

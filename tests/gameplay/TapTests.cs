/*
 * Follows a tap from the screen point to its outcome: the boat sails to a dock, bumps its blocker,
 * or stays where it is. Most scenes place a few boats by hand, with Z growing in the direction in
 * which they sail, so a boat with a larger Z on the same X is a blocker. Clicks are real presses
 * at screen points, and the results are read from boat states, dock locks, log lines and sounds.
 * Several tests depend on tapping a second boat before the first has finished, so the order of
 * taps matters.
 */
namespace Quayside.Gameplay.Tests;

public class TapTests
{
    [Fact]
    public void A_tapped_boat_docks_fills_and_sails_and_the_last_one_wins()
    {
        using var game = TestGame.On(new Fixture("RRRR BBBBBB").Row("R4 B6"));
        var (blue, dock) = (game.Boat("B6"), game.Level.Slots[0]);

        game.Dock(blue);
        Assert.Same(blue, dock.Vehicle);
        Play.AssertNear(dock.ParkPointPosition, blue.Tf.Position);
        Assert.True(blue.Skin.IsOpen);
        // Blue is docked and open, but nobody boards, because the red passengers stand at the head
        // of the queue.
        Assert.Equal("RRRRBBBBBB", game.Queue);

        game.Tap("R4").RunUntil(() => game.Level.Vehicles.Count == 1);
        Assert.False(game.Level.IsWon);

        game.Await<WinCanvas>();
        Assert.Empty(game.Level.Vehicles);
        // Two more seconds are run so that a second report of the same win would show up in the
        // log.
        Assert.Equal(1, game.Run(2).CountLogged("END GAME: WIN"));
        Assert.Empty(Stage.FindAll<Staff>());
    }

    [Fact]
    public void A_blocked_boat_bumps_its_nearest_blocker_and_no_tap_counts_meanwhile()
    {
        using var game = TestGame.On(new Fixture("RRRR BBBB GGGG").Boat("G4", 0, 5).Boat("B4", 0, 1.8f).Boat("R4", 0, -2));
        var (red, blue, green) = (game.Boat("R4"), game.Boat("B4"), game.Boat("G4"));
        int moves = 0;
        // Counts the boats that really set off. A bump must leave it at 0.
        game.Level._OnVehicleMove += _ => moves++;
        Play.AssertNear(new(0, 0, 0), red.BlockPosition);

        // Green has a free way, so only the bump in progress can keep it parked when it is
        // clicked.
        game.Tap(red).ClickAt(game.ScreenPointOf(green)).RunUntil(() => blue.CurrentState == STATE.COLLIDING);
        Assert.True(green.IsParked);
        Assert.Equal(1, game.CountLogged("!CLICK: Blocking"));

        game.Settle();
        Play.AssertNear(new(0, 0, -2), red.Tf.Position);
        Assert.Equal(0, moves);
        Assert.False(game.Dock(green).Boat("R4").IsCanMove);
        Assert.True(game.Dock(blue).Boat("R4").IsCanMove);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(2560, 1080)]
    [InlineData(500, 1300)]
    public void A_click_in_a_window_of_any_shape_reaches_the_boat_under_it_and_none_beside_the_screen(int width, int height)
    {
        // The blue boat lies beyond the screen's left edge, where a wide window shows it.
        using var game = TestGame.On(new Fixture("RRRR BBBB").Boat("R4", 0, 0).Boat("B4", -11, 0));
        var (window, red, blue) = (new Vector2(width, height), game.Boat("R4"), game.Boat("B4"));
        Display.ShowIn(window);

        // Goes from the screen to the window and back, as a player's click would, so an error in
        // the window mapping would miss the boat.
        game.ClickAt(Display.WindowToScreen(Seen(game.TapPointOf(red)!.Value), window)).RunUntil(() => !red.IsAtBerth);
        var besides = game.ScreenPointOf(blue);
        // Only the two wide windows show the blue boat at X = -11. The click on it below must do
        // nothing even there.
        Assert.Equal(width > height, Display.View.Contains(besides));
        Assert.Equal(besides, Display.WindowToScreen(Seen(besides), window), Near);

        game.ClickAt(besides).Run(1);
        Assert.True(blue.IsAtBerth);
        Assert.Equal(0, game.CountLogged("!CLICK: Blocking"));

        // Where the player sees a point of the screen, as the renderer draws it.
        Vector2 Seen(Vector2 point)
        {
            // The share runs from 0 to 1 across the view. Y is flipped because a window counts it
            // from the top: a share of (0.25, 0.75) in 1600 by 900 is the point (400, 225).
            var share = (point - Display.View.Min) / Display.View.Size;
            return new Vector2(share.X, 1 - share.Y) * window;
        }
    }

    /// <summary>
    /// Allows for the rounding of the way to the window and back, which exact equality would not.
    /// </summary>
    static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.01f);

    [Fact]
    public void A_bump_that_would_hit_nothing_stops_at_the_boat_itself()
    {
        using var game = TestGame.On(new Fixture("RRRR").Row("R4"));
        Assert.Equal(game.Boat("R4").Tf.Position, game.Boat("R4").BlockPosition);
    }

    [Fact]
    public void A_boat_stays_when_every_open_dock_is_spoken_for()
    {
        using var game = TestGame.On(new Fixture("RRRR RRRR RRRR RRRR BBBB").Row("R4 R4 R4 R4 B4", z: -8));
        var blue = game.Boat("B4");
        // Four docks are open at the start, so four red boats claim them all. Blue's way is free,
        // and the lack of a dock alone holds it back.
        for (int i = 0; i < 4; i++) game.Tap("R4");

        game.Tap(blue);

        Assert.True(blue.IsParked);
        Assert.Equal(1, game.CountSound(SFX_TYPE.BLOCK_CLICK));
        game.PlayToWin();
    }

    [Fact]
    public void A_tap_on_a_locked_dock_spends_an_extra_dock_on_that_very_one()
    {
        using var game = TestGame.On(new Fixture("RRRR").Row("R4"), prepare: save => save.GetItemData(ITEM.SLOT).Quantity = 2);

        // The first click hits an open dock and must cost nothing. The second opens dock 5
        // although dock 4 is still locked, and the stock falls from 2 to 1.
        game.ClickAt(game.ScreenPointOf(game.Level.Slots[0])).ClickAt(game.ScreenPointOf(game.Level.Slots[5]));

        Assert.Equal([false, false, false, false, true, false, true], game.Level.Slots.Select(dock => dock.IsLock));
        Assert.Equal(1, game.Stock(ITEM.SLOT));
    }

    [Fact]
    public void A_popup_keeps_taps_from_the_boats()
    {
        using var game = TestGame.On(new Fixture("RRRR").Row("R4"));
        var red = game.Boat("R4");

        game.Click<GameplayCanvas>(hud => hud.settingBtn).Run(1).ClickAt(game.ScreenPointOf(red));

        Assert.True(red.IsParked);
    }

    [Fact]
    public void A_hidden_boat_shows_its_colour_when_its_last_blocker_leaves()
    {
        using var game = TestGame.On(new Fixture("GGGG BBBB RRRR").Boat("G4", 0, 5).Boat("B4", 0, 2).Boat("R4?", 0, -1));
        var hidden = game.Boat("R4");

        game.Dock("G4");
        Assert.False(hidden.Skin.Tf.Active);
        Assert.True(hidden.QuestionSkin!.Tf.IsActiveInScene);

        game.Dock("B4");
        Assert.True(hidden.LooksItsColor());
    }

    [Fact]
    public void A_boat_bumped_during_its_reveal_ends_up_showing_its_colour()
    {
        using var game = TestGame.On(new Fixture("GGGG BBBB RRRR").Boat("G4", 0, 5).Boat("R4?", 0, 2).Boat("B4", 0, 0.1f));
        var hidden = game.Boat("R4");

        // Green's leaving starts the reveal and blue's bump cuts into it. The limit of 0.08 s is
        // far below the reveal's 0.3 s, so the state cannot have changed because the reveal simply
        // ended.
        game.Tap("G4").Tap("B4").RunUntil(() => hidden.CurrentState != STATE.CHANGE_COLOR, within: 0.08f).Settle();

        Assert.True(hidden.LooksItsColor());
    }

    [Fact]
    public void A_hidden_boat_that_was_rolling_when_its_blocker_left_shows_its_colour_in_the_dock()
    {
        using var game = TestGame.On(new Fixture("GGGG RRRR BBBB").Boat("G4", 0, 5).Boat("R4?", 0, 2).Boat("B4", 0, 0.1f));
        var hidden = game.Boat("R4");
        // The reverse order of the test above: blue's bump comes first, so the boat is already
        // rolling when green leaves. It misses its reveal and stays hidden until it docks.
        game.Tap("B4").Tap("G4").Settle();
        Assert.False(hidden.IsShowColor);

        game.Tap(hidden).RunUntil(() => hidden.CurrentState == STATE.LOADING);

        Assert.True(hidden.LooksItsColor());
        game.PlayToWin();
    }
}

/*
 * Plays levels with hand-written passengers and boats to check who boards which boat and when a
 * level is lost or won. A Fixture spells the passengers from the front of the queue, and Dock or
 * Tap sends boats off; the tests then read load counts, the visible queue or the log. Passengers
 * board from the front, so a colour without a docked boat holds up those behind it, which several
 * tests use to stop the game at a known point.
 */
namespace Quayside.Gameplay.Tests;

public class BoardingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(25)]
    public void Every_passenger_walks_in_to_a_place_of_its_own(int count)
    {
        using var game = TestGame.On(new Fixture(new('R', count)).Row("R10")).Run(0.1f);

        var places = QueuePlaces.Along([new(-3, 0.66f, 14.3f), new(6.5f, 0.66f, 14.3f), new(6.5f, 0.66f, 17.7f)], 20);
        // There are twenty places, so of 25 passengers 20 stand in line, while the sign still
        // counts all 25.
        Assert.Equal(Math.Min(count, 20), game.Level.Queue.Count);
        foreach (var (place, staff) in places.Zip(game.Level.Queue)) Play.AssertNear(place, staff.Tf.Position);
        Assert.Equal($"{count}", game.Level.Map.staffQuantityTxt.Text);
    }

    [Fact]
    public void The_queue_closes_up_behind_boats_that_dock_all_at_once()
    {
        using var game = TestGame.On(new Fixture("RBGRBGRBGRBG YYYYYYYYYY PPPPPPPPPP KKKK").Row("R4 B4 G4 Y10 P10 K4")).Run(0.1f);
        var before = game.Level.Queue.Select(staff => (staff.Tf.Position, staff.Tf.Right)).ToArray();

        game.Tap("R4").Tap("B4").Tap("G4").RunUntil(() => game.CheckSeats().Level.Vehicles.Count == 3).Run(1);

        Assert.Equal("YYYYYYYYYYPPPPPPPPPP", game.Queue);
        // The 36 passengers less the 12 who boarded leave 24, of whom 20 fit in line.
        Assert.Equal("24", game.Level.Map.staffQuantityTxt.Text);
        foreach (var (place, staff) in before.Zip(game.Level.Queue)) Play.AssertNear(place.Position, staff.Tf.Position);
        Play.AssertNear(before[^1].Right, game.Level.Queue[^1].Tf.Right);
    }

    [Fact]
    public void The_boat_with_the_fewest_free_seats_is_served_first()
    {
        using var game = TestGame.On(new Fixture("GGGG RRRRR B RRRRR BBB").Row("R6 R4 G4 B4"));
        var (large, small) = (game.Boat("R6"), game.Boat("R4"));

        // The four greens fill G4. Of the next five reds four go to R4, which has fewer free
        // seats, and the fifth to R6; then the blue, whose boat is not docked, stops the queue.
        game.Dock("R6 R4 G4");

        Assert.Equal((1, 4), (large.LoadCount, small.LoadCount));
    }

    [Fact]
    public void The_boat_that_is_boarding_keeps_its_turn()
    {
        using var game = TestGame.On(new Fixture("RRRRRRRRRR B RRRR BBB").Row("R10 R4 B4", z: 6));
        var (large, small) = (game.Boat("R10"), game.Boat("R4"));

        game.Tap(large).RunUntil(() => large.SubLoad > 0).Tap(small).RunUntil(() => small.CurrentState == STATE.LOADING);
        // Guards the setup: by free seats alone the small boat would be served next.
        Assert.True(large.FreeSeats > small.Capacity);
        game.Settle();

        Assert.Equal((10, 0), (large.LoadCount, small.LoadCount));
    }

    [Fact]
    public void The_level_is_lost_only_when_the_last_open_dock_has_its_boat()
    {
        using var game = TestGame.On(new Fixture("RRRR BBBB BBBB BBBB BBBB").Row("B4 B4 B4 R4").Boat("B4", 5, -8, Fixture.Down));
        var last = game.Boats.Last();
        game.Dock("B4 B4");

        game.Tap(last).Tap("B4").RunUntil(() => game.Level.Slots[3].Vehicle is not null);
        // The fourth dock is filled, but another open dock still waits for its boat.
        Assert.False(game.Level.IsLost);

        game.Await<RevivePopup>();
        Assert.Equal(STATE.LOADING, last.CurrentState);
        Assert.Equal(1, game.Run(2).CountLogged("END GAME: LOSE"));
    }

    [Fact]
    public void Full_docks_are_no_loss_while_a_boat_is_about_to_leave()
    {
        using var game = TestGame.On(new Fixture("RRRR GGGG BBBB BBBB BBBB").Row("B4 B4 B4 R4 G4"));

        // R4 takes the last open dock, but the four reds at the front fill it and it leaves, which
        // frees a dock for G4.
        game.Dock("B4 B4 B4 R4").PlayToWin();

        Assert.Equal(0, game.CountLogged("END GAME: LOSE"));
    }

    [Fact]
    public void A_loss_takes_away_a_booster_offer_that_is_still_springing_in()
    {
        using var game = TestGame.On(new Fixture("RRRR BBBB BBBB BBBB BBBB").Row("B4 B4 B4 B4 R4"));
        game.Dock("B4 B4 B4").Tap("B4").Run(0.3f);

        UIManager.Ins.OpenUI<BuyBoosterPopup>(game.Config.items[ITEM.SORT_BOOSTER]);
        // The limit keeps the loss inside the offer's show, when an ordinary hide is ignored.
        game.RunUntil(() => game.Level.IsLost, within: 0.2f).Run(1);

        Assert.False(game.IsOpen<BuyBoosterPopup>());
    }

    [Fact]
    public void A_win_takes_away_a_popup_that_is_still_springing_in()
    {
        using var game = TestGame.On(new Fixture("RRRR").Row("R4"));
        var red = game.Boat("R4");

        game.Tap(red).RunUntil(() => red.Tf.Position.X > 11).Click<GameplayCanvas>(hud => hud.settingBtn);
        Assert.True(game.IsOpen<SettingPopup>());
        game.RunUntil(() => game.Level.IsWon, within: 0.2f).Run(1);

        Assert.False(game.IsOpen<SettingPopup>());
    }
}

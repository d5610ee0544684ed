/*
 * Tests the two sources that hand out boats one after another: a stack, which puts out its next
 * boat when the front one leaves, and a belt, which carries a loop of boats past a few visible
 * places. Fixtures lay out the boats and passengers, and taps are timed by the boats' positions,
 * because a belt keeps moving between frames. Belt places lie 5.5 units apart, which at 3.7 units
 * a second makes a step of about 1.5 s.
 */
namespace Quayside.Gameplay.Tests;

public class StackAndBeltTests
{
    [Theory]
    [InlineData("RRRR BBBBBBBBBB GGGG YYYY")]
    [InlineData(null)]
    public void A_stack_releases_its_boats_in_turn_and_each_blocks_what_lies_behind_it(string? passengers)
    {
        // Only the long boat reaches far enough out to cross the yellow one's way.
        using var game = TestGame.On(new Fixture(passengers).Stack("R4 B10 G4", -5, 2).Boat("Y4", -1.2f, -2));
        var (stack, yellow) = (game.Level.Stacks[0], game.Boat("Y4"));
        // Counts the boats still waiting behind the front one: three in the stack give 2.
        Assert.Equal("2", stack.countTxt.Text);
        Assert.True(yellow.IsCanMove);

        game.Tap("R4").Run(0.3f).ClickAt(game.ScreenPointOf(yellow));
        Assert.True(yellow.IsParked);

        game.Settle();
        Play.AssertNear(new(-2.4f, 0, 2), game.Boat("B10").Tf.Position);
        Assert.Equal("1", stack.countTxt.Text);
        Assert.False(yellow.IsCanMove);

        game.Dock("B10");
        Assert.True(yellow.IsCanMove);
        game.PlayToWin();
    }

    [Fact]
    public void A_stack_and_a_belt_write_records_of_their_boats_at_their_own_places()
    {
        using var game = TestGame.On(new Fixture("R").Stack("R4 B6 G10", -6, 6).Belt("K4 N6 O4", places: 2));

        var (stack, belt) = (game.Level.Stacks[0].GetNewData(), game.Level.Belts[0].GetNewData());

        // The front boat, R4, is missing from the stack's record, which lists only those behind
        // it. The belt's record lists all three boats, though just two places show.
        Assert.Equal([(COLOR.BLUE, 6), (COLOR.GREEN, 10)], stack.vehicleData.Select(boat => (boat.color, boat.capacity)));
        Assert.Equal(("KNO", 2), (Fixture.Spell(belt.vehicleData.Select(boat => boat.color)), belt.vehicleShowCount));
        Assert.All(belt.vehicleData, boat => Assert.Equal(game.Level.Belts[0].Tf.Position, boat.position));
    }

    [Fact]
    public void A_belt_moves_its_loop_on_by_one_place_a_step()
    {
        using var game = TestGame.On(new Fixture("").Belt("R4 B4 G4 Y4 P4 K4", places: 3));
        var belt = game.Level.Belts[0];
        game.RunUntil(() => belt.Vehicles[0]!.Color == COLOR.PINK).Run(0.75f);

        Assert.Equal("KRBG", Fixture.Spell(belt.Vehicles.Where(boat => boat!.Tf.Active).Select(boat => boat!.Color)));
        // Halfway through a step four boats are in sight, at -8.25, -2.75, 2.75 and 8.25. One more
        // step of 1.5 s takes K off the front and brings Y in at the end.
        Assert.All(belt.Vehicles.Take(4).Index(), boat => Assert.Equal(-8.25f + 5.5f * boat.Index, boat.Item!.Tf.Position.X, 0.2f));

        game.Run(1.5f);
        Assert.Equal("RBGY", Fixture.Spell(belt.Vehicles.Where(boat => boat!.Tf.Active).Select(boat => boat!.Color)));
    }

    [Fact]
    public void A_belt_waits_a_second_when_a_boat_leaves_and_closes_its_holes_out_of_sight()
    {
        using var game = TestGame.On(new Fixture("GGGG RRRR BBBB YYYY PPPP KKKK NNNN").Belt("R4 B4 G4 Y4 P4 K4 N4", places: 3));
        var belt = game.Level.Belts[0];

        game.Tap("G4");
        var neighbour = game.Boat("Y4");
        float x = neighbour.Tf.Position.X;
        // The position must match exactly for 0.9 s. By 1.2 s the second's wait is over and the
        // belt has moved on to the left.
        Assert.Equal(x, game.Run(0.9f).Boat("Y4").Tf.Position.X);
        Assert.True(game.Run(0.3f).Boat("Y4").Tf.Position.X < x);

        // Three of seven boats are gone, yet the list still has seven entries, so their places
        // remain as holes. Twelve seconds are more than the 10.4 s that seven places take to pass
        // (7 * 5.5 / 3.7).
        game.Dock("R4 B4").Run(12);
        Assert.Equal(7, belt.Vehicles.Count);
        game.Dock("Y4").Run(12);
        // Three boats are left, so a count of 4 to 6 means that some holes were closed, but not
        // all.
        Assert.InRange(belt.Vehicles.Count, 4, 6);
        game.CheckSeats().PlayToWin();
    }

    /// <param name="lead">How far the belt boat is from the board boat when that one is set going. The belt runs 3.7 units a
    /// second; a reveal lasts 0.3 s, and a roll outlasts by 0.3 s the bump that starts it, during which taps are refused.</param>
    [Theory]
    [InlineData("revealing", 0.6f)]
    [InlineData("rolling", 1.6f)]
    public void A_belt_boat_bumps_a_board_boat_that_is_revealing_or_rolling(string what, float lead)
    {
        var board = new Fixture("NNNN KKKK RRRR BBBB GGGG YYYY PPPP").Belt("R4 B4 G4 Y4 P4", places: 3);
        bool isRevealing = what == "revealing";
        // In the first layout K4 lies ahead of the hidden N4, and its leaving sets off the reveal.
        // In the second it lies to the left, facing right, and rams N4 into a roll.
        using var game = TestGame.On(isRevealing
            ? board.Boat("N4?", 0, -5).Boat("K4", 0, -2)
            : board.Boat("N4", 0, -5).Boat("K4", -2.5f, -5, Fixture.Right));
        var (beltBoat, boardBoat) = (game.Boat("Y4"), game.Boat("N4"));

        // From `lead` to the tap at 0.2 the belt boat covers 0.4 units in about 0.11 s, well
        // inside the reveal, or 1.4 units in about 0.38 s, by when the first bump has ended but
        // the roll has not.
        game.RunUntil(() => beltBoat.Tf.Active && beltBoat.Tf.Position.X < lead).Tap("K4");
        game.RunUntil(() => game.Level.AcceptsTaps && beltBoat.Tf.Position.X < 0.2f).Tap(beltBoat);

        Assert.Equal(isRevealing ? STATE.CHANGE_COLOR : STATE.COLLIDING, boardBoat.CurrentState);
        Assert.Equal(STATE.BLOCKING, beltBoat.CurrentState);
        Assert.Same(boardBoat, beltBoat.LogicData.blockingVehicle);

        game.RunUntil(() => beltBoat.IsParked);
        Assert.Equal(-9.2f, beltBoat.Tf.Position.Z, 0.01f);
        Assert.True(boardBoat.LooksItsColor());
        game.PlayToWin();
    }

    [Fact]
    public void A_belt_boat_bumps_a_stack_and_keeps_its_place_however_long_the_bump()
    {
        using var game = TestGame.On(new Fixture("").Belt("R4 B4 G4 Y4 P4", places: 3).Stack("K4 K4", 0, 6));
        var (boat, next) = (game.Boat("Y4"), game.Boat("P4"));
        game.RunUntil(() => boat.Tf.Active && boat.Tf.Position.X < 0).Tap(boat);
        Assert.Equal(STATE.BLOCKING, boat.CurrentState);

        var waitingAt = next.Tf.Position;
        game.RunUntil(() => boat.IsParked);
        // The belt stands still for the whole bump. Were it to run on, the returning boat would
        // find its place gone; the last check finds it one place, 5.5 units, ahead of its
        // neighbour.
        Assert.Equal(waitingAt, next.Tf.Position);
        Assert.True(game.Boat("K4").IsParked);

        game.Run(1.5f);
        Play.AssertNear(next.Tf.Position - new Vector3(5.5f, 0, 0), boat.Tf.Position);
    }
}

/*
 * Checks the plan, the list of passenger colours still to come, when the level works it out from
 * its boats because the fixture was given null instead of passengers. Plan and queue are read as
 * strings with one letter per passenger, and the queue is compared with the front of the plan. The
 * tests dock or tap boats, run frames and look at how the plan has grown, then in several cases
 * play on to a win or a loss.
 */
namespace Quayside.Gameplay.Tests;

public class ComputedPlanTests
{
    [Fact]
    public void The_first_plan_is_five_free_boats_and_grows_by_one_when_one_of_them_docks()
    {
        using var game = TestGame.On(new Fixture(null).Row("R4 B4 G4 Y4 P4 K4").Boat("N4", -6.6f, 1));
        // Five runs of four equal letters, so 20 passengers for five four-seaters.
        Assert.Matches(@"^((.)\2{3}){5}$", game.Plan);
        Assert.DoesNotContain('N', game.Plan);

        // The last letter of the plan names the boat to dock, so the boat is one that the plan
        // already counts.
        game.Dock($"{game.Plan[^1]}4");

        Assert.Matches(@"^((.)\2{3}){6}$", game.Plan);
        Assert.Equal(game.Plan[..20], game.Queue);
    }

    [Fact]
    public void A_short_queue_catches_up_with_the_plan()
    {
        using var game = TestGame.On(new Fixture(null).Boat("R4", 0, 5).Boat("B10", 0, 2).Boat("G6", 0, -2));
        Assert.Equal("RRRR", game.Queue);

        // The condition throws on the first check where queue and plan differ, so a queue that
        // lags behind fails at once instead of catching up unseen.
        game.Tap("R4").RunUntil(() => game.Queue == game.Plan ? game.IsSettled : throw new InvalidOperationException(game.Queue));

        Assert.Equal("BBBBBBBBBB", game.Queue);
        game.PlayToWin();
    }

    // The plan is made for the ten-seater. A belt boat with four seats docks in its place, and six passengers are left over.
    [Theory]
    [InlineData("R6", 10)]
    [InlineData("R10", 14)]
    [InlineData("R4 R4", 12)]
    [InlineData("R4 R6", 10)]
    public void Passengers_that_a_smaller_boat_leaves_over_count_towards_other_boats(string others, int redsPlanned)
    {
        using var game = TestGame.WithSave(Play.SteadyLevel);
        new Fixture(null).Row(others).Boat("R10", 5, 4).Belt("R4 R4", places: 1).Install(Play.SteadyLevel);
        game.Level.planVehicleCount = 1;
        game.EnterLevel();
        while (game.Level.PlannedBoats[0] != game.Level.Vehicles[^1]) game.Rebuild().AwaitPlay();
        var small = game.Boats.Last();

        game.Dock(small);

        // Reds aboard and reds still planned are added up. With another R10, four go aboard, the
        // six left over fill part of it and four more are planned: 4 + 6 + 4 = 14. With an R6 the
        // six fit exactly, which leaves 10.
        Assert.Equal(redsPlanned, game.Plan.Length + small.LoadCount);
        game.CheckSeats().PlayToWin();
    }

    [Fact]
    public void Passengers_left_over_without_a_free_boat_wait_for_the_next_of_their_colour()
    {
        // The planned ten-seater has the longer way, so the boat that it blocked docks first.
        using var game = TestGame.On(new Fixture(null).Boat("R10", 0, 6, Fixture.Down).Boat("R4", -3, 6, Fixture.Right));
        var (large, small) = (game.Boat("R10"), game.Boat("R4"));

        game.Tap(large).Tap(small).RunUntil(() => small.CurrentState == STATE.LOADING);
        Assert.Equal(STATE.MOVING, large.CurrentState);

        game.Await<WinCanvas>();
        Assert.Empty(game.Plan);
    }

    [Fact]
    public void A_boat_that_nobody_expected_brings_its_own_passengers_and_can_lose_the_level()
    {
        using var game = TestGame.On(new Fixture(null).Boat("R4", 7, 6).Belt("B4 G4 Y4 P6", places: 3));

        game.Dock("B4 G4 Y4 P6");

        // The four docked boats add 4 + 4 + 4 + 6 = 18 passengers behind the reds, 22 in all, of
        // which the queue shows 20. The reds in front match no docked boat, so the level is lost.
        Assert.Equal("RRRRBBBBGGGGYYYYPPPPPP", game.Plan);
        Assert.Equal(game.Plan[..20], game.Queue);
        Assert.True(game.IsOpen<RevivePopup>());
    }

    [Theory]
    [InlineData(8)]
    [InlineData(13)]
    [InlineData(21)]
    public void A_shipped_board_with_hidden_colours_a_stack_or_a_belt_is_won_in_both_modes(int level)
    {
        foreach (bool isComputed in (bool[])[false, true])
        {
            using var game = TestGame.WithSave(level);
            game.Level.isUpdateColorStaff = isComputed;

            game.EnterLevel().CheckSeats().PlayToWin();

            Assert.True(game.IsOpen<WinCanvas>());
        }
    }

    [Fact]
    public void While_an_order_is_recorded_boats_leave_as_soon_as_they_dock()
    {
        using var game = TestGame.On(new Fixture(null).Row("R4 B6"));
        List<string> order = [];
        game.Level._OnVehiclePop += boat => order.Add(boat.Name());
        game.Level.isCreateData = true;

        game.Dock("B6 R4").Run(3);

        Assert.Equal(["B6", "R4"], order);
        // Both boats have gone, yet all 4 + 6 passengers are still planned, so nobody boarded
        // them.
        Assert.Equal(10, game.Plan.Length);
    }
}

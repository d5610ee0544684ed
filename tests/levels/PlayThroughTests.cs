/*
 * Plays the real game and a simulated Match of the same level side by side and checks that the two
 * agree. PlayInStep is the shared loop: the caller chooses a boat from the state of the match, the
 * match takes the tap, the game docks the boat with the same number, and the results are compared.
 * One test feeds it the recorded winning taps and one the Plain player. The other two play the
 * game alone, by the tutorial hand or by the level's plan.
 */
using UI;
using Ulvenor.Tutorial;

namespace Quayside.Levels.Tests;

/// <summary>The real game, tapped boat by boat, beside the simulation by which the levels were graded.</summary>
public sealed class PlayThroughTests
{
    [Theory]
    [MemberData(nameof(ShippedLevel.Numbers), MemberType = typeof(ShippedLevel))]
    public void Clear_of_the_HUD_readable_after_every_tap_and_won_by_the_recorded_order(int number)
    {
        var level = new ShippedLevel(number);
        var taps = new Queue<int>(level.WinningTaps!);
        using var game = TestGame.AtLevel(number);
        // The board is flat, so the Y of a corner becomes the world's Z at height 0 before the
        // camera projects it to a screen point.
        Assert.DoesNotContain(level.Board.Parked.SelectMany(boat => Corners(boat.Hull)), corner =>
            UTILITIES.IsPointerOverUIObject(game.Level.Camera.WorldToScreen(new(corner.X, 0, corner.Y)).XY()));

        // Collected instead of asserted in the loop, so that one failure lists the overlapping
        // pairs of the whole game, with the tap after which they were seen.
        List<string> covered = [];
        PlayInStep(game, level, _ => taps.Dequeue(), tapped => covered.AddRange(
            SeenBoat.Covering(game).Select(pair => tapped == 0 ? $"at the start, {pair}" : $"after tap {tapped}, {pair}")));

        Assert.Empty(covered);
        game.Await<WinCanvas>();
        Assert.Equal(Basin.OpenDocks, game.Level.Slots.Count(dock => !dock.IsLock));
    }

    [Theory]
    [InlineData(0.1f), InlineData(4)]
    public void Following_the_hand_wins_the_first_level_at_any_pace(float secondsBetweenTaps)
    {
        using var game = TestGame.WithSave(1).AwaitPlay();

        // The hand is looked up anew for each tap, because it moves and the tutorial goes away
        // when it is done. The cap of 100 taps ends a loop that would otherwise run on.
        for (int taps = 0; taps < 100 && Stage.Find<GameLv1Tut>() is { } tutorial; taps++)
            game.ClickAt(tutorial.handRectTf.Position.XY()).Run(secondsBetweenTaps);

        game.Await<WinCanvas>();
    }

    [Theory]
    [InlineData(11), InlineData(18), InlineData(28), InlineData(34), InlineData(49), InlineData(53)]
    public void The_plain_player_loses_where_the_simulation_says(int number)
    {
        var level = new ShippedLevel(number);
        // Takes the first seed from 0 to 99 with which one simulated game is not won, and seeds
        // the dice of the real play with it. First throws if no such seed exists.
        var dice = new Dice(Enumerable.Range(0, 100)
            .First(seed => Players.WinRate(Players.Plain, level.Puzzle, level.Passengers, 1, new(seed)) == 0));
        using var game = TestGame.AtLevel(number);

        PlayInStep(game, level, match => Players.Plain(match, dice));

        Assert.True(game.Level.IsLost);
    }

    [Theory]
    [MemberData(nameof(ShippedLevel.Numbers), MemberType = typeof(ShippedLevel))]
    public void With_the_computed_plan_a_level_comes_to_an_end(int number)
    {
        using var game = TestGame.WithSave(number);
        game.Level.isUpdateColorStaff = true;
        game.EnterLevel();

        // Any boat of the first colour will do, so that sizes often differ from the planned ones.
        while (game is { Level: { IsWon: false, IsLost: false } } && game.Boats.Where(IsFree).ToArray() is [_, ..] free)
            game.Dock(free.LastOrDefault(boat => game.Level.Plan is [var first, ..] && boat.Color == first) ?? free[0]);

        // The loop also stops when no boat is free, and boats may still be boarding then, so the
        // outcome is awaited.
        game.RunUntil(() => game.Level.IsWon || game.Level.IsLost);
    }

    /// <summary>
    /// A hull of length 4 and width 2 gives the points 2 ahead or behind its center and 1 to either
    /// side.
    /// </summary>
    static IEnumerable<Vector2> Corners(Hull hull) =>
        from along in (float[])[-0.5f, 0.5f]
        from across in (float[])[-0.5f, 0.5f]
        select hull.Center + hull.Forward * (along * hull.Length) + hull.Side * (across * hull.Width);

    static bool IsFree(Vehicle boat) => boat.IsCanMove || boat.VehicleType == VEHICLE_TYPE.ON_MOVING_BELT;

    /// <summary>After every tap the two agree on the passengers left, the free boats, the hidden ones and the loss.</summary>
    /// <param name="settled">Told how many taps the board has had, at the start and after each tap.</param>
    static void PlayInStep(TestGame game, ShippedLevel level, Func<Match, int> choose, Action<int>? settled = null)
    {
        var onBelts = game.Level.Belts.SelectMany(belt =>
            belt.Data!.vehicleData.Select(record => game.Boats.Single(boat => boat.Data == record)));
        // The position in this list is the boat's number in the puzzle: board first, then stacks,
        // then belts. In another order the game would dock a different boat from the one the match
        // tapped.
        List<Vehicle> boats = [.. game.Level.Vehicles, .. game.Level.Stacks.SelectMany(stack => stack.Vehicles), .. onBelts];
        var match = new Match(level.Puzzle, level.Passengers);
        for (int tapped = 0; !match.IsOver; tapped++)
        {
            // Runs before the next choice, so the tap that ends the match is not followed by
            // another call.
            settled?.Invoke(tapped);
            Assert.Equal(match.Waters.Free, Numbers(IsFree));
            Assert.Equal(match.Waters.Hidden, Numbers(boat => !boat.IsShowColor));

            int next = choose(match);
            match.Tap(next);
            game.Dock(boats[next]);

            Assert.Equal((match.Waiting, match.IsLost), (game.Level.Plan.Count, game.Level.IsLost));
        }

        BoatSet Numbers(Func<Vehicle, bool> test) =>
            game.Boats.Where(test).Aggregate(BoatSet.Empty, (set, boat) => set + boats.IndexOf(boat));
    }
}

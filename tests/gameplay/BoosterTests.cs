/*
 * Checks the refresh, clear and sort boosters and the revive on small boards. A refresh trades
 * colours between boats, a clear sends a tapped boat to the VIP dock, and a sort moves the
 * passengers that docked boats lack to the front of the plan. These change boats or plan in the
 * middle of a level, so several tests end with CheckSeats or PlayToWin to show that passengers and
 * seats still match. CanUse gives the code of a refusal, and IsOutlined tells whether the armed
 * clear's outline is on.
 */
namespace Quayside.Gameplay.Tests;

public class BoosterTests
{
    /// <summary>
    /// Takes the last renderer feature, so it depends on the order of that list.
    /// </summary>
    static bool IsOutlined => Locator.Data.Tuning.gameplayUniversalRendererData.Features[^1].IsActive;

    [Fact]
    public void Each_refusal_has_its_code()
    {
        var board = new Fixture("RR GGGG RR BBBBBB BBBBBB BBBBBB YYYYYYYYYY").Row("R4 B6 B6 B6 Y10 G4");
        using var game = TestGame.On(board, prepare: save => save.GetItemData(ITEM.CLEAR_BOOSTER).Quantity = 1);
        // The answers stand in the order refresh, clear, sort. Clear gives 1 with one of it in the
        // save, and the sort is refused while no boat has docked.
        Assert.Equal((0, 1, -4), Answers());

        game.Tap("R4").RunUntil(() => game.Level.IsBoarding);
        Assert.Equal((-5, 1, -6), Answers());

        game.Settle().Use(ITEM.CLEAR_BOOSTER).Tap("Y10");
        Assert.Equal((-2, -2, -2), Answers());

        // R4 is still docked two passengers short, so the three B6 now under way will take the
        // rest of the open docks.
        game.RunUntil(() => game.Level.Vehicles.Count == 5).Tap("B6").Tap("B6").Tap("B6");
        Assert.Equal((-3, -3, -3), Answers());

        game.Settle();
        // The four open docks hold boats that the greens in front cannot board, so the level is
        // lost.
        Assert.Equal((-1, -1, -1), Answers());

        (int, int, int) Answers() => (game.CanUse(ITEM.REFRESH_BOOSTER), game.CanUse(ITEM.CLEAR_BOOSTER), game.CanUse(ITEM.SORT_BOOSTER));
    }

    [Theory]
    [InlineData("RRRR RRRR GGGG BBBBBBBBBB YYYY")]
    [InlineData(null)]
    public void A_refresh_swaps_colours_between_shown_boats_of_one_size(string? passengers)
    {
        using var game = TestGame.On(new Fixture(passengers).Row("R4 R4 G4 B10").Boat("Y4?", -6.6f, 1));
        var places = game.Boats.Select(boat => boat.Tf.Position).ToArray();

        game.Use(ITEM.REFRESH_BOOSTER).ClickAt(game.ScreenPointOf(game.Boat("B10"))).Settle();

        // Which of the red boats the green one swaps with is left to chance.
        string[] names = [.. game.Boats.Select(Play.Name)];
        Assert.Equal(["G4", "R4", "R4"], names[..3].Order());
        // The third boat was green and must now be red. B10 has no partner of its size and Y4 is
        // hidden, so both keep their colours.
        Assert.Equal(["R4", "B10", "Y4"], names[2..]);
        Assert.Equal(places, game.Boats.Select(boat => boat.Tf.Position));
        Assert.All(game.Boats.SkipLast(1), boat => Assert.True(boat.LooksItsColor()));
        Assert.Equal(1, game.CountLogged("!CLICK: Refreshing"));
        game.PlayToWin();
    }

    /// <summary>
    /// Paired in a fixed order, every second refresh would give back the colours of two refreshes before, whatever the seed;
    /// shuffled, a seed that gives both back again is a chance of one in 225.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Refreshes_of_an_unchanged_board_do_not_give_back_earlier_colourings_and_the_seed_decides_them(int seed)
    {
        var colourings = ThreeRefreshes(seed);

        // Six boats can be paired in 5 * 3 * 1 = 15 ways, so two repeats by chance are one in 15 *
        // 15.
        Assert.False(colourings[0] == colourings[2] && colourings[1] == colourings[3], string.Join(' ', colourings));
        Assert.Equal(colourings, ThreeRefreshes(seed));

        static List<string> ThreeRefreshes(int seed)
        {
            using var game = TestGame.On(new Fixture(null).Row("R4 B4 G4 Y4 P4 O4"), seed: seed);
            List<string> colourings = [Colours()];
            for (int refresh = 0; refresh < 3; refresh++)
            {
                game.Use(ITEM.REFRESH_BOOSTER).Settle();
                colourings.Add(Colours());
            }
            game.CheckSeats().PlayToWin();
            return colourings;

            string Colours() => Fixture.Spell(game.Boats.Select(boat => boat.Color));
        }
    }

    [Fact]
    public void A_computed_plan_still_fits_when_a_planned_boat_swaps_with_one_that_is_not()
    {
        using var game = TestGame.On(new Fixture(null).Boat("R4", 0, 5).Boat("B4", 0, 2));

        // The red boat begins in front of the blue one. After the swap the front boat is the blue
        // one, so B4 has to go first and the plan has to have followed.
        game.Use(ITEM.REFRESH_BOOSTER).Settle().Dock("B4").CheckSeats().Dock("R4");

        game.Await<WinCanvas>();
    }

    [Fact]
    public void Taps_wait_for_the_last_of_two_refreshes()
    {
        using var game = TestGame.On(new Fixture("RRRR BBBB GGGG YYYY").Row("R4 B4 G4 Y4"));

        game.Use(ITEM.REFRESH_BOOSTER).Run(0.3f).Use(ITEM.REFRESH_BOOSTER).RunUntil(() => game.Level.AcceptsTaps);

        // The swap sounds of both refreshes must have played before taps are accepted, so the end
        // of the first may not free the taps while the second still runs.
        Assert.Equal(4, game.CountSound(SFX_TYPE.BOAT_SWAP));
    }

    [Fact]
    public void A_clear_takes_a_blocked_hidden_boat_to_the_vip_dock_and_fills_it_from_anywhere_in_the_plan()
    {
        var board = new Fixture("BBBRBBBRBB GGGGGGGGGG BBRGR GGG").Boat("B10", 0, 4).Boat("R4?", 0, 0).Boat("G10", 0, -4).Boat("G4", 5, 0);
        using var game = TestGame.On(board);
        var red = game.Boat("R4");

        Assert.True(game.Use(ITEM.CLEAR_BOOSTER).Level.IsClearArmed && IsOutlined);
        game.Tap(red);
        Assert.False(game.Level.IsClearArmed || IsOutlined);
        Assert.Equal([game.Boat("B10")], game.Boat("G10").BlockedVehicles);

        game.RunUntil(() => game.Level.VipSlot!.Vehicle == red);
        Assert.True(red.LooksItsColor());
        Assert.Equal(4, red.SubLoad);
        // Two of the four reds stood in the visible line, at indexes 3 and 7, and two beyond its
        // 20 places, at 22 and 24. Those who are left close up in their old order.
        Assert.Equal("BBBBBBBBGGGGGGGGGGBBGGGG", game.Plan);
        Assert.Equal(game.Plan[..20], game.Queue);
        game.PlayToWin();
    }

    [Fact]
    public void A_second_vip_pass_takes_only_the_seats_still_free()
    {
        // The plan is two reds short, until the sort makes up what the docked red boat lacks.
        using var game = TestGame.On(new Fixture("B RR BBB").Row("R4 R6 B4"));
        var vip = game.Boat("R4");
        // The blue in front keeps R6 empty, while the VIP boat takes both reds from behind it.
        game.Dock("R6").Use(ITEM.CLEAR_BOOSTER).Dock(vip);
        Assert.Equal(2, vip.LoadCount);

        game.Use(ITEM.SORT_BOOSTER).RunUntil(() => vip.SubLoad > 0);

        Assert.Equal(2, vip.SubLoad);
    }

    [Fact]
    public void An_armed_clear_passes_over_a_docked_boat_and_is_put_away_by_the_win()
    {
        using var game = TestGame.On(new Fixture("RRRRRRRRRR").Row("R10"));
        var red = game.Boat("R10");
        game.Tap(red).RunUntil(() => red.CurrentState == STATE.LOADING);

        game.Use(ITEM.CLEAR_BOOSTER).Tap(red);
        Assert.True(game.Level.IsClearArmed);
        Assert.False(game.Level.VipSlot!.IsGoingToHaveVehicle);

        game.Await<WinCanvas>();
        Assert.False(game.Level.IsClearArmed || IsOutlined);
    }

    [Fact]
    public void A_sort_brings_what_the_docked_boats_lack_to_the_front()
    {
        using var game = TestGame.On(new Fixture("R GGGG BRBRBRB RRRRRR").Row("R4 B4 G4 R6"));

        game.Dock("R4 B4").Use(ITEM.SORT_BOOSTER);
        // One red has boarded R4, so the docked boats lack three reds and four blues; those come
        // first, and the rest keep their order.
        Assert.Equal("RRRBBBBGGGGRRRRRR", game.Plan);

        game.Run(0.5f).Settle();
        Assert.Equal("GGGGRRRRRR", game.Queue);
    }

    [Fact]
    public void Nobody_boards_a_boat_that_docks_while_the_sort_plays()
    {
        using var game = TestGame.On(new Fixture("GGGG BBBBBBBBBB RRRR").Row("R4 G4 B10"));
        var blue = game.Boat("B10");

        game.Dock("R4").Tap(blue).Tap("G4").Use(ITEM.SORT_BOOSTER).Run(0.95f);

        Assert.Equal(STATE.LOADING, blue.CurrentState);
        // The whole plan, 4 + 10 + 4 = 18, still stands in line.
        Assert.Equal(18, game.Level.Queue.Count);
        game.CheckSeats().PlayToWin();
    }

    [Fact]
    public void Each_revive_sorts_and_opens_the_next_locked_dock_while_there_is_one()
    {
        const string Blues = "B4 B4 B4 B4 B4 B4 B4 B4 B4 B4";
        var board = new Fixture("RRRR" + new string('B', 120)).Row(Blues, 5).Row(Blues, 2).Row(Blues, -1).Row("R4", -4);
        using var game = TestGame.On(board, prepare: save => save.GetItemData(ITEM.GOLD).Quantity = 5000);

        // Four docks are open at first; the first three revives open one each and the fourth none.
        // The losses use 4 + 5 + 6 + 7 = 22 of the 30 blue boats.
        foreach (int locked in (int[])[2, 1, 0, 0])
        {
            while (!game.Level.IsLost) game.Dock("B4");
            game.Click<RevivePopup>(popup => popup.goldReviveButton).Settle().RunUntil(() => !game.IsOpen<RevivePopup>());

            Assert.Equal(7 - locked, game.Level.Slots.TakeWhile(dock => !dock.IsLock).Count());
            Assert.All(game.Level.Slots, dock => Assert.Null(dock.Vehicle));
        }
        game.CheckSeats();
    }

    [Fact]
    public void A_reward_that_comes_after_its_level_is_gone_does_nothing()
    {
        using var game = TestGame.AtLevel(16).PlayToLoss();
        game.Level.DestructLevel();
        // Emptied after the loss, so that a sound made by a booster or the revive would show up
        // below.
        game.Sounds.Clear();

        game.Use(ITEM.REFRESH_BOOSTER).Use(ITEM.CLEAR_BOOSTER).Use(ITEM.SORT_BOOSTER).Use(ITEM.SLOT).Level.Revive();

        Assert.Empty(game.Sounds);
        Assert.False(IsOutlined);
    }
}

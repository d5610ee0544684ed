/*
 * Switches on the debug panel's auto-run at awkward moments of a level and checks that boats still
 * dock, keep their colours and win. SwitchOn waits for the panel and returns the game, so the
 * calls chained after it run with the auto-run on. One further test uses the same panel to hide
 * meshes.
 */
namespace Quayside.Gameplay.Tests;

// The auto-run does not wait for input to be free, so it meets moments that no tap can.
public class AutoRunTests
{
    [Fact]
    public void Started_during_the_walk_in_it_lets_the_queue_arrive_and_wins_the_level()
    {
        using var game = Play.DebugStart(2, new Fixture("RRRR BBBB GGGGGG YYYY PPPP KKKK").Row("R4 B4 G6 Y4 P4 K4"));
        game.RunUntil(() => game.Level.Queue.Count > 0);

        SwitchOn(game).Run(2);
        // The fixture has 4 + 4 + 6 + 4 + 4 + 4 = 26 passengers, so after two seconds nobody has
        // boarded yet.
        Assert.Equal(26, game.Plan.Length);

        game.Await<WinCanvas>();
    }

    [Fact]
    public void A_boat_that_sets_off_while_another_is_about_to_bump_it_reaches_its_dock()
    {
        using var game = Play.DebugStart(2, new Fixture("RRRR BBBB").Boat("R4", 0, 5).Boat("B4", 0, -4)).EnterLevel();

        SwitchOn(game.Tap("B4")).RunUntil(() => game.Level.Vehicles.Count < 2);
    }

    [Fact]
    public void A_boat_that_sets_off_during_a_refresh_keeps_its_colour()
    {
        using var game = Play.DebugStart(2, new Fixture("RRRR BBBB").Row("R4 B4")).EnterLevel();
        var red = game.Boat("R4");

        // The two boats are of one size, so the refresh could only trade red for blue; the red one
        // sets off and must be left out.
        SwitchOn(game.Use(ITEM.REFRESH_BOOSTER)).Run(0.5f);

        Assert.Equal(COLOR.RED, red.Color);
    }

    [Fact]
    public void The_panel_hides_the_water_and_the_scenery()
    {
        using var game = Play.DebugStart(2).EnterLevel();
        var panel = game.Await<Debug_GameplayCanvas>();
        int shown = Stage.FindAll<MeshView>().Count();

        panel.OnWaterButtonClick(0);
        Assert.Equal(shown - 1, Stage.FindAll<MeshView>().Count());

        panel.OnMeshButtonClick(0);
        Assert.True(Stage.FindAll<MeshView>().Count() < shown - 1);
        Assert.All(game.Boats, boat => Assert.True(boat.LooksItsColor()));
    }

    static TestGame SwitchOn(TestGame game)
    {
        game.Await<Debug_GameplayCanvas>().IsAutoRun = true;
        return game;
    }
}

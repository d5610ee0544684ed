/*
 * Drives a game without a window frame by frame and watches when `Rest.IsResting` turns true and
 * false. A scene is first run until it rests, then disturbed by a pointer move or a tap, and timed
 * until it rests again. `Rest.After` is the quiet time, in seconds, that the expectations are
 * built on.
 */
namespace Quayside.Gameplay.Tests;

/// <summary>The game comes to rest once it is left to itself, with nothing moving that has an end, and wakes at once.</summary>
public class RestTests
{
    [Fact]
    public void The_untouched_home_screen_and_a_waiting_level_come_to_rest_and_the_first_move_of_the_pointer_wakes_them()
    {
        using (var home = TestGame.AtHome(49))
            AssertComesToRestAndWakes(home);
        using (var level = TestGame.AtLevel(49).Settle())
            AssertComesToRestAndWakes(level);
    }

    [Fact]
    public void A_sailing_boat_keeps_the_game_awake_until_it_has_stood_still_a_while()
    {
        using var game = TestGame.On(new Fixture("RRRRBBBB").Row("R4 B4")).Settle().Run((float)Rest.After + 0.5f);
        Assert.True(Rest.IsResting);

        var boat = game.Boats.First(boat => boat.Color == COLOR.RED);
        game.Tap(boat);
        Assert.False(Rest.IsResting);
        var (time, lastMoved, place) = (0f, 0f, boat.Tf.Position);
        while (!Rest.IsResting)
        {
            game.Step();
            time += TestGame.FrameTime;
            if (boat.Tf.Position != place) (lastMoved, place) = (time, boat.Tf.Position);
            Assert.True(time < 30, "The game never came to rest after the boat had gone.");
        }
        Assert.True(lastMoved > 1, "The boat hardly moved.");
        // One frame of slack covers the frame in which the last movement was noticed. The upper
        // end is open, since other motion may outlast the boat's.
        Assert.InRange(time - lastMoved, Rest.After - TestGame.FrameTime, double.MaxValue);
    }

    static void AssertComesToRestAndWakes(TestGame game)
    {
        game.RunUntil(() => Rest.IsResting, within: (float)Rest.After + 10);
        game.Run(5);
        Assert.True(Rest.IsResting, "The rest broke off with nobody touching the game.");

        Input.PostMove(new(540, 900));
        game.Step();
        Assert.False(Rest.IsResting);
        // Stops 0.2 s short of the quiet time, which shows that the pointer move started the count
        // afresh.
        game.Run((float)Rest.After - 0.2f);
        Assert.False(Rest.IsResting);
        game.RunUntil(() => Rest.IsResting, within: 1);
    }
}

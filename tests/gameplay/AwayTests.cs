namespace Quayside.Gameplay.Tests;

/// <summary>A game left, as a minimised window or a phone's app sent to the background, and come back to.</summary>
public class AwayTests
{
    [Fact]
    public void Boarding_waits_silent_while_the_game_is_away_and_goes_on_from_where_it_was()
    {
        using var game = TestGame.On(new Fixture("RRRRRRRRRR").Row("R10"));
        var boat = game.Boat("R10");
        game.Tap(boat).RunUntil(() => boat.LoadCount > 2);
        var before = (boat.LoadCount, boat.SubLoad, game.Queue, game.Level.Queue[0].Tf.Position, Clock.Time, Clock.UnscaledTime);
        // As the booster popup leaves it while its video is asked for.
        Clock.Scale = 0;

        Runtime.SetPaused(true);
        Runtime.SetPaused(true);
        game.Run(5);

        Assert.True(game.IsSoundHeld);
        Assert.Equal(before, (boat.LoadCount, boat.SubLoad, game.Queue, game.Level.Queue[0].Tf.Position, Clock.Time, Clock.UnscaledTime));

        Runtime.SetPaused(false);

        Assert.False(game.IsSoundHeld);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal([1, 1], [game.CountLogged("APPLICATION PAUSE: True"), game.CountLogged("APPLICATION PAUSE: False")]);
        game.Step();
        Assert.Equal(before.UnscaledTime + TestGame.FrameTime, Clock.UnscaledTime, 5);
        game.RunUntil(() => boat.LoadCount == 10);
    }
}

/*
 * Plays whole levels with random taps, boosters and frame lengths until they are won. Before a
 * frame one random action may be taken, and after it the seats are checked, as is the queue while
 * the level accepts taps. A lost level is revived with gold, so losing never ends the run.
 */
namespace Quayside.Gameplay.Tests;

/// <summary>Taps and boosters at any moment, over uneven frames.</summary>
public class HastyPlayerTests
{
    /// <summary>
    /// Bounds the loop, so that a level that can no longer be won fails with a message instead of
    /// running on.
    /// </summary>
    const int MostFrames = 40_000;

    static readonly ITEM[] Boosters = [ITEM.REFRESH_BOOSTER, ITEM.CLEAR_BOOSTER, ITEM.SORT_BOOSTER];

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    [InlineData(21, true)]
    [InlineData(54, false)]
    public void With_revives_enough_every_level_ends_in_a_win_and_the_seats_always_add_up(int level, bool isComputed)
    {
        // Seeding with the level number makes the player's own choices repeatable.
        var dice = new Dice(level);
        using var game = TestGame.WithSave(level, save => save.GetItemData(ITEM.GOLD).Quantity = 1_000_000);
        game.Level.isUpdateColorStaff = isComputed;
        game.EnterLevel();

        for (int frame = 0; !game.Level.IsWon; frame++)
        {
            Assert.True(frame < MostFrames, $"Stuck with {game.Boats.Count()} boats waiting and the plan {game.Plan}.");
            Act(game, dice);
            game.Step(dice.Value() < 0.1f ? dice.Between(0.001f, 0.15f) : TestGame.FrameTime).CheckSeats();
            if (game.Level.AcceptsTaps) Assert.Equal(game.Plan[..Math.Min(20, game.Plan.Length)], game.Queue);
        }
    }

    static void Act(TestGame game, Dice dice)
    {
        // One draw decides the frame: below 0.01 a booster, up to 0.3 a tap, and otherwise
        // nothing.
        float draw = dice.Value();
        if (game.Level.IsLost)
        {
            game.Click<RevivePopup>(popup => popup.goldReviveButton);
        }
        else if (draw < 0.01f)
        {
            var booster = dice.Pick(Boosters);
            if (game.CanUse(booster) >= 0 && !game.Level.IsClearArmed) game.Use(booster);
        }
        else if (draw < 0.3f)
        {
            // The two lists can share boats, and the union keeps a shared one from being picked
            // twice as often.
            Vehicle[] boats = [.. game.Level.Vehicles.Union(game.Boats)];
            if (boats.Length > 0 && game.TapPointOf(dice.Pick(boats)) is { } point) game.ClickAt(point);
        }
    }
}

/*
 * Plays through the hand that points at boats and the presentations that hand out boosters. The
 * hand tests click wherever the hand is and check that the right boat goes. The presentation tests
 * start from a prepared save, claim the booster and restart, so that what was flushed decides what
 * is shown again.
 */
using Ulvenor.Tutorial;

namespace Quayside.Gameplay.Tests;

public class TutorialTests
{
    [Fact]
    public void A_new_player_who_clicks_where_the_hand_points_wins_the_first_level()
    {
        using var game = TestGame.Fresh().AwaitPlay();

        // The number of boats is taken once, before any leaves, while the hand's position is read
        // anew for every click.
        for (int boats = game.Boats.Count(); boats > 0; boats--) game.ClickAt(game.Await<GameLv1Tut>().handRectTf.Position.XY()).Settle();

        Assert.False(game.IsOpen<GameLv1Tut>());
        game.Await<WinCanvas>();
    }

    [Fact]
    public void The_hand_goes_with_its_level_and_comes_back_once()
    {
        using var game = TestGame.AtLevel(1);

        game.Rebuild().Level.Stm.ForceCloseCurrentTut();
        Assert.False(game.Step().IsOpen<GameLv1Tut>());

        Assert.Single(game.AwaitPlay().Level.Stm.Owner.AllInTree<GameLv1Tut>());
        game.PlayToWin();
    }

    [Fact]
    public void The_plain_hand_points_at_the_boat_of_the_next_colour_until_none_is_left()
    {
        // Blue is laid out first but red passengers come first, so the hand must follow the queue
        // and not the row.
        using var game = TestGame.On(new Fixture("RRRR BBBB").Row("B4 R4"));

        TutorialManager.Ins.Show(game.Level.Vehicles, game.Level.Plan);

        foreach (string name in (string[])["R4", "B4"])
        {
            var (boat, hand) = (game.Boat(name), game.Await<Tut1Canvas>().handRectTf.Position.XY());
            game.ClickAt(hand);
            Assert.Equal(STATE.MOVING, boat.CurrentState);
        }
        Assert.False(game.IsOpen<Tut1Canvas>());
    }

    [Theory]
    [InlineData(5, ITEM.REFRESH_BOOSTER)]
    [InlineData(10, ITEM.CLEAR_BOOSTER)]
    [InlineData(15, ITEM.SORT_BOOSTER)]
    public void A_presentation_grants_its_booster_once_and_for_good(int level, ITEM booster)
    {
        using var game = TestGame.WithSave(level);
        var claim = Presentation(game).claimButton;
        Assert.False(Button(game, booster).isInteract);

        // The second click lands where the claim button was and must not grant another booster;
        // the stock is still 1 after the restart.
        game.Click(claim).ClickAt(TestGame.Middle(claim)).Run(1);
        Assert.True(Button(game, booster).isInteract);

        SkipMenu(game.Restart()).RunUntil(() => game.Level.AcceptsTaps);
        Assert.False(game.IsOpen<BoosterTut>());
        Assert.Equal(1, game.Stock(booster));
        Assert.True(Button(game, booster).isInteract);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("not json")]
    [InlineData("""{"_oneTimeCompleteTutorial":{"InGameTut":null}}""")]
    public void An_empty_or_damaged_record_counts_as_nothing_shown(string stored)
    {
        using var game = new TestGame { Launch = Content.Game.Launch }.PrepareSave(5);
        // Must be stored before `Start`, as the presentation is expected straight from the launch.
        game.Prefs.Entries[SimpleTutorialManager.OneTimeTutSaveKey] = stored;

        Presentation(game.Start());

        Assert.True(SimpleTutorialManager.LoadOneTimeTutData().IsTutDone(TutorialType.InGameTut, 5));
    }

    static BoosterTut Presentation(TestGame game) => SkipMenu(game).Await<BoosterTut>();

    /// <summary>
    /// The item's numeric value serves as the index, so the buttons must stand in the order of
    /// those values.
    /// </summary>
    static UIBoosterButton Button(TestGame game, ITEM booster) => game.Await<GameplayCanvas>().BoosterBtns[(int)booster];

    static TestGame SkipMenu(TestGame game)
    {
        // Puts the level for going home out of reach, so that the game goes on to its level. It is
        // applied again after a restart.
        Locator.Data.Config.goHomeLevel = int.MaxValue;
        return game;
    }
}

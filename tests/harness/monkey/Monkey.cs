using Ads.Local;
using Quayside.Content;

namespace Quayside.Harness;

/// <summary>
/// Clicks anywhere at any moment, while ads fail, the game is left and come back to, the date jumps and frames are uneven.
/// It throws when the game logs an error, breaks its books or leaves no way on. The same seed does the same things.
/// </summary>
public sealed class Monkey
{
    const int ClicksBetweenProofs = 250;

    readonly Dice dice;
    readonly TestGame game;

    /// <summary>The share of clicks that take no notice of the game. It changes, so that levels also get finished.</summary>
    float recklessness = 0.15f;

    Monkey(Dice dice, TestGame game) => (this.dice, this.game) = (dice, game);

    /// <returns>How many levels it won on the way.</returns>
    public static int Run(int seed, int clicks)
    {
        var dice = new Dice(seed);
        int level = dice.Range(1, CONSTANTS.MAX_LEVEL + 1);
        using var game = new TestGame { Launch = Game.Launch, Seed = seed }.PrepareSave(level, save =>
        {
            foreach (var item in save.user.ItemDatas!) item.Quantity = dice.Range(0, item.Item == ITEM.GOLD ? 2000 : 4);
        });

        var monkey = new Monkey(dice, game.Start());
        for (int click = 1; click <= clicks; click++)
        {
            monkey.Meddle();
            monkey.Click();
            if (click % ClicksBetweenProofs == 0) WayOn.Prove(game);
        }
        return game.Save.user.normalLevelIndex + 1 - level;
    }

    void Meddle()
    {
        switch (dice.Range(0, 1000))
        {
            case < 6: GoAwayAndBack(); break;
            case < 9: game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddHours(dice.Between(-30, 60))); break;
            case < 16: Script(dice.Pick(game.AdNetworks)); break;
            case < 21: recklessness = dice.Pick([0.02f, 0.15f, 0.9f]); break;
            case < 22: game.Restart(); break;
        }
    }

    /// <summary>As a player who minimises the window, or sends the app to the background, for a while.</summary>
    void GoAwayAndBack()
    {
        Runtime.SetPaused(true);
        Wait(dice.Range(1, 30));
        Runtime.SetPaused(false);
    }

    void Script(AdScript network)
    {
        float failureRate = dice.Pick([0, 0, 0.4f, 1]);
        network.Load = _ => dice.Value() < failureRate ? dice.Pick([LoadOutcome.NoFill, LoadOutcome.Failure]) : LoadOutcome.Fill;
        network.FailsToDisplay = _ => dice.Value() < failureRate / 2;
        network.RewardsLast = dice.Value() < 0.5f;
    }

    void Click()
    {
        // Now and then it sits a video out, or it would never be rewarded.
        if (Stage.Find<AdCard>() is { IsClosed: false } card && dice.Value() < 0.3f) game.RunUntil(() => card.IsWatched || card.IsClosed);

        var point = Aim() ?? new Vector2(dice.Value(), dice.Value()) * Display.Size;
        Input.PostPress(point);
        if (dice.Value() < 0.1f) Wait(dice.Range(1, 10));
        Input.PostRelease(point);
        Wait(dice.Pick([0, 1, 1, 2, 4, 12]));
    }

    /// <summary>None for anywhere at all.</summary>
    Vector2? Aim()
    {
        if (dice.Value() < recklessness)
        {
            return dice.Range(0, 4) switch
            {
                0 => PointOf(game.Level.Vehicles.Concat<GameUnit>(game.Level.Slots).Concat(game.Boats)),
                1 => PointOf(Stage.FindAll<Button>()),
                _ => null,
            };
        }
        return UiTree.HitTest(Display.Size / 2) is not null || game.IsOpen<UI.MainMenuCanvas>()
            ? PointOf(Stage.FindAll<Button>().Where(game.CanClick))
            : PointOf(game.Boats.Where(boat => boat.IsCanMove && boat.Color == game.Level.Plan.FirstOrDefault()))
                ?? PointOf(game.Boats.Where(boat => boat.IsCanMove))
                ?? Display.Size / 2;
    }

    Vector2? PointOf(IEnumerable<ISceneItem> items)
    {
        if (items.ToArray() is not { Length: > 0 } choices) return null;

        var item = dice.Pick(choices);
        return item is GameUnit unit ? game.ScreenPointOf(unit) : TestGame.Middle(item);
    }

    void Wait(int frames)
    {
        for (; frames > 0; frames--) game.Step(dice.Value() < 0.15f ? dice.Between(0.001f, 0.2f) : TestGame.FrameTime);

        // A level gets its plan a moment after its boats.
        if (game.Level.Plan.Count > 0 || game.Level.AcceptsTaps) game.CheckSeats();
        if (game.Save.user.ItemDatas!.FirstOrDefault(item => item.Quantity < 0) is { } debt)
            throw new InvalidOperationException($"The player owns {debt.Quantity} of {debt.Item}.");
    }
}

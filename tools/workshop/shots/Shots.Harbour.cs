namespace Quayside.Workshop;

static partial class Shots
{
    /// <summary>Boards that between them have every kind of thing: hidden colours, stacks and a belt.</summary>
    public static void HarbourBoards(Studio studio)
    {
        foreach (int level in (int[])[2, 31, 37, 53])
        {
            using var game = TestGame.AtLevel(level).Run(4);
            studio.Snap($"harbour-level-{level}");
        }
    }

    /// <summary>Every colour, boats that are empty and partly full, and a full one that leaves.</summary>
    public static void HarbourDocks(Studio studio)
    {
        var board = new Fixture("RRRRRRR YYY PP BBBB GGGG OOOO RRR YYY PP").Row("R10 Y6 P4 B4 G4 O4");
        using var game = TestGame.On(board);
        var boats = game.Boats.ToArray();
        game.Dock(boats[..3]).Run(1);
        studio.Snap("harbour-docked");

        game.Tap(boats[3]).RunUntil(() => boats[3].LoadCount == 2);
        studio.Snap("harbour-boarding");
        game.RunUntil(() => boats[3].CurrentState == STATE.ENDING).Run(0.3f);
        studio.Snap("harbour-leaving");
    }

    /// <summary>A bump, the outline of the clear booster, and the jump and splash of the boat that it picks.</summary>
    public static void HarbourEffects(Studio studio)
    {
        var board = new Fixture("GGGG BBBBBB RRRR").Boat("R4", 0, -3).Boat("B6", 0, 1, Fixture.Left).Boat("G4", 4, 1);
        using var game = TestGame.On(board);
        var boats = game.Boats.ToArray();
        game.Tap(boats[0]).RunUntil(() => boats[1].CurrentState == STATE.COLLIDING).Run(0.13f);
        studio.Snap("harbour-bump");

        game.Run(1).Level.UsingBooster((int)ITEM.CLEAR_BOOSTER);
        game.Run(0.3f);
        studio.Snap("harbour-outline");

        game.Tap(boats[0]).Run(0.4f);
        studio.Snap("harbour-dive");
        game.RunUntil(() => boats[0].Tf.Position.Y > 1).RunUntil(() => boats[0].Tf.Position.Y < 0.1f).Run(0.2f);
        studio.Snap("harbour-splash");
    }

    /// <summary>The home view without the menu in front of it.</summary>
    public static void HarbourIsland(Studio studio)
    {
        using var game = TestGame.AtLevel(2);
        game.Level.DestructLevel();
        UIManager.Ins.CloseAll();
        game.Level.Map.SetActiveHome(active: true, mainCameraActive: false);
        game.Run(2);
        studio.Snap("harbour-island");
    }
}

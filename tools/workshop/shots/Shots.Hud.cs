/*
 * Brings the game to each screen in and around a level and has the studio snap it under a name.
 * Every method builds its own TestGame, drives it by chained clicks, taps and runs, and disposes
 * of it at the end, so the methods can be called in any order. Within a method the order counts: a
 * snap shows what the calls before it left on screen.
 */
using UI;
using Ulvenor.Tutorial;

namespace Quayside.Workshop;

// The screens in and around a level.
static partial class Shots
{
    public static void HudAndBoosters(Studio studio)
    {
        using var game = TestGame.AtLevel(12, save =>
        {
            save.GetItemData(ITEM.GOLD).Quantity = 170;
            save.GetItemData(ITEM.REFRESH_BOOSTER).Quantity = 2;
        }).Run(1);
        studio.Snap("hud");

        game.Click<GameplayCanvas>(hud => hud.BoosterBtns[(int)ITEM.CLEAR_BOOSTER]).Run(1);
        studio.Snap("buy-clear");
        game.Click("Free").WatchAd().Run(1);
        studio.Snap("hud-clear-armed");
        // The tap uses up the armed clear booster on a boat before the refresh button is clicked.
        game.Tap(game.Boats.First()).Click<GameplayCanvas>(hud => hud.BoosterBtns[(int)ITEM.REFRESH_BOOSTER]).Run(0.6f);
        studio.Snap("hud-toast");

        // These popups are opened by item, not through the HUD's buttons. None is closed between
        // shots; the chain after the loop closes the popup before it goes on to the settings.
        foreach (var (item, name) in new[] { (ITEM.REFRESH_BOOSTER, "refresh"), (ITEM.SORT_BOOSTER, "sort"), (ITEM.SLOT, "dock") })
        {
            UIManager.Ins.OpenUI<BuyBoosterPopup>(game.Config.Items[item]);
            game.Run(1.5f);
            studio.Snap($"buy-{name}");
        }

        game.Click<BuyBoosterPopup>(popup => popup.closeButton!).Click<GameplayCanvas>(hud => hud.settingBtn).Click("Music").Run(1);
        studio.Snap("settings");
    }

    public static void HudOverAHardLevel(Studio studio)
    {
        using var game = TestGame.AtLevel(18);
        UIManager.Ins.OpenUI<DifficultyCanvas>(LEVEL_DIFFICULTY.SUPER_HARD);
        game.Run(0.8f);
        studio.Snap("difficulty");
    }

    public static void HudOfADebugStart(Studio studio)
    {
        // The debug launch waits at a panel of its own, so START must be clicked before there is a
        // level to wait for.
        using var game = new TestGame { Launch = Game.LaunchDebug }.PrepareSave(level: 4).Start().Step().Click("START").UntilBuilt();
        game.RunUntil(game.IsOpen<GameplayCanvas>).AwaitPlay();
        game.Click<Debug_GameplayCanvas>(panel => panel.foldOut.activeBtn).Click("Auto-run").Run(1);
        studio.Snap("hud-debug");
    }

    public static void ResultsOfAWin(Studio studio)
    {
        using var game = TestGame.AtLevel(3).PlayToWin().Run(1.2f);
        studio.Snap("win-plain");
        game.Click("Collect").RunUntil(game.IsOpen<LoadingCanvas>).Run(0.5f);
        studio.Snap("loading");

        // The loading screen was just snapped, so play has to begin again before the second win
        // can be played.
        game.AwaitPlay().PlayToWin().Run(1);
        studio.Snap("win");
        game.Click("CLAIM X").WatchAd().Run(0.7f);
        studio.Snap("win-coins");
    }

    public static void ResultsOfALoss(Studio studio)
    {
        using var game = TestGame.AtLevel(12, save => save.GetItemData(ITEM.GOLD).Quantity = 420).PlayToLoss().Run(1);
        studio.Snap("revive");
        // Closing the revive offer turns it down, which leads to the losing screen.
        game.Click<RevivePopup>(popup => popup.closeButton!).Run(1);
        studio.Snap("lose");
    }

    public static void HudWithOneDockLeft(Studio studio)
    {
        using var game = TestGame.On(new Fixture("RRRR BBBB GGGG YYYY").Row("R4 B4 G4 Y4"));
        // Docks blue, green and yellow but leaves out red, whose passengers head the queue, so no
        // docked boat can fill and sail before the snap.
        game.Dock(game.Boats.Skip(1)).Run(0.4f);
        studio.Snap("hud-one-dock-left");
    }

    public static void RewardDrop(Studio studio)
    {
        using var game = TestGame.AtLevel(16);
        Morvane.Utils.GameManager.Ins.ClaimItem([new GameData.ItemData(ITEM.GOLD, 1500), new(ITEM.SORT_BOOSTER, 3)]);
        game.Run(0.85f);
        studio.Snap("reward-drop");
    }

    public static void Tutorials(Studio studio)
    {
        using var game = TestGame.Fresh().AwaitPlay().Run(1.5f);
        studio.Snap("tutorial-hand");

        foreach (int level in (int[])[5, 10, 15])
        {
            // The save is prepared before the restart that reads it, and the config is set again
            // after each restart, before the wait for the tutorial.
            game.PrepareSave(level).Restart();
            Locator.Data.Config.goHomeLevel = int.MaxValue;
            game.Await<BoosterTut>();
            game.Run(1.2f);
            studio.Snap($"tutorial-booster-{level}");
        }
    }
}

/*
 * Photographs a page of interface pieces and a building grid, each in its own game. Studio finds
 * both methods by reflection and invokes them. The steps of a scene build on the state the earlier
 * ones left, so moving a click changes the pictures after it.
 */
using Morvane.Utils;
using Quayside.Workshop.Building;
using Quayside.Workshop.Kit;

namespace Quayside.Workshop;

static partial class Shots
{
    public static void Kit(Studio studio)
    {
        using var game = new TestGame { Launch = KitScene.Launch }.Start().Run(1);
        studio.Snap("kit");

        game.Click("Scale").Run(1);
        studio.Snap("kit-popup");
        game.Click("Down").Run(0.5f).Click("Unlock a skin").Run(1);
        studio.Snap("kit-unlock");

        // Closes the popups left by the clicks above, before the pictures on the page itself are
        // clicked.
        PopupManager.Instance!.CloseAll();
        foreach (var (name, picture) in new[] { ("right", Art.Bundle2), ("above", Art.DailyGift), ("left", Art.Bundle4) })
        {
            // First throws when no image shows that sprite, which ends the scene and makes Studio
            // count it as failed.
            game.Click(Stage.FindAll<Image>().First(image => image.Sprite == picture)).Run(0.5f);
            studio.Snap($"kit-tooltip-{name}");
        }

        game.Click("Gold").Run(1);
        studio.Snap("kit-bag");
    }

    public static void Grid(Studio studio)
    {
        using var game = GridPlay.Start();
        studio.Snap("grid");

        game.Type("BQ").ClickCell(1, 7).Type("F").ClickCell(6, 7).Type("RRRF")
            .Type("Q").ClickCell(2, 5).Type("F")
            .Type("Q").ClickCell(2, 8).Type("F")
            .Type("Q").ClickCell(6, 2).Type("F")
            .Type("Q").ClickCell(2, 1).Type("F").ClickCell(5, 4).Type("RF")
            .Click("Market").ClickCell(4, 6).Run(1);
        studio.Snap("grid-valid");

        game.Click("Town Hall").ClickCell(0, 2).Type("R").Run(1);
        studio.Snap("grid-invalid");

        game.Type("B");
        // Drawn by a direct call just before the snap, with no Run between.
        new BuildingGrid.DebugGrid().DrawGrid(game.Await<Island>().Grid, detail: true);
        studio.Snap("grid-debug");
    }
}

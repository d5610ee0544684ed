using UI;
using UI.BuildSkin;

namespace Quayside.Workshop;

static partial class Shots
{
    public static void Menu(Studio studio)
    {
        using var game = TestGame.AtHome(12, save => save.GetItemData(ITEM.GOLD).Quantity = 1240);
        studio.Snap("home");
        Visit("daily-reward", home => home.dailyRewardBtn, () => game.Click<DailyRewardPopup>(popup => popup.dailyRwComponents[0].item.claimBtn));
        Visit("daily-gift", home => home.dailyGiftBtn);
        Visit("wheel", home => home.spinWheelBtn);
        Visit("piggy-bank", home => home.piggyBankBtn);
        Visit("remove-ads", home => home.removeAdsBtn);

        game.Click("Shop").Run(1);
        studio.Snap("shop");
        game.Await<ScrollView>().Offset = float.MaxValue;
        studio.Snap("shop-gold");

        void Visit(string name, Func<HomeCanvas, ISceneItem> button, Action? use = null)
        {
            game.Click(button);
            use?.Invoke();
            game.Run(3);
            studio.Snap(name);
            game.ClosePopup();
        }
    }

    public static void Collection(Studio studio)
    {
        using var game = TestGame.AtHome();
        game.Click("Collection").Click<CollectionCanvas>(tab => tab.btnPrevCinema).Run(1.5f);
        studio.Snap("collection");
        game.Click<CollectionCanvas>(tab => tab.iconFeature).Run(1);
        studio.Snap("collection-ships");
        game.ClosePopup().Click<CollectionCanvas>(tab => tab.btnNextCinema).Click("Build");

        var ship = SkinManager.Instance!.Ship(0);
        for (int skin = 1; skin == ship.level; skin++)
        {
            game.Hold(game.Await<PopupCinemaBuildCtrl>().btnBuild, () => ship.levelBuildProgress[1] > 40);
            studio.Snap($"collection-{skin}-half-built");
            game.Hold(game.Await<PopupCinemaBuildCtrl>().btnBuild, () => ship.level != skin).Run(2.6f);
            studio.Snap($"collection-{skin}-built");
            game.Run(3);
        }
    }
}

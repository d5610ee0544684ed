/*
 * Walks through the home screen, its popups, the shop and the collection, snapping each on the
 * way. A scene first prepares a save, then starts the game, and from there clicks its way on,
 * closing one popup before opening the next from the home screen. Studio picks scenes by part of
 * their name, so the argument "menu" plays Menu, MenuWithoutAds and MenuDebugPanels, but not
 * ShopOverLevel or Collection.
 */
using UI;
using UI.BuildSkin;

namespace Quayside.Workshop;

static partial class Shots
{
    public static void Menu(Studio studio)
    {
        using var game = TestGame.AtHome(12, save => save.GetItemData(ITEM.GOLD).Quantity = 1240);
        studio.Snap("home");
        // Only this visit passes a use step: it claims the first reward once the popup is open, so
        // the picture shows the state after the claim.
        Visit("daily-reward", home => home.dailyRewardBtn,
            () => game.Click<DailyRewardPopup>(popup => popup.dailyRwComponents[0].item.claimBtn));
        Visit("daily-gift", home => home.dailyGiftBtn);
        Visit("wheel", home => home.spinWheelBtn);
        Visit("piggy-bank", home => home.piggyBankBtn);
        Visit("remove-ads", home => home.removeAdsBtn);

        game.Click("Shop").Run(1);
        studio.Snap("shop");
        // The largest float asks for the far end of the list without knowing how long it is.
        game.Await<ScrollView>().Offset = float.MaxValue;
        studio.Snap("shop-gold");

        // Opens a popup from the home screen, optionally acts in it, lets it play on, snaps it and
        // closes it again. The closing matters to the caller, as the next click is on a home
        // button or the shop tab.
        void Visit(string name, Func<HomeCanvas, ISceneItem> button, Action? use = null)
        {
            game.Click(button);
            use?.Invoke();
            game.Run(3);
            studio.Snap(name);
            game.ClosePopup();
        }
    }

    /// <summary>A later day without the banner: a full bank, gifts waiting, the spins used, and no level left.</summary>
    public static void MenuWithoutAds(Studio studio)
    {
        // One past the last level gives the state with no level left, and the purchase is put in
        // the save before the game starts.
        using var game = new TestGame { Launch = Game.Launch }
            .PrepareSave(CONSTANTS.MAX_LEVEL + 1, save => save.user.PurchasedItems!.Add(IAP_ITEM.REMOVE_ADS));
        // These entries are written as raw JSON before Start, so that the game finds them when it
        // launches. Their keys and field names have to match what the game reads.
        game.Prefs.Entries["PiggyBankSaveData"] = """{"currentLevelProgress":8}""";
        // Four gift states are listed against a day count of 6, and only the third is false.
        game.Prefs.Entries["DailyGiftDbModel"] =
            """{"year":2026,"dayOfYear":1,"dayCount":6,"listDailyGiftStatus":[true,true,false,true]}""";
        game.Start().AwaitHome();
        studio.Snap("late-home");

        game.Click<HomeCanvas>(home => home.dailyGiftBtn).Run(1);
        studio.Snap("late-daily-gift");
        game.ClosePopup().Click<HomeCanvas>(home => home.dailyRewardBtn);
        game.Click<DailyRewardPopup>(popup => popup.freeRwComponent.claimBtn).Run(3);
        studio.Snap("late-hourly-reward");
        game.ClosePopup().Click<HomeCanvas>(home => home.spinWheelBtn).Click("Daily Free").Run(2);
        studio.Snap("late-wheel-spinning");
        // The same spin runs on from the picture above, 2 and then 8 more, to reach what follows
        // it.
        game.Run(8);
        studio.Snap("late-wheel-video");
        game.ClosePopup().Click<HomeCanvas>(home => home.piggyBankBtn).Run(1);
        studio.Snap("late-piggy-bank");
        game.Click<PiggyBankPopup>(bank => bank.btnClaim).Run(1.2f);
        studio.Snap("late-piggy-broken");
    }

    public static void ShopOverLevel(Studio studio)
    {
        // The shop is opened from the level's own button here, not from the home screen as in
        // Menu.
        using var game = TestGame.AtLevel(1).Click<GameplayCanvas>(hud => hud.shopBtn).Run(1);
        game.Await<ScrollView>().Offset = 1000;
        studio.Snap("shop-over-level");
    }

    public static void MenuDebugPanels(Studio studio)
    {
        using var game = new TestGame { Launch = Game.LaunchDebug }.PrepareSave(12).Start();
        // The debug launch stops at a start screen, so one step brings it up and its button must
        // be clicked before the home screen can be awaited.
        game.Step().Click<InitCanvas>(start => start.startButton).AwaitHome();
        game.Click<Debug_HomeCanvas>(panel => panel.foldOut.activeBtn).Click("Haptics").Run(0.5f);
        studio.Snap("debug-home");
        // The panel's button is clicked a second time before moving on to the home screen's own
        // button.
        game.Click<Debug_HomeCanvas>(panel => panel.foldOut.activeBtn).Click<HomeCanvas>(home => home.dailyGiftBtn);
        game.Click<Debug_DailyGiftPopup>(panel => panel.foldOut.activeBtn).Run(0.5f);
        studio.Snap("debug-daily-gift");
        game.ClosePopup().Click<HomeCanvas>(home => home.dailyRewardBtn).Run(1);
        studio.Snap("debug-daily-reward");
        game.ClosePopup().Click<HomeCanvas>(home => home.spinWheelBtn).Run(1);
        studio.Snap("debug-wheel");
        game.ClosePopup().Click<HomeCanvas>(home => home.piggyBankBtn).Run(1);
        studio.Snap("debug-piggy-bank");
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
        // Goes on only while building raises the level one at a time: after skin 1 is built, skin
        // becomes 2 and the loop continues if ship.level is 2 as well. A ship that does not start
        // at level 1 gives no build pictures.
        for (int skin = 1; skin == ship.level; skin++)
        {
            game.Hold(game.Await<PopupCinemaBuildCtrl>().btnBuild, () => ship.levelBuildProgress[1] > 40);
            studio.Snap($"collection-{skin}-half-built");
            // The level leaving the current skin's number marks it as finished, which ends the
            // hold.
            game.Hold(game.Await<PopupCinemaBuildCtrl>().btnBuild, () => ship.level != skin).Run(2.6f);
            studio.Snap($"collection-{skin}-built");
            game.Run(3);
        }
    }
}

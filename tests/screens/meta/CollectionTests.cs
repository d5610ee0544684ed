/*
 * Checks the ship collection: building skins by holding a button, leaving or closing in the
 * middle, the reasons given for a refusal, and the repair of stored records. The game is prepared
 * but not started, so a test can first plant its own SkinDbModel entry; OpenTab then starts it and
 * goes to the tab. Build holds the popup's button until a condition on the ship's data is met, and
 * SkinManager gives direct access to that data.
 */
using Quayside.Content;
using Quayside.Harness;
using UI;
using UI.BuildSkin;

namespace Quayside.Screens.Tests;

public sealed class CollectionTests : IDisposable
{
    readonly TestGame game = new TestGame { Launch = Game.Launch }.PrepareSave(12);

    static SkinManager Skins => SkinManager.Instance!;
    static ShipCollectionData Ship => Skins.Ship(0);
    /// <summary>
    /// Looks the canvas up at each use, so it also finds the current one after a restart.
    /// </summary>
    CollectionCanvas Tab => game.Await<CollectionCanvas>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Holding_the_button_builds_each_skin_in_10_to_20_seconds_and_the_next_slides_in()
    {
        OpenTab().Click("Build");
        // The first skin is unlocked from the start, so only the others have to be built.
        foreach (var skin in Skins.SkinsOf(0).Skip(1))
        {
            // The next build is timed only once its name is on the tab, which leaves the slide
            // between skins out of the 10 to 20 seconds.
            game.RunUntil(() => Tab.txtCinemaName.Text == skin.name);
            double start = Clock.Time;
            Build(() => Ship.levelStatus[skin.level]);
            Assert.InRange(Clock.Time - start, 10, 20);
        }

        game.RunUntil(() => !game.IsOpen<PopupCinemaBuildCtrl>()).Click("Build");
        Assert.True(game.Shows("This Skin has been Unlocked!"));
        // With nothing left to build, the record holds level -1 as its target, no progress, and
        // every skin unlocked.
        Assert.Equal(
            """{"notifyNewShipSkin":true,"currentIndexShip":0,"ships":"""
                + """[{"level":-1,"levelBuildProgress":[],"levelSelected":0,"levelStatus":[true,true,true,true]}]}""",
            game.Prefs.Entries["SkinDbModel"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_in_the_middle_of_a_build_or_of_its_completion_loses_nothing(bool isComplete)
    {
        OpenTab().Click("Build");
        // Stops either once the target has moved on to skin 2, with the completion still playing,
        // or as soon as the second part has its first progress.
        Build(() => isComplete ? Ship.level == 2 : Ship.levelBuildProgress[1] > 0);
        var reached = (Ship.level, Ship.levelBuildProgress.Sum());

        // Leaves by each route in turn, through home, the tab and a level, before the restart, so
        // that a loss on any of them would show in the comparison.
        game.ClosePopup().Click("Home").Click("Collection").Click("Home").Click("LEVEL 12").AwaitPlay().Run(5);
        game.Restart().AwaitHome().Click("Collection").Click("Build");

        Assert.Equal(reached, (Ship.level, Ship.levelBuildProgress.Sum()));
        Build(() => Ship.levelBuildProgress.Sum() > reached.Item2);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("background")]
    public void Closing_the_build_popup_during_the_completion_still_brings_on_the_next_skin(string way)
    {
        // Starts skin 1 with progress in all four parts, so the hold only has to supply what is
        // missing.
        game.Prefs.Entries["SkinDbModel"] = """{"ships":[{"level":1,"levelBuildProgress":[80,100,60,55],"levelStatus":[true]}]}""";
        OpenTab().Click("Build");
        var popup = game.Await<PopupCinemaBuildCtrl>();
        // The target changes to 2 with the last step, before the completion has played, so the
        // click that follows falls in the middle of it.
        Build(() => Ship.level == 2);

        game.Click(way == "close" ? popup.closeButton! : popup.backgroundCloseButton!).Run(6);

        Assert.Equal(Skins.SkinsOf(0)[2].name, Tab.txtCinemaName.Text);
        game.Click("Build");
        Build(() => Ship.levelBuildProgress[0] > 0);
        Assert.False(game.Shows("This Skin has been Unlocked!"));
    }

    [Fact]
    public void Stepping_on_to_the_new_target_during_the_completion_leaves_it_in_place()
    {
        game.Prefs.Entries["SkinDbModel"] = """{"ships":[{"level":1,"levelBuildProgress":[80,100,60,55],"levelStatus":[true]}]}""";
        OpenTab().Click("Build");
        Build(() => Ship.level == 2);

        // Remembers the object shown after stepping on by hand. If the completion then brought on
        // the next skin by itself, it would be replaced and Assert.Same would fail.
        var shown = game.ClosePopup().Click(Tab.btnNextCinema).Run(1).Await<CollectionCanvas>().curCinemaBuild;
        game.Run(5);

        Assert.Same(shown, Tab.curCinemaBuild);
    }

    [Fact]
    public void Leaving_the_tab_while_the_last_skin_is_completed_lets_its_celebration_play_to_the_end()
    {
        game.Prefs.Entries["SkinDbModel"] =
            """{"ships":[{"level":3,"levelBuildProgress":[200,160,160,115],"levelStatus":[true,true,true]}]}""";
        OpenTab().Click("Build");
        Build(() => Ship.level == ShipCollectionData.NoTarget);

        // Sounds made up to here are forgotten, so that a popup-hide found later could only come
        // from the celebration ending off screen.
        game.ClosePopup().Click("Home").ForgetRecordings();
        game.Run(5);
        Assert.DoesNotContain("popup-hide", game.Sounds);

        game.Click("Collection");
        Assert.True(Tab.curCinemaBuild!.vfxBuildCompleteAll.Active);
        Assert.False(game.IsOpen<PopupCinemaBuildCtrl>());
    }

    [Fact]
    public void A_skin_that_cannot_be_built_says_why()
    {
        // The tab opens on skin 1, so one step on is skin 2, whose predecessor is not built yet.
        // Two steps back from there lead to skin 0, which is already unlocked.
        OpenTab().Click(Tab.btnNextCinema).Click("Build");
        Assert.True(game.Shows("Need to unlock the front Skin"));

        game.Click(Tab.btnPrevCinema).Click(Tab.btnPrevCinema).Click("Build");
        Assert.True(game.Shows("This Skin has been Unlocked!"));

        Skins.configModel.levelUnlock = 6;
        Assert.True(game.Click(Tab.btnNextCinema).Click("Build").Shows("Unlock at Level 6"));
    }

    [Fact]
    public void A_ship_added_to_the_configuration_gets_its_own_entry_and_its_row_in_the_list()
    {
        OpenTab();
        // One unit of progress marks the first ship, so the check can tell that it kept its record
        // while the added ship began at zero.
        Skins.BuildSkinCinema(0, 1, 1);

        Skins.configModel.ships.Add(Skins.configModel.ships[0]);
        Skins.ReloadData();
        Tab.OpenPopupFeature();

        Assert.Equal([(1, 1), (1, 0)], SkinDbModel.Load().ships!.Select(ship => (ship.level, ship.levelBuildProgress.Sum())));
        game.Click<PopupSkinCtrl>(list => list.collectionItems[1].button).RunUntil(() => !game.IsOpen<PopupSkinCtrl>());
    }

    /// <summary>
    /// The pairs 1001 and 1000, and 11 and 10, lie on either side of a change in the step: 12
    /// against 11, and 2 against 1.
    /// </summary>
    [Theory]
    [InlineData(1001, 12)]
    [InlineData(1000, 11)]
    [InlineData(100, 6)]
    [InlineData(11, 2)]
    [InlineData(10, 1)]
    public void A_step_grows_with_what_is_left_of_its_part(int remaining, int step)
    {
        OpenTab();
        // Nothing has been built yet, so the price of the part is also what remains of it.
        Skins.SkinsOf(0)[1].listBuildPrice[0] = remaining;

        // Skin 2 is not the target, so the call is refused and must add no progress. The next call
        // names the target, and its -1 leaves the size of the step to the manager, unlike the
        // explicit 1 used for the added ship.
        Assert.False(Skins.BuildSkinCinema(0, 2, -1));
        Skins.BuildSkinCinema(0, 1, -1);

        Assert.Equal([step, 0, 0, 0], Ship.levelBuildProgress);
    }

    /// <summary>
    /// A missing or null ship gets a fresh entry with target 1. A target that is already unlocked
    /// or out of range moves to the first locked skin, 2 when two are unlocked, and its progress
    /// starts again. For a valid target the parts are kept within range: 999 becomes the price of
    /// 80, -4 becomes 0, and the list is filled up to four.
    /// </summary>
    [Theory]
    [InlineData("""{"ships":[]}""", 1, 0)]
    [InlineData("""{"currentIndexShip":4,"ships":[null]}""", 1, 0)]
    [InlineData("""{"ships":[{"level":0,"levelBuildProgress":[5,0,0,0],"levelStatus":[true]}]}""", 1, 0)]
    [InlineData("""{"ships":[{"level":9,"levelSelected":9,"levelStatus":[true,true]}]}""", 2, 0)]
    [InlineData("""{"ships":[{"level":1,"levelBuildProgress":[999,-4],"levelStatus":null}]}""", 1, 80)]
    public void A_stored_record_that_does_not_fit_the_ships_is_repaired(string stored, int target, int firstPart)
    {
        // Must be stored before OpenTab, which starts the game that reads it.
        game.Prefs.Entries["SkinDbModel"] = stored;

        OpenTab().Click("Build");

        Assert.Equal(target, Ship.level);
        Assert.Equal([firstPart, 0, 0, 0], Ship.levelBuildProgress);
    }

    TestGame OpenTab() => game.Start().AwaitHome().Click("Collection");

    void Build(Func<bool> until) => game.Hold(game.Await<PopupCinemaBuildCtrl>().btnBuild, until);
}

/*
 * Walks through the main menu as a player does: popups over the tabs, the shop and collection
 * tabs, a level and back, the state after the last level, and the debug panel's level field.
 * Whether something lies on top is found with CanClick, which must be false for a button that a
 * popup covers.
 */
using Quayside.Content;
using Quayside.Harness;
using UI;

namespace Quayside.Screens.Tests;

public sealed class MainMenuTests
{
    /// <summary>
    /// Functions and not buttons, because no game exists yet when this static list is made; each
    /// visit picks the buttons from the HomeCanvas it finds.
    /// </summary>
    static readonly Func<HomeCanvas, ISceneItem>[] Features =
    [
        home => home.dailyRewardBtn, home => home.dailyGiftBtn, home => home.spinWheelBtn,
        home => home.piggyBankBtn, home => home.removeAdsBtn,
    ];

    [Fact]
    public void On_every_visit_home_each_popup_and_the_bars_lie_above_the_new_tabs()
    {
        using var game = TestGame.AtHome();
        // Later visits come back from a level, where the menu was closed and had to be opened
        // again, so the layer order is tested on that path too.
        for (int visit = 0; visit < 3; visit++)
        {
            foreach (var feature in Features)
            {
                game.Click(feature).Run(0.5f);
                Assert.False(game.CanClick(game.Await<HomeCanvas>().playBtn));
                Assert.False(game.CanClick(game.Await<MainMenuCanvas>().tabBtns[MainMenuCanvas.ShopTab]));
                game.ClosePopup();
            }
            game.Click("Shop").Click<MainMenuCanvas>(menu => menu.settingBtn).ClosePopup();
            // As a tab the shop has no close button; it shows one when opened over a level.
            Assert.False(game.Await<ShopCanvas>().closeButton!.IsRunning);
            game.Click("Collection").Await<CollectionCanvas>();

            game.Click("Home").Click("LEVEL 12").AwaitPlay();
            Assert.False(game.IsOpen<MainMenuCanvas>());
            game.Click<GameplayCanvas>(hud => hud.settingBtn).Click<SettingPopup>(settings => settings.homeButton).AwaitHome();
        }
    }

    [Fact]
    public void After_the_last_level_home_says_coming_soon_and_cannot_be_played()
    {
        using var game = TestGame.AtHome(CONSTANTS.MAX_LEVEL + 1);

        Assert.True(game.Shows("COMING SOON!"));
        Assert.False(game.CanClick(game.Await<HomeCanvas>().playBtn));
    }

    /// <summary>
    /// Indexes count from zero, so the save prepared for level 12 holds 11. That value must survive
    /// refused input, while 54 is the highest index taken here.
    /// </summary>
    [Theory]
    [InlineData("54", 54)]
    [InlineData("55", 11)]
    [InlineData("-1", 11)]
    [InlineData("x", 11)]
    public void The_debug_panel_takes_only_a_level_index(string typed, int index)
    {
        using var game = new TestGame { Launch = Game.LaunchDebug }.PrepareSave(12).Start();
        game.Step().Click<InitCanvas>(start => start.startButton).AwaitHome();
        var panel = game.Await<Debug_HomeCanvas>();

        game.Click(panel.foldOut.activeBtn);
        panel.levelInputField.Text = typed;
        game.Click(panel.startLevelBtn);

        Assert.Equal(index, game.Save.user.normalLevelIndex);
    }
}

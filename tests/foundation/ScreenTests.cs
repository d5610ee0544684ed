/*
 * Drives the UIManager through stepped frames to check how screens open, take clicks, hide and
 * close. Two small screens, Menu and Offer, are registered as templates and count what reaches
 * them, and the tests compare those counters with what the manager reports. Time moves as a test
 * steps the game, so a test can stop in the middle of a show or a hide. Shown skips past the show,
 * while Press clicks without waiting for it.
 */
using Quayside.Content;
using Quayside.Harness;
using static Quayside.Content.Theme;

namespace Quayside.Foundation.Tests;

public sealed class ScreenTests : IDisposable
{
    const float Settle = 0.5f;

    readonly TestGame game = Services.Start(null, Template.Of(BuildMenu), Template.Of(BuildOffer));
    /// <summary>
    /// The order of these two fields matters: initializers run from top to bottom, and the manager
    /// read here is put on the stage by the launch above.
    /// </summary>
    readonly UIManager ui = UIManager.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_takes_clicks_once_it_is_shown_and_closes_when_its_hide_has_ended()
    {
        var offer = ui.OpenUI<Offer>();
        // The popup is still springing in, so this press must give neither a purchase nor a sound;
        // the list of sounds below holds a single click.
        Press(offer.Buy);
        Assert.Equal(0, offer.Purchases);

        game.Run(Settle);
        Press(offer.Buy);
        Assert.Equal((1, true), (offer.Purchases, ui.IsOpened<Offer>()));
        Assert.Equal(["popup-show", "click", "popup-hide"], game.Sounds);

        game.Run(Settle);
        Assert.False(ui.IsOpened<Offer>());
        Assert.Null(ui.BackTopUI);
    }

    [Fact]
    public void A_second_click_on_a_hiding_popup_reaches_neither_it_nor_the_screen_behind()
    {
        var menu = ui.OpenUI<Menu>();
        var offer = Shown<Offer>();

        // The first press buys and starts the hide. The second lands on a popup that is on its way
        // out, in front of a button as large as the screen that would count the click if it fell
        // through.
        Press(offer.Buy);
        Press(offer.Buy);

        Assert.Equal((1, 0), (offer.Purchases, menu.Clicks));
        game.Run(Settle).Click(menu.Everywhere);
        Assert.Equal(1, menu.Clicks);
    }

    [Fact]
    public void A_hide_is_ignored_while_the_show_plays()
    {
        var offer = ui.OpenUI<Offer>();
        game.Step();

        ui.HideUI<Offer>();

        Assert.True(game.Run(1).CanClick(offer.Buy));
    }

    [Fact]
    public void A_popup_that_is_opened_again_while_it_hides_stays_open()
    {
        var offer = Shown<Offer>();
        offer.Hide();
        game.Step();

        ui.OpenUI<Offer>();

        Assert.True(game.Run(1).CanClick(offer.Buy));
        Assert.Equal(1, offer.Rect.Alpha);
    }

    [Theory]
    [InlineData(UIAnim.ANIM.SHOW)]
    [InlineData(UIAnim.ANIM.HIDE)]
    public void A_popup_whose_tweens_are_killed_can_still_be_clicked_and_hidden(UIAnim.ANIM killed)
    {
        var offer = Shown<Offer>();
        // Opening a popup that is already open plays its show again, which gives the SHOW case a
        // tween to kill.
        if (killed == UIAnim.ANIM.SHOW) ui.OpenUI<Offer>();
        else offer.Hide();
        game.Run(0.1f);

        Tweens.Kill(TweenScope.General);
        game.Click(offer.Buy).Run(Settle);

        Assert.False(ui.IsOpened<Offer>());
    }

    [Fact]
    public void A_menu_that_is_made_again_stays_behind_an_older_popup()
    {
        var first = ui.OpenUI<Menu>();
        var offer = Shown<Offer>();

        ui.CloseUI<Menu>();
        // With isDestroyOnClose the close has destroyed the first menu, so this open builds a new
        // one. Placed above the popup, its full-screen button would cover Buy.
        var second = ui.OpenUI<Menu>();
        game.Step();

        Assert.Equal((false, true), (first.IsAlive, second.IsAlive));
        Assert.True(game.CanClick(offer.Buy));
    }

    [Fact]
    public void Only_open_screens_are_refreshed_and_each_once()
    {
        ui.PreloadUI<Offer>();
        var offer = ui.GetUI<Offer>();
        ui.UpdateAllUI();
        Assert.Equal((false, 0), (ui.IsOpened<Offer>(), offer.Refreshes));

        ui.OpenUI<Offer>();
        ui.OpenUI<Offer>();
        ui.UpdateAllUI();
        ui.CloseAll();
        ui.UpdateAllUI();

        // One refresh for each of the two opens and one for the first UpdateAllUI make three; the
        // call after CloseAll adds none.
        Assert.Equal((false, 3), (ui.IsOpened<Offer>(), offer.Refreshes));
    }

    [Fact]
    public void A_class_without_a_template_is_named_in_the_error() =>
        Assert.Contains(nameof(ConfirmPopup), Assert.Throws<InvalidOperationException>(() => ui.OpenUI<ConfirmPopup>()).Message);

    [Fact]
    public void The_banner_space_is_the_same_however_often_it_is_reserved()
    {
        var menu = ui.OpenUI<Menu>();

        ui.UpdateBannerSpace(true);
        // A second reservation must not take another 168 off the height.
        ui.UpdateBannerSpace(true);
        Assert.Equal(Display.Height - 168, menu.Rect.Size.Y);

        ui.UpdateBannerSpace(false);
        Assert.Equal(Display.Height, menu.Rect.Size.Y);
    }

    [Fact]
    public void A_confirm_popup_runs_the_action_at_the_clicked_index_if_there_is_one()
    {
        UIButton[] buttons = [TextButton("Yes", Tone.Green, 0), TextButton("No", Tone.Blue, 1), TextButton("Later", Tone.Blue, 2)];
        string chosen = "";
        List<Action> actions = [() => chosen += "yes", () => chosen += "no"];
        ui.OpenUIDirectly(Template.Of(() => Popup("Sure?", buttons).For(new ConfirmPopup { groupButtons = buttons })), actions);

        // "Later" has index 2 and the list of actions ends at 1, so its click gives a haptic but
        // runs nothing and leaves the popup open for "No".
        game.Run(Settle).Click("Later").Click("No");

        Assert.Equal(("no", 2), (chosen, game.Haptics.Count));
    }

    [Fact]
    public void The_back_key_runs_the_back_step_of_the_newest_open_screen_that_takes_it()
    {
        var menu = ui.OpenUI<Menu>();
        Shown<Offer>();

        game.Press(Key.Escape).Run(Settle);
        Assert.Equal((false, 0), (ui.IsOpened<Offer>(), menu.Backs));

        // With the popup gone both keys reach the menu, whose BackKey counts them without closing
        // it.
        game.Press(Key.Escape).Press(Key.Backspace);
        Assert.Equal(2, menu.Backs);
    }

    static Menu BuildMenu() =>
        FullScreen(UiLayer.Menus, new Button().Stretched().As(out var button))
            .For(new Menu { Everywhere = button, isDestroyOnClose = true });

    static Offer BuildOffer() => Popup("Offer", TextButton("Buy", Tone.Green).As(out var buy)).For(new Offer { Buy = buy });

    T Shown<T>() where T : UICanvas
    {
        var screen = ui.OpenUI<T>();
        game.Run(Settle);
        return screen;
    }

    /// <summary>Clicks at once, whether or not the item is ready for it.</summary>
    void Press(ISceneItem item) => game.Step().ClickAt(TestGame.Middle(item));

    sealed class Menu : UICanvas
    {
        public required Button Everywhere;
        public int Clicks;
        public int Backs;

        public override bool BackKey()
        {
            Backs++;
            return true;
        }

        protected override void OnCreate() => Everywhere.Clicked += () => Clicks++;
    }

    sealed class Offer : BasePopup
    {
        public required UIButton Buy;
        public int Purchases;
        public int Refreshes;

        public override void UpdateUI() => Refreshes++;

        protected override void OnCreate() => Buy._OnClick += _ =>
        {
            Purchases++;
            Hide();
        };
    }
}

/*
 * Runs the popup kit's scene and checks its popups, tooltip, held button and flying drops. Each
 * test launches the scene and steps it once, then acts through clicks or directly on the
 * PopupManager and DropItemController instances. Animations advance only as the test runs the
 * game, so the checks fall at chosen moments: just after the start, midway, and after 0.3 s, when
 * a popup has come to rest.
 */
using Morvane.Utils;
using Quayside.Workshop.Kit;
using UI.BuildSkin;

namespace Quayside.Workshop.Tests;

public sealed class PopupKitTests : IDisposable
{
    static readonly Vector3 Middle = new(Display.Size / 2, 0);

    readonly TestGame game = new TestGame { Launch = KitScene.Launch }.Start().Step();

    /// <summary>
    /// Looked up at each use, because every test launches a scene with its own controllers.
    /// </summary>
    static PopupManager Popups => PopupManager.Instance!;
    static DropItemController Drops => DropItemController.Instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Up", 0, 1)]
    [InlineData("Down", 0, -1)]
    [InlineData("Left", -1, 0)]
    [InlineData("Right", 1, 0)]
    public void A_slide_comes_in_and_goes_out_the_way_that_it_is_named(string style, int x, int y)
    {
        var popup = game.Click(style).Await<PopupController>();
        // The way still to go gives the direction: a popup named Up starts below the middle, so
        // the vector from it to the middle is (0, 1, 0).
        Assert.Equal(new Vector3(x, y, 0), (Middle - popup.content!.Position).Normalized());

        game.Run(0.3f);
        Assert.Equal((Middle, 1, false), (popup.content.Position, popup.bgAlpha!.Alpha, popup.OnAction));

        // The same button closes the open popup. It leaves onwards in the same direction, so the
        // vector is now taken from the middle to the content.
        game.Click(style).Run(0.1f);
        Assert.Equal(new Vector3(x, y, 0), (popup.content.Position - Middle).Normalized());
        Assert.InRange(popup.bgAlpha.Alpha, 0.1f, 0.9f);

        game.Run(0.2f);
        Assert.False(Popups.HasPopupActive());
    }

    [Fact]
    public void A_scaling_popup_overshoots_and_ignores_requests_until_it_rests()
    {
        List<string> calls = [];
        var popup = Popups.CreateInstance<PopupController>()!;
        // Keeps the popup alive after closing, so that it can be opened again below.
        popup.closeDestroy = false;

        popup.Open(PopupAction.OpenScale, () => calls.Add("opened"));
        Assert.Equal(0.1f, popup.content!.LocalScale.X);
        // The opening is still under way, so this request is dropped together with its callback.
        popup.Close(PopupAction.None, () => calls.Add("lost"));
        game.Step(0.05f);
        Assert.Equal(1.1f, popup.content.LocalScale.X, 0.001f);

        game.Run(0.25f);
        popup.Close(PopupAction.CloseScale, () => calls.Add("closed"));
        popup.Open(PopupAction.OpenScale, () => calls.Add("lost"));
        game.Run(0.3f);
        Assert.Equal((true, false, Vector3.One), (popup.IsAlive, popup.IsActive(), popup.content.LocalScale));

        // No time passes before the checks, so without an animation the callback has to run within
        // Open itself.
        popup.Open(PopupAction.None, () => calls.Add("at once"));
        Assert.Equal(["opened", "closed", "at once"], calls);
        Assert.Equal((true, 1), (popup.IsActive(), popup.bgAlpha!.Alpha));
    }

    [Fact]
    public void The_manager_closes_one_popup_or_all_and_reports_a_missing_template()
    {
        var sample = Popups.CreateInstance<PopupController>()!;
        var offer = Popups.CreateInstance<PopupUnlockSkinBuyGoldCtrl>()!;

        // Only the popup of the named type goes; the sample stays until CloseAll.
        Popups.CloseInstance<PopupUnlockSkinBuyGoldCtrl>();
        game.Run(0.3f);
        Assert.Equal((true, false), (sample.IsAlive, offer.IsAlive));

        Popups.CloseAll();
        game.Run(0.3f);
        Assert.False(Popups.HasPopupActive());

        Assert.Null(Popups.CreateInstance<ButtonControl>());
        Assert.Equal("MISSING PREFAB: Morvane.Utils.ButtonControl", game.ExpectError());
    }

    [Fact]
    public void The_tooltip_outlives_the_tap_that_opens_it_but_not_the_next()
    {
        var tooltip = game.Click(Shown(Art.DailyGift).Single()).Run(1).Await<PopupRewardInfoCtrl>();
        Assert.Equal(["1000", "x3", "x2"], tooltip.listRwItemUILayoutCenter.Owner.AllInTree<Label>().Select(label => label.Text));

        game.Click(Shown(Art.Bundle4).Single());
        // Single also proves that the second tap has closed the first tooltip.
        var next = Assert.Single(Stage.FindAll<PopupRewardInfoCtrl>());
        Assert.Same(next.listRwItemUILayoutLeft, Assert.Single(next.Owner.AllInTree<Layout>(), layout => layout.IsRunning));

        game.ClickAt(Vector2.One);
        Assert.False(Popups.HasPopupActive());
    }

    [Fact]
    public void A_held_button_stays_small_and_repeats_in_real_time_until_it_is_let_go()
    {
        var facade = Stage.Add(new CountingFacade());
        var button = Stage.FindAll<ButtonControl>().Last();
        // Game time stands still from here on, so repeats can come only from real time.
        Clock.Scale = 0;

        // The first, short hold must not leave a second run of repeats behind.
        game.Click(button);
        Input.PostPress(TestGame.Middle(button));
        game.Run(0.45f);
        // The click and the new press make two, and after 0.45 s the hold has not yet repeated.
        Assert.Equal((2, 0.9f), (facade.Vibrations, button.Owner.LocalScale.X));

        game.Run(0.33f);
        Input.PostRelease(TestGame.Middle(button));
        game.Run(1);
        // The hold of 0.78 s in all brings the count to 5. A repeat that outlived the release, or
        // a second run of them, would push it higher within the last second.
        Assert.Equal((5, 1), (facade.Vibrations, button.Owner.LocalScale.X));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 9)]
    public void A_drop_sounds_each_icon_and_calls_back_once_the_bag_has_left(int amount, int icons)
    {
        double start = Clock.Time;
        double? end = null;

        Drops.DropHeart(amount, () => end = Clock.Time);
        Assert.Equal(icons, Drops.dropArea.Children.Count);

        game.RunUntil(() => end is not null);
        // Each further icon adds 0.1 s: one icon takes 1.7 s and nine take 2.5 s. An amount of 0
        // still sends one icon.
        Assert.Equal(1.7 + 0.1 * (icons - 1), end!.Value - start, 0.1);
        Assert.Equal(Enumerable.Repeat("coin", icons), game.Sounds);
        Assert.All(Drops.dropArea.Children, icon => Assert.Equal((false, Drops.dstPosBagActive.Position), (icon.Active, icon.Position)));
        Assert.Empty(Shown(Art.Bag));
    }

    [Fact]
    public void Drops_at_one_time_have_a_bag_each_and_later_ones_reuse_them()
    {
        game.Click("Gold").Click("Hearts");
        Assert.Equal(2, Shown(Art.Bag).Count());

        game.Run(3).Click("Gold");
        // Used bags and icons stay as children, so a third drop that made its own bag would raise
        // the count to 3.
        Assert.Equal((2, 14), (Drops.dstPosBagArea.Children.Count, Drops.dropArea.Children.Count));
    }

    [Fact]
    public void The_gold_popup_runs_its_unlock_action_only_while_the_button_is_active()
    {
        int unlocks = 0;
        var offer = game.Click("Unlock a skin").Run(0.3f).Await<PopupUnlockSkinBuyGoldCtrl>();
        offer._unlockFunc = () => unlocks++;
        game.Click("2500");

        // Unlock is called directly, past the button, so the count stays at 1 only if the method
        // itself looks at whether the button is active.
        offer.btnUnlockActive.Active = false;
        offer.Unlock();
        game.Run(0.3f);

        Assert.Equal((1, false), (unlocks, offer.IsAlive));
    }

    static IEnumerable<Image> Shown(Sprite sprite) => Stage.FindAll<Image>().Where(image => image.Sprite == sprite);

    sealed class CountingFacade : AudioManager
    {
        public int Vibrations { get; private set; }

        public override void TriggerLightVibrate() => Vibrations++;
    }
}

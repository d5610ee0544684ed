/*
 * Posts the back key to a running game and checks what it closes, opens or leaves alone. Timing
 * carries these tests: a press while a popup springs in, a wheel spins or a video runs must do
 * nothing, and the same press must work once that is over. Ignores checks the first half and also
 * lets a second pass, after which the popup is ready for the press that closes it.
 */
using Ads.Local;
using Quayside.Harness;
using UI;
using static Quayside.Screens.Tests.LevelScreens;

namespace Quayside.Screens.Tests;

/// <summary>Escape and Backspace as the back key of a phone, posted as the host posts them.</summary>
public class BackKeyTests
{
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void At_home_it_closes_the_topmost_popup_that_takes_input_and_otherwise_does_nothing(Key back)
    {
        using var game = TestGame.AtHome();

        game.Press(back).Press(back).Run(1);
        Assert.True(game.IsOpen<HomeCanvas>());
        Assert.False(game.IsOpen<BasePopup>());

        game.Click<HomeCanvas>(home => home.spinWheelBtn);
        var wheel = game.Await<SpinWheelPopup>();
        Ignores(game, back, wheel, "a popup that is still springing in");

        var noAds = UIManager.Ins.OpenUI<RemoveAdsPopup>();
        game.Run(1).Press(back).AwaitGone<RemoveAdsPopup>();
        Assert.True(wheel.IsUp, "only the topmost popup closes");

        game.Press(back).AwaitGone<SpinWheelPopup>().Press(back).Run(1);
        Assert.True(game.IsOpen<HomeCanvas>());
        Assert.False(noAds.IsRunning);
    }

    [Fact]
    public void A_spinning_wheel_and_a_running_ad_ignore_it_until_they_are_done()
    {
        using var game = TestGame.AtHome().Click<HomeCanvas>(home => home.spinWheelBtn);
        var wheel = game.Await<SpinWheelPopup>();

        Ignores(game.Click("Daily Free").Run(1), Key.Escape, wheel, "the wheel spins");
        game.Run(5).Click("0/2");

        var card = game.Await<AdCard>();
        game.Run(1).Press(Key.Escape).Run(1);
        Assert.True(card.IsAlive && !card.IsClosed, "the video runs");
        // The key that was ignored during the video closes the card once it counts as watched, and
        // the paid spin below shows that the reward was still given.
        game.RunUntil(() => card.IsWatched).Press(Key.Escape).RunUntil(() => !card.IsAlive);

        Ignores(game.Run(1), Key.Escape, wheel, "the paid spin spins");
        game.Run(6).Press(Key.Escape).AwaitGone<SpinWheelPopup>();
    }

    [Fact]
    public void In_a_level_it_opens_the_settings_as_the_gear_does_and_closes_them_again()
    {
        using var game = TestGame.On(OneBoat, level: 3);

        game.Press(Key.Escape);
        Ignores(game, Key.Escape, game.Await<SettingPopup>(), "the settings spring in");

        game.Press(Key.Escape).AwaitGone<SettingPopup>().Run(0.5f);
        Assert.True(game.Hud.IsUp);
        Assert.True(game.Level.AcceptsTaps);
    }

    /// <summary>The popup stays, and its close button was not pressed.</summary>
    static void Ignores(TestGame game, Key key, UISCanvas popup, string because)
    {
        // Cleared first, since the sound of an earlier close would otherwise count against this
        // press. The sound also gives away a popup that has begun to close but is still up.
        game.Sounds.Clear();
        game.Press(key).Run(1);
        Assert.True(popup.IsUp && !game.Sounds.Contains("popup-hide"), because);
    }
}

/*
 * Checks how the themed button and popup answer to pointer input. The first test posts a press and
 * a release separately to look at the button between them; the second opens a popup over the
 * running game and clicks its window and then its background.
 */
using Quayside.Content;
using Quayside.Harness;
using static Quayside.Content.Theme;

namespace Quayside.Screens.Tests;

public class ThemeTests
{
    [Fact]
    public void A_held_button_sinks_and_a_release_on_its_rim_still_clicks()
    {
        using var game = TestGame.Empty();
        var button = Stage.Add(TextSlab("Go", Tone.Green));
        int clicks = 0;
        button.Clicked += () => clicks++;
        // One unit inside the corner: covered at rest, but outside the button once it has shrunk
        // under the press.
        var rim = button.Rect.ScreenBounds.Max - Vector2.One;

        Input.PostPress(rim);
        game.Run(0.2f);
        Assert.False(button.Rect.Contains(rim));

        Input.PostRelease(rim);
        game.Run(0.5f);
        Assert.Equal(1, clicks);
        Assert.Equal(1, button.Rect.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void A_popup_is_closed_by_its_background_down_to_the_banner_space_but_not_by_its_window()
    {
        using var game = new TestGame { Launch = Game.Launch }.Start().Run(8);
        UIManager.Ins.UpdateBannerSpace(true);
        var popup = UIManager.Ins.OpenUIDirectly(Template.Of(() => Popup("Title", Caption("Words")).For(new BasePopup())));

        game.Run(1).ClickAt(Display.Size / 2).Run(1);
        Assert.True(popup.Owner.Active);
        // A point in the very corner, within the space kept for the banner, must still belong to
        // the background.
        Assert.True(popup.backgroundCloseButton!.Rect.Contains(Vector2.One));

        game.ClickAt(new(20, 600)).Run(1);
        Assert.False(popup.Owner.Active);
    }
}

/*
 * Asks the hover check about points on the screen in three situations: an untouched level, a boat
 * that has just been tapped, and a popup lying over the level. Points come from the camera for
 * things in the world and from the middle of their element for the interface.
 */
namespace Quayside.Gameplay.Tests;

/// <summary>Where the pointer shows the hand: wherever a press would do something, and nowhere else.</summary>
public class HoverTests
{
    [Fact]
    public void The_hand_shows_over_buttons_waiting_boats_and_locked_docks_that_nothing_covers()
    {
        using var game = TestGame.On(new Fixture("RRRRBBBB").Row("R4 B4"));
        var (red, blue) = (game.Boat("R4"), game.Boat("B4"));
        var gear = TestGame.Middle(game.Await<GameplayCanvas>().settingBtn);
        var locked = game.Level.Camera.WorldToScreen(game.Level.Slots.First(dock => dock.IsLock).Tf.Position).XY();
        var sea = game.Level.Camera.WorldToScreen(new Vector3(0, 0, -4)).XY();

        Assert.True(Hover.IsPressable(game.TapPointOf(red)!.Value));
        Assert.True(Hover.IsPressable(locked));
        Assert.True(Hover.IsPressable(gear));
        Assert.False(Hover.IsPressable(sea));
        // This point lies outside the window.
        Assert.False(Hover.IsPressable(new(-200, 900)));

        // A boat on its way is past tapping.
        var bluePoint = game.TapPointOf(blue)!.Value;
        // The point was taken before the tap, since a boat under way may have no tap point left.
        game.Tap(blue).Step();
        Assert.False(Hover.IsPressable(bluePoint));

        game.Click(game.Await<GameplayCanvas>().settingBtn).Await<SettingPopup>();
        game.Run(1);
        var popup = game.Await<SettingPopup>();
        Assert.True(Hover.IsPressable(TestGame.Middle(popup.functionButtons[SettingPopup.Music])));
        // The popup may leave the boat without a tap point, so its plain screen position stands
        // in.
        Assert.False(Hover.IsPressable(game.TapPointOf(red) ?? game.ScreenPointOf(red)));
        Assert.False(Hover.IsPressable(TestGame.Middle(popup.Owner.AllInTree<Label>().First(label => label.Text == "Settings"))));
    }
}

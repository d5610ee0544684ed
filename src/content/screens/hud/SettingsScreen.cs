/*
 * Builds the settings popup: three switch lines for sound, music and vibration, and a row with the
 * rate and home buttons. Setting makes each line as a button with two looks, and the popup tells
 * the lines apart by index.
 */
using UI;

namespace Quayside.Content;

static class SettingsScreen
{
    const float RowWidth = 720;

    /// <summary>
    /// The row of buttons is also passed as groupBtnObject, so both can be shown or hidden in one
    /// step.
    /// </summary>
    public static SettingPopup Settings() =>
        Popup("Settings",
            Column(20,
                Setting(Art.Sound, "Sound", SettingPopup.Effects).As(out var sound),
                Setting(Art.Music, "Music", SettingPopup.Music).As(out var music),
                Setting(Art.Vibration, "Vibration", SettingPopup.Vibration).As(out var vibration)),
            Row(
                TextButton("Rate us", Tone.Gold, width: 460, icon: Art.Star).As(out var rate),
                TextButton("Home", Tone.Green, width: 460, icon: Art.Home).As(out var home)).As(out var group))
        .For(new SettingPopup
        {
            rateButton = rate,
            homeButton = home,
            functionButtons = [sound, music, vibration],
            groupBtnObject = group.Owner,
        });

    /// <summary>The whole line is the button.</summary>
    static UIButton Setting(Sprite icon, string name, int index)
    {
        var line = Pressable(Panel(Art.Slot, RowWidth, 148,
            Icon(Art.RoundBlue, 112).With(Icon(icon, 72).At(0, 4)).At(Pin.Left, 80, -4),
            Brown(name, 60).Pivoted(Pin.Left).At(Pin.Left, 160, -2),
            new Image(Art.SwitchOn).At(Pin.Right, -116, -4).As(out var lever)));

        // The sprites are in the order of the states: 0 is off and 1 is on. The empty lists leave
        // colour and type without an entry for either state.
        var states = new UIButtonComponent.ImageState { Image = lever, Sprites = [Art.SwitchOff, Art.SwitchOn], Colors = [], Types = [] };
        // The button, its wrapper and its state component share one owner, the whole line.
        return new()
        {
            Owner = line.Owner,
            button = line,
            indexID = index,
            buttonComponents = [new ImageStateButtonComponent { Owner = line.Owner, Data = [states] }],
        };
    }
}

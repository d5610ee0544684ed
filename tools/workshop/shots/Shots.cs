/*
 * Lays the theme's widgets out on one sheet, on an empty stage, and snaps them in a single
 * picture. Parts that need a value or a click are handed out through out variables while the sheet
 * is built, and are filled in once it is on the stage. Snap names become file names in one folder,
 * so a name used twice, in any scene, overwrites the earlier picture.
 */
using static Quayside.Content.Theme;

namespace Quayside.Workshop;

/// <summary>Every public method is a scene for the <see cref="Studio"/>: it plays a game and snaps what it wants kept.</summary>
static partial class Shots
{
    /// <summary>The theme's pieces side by side.</summary>
    public static void ThemeSampler(Studio studio)
    {
        using var game = TestGame.Empty();
        Stage.Add(Sheet(Seaside(), Dimmer(), ConfettiShower(), Column(
            Row(IconSlab(Art.Gear, Tone.Blue), Pill(Outlined("LEVEL 32", 60), 340),
                GoldPill(out var gold, out _, Pressable(PlusBadge(80)))),
            Headline("ALL ABOARD!"),
            Ribbon(Outlined("Ribbon", 76, Tone.Red.Edge)),
            Plaque(Title("Plaque")),
            Row(TextSlab("300", Tone.Green, icon: Art.Coin), TextSlab("Free", Tone.Blue, icon: Art.Video), CloseButton()),
            Row(TextSlab("Gold", Tone.Gold, 220, 110), TextSlab("Red", Tone.Red, 220, 110), TextSlab("Grey", Tone.Grey, 220, 110)),
            Row(
                IconSlab(Art.ItemRefresh, Tone.Blue, 170).With(Badge(out _, "2")),
                IconSlab(Art.ItemClear, Tone.Blue, 170).With(PlusBadge().OnCorner()),
                IconSlab(Art.ItemSort, Tone.Blue, 170).With(AlertBadge())),
            Row([.. new[] { Art.Card, Art.CardActive, Art.CardClaimed, Art.CardBlue }.Select(Card)]),
            ProgressBar(700).As(out var bar),
            Row(Switch(), Switch().As(out var on), Checkbox().As(out var ticked), DropdownField(360).As(out var dropdown))).At(0, 50)));
        (gold.Text, bar.Value, on.IsOn, ticked.IsOn) = ("1240", 0.6f, true, true);
        // The options are added before the click, so that the dropdown is open with both of them
        // in the picture.
        dropdown.AddOptions(["Selection", "Success"]);
        game.Run(1).Click(dropdown);
        studio.Snap("theme");

        // The cards differ only in their face, so the four sprites can be passed through Select.
        // Being a local function, it is not public and Studio does not take it for a scene.
        static Image Card(Sprite face) => Panel(face, 210, 230, Icon(Art.ItemGold, 120).At(0, 36), Brown("x200").At(0, -56));
    }
}

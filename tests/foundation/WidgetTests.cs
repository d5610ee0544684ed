/*
 * Checks three widgets apart from the game's own screens: the look of a button in each state, a
 * row of item slots and a dropdown. The first works on bare objects; the other two start an empty
 * TestGame, because they read the shown texts or click on the stage.
 */
using Ovik.Utilitys;
using Quayside.Content;
using Quayside.Harness;
using static Quayside.Content.Theme;

namespace Quayside.Foundation.Tests;

public class WidgetTests
{
    [Fact]
    public void A_state_beyond_an_array_leaves_only_that_property_alone()
    {
        var image = new Image();
        var look = new ImageStateButtonComponent { Data = [new() { Image = image, Sprites = [Art.Alert, Art.Coin] }] };

        look.SetState(UIButton.STATE.DISABLE);
        Assert.Equal((Art.Alert, 1 / 3f, false), (image.Sprite, image.Color.R, image.CatchesPointer));

        // SELECTING has no entry among the two sprites, so Alert stays from the state before,
        // while the colour and the pointer catching still change.
        look.SetState(UIButton.STATE.SELECTING);
        Assert.Equal((Art.Alert, Color.White, true), (image.Sprite, image.Color, image.CatchesPointer));
    }

    [Fact]
    public void Item_slots_without_data_are_hidden()
    {
        using var game = TestGame.Empty();
        UIItem[] slots = [Slot(), Slot(), Slot()];
        var items = Stage.Add(new UIItemsCanvasComponent { UIItems = slots }.With(slots));

        items.Set([new(Art.Coin, 5, Color.White), new(Art.Coin, 300, Color.White) { isHaveX = false }]);

        Assert.Equal(["x5", "300"], game.Texts);

        static UIItem Slot() =>
            new UIItem { icon = new Image().As(out var icon), quantityText = Brown("?").As(out var text) }.With(icon, text);
    }

    [Fact]
    public void A_dropdown_reports_every_closing_of_its_list_but_only_a_new_value_as_a_change()
    {
        using var game = TestGame.Empty();
        // Declared ahead of the field because the option list refers to it. The lambda reads the
        // variable when a list is made, by which time it has been set.
        UIDropdown? indexed = null;
        var field = new Dropdown
        {
            Caption = Brown(""),
            OptionList = () => (UiRect)Column().At(0, -300).Having(new UIDropdownShow { dropDown = indexed! }).Owner,
            OptionButton = option => TextSlab(option, Tone.Blue),
        };
        indexed = new() { Owner = field.Sized(300, 100).Owner, dropdown = field, indexID = 7 };
        Stage.Add(Sheet(field));
        indexed.AddOptions(["Red", "Blue"]);
        List<string> reports = [];
        indexed._OnItemClick += (index, value) => reports.Add($"closed {index} {value}");
        indexed._OnValueChange += (index, value) => reports.Add($"changed {index} {value}");

        // Red is already the value, at index 0, so picking it only closes the list; Blue reports
        // the change first and the closing after it.
        game.Click(field).Click("Red").Step().Click(field).Click("Blue").Step();

        Assert.Equal(["closed 7 0", "changed 7 1", "closed 7 1"], reports);
    }
}

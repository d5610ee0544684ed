/*
 * Builds the building bar and keeps it in step with the manager. Build makes a card per type, then
 * hooks Refresh to the manager's two change events, and Refresh reads the mode and the chosen type
 * afresh whenever it runs. Cards call the manager directly, while the key slabs post keyboard
 * input and so work through whatever listens for those keys.
 */
using GridBuilding;
using static Quayside.Content.Theme;

namespace Quayside.Workshop.Building;

/// <summary>The types and the keys along the bottom, and at the top a line that says what to do.</summary>
static class BuildingBar
{
    public static UiRect Build(GridBuildingManager manager)
    {
        var types = manager.GetPlacedObjectDataList();
        var cards = types.ConvertAll(Card);
        var hint = Outlined("", 46);
        var typeRow = Row(12, [.. cards]);
        manager.OnSelectedChanged += Refresh;
        manager.OnBuildingModeChanged += Refresh;
        // The events tell of changes, so without this first call the hint would stay empty until
        // one came.
        Refresh();

        return Sheet(
            Pill(hint, 980, 100).At(Pin.Top, 0, -90),
            Panel(Art.PopupFrame, 1240, 640, Column(18,
                typeRow,
                Row(12,
                    KeySlab(Key.B, "Build", Tone.Gold),
                    KeySlab(Key.Q, "Next", Tone.Purple),
                    KeySlab(Key.R, "Turn", Tone.Purple),
                    KeySlab(Key.F, "Place", Tone.Green),
                    KeySlab(Key.D, "Delete", Tone.Red))).At(0, 66)).At(Pin.Bottom, 0, 170).Having(new Button()));

        Image Card(BuildingUnitData type)
        {
            var card = Panel(Art.Card, 196, 240,
                Icon(type.Sprite, 136).At(0, 36),
                Brown(type.Name, 34).Fitted(168).At(0, -64));
            Pressable(card).Doing(() => manager.ChangeCurrentObjectDataId(type.Id));
            return card;
        }

        void Refresh()
        {
            var chosen = manager.CurrentBuildingUnitData;
            // The mode is tested first, so a type that is still chosen does not show its rule
            // outside building mode.
            hint.Text = !manager.IsOnBuildingMode ? "Press B to start building"
                : chosen is null ? "Click a cell and pick a building"
                : Rule(chosen);
            (typeRow.Rect.Interactable, typeRow.Rect.Alpha) = (manager.IsOnBuildingMode, manager.IsOnBuildingMode ? 1 : 0.55f);
            // Pairs by position, which holds because ConvertAll made the cards in the order of the
            // types.
            foreach (var (card, type) in cards.Zip(types)) card.Sprite = type == chosen ? Art.CardActive : Art.Card;
        }
    }

    static Button KeySlab(Key key, string action, Tone tone) =>
        Slab(tone, 196, 164, Outlined($"{key}", 68, tone.Edge).At(0, 24), Outlined(action, 38, tone.Edge).At(0, -34))
            .Doing(() => Input.PostKey(key));

    /// <summary>
    /// For the Lighthouse this gives "Lighthouse: 1 x 1 on land, touching 2 water".
    /// </summary>
    static string Rule(BuildingUnitData type) =>
        $"{type.Name}: {type.Width} x {type.Height} on {Word(type.BelowSurfaceType)}"
        + (type.CheckAdjacentCells ? $", touching {type.MinAdjacentCells} {Word(type.AdjacentSurfaceType)}" : "");

    static string Word(GridSurfaceType surface) => surface == GridSurfaceType.Water ? "water" : "land";
}

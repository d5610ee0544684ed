/*
 * Turns one table of ships into the skin manager's settings, pairing each ship's skin entry with a
 * template that shows its meshes.
 */
using UI.BuildSkin;

namespace Quayside.Content;

/// <summary>The collection: one ship with four skins. The prices make a skin take 12 to 19 seconds of holding.</summary>
static class Skins
{
    /// <summary>
    /// A ship's place here is its level, so reordering the rows renumbers the skins. Lazy builds
    /// the meshes on first use and keeps them for later views.
    /// </summary>
    static readonly (string Name, Sprite Icon, Lazy<Mesh[]> Parts, int[] Prices)[] All =
    [
        ("Harbour Tug", Art.ShipTug, new(ShowShips.Tug), []),
        ("River Steamer", Art.ShipSteamer, new(ShowShips.Steamer), [80, 100, 60, 60]),
        ("Golden Galleon", Art.ShipGalleon, new(ShowShips.Galleon), [120, 80, 100, 150]),
        ("Ocean Liner", Art.ShipLiner, new(ShowShips.Liner), [200, 160, 160, 120]),
    ];

    /// <summary>
    /// Parts.Value is read inside the lambda, so listing the ships does not itself build their
    /// meshes.
    /// </summary>
    public static SkinManager Manager() => new()
    {
        configModel = new()
        {
            levelUnlock = 2,
            ships = [new([.. All.Select((_, level) => Skin(level))],
                [.. All.Select(skin => Template.Of(() => ShowShipView.Of(skin.Parts.Value), skin.Name))])],
        },
    };

    /// <summary>
    /// An empty price list makes a ship free. The prices are copied, which keeps the table apart
    /// from the model's own list.
    /// </summary>
    static SkinItemCfModel Skin(int level) => new()
    {
        level = level,
        name = All[level].Name,
        icon = All[level].Icon,
        frame = Art.ItemFrame,
        unlockType = All[level].Prices is [] ? SkinUnlockType.Free : SkinUnlockType.Build,
        listBuildPrice = [.. All[level].Prices],
    };
}

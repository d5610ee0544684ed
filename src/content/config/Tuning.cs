/*
 * Gathers the speeds, level thresholds, rewards and looks that the game runs on. The speeds are
 * fixed objects shared by all runs, while Game and Gameplay build new settings on each call,
 * drawing on the catalogue, the boat models and the effects.
 */
namespace Quayside.Content;

/// <summary>The numbers of the game. What play changes is made afresh for each run.</summary>
public static class Tuning
{
    public static readonly VehicleConfig Boats = new(speed: 22, blockingSpeed: 14);
    public static readonly StaffConfig Passengers = new(speed: 8);

    public static GameConfig Game() => new()
    {
        startInterLevel = 8,
        interCappingTime = 90,
        goHomeLevel = 6,
        goldVideoButtonShowLevel = 3,
    };

    /// <summary>
    /// Every call makes its own materials, one for each colour. Boat sizes are keyed by capacity,
    /// so two models with the same capacity would throw. The outline feature starts switched off.
    /// </summary>
    public static GameplayData Gameplay() => new()
    {
        winLevelGold = 40,
        reviveGoldCost = Catalogue.ReviveCost,
        minRandomColorLevel = 10,
        items = Catalogue.Items(),
        vehicleSize = BoatModel.All.ToDictionary(boat => boat.Capacity, boat => new Vector2(boat.Length, BoatModel.Width)),
        vehicleMaterials = Enum.GetValues<COLOR>().ToDictionary(color => color, color => new Material { Tint = Paints.Of(color) }),
        vfxs = Effects.ById,
        emojis = [.. Emojis.All.Select(emoji => emoji.PoolType)],
        gameplayUniversalRendererData = new()
        {
            Features =
            [
                new OutlineFeature { Name = "Outline", Layers = Content.Boats.Layer, Color = Ink.Gold, Width = 7, IsActive = false },
            ],
        },
    };
}

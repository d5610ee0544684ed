namespace Quayside.Content;

/// <summary>The numbers of the game. What play changes is made afresh for each run.</summary>
public static class Tuning
{
    public static readonly VehicleConfig Boats = new(speed: 22, blockingSpeed: 14);
    public static readonly StaffConfig Passengers = new(speed: 6);

    public static GameConfig Game() => new()
    {
        startInterLevel = 8,
        interCappingTime = 90,
        goHomeLevel = 6,
        goldVideoButtonShowLevel = 3,
    };

    public static GameplayData Gameplay() => new()
    {
        winLevelGold = 40,
        reviveGoldCost = Catalogue.ReviveCost,
        minRandomColorLevel = 10,
        items = Catalogue.Items(),
        vehicleSize = new() { [4] = new(1.8f, 1.1f), [6] = new(2.3f, 1.1f), [10] = new(3.2f, 1.1f) },
        vehicleMaterials = [],
        vfxs = [],
        emojis = [],
        gameplayUniversalRendererData = new(),
    };
}

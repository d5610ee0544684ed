namespace Common;

/// <summary>The tuning that gameplay and screens share.</summary>
public sealed class GameplayData
{
    public required Dictionary<COLOR, Material> vehicleMaterials;
    public required Dictionary<int, Vector2> vehicleSize;
    public required Dictionary<VFX, Template<Particles>> vfxs;
    public required Dictionary<ITEM, ItemData> items;
    public required RendererSettings gameplayUniversalRendererData;
    public required List<PoolType> emojis;
    public required int reviveGoldCost;
    public required int winLevelGold;

    /// <summary>Above this level a retry permutes the colours.</summary>
    public required int minRandomColorLevel;

    public Dictionary<COLOR, Material> VehicleMaterials => vehicleMaterials;

    /// <summary>Length and width by capacity.</summary>
    public Dictionary<int, Vector2> VehicleSize => vehicleSize;
    public Dictionary<VFX, Template<Particles>> VFXS => vfxs;
    public Dictionary<ITEM, ItemData> Items => items;

    /// <summary>Its last feature is the outline of the clear booster.</summary>
    public RendererSettings GameplayUniversalRendererData => gameplayUniversalRendererData;
    public int ReviveGoldCost => reviveGoldCost;
    public int WinLevelGold => winLevelGold;
}

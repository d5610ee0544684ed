namespace UI.BuildSkin;

/// <summary>Only free and built skins have rules; the others stay locked until something unlocks them.</summary>
public enum SkinUnlockType { Free = 0, Build = 1, Gold = 2, Level = 3, Event = 4, ComingSoon = 5 }

public sealed class SkinItemCfModel
{
    /// <summary>The skin's place in its ship, from 0.</summary>
    public required int level;
    public required string name;
    public string des = "";
    public required Sprite frame;
    public required Sprite icon;
    public required SkinUnlockType unlockType;
    public int unlockValue;

    /// <summary>What each part needs, in the order of building.</summary>
    public List<int> listBuildPrice = [];
}

public sealed class SkinCfModel
{
    /// <summary>Building opens at this level of the kit's own record.</summary>
    public int levelUnlock = 6;
    public required List<ShipCollectionData> ships;

    /// <summary>A ship's skins, and the model that shows each.</summary>
    public sealed record ShipCollectionData(
        List<SkinItemCfModel> listSkinShipConfig, List<Template<CinemaItemBuildCtrl>> listSkinShipBuild);
}

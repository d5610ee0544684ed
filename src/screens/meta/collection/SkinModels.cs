using System.Text.Json.Serialization.Metadata;
using Morvane.Utils;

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
    /// <summary>Building opens at this level of the package's own record.</summary>
    public int levelUnlock = 6;
    public required List<ShipCollectionData> ships;

    /// <summary>A ship's skins, and the model that shows each.</summary>
    public sealed record ShipCollectionData(
        List<SkinItemCfModel> listSkinShipConfig, List<Template<CinemaItemBuildCtrl>> listSkinShipBuild);
}

public sealed class SkinDbModel : IJsonRecord<SkinDbModel>
{
    public bool notifyNewShipSkin = true;
    public int currentIndexShip;

    /// <summary>In the order of the configuration; none in a new record.</summary>
    public List<ShipCollectionData>? ships;

    static JsonTypeInfo<SkinDbModel> IJsonRecord<SkinDbModel>.Form => MetaForms.Default.SkinDbModel;

    public static SkinDbModel Load() => SaveFile.Load<SkinDbModel>();
    public void Save() => SaveFile.Save(this);
}

/// <summary>How far the player has got with one ship.</summary>
public sealed class ShipCollectionData
{
    public const int NoTarget = -1;

    /// <summary>The skin being built.</summary>
    public int level = NoTarget;

    /// <summary>By part of the skin being built.</summary>
    public List<int> levelBuildProgress = [];
    public int levelSelected;

    /// <summary>Which skins are unlocked.</summary>
    public List<bool> levelStatus = [];

    /// <summary>The skin being built, or else the selected one.</summary>
    public int ShownSkin => level >= 0 ? level : levelSelected;

    /// <summary>Makes a new or stored entry fit its skins, keeping all that does fit.</summary>
    internal void FitTo(List<SkinItemCfModel> skins)
    {
        levelStatus ??= [];
        levelStatus.AddRange(skins.Skip(levelStatus.Count).Select(skin => skin.unlockType == SkinUnlockType.Free).ToArray());
        if (levelSelected < 0 || levelSelected >= skins.Count) levelSelected = 0;

        if (skins.ElementAtOrDefault(level) is not { } target || !CanBuild(target))
        {
            PickTarget(skins);
            return;
        }

        var stored = levelBuildProgress ?? [];
        levelBuildProgress = [.. target.listBuildPrice.Select((price, part) => Math.Clamp(stored.ElementAtOrDefault(part), 0, price))];
    }

    internal void PickTarget(List<SkinItemCfModel> skins)
    {
        var target = skins.Find(CanBuild);
        (level, levelBuildProgress) = (target?.level ?? NoTarget, [.. new int[target?.listBuildPrice.Count ?? 0]]);
    }

    bool CanBuild(SkinItemCfModel skin) => skin.unlockType == SkinUnlockType.Build && !levelStatus[skin.level];
}

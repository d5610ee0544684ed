namespace UI.BuildSkin;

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

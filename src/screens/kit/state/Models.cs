using System.Text.Json.Serialization.Metadata;

namespace Morvane.Utils;

/// <summary>One reward: what is granted, and how many.</summary>
public sealed record RewardItemDbModel(ITEM type, long value)
{
    public RewardItemDbModel Copy() => this with { };
    public GameData.ItemData ToItemData() => new(type, unchecked((int)value));

    /// <summary>A bundle becomes its boosters, each with the bundle's amount; anything else stays itself.</summary>
    public List<RewardItemDbModel> Expanded() => type switch
    {
        ITEM.ALL_BOOSTER => [new(ITEM.SORT_BOOSTER, value), new(ITEM.CLEAR_BOOSTER, value), new(ITEM.REFRESH_BOOSTER, value)],
        ITEM.REFRESH_CLEAR_BOOSTER => [new(ITEM.CLEAR_BOOSTER, value), new(ITEM.REFRESH_BOOSTER, value)],
        _ => [this],
    };
}

/// <summary>The look of one kind of reward.</summary>
public sealed record RewardItemCfModel(ITEM type, Sprite frame, Sprite icon);

public sealed class GameCfModel
{
    public List<RewardItemCfModel> listRwItem = [];

    public RewardItemCfModel? GetRewardItemConfig(ITEM type) => listRwItem.Find(item => item.type == type);
}

/// <summary>The package's own level record, apart from the level in the player save.</summary>
public sealed class GameDbModel : IJsonRecord<GameDbModel>
{
    public int level;

    static JsonTypeInfo<GameDbModel> IJsonRecord<GameDbModel>.Form => UI.MetaForms.Default.GameDbModel;

    public static GameDbModel Load() => SaveFile.Load<GameDbModel>();
    public void Save() => SaveFile.Save(this);
}

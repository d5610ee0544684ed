using System.Text.Json.Serialization.Metadata;

namespace Morvane.Utils;

/// <summary>The kit's own level record, apart from the level in the player save.</summary>
public sealed class GameDbModel : IJsonRecord<GameDbModel>
{
    public int level;

    static JsonTypeInfo<GameDbModel> IJsonRecord<GameDbModel>.Form => UI.MetaForms.Default.GameDbModel;

    public static GameDbModel Load() => SaveFile.Load<GameDbModel>();
    public void Save() => SaveFile.Save(this);
}

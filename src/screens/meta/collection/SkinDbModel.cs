using System.Text.Json.Serialization.Metadata;
using Morvane.Utils;

namespace UI.BuildSkin;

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

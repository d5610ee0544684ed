/*
 * Shows one ship as a row with an icon and a name, and passes the ship's index to its listeners
 * when clicked.
 */
namespace UI.BuildSkin;

public sealed class CollectionItem : Widget
{
    public required Image imgFrame;
    public required Image imgIcon;
    public required Label _name;
    public required Button button;

    int ship;

    public event Action<int>? _OnCollectionItemClick;

    public SkinItemCfModel? _config { get; private set; }

    /// <summary>
    /// May be called again on the same row: a later click reports the ship given last.
    /// </summary>
    public void InitUIData(int ship, SkinItemCfModel config) =>
        (this.ship, _config, imgIcon.Sprite, _name.Text) = (ship, config, config.icon, config.name);

    /// <summary>A row shows nothing that changes while the list is open.</summary>
    public void UpdateUIData() { }
    public void OnCollectionItemClick() => _OnCollectionItemClick?.Invoke(ship);

    protected override void OnCreate() => button.Clicked += OnCollectionItemClick;
}

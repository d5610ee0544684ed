/*
 * Fills a layout with one row per configured ship each time it opens, and hides itself when a row
 * is clicked. The rows are kept in collectionItems between openings and refilled from SkinManager,
 * so a row's position in that list is its ship's index.
 */
namespace UI.BuildSkin;

/// <summary>The list of ships, each pictured by the skin that it shows. Choosing one closes the list.</summary>
public sealed class PopupSkinCtrl : BasePopup
{
    const int NoCallback = -1;

    public required UiRect tabStage;
    public Vector2 ancPosLeft, ancPosRight, ancPosCenter;
    public required Template<CollectionItem> rowPrefab;
    public required Layout listSkinCinemaUILayout;

    int _callbackSkinCinemaIndex = NoCallback;

    public List<CollectionItem> collectionItems { get; } = [];
    public bool _onMenuAction { get; private set; }

    public override void Open(object? param)
    {
        base.Open(param);
        InitUIMenuTab();
        InitUIListSkinCinema();
    }

    public void InitUIMenuTab() => (tabStage.Active, tabStage.AnchoredPosition, _onMenuAction) = (true, ancPosCenter, false);

    public void InitUIListSkinCinema()
    {
        var skins = SkinManager.Current;
        for (int ship = 0; ship < skins.configModel.ships.Count; ship++)
        {
            // A row is created, and its click subscribed, only when the list has none for this
            // ship; reopening therefore adds no second handler.
            if (ship == collectionItems.Count)
            {
                collectionItems.Add(rowPrefab.Create(listSkinCinemaUILayout.Owner));
                collectionItems[ship]._OnCollectionItemClick += OnCollectionItemClick;
            }
            collectionItems[ship].InitUIData(ship, skins.SkinsOf(ship)[skins.Ship(ship).ShownSkin]);
        }
        listSkinCinemaUILayout.Arrange();
        // Open comes here each time, so the previous registration is removed first to keep a
        // single one.
        skins.RemoveCallbackSkinCinema(_callbackSkinCinemaIndex);
        _callbackSkinCinemaIndex = skins.AddCallbackSkinCinema(UpdateUiListSkinCinema);
    }

    public void UpdateUiListSkinCinema() => collectionItems.ForEach(row => row.UpdateUIData());
    public void OnCollectionItemClick(int ship) => Hide();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        SkinManager.Instance?.RemoveCallbackSkinCinema(_callbackSkinCinemaIndex);
    }
}

/*
 * Fills one of three layouts with a row per reward, then moves their box to the requested point
 * and shows it without animation. PopupManager creates the tooltip and calls Open on it.
 */
namespace Morvane.Utils;

public enum AnchorPos { Center = 0, Top = 1, Right = 2, Down = 3, Left = 4, TopRight = 5, RightDown = 6, DownLeft = 7, LeftTop = 8 }

/// <summary>A tooltip that lists rewards.</summary>
public sealed class PopupRewardInfoCtrl : Widget
{
    public required PopupController popupCtrl;
    public required List<RewardItemUICtrl> listRwItemUI;

    /// <summary>Makes more rows like the first.</summary>
    public required Template<RewardItemUICtrl> rwItemUIPrefab;

    /// <summary>The box that holds the three layouts.</summary>
    public required SceneObject listRwItemUIPos;

    public required Layout listRwItemUILayoutCenter, listRwItemUILayoutLeft, listRwItemUILayoutRight;

    public void Open(List<RewardItemDbModel> listRwItem, Vector3 dstPos, AnchorPos anPos)
    {
        // Only Left and Right have their own layout; the other anchors, corners included, use the
        // centre one.
        var shown = anPos switch
        {
            AnchorPos.Left => listRwItemUILayoutLeft,
            AnchorPos.Right => listRwItemUILayoutRight,
            _ => listRwItemUILayoutCenter,
        };
        foreach (var layout in (Layout[])[listRwItemUILayoutCenter, listRwItemUILayoutLeft, listRwItemUILayoutRight])
            layout.SetActive(layout == shown);

        foreach (var (index, reward) in listRwItem.Index())
        {
            // The index rises by one, so one new row at a time is enough: with three rows, the
            // fourth reward adds one.
            if (index == listRwItemUI.Count) listRwItemUI.Add(rwItemUIPrefab.Create(listRwItemUIPos));
            listRwItemUI[index].SetData(reward);
            // Rows must move to the chosen layout, as the other two are inactive.
            listRwItemUI[index].Owner.SetParent(shown.Owner);
        }

        shown.Arrange();
        listRwItemUIPos.Position = dstPos;
        popupCtrl.OpenImmediate();
    }

    public void Close() => popupCtrl.CloseImmediate();
}

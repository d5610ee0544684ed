using Morvane.Utils;

namespace UI;

/// <summary>A popup whose rewards fly from its own icons. Coming and going, it clears where the drop effect starts.</summary>
public abstract class RewardPopup : BasePopup
{
    public override void Open(object? param)
    {
        base.Open(param);
        DropRwItemController.Ins.ShowUI(false);
    }

    public override void Hide()
    {
        base.Hide();
        DropRwItemController.Ins.ShowUI(false);
    }

    public override void Close()
    {
        base.Close();
        DropRwItemController.Ins.ShowUI(false);
    }
}

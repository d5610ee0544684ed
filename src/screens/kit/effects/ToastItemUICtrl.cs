namespace Morvane.Utils;

public sealed class ToastItemUICtrl : Widget
{
    public required Label txtMsg;

    /// <summary>The group that fades.</summary>
    public UiRect cvg => Rect;
}

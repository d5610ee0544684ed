/*
 * Holds an indicator, a locking and a raycast-blocking image, which callers show or hide one by
 * one.
 */
namespace Base.UI;

/// <summary>Three images that are switched by hand, whatever the state.</summary>
public sealed class Type4ButtonComponent : UIButtonComponent
{
    public required Image IndicatorImage;
    public required Image LockingImage;
    public required Image BlockRaycastImage;

    /// <summary>
    /// UIButton calls this on its components at each state change; doing nothing keeps what the
    /// setters last chose.
    /// </summary>
    public override void SetState(UIButton.STATE state) { }

    public void SetIndicator(bool isIndicator) => IndicatorImage.SetActive(isIndicator);
    public void SetLocking(bool isLocking) => LockingImage.SetActive(isLocking);
    public void SetBlockRaycast(bool isBlockRaycast) => BlockRaycastImage.SetActive(isBlockRaycast);
}

/*
 * Adds sounds, a closing background and a raycast blocker to an animated screen. Open lets the
 * base class start the show animations and then turns the blocker on, and the end of the longest
 * show animation turns it off. Hide just starts the hide animations; the base class closes the
 * popup when the longest of them ends.
 */
namespace Base.UI;

/// <summary>The base of every popup: its background closes it, and it takes no input until it has been shown.</summary>
public class BasePopup : UISCanvas
{
    public Button? backgroundCloseButton;
    public Image? blockRaycast;

    public override void Open(object? param)
    {
        base.Open(param);
        Locator.Audio.PlaySfx(SFX_TYPE.POPUP_SHOW);
        blockRaycast?.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        Locator.Audio.PlaySfx(SFX_TYPE.POPUP_HIDE);
    }

    public void LockBgCloseInteractable(bool isLock) => backgroundCloseButton?.Interactable = !isLock;

    protected override void OnFirstFrame()
    {
        // The base class finds the longest show animation and subscribes to the animation events
        // here; without it the blocker would not be lifted.
        base.OnFirstFrame();
        backgroundCloseButton?.Clicked += Hide;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        backgroundCloseButton?.Clicked -= Hide;
    }

    protected override void OnAnimExit(int id, int anim)
    {
        base.OnAnimExit(id, anim);
        UnblockAfterShow(id, anim);
    }

    protected override void OnAnimStopped(int id, int anim)
    {
        base.OnAnimStopped(id, anim);
        UnblockAfterShow(id, anim);
    }

    void UnblockAfterShow(int id, int anim)
    {
        // Shorter animations end while others still run, so they are passed over. A stopped show
        // counts like a finished one, or the blocker would stay up.
        if (anim == (int)UIAnim.ANIM.SHOW && id == longestShowAnimId) blockRaycast?.SetActive(false);
    }
}

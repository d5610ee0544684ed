namespace Base.UI;

/// <summary>A screen that is shown and hidden by its animations. It closes itself when its longest hide animation ends.</summary>
public class UISCanvas : UICanvas
{
    public UIAnim[] anims = [];
    public Button? closeButton;
    public Propertys data = new();
    public UICanvasComponent[] canvasComponent = [];

    protected int longestHideAnimId;
    protected float longestHideAnimTime;
    protected int longestShowAnimId;
    protected float longestShowAnimTime;

    /// <summary>It is on its way out, and neither answers a click nor lets it through to what lies behind.</summary>
    public bool IsHiding => !Rect.Interactable;

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsUp => IsRunning && !IsHiding;

    protected override Button? BackButton => closeButton;

    public override void Open(object? param)
    {
        base.Open(param);
        Show();
    }

    public override void Show()
    {
        foreach (var anim in anims)
        {
            // Left to run, a hide would close the screen that has just been opened again.
            if (anim.state == UIAnim.ANIM.HIDE) anim.Stop();
            anim.Play(UIAnim.ANIM.SHOW);
        }
        foreach (var component in canvasComponent) component.Show();
    }

    public override void Hide()
    {
        foreach (var anim in anims) anim.Play(UIAnim.ANIM.HIDE);
        foreach (var component in canvasComponent) component.Hide();
    }

    public T? GetCanvasComponent<T>() where T : UICanvasComponent => canvasComponent.OfType<T>().FirstOrDefault();

    protected override void OnFirstFrame()
    {
        foreach (var anim in anims)
        {
            anim._OnAnimEnter += OnAnimEnter;
            anim._OnAnimExit += OnAnimExit;
            anim._OnAnimStopped += OnAnimStopped;
            foreach (var entry in anim.Datas)
            {
                if (entry.Id == UIAnim.ANIM.HIDE && entry.Time > longestHideAnimTime)
                    (longestHideAnimId, longestHideAnimTime) = (anim.Id, entry.Time);
                if (entry.Id == UIAnim.ANIM.SHOW && entry.Time > longestShowAnimTime)
                    (longestShowAnimId, longestShowAnimTime) = (anim.Id, entry.Time);
            }
        }
        closeButton?.Clicked += Hide;
    }

    protected override void OnDestroyed()
    {
        foreach (var anim in anims)
        {
            anim._OnAnimEnter -= OnAnimEnter;
            anim._OnAnimExit -= OnAnimExit;
            anim._OnAnimStopped -= OnAnimStopped;
        }
        closeButton?.Clicked -= Hide;
    }

    protected virtual void OnAnimEnter(int id, int anim)
    {
        if (anim == (int)UIAnim.ANIM.SHOW && data.SetActiveByAnim) this.SetActive(true);
        if (IsLongestHide(id, anim)) Rect.Interactable = false;
    }

    protected virtual void OnAnimExit(int id, int anim)
    {
        if (!IsLongestHide(id, anim)) return;

        Rect.Interactable = true;
        if (!data.SetActiveByAnim) return;

        this.SetActive(false);
        Close();
    }

    protected virtual void OnAnimStopped(int id, int anim)
    {
        if (IsLongestHide(id, anim)) Rect.Interactable = true;
    }

    bool IsLongestHide(int id, int anim) => anim == (int)UIAnim.ANIM.HIDE && id == longestHideAnimId;

    public sealed class Propertys
    {
        /// <summary>When false, the animations never activate, deactivate or close the screen.</summary>
        public bool SetActiveByAnim = true;
    }
}

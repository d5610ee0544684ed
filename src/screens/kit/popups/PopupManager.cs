namespace Morvane.Utils;

/// <summary>Makes popups from their templates under one root, and keeps the reward tooltip until the next press.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    public required SceneObject popupLocation;
    public required List<Template> listPopupPrefab;

    PopupRewardInfoCtrl? _popupRwInfo;
    int tooltipFrame;

    public T? CreateInstance<T>() where T : Component => CreateInstance<T>(popupLocation);

    /// <summary>None when no template makes that class.</summary>
    public T? CreateInstance<T>(SceneObject parent) where T : Component
    {
        if (listPopupPrefab.Find(template => template.Kind.IsAssignableTo(typeof(T))) is { } prefab) return (T)prefab.Create(parent);

        Log.Error($"MISSING PREFAB: {typeof(T).FullName}");
        return null;
    }

    public void CloseInstance<T>() where T : Component =>
        popupLocation.Children.FirstOrDefault(popup => popup.Get<T>() is not null)?.Get<PopupController>()?.ClosePopup();

    public bool HasPopupActive() => popupLocation.Children.Count > 0;

    public void CloseAll()
    {
        foreach (var popup in popupLocation.Children) popup.Get<PopupController>()?.ClosePopup();
    }

    public void OpenPopupRewardInfo(List<RewardItemDbModel> listRwItem, Vector3 dstPos, AnchorPos anPos)
    {
        DismissTooltip();
        (_popupRwInfo, tooltipFrame) = (CreateInstance<PopupRewardInfoCtrl>(), Clock.Frame);
        _popupRwInfo?.Open(listRwItem, dstPos, anPos);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsAlive) Owner.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        // A quick tap goes down and up in one frame, and must not dismiss the tooltip that it opens.
        if (Input.WasPointerPressed && Clock.Frame != tooltipFrame) DismissTooltip();
    }

    void DismissTooltip()
    {
        _popupRwInfo?.Owner.Destroy();
        _popupRwInfo = null;
    }
}

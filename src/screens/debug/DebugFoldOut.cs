namespace UI;

/// <summary>The handle that folds a debug panel out and in, and lights up while it is out.</summary>
public sealed class DebugFoldOut : Widget
{
    static readonly Color ENABLE_COLOR = new(1, 1, 1, 1);
    static readonly Color DISABLE_COLOR = new(1, 1, 1, 0);

    public required Button activeBtn;
    public required Image activeBtnImage;
    public required SceneObject contentRegion;

    public bool IsActive
    {
        get => contentRegion.Active;
        set => (contentRegion.Active, activeBtnImage.Color) = (value, value ? ENABLE_COLOR : DISABLE_COLOR);
    }

    public void OnActiveBtnClick() => IsActive = !IsActive;

    protected override void OnCreate()
    {
        IsActive = contentRegion.Active;
        activeBtn.Clicked += OnActiveBtnClick;
    }
}

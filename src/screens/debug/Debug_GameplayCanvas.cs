/*
 * Toggles scene objects and auto-run from a foldable debug panel. Gameplay connects through two
 * static members: GetMeshObject supplies the objects when the canvas opens, and _OnAutoRun hears
 * each assignment to IsAutoRun. The button handlers then flip an object's Active or the auto-run
 * flag.
 */
namespace UI;

/// <summary>Hides parts of the scene, and lets the level play itself.</summary>
public sealed class Debug_GameplayCanvas : UISCanvas
{
    public required DebugFoldOut foldOut;
    public required UIButton waterButton;
    public required List<UIButton> meshButtons;
    public required UIButton autoRunButton;
    public required SceneObject autorunTxtObj;
    public LevelDataSO? levelDataSO;

    SceneObject? waterObject;
    List<SceneObject>? meshObjects;

    static Debug_GameplayCanvas() => Runtime.ResetWith(() => (GetMeshObject, _OnAutoRun) = (null, null));

    /// <summary>Set by gameplay: the water, and then the other objects that can be hidden.</summary>
    public static Func<List<SceneObject>>? GetMeshObject { get; set; }
    public static Action<bool>? _OnAutoRun { get; set; }

    public bool IsActive { get => foldOut.IsActive; set => foldOut.IsActive = value; }

    public bool IsAutoRun
    {
        get;
        set
        {
            autorunTxtObj.Active = field = value;
            _OnAutoRun?.Invoke(value);
        }
    }

    public override void Open(object? param)
    {
        base.Open(param);
        // With a list of water, a and b, mesh index 0 flips a and index 1 flips b. An empty list
        // does not match, so the next Open asks again; once found, the objects are kept.
        if (meshObjects is null && GetMeshObject?.Invoke() is [var water, .. var others]) (waterObject, meshObjects) = (water, others);
        // Going through the setter also hides the label and tells gameplay that auto-run is off.
        IsAutoRun = false;
    }

    public void OnActiveBtnClick() => foldOut.OnActiveBtnClick();
    public void OnWaterButtonClick(int index) => Flip(waterObject);
    public void OnMeshButtonClick(int index) => Flip(meshObjects?.ElementAtOrDefault(index));
    public void OnAutoRunButtonClick(int index) => IsAutoRun = !IsAutoRun;

    protected override void OnCreate()
    {
        waterButton._OnClick += OnWaterButtonClick;
        autoRunButton._OnClick += OnAutoRunButtonClick;
        meshButtons.ForEach(button => button._OnClick += OnMeshButtonClick);
    }

    static void Flip(SceneObject? target) => target?.Active = !target.Active;
}

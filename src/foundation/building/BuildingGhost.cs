/*
 * Shows where GridBuildingManager would put the chosen building. The manager's events rebuild the
 * model and switch the cursor, while each late step moves the ghost to the cell last pointed at
 * and tints it by CanBuild. The ghost stands at the middle of that cell, and its parts are shifted
 * locally so that a turned model still covers the footprint.
 */
using static Utilities.Grid.GridConstants;

namespace GridBuilding;

/// <summary>The preview of building mode: a cursor on the grid, and above it the chosen building, tinted by whether it fits.</summary>
public sealed class BuildingGhost : Component
{
    public const string GHOST_LAYER_NAME = "Ghost";
    const float BobHeight = 0.25f, BobTime = 0.5f;

    public required RendererSettings _rendererData;
    public required Material _validMaterial, _invalidMaterial;
    public required SceneObject _visualHolderTransform;
    public required SceneObject _cursorIndicatorTransform;

    /// <summary>A square of one unit, which is stretched over the footprint if it is expandable.</summary>
    public required SceneObject _cursorIndicatorVisualTransform;

    public bool _isSnapping = true;
    public bool _isCursorIndicatorVisualExpandable;
    public float _heightOffset = 1;
    public float _animationSpeed = 15;

    Vector3 _cursorIndicatorVisualLocalPosition;
    MaterialOverride? _ghostRenderObjects;
    /// <summary>
    /// The answer shown last, so that the material changes only when CanBuild changes its answer.
    /// </summary>
    bool _isValid;
    bool isListening;
    SceneObject? _visual;

    public SceneObject Tf => Owner;

    GridBuildingManager Manager => field ??= GridBuildingManager.Ins;

    public void RefreshVisual()
    {
        _visual?.DestroyNow();
        var type = Manager.CurrentBuildingUnitData;
        _visual = type?.Visual.Create(_visualHolderTransform).Owner;
        if (_visual is not null) (_visual.LocalPosition, _visual.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

        if (_isCursorIndicatorVisualExpandable)
        {
            var (width, height) = (type?.Width ?? 1, type?.Height ?? 1);
            // The model reaches from the corner cell towards -x and -z, so its middle lies there
            // too. For 3 by 2 cells this gives -1 cell in x and -0.5 in z.
            _cursorIndicatorVisualLocalPosition = new Vector3(1 - width, 0, 1 - height) * CELL_SIZE / 2;
            _cursorIndicatorVisualTransform.LocalPosition = _cursorIndicatorVisualLocalPosition;
            _cursorIndicatorVisualTransform.LocalScale = new Vector3(width, height, height) * CELL_SIZE;
        }
        // Jumps at once, so that a new model does not glide in from the place of the last one.
        if (type is not null) UpdatePosition(instant: true);
    }

    protected override void OnFirstFrame()
    {
        BuildingUtilities.TryGetRendererFeature(_rendererData, out _ghostRenderObjects);
        // Sets material and _isValid together at the start, since UpdatePosition tints only on a
        // change.
        Tint(isValid: true);
        Tf.Position = Tf.Position with { Y = _heightOffset };

        var holder = _visualHolderTransform;
        Tween.Value(holder.Position.Y, _heightOffset + BobHeight, BobTime, y => holder.Position = holder.Position with { Y = y }, holder)
            .Loop(Tween.Forever, LoopMode.Yoyo);

        Manager.OnBuildingModeChanged += ShowCursor;
        Manager.OnSelectedChanged += RefreshVisual;
        isListening = true;
        // Both handlers run once by hand, because the manager may have changed its mode or
        // selection before the ghost subscribed.
        ShowCursor();
        RefreshVisual();
    }

    protected override void OnLateStep() => UpdatePosition(instant: _isSnapping);

    protected override void OnDestroyed()
    {
        // Asking for the manager for the first time now might create one.
        if (!isListening) return;
        Manager.OnBuildingModeChanged -= ShowCursor;
        Manager.OnSelectedChanged -= RefreshVisual;
    }

    void ShowCursor() => _cursorIndicatorTransform.Active = Manager.IsOnBuildingMode;

    void Tint(bool isValid)
    {
        _isValid = isValid;
        _ghostRenderObjects?.Material = isValid ? _validMaterial : _invalidMaterial;
    }

    void UpdatePosition(bool instant)
    {
        // Outside building mode, or before the manager has a grid, the ghost stays where it is.
        if (Manager is not { IsOnBuildingMode: true, HasGrid: true }) return;

        bool hasSelection = Manager.CurrentBuildingUnitData is not null;
        if (hasSelection && Manager.CanBuild(out _) != _isValid) Tint(!_isValid);

        // The share of the remaining way covered in this step. At speed 15 and a step of 0.02
        // seconds it is 0.3; the clamp keeps a long step from overshooting.
        float share = instant ? 1 : Math.Clamp(_animationSpeed * Clock.Delta, 0, 1);
        // The snapped position is the cell's lower corner, so half a cell leads to its middle. The
        // ghost keeps its own height.
        var centre = (Manager.GetMouseWorldSnappedPosition() + new Vector3(CELL_SIZE / 2)) with { Y = Tf.Position.Y };
        var rotation = hasSelection ? Manager.GetPlacedObjectRotation() : Quaternion.Identity;
        // The manager gives the offset along world axes, but the parts move in the ghost's turned
        // space, so the rotation is undone first. A 2 by 1 building facing Left needs one cell
        // along world z, which is one cell along its own x.
        var offset = Vector3.Transform(Manager.GetRotationOffset(), Quaternion.Conjugate(rotation)) with { Y = 0 };

        Tf.Position = Vector3.Lerp(Tf.Position, centre, share);
        Tf.Rotation = Quaternion.Lerp(Tf.Rotation, rotation, share);
        // While a type is chosen the height is passed through unchanged, because the bobbing tween
        // drives it.
        Approach(_visualHolderTransform, offset with { Y = hasSelection ? _visualHolderTransform.LocalPosition.Y : 0 });
        if (_isCursorIndicatorVisualExpandable) Approach(_cursorIndicatorVisualTransform, offset + _cursorIndicatorVisualLocalPosition);

        void Approach(SceneObject part, Vector3 target) => part.LocalPosition = Vector3.Lerp(part.LocalPosition, target, share);
    }
}

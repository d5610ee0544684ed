/*
 * Puts the building scene together and loads it. Build makes one list of types and hands it to the
 * manager's database, while each type's prefab goes into the pool data under its pool type. One
 * RendererSettings serves both the camera and the ghost, and one Placeable layer joins the floor
 * to the manager's mask. The bar comes last, since it needs the finished manager.
 */
global using BuildingGrid = Utilities.Grid.Grid<GridBuilding.GameGridCell, GridBuilding.GameGridCellData>;
using GridBuilding;
using Utilities.Grid;

namespace Quayside.Workshop.Building;

/// <summary>An island to build on, with the building manager's testing switch on.</summary>
public static class GridScene
{
    const float CameraPitch = 50, CameraDistance = 50, GhostHeight = 0.3f;

    static readonly Layers Placeable = Layers.Named("Placeable");
    /// <summary>
    /// The material override filters on this layer and the ghost's Holder sits on it, so the two
    /// must stay the same.
    /// </summary>
    static readonly Layers GhostLayer = Layers.Named(BuildingGhost.GHOST_LAYER_NAME);

    public static void Launch()
    {
        GridUtilities.LabelFont = Art.Font;
        Scenes.Register(new Scene("Grid", Build));
        Scenes.Load(0);
    }

    static ISceneItem[] Build()
    {
        var types = BuildingTypes.All();
        var data = BootScene.Data(Tuning.Gameplay(), Tuning.Game());
        // Assignment by key replaces an entry that has the same pool type, so these numbers must
        // not meet those already in use.
        foreach (var type in types) data.poolData.Units[type.PoolType] = type.Prefab!;

        var renderer = new RendererSettings { Features = [new MaterialOverride { Name = "Ghost", Layers = GhostLayer }] };
        var manager = new GridBuildingManager
        {
            _buildingUnitDatabaseSo = new() { BuildingUnitDataList = types },
            _testing = true,
            _useKeyboard = true,
            _placeableLayerMask = Placeable,
        };
        // One unit thick and centred at -0.5, so its top face lies at height 0, level with the
        // ground tiles.
        var floor = new BoxCollider { Owner = new() { Layer = Placeable }, Center = new(0, -0.5f, 0), Size = new(100, 1, 100) };
        return [data, View(renderer), new Island(), floor, manager, Ghost(renderer), BuildingBar.Build(manager)];
    }

    static Camera View(RendererSettings renderer)
    {
        var camera = new Camera { IsMain = true, Size = 15.8f, Background = Paints.Sea.Color, Renderer = renderer };
        // Placed first at the point to look at, then drawn back 50 units along its own view
        // direction. The turn has to be set before Forward is read.
        camera.Placed(new(0, 0, -2.9f), new(CameraPitch, 0, 0)).Owner.LocalPosition -= camera.Owner.Forward * CameraDistance;
        return camera;
    }

    /// <summary>
    /// The cursor hangs below the root by the same GhostHeight that is passed as _heightOffset, so
    /// change them together.
    /// </summary>
    static BuildingGhost Ghost(RendererSettings renderer) => new()
    {
        Owner = new SceneObject().With(
            new SceneObject("Holder") { Layer = GhostLayer }.As(out var holder),
            new SceneObject("Cursor").Placed(new(0, -GhostHeight, 0)).As(out var cursor).With(
                new MeshView(PlotModels.Cursor, Paints.SeeThrough).As(out var square))),
        _rendererData = renderer,
        _validMaterial = new() { Tint = Color.Hex(0x5CFFC0) },
        _invalidMaterial = new() { Tint = Color.Hex(0xFF6B63) },
        _visualHolderTransform = holder,
        _cursorIndicatorTransform = cursor,
        _cursorIndicatorVisualTransform = square.Owner,
        _isSnapping = false,
        _isCursorIndicatorVisualExpandable = true,
        _heightOffset = GhostHeight,
    };
}

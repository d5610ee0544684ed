/*
 * Runs building mode from input to placed unit. Each frame stores the world point under the
 * pressed pointer, and checks, placing, deleting and the ghost's position all work from that
 * point. OnInit must fetch the grid first; without it nothing can be built or deleted. CanBuild
 * collects the footprint that PlaceBuilding then hands to the unit, and the two events tell
 * BuildingGhost when to redraw.
 */
using System.Diagnostics.CodeAnalysis;
using Utilities.Grid;

namespace GridBuilding;

/// <summary>Building mode: pick a type, turn it, and place or delete buildings at the cell that was last pointed at.</summary>
public sealed class GridBuildingManager : Singleton<GridBuildingManager>
{
    public const string HOME_LEVEL_NAME = "L0";
    const int NoSelection = -1;

    public BuildingUnitDatabaseSO _buildingUnitDatabaseSo = new();

    /// <summary>Makes the manager start by itself.</summary>
    public bool _testing;

    public bool _useKeyboard;
    public Layers _placeableLayerMask;

    /// <summary>
    /// Refilled by CanBuild to avoid new lists on every frame. Their content holds only until the
    /// next call.
    /// </summary>
    readonly List<GameGridCell?> footprint = [], ring = [];
    Grid<GameGridCell, GameGridCellData>? _homeGrid;
    int _currentBuildingUnitDataId = NoSelection;
    Direction _currentDirection = Direction.Back;
    Vector3 _lastMousePosition;

    public event Action? OnBuildingModeChanged;
    public event Action? OnSelectedChanged;

    public bool HasGrid => _homeGrid is not null;
    public bool IsOnBuildingMode { get; private set; }
    public BuildingUnitData? CurrentBuildingUnitData { get; private set; }

    /// <summary>Something was placed or deleted since building mode was entered.</summary>
    public bool _isAnyChanged { get; private set; }

    /// <summary>
    /// Resets mode and selection without raising the events, then takes the grid from the level
    /// data.
    /// </summary>
    public void OnInit()
    {
        (IsOnBuildingMode, _currentBuildingUnitDataId, _currentDirection) = (false, NoSelection, Direction.Back);
        CurrentBuildingUnitData = null;
        _homeGrid = Locator.Level.GetLevelData<Grid<GameGridCell, GameGridCellData>>(0);
    }

    public void ToggleBuildMode()
    {
        IsOnBuildingMode = !IsOnBuildingMode;
        if (IsOnBuildingMode)
        {
            _isAnyChanged = false;
            // Starts from the screen centre, so there is a point to work with before the pointer
            // is pressed.
            BuildingUtilities.TryGetCenterScreenPosition(out _lastMousePosition, _placeableLayerMask);
        }
        // Entering and leaving both drop the selection. The mode is already switched by now, so
        // listeners to either event read the new state.
        ChangeCurrentObjectDataId(NoSelection);
        OnBuildingModeChanged?.Invoke();
    }

    public void ChangeCurrentObjectDataId(int id)
    {
        (_currentBuildingUnitDataId, _currentDirection) = (id, Direction.Back);
        // An id that no type has, such as NoSelection, leaves no type chosen, and the event is
        // still raised.
        CurrentBuildingUnitData = GetPlacedObjectDataList().Find(type => type.Id == id);
        OnSelectedChanged?.Invoke();
    }

    /// <summary>
    /// Starting from Back, the turns run Left, Forward, Right and Back again. No event is raised;
    /// the ghost reads the rotation anew in each late step.
    /// </summary>
    public void ChangePlaceDirection() => _currentDirection = BuildingUnitData.GetNextDirection(_currentDirection);

    public bool CanBuild([NotNullWhen(true)] out GameGridCell? cell)
    {
        cell = _homeGrid?.GetGridCell(_lastMousePosition);
        if (_homeGrid is null || cell is null || CurrentBuildingUnitData is not { } type) return false;

        // A place outside the grid is null and fails like an occupied or wrong surface. Left and
        // Right swap the sides, so a 2 by 3 type covers 3 by 2 cells.
        foreach (var covered in cell.GetCellsInsideUnit(_homeGrid, type.Width, type.Height, _currentDirection, footprint))
            if (covered?.CanBuild(type.BelowSurfaceType) != true) return false;
        if (!type.CheckAdjacentCells) return true;

        int matches = 0;
        // Without corners, a 2 by 2 footprint has 8 neighbours.
        cell.GetAdjacentCells(_homeGrid, type.Width, type.Height, _currentDirection, depth: 1, includingCorners: false, ring);
        foreach (var neighbour in ring)
            if (neighbour?.Data?.gridSurface?.SurfaceType == type.AdjacentSurfaceType) matches++;
        return matches >= type.MinAdjacentCells;
    }

    public void PlaceBuilding()
    {
        if (!CanBuild(out var cell) || CurrentBuildingUnitData is not { } type) return;
        // Without a template for the pool type nothing is placed and no change is recorded.
        if (Locator.Data.GetUnit<UnitTemplate>((int)type.PoolType) is not { } template) return;

        var unit = SimplePool.Spawn<BuildingUnit>(template);
        // OnInit must come before Cover: it enters the first cell and sets the position from which
        // Cover lays the skin. The footprint is still the one that CanBuild just filled.
        unit.OnInit(new BuildingUnit.Data(cell));
        unit.Cover(footprint.OfType<GameGridCell>(), GetPlacedObjectRotation(), GetRotationOffset());
        _isAnyChanged = true;
    }

    public void DeleteBuilding()
    {
        // Pointing at any covered cell is enough, since despawning also frees the unit's other
        // cells.
        if (_homeGrid?.GetGridCell(_lastMousePosition) is not { } cell || !cell.HasBuilding()) return;

        cell.DespawnGridUnits();
        _isAnyChanged = true;
    }

    /// <summary>The lower corner of the cell that was last pointed at.</summary>
    public Vector3 GetMouseWorldSnappedPosition() => _homeGrid?.GetWorldPosition(_lastMousePosition) ?? _lastMousePosition;

    public Quaternion GetPlacedObjectRotation() => Angles.Euler(0, BuildingUnitData.GetRotationAngle(_currentDirection), 0);

    public Vector3 GetRotationOffset()
    {
        if (_homeGrid is null || CurrentBuildingUnitData is not { } type) return Vector3.Zero;

        // Back turns the model by 180 degrees, so it already reaches over the footprint and needs
        // no shift. Facing Forward it reaches the other way, and a 3 by 2 type moves by 2 cells in
        // x and 1 in z.
        var (x, y) = BuildingUnitData.GetRotationOffset(type.Width, type.Height, _currentDirection);
        return new Vector3(x, 0, y) * _homeGrid.CellSize;
    }

    public List<BuildingUnitData> GetPlacedObjectDataList() => _buildingUnitDatabaseSo.BuildingUnitDataList;

    protected override void OnFirstFrame()
    {
        if (_testing) OnInit();
    }

    protected override void OnFrame()
    {
        // This key works even when _useKeyboard is off; the keys below need both that switch and
        // building mode.
        if (Input.WasPressed(Key.B)) ToggleBuildMode();
        if (!IsOnBuildingMode) return;

        // A quick click is over before the frame sees it held.
        if ((Input.IsPointerHeld || Input.WasPointerPressed) && !BuildingUtilities.IsPointerOverUIGameObject())
            BuildingUtilities.TryGetMouseWorldPosition(out _lastMousePosition, _placeableLayerMask);
        if (!_useKeyboard) return;

        if (Input.WasPressed(Key.F)) PlaceBuilding();
        if (Input.WasPressed(Key.D)) DeleteBuilding();
        if (Input.WasPressed(Key.R)) ChangePlaceDirection();
        if (Input.WasPressed(Key.Q)) SelectNext();
    }

    void SelectNext()
    {
        int next = _currentBuildingUnitDataId + 1, types = GetPlacedObjectDataList().Count;
        // NoSelection is -1, so the first step gives 0; with three types, 2 is followed by 0. The
        // ids must therefore run from 0 without gaps for each type to be reached. The check avoids
        // a remainder by zero when the list is empty.
        ChangeCurrentObjectDataId(types > 0 ? next % types : next);
    }
}

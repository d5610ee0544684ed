/*
 * Turns a text chart into the grid, its tiles and its plants. Static setup measures the chart,
 * centres the grid on the world's origin and builds the sea mesh around the ground cells. OnCreate
 * then registers the island as the level, shows the sea and fills the grid cell by cell, with Mark
 * linking a cell to its letter.
 */
using GridBuilding;
using Utilities.Grid;
using static Utilities.Grid.GridConstants;

namespace Quayside.Workshop.Building;

/// <summary>Lays the building grid out from a chart, and serves it as the level's grid.</summary>
public sealed class Island : Component, ILevelService
{
    /// <summary>As the camera sees it: ~ is water, . is ground, and T, P and B are ground under a tree, a palm and a bush.</summary>
    static readonly string[] Chart =
    [
        "~~T..T~~",
        "~T....B~",
        "~......~",
        "P.......",
        "~.......",
        "~.....P~",
        "~B...~~~",
        "~~..~~~~",
        "~~~~~~.~",
        "~~~~~P.~",
        "~~~~~~~~",
    ];

    /// <summary>
    /// Static fields are set from top to bottom, and Sea needs Chart, the sizes and Origin, so keep
    /// this order. The first row sets the width for the rest.
    /// </summary>
    static readonly int Columns = Chart[0].Length, Rows = Chart.Length;
    static readonly Vector3 Origin = new Vector3(-Columns, 0, -Rows) * CELL_SIZE / 2;
    /// <summary>
    /// Built from a grid of its own that is then dropped, since cell positions are all it takes.
    /// </summary>
    static readonly Mesh Sea = PlotModels.Sea([.. from cell in Cells(NewGrid()) where Mark(cell) != '~' select cell.WorldPos.XZ()]);

    public BuildingGrid Grid { get; } = NewGrid();

    /// <summary>
    /// The level number is ignored, and asking for a type other than the grid's gives null.
    /// </summary>
    public T? GetLevelData<T>(int level) where T : class => Grid as T;

    protected override void OnCreate()
    {
        Locator.Level = this;
        Owner.With(new MeshView(Sea, Paints.Water));
        foreach (var cell in Cells(Grid))
        {
            cell.Data!.gridSurface = Put(Mark(cell) == '~' ? Water() : Ground(isLight: (cell.X + cell.Y) % 2 == 0), cell);
            cell.Data.OnInit();
            // Water and bare ground give null here and get no plant.
            if (Mark(cell) switch { 'T' => Nature.Tree, 'P' => Nature.Palm, 'B' => Nature.FloweringBush, _ => null } is { } plant)
                cell.OnEnterCell(Put(new GridUnit().With(PlotModels.Planted(plant)), cell), 0, 1);
        }
    }

    static BuildingGrid NewGrid() => new(Columns, Rows, CELL_SIZE, Origin, () => new(), GridPlane.XZ);

    static IEnumerable<GameGridCell> Cells(BuildingGrid grid) =>
        from x in Enumerable.Range(0, Columns) from y in Enumerable.Range(0, Rows) select grid.GetGridCell(x, y)!;

    /// <summary>
    /// The chart's first row is the far edge, so rows are flipped: cell (2, 10) reads Chart[0][2],
    /// a T.
    /// </summary>
    static char Mark(GameGridCell cell) => Chart[Rows - 1 - cell.Y][cell.X];

    static Tile Water() => new Tile(GridSurfaceType.Water).With(new MeshView(PlotModels.Water, Paints.SeeThrough));

    static Tile Ground(bool isLight) =>
        new Tile(GridSurfaceType.Ground).With(new MeshView(PlotModels.Ground, new() { Tint = Color.White.Shaded(isLight ? 1 : 0.94f) }));

    T Put<T>(T unit, GameGridCell cell) where T : GameUnit => Stage.Add(unit.Placed(cell.WorldPos), Owner);

    sealed class Tile(GridSurfaceType type) : GridSurface(type);
}

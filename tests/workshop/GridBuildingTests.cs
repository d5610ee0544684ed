/*
 * Plays the grid building scene through its keys, clicks and buttons, then checks the grid's
 * cells, the ghost and the manager. B switches building mode, Q picks the next type, R turns it, F
 * places it at the chosen cell and D deletes what stands there. Each test starts a game of its
 * own, and the grid is read back through Cell and Built, so a building counts by the cells it
 * occupies and not by its model.
 */
using GridBuilding;
using Quayside.Workshop.Building;

namespace Quayside.Workshop.Tests;

public sealed class GridBuildingTests : IDisposable
{
    readonly TestGame game = GridPlay.Start();

    static GridBuildingManager Manager => GridBuildingManager.Ins;

    BuildingGhost Ghost => game.Await<BuildingGhost>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("", 3, 2)]
    [InlineData("R", 2, 3)]
    [InlineData("RR", 3, 2)]
    [InlineData("RRR", 2, 3)]
    public void A_building_covers_its_turned_footprint_and_stands_where_the_ghost_showed_it(string turns, int across, int along)
    {
        game.Type("BQQQ").ClickCell(2, 6).Type(turns).Run(1).Type("F");

        // Unturned, the hall covers x 2 to 4 and y 6 to 7. The order matters too: the cells are
        // listed x by x, as Built returns them.
        Assert.Equal(from x in Enumerable.Range(2, across) from y in Enumerable.Range(6, along) select (x, y), Built());
        // The centre is halfway between the first and the last covered cell, which for 3 by 2 are
        // (2, 6) and (4, 7).
        var centre = (Cell(2, 6).WorldPos + Cell(1 + across, 5 + along).WorldPos).XZ() / 2;
        var (placed, shown) = (Model(game.Await<BuildingUnit>()), Model(Ghost._visualHolderTransform));
        Assert.All([placed, shown, Ghost._cursorIndicatorVisualTransform],
            part => Assert.Equal(0, (part.Position.XZ() - centre).Length(), 0.01));
        Assert.Equal(0, Angles.Between(placed.Forward, shown.Forward), 0.1);

        static SceneObject Model(ISceneItem item) => item.Owner.AllInTree<MeshView>().Single().Owner;
    }

    [Fact]
    public void Deleting_any_cell_frees_the_whole_footprint_and_returns_the_building_once()
    {
        var hall = game.Type("BQQQ").ClickCell(2, 6).Type("F").Await<BuildingUnit>();

        // This is the corner opposite the cell that the hall was placed on.
        game.ClickCell(4, 7).Type("D");
        Assert.Empty(Built());
        Assert.False(hall.Owner.Active);

        // The two halls take y 4 to 5 and y 7 to 8, so the second covers the row y = 7 that the
        // deleted one had held.
        game.ClickCell(2, 4).Type("F").ClickCell(2, 7).Type("F");
        Assert.Equal(2, Stage.FindAll<BuildingUnit>().Count());
        Assert.Equal(12, Built().Count());

        // The reused unit has forgotten the cells of its first life, where the other one now stands.
        game.ClickCell(3, 5).Type("D");
        Assert.Equal([(2, 7), (2, 8), (3, 7), (3, 8), (4, 7), (4, 8)], Built());
    }

    [Theory]
    [InlineData("Cottage", 3, 6, true)]
    [InlineData("Cottage", 0, 0, false)] // water
    [InlineData("Cottage", 1, 9, false)] // a tree
    [InlineData("Market", 7, 6, false)] // half off the grid
    [InlineData("Lighthouse", 6, 2, true)]
    [InlineData("Lighthouse", 1, 6, false)] // water on one side, and at a corner
    [InlineData("Marina", 2, 1, true)]
    [InlineData("Marina", 1, 0, false)] // no shore
    public void The_ghost_is_tinted_by_whether_the_building_can_be_placed(string type, int x, int y, bool fits)
    {
        game.Type("B").Click(type).ClickCell(x, y);
        Assert.Same(fits ? Ghost._validMaterial : Ghost._invalidMaterial, ((MaterialOverride)Ghost._rendererData.Features[0]).Material);

        game.Type("F");
        // A refused F must leave neither a building nor the mark that something has changed.
        Assert.Equal((fits, fits), (Cell(x, y).HasBuilding(), Manager._isAnyChanged));
    }

    [Fact]
    public void The_keys_work_only_in_building_mode_and_a_click_on_the_bar_leaves_the_cursor()
    {
        game.ClickCell(3, 6).Type("QF");
        Assert.Equal((null, false), (Manager.CurrentBuildingUnitData, Ghost._cursorIndicatorTransform.Active));

        // R comes before the last Q, so the rotation checked below also shows that a change of
        // type keeps the turn.
        game.Type("BQQQQQRQ").ClickCell(3, 6).Click("Place").Step();
        Assert.Equal(("Cottage", Angles.Euler(0, 180, 0)), (Manager.CurrentBuildingUnitData?.Name, Manager.GetPlacedObjectRotation()));
        Assert.Equal([(3, 6)], Built());

        // D leaves the tree alone, since it is no building, and the second D comes after B has
        // ended building mode.
        game.ClickCell(1, 9).Type("D").ClickCell(3, 6).Type("BD");
        Assert.Equal([(3, 6)], Built());
        Assert.NotNull(Cell(1, 9).GetGridUnitAtHeight(0));
        Assert.Empty(Ghost._visualHolderTransform.Children);
    }

    [Fact]
    public void Without_types_or_a_grid_nothing_is_selected_placed_or_moved()
    {
        var types = Manager._buildingUnitDatabaseSo;
        Manager._buildingUnitDatabaseSo = new();
        game.Type("BQQF");
        Assert.Null(Manager.CurrentBuildingUnitData);

        (Manager._buildingUnitDatabaseSo, Locator.Level) = (types, new NoLevel());
        Manager.OnInit();
        var before = Ghost.Tf.Position;
        game.Type("BQ").ClickCell(3, 6).Type("FRD");

        Assert.Empty(Built());
        Assert.Equal(before, Ghost.Tf.Position);
    }

    GameGridCell Cell(int x, int y) => game.Await<Island>().Grid.GetGridCell(x, y)!;

    IEnumerable<(int, int)> Built()
    {
        var grid = game.Await<Island>().Grid;
        // A footprint as large as the grid, laid from (0, 0), yields every cell of it.
        return BuildingUnitData.GetGridPositionList(grid.Width, grid.Height, (0, 0), Direction.Back)
            .Where(place => Cell(place.X, place.Y).HasBuilding());
    }

    sealed class NoLevel : ILevelService
    {
        public T? GetLevelData<T>(int level) where T : class => null;
    }
}

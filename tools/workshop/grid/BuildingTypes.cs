/*
 * Turns a table of plans into the building data that the manager, the pool and the bar work with.
 * The meshes are modelled once, when the table is first used, and All wraps them in fresh
 * BuildingUnitData on each call. Describe gives a type two looks, both passed through Skin: the
 * coloured model for the pooled unit and the grey Ghost for the preview. The model methods share
 * one pattern: start a builder, add parts at offsets from the middle of the footprint, then build.
 */
using GridBuilding;
using static Quayside.Content.Furniture;
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;
using static Utilities.Grid.GridConstants;

namespace Quayside.Workshop.Building;

/// <summary>What can be built. A model is centred on its footprint, with its front to -z.</summary>
static class BuildingTypes
{
    /// <summary>Above every unit of the game.</summary>
    const int FirstPoolType = 20000;
    const GridSurfaceType Land = GridSurfaceType.Ground, OpenWater = GridSurfaceType.Water;

    /// <summary>
    /// The position in this table becomes the Id and the pool type, so inserting or moving a row
    /// renumbers those after it.
    /// </summary>
    static readonly Plan[] Plans =
    [
        new("Cottage", Art.TabHome, 1, 1, Land, Cottage()),
        new("Market", Art.TabShop, 2, 1, Land, Market()),
        new("Town Hall", Art.ItemClear, 3, 2, Land, TownHall()),
        new("Lighthouse", Art.Island, 1, 1, Land, Lighthouse(), Beside: OpenWater, Neighbours: 2),
        new("Marina", Art.ShipTug, 1, 2, OpenWater, Marina(), Beside: Land, Neighbours: 1),
    ];

    public static List<BuildingUnitData> All() => [.. Plans.Select(Describe)];

    /// <summary>
    /// The id is the index that Select passes in, so Marina, the fifth plan, gets Id 4 and pool
    /// type 20004. A plan without Neighbours turns the adjacency check off, and its Beside is then
    /// just the default. Skin shifts a model by half a cell for each cell beyond the first: a 3 x 2
    /// plan moves by -1 and -0.5 cells.
    /// </summary>
    static BuildingUnitData Describe(Plan plan, int id)
    {
        var poolType = (PoolType)(FirstPoolType + id);
        return new()
        {
            Id = id,
            Name = plan.Name,
            Sprite = plan.Icon,
            Width = plan.Width,
            Height = plan.Height,
            PoolType = poolType,
            Prefab = new(poolType, () => new BuildingUnit { skin = Skin(plan, plan.Model).As(out var skin) }.With(skin)),
            Visual = Template.Of(() => Skin(plan, plan.Ghost), plan.Name),
            BelowSurfaceType = plan.On,
            CheckAdjacentCells = plan.Neighbours > 0,
            AdjacentSurfaceType = plan.Beside,
            MinAdjacentCells = plan.Neighbours,
        };
    }

    /// <summary>Turned about, so that the first direction, which is half a turn, shows the camera the front.</summary>
    static SceneObject Skin(Plan plan, Mesh mesh) => new SceneObject("Skin").With(
        new MeshView(mesh).Placed(new Vector3(1 - plan.Width, 0, 1 - plan.Height) * CELL_SIZE / 2, new(0, 180, 0)));

    /// <summary>
    /// The slab is 0.12 short of the footprint, which leaves a gap between neighbouring plots. The
    /// builder comes back raised by 0.08, so what a caller adds stands on the paving.
    /// </summary>
    static MeshBuilder Paved(int width, int height) => new MeshBuilder()
        .Slab(Rounded(width * CELL_SIZE - 0.12f, height * CELL_SIZE - 0.12f, 0.2f), 0.08f, Paving.Shaded(0.95f), bevel: 0.04f)
        .At(0, 0.08f, 0);

    static Mesh Cottage()
    {
        var plot = Paved(1, 1);
        plot.At(0, 0, 0.08f).Scaled(0.82f).Add(Buildings.House(0xFFE3A3, Coral));
        return plot.Build();
    }

    static Mesh Market()
    {
        var plot = Paved(2, 1);
        plot.At(-0.95f, 0, 0.1f).Scaled(1.08f).Add(Buildings.Stall(Coral, Leaf));
        plot.At(0.95f, 0, 0.1f).Scaled(1.08f).Add(Buildings.Stall(Teal, Rose));
        return plot.Build();
    }

    static Mesh TownHall()
    {
        var plot = Paved(3, 2);
        plot.At(0, 0, -0.65f).Add(Buildings.Terminal());
        // Mirrors the houses, lamps and bushes about the middle by the sign of side.
        foreach (int side in (int[])[-1, 1])
        {
            plot.At(side * 2.1f, 0, 0.75f).Scaled(0.8f).Add(Buildings.House(0xD6F3FF, Teal));
            plot.At(side * 0.95f, 0, -1.45f).Add(Lamp);
            plot.At(side * 2.15f, 0, -1.2f).Add(Nature.FloweringBush);
        }
        return plot.Build();
    }

    static Mesh Lighthouse() => Paved(1, 1).Scaled(0.95f).Add(Buildings.Lighthouse).Build();

    static Mesh Marina()
    {
        var plot = new MeshBuilder();
        plot.At(-0.5f, 0, -CELL_SIZE + 0.05f).Planks(0.85f, 2 * CELL_SIZE - 0.1f, pitch: 0.36f);
        // The planks stay at ground height, while the piles and the tug are placed from the
        // water's surface.
        var sea = plot.At(0, PlotModels.SeaLevel, 0);
        // Two columns of three: i % 2 picks x as -0.92 or -0.07, and i / 2 - 1 picks z as -1.75, 0
        // or 1.75. Pile 3 stands at (-0.07, 0).
        for (int i = 0; i < 6; i++) sea.At(i % 2 * 0.85f - 0.92f, 0, (i / 2 - 1) * 1.75f).Scaled(0.8f, 0.95f, 0.8f).Add(Pile);
        sea.At(0.53f, 0, 0).Turned(y: 90).Scaled(0.95f, 1.1f, 0.85f).Add(Vessels.Tug);
        plot.At(-0.5f, 0, 0.9f).Add(Barrel);
        return plot.Build();
    }

    /// <summary>
    /// Ghost is worked out once, as the plan is made. Its grey follows the green channel, from 0.3
    /// at no green to 1.15 at full green, so light and dark parts stay distinct under a tint.
    /// </summary>
    sealed record Plan(
        string Name, Sprite Icon, int Width, int Height, GridSurfaceType On, Mesh Model,
        GridSurfaceType Beside = default, int Neighbours = 0)
    {
        /// <summary>The model in greys that take the ghost's tint all over.</summary>
        public Mesh Ghost { get; } = new(
            Array.ConvertAll(Model.Vertices, vertex =>
                vertex with { Color = Color.White.Shaded(0.3f + 0.85f * vertex.Color.G), Paint = 1 }),
            Model.Indices);
    }
}

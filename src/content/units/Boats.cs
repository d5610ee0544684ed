/*
 * Builds boats and the skins they wear, as separate units. Boat makes a root with a collider and
 * an empty holder, and knows nothing of size; Skin and HiddenSkin take a BoatModel and make what
 * is seen. Each method builds a scene tree and returns a component whose fields point into that
 * same tree.
 */
using _Game.Contents;

namespace Quayside.Content;

static class Boats
{
    public static readonly Layers Layer = Layers.Named(CONSTANTS.VEHICLE_LAYER);

    /// <summary>Passengers board from the edge of the quay, whatever the boat's length, so that none walks over the water.</summary>
    static readonly Vector3 Gangway = new(2.05f, Quay.Level, 0);

    public static DirectionVehicle Boat()
    {
        var (collider, holder) = (new BoxCollider(), new SceneObject("Skin"));
        return new()
        {
            Owner = new SceneObject { Layer = Layer, Tag = CONSTANTS.VEHICLE_TAG }.Having(collider).With(holder),
            selfCollider = collider,
            skinParent = holder,
            config = Tuning.Boats,
        };
    }

    /// <summary>
    /// Closed and open meshes are both in the tree from the start, the open one hidden, so changing
    /// between them builds nothing.
    /// </summary>
    public static ShipSkin Skin(BoatModel model)
    {
        // The list is needed: a bare query would make new seats each time it is read, and
        // seatPositions would then hold objects that are not in the tree.
        var seats = model.Seats.Select(seat => new SceneObject("Seat").Placed(seat)).ToList();
        // The bow points along x, so the stern lies at minus half the length, moved 0.3 inwards: a
        // length of 4 gives x = -1.7.
        return new()
        {
            Owner = new Waterline(model).Owner.With(
                new MeshView(model.Closed).As(out var closed),
                new MeshView(model.Open).Hidden().As(out var open),
                new SceneObject("Passengers") { Layer = Layers.Default }.With([.. seats]).As(out var passengers),
                new SceneObject("Gangway").Placed(Gangway).As(out var gangway),
                new SceneObject("Stern").Placed(new(0.3f - model.Length / 2, 0, 0)).As(out var stern)),
            closeShip = closed.Owner,
            openShip = open.Owner,
            _renderer = closed,
            _seatRenderer = open,
            seatPositions = seats,
            staffParentTf = passengers,
            staffEnterTf = gangway,
            splashWaterVfxTf = stern,
        };
    }

    /// <summary>Its question mark lies on the roof and stays upright to the player, whichever way the boat points.</summary>
    public static Skin HiddenSkin(BoatModel model) => new Skin().With(
        new Waterline(model),
        new MeshView(model.Hidden),
        new SceneObject("Mark").Placed(model.MarkPlace + new Vector3(0, 0.06f, 0), new(90, 0, 0))
            .With(new WorldLabel("?", new(Art.Font, 1, Ink.Gold) { Outline = Ink.Night, OutlineWidth = 0.06f }).Placed(new(0, -0.06f, 0)))
            .Having(new LockTransform { lockXRotation = true, lockYRotation = true, lockZRotation = true }));

    /// <summary>
    /// The unit sits on the particles' own object, so showing that object also starts the foam.
    /// </summary>
    public static PartWaterSplashVFX Wake() => new() { Owner = Effects.Wake(strength: 1).As(out var foam).Owner, particle = foam };
}

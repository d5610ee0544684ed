/*
 * Builds one object tree with two views in it: the quay for the main camera, and a hidden home
 * branch on its own layer for the second. Map makes the cameras, routes and boats first, because
 * the MapSkin it returns must point at the very instances that hang in the tree. The helpers below
 * it aim a camera, assemble a boat or lay out the waypoints of a lap.
 */
using _Game.Contents;
using _Game.Managers;

namespace Quayside.Content;

/// <summary>The map: the quay under the gameplay camera, and the island under the home camera. A layer keeps the two apart.</summary>
static class Harbour
{
    /// <summary>
    /// In degrees. Quay finishes its dioramas for this pitch and leans its sign by it, so they
    /// follow a change made here.
    /// </summary>
    public const float CameraPitch = 55;

    const float CameraDistance = 50;
    const int Waypoints = 90;

    static readonly Vector3 RouteCentre = new(0, 0, -1.2f);
    static readonly Layers HomeLayer = Layers.Named("Home");

    /// <param name="parts">The water and the scenery, which the debug panel can hide.</param>
    public static MapSkin Map(RendererSettings renderer, out List<SceneObject> parts)
    {
        // The two layer masks are complements, so what is on the home layer shows in the second
        // camera alone and the rest in this one.
        var camera = new Camera { IsMain = true, Size = 16.2f, Sees = ~HomeLayer, Background = Paints.Sea.Color, Renderer = renderer };
        var homeCamera = new Camera { IsMain = true, Size = 16.2f, Sees = HomeLayer, Background = Paints.Sea.Color };
        // Both laps share a centre, and the tug's is 1.8 wider each way, so the opposite courses
        // never cross. The second waypoint lies at 0.56 + 1/90 = 0.571 here, and at 0.37 - 1/90 =
        // 0.359 for the tug. Shares run past 1 and below 0, which Lap has to accept.
        var sailingRoute = Route(start: 0.56f, turns: 1, radiusX: 8.2f, radiusZ: 8.4f);
        var tugRoute = Route(start: 0.37f, turns: -1, radiusX: 10, radiusZ: 10.2f);
        var (yacht, sailboat) = (Yacht().Placed(new(4.2f, 0, -5.9f), new(0, -28, 0), scale: 0.9f), DecorBoat(Vessels.Sailboat));
        var tug = DecorBoat(Vessels.Tug).With(Effects.Smoke().Placed(new(-0.52f, 1.35f, 0)));
        var home = new SceneObject("Home") { Layer = HomeLayer }.Hidden()
            .With(homeCamera.LookingAt(new(0, 0, -0.7f), HomeIsland.CameraPitch).Having(new FollowsScreen(homeCamera.Size)),
                HomeIsland.Scenery(), yacht, sailboat, tug)
            .With([.. sailingRoute, .. tugRoute]);

        var count = Quay.PassengerCount();
        // The same objects go into the tree below, so hiding one of these hides it in the scene.
        parts = [Quay.OpenWater(), Quay.Scenery()];
        return new()
        {
            Owner = new SceneObject().With([camera.LookingAt(new(0, 0, 1.6f), CameraPitch), .. parts, count, home]),
            mainCamera = camera,
            homeCamera = homeCamera,
            homeObject = home,
            staffQuantityTxt = count,
            signTf = count.Owner,
            yatch = yacht,
            decorBoat1 = sailboat,
            decorBoat2 = tug,
            decorBoatPosTf1 = sailingRoute,
            decorBoatPosTf2 = tugRoute,
        };
    }

    /// <summary>
    /// Puts the camera on the target, turns it, then backs it off along its view. The turn must
    /// come first, since Forward depends on it: at a pitch of 55 the camera ends about 41 above the
    /// target and 29 in front.
    /// </summary>
    static Camera LookingAt(this Camera camera, Vector3 target, float pitch)
    {
        camera.Placed(target, new(pitch, 0, 0)).Owner.LocalPosition -= camera.Owner.Forward * CameraDistance;
        return camera;
    }

    static Yatch Yacht()
    {
        var skin = new YatchSkin().With(new MeshView(Vessels.Yacht), new Waterline(BoatModel.Large).Placed(default, scale: 1.14f));
        return new Yatch { skin = skin }.With(skin);
    }

    static Decor DecorBoat(Mesh mesh)
    {
        var skin = new DecorSkin().With(new MeshView(mesh).Afloat(0, 0), new Waterline(BoatModel.Medium).Placed(default, scale: 0.88f));
        return new Decor { skin = skin }.With(skin, Effects.Wake(strength: 0.4f).Placed(new(-0.9f, 0, 0)));
    }

    /// <summary>Once round the island. The leg back to the first point closes the lap.</summary>
    static List<SceneObject> Route(float start, int turns, float radiusX, float radiusZ) =>
    [
        .. from i in Enumerable.Range(0, Waypoints)
           let share = start + turns * (float)i / Waypoints
           select new SceneObject("Waypoint").Placed(RouteCentre + HomeIsland.Lap(share, radiusX, radiusZ)),
    ];
}

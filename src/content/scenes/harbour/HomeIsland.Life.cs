/*
 * Adds the living things to the island's fixed scenery: boats, people, gulls, clouds and the
 * margins. Whatever travels gets a time for one lap, a function from the share of the lap to a
 * position, and a phase that sets it apart from others on the same path. Lap supplies the oval
 * that strollers and gulls follow, and Harbour uses it for the boats' routes too.
 */
using static Quayside.Content.Outlines;

namespace Quayside.Content;

static partial class HomeIsland
{
    const float PeopleScale = 0.72f;

    /// <summary>The island, its sea and everything on it that moves by itself.</summary>
    public static SceneObject Scenery() => Still().With(
        new MeshView(Waters, Paints.Water),
        Moored(BoatModel.Medium, COLOR.RED, JettyX - 1.5f, -7),
        Moored(BoatModel.Small, COLOR.YELLOW, JettyX + 1.5f, -6.9f),
        new MeshView(Furniture.Buoy).Afloat(-3.9f, -6.2f, roll: 7),
        Effects.Glints(radius: 18),
        Effects.Spout().Placed(Square + new Vector3(0, 0.65f, 0)),
        Stroller(COLOR.BLUE, 14, AroundTheSquare),
        Stroller(COLOR.PINK, 14, AroundTheSquare, phase: 0.08f),
        Stroller(COLOR.ORANGE, 14, AroundTheSquare, phase: 0.55f),
        Stroller(COLOR.GREEN, 13, AlongTheJetty),
        Stroller(COLOR.PURPLE, 13, AlongTheJetty, phase: 0.42f),
        Person(COLOR.RED).Placed(new(3.3f, Beach, -3.4f), scale: PeopleScale),
        Person(COLOR.YELLOW).Placed(new(1.5f, Hill, 1.6f), scale: PeopleScale),
        Gull(new(1.5f, 6.2f, -0.5f), radius: 3.2f, seconds: 13),
        Gull(new(-2, 5, -1), radius: 4, seconds: 17),
        Gull(new(0, 3.5f, -9), radius: 5.5f, seconds: 21),
        Cloud(z: 17, size: 1.3f, seconds: 90, phase: 0.27f),
        Cloud(z: 14.5f, size: 1, seconds: 70, phase: 0.76f),
        Margins());

    /// <summary>
    /// The oval passes between the fountain's basin, 0.62 in radius, and the edge of the paving at
    /// 1.95 by 1.35.
    /// </summary>
    static Vector3 AroundTheSquare(float share) => Square + Lap(share, 1.5f, 1.05f);
    /// <summary>
    /// A narrow oval, out along one side and back along the other. It runs from z -7.55 to -3.65,
    /// within the planks from -7.9 to -3.3, and 0.34 off the middle of a deck 1.3 wide.
    /// </summary>
    static Vector3 AlongTheJetty(float share) => new Vector3(JettyX, Jetty, -5.6f) + Lap(share, 0.34f, 1.95f);

    /// <summary>A point on an oval around the origin.</summary>
    public static Vector3 Lap(float share, float radiusX, float radiusZ) => new(Heading(share).X * radiusX, 0, Heading(share).Y * radiusZ);

    static Animator Person(COLOR color)
    {
        var figure = new Figure((int)color);
        figure.Body.Material = new() { Tint = Paints.Of(color) };
        return figure.Animator;
    }

    /// <summary>
    /// The outer object travels while the walker inside keeps its scale and its running animation.
    /// A phase of 0.08 in a lap of 14 seconds keeps two strollers about 1.1 seconds apart.
    /// </summary>
    static SceneObject Stroller(COLOR color, float seconds, Func<float, Vector3> way, float phase = 0)
    {
        var walker = Person(color).Placed(default, scale: PeopleScale);
        walker.Trigger("Run");
        walker.Speed = 0.8f;
        return new SceneObject("Stroller").With(walker).Travelling(seconds, way, phase);
    }

    static SceneObject Moored(BoatModel model, COLOR color, float x, float z) => new SceneObject("Moored boat")
        .With(new Waterline(model), new MeshView(model.Open, new() { Tint = Paints.Of(color) })).Afloat(x, z, yaw: -90);

    /// <summary>
    /// The radius serves as the phase too, so that gulls on different circles start at different
    /// points of their laps.
    /// </summary>
    static SceneObject Gull(Vector3 centre, float radius, float seconds) => new SceneObject("Gull")
        .With(new MeshView(Nature.GullBody), Wing(side: 1), Wing(side: -1))
        .Travelling(seconds, share => centre + Lap(share, radius, radius * 0.7f), phase: radius);

    /// <summary>
    /// The angle swings between -18 and 38 degrees as the heading's Y goes from -1 to 1. The side
    /// flips its sign, so both wings rise and fall together.
    /// </summary>
    static MeshView Wing(int side) => new MeshView(side > 0 ? Nature.GullLeftWing : Nature.GullRightWing)
        .Looping(0.8f, (wing, share) => wing.LocalEuler = new(-side * (10 + 28 * Heading(share).Y), 0, 0));

    /// <summary>
    /// Each step overwrites the position, so only the scale given to Placed lasts. A cloud drifts
    /// from x -12.5 to 12.5 and then starts again at the left: a share of 0.27 puts it at -5.75.
    /// </summary>
    static MeshView Cloud(float z, float size, float seconds, float phase) =>
        new MeshView(Nature.Cloud, new() { Shading = Shading.Unlit }).Placed(default, scale: size)
            .Looping(seconds, (cloud, share) => cloud.LocalPosition = new(float.Lerp(-12.5f, 12.5f, share), 4, z), phase);
}

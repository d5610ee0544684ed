/*
 * Builds the meshes of a person once, when the type is initialized, as separate parts that can be
 * posed. The body stands at its full height above the ground, while legs and arms are built
 * downwards from their joints. Heads and Arms are both made from Looks, so the same index in each
 * gives matching skin.
 */
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

/// <summary>The parts of a little person who looks along +x. Shirt and hat take the tint; limbs hang from their origin.</summary>
public static class PersonModel
{
    public const float Hip = 0.3f, Shoulder = 0.66f, Neck = 0.72f;

    const float HeadRadius = 0.27f;

    /// <summary>The camera looks down steeply, so the face is lifted towards it.</summary>
    const float ChinUp = 30;

    /// <summary>
    /// Shirt and Looks must stay above the meshes: static fields are set in textual order, and
    /// Body, Heads and Arms read them.
    /// </summary>
    static readonly Coat Shirt = Coat.Tint();
    static readonly (Coat Skin, Coat Hair)[] Looks = [(0xFFD9B8, 0x7A4522), (0xF5BE8F, 0x33241F), (0xD39868, 0x2A1B18)];

    public static readonly Mesh Body = new MeshBuilder().Scaled(0.88f, 1, 1.08f)
        .Lathe(10, (0.17f, Hip - 0.04f, Shirt), (0.22f, Hip + 0.06f, Shirt.Shaded(0.9f)), (0.2f, Shoulder - 0.06f, Shirt),
            (0.1f, Neck + 0.03f, Shirt))
        .Build();

    /// <summary>
    /// The shoe's sole is at -Hip, so a leg hung at height Hip just reaches the ground. The shoe is
    /// shifted 0.035 forwards, towards the toes.
    /// </summary>
    public static readonly Mesh Leg = new MeshBuilder()
        .Lathe(7, (0.07f, 0.06f - Hip, Navy), (0.085f, 0, Navy))
        .At(0.035f, -Hip, 0).Slab(Oval(0.125f, 0.085f, 7), 0.09f, White, bevel: 0.035f)
        .Build();

    public static readonly Mesh[] Heads = [.. Looks.Select(look => Head(look.Skin, look.Hair))];
    public static readonly Mesh[] Arms = [.. Looks.Select(look => Arm(look.Skin))];
    /// <summary>
    /// The feather lies outside the circle, so the shadow fades out at a radius of 0.22 + 0.14 =
    /// 0.36.
    /// </summary>
    public static readonly Mesh Shadow = new MeshBuilder().Haze(Circle(0.22f, 10), 0, Paints.Shadow, feather: 0.14f).Build();

    /// <summary>
    /// A coat covers the band below its point, so the sleeve starts at -0.22, where the skin ends,
    /// and takes the tint.
    /// </summary>
    static Mesh Arm(Coat skin) => new MeshBuilder()
        .Lathe(7, (0, -0.35f, skin), (0.065f, -0.31f, skin), (0.062f, -0.22f, skin), (0.075f, -0.02f, Shirt), (0.03f, 0.04f, Shirt))
        .Build();

    static Mesh Head(Coat skin, Coat hair)
    {
        // The ball's lowest point is 0.04 below the origin, so the head sinks into the neck
        // without a gap. The parts below start from this tilted centre and follow the face.
        var head = new MeshBuilder().At(0, HeadRadius - 0.04f, 0).Turned(z: ChinUp).Ball(HeadRadius, skin, sides: 10);
        // The hair is a shell just outside the ball, 0.275 against 0.27 at its rim, tipped to the
        // back of the head.
        head.Turned(z: 62).Band(Circle(0, 10), new(0, -0.275f, hair), new(0.15f, -0.245f, hair), new(0.27f, -0.1f, hair));

        head.Turned(z: 12).Lathe(12, (0.325f, 0.075f, Shirt), (0.32f, 0.1f, Shirt.Shaded(0.85f)), (0.245f, 0.135f, Shirt),
            (0.24f, 0.18f, White), (0.215f, 0.3f, Shirt), (0.13f, 0.365f, Shirt.Shaded(1.06f)));

        OnFace(head, aside: 23, up: -3).Flat(Oval(0.046f, 0.034f, 6), 0, Slate);
        OnFace(head, aside: -23, up: -3).Flat(Oval(0.046f, 0.034f, 6), 0, Slate);
        // On the face the outline's x points down, so the corners at -0.016 are higher than the
        // middle at 0.026, and the mouth smiles.
        OnFace(head, aside: 0, up: -23).Flat(Polygon(new(-0.016f, -0.06f), new(0.026f, -0.03f), new(0.026f, 0.03f), new(-0.016f, 0.06f)),
            0, 0xB5443C);
        return head.Build();
    }

    /// <summary>
    /// Turning by -90 about z points the local y axis out of the face, and the shift by HeadRadius
    /// then lays a flat shape on the ball. With up -23 the turn is -113, which is 23 degrees below
    /// the middle of the face.
    /// </summary>
    static MeshBuilder OnFace(MeshBuilder head, float aside, float up) => head.Turned(y: aside, z: up - 90).At(0, HeadRadius, 0);
}

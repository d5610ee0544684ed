/*
 * Describes particle effects as sets of emitters, in two kinds. One-shot effects are kept in ById
 * as templates, which UnitTemplates pools; endless ones are made by a method call and play
 * whenever they are shown. Foam, Ripple, Drops and Stars are the building blocks: each returns a
 * fresh emitter, which the effects adjust by arguments or with a "with" expression.
 */
namespace Quayside.Content;

/// <summary>The particle effects of the harbour.</summary>
static class Effects
{
    /// <summary>
    /// A little above height 0, to keep flat sprites from flickering against the surface.
    /// </summary>
    static readonly Vector3 OnTheWater = new(0, 0.05f, 0);
    /// <summary>
    /// Keys pair a share of the particle's life with a value. Spreads has its first key before
    /// birth, so a particle appears already partly open instead of growing from a point.
    /// </summary>
    static readonly Curve FadesOut = new((0.35f, 1), (1, 0)), Spreads = new((-0.8f, -0.4f), (1, 1)), Shrinks = new((0.5f, 1), (1, 0));
    /// <summary>
    /// Flares from 0.3 to full size in the first quarter of the life, then dwindles to nothing.
    /// </summary>
    static readonly Curve Flashes = new((0, 0.3f), (0.25f, 1), (1, 0));
    /// <summary>
    /// White fills two of the three entries, so that it outweighs the blue tint.
    /// </summary>
    static readonly Color[] Spray = [Color.White, Color.White, Color.Hex(0xC9F4FF)];

    /// <summary>
    /// The emitters are built while this field is initialised, and static fields are set in the
    /// order they are written. The curves, colours and offset they use must therefore stay above
    /// it, or they would be read as null or zero.
    /// </summary>
    public static readonly Dictionary<VFX, Template<Particles>> ById = new()
    {
        [VFX.SHIP_COLLIDE] = Effect("Collision",
            new(Art.Sparkle)
            {
                Burst = 1,
                Offset = new(0, 0.6f, -0.4f),
                Size = (2.6f, 2.6f),
                Life = (0.22f, 0.22f),
                Spin = 90,
                SizeOverLife = Flashes,
            },
            Drops(10, speed: 3),
            Stars(5, speed: 4)),
        [VFX.WATER_RIPPLE_1] = Effect("Faint ripple", Ripple(3.4f, seconds: 2.2f, opacity: 0.55f)),
        [VFX.WATER_RIPPLE_2] = Effect("Ripple", Ripple(4, seconds: 0.9f), Drops(8, speed: 2.5f)),
        [VFX.WATER_RIPPLE_3] = Effect("Strong ripple", Ripple(4.6f, seconds: 0.9f), Ripple(3.2f, seconds: 1.1f)),
        [VFX.WATER_BIG_SPLASH] = Effect("Splash",
            Ripple(5, seconds: 0.9f),
            Foam with { Burst = 16, Radius = 0.7f, Outward = (1.5f, 3), Size = (0.5f, 0.9f) },
            Drops(36, speed: 4.2f)),
        [VFX.VEHICLE_COMPLETE] = Effect("Cheer",
            new(Art.Confetti)
            {
                Burst = 30,
                Radius = 0.4f,
                Outward = (1.5f, 4.5f),
                Upward = (4, 9),
                Gravity = 10,
                Drag = 2.2f,
                Spin = 540,
                Size = (0.13f, 0.2f),
                Life = (0.8f, 1.2f),
                Colors = [Ink.Gold, Ink.Coral, Ink.Lime, Ink.Sky, Color.White],
                SizeOverLife = Shrinks,
            },
            Stars(6, speed: 5),
            new(Art.Sparkle)
            {
                Burst = 6,
                Radius = 1.2f,
                Upward = (0.5f, 2),
                Size = (0.7f, 1.2f),
                Life = (0.4f, 0.7f),
                SizeOverLife = Flashes,
            }),
    };

    /// <summary>
    /// Sets neither an amount nor a size or speed, so whoever uses it must add them. Opacity ends
    /// at 0.3 and not 0; it is the size curve that makes the foam vanish.
    /// </summary>
    static Emitter Foam => new(Art.WhiteCircle)
    {
        IsFlat = true,
        Offset = OnTheWater,
        Drag = 2.5f,
        Life = (0.5f, 0.8f),
        Colors = Spray,
        SizeOverLife = new((0, 0.7f), (0.25f, 1), (1, 0)),
        AlphaOverLife = new((0.3f, 0.9f), (1, 0.3f)),
    };

    /// <summary>A trail of foam behind whatever carries it.</summary>
    /// <param name="strength">1 for a racing boat; a slow one leaves a thinner trail that lasts longer.</param>
    public static Particles Wake(float strength) => Endless(
        Foam with
        {
            PerUnit = 10,
            Radius = 0.25f,
            Outward = (0.2f * strength, 1.2f * strength),
            Size = (0.22f, 0.3f + 0.25f * strength),
            Life = (0.4f / strength, 0.7f / strength),
        },
        Drops(0, speed: 1.8f * strength) with { PerUnit = 2.5f * strength });

    /// <summary>The sun twinkling on the sea.</summary>
    public static Particles Glints(float radius) => Endless(new Emitter(Art.Sparkle)
    {
        PerSecond = 0.08f * radius * radius,
        Radius = radius,
        Offset = OnTheWater,
        IsFlat = true,
        Size = (0.3f, 0.55f),
        Life = (0.9f, 1.6f),
        SizeOverLife = new((0, 0), (0.5f, 1), (1, 0)),
    });

    /// <summary>
    /// Gravity brings a drop back to its starting height after 2 × speed / 7, which is 0.57 to 0.71
    /// seconds. The life is set to match, so drops fade from the scene about where they fall back.
    /// Changing the speed or gravity calls for a new life.
    /// </summary>
    public static Particles Spout() => Endless(new Emitter(Art.WhiteCircle)
    {
        PerSecond = 40,
        Outward = (0.3f, 0.55f),
        Upward = (2, 2.5f),
        Gravity = 7,
        Size = (0.06f, 0.11f),
        Life = (0.7f, 0.8f),
        Colors = Spray,
    });

    /// <summary>
    /// Without gravity a puff climbs steadily, 0.84 to 1.44 units over its life, while it widens
    /// and fades out. At 4 a second, about six are in the air at once.
    /// </summary>
    public static Particles Smoke() => Endless(new Emitter(Art.WhiteCircle)
    {
        PerSecond = 4,
        Outward = (0, 0.12f),
        Upward = (0.6f, 0.8f),
        Size = (0.35f, 0.55f),
        Life = (1.4f, 1.8f),
        SizeOverLife = Spreads,
        AlphaOverLife = new((0.2f, 0.85f), (1, 0)),
    });

    /// <summary>
    /// An infinite duration keeps the emitters running, and PlaysWhenShown spares the caller from
    /// starting them.
    /// </summary>
    static Particles Endless(params Emitter[] emitters) => new(emitters) { Duration = float.PositiveInfinity, PlaysWhenShown = true };

    /// <summary>
    /// The emitters are made once, before the template exists. Each copy gets its own Particles
    /// over that same array, so an emitter must not be changed for the sake of one copy.
    /// </summary>
    static Template<Particles> Effect(string name, params Emitter[] emitters) => Template.Of(() => new Particles(emitters), name);

    /// <summary>
    /// Spreads ends at 1, so size is the width reached at the end of the life. Opacity goes into
    /// the colour because the fade curve is shared: a ripple of 0.55 starts at 0.55 and still falls
    /// to 0.
    /// </summary>
    static Emitter Ripple(float size, float seconds, float opacity = 0.95f) => new(Art.Ripple)
    {
        Burst = 1,
        IsFlat = true,
        Offset = OnTheWater,
        Spin = 8,
        Size = (size, size),
        Life = (seconds, seconds),
        Colors = [Color.White.Faded(opacity)],
        SizeOverLife = Spreads,
        AlphaOverLife = FadesOut,
    };

    /// <summary>
    /// Speed sets the throw and also the largest drop: at 3, drops fly outwards at 0.9 to 3,
    /// upwards at 3 to 6, and measure 0.1 to 0.23. A count of 0 leaves out the burst, for a trail
    /// that emits by distance, as in Wake.
    /// </summary>
    static Emitter Drops(int count, float speed) => new(Art.WhiteCircle)
    {
        Burst = count,
        Radius = 0.35f,
        Outward = (0.3f * speed, speed),
        Upward = (speed, 2 * speed),
        Gravity = 20,
        Size = (0.1f, 0.08f + 0.05f * speed),
        Life = (0.35f, 0.7f),
        Colors = Spray,
        SizeOverLife = Shrinks,
    };

    /// <summary>
    /// Gravity is under half that of Drops and there is drag, so stars slow down and hang in the
    /// air where drops fall. At speed 4 they rise at 4 to 6.
    /// </summary>
    static Emitter Stars(int count, float speed) => new(Art.Star)
    {
        Burst = count,
        Outward = (0.6f * speed, speed),
        Upward = (speed, 1.5f * speed),
        Gravity = 9,
        Drag = 2.5f,
        Spin = 360,
        Size = (0.38f, 0.6f),
        Life = (0.5f, 0.75f),
        SizeOverLife = Shrinks,
    };
}

/*
 * Runs a particle effect on the processor and hands it to the renderer as world quads. Play
 * releases each emitter's burst and starts the emission time; OnFrame then ages and moves the
 * particles, drops the expired ones and emits more along the path the owner has travelled. Both
 * ways of emitting end in Emit, which draws a particle's random values once, in world space, so
 * later movement of the owner leaves it alone. Disabling the visual ends the effect and clears it.
 */
using System.Runtime.InteropServices;

namespace Quayside.Engine;

/// <summary>An effect of small sprites that live in world space and scaled time.</summary>
public sealed class Particles(params Emitter[] emitters) : Visual
{
    // Looks must not use up the draws of the game's shared generator.
    static readonly Dice dice = new(0);

    readonly List<Particle> particles = new(emitters.Sum(emitter => emitter.Burst));
    /// <summary>
    /// Fractions of a particle still to be emitted, by emitter index, so low rates add up across
    /// frames instead of rounding to nothing.
    /// </summary>
    readonly float[] owed = new float[emitters.Length];
    float emitTimeLeft;
    Vector3 lastPosition;

    /// <summary>How long the effect keeps emitting after its burst; infinity for a trail.</summary>
    public float Duration { get; init; }
    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying => emitTimeLeft > 0 || particles.Count > 0;

    public void Play()
    {
        (emitTimeLeft, lastPosition) = (Duration, Owner.Position);
        foreach (var emitter in emitters)
            for (int i = 0; i < emitter.Burst; i++) Emit(emitter, lastPosition);
    }

    /// <summary>Emits no more; particles that are out live to their end.</summary>
    public void Stop() => emitTimeLeft = 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenShown) Play();
    }

    /// <summary>
    /// Stopping and clearing together make IsPlaying false, so nothing left over reappears when the
    /// visual is enabled again.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        particles.Clear();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying) return;

        float seconds = Clock.Delta;
        // Particles are structs, so they are changed by reference in the list's own storage. The
        // list must not grow or shrink inside this loop, which is why removal and emission follow
        // it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity.Y -= particle.Kind.Gravity * seconds;
            // Exponential decay gives the same slowing however the time is cut into frames: a drag
            // of 2 over half a second leaves e^-1, about 37%, of the speed.
            particle.Velocity *= MathF.Exp(-particle.Kind.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
        if (emitTimeLeft > 0) EmitAlongTheWay(seconds);
    }

    protected internal override void Draw(DrawList list, Camera camera)
    {
        if (particles.Count == 0) return;

        var upright = Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation);
        var flat = Matrix4x4.CreateRotationX(MathF.PI / 2);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var kind = particle.Kind;
            // The spin comes first, within the sprite's own plane, and only then is that plane
            // laid flat or turned to the camera.
            var plane = Matrix4x4.CreateRotationZ(particle.Angle) * (kind.IsFlat ? flat : upright);
            plane.Translation = particle.Position;
            // Dividing by the width makes Size the width in world units and keeps the proportions:
            // a 64 by 32 sprite of size 2 measures 2 by 1.
            var size = kind.Sprite.Size / kind.Sprite.Width * particle.Size * kind.SizeOverLife.At(particle.Age);
            list.WorldQuads.Add(
                kind.Sprite, Rect.Around(Vector2.Zero, size), Rect.Unit, particle.Color.Faded(kind.AlphaOverLife.At(particle.Age)), plane);
        }
    }

    static float Draw((float Min, float Max) range) => dice.Between(range.Min, range.Max);

    void EmitAlongTheWay(float seconds)
    {
        var position = Owner.Position;
        for (int i = 0; i < emitters.Length; i++)
        {
            // With 0.4 owed, 30 a second and a frame of 0.05 seconds, a still owner reaches 1.9:
            // one particle appears and 0.9 is carried over.
            owed[i] += emitters[i].PerSecond * seconds + emitters[i].PerUnit * Vector3.Distance(lastPosition, position);
            int count = (int)owed[i];
            owed[i] -= count;
            // Spreads the particles over the step so that a fast owner leaves no clumps. Counting
            // from 1 skips the start, where the previous step ended: four land at 1/4, 1/2, 3/4
            // and the end.
            for (int k = 1; k <= count; k++) Emit(emitters[i], Vector3.Lerp(lastPosition, position, (float)k / count));
        }
        (emitTimeLeft, lastPosition) = (emitTimeLeft - seconds, position);
    }

    void Emit(Emitter kind, Vector3 origin)
    {
        var (sin, cos) = MathF.SinCos(dice.Value() * MathF.Tau);
        var away = new Vector3(cos, 0, sin);
        // The square root spreads starting points evenly over the disc: a draw of 0.25 gives half
        // the radius, within which a quarter of the area lies.
        particles.Add(new()
        {
            Kind = kind,
            Position = origin + Vector3.Transform(kind.Offset + away * kind.Radius * MathF.Sqrt(dice.Value()), Owner.Rotation),
            Velocity = Vector3.Transform(away * Draw(kind.Outward) + Vector3.UnitY * Draw(kind.Upward), Owner.Rotation),
            Life = Draw(kind.Life),
            Size = Draw(kind.Size),
            Angle = kind.Spin == 0 ? 0 : dice.Value() * MathF.Tau,
            Spin = float.DegreesToRadians(dice.Between(-kind.Spin, kind.Spin)),
            Color = dice.Pick(kind.Colors),
        });
    }

    struct Particle
    {
        public Emitter Kind;
        public Vector3 Position, Velocity;
        public Color Color;
        public float Life, Size, Angle, Spin;

        /// <summary>The share of its life that has passed.</summary>
        public float Age;
    }
}

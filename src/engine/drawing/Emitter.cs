namespace Quayside.Engine;

/// <summary>One kind of particle and how it is given off. Pairs are ranges that each particle draws from.</summary>
public sealed record Emitter(Sprite Sprite)
{
    /// <summary>How many appear at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear for each second, and for each unit travelled, while the effect emits.</summary>
    public float PerSecond { get; init; }
    public float PerUnit { get; init; }

    /// <summary>Particles start within this radius of the offset, in the object's xz plane.</summary>
    public float Radius { get; init; }
    public Vector3 Offset { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Starting speeds away from the middle and along the object's y axis.</summary>
    public (float Min, float Max) Outward { get; init; }
    public (float Min, float Max) Upward { get; init; }
    public float Gravity { get; init; }

    /// <summary>How fast the speed dies down, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn either way, in degrees a second. A particle that spins starts at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Lies level, as on water, instead of facing the camera.</summary>
    public bool IsFlat { get; init; }

    public Color[] Colors { get; init; } = [Color.White];
    public Curve SizeOverLife { get; init; } = Curve.One;
    public Curve AlphaOverLife { get; init; } = Curve.One;
}

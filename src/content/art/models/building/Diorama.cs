namespace Quayside.Content;

/// <summary>Still scenery under one fixed camera, merged into two meshes: what is solid, and the shadows and foam around it.</summary>
public sealed class Diorama
{
    /// <summary>How far a shadow reaches along the ground for each unit of height.</summary>
    public static readonly Vector2 ShadowSlant = new(0.42f, -0.14f);

    public const float IsletTop = 0.25f;

    const float AboveGround = 0.025f;

    public MeshBuilder Solid { get; } = new();
    public MeshBuilder Soft { get; } = new();

    /// <summary>Stands a prop on the ground, with its shadow.</summary>
    public void Put(Mesh prop, float x, float y, float z, float yaw = 0, float scale = 1)
    {
        Solid.At(x, y, z).Turned(y: yaw).Scaled(scale).Add(prop);

        var turn = Angles.Euler(0, yaw, 0);
        var shadow = prop.Vertices.Select(vertex => Vector3.Transform(vertex.Position * scale, turn))
            .Select(point => point.XZ() + ShadowSlant * MathF.Max(point.Y, 0));
        Soft.At(x, y, z).Haze(Outlines.Around(shadow), AboveGround, Paints.Shadow.Faded(0.8f), feather: 0.1f);
    }

    /// <summary>Stands a prop in the sea, with foam around it.</summary>
    public void Wade(Mesh prop, float x, float z, float reach, float yaw = 0, float scale = 1)
    {
        Soft.At(x, 0, z).Haze(Outlines.Blob(reach, reach, x, sides: 14), AboveGround, Paints.Foam, feather: 0.1f);
        Solid.At(x, 0, z).Turned(y: yaw).Scaled(scale).Add(prop);
    }

    /// <summary>A sandbank in its shallows.</summary>
    public void Islet(float x, float z, float seed)
    {
        var (shore, sand) = (Outlines.Blob(1.9f, 1.6f, seed, sides: 24), Paints.Sand);
        Soft.At(x, 0, z)
            .Haze(shore, 0.01f, Paints.Shallows.Faded(0.85f), feather: 1.1f)
            .Haze(inset => shore(inset - 0.1f), 0.02f, Paints.Foam, feather: 0.05f);
        Solid.At(x, 0, z).Loft(shore, new(0, 0, sand.Shaded(0.88f)), new(0.16f, 0.25f, sand, Blends: true), new(IsletTop, 0.6f, sand));
    }

    /// <summary>The meshes are made at once; the function gives each run of the game its own objects for them.</summary>
    public Func<SceneObject> Finish(float cameraPitch)
    {
        var solid = Solid.BuildSeenAlong(Vector3.Transform(Vector3.UnitZ, Angles.Euler(cameraPitch, 0, 0)));
        var soft = Soft.Build();
        return () => new SceneObject("Scenery").With(new MeshView(solid), new MeshView(soft, Paints.SeeThrough));
    }
}

namespace Quayside.Engine;

/// <summary>The extra passes of the cameras that use these settings.</summary>
public sealed class RendererSettings
{
    public List<RendererFeature> Features { get; init; } = [];

    internal T? Active<T>() where T : RendererFeature
    {
        foreach (var feature in Features)
            if (feature is T { IsActive: true } match) return match;
        return null;
    }
}

public abstract class RendererFeature
{
    public required string Name { get; init; }
    public required Layers Layers { get; init; }
    public bool IsActive { get; set; } = true;
}

/// <summary>A line of even width on the screen around the lit meshes of some layers.</summary>
public sealed class OutlineFeature : RendererFeature
{
    public required Color Color { get; init; }

    /// <summary>In screen pixels.</summary>
    public required float Width { get; init; }
}

/// <summary>Draws the meshes of some layers with another material than their own.</summary>
public sealed class MaterialOverride : RendererFeature
{
    public Material? Material { get; set; }
}

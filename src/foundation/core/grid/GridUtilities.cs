/*
 * Creates text labels on the stage, converts the pointer to a world point and fills mesh arrays
 * quad by quad. Labels need LabelFont to be set first. For a mesh, CreateEmptyMeshArray sizes the
 * three arrays for a number of quads, and AddToMeshArray then writes one quad at a given index.
 */
namespace Utilities.Grid;

/// <summary>World labels, the pointer in the world, and meshes made of quads.</summary>
public static class GridUtilities
{
    const float UnitsPerPoint = 0.05f;
    const float SquareTolerance = 0.001f;

    /// <summary>
    /// The reset forgets both, so a font must be named again before the next label.
    /// </summary>
    static GridUtilities() => Runtime.ResetWith(() => (OverlayMaterial, LabelFont) = (null, null));

    public static Material? OverlayMaterial { get; set; }

    /// <summary>The engine has no font of its own, so a scene that wants labels names one.</summary>
    public static Font? LabelFont { get; set; }

    public static WorldLabel CreateWorldText(
        string text, SceneObject? parent, Vector3 localPosition, int fontSize, Color color,
        Vector2 textAnchor = default, TextAlign textAlignment = TextAlign.Center, int sortingOrder = 0) =>
        CreateWorldText(parent, text, localPosition, fontSize, color, textAnchor, textAlignment, sortingOrder);

    /// <param name="textAnchor">Has no effect: the alignment places the text.</param>
    public static WorldLabel CreateWorldText(
        SceneObject? parent, string text, Vector3 localPosition, int fontSize, Color color,
        Vector2 textAnchor, TextAlign textAlignment, int sortingOrder)
    {
        // Checked before anything is built, so a missing font leaves no half-made label on the
        // stage.
        var font = LabelFont ?? throw new InvalidOperationException($"World labels need a {nameof(LabelFont)}.");
        // The size is scaled from points: a fontSize of 10 becomes 10 * 0.05 = 0.5.
        var label = new WorldLabel(text, new(font, fontSize * UnitsPerPoint, color) { Align = textAlignment })
        {
            Owner = new("World_Text") { LocalPosition = localPosition },
            SortingOrder = sortingOrder,
            Material = OverlayMaterial,
        };
        return Stage.Add(label, parent);
    }

    /// <summary>
    /// The world Z is replaced by 0, so the result suits a grid in the XY plane. Without a main
    /// camera it is zero, which can't be told from a pointer at the origin.
    /// </summary>
    public static Vector3 GetMouseWorldPosition() =>
        Camera.Main is { } camera ? GetMouseWorldPositionWithZ(new(Input.PointerPosition, 0), camera) with { Z = 0 } : Vector3.Zero;

    public static Vector3 GetMouseWorldPositionWithZ(Vector3 screenPosition, Camera worldCamera) =>
        worldCamera.ScreenToWorld(screenPosition);

    /// <summary>
    /// A quad takes four vertices and six indices, as its two triangles share a diagonal: two quads
    /// need 8 vertices, 8 uvs and 12 indices.
    /// </summary>
    public static void CreateEmptyMeshArray(int quadCount, out Vector3[] vertices, out Vector2[] uvs, out int[] triangles) =>
        (vertices, uvs, triangles) = (new Vector3[4 * quadCount], new Vector2[4 * quadCount], new int[6 * quadCount]);

    /// <param name="rot">Degrees about the forward axis.</param>
    public static void AddToMeshArray(
        Vector3[] vertices, Vector2[] uvs, int[] triangles, int index, Vector3 pos, float rot, Vector3 baseSize, Vector2 uv00, Vector2 uv11)
    {
        // Quad index owns four vertices from 4 * index and six indices from 6 * index, so
        // rewriting one quad leaves its neighbours alone.
        int first = 4 * index;
        var half = baseSize / 2;
        // A square's corners are one corner turned in quarter steps. That needs equal sides, since
        // a quarter turn swaps width and height; unequal sides therefore have each corner written
        // out before it is turned.
        ReadOnlySpan<Vector3> corners = MathF.Abs(baseSize.X - baseSize.Y) > SquareTolerance
            ? [At(rot, new(-half.X, -half.Y, 0)), At(rot, new(-half.X, half.Y, 0)), At(rot, half), At(rot, new(half.X, -half.Y, 0))]
            : [At(rot - 180, half), At(rot - 270, half), At(rot, half), At(rot - 90, half)];
        // Follows the order of the corners: uv00 belongs to the upper left one and uv11 to the
        // lower right one.
        ReadOnlySpan<Vector2> texture = [new(uv00.X, uv11.Y), uv00, new(uv11.X, uv00.Y), uv11];
        // For index 2 first is 8, which gives the triangles 8, 9, 10 and 8, 10, 11.
        ReadOnlySpan<int> indices = [first, first + 1, first + 2, first, first + 2, first + 3];

        corners.CopyTo(vertices.AsSpan(first));
        texture.CopyTo(uvs.AsSpan(first));
        indices.CopyTo(triangles.AsSpan(6 * index));

        Vector3 At(float degrees, Vector3 corner) => pos + Vector3.Transform(corner, Angles.Euler(0, 0, degrees));
    }
}

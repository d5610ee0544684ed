namespace Quayside.Engine;

/// <summary>A thin line in the world, for developers' eyes.</summary>
public sealed class DebugLine(Vector3 from, Vector3 to, Color color) : Visual
{
    const float WidthInPixels = 3;

    public Vector3 From { get; set; } = from;
    public Vector3 To { get; set; } = to;

    /// <summary>Shows a line for a number of scaled seconds.</summary>
    public static void Show(Vector3 from, Vector3 to, Color color, float seconds) =>
        Stage.Add(new DebugLine(from, to, color)).Owner.Destroy(seconds);

    protected internal override void Draw(DrawList list, Camera camera)
    {
        var side = Vector3.Cross(To - From, camera.Owner.Forward).Normalized() * (WidthInPixels * 2 * camera.Size / Display.Height);
        var plane = Matrix4x4.Identity with { X = new(To - From, 0), Y = new(side, 0), Translation = From - side / 2 };
        list.WorldQuads.Add(null, Rect.Unit, Rect.Unit, color, plane);
    }
}

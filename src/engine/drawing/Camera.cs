namespace Quayside.Engine;

/// <summary>An orthographic view along its object's z axis. It fills the screen, so only the topmost running camera is drawn.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    /// <summary>The running camera of the main view, if there is one.</summary>
    public static Camera? Main => running.FindLast(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>A camera of a higher order covers those of a lower one.</summary>
    public int Order { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>How far it sees.</summary>
    public float Range { get; init; } = 100;

    public Layers Sees { get; init; } = Layers.All;
    public Color Background { get; init; } = Color.Black;
    public RendererSettings? Renderer { get; init; }

    /// <summary>From the world to x and y between -1 and 1 across the screen, and z from 0 at the camera to 1 at its range.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation))
        * Matrix4x4.CreateScale(Vector3.One / new Vector3(HalfView, Range));

    internal static Camera? Topmost
    {
        get
        {
            Camera? top = null;
            foreach (var camera in running)
                if (top is null || camera.Order >= top.Order) top = camera;
            return top;
        }
    }

    Vector2 HalfView => new(Size * Display.Width / Display.Height, Size);

    /// <summary>x and y from 0 to 1 across the view, z the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var clip = Vector3.Transform(point, WorldToClip);
        return new((clip.XY() + Vector2.One) / 2, clip.Z * Range);
    }

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(Display.Size, 1);
    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) =>
        Owner.Position + Vector3.Transform(new Vector3((point.XY() / Display.Size * 2 - Vector2.One) * HalfView, point.Z), Owner.Rotation);

    public Ray RayThrough(Vector2 screenPoint) => new(ScreenToWorld(new(screenPoint, 0)), Owner.Forward);

    protected override void OnEnabled() => running.Add(this);
    protected override void OnDisabled() => running.Remove(this);
}

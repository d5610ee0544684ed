namespace _Game.Managers;

/// <summary>Sizes the camera beside it as the display set-up sizes the gameplay camera, from its size on a 16:9 screen.</summary>
public sealed class FollowsScreen(float size) : Component
{
    protected override void OnCreate()
    {
        Fit();
        Display.Reshaped += Fit;
    }

    protected override void OnDestroyed() => Display.Reshaped -= Fit;

    void Fit()
    {
        if (Owner.Get<Camera>() is { } camera) camera.Size = GameManager.ProjectionSize(size, Display.Size);
    }
}

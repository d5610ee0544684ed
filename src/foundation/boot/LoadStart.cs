namespace Base;

/// <summary>Starts loading a scene on its first frame.</summary>
public sealed class LoadStart : Component
{
    public required string loadSceneName;

    protected override void OnFirstFrame() => SceneGameManager.Ins.LoadingSceneAsync(loadSceneName);
}

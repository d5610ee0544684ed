namespace Base;

/// <summary>Loads a scene in the background and reports its progress.</summary>
public sealed class SceneGameManager : Singleton<SceneGameManager>
{
    /// <summary>The scene's build index, and a progress from 0 to 1.</summary>
    public event Action<int, float>? OnLoadingScene;
    public event Action<int>? OnSceneLoaded;

    /// <summary>The build index of the scene being loaded.</summary>
    public new int Id { get; private set; }

    protected override int OrderGroup => OrderGroups.SceneLoader;

    public void LoadingSceneAsync(int buildIndex) => StartRoutine(Follow(Scenes.LoadAsync(buildIndex)));
    public void LoadingSceneAsync(string sceneName) => StartRoutine(Follow(Scenes.LoadAsync(sceneName)));

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    IEnumerator<Wait> Follow(SceneLoad load)
    {
        Id = load.BuildIndex;
        while (!load.IsDone)
        {
            OnLoadingScene?.Invoke(Id, Math.Clamp(load.Progress / SceneLoad.Ready, 0, 1));
            yield return Wait.NextFrame;
        }
        OnSceneLoaded?.Invoke(Id);
    }
}

/*
 * Fetches the gameplay scene in the background and lets it in only after the bar has filled.
 * OnCreate registers the manager and keeps it across scenes before starting Load, because that
 * routine runs on past the scene change. Load then passes the saved level index to
 * OpenFirstScreen.
 */
namespace _Game.Managers;

/// <summary>Loads the gameplay scene behind a smoothed progress bar, then opens the saved level or the main menu.</summary>
public sealed class LevelManager : Singleton<LevelManager>, ILevelService
{
    public const string SceneName = "GameScene";

    public required InitLoadingCanvas loadingCanvas;
    public required GameConfig gameConfig;
    public Grid<GameGridCell, GameGridCellData>? grid;

    const float FirstLerpRatio = 0.01f, LerpRatioGain = 0.002f, NearlyDone = 0.99f;
    const float StepTime = 0.02f, LingerTime = 2;

    public T? GetLevelData<T>(int level) where T : class => grid as T;

    protected override void OnCreate()
    {
        Locator.Level = this;
        Owner.KeepAcrossScenes();
        StartRoutine(Load());
    }

    IEnumerator<Wait> Load()
    {
        var asyncLoad = Scenes.LoadAsync(SceneName);
        asyncLoad.MayActivate = false;
        float fakeProgress = 0;
        for (float lerpRatio = FirstLerpRatio; ; lerpRatio += LerpRatioGain)
        {
            // The bar closes a growing share of its gap to the real progress: with the load ready
            // it goes 0, 0.01, about 0.022. It cannot overtake the load, so the loop ends only
            // when the scene is nearly ready.
            fakeProgress = float.Lerp(fakeProgress, Math.Clamp(asyncLoad.Progress / SceneLoad.Ready, 0, 1), MathF.Min(lerpRatio, 1));
            loadingCanvas.LoadingBar.Value = fakeProgress;
            loadingCanvas.LoadingText?.Text = $"{fakeProgress * 100:0}%";
            if (fakeProgress >= NearlyDone) break;
            yield return Wait.Seconds(StepTime);
        }

        loadingCanvas.LoadingText?.Text = "100%";
        yield return Wait.Seconds(LingerTime);

        asyncLoad.MayActivate = true;
        OpenFirstScreen(Locator.Data.PlayerSave.user.normalLevelIndex);
        loadingCanvas.Hide();
    }

    /// <summary>
    /// An index equal to GoHomeLevel already leads to the menu.
    /// </summary>
    void OpenFirstScreen(int levelIndex)
    {
        if (levelIndex >= gameConfig.GoHomeLevel)
        {
            UIManager.Ins.OpenUI<MainMenuCanvas>();
            return;
        }
        UIManager.Ins.OpenUI<GameplayCanvas>();
        Locator.Gameplay.ConstructLevel(levelIndex);
    }
}

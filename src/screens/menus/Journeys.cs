namespace UI;

/// <summary>The changes between home and a level, each made behind the loading cover.</summary>
public static class Journeys
{
    static readonly float[] loadingTimes = [0.6f, 1.0f];

    /// <summary>From the main menu into the saved level.</summary>
    public static void Play() => BehindCover(() =>
    {
        UIManager.Ins.OpenUI<GameplayCanvas>();
        Locator.Gameplay.ConstructLevel(Locator.Data.PlayerSave.user.normalLevelIndex);
    });

    /// <summary>From a level into the saved one, which is the same or the next.</summary>
    public static void Rebuild() => BehindCover(() =>
    {
        GameEventManager.Ins.PostEvent(EventID.ReconstructLevel);
        UIManager.Ins.OpenUI<GameplayCanvas>();
    });

    public static void GoHome() => BehindCover(() =>
    {
        Locator.Gameplay.DestructLevel();
        UIManager.Ins.CloseAll();
        UIManager.Ins.OpenUI<MainMenuCanvas>();
    });

    static void BehindCover(Action change)
    {
        Action[] loadingActions = [change, () => UIManager.Ins.GetUI<LoadingCanvas>().Hide()];
        UIManager.Ins.OpenUI<LoadingCanvas>(new object[] { loadingTimes, loadingActions });
    }
}

namespace Quayside.Content;

/// <summary>Hands the content to a running engine and loads the first scene.</summary>
public static class Game
{
    const int StartScreenIndex = 0;
    const int BootIndex = 1;

    /// <summary>The player's game, which has no start screen.</summary>
    public static void Launch() => Load(BootIndex);

    public static void LaunchDebug() => Load(StartScreenIndex);

    static void Load(int buildIndex)
    {
        SavedRecords.Mend();
        ResourceFolders.Add(UIManager.Folder, ScreenTemplates.All);
        ResourceFolders.Add(SimplePool.PATH, UnitTemplates.All);
        Scenes.Register(new("Start", StartScene.Build), new("Boot", BootScene.Build), new("GameScene", () => []));
        Scenes.Load(buildIndex);
    }
}

using System.Runtime.CompilerServices;

namespace Quayside.Content;

/// <summary>Hands the content to a running engine and loads the first scene.</summary>
public static class Game
{
    const int StartScreenIndex = 0;
    const int BootIndex = 1;

    /// <summary>The player's game, which has no start screen. Its first frame shows the loading screen alone.</summary>
    public static void Launch() => Load(BootIndex);

    /// <summary>The player's game with all of its first scene built at once, for a caller that changes that scene at once.</summary>
    public static void LaunchAtOnce()
    {
        Load(BootIndex);
        Scenes.BuildTheRest();
    }

    public static void LaunchDebug() => Load(StartScreenIndex);

    /// <summary>
    /// Makes the still meshes of the harbour and reads the level plans on other threads, while the boot scene builds the rest,
    /// so that it finds them made, or waits only for the rest. They are pure data, and a type is made once whichever thread
    /// asks first. Each type has a thread of its own: the scene needs the quay and the boats before the island is done.
    /// </summary>
    internal static void Prepare()
    {
        Levels.ReadAhead();
        Make(static () => RuntimeHelpers.RunClassConstructor(typeof(HomeIsland).TypeHandle));
        Make(static () => RuntimeHelpers.RunClassConstructor(typeof(Quay).TypeHandle));
        Make(static () => RuntimeHelpers.RunClassConstructor(typeof(BoatModel).TypeHandle));
    }

    static void Make(Action scenery) => new Thread(() =>
    {
        try
        {
            scenery();
        }
        catch (TypeInitializationException)
        {
            // The scene that uses the type meets the same failure, and reports it.
        }
    })
    { IsBackground = true, Name = "Scenery" }.Start();

    static void Load(int buildIndex)
    {
        SavedRecords.Mend();
        ResourceFolders.Add(UIManager.Folder, ScreenTemplates.All);
        ResourceFolders.Add(SimplePool.PATH, UnitTemplates.All);
        Scenes.Register(new("Start", StartScene.Build), new("Boot", BootScene.Build), new("GameScene", () => []));
        Scenes.Load(buildIndex);
    }
}

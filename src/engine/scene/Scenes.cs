namespace Quayside.Engine;

/// <summary>A named function that builds the root objects of a scene.</summary>
public sealed record Scene(string Name, Func<IEnumerable<ISceneItem>> Build);

/// <summary>A scene on its way in. Its progress stops at <see cref="Ready"/> until the scene replaces the current one.</summary>
public sealed class SceneLoad(int buildIndex)
{
    public const float Ready = 0.9f;

    public int BuildIndex => buildIndex;
    public float Progress { get; internal set; }
    public bool MayActivate { get; set; } = true;
    public bool IsDone => Progress >= 1;
}

/// <summary>Loads one scene at a time. A load destroys every root object that is not kept across scenes.</summary>
public static class Scenes
{
    static Scene[] build = [];
    static SceneLoad? loading;

    static Scenes() => Runtime.ResetWith(() => (build, loading, Current) = ([], null, null));

    public static Scene? Current { get; private set; }

    /// <summary>Lists the game's scenes; a scene's place in the list is its build index.</summary>
    public static void Register(params Scene[] scenes) => build = scenes;

    public static int IndexOf(string name) =>
        Array.FindIndex(build, scene => scene.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    public static void Load(int buildIndex)
    {
        Stage.UnloadScene();
        Current = build[buildIndex];

        // All roots enter the stage before any creation step runs, so that order groups hold across the whole scene.
        var roots = Current.Build().Select(item => item.Owner).ToArray();
        SceneObject.EnterStage(roots);
    }

    public static SceneLoad LoadAsync(int buildIndex) => loading = new(buildIndex);
    public static SceneLoad LoadAsync(string name) => LoadAsync(IndexOf(name));

    internal static void Advance()
    {
        if (loading is not { } load) return;

        if (load.Progress < SceneLoad.Ready)
        {
            load.Progress = SceneLoad.Ready;
        }
        else if (load.MayActivate)
        {
            loading = null;
            Log.Guard(Load, load.BuildIndex);
            load.Progress = 1;
        }
    }
}

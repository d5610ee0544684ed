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

    /// <summary>What a scene's build has still to give after a <see cref="FrameBreak"/>, and the frame that shows what came before.</summary>
    static (IEnumerator<ISceneItem> Items, int FrameShown)? rest;

    static Scenes() => Runtime.ResetWith(() =>
    {
        rest?.Items.Dispose();
        (build, loading, Current, rest) = ([], null, null, null);
    });

    /// <summary>
    /// Among the items that a scene's build gives, it has those before it shown alone first: the build goes on in the step after
    /// the one whose frame has shown them. A scene can so put a loading screen up as soon as it can, and make the rest behind it.
    /// </summary>
    public static ISceneItem FrameBreak { get; } = new Break();

    public static Scene? Current { get; private set; }

    /// <summary>The current scene has shown its first part, or is about to, and builds the rest in a later step.</summary>
    public static bool IsBuilding => rest is not null;

    /// <summary>Lists the game's scenes; a scene's place in the list is its build index.</summary>
    public static void Register(params Scene[] scenes) => build = scenes;

    public static int IndexOf(string name) =>
        Array.FindIndex(build, scene => scene.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    public static void Load(int buildIndex)
    {
        Stage.UnloadScene();
        rest?.Items.Dispose();
        rest = null;
        Current = build[buildIndex];
        EnterUntilBreak(Current.Build().GetEnumerator());
    }

    /// <summary>
    /// All roots up to a break enter the stage before any creation step runs, so that order groups hold across each part of a
    /// scene.
    /// </summary>
    static void EnterUntilBreak(IEnumerator<ISceneItem> items)
    {
        List<SceneObject> roots = [];
        bool isBroken = false;
        while (!isBroken && items.MoveNext())
        {
            if (items.Current == FrameBreak) isBroken = true;
            else roots.Add(items.Current.Owner);
        }

        // The frame of the next step shows this part, if the present one does not: the step after that builds the next.
        if (isBroken) rest = (items, Clock.Frame + 1);
        else items.Dispose();
        SceneObject.EnterStage([.. roots]);
    }

    /// <summary>Builds at once what the current scene would have built after its breaks.</summary>
    public static void BuildTheRest()
    {
        while (rest is { } pending)
        {
            rest = null;
            EnterUntilBreak(pending.Items);
        }
    }

    public static SceneLoad LoadAsync(int buildIndex) => loading = new(buildIndex);
    public static SceneLoad LoadAsync(string name) => LoadAsync(IndexOf(name));

    internal static void Advance()
    {
        if (rest is { } pending && Clock.Frame > pending.FrameShown)
        {
            // As the scene's first part, a failure to build the rest comes out to whoever loaded it.
            rest = null;
            EnterUntilBreak(pending.Items);
        }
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

    sealed class Break : ISceneItem
    {
        public SceneObject Owner => throw new InvalidOperationException("A frame break stands between a scene's objects.");
    }
}

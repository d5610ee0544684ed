/*
 * Keeps the debug switches in step with the canvas, whose events it receives, and loads the next
 * scene on start. In debug mode it first needs a valid level, from which it creates and sets up a
 * DebugManager; otherwise it loads at once.
 */
namespace Base;

/// <summary>Runs the start screen, and in debug mode makes the debug manager from its switches.</summary>
public sealed class InitManager : Singleton<InitManager>
{
    const int NextScene = 1;

    public bool isDebug;
    public bool isDebugGridLogic;
    public bool isDebugFps;
    public bool isDebugLog;
    public bool isShowAds = true;
    public required Template<DebugManager> debugObject;
    public required InitCanvas debugCanvas;

    public DebugManager? debugManager { get; private set; }

    protected override int OrderGroup => OrderGroups.Services;

    /// <summary>
    /// The id selects the switch, and one outside 0 to 3 changes nothing.
    /// </summary>
    public void OnSetDebug(int id, bool value)
    {
        switch (id)
        {
            case 0: isDebugGridLogic = value; break;
            case 1: isDebugFps = value; break;
            case 2: isDebugLog = value; break;
            case 3: isShowAds = value; break;
        }
    }

    public void OnStartGame()
    {
        if (isDebug)
        {
            if (debugCanvas.StartLevel is not { } level)
            {
                Log.Warning($"The start level must be a whole number from 0 to {CONSTANTS.MAX_LEVEL}.");
                // Leaves before anything is created or loaded, so the text can be corrected and
                // start clicked again.
                return;
            }
            debugManager = debugObject.Create();
            debugManager.OnInit(isDebugFps, isDebugLog, isShowAds, level);
            // Must come before the load, so that the debug manager outlives the start screen's
            // scene.
            debugManager.Owner.KeepAcrossScenes();
        }
        Scenes.Load(NextScene);
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        debugCanvas._OnToggleValueChange += OnSetDebug;
        debugCanvas._OnStartGame += OnStartGame;
        debugCanvas.SetData(isDebugGridLogic, isDebugFps, isDebugLog, isShowAds);
    }
}

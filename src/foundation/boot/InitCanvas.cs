/*
 * Turns the start screen's input into two events and knows nothing of what they lead to.
 * InitManager subscribes to them, fills the toggles through SetData, and reads StartLevel when the
 * start button is clicked.
 */
namespace Base;

/// <summary>The start screen's panel.</summary>
public sealed class InitCanvas : UICanvas
{
    public required UIToggle gridLogicDebugToggle;
    public required UIToggle fpsDebugToggle;
    public required UIToggle logToggle;
    public required UIToggle showAdsToggle;
    public required Button startButton;
    public required TextInput levelInputField;

    public event Action<int, bool>? _OnToggleValueChange;
    public event Action? _OnStartGame;

    /// <summary>None unless the field holds a level index.</summary>
    public int? StartLevel => DebugManager.ParseLevelIndex(levelInputField.Text);

    public void SetData(bool grid, bool fps, bool log, bool ads)
    {
        gridLogicDebugToggle.SetValue(grid);
        fpsDebugToggle.SetValue(fps);
        logToggle.SetValue(log);
        showAdsToggle.SetValue(ads);
    }

    public void OnToggleValueChange(int id, bool value) => _OnToggleValueChange?.Invoke(id, value);
    public void OnStartButtonClick() => _OnStartGame?.Invoke();

    protected override void OnFirstFrame()
    {
        // The level stored in the save is offered as the default. Without a saved user the field
        // keeps its text.
        if (Database.Load<GameData>().user is { } user) levelInputField.Text = $"{user.normalLevelIndex}";
        // The id comes from the toggle, not from its place in this list. InitManager.OnSetDebug
        // takes 0 to 3 as grid, fps, log and ads.
        foreach (var toggle in (UIToggle[])[gridLogicDebugToggle, fpsDebugToggle, logToggle, showAdsToggle])
            toggle._OnValueChange += OnToggleValueChange;
        startButton.Clicked += OnStartButtonClick;
    }

    protected override void OnDestroyed() => startButton.Clicked -= OnStartButtonClick;
}

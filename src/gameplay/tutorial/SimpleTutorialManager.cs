/*
 * Looks a tutorial up by type and level, creates its screen under the canvas container and opens
 * it. One-time tutorials are checked against a record that is loaded on first use and held
 * statically. The screen on show is remembered so that it can be closed from here, and SetNull
 * drops that reference when the screen is destroyed.
 */
namespace Ulvenor.Tutorial;

/// <summary>Shows the tutorial that a level is configured to have, a one-time tutorial only once.</summary>
public sealed class SimpleTutorialManager : Singleton<SimpleTutorialManager>
{
    public const string OneTimeTutSaveKey = "OneTimeTutSave";

    public required TutorialInfoDataSO data;
    public required SceneObject canvasContainer;

    static OneTimeTutSave? _oneTimeTutSave;

    BaseTutUI? _currentTutUI;

    /// <summary>
    /// After this reset the next read of OneTimeTutSave loads the record from storage again.
    /// </summary>
    static SimpleTutorialManager() => Runtime.ResetWith(() => _oneTimeTutSave = null);

    public static OneTimeTutSave OneTimeTutSave => _oneTimeTutSave ?? LoadOneTimeTutData();

    public static OneTimeTutSave LoadOneTimeTutData() => _oneTimeTutSave = Records.Read<OneTimeTutSave>(OneTimeTutSaveKey) ?? new();

    public static void SaveOneTimeTutData()
    {
        if (_oneTimeTutSave is not null) Records.Write(OneTimeTutSaveKey, _oneTimeTutSave);
    }

    public bool HasTutorial(TutorialType type, int levelShow)
    {
        DevLog.Log(DevId.Ulven, $"Tutorial Type: {type}, Level Show: {levelShow}");
        return data.GetTutInfo(type, levelShow) is not null;
    }

    public void ShowTutorial(TutorialType type, int levelShow, object? param)
    {
        if (data.GetTutInfo(type, levelShow) is not { } info)
        {
            DevLog.Log(DevId.Ulven, "No Tutorial Info Found");
            return;
        }

        if (info.isOneTimeTut)
        {
            if (OneTimeTutSave.IsTutDone(info.tutType, info.showAtLevel)) return;

            // Marked and stored before the screen opens, so a tutorial abandoned halfway does not
            // come back.
            OneTimeTutSave.SetTutComplete(info);
            SaveOneTimeTutData();
        }
        _currentTutUI = (BaseTutUI)info.tutGUI.Create(canvasContainer);
        _currentTutUI.Open(param);
    }

    public void ForceCloseCurrentTut()
    {
        if (_currentTutUI.Exists()) _currentTutUI.Close();
        _currentTutUI = null;
    }

    public void SetNull(BaseTutUI tutUI)
    {
        // The comparison keeps a screen that is destroyed late from clearing the reference to its
        // successor.
        if (_currentTutUI == tutUI) _currentTutUI = null;
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}

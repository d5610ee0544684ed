/*
 * Grants rewards into the player save and keeps a second level number in its own record.
 * OnFirstFrame starts a routine that loads this record over several frames and raises initialized
 * last. PassLevel and ResetData both end in SetLevel, which stores the number before the callbacks
 * run.
 */
namespace Morvane.Utils;

/// <summary>The meta-state manager: it loads the kit's level record and grants rewards.</summary>
public sealed class GameManager : DesignPattern.Singleton<GameManager>
{
    const int FrameRate = 60;

    public required GameCfModel configModel;

    readonly CallbackRegistry _callbackChangeLevel = new();

    /// <summary>The other meta managers wait for this before they load their records.</summary>
    public bool initialized { get; private set; }
    public GameDbModel dataModel { get; private set; } = new();

    static GameData gameData => Locator.Data.PlayerSave;

    public void ClaimItem(List<RewardItemDbModel> listRwItem, bool showDrop = true, Action? callback = null) =>
        ClaimItem(listRwItem.ConvertAll(item => item.ToItemData()), showDrop, callback);

    /// <param name="showDrop">The drop is shown either way, but with it the callback does not run.</param>
    public void ClaimItem(List<GameData.ItemData> listRwItem, bool showDrop = true, Action? callback = null)
    {
        DropRwItemController.Ins.SpawnReward(listRwItem);
        foreach (var item in listRwItem) gameData.ClaimItem(item.Item, item.Quantity);
        // One write after the loop covers the whole list, and the screens are refreshed only once
        // the new amounts are in the save.
        Database.Save(gameData);
        UIManager.Ins.UpdateAllUI();
        if (!showDrop) callback?.Invoke();
    }

    /// <summary>
    /// The callback already runs once inside this call, before the caller has the key that
    /// RemoveCallbackChangeLevel needs.
    /// </summary>
    public int AddCallbackChangeLevel(Action? callback) => _callbackChangeLevel.Add(callback);
    public void RemoveCallbackChangeLevel(int index) => _callbackChangeLevel.Remove(index);
    public void InvokeCallbackChangeLevel() => _callbackChangeLevel.Invoke();

    public void PassLevel() => SetLevel(dataModel.level + 1);
    public void ResetData() => SetLevel(1);

    public void ReloadData()
    {
        dataModel = GameDbModel.Load();
        // A fresh record holds level 0 and is moved to 1, which also saves it and runs the
        // callbacks. A record at level 3 is loaded without telling them.
        if (dataModel.level <= 0) ResetData();
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Display.TargetFrameRate = FrameRate;
    }

    protected override void OnFirstFrame() => StartRoutine(IEStart());

    IEnumerator<Wait> IEStart()
    {
        initialized = false;
        yield return Wait.EndOfFrame;
        SaveFile.SetBasePath(Runtime.DataFolder + "/ZelPlugins_");
        yield return Wait.EndOfFrame;
        ReloadData();
        yield return Wait.EndOfFrame;
        initialized = true;
    }

    void SetLevel(int level)
    {
        dataModel.level = level;
        dataModel.Save();
        InvokeCallbackChangeLevel();
    }
}

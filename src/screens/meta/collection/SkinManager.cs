using Morvane.Utils;

namespace UI.BuildSkin;

/// <summary>Which skins are unlocked, which one is being built, and the rules of a build step.</summary>
public sealed class SkinManager : Morvane.Utils.Singleton<SkinManager>
{
    /// <summary>A step is as large as the number of these that the remaining amount exceeds.</summary>
    static readonly int[] StepThresholds = [0, 10, 20, 30, 50, 70, 100, 200, 300, 500, 700, 1000];

    public required SkinCfModel configModel;

    readonly CallbackRegistry _callbackSkinCinema = new();

    public bool initialized { get; private set; }
    public SkinDbModel dataModel { get; private set; } = new();

    /// <summary>For the collection's views, which never run without a manager.</summary>
    internal static SkinManager Current => Instance ?? throw new InvalidOperationException("The scene holds no skin manager.");

    public ShipCollectionData Ship(int index) => dataModel.ships![index];
    public List<SkinItemCfModel> SkinsOf(int ship) => configModel.ships[ship].listSkinShipConfig;

    public int AddCallbackSkinCinema(Action? callback) => _callbackSkinCinema.Add(callback);
    public void RemoveCallbackSkinCinema(int index) => _callbackSkinCinema.Remove(index);
    public void InvokeCallbackSkinCinema() => _callbackSkinCinema.Invoke();

    /// <summary>Adds to the first part that is not full, and tells whether that finished the skin.</summary>
    /// <param name="numTicket">The size of the step, or 0 or less for one that grows with the remaining amount.</param>
    public bool BuildSkinCinema(int shipIndex, int levelIndex, int numTicket)
    {
        var ship = Ship(shipIndex);
        if (levelIndex != ship.level || levelIndex == ShipCollectionData.NoTarget) return false;

        var (prices, progress) = (SkinsOf(shipIndex)[levelIndex].listBuildPrice, ship.levelBuildProgress);
        for (int part = 0; part < prices.Count; part++)
        {
            int remaining = prices[part] - progress[part];
            if (remaining <= 0) continue;

            progress[part] += numTicket > 0 ? Math.Min(numTicket, remaining) : StepThresholds.Count(threshold => remaining > threshold);
            break;
        }
        SaveAndNotify();
        if (!progress.SequenceEqual(prices)) return false;

        ship.levelStatus[levelIndex] = true;
        ship.PickTarget(SkinsOf(shipIndex));
        dataModel.notifyNewShipSkin = true;
        SaveAndNotify();
        return true;
    }

    public void UnlockSkinCinema(int ship, int level)
    {
        Ship(ship).levelStatus[level] = true;
        SaveAndNotify();
    }

    public void EquipSkinCinema(int ship, int level)
    {
        Ship(ship).levelSelected = level;
        SaveAndNotify();
    }

    public void ResetNotifyNewSkinCinema()
    {
        dataModel.notifyNewShipSkin = false;
        SaveAndNotify();
    }

    public void ResetData()
    {
        (dataModel.notifyNewShipSkin, dataModel.ships) = (true, []);
        RepairAndSave();
    }

    public void ReloadData()
    {
        dataModel = SkinDbModel.Load();
        if (dataModel.ships is null) ResetData();
        else RepairAndSave();
    }

    protected override void OnFirstFrame() => StartRoutine(IEStart());

    IEnumerator<Wait> IEStart()
    {
        initialized = false;
        while (!GameManager.Ins.initialized) yield return Wait.EndOfFrame;

        ReloadData();
        yield return Wait.EndOfFrame;
        initialized = true;
    }

    void RepairAndSave()
    {
        var ships = dataModel.ships!;
        for (int index = 0; index < configModel.ships.Count; index++)
        {
            if (index == ships.Count) ships.Add(new());
            (ships[index] ??= new()).FitTo(SkinsOf(index));
        }
        if (dataModel.currentIndexShip < 0 || dataModel.currentIndexShip >= configModel.ships.Count) dataModel.currentIndexShip = 0;
        dataModel.Save();
    }

    void SaveAndNotify()
    {
        dataModel.Save();
        InvokeCallbackSkinCinema();
    }
}

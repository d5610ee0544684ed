/*
 * Owns the daily gift record and moves it from day to day. IEStart waits for GameManager, loads
 * the record and then starts a watcher, which calls CountToday whenever the stored date differs
 * from the clock's. ReloadData has to come before the watcher, whose loop ends as soon as there is
 * no model. Counting a day and claiming a card both save first and then call
 * InvokeCallbackDailyGift, which refreshes hasNotify before the listeners run.
 */
using Morvane.Utils;

namespace UI.DailyGift;

/// <summary>Counts the days on which the game runs; each unlocks the next card of a cycle of seven.</summary>
public sealed class DailyGiftManager : DesignPattern.Singleton<DailyGiftManager>
{
    const float DayCheckInterval = 1;

    public required DailyGiftCfModel configModel;

    readonly CallbackRegistry _callbackDailyGift = new();

    public bool initialized { get; private set; }

    /// <summary>Some unlocked card is unclaimed.</summary>
    public bool hasNotify { get; private set; }

    /// <summary>None until it has been loaded.</summary>
    public DailyGiftDbModel? dataModel { get; private set; }

    int Cards => configModel.listDailyGift.Count;

    public void ReloadData()
    {
        var model = dataModel = DailyGiftDbModel.Load();
        // dataModel is already the same object as model here, so ResetData fills the loaded
        // record: dayCount goes from 0 to 1, which unlocks card 0.
        if (model.year == 0) ResetData();

        var stored = model.listDailyGiftStatus ?? [];
        // Fits the list to the configured cards, so that IsClaimable can index each of them.
        // Missing entries become false and surplus ones are dropped: [true] with seven cards
        // becomes one true and six false.
        model.listDailyGiftStatus = [.. Enumerable.Range(0, Cards).Select(stored.ElementAtOrDefault)];
        // A count of 0 would give (0 - 1) % 7 = -1 and unlock no card; int.MaxValue would overflow
        // at the next count.
        if (model.dayCount is < 1 or int.MaxValue) model.dayCount = 1;
        model.Save();
    }

    public void ResetData()
    {
        dataModel ??= new();
        dataModel.dayCount = 0;
        CountToday(dataModel);
    }

    public void UpdateNotify() => hasNotify = dataModel is not null && Enumerable.Range(0, Cards).Any(dataModel.IsClaimable);

    public void ClaimDailyGift(int day)
    {
        if (dataModel?.IsClaimable(day) != true) return;

        // Marked and saved before the items are granted, so a listener that claims the same day
        // again is turned away above.
        dataModel.listDailyGiftStatus[day] = true;
        dataModel.Save();
        InvokeCallbackDailyGift();
        GameManager.Ins.ClaimItem(configModel.listDailyGift[day].listRwItem);
    }

    public int AddCallbackDailyGift(Action? action) => _callbackDailyGift.Add(action);
    public void RemoveCallbackDailyGift(int index) => _callbackDailyGift.Remove(index);

    public void InvokeCallbackDailyGift()
    {
        UpdateNotify();
        _callbackDailyGift.Invoke();
    }

    /// <summary>For debugging: the watcher counts a new day within a second.</summary>
    public void NextDay()
    {
        dataModel?.dayOfYear = -1;
        dataModel?.Save();
    }

    protected override void OnFirstFrame() => StartRoutine(IEStart());

    IEnumerator<Wait> IEStart()
    {
        initialized = false;
        do yield return Wait.EndOfFrame;
        while (!GameManager.Ins.initialized);

        ReloadData();
        yield return Wait.EndOfFrame;
        UpdateNotify();
        yield return Wait.EndOfFrame;
        StartRoutine(IEResetDataNewDay());
        yield return Wait.EndOfFrame;
        initialized = true;
    }

    IEnumerator<Wait> IEResetDataNewDay()
    {
        while (dataModel is { } model)
        {
            if ((model.year, model.dayOfYear) != (Clock.Now.Year, Clock.Now.DayOfYear)) CountToday(model);
            yield return Wait.Seconds(DayCheckInterval);
        }
    }

    /// <summary>One step, however many days have passed.</summary>
    void CountToday(DailyGiftDbModel model)
    {
        (model.year, model.dayOfYear) = (Clock.Now.Year, Clock.Now.DayOfYear);
        // Counts 1, 8 and 15 begin a cycle: going from 7 to 8 gives 8 % 7 = 1, which clears the
        // claims. On other days they stay, so a missed card can still be claimed until the cycle
        // ends.
        if (++model.dayCount % DailyGiftDbModel.CycleDays == 1) model.listDailyGiftStatus = [.. new bool[Cards]];
        model.Save();
        InvokeCallbackDailyGift();
    }
}

/*
 * Keeps the daily track's progress and the time of its last free claim in one saved record, and
 * tells whether a free claim is due. Reads and edits go through a single DailySave, whose Change
 * is handed the edit to make. IsVerifyNewDay starts the track over on another day, and Repair
 * brings numbers that are out of range back into it.
 */
using System.Text.Json.Serialization.Metadata;
using UI;

namespace Ulvenor.DailyReward;

public static class DailyRewardSave
{
    public const string SaveDataKey = "DailyRewardSaveData";

    static readonly DailySave<DailyRewardSaveData> save = new(SaveDataKey);

    public static DailyRewardSaveData SaveData => save.Data;
    public static int GetProgress => SaveData.currentProgress;
    public static int GetLastFreeClaimTime => SaveData.lastFreeClaimTime;
    public static int DayOfYear => SaveData.dayOfYear;

    /// <summary>Compares times of day, not the time that has passed.</summary>
    public static bool CanClaimFree => Math.Abs(SecondOfDay - GetLastFreeClaimTime) >= DailyRewardDataSO.FREE_REWARD_COOLDOWN_SEC;

    internal static int SecondOfDay => (int)Clock.Now.TimeOfDay.TotalSeconds;

    public static void LoadDailyRewardSaveData() => save.Load();
    public static void SaveDailyRewardData() => save.Write();
    public static void IncreaseProgress() => save.Change(data => data.currentProgress++);
    public static void ClaimFree() => save.Change(data => data.lastFreeClaimTime = SecondOfDay);
    public static void ResetProgress() => save.Reset();

    public sealed class DailyRewardSaveData : IDailyRecord<DailyRewardSaveData>
    {
        /// <summary>How many items of the track were claimed on that day.</summary>
        public int currentProgress;
        public int dayOfYear = Clock.Now.DayOfYear;

        /// <summary>In seconds since midnight.</summary>
        public int lastFreeClaimTime;

        static JsonTypeInfo<DailyRewardSaveData> IJsonRecord<DailyRewardSaveData>.Form => MetaForms.Default.DailyRewardSaveData;

        public bool IsVerifyNewDay()
        {
            // A new day clears the progress but leaves lastFreeClaimTime as it was. A claim at
            // 23:50 is stored as 85800, so at 00:10 CanClaimFree compares |600 - 85800| = 85200
            // with the cooldown.
            if (dayOfYear == Clock.Now.DayOfYear) return false;

            (currentProgress, dayOfYear) = (0, Clock.Now.DayOfYear);
            return true;
        }

        public void Repair()
        {
            currentProgress = Math.Max(currentProgress, 0);
            // SecondOfDay runs from 0 to 86399, so 90000 becomes 86399.
            lastFreeClaimTime = Math.Clamp(lastFreeClaimTime, 0, (int)TimeSpan.SecondsPerDay - 1);
        }
    }
}

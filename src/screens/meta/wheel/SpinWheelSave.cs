/*
 * Keeps the day's spin record: whether the free spin has been used and how many video spins were
 * taken. Reads and edits go through a single DailySave. CanSpin judges one kind of spin from these
 * values, and OnSpinDoneSave books one after it has been granted. On another day IsVerifyNewDay
 * clears both, which brings back the free spin and the videos.
 */
using System.Text.Json.Serialization.Metadata;
using UI;

namespace Ulvenor.SpinWheel;

public static class SpinWheelSave
{
    public const string SaveDataKey = "SpinWheelSaveData";

    static readonly DailySave<SpinWheelSaveData> save = new(SaveDataKey);

    public static SpinWheelSaveData SaveData => save.Data;
    public static bool IsDoneSpinFreeToday => SaveData.isDoneSpinFreeToday;
    public static int AdsSpinToday => SaveData.adsSpinToday;
    public static int DayOfYear => SaveData.dayOfYear;

    /// <summary>
    /// With the free spin used and a limit of 2, one video taken still gives true and two give
    /// false.
    /// </summary>
    public static bool HasSpinLeft(SpinWheelDataSO wheel) => CanSpin(wheel, isVideoSpin: false) || CanSpin(wheel, isVideoSpin: true);

    /// <summary>A video spin counts against the day's videos even while its free spin is still to come.</summary>
    public static bool CanSpin(SpinWheelDataSO wheel, bool isVideoSpin) =>
        isVideoSpin ? AdsSpinToday < wheel.AdsSpinPerDay : !IsDoneSpinFreeToday;

    public static void LoadSpinWheelSaveData() => save.Load();
    public static void SaveSpinWheelData() => save.Write();
    public static void ResetSpinData() => save.Reset();

    /// <summary>
    /// Books without checking the limit, so callers ask CanSpin before the spin starts.
    /// </summary>
    public static void OnSpinDoneSave(bool isVideoSpin) => save.Change(data =>
    {
        if (isVideoSpin) data.adsSpinToday++;
        else data.isDoneSpinFreeToday = true;
    });

    public sealed class SpinWheelSaveData : IDailyRecord<SpinWheelSaveData>
    {
        public bool isDoneSpinFreeToday;
        public int adsSpinToday;
        public int dayOfYear = Clock.Now.DayOfYear;

        static JsonTypeInfo<SpinWheelSaveData> IJsonRecord<SpinWheelSaveData>.Form => MetaForms.Default.SpinWheelSaveData;

        public bool IsVerifyNewDay()
        {
            if (dayOfYear == Clock.Now.DayOfYear) return false;

            (isDoneSpinFreeToday, adsSpinToday, dayOfYear) = (false, 0, Clock.Now.DayOfYear);
            return true;
        }

        /// <summary>
        /// A negative count would allow extra videos: from -3, a limit of 2 would let five through.
        /// </summary>
        public void Repair() => adsSpinToday = Math.Max(adsSpinToday, 0);
    }
}

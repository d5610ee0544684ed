/*
 * Stores how many levels were won since the bank was last broken, and derives its gold from that
 * count. The record is read on first use through SaveData and then kept in _saveData; SetProgress
 * writes it back after each change.
 */
using System.Text.Json.Serialization.Metadata;

namespace Ulvenor.PiggyBank;

public static class PiggyBankSave
{
    public const string SaveDataKey = "PiggyBankSaveData";

    /// <summary>The gold that each won level adds.</summary>
    public const int PASS_LEVEL_MULTIPLE_PROGRESS = 100;

    static PiggyBankSaveData? _saveData;

    /// <summary>
    /// Dropping the cached record makes the next use of SaveData read it again.
    /// </summary>
    static PiggyBankSave() => Runtime.ResetWith(() => _saveData = null);

    public static PiggyBankSaveData SaveData => _saveData ?? LoadPiggyBankSaveData();
    public static int GetLevelProgress => SaveData.currentLevelProgress;
    /// <summary>
    /// Multiplied as long, then capped: 30,000,000 levels would make 3,000,000,000, more than an
    /// int holds, and give int.MaxValue instead.
    /// </summary>
    public static int PiggyGoldProgress => int.CreateSaturating((long)GetLevelProgress * PASS_LEVEL_MULTIPLE_PROGRESS);

    public static PiggyBankSaveData LoadPiggyBankSaveData()
    {
        _saveData = Records.Read<PiggyBankSaveData>(SaveDataKey) ?? new();
        _saveData.currentLevelProgress = Math.Max(_saveData.currentLevelProgress, 0);
        return _saveData;
    }

    public static void SavePiggyBankData() => Records.Write(SaveDataKey, SaveData);
    /// <summary>
    /// The long 1L keeps a count at int.MaxValue from wrapping round to a negative one.
    /// </summary>
    public static void IncreasePiggyProgress() => SetProgress(int.CreateSaturating(GetLevelProgress + 1L));
    public static void ResetPiggyProgress() => SetProgress(0);

    static void SetProgress(int levels)
    {
        SaveData.currentLevelProgress = levels;
        SavePiggyBankData();
    }

    public sealed class PiggyBankSaveData : IJsonRecord<PiggyBankSaveData>
    {
        /// <summary>The levels won since the bank was last broken.</summary>
        public int currentLevelProgress;

        static JsonTypeInfo<PiggyBankSaveData> IJsonRecord<PiggyBankSaveData>.Form => UI.MetaForms.Default.PiggyBankSaveData;
    }
}

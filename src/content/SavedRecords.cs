using Morvane.Utils;
using UI.BuildSkin;
using UI.DailyGift;
using Ulvenor.DailyReward;
using Ulvenor.PiggyBank;
using Ulvenor.SpinWheel;
using Ulvenor.Tutorial;

namespace Quayside.Content;

/// <summary>Every record that the game stores.</summary>
public static class SavedRecords
{
    /// <summary>
    /// Some records are read only when their screen first opens. Mending them all at the start, before anything is saved, keeps
    /// the backup whole for as long as a damaged record may still need it.
    /// </summary>
    public static void Mend()
    {
        Records.Mend<GameData>(nameof(GameData));
        Records.Mend<GameDbModel>(nameof(GameDbModel));
        Records.Mend<SkinDbModel>(nameof(SkinDbModel));
        Records.Mend<DailyGiftDbModel>(nameof(DailyGiftDbModel));
        Records.Mend<DailyRewardSave.DailyRewardSaveData>(DailyRewardSave.SaveDataKey);
        Records.Mend<SpinWheelSave.SpinWheelSaveData>(SpinWheelSave.SaveDataKey);
        Records.Mend<PiggyBankSave.PiggyBankSaveData>(PiggyBankSave.SaveDataKey);
        Records.Mend<OneTimeTutSave>(SimpleTutorialManager.OneTimeTutSaveKey);
    }
}

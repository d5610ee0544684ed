using System.Text.Json.Serialization;
using Morvane.Utils;
using UI.BuildSkin;
using UI.DailyGift;
using Ulvenor.DailyReward;
using Ulvenor.PiggyBank;
using Ulvenor.SpinWheel;

namespace UI;

/// <summary>The JSON forms of the records that the screens store.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(GameDbModel))]
[JsonSerializable(typeof(SkinDbModel))]
[JsonSerializable(typeof(DailyGiftDbModel))]
[JsonSerializable(typeof(DailyRewardSave.DailyRewardSaveData))]
[JsonSerializable(typeof(SpinWheelSave.SpinWheelSaveData))]
[JsonSerializable(typeof(PiggyBankSave.PiggyBankSaveData))]
sealed partial class MetaForms : JsonSerializerContext;

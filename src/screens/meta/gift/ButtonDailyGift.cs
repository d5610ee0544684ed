/*
 * Sets its notify object according to whether at least one configured gift can be claimed at the
 * time of Setup.
 */
using UI.DailyGift;

namespace UI;

public sealed class ButtonDailyGift : UIButton
{
    public required SceneObject notify;

    public static List<DailyGiftItemCfModel> ModelList => DailyGiftManager.Ins.configModel.listDailyGift;
    public static DailyGiftDbModel? DataModel => DailyGiftManager.Ins.dataModel;

    public void Setup() => notify.Active = ModelList.Exists(IsModelActiveAndUnClaimed);
    /// <summary>
    /// Without a loaded model, null == true gives false.
    /// </summary>
    public bool IsModelActiveAndUnClaimed(DailyGiftItemCfModel model) => DataModel?.IsClaimable(model.day) == true;
}

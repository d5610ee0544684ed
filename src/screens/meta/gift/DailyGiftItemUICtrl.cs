/*
 * Draws one day's gift and passes a click on it to DailyGiftManager. SetConfig fills the reward
 * slots and sets both frames from the manager's record; ClaimReward relies on the frame set there
 * and draws the card again afterwards.
 */
using Morvane.Utils;
using UI.DailyGift;

namespace UI;

/// <summary>One day's card.</summary>
public sealed class DailyGiftItemUICtrl : Widget
{
    public required Label txtDay;
    public required List<RewardItemUICtrl> listRwItemUI;
    public required SceneObject frameActive;
    public required SceneObject frameClaimed;

    DailyGiftItemCfModel? _config;

    public void SetConfig(DailyGiftItemCfModel config)
    {
        _config = config;
        txtDay.Text = $"Day {config.day + 1}";
        foreach (var (k, slot) in listRwItemUI.Index())
        {
            // Slots without a reward are hidden: two rewards in three slots leave slot 2 off.
            slot.SetActive(k < config.listRwItem.Count);
            if (k < config.listRwItem.Count) slot.SetData(config.listRwItem[k]);
        }

        var model = DailyGiftManager.Ins.dataModel;
        frameClaimed.Active = model?.listDailyGiftStatus[config.day] == true;
        frameActive.Active = model?.IsClaimable(config.day) == true;
    }

    public void ClaimReward()
    {
        // The active frame doubles as the gate, so a locked or claimed card ignores the click.
        if (!frameActive.Active || _config is null) return;

        Locator.Audio.PlaySfx(SFX_TYPE.ITEM_CLAIM);
        P7Vibration.Haptic(HapticType.SoftImpact);
        AudioManager.Ins.PlaySound(AudioId.UnlockItem);
        DropRwItemController.Ins._spawnPosition = frameActive;
        DailyGiftManager.Ins.ClaimDailyGift(_config.day);
        HomeCanvas.Current?.SetUpFeatureBtn(FeatureButtonType.DailyGift);
        UIManager.Ins.UpdateAllUI();
        // Turns the active frame off once the day is marked as claimed.
        SetConfig(_config);
    }
}

/*
 * Records the removal of ads as a purchased item, grants the bonus and takes the banner and its
 * space off the screen. OnRemoveAdsClick carries out all of it in one go.
 */
using Morvane.Utils;

namespace UI;

/// <summary>Ends the banner and the interstitials for good, with a bonus. No payment is taken.</summary>
public sealed class RemoveAdsPopup : BasePopup
{
    public static readonly List<RewardItemDbModel> _listRwItem =
        [new(ITEM.GOLD, 300), new(ITEM.SORT_BOOSTER, 1), new(ITEM.CLEAR_BOOSTER, 1), new(ITEM.REFRESH_BOOSTER, 1)];

    public required UIButton removeAdsBtn;

    protected override void OnCreate() => removeAdsBtn._OnClick += OnRemoveAdsClick;

    void OnRemoveAdsClick(int index)
    {
        var gameData = Locator.Data.PlayerSave;
        // A player who already has it leaves here, so a second click neither adds another entry
        // nor pays the bonus again.
        if (gameData.IsRemoveAds()) return;

        DevLog.Log(DevId.Ulven, "Remove Ads Success");
        gameData.user.PurchasedItems!.Add(IAP_ITEM.REMOVE_ADS);
        GameManager.Ins.ClaimItem(_listRwItem);
        HomeCanvas.Current?.UpdateUI();
        UIManager.Ins.UpdateBannerSpace(false);
        Locator.Ads.Banner.Hide();
        Hide();
    }
}

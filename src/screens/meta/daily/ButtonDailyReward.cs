/*
 * Lights its notice while track rewards remain or the free one can be claimed.
 */
using Ulvenor.DailyReward;

namespace UI;

public sealed class ButtonDailyReward : UIButton
{
    public required DailyRewardDataSO data;
    public required SceneObject spinNotify;

    public void SetUp() => spinNotify.Active = DailyRewardSave.GetProgress < data.TotalRewardItems || DailyRewardSave.CanClaimFree;
}

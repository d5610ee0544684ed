/*
 * Marks a lost level with a haptic, a sound and an analytics event when it opens. Both buttons
 * then go through the interstitial, which is handed the journey to take: a rebuild or the way
 * home.
 */
namespace UI;

public sealed class LoseCanvas : UISCanvas
{
    public required UIButton tryAgainButton;
    public required UIButton goHomeButton;

    public override void Open(object? param)
    {
        base.Open(param);
        P7Vibration.Haptic(HapticType.Failure);
        Locator.Audio.PlaySfx(SFX_TYPE.LOSE);
        Locator.Ads.Analytic.LevelTrackEvent(LEVEL_STATE.FAIL, Locator.Data.PlayerSave.user.normalLevelIndex);
    }

    public void OnTryAgain(int index)
    {
        // Closed before the interstitial is requested; OnGoHome makes no such call itself.
        Close();
        Locator.Ads.Inter.Show(Journeys.Rebuild);
    }

    public void OnGoHome(int index) => Locator.Ads.Inter.Show(Journeys.GoHome);

    protected override void OnCreate()
    {
        tryAgainButton._OnClick += OnTryAgain;
        goHomeButton._OnClick += OnGoHome;
    }
}

/*
 * The calls through which the game reports what happens: the steps of rewarded and interstitial
 * ads, the start and outcome of levels, and currency earned or spent. Callers reach it through the
 * Analytic member of the ads service.
 */
namespace Common;

public enum LEVEL_STATE { START = 0, COMPLETE = 1, FAIL = 2 }

public interface IAnalytic
{
    void AdsRewardOffer(Placement place);
    void AdsRewardClick(Placement place);
    void AdsRewardShow(Placement place);
    void AdsRewardFail(Placement place, string error);
    void AdsRewardComplete(Placement place, string type);
    void AdsRewardLoad();
    void AdsInterFail(string error);
    void AdsInterLoad();
    void AdsInterShow(Placement place);
    void AdsInterClick();
    void FireUserProps();
    void Day();
    void AppsFlyerTrackEvent(string name);
    void AppsFlyerTrackParamEvent(string name, Dictionary<string, string> param);
    void LevelTrackEvent(LEVEL_STATE state, int value);
    void EarnVirtualCurrency(string name, long value, string source);
    void SpendVirtualCurrency(string name, long value, string itemName);
}

/*
 * Turns gameplay, currency and ad calls into named events with typed parameters and hands them to
 * the event service through Send, which drops them until OnDependenciesChecked has heard
 * Available. Calls for the attribution service skip that gate and go straight on. OnCreate claims
 * the singleton, asks for the dependency check and starts a one-second timer. Events for an ad
 * that was seen go through SendAdSeen, which also lets CheckFirstAdsSession report, once, how many
 * seconds had passed by then.
 */
using System.Globalization;
using static Ads.EventParameter;

namespace Ads;

/// <summary>Reports gameplay, currency and ad events. Those for the event service are dropped until it says that it is ready.</summary>
public sealed class AnalysticManager : SimpleSingleton<AnalysticManager>, IAnalytic
{
    public required IEventService events;
    public required IAttributionService attribution;

    /// <summary>A designer's play is not counted.</summary>
    public bool isInEditor;

    bool _firstAdsSession;
    STimer? _firstAdsSessionTimer;
    int _firstAdsSessionTime;
    /// <summary>
    /// Stays false in the editor, where the check is not asked for, and after any status but
    /// Available.
    /// </summary>
    bool isFirebaseInit;
    /// <summary>
    /// Filled on first use and then kept, so a save object put in place later is not picked up
    /// here.
    /// </summary>
    GameData? gameData;

    /// <summary>The registered reporter, for the ad code, which never runs without one.</summary>
    internal static AnalysticManager Reporter => Ins ?? throw new InvalidOperationException("The scene holds no analytics reporter.");

    protected override int OrderGroup => OrderGroups.Services;

    GameData GameData => gameData ??= Locator.Data.PlayerSave;
    /// <summary>
    /// The invariant culture keeps the reported text independent of the device's language.
    /// </summary>
    string LevelIndex => GameData.user.normalLevelIndex.ToString(CultureInfo.InvariantCulture);

    public void AdsRewardOffer(Placement place) => Send("ads_reward_offer", At(place));
    public void AdsRewardClick(Placement place) => Send("ads_reward_click", At(place));
    public void AdsRewardShow(Placement place) => SendAdSeen("ads_reward_show", place);
    public void AdsRewardFail(Placement place, string error) => Send("ads_reward_fail", At(place), Text("errormsg", error));
    public void AdsRewardComplete(Placement place, string type) => SendAdSeen("ads_reward_complete", place, Text("adsType", type));
    public void AdsRewardLoad() => Send("ad_reward_load");

    public void AdsInterFail(string error) => Send("ad_inter_fail", Text("errormsg", error));
    public void AdsInterLoad() => Send("ad_inter_load");
    public void AdsInterShow(Placement place) => SendAdSeen("ad_inter_show", place);
    public void AdsInterComplete(Placement place) => SendAdSeen("ad_inter_complete", place);
    public void AdsInterClick() => Send("ad_inter_click");

    public void FireUserProps() => Send("UserProps", Text("Level", LevelIndex));
    public void Day() { }

    public void AppsFlyerTrackEvent(string name) => attribution.SendEvent(name);
    public void AppsFlyerTrackParamEvent(string name, Dictionary<string, string> param) => attribution.SendEvent(name, param);

    /// <summary>
    /// START with 250 at level index 7 sends level_start with level "7" as text and current_gold
    /// 250 as a number. A state other than START or COMPLETE counts as a failure.
    /// </summary>
    public void LevelTrackEvent(LEVEL_STATE state, int value)
    {
        var (name, valueName) = state switch
        {
            LEVEL_STATE.START => ("level_start", "current_gold"),
            LEVEL_STATE.COMPLETE => ("level_complete", "timeplayed"),
            _ => ("level_fail", "failcount"),
        };
        Send(name, Text("level", LevelIndex), Integer(valueName, value));
    }

    public void EarnVirtualCurrency(string name, long value, string source) =>
        Send("earn_virtual_currency", Text("virtual_currency_name", name), Integer("value", value), Text("source", source));

    public void SpendVirtualCurrency(string name, long value, string itemName) =>
        Send("spend_virtual_currency", Text("virtual_currency_name", name), Integer("value", value), Text("item_name", itemName));

    internal void CheckFirstAdsSession(Placement place)
    {
        // Returns with the flag still unset while the service is not ready, so an ad seen that
        // early does not use up the single report.
        if (!isFirebaseInit || _firstAdsSession) return;

        _firstAdsSession = true;
        Send("first_ads_session", At(place), Integer("duration", _firstAdsSessionTime));
        _firstAdsSessionTimer?.Stop();
    }

    protected override void OnCreate()
    {
        // A second instance removes itself before it can replace the first or start another check
        // and timer.
        if (Ins.Exists())
        {
            Owner.Destroy();
            return;
        }
        _instance = this;
        Owner.KeepAcrossScenes();

        if (!isInEditor) events.CheckDependencies(OnDependenciesChecked);

        _firstAdsSessionTimer = TimerManager.Ins.PopSTimer();
        // Counts seconds until the first reported ad stops it: an ad seen after 42 ticks gives a
        // duration of 42.
        _firstAdsSessionTimer.Start(1f, () => _firstAdsSessionTime++, isLoop: true);
    }

    static EventParameter At(Placement place) => Text("placement", place.ToString());

    void OnDependenciesChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available) isFirebaseInit = true;
        else Log.Error($"Could not resolve all Firebase dependencies: {status}");
    }

    void SendAdSeen(string name, Placement place, params EventParameter[] more)
    {
        // Sent first, so that the ad's own event comes ahead of first_ads_session.
        Send(name, [At(place), .. more]);
        CheckFirstAdsSession(place);
    }

    void Send(string name, params EventParameter[] parameters)
    {
        if (isFirebaseInit) events.LogEvent(name, parameters);
    }
}

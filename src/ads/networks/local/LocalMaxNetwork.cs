/*
 * Stands in for the MAX network, whose events belong to a format and name the unit, on top of ads
 * that each have events of their own. FullScreen makes a LocalFullScreenAd for every Show, while
 * Strip keeps a single LocalBanner. Both subscribe to their ad and raise the matching event of the
 * format with the unit id added. Loads and delays run through the shared LocalAdServer.
 */
using Ads.Max;

namespace Ads.Local;

public sealed class LocalMaxNetwork(LocalAdServer server) : IMaxNetwork
{
    public event Action? Initialized;

    public IMaxFullScreen Rewarded { get; } = new FullScreen(server, AdFormat.Rewarded);
    public IMaxFullScreen Interstitial { get; } = new FullScreen(server, AdFormat.Interstitial);
    public IMaxFullScreen AppOpen { get; } = new FullScreen(server, AdFormat.AppOpen);
    public IMaxBanner Banner { get; } = new Strip(server);

    public void Initialize() => server.Post(() => Initialized?.Invoke());

    /// <summary>Passes the events of single ads on as those of their format.</summary>
    abstract class Format(LocalAdServer server, AdFormat format) : IMaxFormat
    {
        public event Action<string, AdInfo>? Loaded;
        public event Action<string, AdError>? LoadFailed;
        public event Action<string, AdInfo>? Clicked;
        public event Action<string, AdInfo>? RevenuePaid;

        protected LocalAdServer Server => server;
        protected AdFormat Kind => format;

        protected AdInfo Info(string unitId) => new(unitId, server.networkName, format, Placement: "", LocalAdServer.Revenue);

        protected void ReportLoad(string unitId, AdError? error)
        {
            if (error is null) Loaded?.Invoke(unitId, Info(unitId));
            else LoadFailed?.Invoke(unitId, error);
        }

        /// <summary>
        /// Call it once for each ad, before the ad can raise anything; a second call would report
        /// its clicks and revenue twice.
        /// </summary>
        protected void Relay(string unitId, LocalAd ad)
        {
            ad.Clicked += () => Clicked?.Invoke(unitId, Info(unitId));
            ad.Paid += (_, _) => RevenuePaid?.Invoke(unitId, Info(unitId));
        }
    }

    sealed class FullScreen(LocalAdServer server, AdFormat format) : Format(server, format), IMaxFullScreen
    {
        /// <summary>
        /// Kept for the format as a whole: a fill for one unit id makes IsReady true for another
        /// too.
        /// </summary>
        bool isReady;

        public event Action<string, AdInfo>? Displayed;
        public event Action<string, AdError, AdInfo>? DisplayFailed;
        public event Action<string, AdReward, AdInfo>? RewardReceived;
        public event Action<string, AdInfo>? Hidden;

        public bool IsReady(string unitId) => isReady;

        public void Load(string unitId) => Server.Load(Kind, error =>
        {
            // A failed load does not take away an ad that is already there: after a fill and then
            // a no-fill, true | false stays true.
            isReady |= error is null;
            ReportLoad(unitId, error);
        });

        public void Show(string unitId)
        {
            isReady = false;
            // The ad is made here and not in Load, which merely notes that there is one. Each Show
            // therefore starts with an unused ad, and its handlers are in place before ad.Show
            // posts the first event.
            var (ad, info) = (new LocalFullScreenAd(Server, Kind), Info(unitId));
            Relay(unitId, ad);
            ad.Opened += () => Displayed?.Invoke(unitId, info);
            ad.FailedToOpen += error => DisplayFailed?.Invoke(unitId, error, info);
            ad.Closed += () => Hidden?.Invoke(unitId, info);
            // Other formats pass null, so they never raise RewardReceived, even when the card is
            // watched to its end.
            ad.Show(Kind == AdFormat.Rewarded ? reward => RewardReceived?.Invoke(unitId, reward, info) : null);
        }
    }

    sealed class Strip(LocalAdServer server) : Format(server, AdFormat.Banner), IMaxBanner
    {
        const float RefreshSeconds = 60;

        static readonly Dictionary<string, string> NoExtras = [];

        LocalBanner? banner;

        public event Action<string, AdInfo>? Expanded;
        public event Action<string, AdInfo>? Collapsed;

        public void CreateAtBottom(string unitId)
        {
            // A repeated call changes nothing; otherwise a second strip would appear and events
            // would be reported twice.
            if (banner is not null) return;

            banner = new(Server);
            Relay(unitId, banner);
            banner.Loaded += () => ReportLoad(unitId, null);
            banner.LoadFailed += error => ReportLoad(unitId, error);
            banner.Opened += () => Expanded?.Invoke(unitId, Info(unitId));
            banner.Closed += () => Collapsed?.Invoke(unitId, Info(unitId));
            // Hidden before the first load, so the strip stays unseen until Show is called,
            // however soon the load completes.
            banner.Hide();
            banner.Load(NoExtras);
        }

        /// <summary>
        /// Each run loads and then posts the next, so refreshes come 60, 120 and 180 seconds after
        /// the call, and so on. Every call starts a chain of its own. Before CreateAtBottom the
        /// load is skipped, but the chain goes on.
        /// </summary>
        public void StartAutoRefresh(string unitId) => Server.Post(() =>
        {
            banner?.Load(NoExtras);
            StartAutoRefresh(unitId);
        }, RefreshSeconds);

        public void Show(string unitId) => banner?.Show();
        public void Hide(string unitId) => banner?.Hide();
    }
}

/*
 * Loads a collapsible banner through an IAdMobNetwork and uses each view for a single load.
 * InitBanner has to run first: it makes the first view, and until then Load returns after its log
 * line. A load spends the view, so the next Load destroys it and has InitBanner build another. A
 * failed load takes the same path by way of OnLoadFailed.
 */
namespace Ads.AdMob;

/// <summary>The collapsible banner. Each load takes a fresh view and a fresh request id.</summary>
public sealed class BannerAds(IAdMobNetwork network) : Component
{
    const string collapsibleBannerAdUnitId = "quayside-admob-banner";
    const int IdGroups = 5;
    const int DigitsInGroup = 5;

    bool isBannerOpen;
    bool isAdmobInited;
    IBannerView? bannerView;
    bool isBannerPrepared;

    public bool IsBannerOpen => isBannerOpen;

    /// <summary>
    /// Joins five groups of five random draws with hyphens. With one digit to a draw that makes 25
    /// digits and 4 hyphens, 29 characters, as in 40718-22953-00641-87310-59026.
    /// </summary>
    public static string RandomIDForBannerCollap() => string.Join('-',
        Enumerable.Range(0, IdGroups).Select(_ => string.Concat(Enumerable.Range(0, DigitsInGroup).Select(_ => Chance.Range(0, 10)))));

    public void InitBanner()
    {
        // The local ties the Loaded handler to the view it was added to, even after the field has
        // moved on to a newer one.
        var view = bannerView = network.CreateBottomBanner(collapsibleBannerAdUnitId);
        isBannerPrepared = true;
        view.Loaded += () => Say($"Banner view loaded an ad with response : {view.ResponseInfo}");
        view.LoadFailed += OnLoadFailed;
        view.Paid += (value, currency) => Say($"Banner view paid {value} {currency}.");
        view.ImpressionRecorded += () => Say("Banner view recorded an impression.");
        view.Clicked += () => Say("Banner view was clicked.");
        view.Opened += () => Say("Banner view full screen content opened.");
        view.Closed += () => Say("Banner view full screen content closed.");
        isAdmobInited = true;
    }

    public void Load()
    {
        Say("Show banner collap");
        if (!isAdmobInited) return;

        if (!isBannerPrepared)
        {
            Say("Destroying banner view.");
            bannerView?.Destroy();
            InitBanner();
        }
        bannerView?.Load(new Dictionary<string, string>
        {
            ["collapsible"] = "bottom",
            ["collapsible_request_id"] = RandomIDForBannerCollap(),
        });
        isBannerPrepared = false;
    }

    public void Show() => Load();

    public void Hide()
    {
        if (!isBannerOpen) return;

        isBannerOpen = false;
        if (bannerView is null) return;

        Say("Banner Hide");
        bannerView.Hide();
    }

    static void Say(string text) => DevLog.Log(DevId.Ovik, text);

    void OnLoadFailed(AdError error)
    {
        // Once the failed Load has returned, isBannerPrepared is false, so this call replaces the
        // view instead of reusing it.
        Load();
        Say($"Banner view failed to load an ad with error : {error}");
    }
}

/*
 * Stands in for the AdMob network by sending initialization and loads through a LocalAdServer; a
 * fill yields a new LocalFullScreenAd, and unit ids are ignored.
 */
using Ads.AdMob;

namespace Ads.Local;

public sealed class LocalAdMobNetwork(LocalAdServer server) : IAdMobNetwork
{
    public void Initialize(Action completed) => server.Post(completed);

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> completed) =>
        server.Load(format, error => completed(error is null ? new LocalFullScreenAd(server, format) : null, error));

    public IBannerView CreateBottomBanner(string unitId) => new LocalBanner(server);
}

/*
 * Plain values that describe ads, rewards and errors to the ad code.
 */
namespace Ads;

public enum AdFormat { Rewarded, Interstitial, AppOpen, Banner }

public sealed record AdInfo(string UnitId, string NetworkName, AdFormat Format, string Placement, double Revenue);

public sealed record AdReward(string Type, int Amount);

public sealed record AdError(string Text)
{
    /// <summary>
    /// Replaces the record's generated text, so logs show the bare message.
    /// </summary>
    public override string ToString() => Text;
}

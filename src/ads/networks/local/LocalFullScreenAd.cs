/*
 * Plays a full-screen ad by putting an AdCard on the stage and turning what happens to it into
 * posted events. Show ends either in FailedToOpen or in an opening, an impression and, once the
 * card closes, End.
 */
using Ads.AdMob;

namespace Ads.Local;

/// <summary>A card that can be shown once.</summary>
sealed class LocalFullScreenAd(LocalAdServer server, AdFormat format) : LocalAd(server), IFullScreenAd
{
    static readonly AdReward Reward = new("reward", 1);

    public event Action<AdError>? FailedToOpen;

    public bool CanShow { get; private set; } = true;

    public void Show(Action<AdReward>? rewarded = null)
    {
        // The first reason that applies wins, so the script is asked only if the ad is unused and
        // no other card is open.
        string? refusal =
            !CanShow ? "The ad has been used."
            : Stage.FindAll<AdCard>().Any(other => !other.IsClosed) ? "Another ad is on the screen."
            : Server.Script.FailsToDisplay(format) ? "The ad could not be displayed."
            : null;
        // A refused attempt uses the ad up as well.
        CanShow = false;
        if (refusal is not null)
        {
            Server.Post(() => FailedToOpen?.Invoke(new(refusal)));
            return;
        }

        var card = Stage.Add(Server.card(format), Server.Owner);
        card.body.Clicked += PostClicked;
        // A card closed before its countdown ended passes null, so End posts the closing without a
        // reward.
        card.Closed += wasWatched => End(wasWatched ? rewarded : null);
        PostOpened();
        PostImpression();
    }

    public override void Destroy() => CanShow = false;

    void End(Action<AdReward>? rewarded)
    {
        // The order of posting sets the order of the events: reward then closing by default,
        // closing then reward with RewardsLast.
        if (Server.Script.RewardsLast) PostClosed();
        if (rewarded is not null) Server.Post(() => rewarded(Reward));
        if (!Server.Script.RewardsLast) PostClosed();
    }
}

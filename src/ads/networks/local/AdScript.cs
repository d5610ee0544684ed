namespace Ads.Local;

public enum LoadOutcome { Fill, NoFill, Failure }

/// <summary>How a stand-in network behaves. As it comes it always fills and shows; tests make it misbehave.</summary>
public sealed class AdScript
{
    public Func<AdFormat, LoadOutcome> Load { get; set; } = _ => LoadOutcome.Fill;
    public Func<AdFormat, bool> FailsToDisplay { get; set; } = _ => false;

    /// <summary>Reports the reward after the closing instead of before it.</summary>
    public bool RewardsLast { get; set; }

    /// <summary>Runs each event, on whichever thread it likes.</summary>
    public Action<Action> Deliver { get; set; } = raise => raise();
}

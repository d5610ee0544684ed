using System.Collections.Concurrent;

namespace Ads.Local;

/// <summary>
/// What both stand-in networks are made of: loads that take a moment, placeholders to show, and events that never come
/// inside the call that caused them. It counts unscaled time, and nothing leaves the machine.
/// </summary>
public sealed class LocalAdServer : Component
{
    public const string Currency = "USD";

    /// <summary>What a placeholder earns.</summary>
    public const double Revenue = 0;

    const float LoadSeconds = 0.25f;

    public required string networkName;
    public required Func<AdFormat, AdCard> card;
    public required Func<AdBanner> banner;

    readonly ConcurrentQueue<(float Delay, Action Raise)> posted = [];

    public AdScript Script { get; } = new();

    /// <summary>Raises an event in a later frame, after those that were posted before it.</summary>
    internal void Post(Action raise, float delay = 0) => posted.Enqueue((delay, raise));

    /// <summary>Completes with the reason if there is no ad.</summary>
    internal void Load(AdFormat format, Action<AdError?> completed) => Post(() => completed(Script.Load(format) switch
    {
        LoadOutcome.Fill => null,
        LoadOutcome.NoFill => new("No fill."),
        _ => new("The request failed."),
    }), LoadSeconds);

    protected override void OnFrame()
    {
        while (posted.TryDequeue(out var next)) StartRoutine(Deliver(next.Raise, next.Delay));
    }

    IEnumerator<Wait> Deliver(Action raise, float delay)
    {
        yield return delay > 0 ? Wait.RealSeconds(delay) : Wait.EndOfFrame;
        Script.Deliver(raise);
    }
}

using Ads.Local;
using Quayside.Harness;

namespace Quayside.Ads.Tests;

public enum Network { First, Second }

public sealed record LoadAnswer(Network Network, AdFormat Format, double Time);

/// <summary>A request's callbacks in the order in which they ran, each of which must run on the thread that asked.</summary>
public sealed class Request
{
    readonly int thread = Environment.CurrentManagedThreadId;

    public List<string> Calls { get; } = [];
    public bool HasEnded => Calls.Contains("end");

    public Action Callback(string name) => () => Calls.Add(thread == Environment.CurrentManagedThreadId ? name : $"{name} off its thread");
}

/// <summary>A game that has just been launched, with a record of the full-screen loads that its networks answer.</summary>
public sealed class AdBench : IDisposable
{
    public const int FirstInterstitialLevel = 9;

    /// <summary>Long enough for the four loads of the start.</summary>
    public const float LoadTime = 2;

    public AdBench(TestGame game)
    {
        Game = game;
        foreach (var network in Enum.GetValues<Network>())
        {
            this[network].Load = format =>
            {
                if (format != AdFormat.Banner) Loads.Add(new(network, format, Clock.UnscaledTime));
                return Answer(network, format);
            };
        }
    }

    public AdBench(int level = FirstInterstitialLevel, Action<GameData>? prepare = null) : this(TestGame.WithSave(level, prepare)) { }

    public TestGame Game { get; }
    public List<LoadAnswer> Loads { get; } = [];
    public Func<Network, AdFormat, LoadOutcome> Answer { get; set; } = (_, _) => LoadOutcome.Fill;

    public AdScript this[Network network] => Game.AdNetworks[(int)network];

    public static Request Ask(AdFormat format)
    {
        var request = new Request();
        if (format == AdFormat.Rewarded) Locator.Ads.Reward.Show(request.Callback("reward"), request.Callback("end"), Placement.SPIN);
        else Locator.Ads.Inter.Show(request.Callback("end"));
        return request;
    }

    /// <summary>It waits for the thread, so that a run can be repeated.</summary>
    public static void OnAnotherThread(Action raise) => Task.Factory.StartNew(raise, TaskCreationOptions.LongRunning).Wait();

    public AdBench Loaded()
    {
        Game.Run(LoadTime);
        return this;
    }

    /// <summary>Lets the capping time pass, in long frames.</summary>
    public AdBench Uncapped() => Pass(Locator.Data.Config.InterCappingTime + 1);

    public AdBench Pass(float seconds)
    {
        for (float passed = 0; passed < seconds; passed += Clock.LongestFrame) Game.Step(Clock.LongestFrame);
        return this;
    }

    /// <summary>The next ad of either format will come from that network, and the capping time is over.</summary>
    public static AdBench ServedBy(Network server)
    {
        var bench = new AdBench().Loaded();
        if (server == Network.First) return bench.Uncapped();

        // The first network loses its ads by failing to display them, and gives up on loading more.
        bench.Answer = (network, _) => network == server ? LoadOutcome.Fill : LoadOutcome.NoFill;
        bench[Network.First].FailsToDisplay = _ => true;
        bench.Uncapped();
        Ask(AdFormat.Rewarded);
        Ask(AdFormat.Interstitial);
        return bench.Uncapped();
    }

    public List<LoadAnswer> LoadsOf(Network network, AdFormat format) =>
        Loads.FindAll(load => (load.Network, load.Format) == (network, format));

    public void Dispose() => Game.Dispose();
}

using System.Diagnostics;

namespace Quayside.Workshop;

/// <summary>How long something took, each time it was done.</summary>
sealed class Timings
{
    readonly List<double> milliseconds = [];

    public void Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public override string ToString() =>
        $"median {Percentile(50):F2} ms, 99th percentile {Percentile(99):F2} ms, longest {Percentile(100):F2} ms (of {milliseconds.Count})";

    double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);
}

using System.Diagnostics;

namespace Quayside.Workshop;

/// <summary>How long something took each time it was done, and the processor time of all threads that it took on average.</summary>
sealed class Timings
{
    readonly List<double> milliseconds = [];
    TimeSpan processorTime;

    public int Count => milliseconds.Count;
    public double Median => Percentile(50);
    public double Longest => Percentile(100);
    public double Latest => milliseconds[^1];

    /// <summary>Of the whole process, so that a software renderer's threads count too.</summary>
    public double ProcessorMilliseconds => processorTime.TotalMilliseconds / milliseconds.Count;

    public void Time(Action action)
    {
        var used = Environment.CpuUsage.TotalTime;
        long start = Stopwatch.GetTimestamp();
        action();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        processorTime += Environment.CpuUsage.TotalTime - used;
    }

    public override string ToString() =>
        $"median {Percentile(50):F2} ms, 99th percentile {Percentile(99):F2} ms, longest {Percentile(100):F2} ms (of {milliseconds.Count})";

    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);
}

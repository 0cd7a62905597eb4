using System.Diagnostics;

namespace Cavorin.Playtest;

/// <summary>What something took, in milliseconds: by the clock, and of all the processor's cores together.</summary>
public readonly record struct Cost(double Wall, double Processor)
{
    public static Cost Of(Action work)
    {
        var (started, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        work();
        return new(Stopwatch.GetElapsedTime(started).TotalMilliseconds, (Environment.CpuUsage.TotalTime - used).TotalMilliseconds);
    }

    public static Cost Median(IReadOnlyCollection<Cost> costs) => new(
        costs.Select(cost => cost.Wall).Order().ElementAtOrDefault(costs.Count / 2),
        costs.Select(cost => cost.Processor).Order().ElementAtOrDefault(costs.Count / 2));
}

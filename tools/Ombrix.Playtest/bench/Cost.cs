using System.Diagnostics;
using Cavorin.Desktop.Rendering;

namespace Cavorin.Playtest;

/// <summary>What something took, in milliseconds: by the clock, of all the processor's cores together, and of the calling thread's.</summary>
/// <remarks>A frame whose drawing thread takes most of its time is held up by what is set up for the rasteriser, not by its filling.</remarks>
public readonly record struct Cost(double Wall, double Processor, double Thread)
{
    public static Cost Of(Action work)
    {
        var (started, used, own) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime, FrameProfile.ThreadProcessorMs());
        work();
        return new(Stopwatch.GetElapsedTime(started).TotalMilliseconds, (Environment.CpuUsage.TotalTime - used).TotalMilliseconds,
            FrameProfile.ThreadProcessorMs() - own);
    }

    public static Cost Median(IReadOnlyCollection<Cost> costs) => new(
        costs.Select(cost => cost.Wall).Order().ElementAtOrDefault(costs.Count / 2),
        costs.Select(cost => cost.Processor).Order().ElementAtOrDefault(costs.Count / 2),
        costs.Select(cost => cost.Thread).Order().ElementAtOrDefault(costs.Count / 2));
}

using System.Diagnostics;

namespace Cavorin.Playtest;

/// <summary>Times the logic steps that are made in a scene, all but the one that loads it.</summary>
public sealed class StepMeter(string scene) : IOnlooker
{
    private Playthrough run = null!;
    private long? started;
    private TimeSpan total;
    private int steps;

    public double MeanMs => total.TotalMilliseconds / Math.Max(steps, 1);

    /// <summary>The time and the bytes allocated of a step in a scene of so many objects, all of them idle.</summary>
    public static (double Ms, long Bytes) Idle(int objects)
    {
        const int Steps = 5000;
        using var world = new World();
        for (var i = 0; i < objects; i++)
        {
            var node = world.Root.Child("Object", new(i, 0f, 0f));
            node.Add(new MeshRenderer(Mesh.Quad, new()));
            node.Add(new BoxCollider());
            node.Add(new Idler());
        }
        Run();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var begun = Stopwatch.GetTimestamp();
        Run();
        return (Stopwatch.GetElapsedTime(begun).TotalMilliseconds / Steps, (GC.GetAllocatedBytesForCurrentThread() - allocated) / Steps);

        void Run() => world.Run(Steps * Clock.StepLength);
    }

    public void Launched(Playthrough playthrough) => run = playthrough;

    public void Stepping() => started = IsInScene() ? Stopwatch.GetTimestamp() : null;

    public void Stepped()
    {
        var ended = Stopwatch.GetTimestamp();
        if (started is { } start && IsInScene())
            (total, steps) = (total + Stopwatch.GetElapsedTime(start, ended), steps + 1);
    }

    private bool IsInScene() => run.Game.World.Scenes.Find(scene) is not null;

    private sealed class Idler : Component
    {
        public override void FrameStep() { }
    }
}

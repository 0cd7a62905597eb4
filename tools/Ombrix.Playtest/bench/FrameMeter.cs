using System.Diagnostics;
using Cavorin.Desktop.Rendering;

namespace Cavorin.Playtest;

/// <summary>Times a scene's first load, and a run of frames from the first gesture in each view and from each cut scene.</summary>
public sealed class FrameMeter(string scene, Offscreen studio, FloorFrame floor) : ViewRuns(scene)
{
    private const int WarmUpFrames = 40, LowFrames = 7, HighFrames = 5;

    // A change of quality starts the picture afresh; in play it has long settled when a part is taken hold of.
    public const int FramesToSettle = 16;

    // A part starts to move a few steps after it is pressed.
    public const int StepsBeforeARun = 4;

    private long stepStarted;
    private bool hasDrawnMenu;

    public Dictionary<string, (List<Cost> Low, List<Cost> High)> Views { get; } = [];

    public List<Cost> Floors { get; } = [];

    /// <summary>From the start of the scene's building to the end of its first frame.</summary>
    public double? LoadMs { get; private set; }

    public override void Stepping() => stepStarted = Stopwatch.GetTimestamp();

    public override void Stepped()
    {
        if (IsInScene && LoadMs is null)
        {
            Draw(high: false);
            studio.PutUpWaiting();
            LoadMs = Stopwatch.GetElapsedTime(stepStarted).TotalMilliseconds;
            for (var i = 0; i < WarmUpFrames; i++)
                Draw(high: false);
        }
        else if (!hasDrawnMenu && Run.Game.IsInMainMenu)
        {
            // A player comes by way of the menu, which compiles most shaders and paints the commonest materials.
            hasDrawnMenu = true;
            Draw(high: false);
        }
        base.Stepped();
    }

    protected override void Reached(string view)
    {
        if (Views.ContainsKey(view))
            return;

        var (low, high) = Views[view] = ([], []);
        Repeat(StepsBeforeARun, () => { });
        Repeat(1, () => Settle(high: false));
        Repeat(1, () => Draw(high: false));
        Repeat(LowFrames, () => low.Add(Draw(high: false)));
        Repeat(1, () => Settle(high: true));
        Repeat(1, () => Draw(high: true));
        Repeat(HighFrames, () => high.Add(Draw(high: true)));
        Repeat(1, floor.Draw);
        Repeat(LowFrames, () => Floors.Add(Cost.Of(floor.Draw)));
    }

    private void Settle(bool high)
    {
        for (var i = 0; i < FramesToSettle; i++)
            Draw(high);
    }

    private Cost Draw(bool high)
    {
        World.Shared<GraphicsQuality>().High = high;
        return Cost.Of(() => studio.Draw(World));
    }
}

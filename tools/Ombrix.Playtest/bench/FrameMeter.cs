using System.Diagnostics;
using Cavorin.Desktop.Rendering;

namespace Cavorin.Playtest;

/// <summary>Times a scene's first load, and a run of frames from the first gesture in each view and from each cut scene.</summary>
public sealed class FrameMeter(string scene, Offscreen studio, FloorFrame floor) : IOnlooker
{
    private const int WarmUpFrames = 40, LowFrames = 7, HighFrames = 5;

    // A change of quality starts the picture afresh; in play it has long settled when a part is taken hold of.
    private const int FramesToSettle = 16;

    // A part starts to move a few steps after it is pressed.
    private const int StepsBeforeARun = 4;

    private readonly Queue<Action> pending = [];
    private Playthrough run = null!;
    private long stepStarted;
    private bool hasDrawnMenu;

    public Dictionary<string, (List<Cost> Low, List<Cost> High)> Views { get; } = [];

    public List<Cost> Floors { get; } = [];

    /// <summary>From the start of the scene's building to the end of its first frame.</summary>
    public double? LoadMs { get; private set; }

    private World World => run.Game.World;

    private bool IsInScene => World.Scenes.Find(scene) is not null;

    public void Launched(Playthrough playthrough) => run = playthrough;

    public void Stepping() => stepStarted = Stopwatch.GetTimestamp();

    public void Stepped()
    {
        if (IsInScene && LoadMs is null)
        {
            Draw(high: false);
            LoadMs = Stopwatch.GetElapsedTime(stepStarted).TotalMilliseconds;
            for (var i = 0; i < WarmUpFrames; i++)
                Draw(high: false);
        }
        else if (!hasDrawnMenu && run.Game.IsInMainMenu)
        {
            // A player comes by way of the menu, which compiles most shaders and paints the commonest materials.
            hasDrawnMenu = true;
            Draw(high: false);
        }

        if (Level.instance?.currentView is { isCutScene: true, cutSceneDirector: { } timeline } && timeline.Time > timeline.Duration / 2f)
            Pressing();
        if (pending.TryDequeue(out var next) && IsInScene)
            next();
    }

    public void Pressing()
    {
        var view = Level.instance is not { } level ? "menu" : level.inventoryOpened ? "inspector" : level.currentView?.Node.Name ?? "orbit";
        if (!IsInScene || pending.Count > 0 || Views.ContainsKey(view))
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

    private void Repeat(int steps, Action action)
    {
        for (var i = 0; i < steps; i++)
            pending.Enqueue(action);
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

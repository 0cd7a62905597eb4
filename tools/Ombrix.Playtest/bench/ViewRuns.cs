namespace Cavorin.Playtest;

/// <summary>Watches a playthrough of a scene for the moments at which its views are measured: the first gesture in each view, and the
/// middle of each cut scene. From such a moment it can do work over the steps that follow, one piece of work after each step.</summary>
/// <remarks>A view is named "orbit", "inspector" or by its node, and a cut scene by its own node.</remarks>
public abstract class ViewRuns(string scene) : IOnlooker
{
    private readonly Queue<Action> pending = [];

    protected Playthrough Run { get; private set; } = null!;

    protected World World => Run.Game.World;

    protected bool IsInScene => World.Scenes.Find(scene) is not null;

    /// <summary>Where the player is looking, by the name that the measures use.</summary>
    public static string CurrentView =>
        Level.instance is not { } level ? "menu" : level.inventoryOpened ? "inspector" : level.currentView?.Node.Name ?? "orbit";

    public void Launched(Playthrough playthrough) => Run = playthrough;

    public virtual void Stepping() { }

    public virtual void Stepped()
    {
        if (Level.instance?.currentView is { isCutScene: true, cutSceneDirector: { } timeline } && timeline.Time > timeline.Duration / 2f)
            Pressing();
        if (pending.TryDequeue(out var next) && IsInScene)
            next();
    }

    public void Pressing()
    {
        if (IsInScene && pending.Count == 0)
            Reached(CurrentView);
    }

    /// <summary>A moment to measure at has come in a view, and no work is pending.</summary>
    protected abstract void Reached(string view);

    /// <summary>Waits until the part that was pressed has started to move, and then draws the frames that a change of quality takes to
    /// settle, all in one step.</summary>
    protected void SettleOnceMoving(Action draw)
    {
        Repeat(FrameMeter.StepsBeforeARun, () => { });
        Repeat(1, () =>
        {
            for (var i = 0; i < FrameMeter.FramesToSettle; i++)
                draw();
        });
    }

    /// <summary>Does some work after each of the next few steps, after what is pending.</summary>
    protected void Repeat(int steps, Action action)
    {
        for (var i = 0; i < steps; i++)
            pending.Enqueue(action);
    }
}

/*
 * Writes each callback into a diary shared with the test, which then compares the order of the
 * entries. The entry comes before the test's own action runs, so it stands even if that action
 * throws. The name is joined on without a space.
 */
namespace Cavorin.Engine.Tests.Core;

/// <summary>Writes down the callbacks that it gets, and lets a test act within them.</summary>
internal sealed class Probe(List<string> diary, string name = "") : Component
{
    public Action? Stepping { get; set; }

    public Action? LateStepping { get; set; }

    public override void FrameStep()
    {
        Note("frame");
        Stepping?.Invoke();
    }

    public override void LateStep()
    {
        Note("late");
        LateStepping?.Invoke();
    }

    public override void PointerDown() => Note("down");

    public override void PointerDrag() => Note("drag");

    public override void PointerUp() => Note("up");

    public override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    public override void OnQuit() => Note("quit");

    /// <summary>
    /// The engine does not call this by itself; a test schedules it to see when scheduled calls
    /// come.
    /// </summary>
    public void Ring() => Note("ring");

    public void Knock() => Note("knock");

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback) => diary.Add(name + callback);
}

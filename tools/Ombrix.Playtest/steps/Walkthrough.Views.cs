using System.Runtime.CompilerServices;

namespace Cavorin.Playtest;

// Steps that look, wait, and work the interface.
public abstract partial class Walkthrough
{
    /// <summary>Goes to a view for its own sake, as to read a clue. Steps on parts open their views by themselves.</summary>
    protected void Open(View view) => Perform(new Move($"open {Player.NameOf(view)}", () =>
    {
        Player.Open(view);
        run.Show(Player.NameOf(view));
    })
    { WhyNot = () => WhyBarred(view), LeavesNoTrace = true });

    /// <summary>Teaches the player the way into a view that neither a hot-spot nor an <see cref="OpenView"/> part opens.</summary>
    protected void Entrance(View view, Action enter) => Player.Entrances[view] = enter;

    /// <summary>The way into a view is a tap on a place in another.</summary>
    protected void Entrance(View view, View from, Node tapAt) => Entrance(view, () =>
    {
        Player.Open(from);
        Hand.Wait(Settings.instance.componentActivateDelay);
        Hand.Tap(Sight.CameraFor(tapAt).WorldToScreen(tapAt.Position).XY());
    });

    /// <summary>Taps a hot-spot that asks the level for an action, from the orbit unless it is live in the open view.</summary>
    protected void Tap(Interactable hotSpot) => Perform(new Move($"tap {Player.NameOf(hotSpot)}", () =>
    {
        if (!hotSpot.isActivated)
            Player.GoToOrbit();
        Player.Tap(hotSpot);
    })
    { WhyNot = () => hotSpot.isEnabled ? null : $"the hot-spot {Player.NameOf(hotSpot)} is disabled" });

    protected void Back() => Passing("go back", Player.GoBack);

    protected void BackToOrbit() => Passing("go back to the orbit", Player.GoToOrbit);

    /// <summary>Goes back to the orbit and swipes the camera round to a yaw, in degrees.</summary>
    protected void OrbitTo(float yaw) => Passing($"orbit to {yaw:0}", () =>
    {
        Player.GoToOrbit();
        Hand.WaitFor(() => !Level.instance.orbitingLocked, Patience);
        Player.Orbit(Maths.DeltaAngle(Level.instance.gameCamera.GetYawAngle(), yaw));
        run.Show("the orbit");
    });

    /// <summary>Drags over nothing by so many screen units, which turns the camera or the inspected item.</summary>
    protected void Swipe(float right, float up) => Passing("swipe", () => Player.Swipe(new Vector2(right, up)));

    protected void Wait(float seconds) => Passing("wait", () => Hand.Wait(seconds));

    /// <summary>Fails unless the condition comes to hold.</summary>
    protected void Expect(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Perform(new Move($"expect {Plain(what)}", () => { })
        {
            WhyNot = () => condition() ? null : "it does not hold",
            LeavesNoTrace = true,
            NeedsCalm = false,
        });

    /// <summary>With --shots, a picture of what is on the screen once it has come to rest.</summary>
    protected void Picture(string caption) => Passing($"look at {caption}", () =>
    {
        Hand.Wait(1f);
        run.Show(caption);
    });

    /// <summary>With --shots, pictures of what the step before set going, so many seconds apart, although input may be held.</summary>
    protected void Watch(string caption, int pictures, float every) => Perform(new Move($"watch {caption}", () =>
    {
        for (var i = 0; i < pictures; i++)
        {
            Hand.Wait(every);
            run.Show(caption);
        }
    })
    { LeavesNoTrace = true, NeedsCalm = false });

    /// <summary>Clicks buttons of the interface in turn, each by its name or the end of its path.</summary>
    protected void Click(params IEnumerable<string> buttons)
    {
        foreach (var button in buttons)
            Perform(new Move($"click {button}", () => Player.Click(button)) { LeavesNoTrace = true, NeedsCalm = false });
    }

    protected void Press(Key key) => Passing($"press {key}", () => Hand.Type(key));

    /// <summary>In a hub: goes through a door, plays the level and comes back. The walkthrough then starts again from its top.</summary>
    protected void Visit(int levelId, BaseComponent door) => Perform(On(door, $"enter level {levelId} by", () =>
    {
        var hub = Level.instance;
        Player.Tap(door);
        AwaitOutcome(() => !hub.Exists(), () => "the door leads nowhere");
        throw new SceneLeft();
    }) with
    { IsDone = () => Route.HasCompleted(levelId) });

    /// <summary>Resets a hub from the options. The walkthrough starts again from its top, with nothing taken to be done.</summary>
    protected void ResetHub()
    {
        Player.ResetLevel();
        journal.Forget();
        throw new SceneLeft();
    }

    private static string Plain(string lambda) => lambda.Replace("() => ", "");

    private void Passing(string what, Action act) => Perform(new Move(what, act) { LeavesNoTrace = true });

    /// <summary>The scene that the walkthrough was reading is gone.</summary>
    internal sealed class SceneLeft : Exception;
}

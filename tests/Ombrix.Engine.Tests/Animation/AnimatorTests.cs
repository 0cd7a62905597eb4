/*
 * Plays clips on one node, the lid, by sampling them directly or through an Animator as the world
 * runs. The checks read the lid's height back as a measure of how far a clip has played. Clip
 * events write to the Diary, whose order and content show which of them fired. The test class is
 * built anew for each test, so the lid starts at height 1 every time.
 */
using Cavorin.Engine.Tests.Core;

namespace Cavorin.Engine.Tests.Animation;

public sealed class AnimatorTests : CoreFixture
{
    private readonly Node lid;

    public AnimatorTests() => lid = World.Root.Child("Lid", new(0f, 1f, 0f));

    /// <summary>
    /// Lifts the lid from 1 to 2 in one second at an even pace, so 0.25 s in its height is 1.25.
    /// </summary>
    private Clip Rise() => new Clip().MoveBy(lid, Axis.Up, at: 0f, time: 1f, Ease.Linear);

    [Fact]
    public void AClipAddsUpItsKeysAndWritesOnlyWhatTheyName()
    {
        var key = lid.Child("Key");
        float glow = -1f;
        var clip = Rise()
            .MoveTo(lid, new(4f, 2f, 0f), at: 0.5f, time: 1f, Ease.Linear)
            .TurnBy(key, Axis.Up * 3f, 720f, at: 0f, time: 2f, Ease.Linear)
            .TurnTo(key, new(0f, 270f, 0f), at: 2f, time: 1f, Ease.Linear)
            .Value(0f, 1f, value => glow = value, at: 1f, time: 1f, Ease.Linear)
            .Show(key, at: 1f);
        lid.LocalScale = new(2f);

        // The rise has added 0.75. The MoveTo counts from where the rise ends, (0, 2, 0), so a
        // quarter of it adds (1, 0, 0). The key has turned 270 degrees, which faces left. The
        // value has not begun and so is not written, while Show hides its node until its time.
        clip.Sample(0.75f);
        AssertNear(new(1f, 1.75f, 0f), lid.LocalPosition);
        AssertNear(Axis.Left, key.Forward);
        Assert.Equal((-1f, false, 2f), (glow, key.Active, lid.LocalScale.X));

        // Two full turns end at 0, and the turn to 270 takes the short way through -90, so halfway
        // it stands at -45, or 315.
        clip.Sample(2.5f);
        AssertNear(new(4f, 2f, 0f), lid.LocalPosition);
        Assert.Equal(315f, key.LocalEuler.Y, 0.01f);
        Assert.Equal((1f, true, 3f), (glow, key.Active, clip.Length));
    }

    [Fact]
    public void ItWritesNothingUntilPlayedWhileOffOrAfterTheEnd()
    {
        var animator = lid.Add(new Animator(Rise()) { IsOn = false });
        lid.LocalY = 7f;
        World.Run(1f);
        Assert.Equal(7f, lid.LocalY);

        animator.IsOn = true;
        World.Run(0.5f);
        animator.IsOn = false;
        World.Run(1f);
        Assert.Equal(1.5f, lid.LocalY, 0.001f);

        // Time stood still while it was off: 0.5 s and 0.6 s together pass the end. A restart
        // would only reach 1.6.
        animator.IsOn = true;
        World.Run(0.6f);
        Assert.Equal(2f, lid.LocalY);
        lid.LocalY = 7f;
        World.Run(1f);
        Assert.Equal(7f, lid.LocalY);
    }

    [Fact]
    public void EventsFireOnceEachLoopAndNeverOnAJump()
    {
        // The end event is added first, yet events fire by their time in the clip.
        Clip Ticking() => Rise().Event(1f, () => Diary.Add("end")).Event(0f, () => Diary.Add("begin"));
        var animator = lid.Add(new Animator().State("once", Ticking()).State("again", Ticking().Looping()));

        // The pose is written at once, without a step of the world.
        animator.JumpToEnd("once");
        Assert.Equal(2f, lid.LocalY);
        World.Run(1f);
        Assert.Empty(Diary);

        animator.Play("once");
        World.Run(3f);
        Assert.Equal("begin end", Events());

        Diary.Clear();
        // At double speed a loop takes 0.5 s, so 1.2 s covers two whole loops and the start of a
        // third.
        animator.Speed = 2f;
        animator.Play("again");
        World.Run(1.2f);
        Assert.Equal("begin end begin end begin", Events());
    }

    [Fact]
    public void AtSpeedZeroItIsScrubbed()
    {
        var animator = lid.Add(new Animator { Speed = 0f }.State("open", Rise()).State("close", Rise().Reversed()));
        animator.Play("close", 0.25f);
        World.Run(1f);
        Assert.Equal(1.75f, lid.LocalY, 0.001f);
        // Play itself writes the pose here; the world does not run before the check.
        animator.Play("open", 0.25f);
        Assert.Equal(1.25f, lid.LocalY, 0.001f);
    }

    [Fact]
    public void AScrubbedStateFollowsWhatDrivesItBothWaysAndWaitsForItsNodeToShow()
    {
        var plug = lid.Add(new Animator().State("CablePlug New", Rise().Event(0.5f, () => Diary.Add("passed"))));
        plug.Speed = 0f;
        var slider = World.Root.Child("Slider");
        var progress = 0f;
        // The tween reads where progress stands and writes each new value to both progress and the
        // state, so a second drive sets out from wherever the first one stopped.
        void Drive(float to, float time) => slider.TweenValue(() => progress, to, time, value => plug.Play("CablePlug New", progress = value));

        // Pulled out most of the way, then let go: it springs back to where it started, along the same keys.
        Drive(0.8f, 0.4f);
        World.Run(0.2f);
        Assert.Equal(0.4f, progress, 0.0001f);
        Assert.Equal(1.4f, lid.LocalY, 0.0001f);
        Assert.Equal(0.4f, plug.Progress, 0.0001f);
        World.Run(0.3f);
        Drive(0f, 0.8f * 0.9f);
        World.Run(0.36f);
        Assert.InRange(progress, 0.35f, 0.45f);
        Assert.Equal(1f + progress, lid.LocalY, 0.0001f);
        World.Run(1f);
        Assert.Equal((1f, 0f), (lid.LocalY, plug.Progress));

        // Restored as plugged in while hidden: the pose waits for the node, and a jump passes no event.
        lid.Active = false;
        // World steps leave a hidden lid at height 1; the first run after it shows again writes
        // the end pose.
        plug.Play("CablePlug New", 1f);
        World.Run(0.1f);
        Assert.Equal(1f, lid.LocalY);
        lid.Active = true;
        World.Run(0.1f);
        Assert.Equal(2f, lid.LocalY);
        // The drives also went past 0.5 and back, so scrubbing fires no event either.
        Assert.Empty(Diary);
    }

    [Fact]
    public void TriggersEnterStatesAndAFlagHoldsOne()
    {
        var animator = lid.Add(new Animator(new Clip()).State("Alert", Rise(), then: Animator.DefaultState).State("Crush", Rise()));
        string? After(float seconds, Action act)
        {
            act();
            World.Run(seconds);
            return animator.CurrentState;
        }

        animator.SetTrigger("Alert");
        // The trigger is taken back before the world runs, so no state is entered.
        Assert.Equal(Animator.DefaultState, After(0.1f, () => animator.ResetTrigger("Alert")));
        Assert.Equal("Alert", After(0.5f, () => animator.SetTrigger("Alert")));
        Assert.Equal(Animator.DefaultState, After(1f, () => { }));
        animator.SetBool("Crush", true);
        // The flag holds Crush for 2 s, beyond its one-second clip, while the Alert trigger waits
        // and is taken up once the flag drops.
        Assert.Equal("Crush", After(2f, () => animator.SetTrigger("Alert")));
        Assert.Equal("Alert", After(0.1f, () => animator.SetBool("Crush", false)));

        // With KeepsState off, hiding the node puts the animator back in its default state.
        animator.KeepsState = false;
        Assert.Equal(Animator.DefaultState, After(0.1f, () => lid.Active = false));
    }
}

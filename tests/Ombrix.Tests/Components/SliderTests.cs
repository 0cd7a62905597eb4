/*
 * Checks how sliding parts follow a simulated hand along a straight track: snapping, limits,
 * completion, taps, flicks and restores. Bench builds a part on a track of fixed length and
 * empties the event record, so a test starts with an empty story. Tests then move the hand by
 * fractions of the track and compare the part's place, as progress from 0 to 1, and the events it
 * sent. Checks made after a wait or a release depend on the part having had time to glide, snap or
 * swing back.
 */
namespace Cavorin.Tests.Components;

public class SliderTests
{
    private const float Track = 0.2f;

    /// <summary>
    /// T decides what a test can reach on the part, and family what is really built. Theories use
    /// SliderBase with a family; without one, T itself is created.
    /// </summary>
    private static Workbench<T> Bench<T>(Action<T>? setUp = null, Type? family = null) where T : SliderBase
    {
        var bench = new Workbench<T>(_ =>
        {
            var part = (T)Activator.CreateInstance(family ?? typeof(T))!;
            part.endPosition = Axis.Right * Track;
            setUp?.Invoke(part);
            return part;
        });
        // Drops whatever was sent while the part was being set up.
        bench.Events.Clear();
        return bench;
    }

    private static void ThreeNotches(SliderBase part) => (part.snap, part.splitSnap, part.splitParts) = (true, true, 3);

    /// <summary>
    /// The track runs along local X from 0, so X divided by its length is the progress: 0.1 / 0.2
    /// gives 0.5. The tolerance is in progress too, 0.004 of the track.
    /// </summary>
    private static void AssertAt<T>(float progress, Workbench<T> bench) where T : SliderBase =>
        Assert.Equal(progress, bench.Part.Node.LocalX / Track, 0.004f);

    [Theory]
    [InlineData(typeof(Slider), "Start Snap Stop")]
    [InlineData(typeof(SliderCustom), "Start Snap Stop Finish")]
    [InlineData(typeof(SliderPhysics), "Start Snap Stop")]
    public void SnapsStaysOnItsTrackAndIsRestored(Type family, string story)
    {
        using var bench = Bench<SliderBase>(ThreeNotches, family);
        // The hand also strays upwards, which must not lift the part off its track. 0.3 is nearer
        // to the middle notch at 0.5 than to the start.
        bench.Drag(() => bench.Move(0.3f * Track, up: 0.1f));
        Assert.Equal((story, 1), (bench.Story, bench.Part.snapPosition));
        AssertAt(0.5f, bench);
        Assert.Equal(0f, bench.Part.Node.LocalY);

        bench.Reload();
        Assert.Equal(1, bench.Part.snapPosition);
        AssertAt(0.5f, bench);

        // With snapping off, only the ends can stop it: from 0.5 a full track forward asks for 1.5
        // and gives 1, then two back ask for -1 and give 0.
        bench.Part.snap = false;
        bench.Drag(() => bench.Move(Track));
        AssertAt(1f, bench);
        bench.Drag(() => bench.Move(-2f * Track));
        AssertAt(0f, bench);
    }

    [Theory]
    [InlineData(typeof(Slider), 0.6f)]
    [InlineData(typeof(SliderCustom), 0.65f)]
    [InlineData(typeof(SliderPhysics), 0.6f)]
    public void CompletesWhileHeldAndNotAgainAfterARestore(Type family, float threshold)
    {
        using var bench = Bench<SliderBase>(part => part.autoComplete = true, family);
        bench.Press();
        // Stops 0.02 short of the threshold and then goes 0.02 past it: 0.58 and 0.62 for a
        // threshold of 0.6. The waits show that holding still does not complete it early.
        bench.Move((threshold - 0.02f) * Track);
        bench.Hand.Wait(1f);
        Assert.Equal("Start", bench.Story);

        bench.Move(0.04f * Track);
        bench.Hand.Wait(1f);
        bench.Release();
        Assert.Equal("Start AutoComplete", bench.Story.Replace(" Finish", ""));

        bench.Reload();
        // Looks only for AutoComplete, since a restored part may send other events: a SliderCustom
        // sends Finish.
        Assert.DoesNotContain("AutoComplete", bench.Story);
        AssertAt(1f, bench);
    }

    /// <summary>Leaving the view lets go of the part, so that the rest of the drag does not move it unseen.</summary>
    [Theory]
    [InlineData(typeof(Slider))]
    [InlineData(typeof(SliderCustom))]
    [InlineData(typeof(SliderPhysics))]
    public void LeavingTheViewLetsGo(Type family)
    {
        using var bench = Bench<SliderBase>(family: family);
        bench.Press();
        bench.Move(0.3f * Track);
        bench.Hand.Type(Key.Escape);
        bench.Hand.Wait(1f);
        Assert.Null(Level.instance.currentView);

        // Read after the wait; the hand is still down, and its next half track must change
        // nothing.
        var left = bench.Part.Node.LocalX;
        bench.Move(0.5f * Track);
        bench.Release();
        Assert.Equal(left, bench.Part.Node.LocalX, 0.002f);
    }

    [Theory]
    [InlineData(0.2f, 0.3f)]
    [InlineData(0.8f, 0.7f)]
    public void ATapNudgesItTowardsTheMiddle(float rest, float nudged)
    {
        using var bench = Bench<Slider>();
        bench.Part.SetTargetProgress(rest, instant: true);
        bench.Hand.Step();
        // Caught while the tap has it pushed out by a tenth of the track, from 0.2 to 0.3 or from
        // 0.8 to 0.7.
        bench.Tap(thenWait: 0.17f);
        AssertAt(nudged, bench);
        Assert.Equal(0f, Vector3.Distance(bench.Part.PointAt(rest), bench.Part.tapStartPosition), 0.0001f);
        Assert.Equal(0f, Vector3.Distance(bench.Part.PointAt(nudged), bench.Part.tapEndPosition), 0.0001f);
        bench.Hand.Wait(1f);
        AssertAt(rest, bench);
    }

    [Fact]
    public void AVerySlowDragIsStillADrag()
    {
        using var bench = Bench<Slider>(ThreeNotches);
        bench.Part.reactOnTap = false;
        // Spread over 400 steps, the hand moves by only 0.00015 a step, and this must still add up
        // to a drag that snaps.
        bench.Drag(() => bench.Move(0.3f * Track, steps: 400));
        Assert.Equal("Start Snap Stop", bench.Story);
        AssertAt(0.5f, bench);
    }

    [Fact]
    public void AFlickGlidesOnAndIsHeardUntilItRests()
    {
        using var bench = Bench<Slider>();
        bench.Press();
        bench.Move(0.4f * Track);
        bench.Release();
        // The hand let go at 0.4, so the rest of the way is the glide.
        Assert.InRange(bench.Part.progress, 0.5f, 0.8f);
        // Compares the events themselves, because the story does not show the two dragging events.
        // Updates are left out, as their number depends on the glide.
        Assert.Equal(
            [ComponentEventType.Start, ComponentEventType.StartDragging, ComponentEventType.Stop, ComponentEventType.StopDragging],
            bench.Events.Select(sent => sent.Type).Where(type => type != ComponentEventType.Update));
    }

    [Fact]
    public void OneSavedFrozenStaysWhereItWasRestored()
    {
        using var bench = Bench<Slider>();
        bench.Drag(() => bench.Move(0.7f * Track));
        bench.Part.Enable(false, keepUpdating: false);
        bench.Reload();
        // Once switched on it updates again, and any target other than its restored place would
        // draw it away from 0.7 during the wait.
        bench.Part.SwitchOn();
        bench.Hand.Wait(2f);
        AssertAt(0.7f, bench);
        Assert.Empty(bench.Events);
    }

    [Fact]
    public void TheCustomSliderKeepsItsLimitsAndKnowsItsNotchOnceAtRest()
    {
        using var bench = Bench<SliderCustom>(part =>
        {
            (part.snap, part.snapOnFinish, part.snapPositions, part.correctPosition) = (true, true, [0.2f, 0.5f, 0.8f], 2);
            (part.progressLimitMin, part.progressLimitMax) = (0.2f, 0.8f);
        });
        // The lower limit lifts it from 0 to 0.2 before it is touched. A full track from there
        // asks for 1.2 and is held at 0.8, which is notch 2, the correct one.
        AssertAt(0.2f, bench);
        bench.Press();
        bench.Move(Track);
        Assert.Equal(0.8f, bench.Part.progress);
        bench.Release();
        // With snapOnFinish the Snap comes after the Stop, not before it.
        Assert.Equal(("Start Stop Snap Finish", true), (bench.Story, bench.Part.isCorrect));

        // 0.8 less 0.25 is 0.55, which snaps to notch 1 at 0.5.
        bench.Drag(() => bench.Move(-0.25f * Track));
        Assert.False(bench.Part.isCorrect);

        bench.Reload();
        Assert.Equal("Finish", bench.Story);
    }

    [Fact]
    public void APressDuringTheSwellingPutsTheScaleBack()
    {
        using var bench = Bench<SliderCustom>(part => (part.isTapEffectScale, part.tapEndScale) = (true, new Vector3(1.5f)));
        bench.Tap(thenWait: 0.15f);
        Assert.True(bench.Part.Node.LocalScale.X > 1.2f);
        bench.Tap();
        Assert.Equal(Vector3.One, bench.Part.Node.LocalScale);
        // The first tap ends without its Tap, because the second press cut its swelling short;
        // only the second gets as far as Tap and Finish.
        Assert.Equal("Start Stop Start Stop Tap Finish", bench.Story);
    }
}

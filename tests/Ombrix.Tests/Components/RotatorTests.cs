/*
 * Checks how rotating parts answer a simulated hand: which way they turn, where they snap, stop
 * and complete, and what survives a restore. A test builds a part on a Workbench, presses, moves
 * and releases the hand through it, then compares angles, notches and the bench's record of
 * events. Bench builds a part of the family a theory names, and Raise picks the gesture that suits
 * it, so one test body serves both circled and straight-dragged parts. Steps and waits between
 * gesture and check matter, because a part may still be following, swinging or snapping after the
 * hand has stopped.
 */
namespace Cavorin.Tests.Components;

public class RotatorTests
{
    /// <summary>
    /// Index and angle go together: notch 1 is 90 and notch 2 is 180, which is how the checks on
    /// snapPosition read. The 270 lies beyond the 180 limit in the snap test, so a limit has to win
    /// over a notch there.
    /// </summary>
    private static readonly float[] Quarters = [0f, 90f, 180f, 270f];

    private static Workbench<RotatorBase> Bench(Type family, Action<RotatorBase>? setUp = null) => new(_ =>
    {
        var part = (RotatorBase)Activator.CreateInstance(family)!;
        // Set before setUp runs, so that a test can still choose another axis, as the door test
        // does.
        part.axis = Axis.Forward;
        setUp?.Invoke(part);
        return part;
    });

    /// <summary>Raises the angle by each family's own gesture.</summary>
    private static void Raise(Workbench<RotatorBase> bench, float degrees)
    {
        // The same number serves as pixels for a straight drag and as degrees for a circled part.
        // Amounts passed here must therefore suit both: 70 has to end nearer to 90 than to 0
        // either way.
        if (bench.Part is IStraightDrag)
            bench.MovePixels(degrees, 0f);
        else
            bench.Circle(degrees);
    }

    /// <summary>
    /// The part goes the way of the hand, circled from in front or from behind, or dragged above or below its pivot, whichever way
    /// its drag was said to raise it; with reverse it goes against the hand.
    /// </summary>
    [Theory]
    [InlineData(typeof(Rotator), false, 0f, false)]
    [InlineData(typeof(Rotator), true, 0f, false)]
    [InlineData(typeof(Rotator), false, 0f, true)]
    [InlineData(typeof(RotatorLegacy), false, 0f, false)]
    [InlineData(typeof(RotatorLegacy), true, 0f, false)]
    [InlineData(typeof(RotatorLegacy), false, 0f, true)]
    [InlineData(typeof(RotatorLegacy), true, 0f, true)]
    [InlineData(typeof(RotatorPhysics), false, 0f, false)]
    [InlineData(typeof(RotatorPhysics), true, 0f, false)]
    [InlineData(typeof(RotatorPhysics), true, 0f, true)]
    [InlineData(typeof(DragRotator), false, 40f, false)]
    [InlineData(typeof(DragRotator), false, -40f, false)]
    [InlineData(typeof(DragRotator), false, 40f, true)]
    [InlineData(typeof(DragRotatorLegacy), false, 40f, false)]
    [InlineData(typeof(DragRotatorLegacy), true, -40f, false)]
    [InlineData(typeof(DragRotatorLegacy), true, -40f, true)]
    [InlineData(typeof(DragRotatorPhysics), false, 40f, false)]
    [InlineData(typeof(DragRotatorPhysics), true, -40f, false)]
    [InlineData(typeof(DragRotatorPhysics), false, -40f, true)]
    public void ItFollowsTheHand(Type family, bool fromBehind, float aboveThePivot, bool reverse)
    {
        using var bench = Bench(family, part =>
        {
            // A grip below the pivot is paired with raisedLeftOrDown, one above it without, so
            // both authored directions are put to the test.
            part.reverse = reverse;
            if (part is IStraightDrag line)
                line.raisedLeftOrDown = aboveThePivot < 0f;
        });
        // Turning the parent shows the camera the part's back while the part's own angle stays as
        // it was.
        if (fromBehind)
            bench.Part.Node.Parent!.Turn(Axis.Up, 180f);
        bench.Hand.Step();

        var camera = Camera.Main!;
        var pivot = camera.WorldToScreen(bench.Part.Node.Position).XY();
        // Circled parts are gripped 60 pixels to the right of the pivot. Dragged ones are gripped
        // straight above or below it, where a sideways pull has the most leverage: 40 is above,
        // -40 below.
        var grip = pivot + (aboveThePivot == 0f ? new Vector2(60f, 0f) : new Vector2(0f, aboveThePivot));
        // The gripped point is kept in the part's own space, so Seen can tell where that same spot
        // has gone on the screen once the part has turned. A grip that misses everything throws
        // here.
        var held = bench.Part.Node.PointToLocal(Picker.Pick(grip)!.Value.Point);
        Vector2 Seen() => camera.WorldToScreen(bench.Part.Node.PointToWorld(held)).XY();

        bench.Hand.Press(grip);
        if (aboveThePivot == 0f)
            bench.Circle(40f);
        else
            bench.MovePixels(30f, 0f);
        // The hand stays down while the part catches up, and the measuring is done before the
        // release, so that nothing a release sets off can blur the result.
        bench.Hand.Wait(1.5f);
        var hand = bench.Hand.Position - grip;
        var (way, turn) = (Seen() - grip, Vectors.SignedAngle(grip - pivot, Seen() - pivot));
        bench.Release();

        var sense = reverse ? -1f : 1f;
        // A circled part is held to an amount: circling by 40 must turn it 20 to 60 degrees, and
        // with reverse a turn of -40 times -1 passes as 40. A dragged part is held only to a
        // direction: the dot product is positive when the gripped point went to the hand's side.
        if (aboveThePivot == 0f)
            Assert.InRange(turn * sense, 20f, 60f);
        else
            Assert.True(Vector2.Dot(way, hand) * sense > 0f, $"the gripped point went {way} while the hand went {hand}");
    }

    /// <summary>
    /// A door on an upright hinge is pulled open by dragging its knob away from the hinge, and pushed open by dragging it towards
    /// the hinge, whichever way it was said to be dragged and whichever sign its angle opens with.
    /// </summary>
    [Theory]
    [InlineData(typeof(DragRotatorPhysics), Drag.Left, true, 1f)]
    [InlineData(typeof(DragRotatorPhysics), Drag.Right, true, 1f)]
    [InlineData(typeof(DragRotatorPhysics), Drag.Left, true, -1f)]
    [InlineData(typeof(DragRotatorLegacy), Drag.Left, true, 1f)]
    [InlineData(typeof(DragRotator), Drag.Right, true, -1f)]
    [InlineData(typeof(DragRotatorPhysics), Drag.Left, false, 1f)]
    [InlineData(typeof(DragRotatorPhysics), Drag.Right, false, -1f)]
    public void ADoorIsPulledOpenByItsKnobAwayFromTheHingeAndPushedTowardsIt(Type family, Drag authored, bool pulled, float sign)
    {
        using var bench = Bench(family, part =>
        {
            // Replaces the forward axis that Bench has set, since a door turns about the vertical.
            part.axis = Axis.Up;
            (((IStraightDrag)part).xToY, ((IStraightDrag)part).raisedLeftOrDown) = (0f, authored == Drag.Left);
        });

        // The knob is on the plate's right, and the hinge is in its middle; whether it swings towards the eye follows from the sign.
        var (eye, pivot, knob) = (Camera.Main!.Node.Position, bench.Part.Node.Position, bench.Part.Node.PointToWorld(new(0.05f, 0f, 0f)));
        // Tries a swing of 5 degrees in the opening direction and sees whether it brings the knob
        // closer to the eye. With a sign of -1 it tries -5, so the answer allows for the way the
        // angle opens.
        var nearer = Vector3.Distance(pivot + (knob - pivot).Rotated(Rotations.About(Axis.Up, 5f * sign)), eye) < Vector3.Distance(knob, eye);
        // Half a turn of the parent puts the knob on the other side of the hinge, where the same
        // opening angle swings it the other way in depth. That makes any sign usable for a pulled
        // or a pushed door.
        if (nearer != pulled)
            bench.Part.Node.Parent!.Turn(Axis.Up, 180f);
        (bench.Part.minAngle, bench.Part.maxAngle) = (MathF.Min(90f * sign, 0f), MathF.Max(90f * sign, 0f));
        bench.Hand.Step();

        // Measured only after the possible half turn, because that changes the side on which the
        // knob is seen. The pivot found earlier still serves, as long as the turn leaves it in
        // place.
        var hinge = Camera.Main.WorldToScreen(pivot).X;
        var grip = Camera.Main.WorldToScreen(bench.Part.Node.PointToWorld(new(0.04f, 0f, 0f))).XY();
        // 1 when the knob is seen to the right of the hinge, -1 when to the left. A pulled door is
        // dragged by 120 pixels this way, a pushed one by 120 the other way.
        var away = MathF.Sign(grip.X - hinge);
        bench.Hand.Press(grip);
        bench.MovePixels((pulled ? away : -away) * 120f, 0f);
        bench.Hand.Wait(1f);
        // Multiplying by the sign makes opening count as positive: a door at -40 that opens with
        // -1 gives 40 and passes, while one forced against its closed limit stays near 0 and
        // fails.
        Assert.True(bench.Part.targetAngle * sign > 10f, $"the door is at {bench.Part.targetAngle:0} degrees");
        bench.Release();
    }

    /// <summary>The move that a hint bought again acts out, copied by the hand, takes the part towards the end at which it completes.</summary>
    [Theory]
    [InlineData(typeof(Rotator), 90f)]
    [InlineData(typeof(RotatorLegacy), -90f)]
    [InlineData(typeof(RotatorPhysics), 90f)]
    [InlineData(typeof(DragRotatorPhysics), -90f)]
    [InlineData(typeof(DragRotatorLegacy), 90f)]
    public void TheMoveAHintActsOutTakesThePartTowardsItsEnd(Type family, float end)
    {
        // The part starts at 0, one end of its range, so the end given by the case is the only way
        // it can go: -90 gives a range of -90 to 0.
        using var bench = Bench(family, part => (part.minAngle, part.maxAngle) = (MathF.Min(end, 0f), MathF.Max(end, 0f)));
        // The hint marks a point off the pivot, where a hand would take hold of it.
        bench.Part.Node.Child(Hints.MarkerName, new(0.04f, 0.01f, 0f));
        bench.Hand.Step();
        // The gesture is worked out from the part as it now stands in the current view, so the
        // marker and the step have to come first.
        var gesture = HintGestures.For(Hint.ToTouch(bench.Part, Level.instance.currentView!))!;
        // Takes 21 points, from 0 to 1 in steps of 0.05, so both the first and the last point of
        // the route are among them.
        var route = Enumerable.Range(0, 21).Select(i => gesture.Route(i / 20f)).ToList();
        // A route that hardly moves would prove nothing, so its ends must lie more than 40 pixels
        // apart before the hand copies it.
        Assert.True(Vector2.Distance(route[0], route[^1]) > 40f, $"the hand goes from {route[0]} to {route[^1]}");

        bench.Hand.Press(route[0]);
        route.ForEach(bench.Hand.MoveTo);
        bench.Hand.Wait(1f);
        Assert.True(bench.Part.targetAngle * MathF.Sign(end) > 10f, $"the part is at {bench.Part.targetAngle:0} degrees");
        bench.Release();
    }

    /// <summary>Leaving the view lets go of the part, so that the rest of the drag does not work it unseen.</summary>
    [Theory]
    [InlineData(typeof(Rotator))]
    [InlineData(typeof(RotatorLegacy))]
    [InlineData(typeof(RotatorPhysics))]
    [InlineData(typeof(DragRotatorPhysics))]
    public void LeavingTheViewLetsGo(Type family)
    {
        using var bench = Bench(family);
        bench.Press();
        Raise(bench, 20f);
        // Escape is typed while the hand is still down; the later drag goes on from that same
        // press.
        bench.Hand.Type(Key.Escape);
        bench.Hand.Wait(1f);
        Assert.Null(Level.instance.currentView);

        // Read after the wait, so that settling from the first 20 is not mistaken for an answer to
        // the next 60.
        var angle = bench.Part.targetAngle;
        Raise(bench, 60f);
        bench.Release();
        Assert.Equal(angle, bench.Part.targetAngle, 0.1f);
    }

    /// <summary>
    /// The two legacy families report a snap by the notch's index, an int, and the others by its
    /// angle, a float. The value is passed as an object so that its type is compared too.
    /// </summary>
    [Theory]
    [InlineData(typeof(RotatorLegacy), 1)]
    [InlineData(typeof(DragRotatorLegacy), 1)]
    [InlineData(typeof(Rotator), 90f)]
    [InlineData(typeof(DragRotator), 90f)]
    [InlineData(typeof(RotatorPhysics), 90f)]
    [InlineData(typeof(DragRotatorPhysics), 90f)]
    public void SnapsStopsAtItsLimitsAndIsRestored(Type family, object snapValue)
    {
        using var bench = Bench(family, part => (part.snap, part.snapAngles, part.minAngle, part.maxAngle) = (true, Quarters, 0f, 180f));
        // 70 lies 20 from the notch at 90 and 70 from the one at 0, so it must settle on 90.
        bench.Drag(() => Raise(bench, 70f));
        Assert.Equal("Start Snap Stop Finish", bench.Story);
        Assert.Equal([snapValue], bench.ValuesOf(ComponentEventType.Snap));
        Assert.Equal(90f, bench.ShownAngle, 0.1f);
        Assert.Equal((90f, 90f), (bench.Part.targetAngle, bench.Part.currentAngle));

        // Saved while it is still on its way to the next notch.
        bench.Press();
        // From 90 this asks for 390, but the target has to stop at the limit of 180 while the hand
        // is still down.
        Raise(bench, 300f);
        Assert.Equal(180f, bench.Part.targetAngle);
        bench.Hand.Release();
        bench.Reload();
        Assert.Equal((180f, 2), (bench.Part.targetAngle, bench.Part.snapPosition));
        // Half a turn looks the same as 180 or -180, so only the size of the shown angle is
        // compared.
        Assert.Equal(180f, MathF.Abs(bench.ShownAngle), 0.1f);

        // From 180 this asks for -120 and must stop at the lower limit of 0.
        bench.Drag(() => Raise(bench, -300f));
        Assert.Equal(0f, bench.ShownAngle, 0.1f);
    }

    [Theory]
    [InlineData(typeof(RotatorLegacy), 90f)]
    [InlineData(typeof(DragRotatorLegacy), -90f)]
    [InlineData(typeof(Rotator), -90f)]
    [InlineData(typeof(DragRotator), 90f)]
    [InlineData(typeof(RotatorPhysics), 90f)]
    [InlineData(typeof(DragRotatorPhysics), 90f)]
    public void CompletesOncePastItsThresholdAndNotAgainAfterARestore(Type family, float end)
    {
        using var bench = Bench(family, part =>
            (part.autoComplete, part.minAngle, part.maxAngle) = (true, MathF.Min(end, 0f), MathF.Max(end, 0f)));
        bench.Press();
        // For an end of 90 this is 49.5, and the next move brings it to 63. The point of
        // completion must therefore lie between 55 and 70 percent of the range, for either sign.
        Raise(bench, end * 0.55f);
        // A long wait with the hand down shows that holding short of the threshold does not
        // complete the part, however late it catches up.
        bench.Hand.Wait(2f);
        Assert.Equal("Start", bench.Story);

        Raise(bench, end * 0.15f);
        bench.Hand.Wait(2f);
        bench.Release();
        Assert.Equal("Start AutoComplete Finish", bench.Story);
        Assert.Equal(end, bench.ShownAngle, 0.1f);

        bench.Reload();
        // The restored part is already complete: it stands at its end, is switched off and raises
        // no event.
        Assert.Equal(("", false), (bench.Story, bench.Part.isEnabled));
        Assert.Equal(end, bench.ShownAngle, 0.1f);
    }

    [Theory]
    [InlineData(typeof(RotatorPhysics))]
    [InlineData(typeof(DragRotatorPhysics))]
    public void OneThatCompletesWhileTheHandRunsOnComesToRest(Type family)
    {
        using var bench = Bench(family, part => (part.autoComplete, part.minAngle, part.maxAngle) = (true, 0f, 90f));
        bench.Press();
        // Either gesture goes on in steps of 10 up to 300, far past the limit of 90, so the hand
        // is still moving when the part completes.
        if (bench.Part is IStraightDrag)
            bench.MovePixels(300f, 0f, steps: 30);
        else
            bench.Circle(300f, perStep: 10f);
        bench.Hand.Wait(2f);
        bench.Release();
        Assert.Equal("Start AutoComplete Finish", bench.Story);
        // A part at rest sends no more updates, so the count must stay the same over another
        // second.
        var updates = bench.ValuesOf(ComponentEventType.Update).Count();
        bench.Hand.Wait(1f);
        Assert.Equal(updates, bench.ValuesOf(ComponentEventType.Update).Count());
        Assert.Equal(90f, bench.ShownAngle, 0.01f);
    }

    [Theory]
    [InlineData(typeof(RotatorLegacy), "Start Snap Stop")]
    [InlineData(typeof(Rotator), "Start Snap Stop Snap")]
    [InlineData(typeof(RotatorPhysics), "Start Snap Stop Snap")]
    public void ATapSwingsItOutAndBack(Type family, string story)
    {
        using var bench = Bench(family, part => (part.snap, part.snapAngles) = (true, Quarters));
        // The short wait catches the part in mid-swing, on the negative side; the long one that
        // follows lets it come back to 0.
        bench.Tap(thenWait: 0.12f);
        Assert.InRange(bench.ShownAngle, -20f, -1f);
        bench.Hand.Wait(3f);
        Assert.Equal(0f, bench.ShownAngle, 0.01f);
        // Finish is cut out, so the story holds whether or not a family sends it.
        Assert.Equal(story, bench.Story.Replace(" Finish", ""));
    }

    /// <summary>
    /// 350 is only 10 short of a full turn, yet goes back to 270, as there is no wrap to 360. 460
    /// keeps its full turn and rests at 360 + 90. Without negative angles, -100 uses the mirrored
    /// notch 1; with its own list, the same -90 is index 0.
    /// </summary>
    [Theory]
    [InlineData(100f, new float[0], 90f, 1)]
    [InlineData(350f, new float[0], 270f, 3)]
    [InlineData(460f, new float[0], 450f, 1)]
    [InlineData(-100f, new float[0], -90f, 1)]
    [InlineData(-100f, new[] { 90f, 180f }, -90f, 0)]
    public void ThePlainSnapMirrorsButDoesNotWrap(float turn, float[] negatives, float rest, int notch)
    {
        using var bench = new Workbench<RotatorLegacy>(_ =>
            new() { axis = Axis.Forward, snap = true, snapAngles = Quarters, negativeSnapAngles = negatives });
        bench.Drag(() => bench.Circle(turn));
        Assert.Equal((rest, notch), (bench.Part.currentAngle, bench.Part.snapPosition));
    }

    [Fact]
    public void TheSpringSnapWrapsAndAFlingCarriesOn()
    {
        using var bench = new Workbench<Rotator>(_ => new() { axis = Axis.Forward, snap = true, snapAngles = Quarters });
        bench.Drag(() => bench.Circle(350f));
        // The spring snap does wrap: 350 goes on to 360, which counts as notch 0, while the angle
        // keeps the full turn.
        Assert.Equal((360f, 0), (bench.Part.currentAngle, bench.Part.snapPosition));
        Assert.Equal(7, bench.ValuesOf(ComponentEventType.SectorChange).Cast<int>().Sum());

        bench.Part.snap = false;
        bench.Press();
        bench.Circle(360f, perStep: 15f);
        bench.Release();
        // The circle takes it from 360 to about 720; anything from 760 up is the fling's doing.
        Assert.InRange(bench.Part.currentAngle, 760f, 900f);

        // The fling must be over by the time the release returns, so a further second may not
        // bring a single event.
        bench.Events.Clear();
        bench.Hand.Wait(1f);
        Assert.Empty(bench.Events);
    }

    /// <summary>
    /// The hand circles 30 one way, then 50 back. Rotator and RotatorLegacy keep the 30 and drop
    /// the rest, and reverse only changes the sign of what is shown. RotatorPhysics keeps the other
    /// way for the same direction, hence -50.
    /// </summary>
    [Theory]
    [InlineData(typeof(RotatorLegacy), false, 30f)]
    [InlineData(typeof(RotatorLegacy), true, -30f)]
    [InlineData(typeof(Rotator), false, 30f)]
    [InlineData(typeof(RotatorPhysics), false, -50f)]
    public void ARatchetDropsOneWayOfCircling(Type family, bool reverse, float angle)
    {
        using var bench = Bench(family, part => (part.direction, part.reverse) = (RotatorBase.RotatorDirection.Left, reverse));
        bench.Drag(() =>
        {
            bench.Circle(30f);
            bench.Circle(-50f);
        });
        Assert.Equal(angle, bench.ShownAngle, 0.1f);
    }

    [Theory]
    [InlineData(typeof(Rotator))]
    [InlineData(typeof(RotatorPhysics))]
    public void OneThatCompletesDuringItsTapReactionCanBeUsedAgain(Type family)
    {
        // The reaction of 20 is larger than the whole range of 8, so the tap's own swing is enough
        // to complete the part.
        using var bench = Bench(family, part => (part.autoComplete, part.minAngle, part.maxAngle, part.reactionSize) = (true, 0f, 8f, 20f));
        bench.Tap();
        Assert.Contains("AutoComplete", bench.Story);
        // Completing must also end the reaction, or the part would come back into use still busy
        // with its tap.
        Assert.False(bench.Part.isReacting);

        bench.Part.SwitchOn();
        bench.Drag(() => Raise(bench, -30f));
        Assert.Equal(0f, bench.ShownAngle, 0.1f);
    }

    /// <summary>A careful hand with a mouse turns by far less than a degree a step; a dial from the builders takes that for no tap.</summary>
    [Theory]
    [InlineData(typeof(RotatorLegacy))]
    [InlineData(typeof(Rotator))]
    public void ABuiltDialTurnedSlowlyIsTurnedNotTapped(Type family)
    {
        using var bench = new Workbench<RotatorBase>(node => node.Dial((RotatorBase)Activator.CreateInstance(family)!, Axis.Forward, notches: 4));
        bench.Press();
        // Takes 175 steps of 0.4 degrees, so no single step looks like much of a turn.
        bench.Circle(70f, perStep: 0.4f);
        bench.Hand.Wait(1.5f);
        bench.Hand.Release();
        Assert.False(bench.Part.isReacting);
        bench.Hand.Wait(3f);
        Assert.Equal(90f, bench.ShownAngle, 0.5f);
    }

    [Fact]
    public void AWeightFallsToItsLimitAndBounces()
    {
        using var bench = new Workbench<RotatorPhysics>(_ => new()
        {
            axis = Axis.Forward,
            leverArmDirection = -Axis.Right,
            minAngle = 0f,
            maxAngle = 60f,
            bounce = 0.5f,
        });
        // Switched on only once the part is on the bench, so the fall starts here. From 0 it must
        // reach exactly 60, where the limit holds it, within a second.
        bench.Part.useGravity = true;
        Assert.True(bench.Hand.WaitFor(() => bench.Part.currentAngle == 60f, seconds: 1f));
        var arrival = bench.Part.lastVelocity;
        bench.Hand.Step();
        // The speed must have changed sign and kept between a third and a half of its size: an
        // arrival at 90 has to leave at -45 to -30. Half is what a bounce of 0.5 gives at most.
        Assert.InRange(bench.Part.currentVelocity, -arrival / 2f, -arrival / 3f);

        bench.Hand.Wait(3f);
        // It already rests on its limit, so turning it 50 further must leave it at 60.
        bench.Drag(() => bench.Circle(50f));
        Assert.Equal(60f, bench.ShownAngle, 0.5f);
    }
}

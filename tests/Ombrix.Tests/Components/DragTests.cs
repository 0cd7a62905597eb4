/*
 * Drags, taps and reloads draggable parts on a Workbench, then compares the events they report and
 * where they end up. Story gives the event names in order but leaves out Update, whose values are
 * read through ValuesOf. A fresh bench in each test keeps them apart.
 */
namespace Cavorin.Tests.Components;

public class DragTests
{
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, but found {actual}.");

    /// <summary>An L: right for 0.2, then up for 0.15.</summary>
    private static DragObject Pin(Node node)
    {
        // The groove is a sibling of the pin, so the node needs a parent. Its ends are child
        // nodes, in place before the Line is added.
        Line Groove(Vector3 from, Vector3 to)
        {
            var groove = node.Parent!.Child("Groove");
            groove.Child("From", from);
            groove.Child("To", to);
            return groove.Add(new Line());
        }

        return new() { threshold = 0.02f, lines = [Groove(default, new(0.2f, 0f, 0f)), Groove(new(0.2f, 0f, 0f), new(0.2f, 0.15f, 0f))] };
    }

    [Fact]
    public void AnAreaReportsTheDragAndNudgesOnATap()
    {
        using var bench = new Workbench<DragArea>(_ => new() { sensitivity = 0.5f, tapReactAxis = Axis.Up });
        bench.Drag(() => bench.MovePixels(100f, -40f));
        Assert.Equal("Start Stop", bench.Story);
        // The updates carry steps, not positions, so they are summed: 100 and -40 pixels at
        // sensitivity 0.5 make 50 and -20.
        AssertNear(new(50f, -20f, 0f), bench.ValuesOf(ComponentEventType.Update).Cast<Vector3>().Aggregate(Vector3.Add));

        bench.Tap();
        var nudges = bench.ValuesOf(ComponentEventType.Tap).Cast<Vector3>().Select(nudge => nudge.Y).ToList();
        Assert.Equal((1f, -1f), (nudges.Max(), nudges[^1]));
    }

    [Fact]
    public void ADragSliderEasesToATargetInsideItsBox()
    {
        using var bench = new Workbench<DragSlider>(_ => new() { endPos = new(1f, 0f, 0f) });
        bench.Events.Clear();
        // Lies outside the box on both axes, so it is clamped to (1, 0, 0). After three steps the
        // part is still easing and no Finish may have been reported.
        bench.Part.SetTargetPosition(new(3f, 1f, 0f));
        bench.Hand.Step(3);
        Assert.Equal("", bench.Story);
        bench.Hand.Wait(1f);
        Assert.Equal(Axis.Right, bench.Part.Node.LocalPosition);
        Assert.StartsWith("Finish Finish", bench.Story);
    }

    [Fact]
    public void ADraggableKeepsToItsBoxAndToWhereItWasRestored()
    {
        using var bench = new Workbench<Draggable>(_ => new() { restrictionsMin = new(-0.1f), restrictionsMax = new(0.1f) });
        bench.Drag(() => bench.Move(0.3f, up: 0.05f));
        Assert.Equal("Start Stop", bench.Story);
        AssertNear(new(0.1f, 0.05f, 0f), bench.Part.Node.LocalPosition);

        bench.Reload();
        AssertNear(new(0.1f, 0.05f, 0f), bench.Part.Node.LocalPosition);
    }

    [Fact]
    public void APinTurnsACornerAndSnapsToTheEndsOfItsGrooves()
    {
        using var bench = new Workbench<DragObject>(Pin);
        bench.Drag(() => bench.Move(0.13f, up: 0.1f));
        Assert.Equal("Start Snap Stop Finish", bench.Story);
        AssertNear(new(0.2f, 0f, 0f), bench.Part.Node.Position);

        bench.Tap();
        bench.Part.lines[1].isBlocked = true;
        bench.Drag(() => bench.Move(0f, up: 0.1f));
        bench.Part.lines[1].isBlocked = false;
        bench.Drag(() => bench.Move(0f, up: 0.1f));
        // The values fit 100 times the groove's index, plus 0 for its From end or 1 for its To
        // end. The corner is therefore 1 when reached along the first groove and 100 as the start
        // of the second; the blocked drag stays at 100, and the free one reaches 101.
        Assert.Equal([1, 100, 100, 101], bench.ValuesOf(ComponentEventType.Snap));

        bench.Reload();
        Assert.Equal(101, bench.Part.snapPoint);
        AssertNear(new(0.2f, 0.15f, 0f), bench.Part.targetPosition);
    }
}

namespace Cavorin.Tests.Components;

public class PointerTests
{
    /// <summary>The pointer over a part, and while pressing it, by what the part does with a press.</summary>
    [Theory]
    [InlineData("tap", CursorKind.Hand, CursorKind.Hand)]
    [InlineData("turn", CursorKind.Hand, CursorKind.Grip)]
    [InlineData("slide", CursorKind.Hand, CursorKind.Grip)]
    [InlineData("off", CursorKind.Arrow, CursorKind.Arrow)]
    public void ItShowsAHandOverWhatAPressWouldTakeAndAGripWhileAPartFollows(string kind, CursorKind over, CursorKind held)
    {
        using var bench = new Workbench<BaseComponent>(_ => kind switch
        {
            "turn" => new Rotator { axis = Axis.Forward },
            "slide" => new Slider { endPosition = Axis.Up * 0.2f },
            _ => new Touchable { destroyAfterAction = false, disableAfterAction = false },
        });
        if (kind == "off")
            bench.Part.Enable(false);

        bench.Hand.MoveTo(bench.Beside(-80f));
        bench.Hand.Wait(0.1f);
        Assert.Equal(over, World.Current.Cursor);
        bench.Press();
        bench.MovePixels(0f, 20f);
        Assert.Equal(held, World.Current.Cursor);
        bench.Hand.MoveTo(bench.Beside(200f));
        bench.Release(thenWait: 0.1f);
        Assert.Equal(CursorKind.Arrow, World.Current.Cursor);
    }

    /// <summary>In a close-up a press that just misses a part takes it, where it would otherwise turn the view away.</summary>
    [Theory]
    [InlineData(12f, true)]
    [InlineData(40f, false)]
    public void APressBesideASmallPartInACloseUpTakesIt(float beside, bool taken)
    {
        using var bench = new Workbench<RotatorBase>(_ => new DragRotator { axis = Axis.Forward });
        bench.Hand.Press(bench.Beside(beside));
        bench.MovePixels(0f, 60f);
        Assert.Equal(taken, BaseComponent.currentComponent == bench.Part);
        bench.Release();
        Assert.Equal(taken, bench.Story.StartsWith("Start", StringComparison.Ordinal));
    }

    /// <summary>
    /// A press on a tap part that the view would swing from: the hand stays while the press is still a tap (a pickup leaves the drag
    /// to the view, which turns under it); once the hand has gone too far for a tap, the part lets go, the pointer is the view's grip
    /// and the release takes nothing.
    /// </summary>
    [Theory]
    [InlineData("pickup", true, 60f, true)]
    [InlineData("pickup", true, 160f, false)]
    [InlineData("pickup", false, 60f, true)]
    [InlineData("button", true, 60f, true)]
    [InlineData("button", true, 160f, false)]
    public void APressThatBecomesATurnOfTheViewLetsThePartGo(string kind, bool swings, float drag, bool acts)
    {
        using var bench = new Workbench<BaseComponent>(
            _ => kind == "pickup" ? new Pickable { itemId = "Hourglass" } : new Touchable { destroyAfterAction = false, disableAfterAction = false },
            orbiting: swings);
        var eye = Camera.Main!.Node.Rotation;
        bench.Press();
        bench.MovePixels(20f, 0f);
        Assert.Equal(CursorKind.Hand, World.Current.Cursor);
        bench.MovePixels(drag - 20f, 0f);
        bench.Hand.Wait(0.1f);
        var turned = Quaternion.Dot(eye, Camera.Main.Node.Rotation) < 0.99999f;

        Assert.Equal(acts ? CursorKind.Hand : CursorKind.Turn, World.Current.Cursor);
        Assert.Equal(acts, BaseComponent.currentComponent == bench.Part);
        Assert.Equal(swings && (kind == "pickup" || !acts), turned);
        bench.Release();
        Assert.Equal(acts ? "Action" : "", bench.Story);
        Assert.Equal(acts && kind == "pickup", Inventory.instance.HaveItemOfType("Hourglass"));
    }

    /// <summary>
    /// A part of the open view that is switched off would move but cannot: the pointer shows the arrow over it, and a press rattles it
    /// with a dull click, leaving its pose, its state and the checkpoint as they were. A part that is free takes the press instead.
    /// </summary>
    [Theory]
    [InlineData("turn", false)]
    [InlineData("slide", false)]
    [InlineData("turn", true)]
    public void AStuckPartRattlesAndChangesNothing(string kind, bool free)
    {
        using var bench = new Workbench<BaseComponent>(_ => kind == "turn"
            ? new Rotator { axis = Axis.Forward, minAngle = 0f, maxAngle = 90f }
            : new Slider { endPosition = Axis.Up * 0.2f });
        bench.Part.Enable(free);
        bench.Hand.Wait(0.2f);
        var (pose, place, saved) = (bench.Part.Node.LocalRotation, bench.Part.Node.LocalPosition, Checkpoint());
        var heard = new List<string>();
        Sounds.master.Played += heard.Add;

        bench.Hand.MoveTo(bench.Beside(-80f));
        bench.Hand.Wait(0.6f);
        Assert.Equal(free ? CursorKind.Hand : CursorKind.Arrow, World.Current.Cursor);
        bench.Hand.Press(bench.Beside(-80f));
        bench.Hand.Wait(0.05f);
        var rattle = bench.Part.Node.Get<Rattle>();
        Assert.Equal(free ? 0 : 1, rattle?.Answers ?? 0);
        Assert.Equal(!free, heard.Contains(Cavorin.Art.Stock.Fixed));
        if (!free)
            Assert.NotEqual(pose, bench.Part.Node.LocalRotation);
        bench.Release(thenWait: 1f);

        Assert.Equal(free ? "Start" : "", bench.Story.Split(' ')[0]);
        if (free)
            return;
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(pose, bench.Part.Node.LocalRotation)), 2e-7f);
        Assert.Equal(place, bench.Part.Node.LocalPosition);
        Assert.False(bench.Part.isEnabled);
        Assert.Equal(saved, Checkpoint());
    }

    private static string Checkpoint() => Checkpoints.Captured(() => Level.instance.Save());
}

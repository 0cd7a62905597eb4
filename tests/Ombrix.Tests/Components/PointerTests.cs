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
}

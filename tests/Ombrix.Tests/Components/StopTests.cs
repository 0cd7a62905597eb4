namespace Cavorin.Tests.Components;

/// <summary>A held part that meets the end of its range is heard to knock there, and seen to give back a little.</summary>
public class StopTests
{
    /// <summary>
    /// Pushed against the stop that it rests on, it knocks once however long the hand pushes, springs off it and settles on it
    /// again; eased off and pushed again, it knocks again; run up to its other end, it knocks there. A press that pushes nothing is
    /// silent, and none of it moves the part for good.
    /// </summary>
    [Theory]
    [InlineData(typeof(Rotator))]
    [InlineData(typeof(RotatorLegacy))]
    [InlineData(typeof(RotatorPhysics))]
    [InlineData(typeof(DragRotator))]
    [InlineData(typeof(DragRotatorLegacy))]
    [InlineData(typeof(DragRotatorPhysics))]
    public void ARotatorKnocksAtItsStops(Type family)
    {
        using var bench = new Workbench<RotatorBase>(_ =>
        {
            var part = (RotatorBase)Activator.CreateInstance(family)!;
            (part.axis, part.minAngle, part.maxAngle) = (Axis.Forward, 0f, 90f);
            return part;
        });
        void Raise(float degrees)
        {
            if (bench.Part is IStraightDrag)
                bench.MovePixels(degrees, 0f);
            else
                bench.Circle(degrees);
        }

        bench.Tap();
        Assert.Equal(0, bench.Part.StopKnocks);

        var seen = Watch(() => bench.Part.currentAngle);
        bench.Press();
        Raise(-15f);
        bench.Hand.Wait(0.1f);
        Assert.True(Sounds.IsPlaying(StopFeel.Sound));
        Raise(-40f);
        bench.Hand.Wait(1f);
        Assert.Equal(1, bench.Part.StopKnocks);
        Assert.InRange(seen.Max(), 1.5f, 3.5f);
        Assert.Equal(0f, bench.Part.currentAngle, 0.05f);

        Raise(6f);
        Raise(-20f);
        bench.Hand.Wait(1f);
        Assert.Equal(2, bench.Part.StopKnocks);
        Raise(200f);
        bench.Hand.Wait(1f);
        Assert.Equal(3, bench.Part.StopKnocks);
        bench.Release();
        Assert.Equal(90f, bench.Part.currentAngle, 0.05f);
        Assert.Equal(90f, MathF.Abs(bench.ShownAngle), 0.1f);
    }

    [Theory]
    [InlineData(typeof(Slider))]
    [InlineData(typeof(SliderCustom))]
    [InlineData(typeof(SliderPhysics))]
    public void ASliderKnocksAtItsStops(Type family)
    {
        const float track = 0.2f;
        using var bench = new Workbench<SliderBase>(_ =>
        {
            var part = (SliderBase)Activator.CreateInstance(family)!;
            part.endPosition = Axis.Right * track;
            return part;
        });
        bench.Tap();
        Assert.Equal(0, bench.Part.StopKnocks);

        var seen = Watch(() => bench.Part.Node.LocalX);
        bench.Press();
        bench.Move(-0.3f * track);
        bench.Hand.Wait(1f);
        Assert.Equal(1, bench.Part.StopKnocks);
        Assert.InRange(seen.Max(), 0.002f, 0.006f);
        Assert.Equal(0f, bench.Part.Node.LocalX, 0.0005f);

        bench.Move(0.35f * track);
        bench.Move(-0.4f * track);
        bench.Hand.Wait(1f);
        Assert.Equal(2, bench.Part.StopKnocks);
        bench.Move(1.5f * track);
        bench.Hand.Wait(1f);
        Assert.Equal(3, bench.Part.StopKnocks);
        bench.Release();
        Assert.Equal(track, bench.Part.Node.LocalX, 0.0005f);
    }

    /// <summary>Keeps what a value was in every step from now on, once the late steps have run.</summary>
    private static List<float> Watch(Func<float> value)
    {
        var seen = new List<float>();
        World.Current.Hook(StepPhase.Cameras, () => seen.Add(value()));
        return seen;
    }
}

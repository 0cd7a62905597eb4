namespace Cavorin.Engine.Tests.Core;

public sealed class TimingTests : CoreFixture
{
    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    [Fact]
    public void DelayedCallsStackKeepTheirOrderAndAreCancelledByMethod()
    {
        var a = new Node("A").Add(new Probe(Diary, "a-"));
        var b = new Node("B").Add(new Probe(Diary, "b-"));
        a.Schedule(a.Knock, 0.1f);
        a.Schedule(b.Ring, 0.1f);
        a.Schedule(a.Knock, 0.1f);
        a.Schedule(a.Ring, 0.05f);
        a.Schedule(a.Ring, 0.08f);
        b.Schedule(b.Knock, -1f);
        a.Unschedule(a.Ring);
        Assert.Equal("", Events());

        World.Run(0.1f);

        Assert.Equal("b-knock a-knock b-ring a-knock", Events());
    }

    [Fact]
    public void ACallThatSchedulesItselfWithoutDelayRunsOnceAStep()
    {
        var probe = new Node("A").Add(new Probe([]));
        var calls = 0;
        Again();
        World.Run(1f);
        Assert.Equal(61, calls);

        void Again()
        {
            calls++;
            probe.Schedule(Again, 0f);
        }
    }

    [Fact]
    public void CallsAndTweensOutliveHidingButNotDestruction()
    {
        var hidden = new Node("Hidden").Add(new Probe(Diary, "hidden-"));
        var doomed = new Node("Doomed").Add(new Probe(Diary, "doomed-"));
        foreach (var probe in new[] { hidden, doomed })
        {
            hidden.Schedule(probe.Ring, 0.5f);
            probe.Node.TweenLocalX(1f, 0.6f).Then(probe.Knock);
        }
        hidden.Node.Active = false;
        doomed.Node.Destroy();

        World.Run(1f);

        Assert.Equal("doomed-destroy hidden-ring hidden-knock", Events());
    }

    [Fact]
    public void ATweenBeginsWhenItsDelayEndsAndWritesOnlyItsAxis()
    {
        var node = new Node("Node");
        node.TweenLocalX(4f, 1f).After(0.5f).OnStart(() => Diary.Add($"{Clock.Time}"));
        node.TweenLocalY(8f, 1f);
        node.TweenLocalY(-8f, 1f);
        World.Run(0.4f);
        node.LocalPosition = new(2f, 0f, 7f);

        World.Run(0.6f);

        AssertNear(new(3f, -8f, 7f), node.LocalPosition);
        Assert.Equal([$"{0.5f}"], Diary);
    }

    [Fact]
    public void TurningByGoesAllTheWayAndTurningToGoesTheShortWay()
    {
        var (by, to) = (new Node("By"), new Node("To"));
        by.TweenTurn(new(0f, 5f, 0f), 1800f, 2f);
        to.TweenLocalEuler(new(0f, 300f, 0f), 1f);
        World.Run(0.5f);
        Assert.Equal((90f, 330f), (by.LocalEuler.Y, to.LocalEuler.Y));
    }

    [Theory]
    [InlineData(0f, 1, 1f)]
    [InlineData(0.05f, 5, 1f)]
    [InlineData(0.05f, 6, 0f)]
    public void APingPongCountsOneWayPassesAndEvenLengthZeroKeepsItsDelay(float length, int passes, float end)
    {
        var node = new Node("Node");
        node.TweenLocalX(1f, length).After(0.5f).PingPong(passes).Then(() => Diary.Add($"{World.Steps}"));
        World.Run(2f);
        Assert.Equal(end, node.LocalX);
        Assert.Equal([$"{30 + MathF.Round(length * passes * 60f)}"], Diary);
    }

    [Fact]
    public void CancellingLeavesTheValueAndCallbacksMayCancelAndStartTweens()
    {
        var node = new Node("Node");
        node.TweenLocalX(1f, 1f).Then(() => Diary.Add("completed"));
        node.TweenLocalY(1f, 0.5f).Then(() =>
        {
            node.CancelTweens();
            node.TweenLocalZ(1f, 0.5f);
        });

        World.Run(2f);

        AssertNear(new(0.5f, 1f, 1f), node.LocalPosition);
        Assert.Empty(Diary);
    }

    [Theory]
    [MemberData(nameof(Eases))]
    public void EveryEaseRunsFromZeroToOneWithoutAJump(Ease ease)
    {
        for (var i = 0; i < 2000; i++)
            Assert.InRange(ease.At((i + 1) / 2000f) - ease.At(i / 2000f), -0.04f, 0.04f);
    }

    [Fact]
    public void SmoothingLeavesTwoFifthsAfterItsTimeAndNeverPassesItsTarget()
    {
        float value = 0f, velocity = 0f;
        for (var i = 0; i < 30; i++)
            value = Maths.SmoothDamp(value, 1f, ref velocity, 0.5f);
        Assert.Equal(0.594f, value, 0.005f);

        velocity = 1000f;
        Assert.Equal(1f, Maths.SmoothDamp(value, 1f, ref velocity, 0.5f));
        Assert.Equal(0f, velocity);
    }

    [Fact]
    public void ACurvePassesThroughItsKeysWithoutOvershoot()
    {
        var curve = new Curve((0f, 0f), (0.2f, 1f), (1f, 1f));
        Assert.Equal([0f, 1f, 1f, 1f], new[] { -1f, 0.2f, 0.5f, 2f }.Select(curve.Evaluate));
        Assert.Equal(0.3f, Curve.Linear.Evaluate(0.3f), 1e-5f);
    }
}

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

    [Theory]
    [InlineData(false, 61)]
    [InlineData(true, 59)]
    public void AZeroDelayCallRunsOnceAStepWhetherItSchedulesItselfOrIsRescheduledInEveryLateStep(bool fromLateStep, int expected)
    {
        var probe = new Node("A").Add(new Probe([]));
        var calls = 0;
        if (fromLateStep)
            probe.LateStepping = () => probe.Reschedule(Count, 0f);
        else
            Again();
        World.Run(1f);
        Assert.Equal(expected, calls);

        void Count() => calls++;

        void Again()
        {
            Count();
            probe.Schedule(Again, 0f);
        }
    }

    [Theory]
    [InlineData("frame step", 0.05f, 0.25f, 0.3f)]
    [InlineData("late step", 0.05f, 0.25f, 0.3f)]
    [InlineData("delayed call", 0.05f, 0.25f, 0.3f)]
    [InlineData("delayed call", 0f, 0.3f, 0.3f)]
    [InlineData("delayed call", 0.05f, 0.25f, 0.31f)]
    public void ACallDueAsATweenEndsSeesItsEnd(string startedIn, float delay, float length, float callAt)
    {
        var node = new Node("Node");
        var probe = node.Add(new Probe([]));
        var seen = new List<float>();
        switch (startedIn)
        {
            case "frame step": probe.Stepping = Begin; break;
            case "late step": probe.LateStepping = Begin; break;
            default: probe.Schedule(Begin, 0.5f); break;
        }
        World.Run(2f);
        Assert.Equal([1f], seen);

        void Begin()
        {
            (probe.Stepping, probe.LateStepping) = (null, null);
            node.TweenLocalX(1f, length).After(delay);
            probe.Schedule(() => seen.Add(node.LocalX), callAt);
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
        var worldwise = World.Root.Child("Tilted", euler: new(0f, 0f, 90f)).Child("Worldwise", euler: new(0f, 30f, 0f));
        by.TweenTurn(new(0f, 5f, 0f), 1800f, 2f);
        to.TweenLocalEuler(new(0f, 300f, 0f), 1f);
        worldwise.TweenTurn(new(0f, 0f, 10f), 630f, 2f, space: Space.World);
        var facing = worldwise.Up;
        World.Run(0.5f);
        Assert.Equal((90f, 330f), (by.LocalEuler.Y, to.LocalEuler.Y));

        World.Run(1.5f);
        AssertNear(facing.Rotated(Rotations.About(Axis.Forward, 270f)), worldwise.Up);
    }

    [Fact]
    public void AnEndlessLoopStartsEachPassAfreshAndACancelLeavesItWhereItIs()
    {
        var node = new Node("Node");
        node.TweenLocalX(1f, 1f).Loop();
        World.Run(2.25f);
        Assert.Equal(0.25f, node.LocalX, 1e-4f);

        node.CancelTweens();
        World.Run(1f);
        Assert.Equal(0.25f, node.LocalX, 1e-4f);
        Assert.False(node.IsTweening);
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

    // Back dips below the start before it goes and passes the end before it settles; circular is a quarter circle.
    [Theory]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.9f, 1.0232f)]
    [InlineData(Ease.InCirc, 0.5f, 0.134f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    [InlineData(Ease.InOutCirc, 0.25f, 0.067f)]
    public void BackAndCircularEasesHaveTheirShape(Ease ease, float t, float value) => Assert.Equal(value, ease.At(t), 0.001f);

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

        // Far from its target it keeps to its speed limit.
        (value, velocity) = (0f, 0f);
        for (var i = 0; i < 180; i++)
            value = Maths.SmoothDamp(value, 10f, ref velocity, 0.5f, maxSpeed: 1f);
        Assert.InRange(velocity, 0.95f, 1f);
        Assert.InRange(value, 2f, 3f);
    }

    [Fact]
    public void ACurvePassesThroughItsKeysWithoutOvershoot()
    {
        var curve = new Curve((0f, 0f), (0.2f, 1f), (1f, 1f));
        Assert.Equal([0f, 1f, 1f, 1f], new[] { -1f, 0.2f, 0.5f, 2f }.Select(curve.Evaluate));
        Assert.Equal(0.3f, Curve.Linear.Evaluate(0.3f), 1e-5f);
    }
}

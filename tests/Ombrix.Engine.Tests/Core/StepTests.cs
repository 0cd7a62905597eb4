/*
 * Checks what happens within a World step and in which order: callbacks, hooks, tweens, physics,
 * destruction, scene changes and quitting. Most tests let a Probe or a hook write to the Diary,
 * run a few steps and compare the entries. Calls such as Destroy, Load and Quit are made between
 * steps, and their effects are looked for in the step that follows.
 */
namespace Cavorin.Engine.Tests.Core;

public sealed class StepTests : CoreFixture
{
    [Fact]
    public void AStepKeepsItsOrder()
    {
        new Node("Eye") { LocalZ = -2f }.Add(new Camera());
        var node = new Node("Box");
        node.Add(new BoxCollider { Size = Vector3.One });
        var probe = node.Add(new Probe(Diary));
        // Registered before the hook for the cameras but expected after it: the phase decides, not
        // the order of registration.
        World.Hook(StepPhase.End, () => Diary.Add("end"));
        World.Hook(StepPhase.Cameras, () => Diary.Add("cameras"));
        // Destroyed before the step even begins, the node still goes through all of it and is
        // taken away last.
        node.Destroy();
        probe.Schedule(probe.Ring, 0f);
        node.TweenLocalX(0f, 0f).Then(() => Diary.Add("tween"));
        World.Input.MoveTo(Screen.Size / 2f);
        World.Input.Press();

        World.Step();

        Assert.Equal("create start down frame tween ring late cameras end destroy", string.Join(' ', Diary));
    }

    [Fact]
    public void AFailingCallbackIsLoggedByNameAndTheStepGoesOn()
    {
        // The culprit has a diary of its own, so the "frame" found below can come only from the
        // bystander.
        new Node("Culprit").Add(new Probe([]) { Stepping = () => throw new InvalidOperationException() });
        new Node("Bystander").Add(new Probe(Diary));

        World.Step();

        Assert.Contains("Culprit", Assert.Single(Errors));
        Assert.Contains("frame", Diary);
        Errors.Clear();
    }

    [Fact]
    public void OnlyLiveComponentsAreCreatedAndStepped()
    {
        var parent = new Node("Parent") { Active = false };
        var probe = parent.Child("Child").Add(new Probe(Diary));
        World.Step();
        Assert.Empty(Diary);

        // Under a live parent but switched off, the component is created and nothing more. Its
        // start waits until it is switched on, and All leaves it out until then.
        probe.IsOn = false;
        parent.Active = true;
        World.Step();
        Assert.Equal(["create"], Diary);
        Assert.Empty(World.All<Probe>());

        probe.IsOn = true;
        World.Step();
        Assert.Equal(["create", "start", "frame", "late"], Diary);
        Assert.Equal([probe], World.All<Probe>());
    }

    [Theory]
    [InlineData(30, 60)]
    [InlineData(60, 60)]
    [InlineData(144, 60)]
    [InlineData(1, FramePacer.MostStepsInAFrame)]
    public void ASecondHoldsSixtyStepsAtAnyDrawingRateButAStallIsNotMadeUp(int framesPerSecond, int steps)
    {
        var pacer = new FramePacer(World);
        for (var i = 0; i < framesPerSecond; i++)
            pacer.Advance(1.0001 / framesPerSecond);
        Assert.Equal(steps, World.Steps);
    }

    [Fact]
    public void PhysicsStepsFiftyTimesASecond()
    {
        var lengths = new List<float>();
        World.Hook(StepPhase.Physics, () => lengths.Add(Clock.Delta));
        World.Run(1f);
        // The 60 steps of a second hold 50 of physics, and within that phase the clock must read
        // 0.02 and not the length of a step.
        Assert.Equal(Enumerable.Repeat(0.02f, 50), lengths);
    }

    [Fact]
    public void AFixedStepComesFiftyTimesASecondToALiveComponentOnly()
    {
        var gears = new Node("Gears").Add(new Gears());
        World.Run(1f);
        Assert.Equal(50, gears.Steps);
        Assert.All(gears.Lengths, length => Assert.Equal(Clock.PhysicsDelta, length));

        gears.IsOn = false;
        World.Run(0.5f);
        gears.IsOn = true;
        gears.Node.Active = false;
        World.Run(0.5f);
        Assert.Equal(50, gears.Steps);

        gears.Node.Active = true;
        // The second spent off or hidden is not made up: this run adds 50 steps and no more.
        World.Run(1f);
        Assert.Equal(100, gears.Steps);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheStepAndThenReadsAsAbsence()
    {
        var parent = new Node("Parent");
        var child = parent.Child("Child").Add(new Probe(Diary, "child "));
        var single = new Node("Other").Add(new Probe(Diary, "single "));
        var remembered = new WorldLocal<Probe> { Value = child };
        parent.Destroy();
        // A second call must not bring a second "destroy" into the diary.
        parent.Destroy();
        single.DestroyComponent(0.5f);
        Assert.True(child.Exists());

        World.Run(0.4f);
        Assert.False(child.Exists() || child.Node.Exists());
        Assert.Null(remembered.Value);
        Assert.True(single.Exists());

        // This completes the half second asked for above. Only the component goes; its node stays.
        World.Run(0.1f);
        Assert.True(single.Node.Exists());
        Assert.Null(single.Node.Get<Probe>());
        Assert.Equal("child destroy single destroy", Events());
    }

    [Fact]
    public void ASceneCanBeReloadedInOneStepAndIsCreatedOnlyOnceItIsBuilt()
    {
        World.Scenes.Catalogue = name => name == "Room" ? Build : null;
        World.Scenes.Loaded += _ => Diary.Add("loaded");
        Assert.False(World.Scenes.Load("Nowhere"));
        World.Scenes.Load("Room");
        World.Step();
        var first = World.Scenes.Find("Room")!;

        World.Scenes.Load("Room");
        // Both requests are made before the step. The old scene lives through that step, is
        // destroyed, and only then is the new one built, so "Room" finds the new scene afterwards.
        World.Scenes.Unload(first);
        World.Step();

        Assert.Equal("built create loaded start frame late destroy built create loaded", string.Join(' ', Diary));
        Assert.False(first.Exists());
        Assert.Equal(World.Scenes.Find("Room"), World.Find<Probe>()!.Node.Scene);

        void Build(Node root)
        {
            // Not placed under the given root, yet the node must belong to the scene that is being
            // built.
            new Node("Thing").Add(new Probe(Diary));
            Diary.Add("built");
        }
    }

    [Fact]
    public void QuittingPausesFirstAndOnlyOnce()
    {
        new Node("Thing").Add(new Probe(Diary));
        World.Quit();
        World.Quit();
        World.Step();
        // The step creates the component but does not start or step it, and the second call to
        // Quit adds nothing.
        Assert.Equal(["create", "pause", "quit"], Diary);
    }

    [Fact]
    public void AnIdleStepAllocatesNothing()
    {
        for (var i = 0; i < 2000; i++)
            new Node("Thing").Add(new Spinner()).Node.TweenLocalX(1f, 1f).PingPong();
        // Gets creation, starting and first-time allocations out of the way, so that only the
        // steady state is measured. The tweens swing back and forth and are still running then.
        World.Run(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        World.Run(1f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Gears : Component
    {
        public int Steps => Lengths.Count;
        public List<float> Lengths { get; } = [];

        public override void PhysicsStep() => Lengths.Add(Clock.Delta);
    }

    private sealed class Spinner : Component
    {
        public override void FrameStep() => Node.Turn(Axis.Up, Clock.Delta);
    }
}

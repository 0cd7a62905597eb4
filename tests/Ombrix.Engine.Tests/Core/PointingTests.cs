/*
 * Checks the way from a screen point to the part that gets the press: camera conversions, ray
 * casts, picking, and the input that a step or a frame hands on. A main camera five units in front
 * of the origin serves every test. Box and Knob build parts whose probes write to the Diary, which
 * the tests read back as one line. Tests of frames drive the world through a FramePacer, since
 * several input events can fall between two frames and must be spread over its steps.
 */
namespace Cavorin.Engine.Tests.Core;

public sealed class PointingTests : CoreFixture
{
    private readonly Camera camera;

    public PointingTests() => camera = new Node("Eye") { LocalZ = -5f }.Add(new Camera { IsMain = true });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenAndWorldConvertBothWaysWithTheOriginAtTheBottomLeft(bool orthographic)
    {
        camera.IsOrthographic = orthographic;
        var upRight = camera.WorldToScreen(new(0.2f, 0.2f, 0f));
        // The origin shows at (960, 540), the middle of the screen, so a point up and to the right
        // must exceed both. Z is the depth from the camera at -5 to the point at 0.
        Assert.True(upRight is { X: > 960f, Y: > 540f, Z: 5f });

        camera.Node.LocalEuler = new(5f, -8f, 30f);
        var point = new Vector3(0.3f, -0.2f, 1f);
        var seen = camera.WorldToScreen(point);
        AssertNear(point, camera.ScreenToWorld(seen.XY(), seen.Z));
        var ray = camera.ScreenRay(seen.XY());
        // The ray must pass through the point, so going as far along it as the point is from its
        // origin has to arrive there.
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    [Theory]
    [InlineData("box", 0f, 4f)]
    [InlineData("box", 1.1f, null)]
    [InlineData("sphere", 0.6f, 4.2f)]
    [InlineData("sphere", 1.1f, null)]
    [InlineData("mesh", 0.9f, 5f)]
    [InlineData("mesh", 1.1f, null)]
    public void RaysMeetScaledShapesAtTheirSurface(string shape, float height, float? distance)
    {
        // The scale doubles each shape to a half size of 1. The box's face is then at z = -1, 4
        // from the ray's origin; the sphere at height 0.6 is met at z = -0.8, so at 4.2; the flat
        // quad at 5.
        new Node("Shape") { LocalScale = new(2f) }.Add<Collider>(shape switch
        {
            "box" => new BoxCollider { Size = Vector3.One },
            "sphere" => new SphereCollider { Radius = 0.5f },
            _ => new MeshCollider { Meshes = [Mesh.Quad] },
        });

        // The direction has length 3, yet the distance must come out in world units.
        Assert.Equal(distance is not null, Rays.Cast(new(new(0f, height, -5f), Axis.Forward * 3f), out var hit));
        Assert.Equal(distance ?? 0f, hit.Distance, 1e-4f);
    }

    [Fact]
    public void TheNearestLiveColliderThatTheCameraSeesShieldsTheRest()
    {
        var (far, near) = (Box("far ", 1f), Box("near ", -1f));
        // A trigger is still picked and still shields what lies behind it.
        near.IsTrigger = true;
        Assert.Equal(near, Picked());

        near.Node.LocalX = 2f;
        Assert.Equal(far, Picked());

        near.Node.LocalX = 0f;
        near.Node.Layer = 3;
        // A mask of 1 holds only layer 0, so the near box on layer 3 is passed over although it is
        // back in the way.
        camera.CullingMask = 1;
        Assert.Equal(far, Picked());

        far.IsOn = false;
        Assert.Null(Picked());

        static Collider? Picked() => Picker.Pick(Screen.Size / 2f)?.Collider;
    }

    [Fact]
    public void ARayWithAMaskSeesWhatWasShownAndMovedJustBefore()
    {
        var (hidden, other) = (Box("hidden", 50f), Box("other", 1f));
        (hidden.Node.Layer, hidden.Node.Active) = (5, false);
        var ray = new Ray(new(0f, 0f, -5f), Axis.Forward);

        hidden.Node.Active = true;
        hidden.Node.LocalZ = 3f;
        // No step is run after the changes, so the cast must see them by itself. The nearer box is
        // not on layer 5; the shown one has its face at 2.5, which is 7.5 from the origin.
        Assert.True(Rays.Cast(ray, out var hit, 100f, 1 << 5));
        Assert.Equal((hidden, 7.5f), (hit.Collider, hit.Distance));
        Assert.Equal(other, Rays.Cast(ray, out hit, 100f) ? hit.Collider : null);

        // Its face is now farther than the 100 that the ray may reach.
        hidden.Node.LocalZ = 200f;
        Assert.False(Rays.Cast(ray, out _, 100f, 1 << 5));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatTookThePressGetsTheDragAndTheReleaseEvenWhenHiddenOrSwitchedOffOrAfterAPause(bool switchedOff)
    {
        var box = Box("", 0f);
        World.Input.MoveTo(Screen.Size / 2f);
        World.Input.Press();
        World.Step();
        if (switchedOff)
            box.Node.Get<Probe>()!.IsOn = false;
        else
            box.Node.Active = false;
        World.Step();

        // The test enters no release, yet the part must get exactly one. Being hidden or off by
        // now, the probe writes down neither the pause nor the resuming.
        World.Pause(true);
        World.Pause(false);
        World.Run(0.1f);

        Assert.Equal("down drag up", Events());
    }

    [Fact]
    public void TheStepsOfAFrameShareTheMotionAndLoseNoClickOrKey()
    {
        World.Hook(StepPhase.Input, () => Diary.Add(
            (Pointer.WentDown ? "down" : Pointer.WentUp ? "up" : $"{Pointer.Delta.X}") + (Keyboard.WentDown(Key.Escape) ? "!" : "")));
        var pacer = new FramePacer(World);
        World.Input.Press();
        World.Input.MoveTo(new(90f, 0f));
        // Makes four steps, with a tenth to spare against rounding. The press takes the first, and
        // the way of 90 is shared by the other three, 30 each.
        pacer.Advance(4.1 / 60);

        World.Input.MoveTo(new(100f, 0f));
        for (var i = 0; i < 2; i++)
        {
            World.Input.Release();
            World.Input.Press();
            World.Input.Press(Key.Escape);
            World.Input.Release(Key.Escape);
        }
        // Five steps: one for the motion, then one for each change of the button, so that no click
        // is swallowed. The two strokes of Escape are kept apart too and show as two marks.
        pacer.Advance(5.1 / 60);

        Assert.Equal("down 30 30 30 10! up down! up down", Events());
    }

    [Fact]
    public void EveryCornerThatThePointerPassedBetweenTwoFramesIsWalkedInTheStepsBeforeTheRelease()
    {
        // The first point of the path is skipped, as it is where the pointer already was; only the
        // points reached in this step are written down.
        World.Hook(StepPhase.Input, () => Diary.Add(
            Pointer.WentDown ? "down" : Pointer.WentUp ? "up" : string.Join(" ", Pointer.Path.Skip(1).Select(point => $"{point.X},{point.Y}"))));
        var pacer = new FramePacer(World);
        World.Input.Press();
        foreach (var corner in new Vector2[] { new(10f, 0f), new(10f, 10f), new(0f, 10f), new(0f, 0f) })
            World.Input.MoveTo(corner);
        World.Input.Release();
        pacer.Advance(4.1 / 60);

        // The way round is 40 long, shared by the two steps between the press and the release; it ends where it began.
        Assert.Equal("down | 10,0 10,10 | 0,10 0,0 | up", string.Join(" | ", Diary));
    }

    [Fact]
    public void ThePointerLooksAsWhatAPressWouldLandOnWouldTakeIt()
    {
        var wall = Box("wall ", 1f);
        wall.Node.LocalScale = new(10f, 10f, 1f);
        var knob = Knob(new(0f, 0f, -1f));
        // The middle of the knob, and a point far enough past its edge to land on the wall behind.
        var (over, beside) = (At(knob, null), At(knob, 40f));

        Assert.Equal(CursorKind.Arrow, LookAfter(() => World.Input.MoveTo(beside)));
        Assert.Equal(CursorKind.Hand, LookAfter(() => World.Input.MoveTo(over)));
        Assert.Equal(CursorKind.Grip, LookAfter(World.Input.Press));
        // While the press is held the look follows the part that took it, not what lies under the
        // pointer.
        Assert.Equal(CursorKind.Grip, LookAfter(() => World.Input.MoveTo(beside)));
        Assert.Equal(CursorKind.Arrow, LookAfter(World.Input.Release));

        // A part that is switched off under a pointer at rest soon stops inviting a press.
        World.Input.MoveTo(over);
        World.Step();
        knob.Taking = false;
        World.Run(0.6f);
        Assert.Equal(CursorKind.Arrow, World.Cursor);

        CursorKind LookAfter(Action act)
        {
            act();
            World.Step();
            return World.Cursor;
        }
    }

    /// <summary>
    /// With a reach of 18, a press 10 beside the knob still goes to it and one 30 away goes to the
    /// wall. With no reach, 10 is already too far.
    /// </summary>
    [Theory]
    [InlineData(10f, 18f, true)]
    [InlineData(10f, 0f, false)]
    [InlineData(30f, 18f, false)]
    public void APressJustBesideASmallPartTakesItWithinReach(float away, float reach, bool taken)
    {
        var wall = Box("wall ", 1f);
        wall.Node.LocalScale = new(10f, 10f, 1f);
        var knob = Knob(new(0.3f, 0.2f, 0f));
        Pointer.Reach = reach;

        World.Input.MoveTo(At(knob, away));
        World.Step();
        Assert.Equal(taken ? CursorKind.Hand : CursorKind.Arrow, World.Cursor);
        World.Input.Press();
        World.Step();
        Assert.Equal(taken ? "knob down" : "wall down", Events());
        Assert.Equal(taken ? knob.Node : wall.Node, Pointer.Pressed?.Collider.Node);
    }

    /// <summary>A screen point so many screen units to the right of a part's edge; its middle for null.</summary>
    private Vector2 At(Component part, float? beyond)
    {
        var middle = camera.WorldToScreen(part.Node.Position).XY();
        // 0.05 is half the width of a knob, whose box of size 1 is scaled by 0.1. A part of
        // another size would need another offset.
        var edge = camera.WorldToScreen(part.Node.Position + new Vector3(0.05f, 0f, 0f)).XY();
        return beyond is { } units ? edge + Vector2.Normalize(edge - middle) * units : middle;
    }

    private Grippable Knob(Vector3 at)
    {
        var node = new Node("knob") { LocalPosition = at, LocalScale = new(0.1f) };
        node.Add(new BoxCollider { Size = Vector3.One });
        node.Add(new Probe(Diary, "knob "));
        return node.Add(new Grippable());
    }

    /// <summary>
    /// The name is also the prefix of the diary entries, so a name that ends in a space gives "wall
    /// down", and an empty one a bare "down".
    /// </summary>
    private BoxCollider Box(string name, float z)
    {
        var node = new Node(name) { LocalZ = z };
        node.Add(new Probe(Diary, name));
        return node.Add(new BoxCollider { Size = Vector3.One });
    }

    /// <summary>Takes a press while it is willing, and shows the hand gripped while it holds one.</summary>
    private sealed class Grippable : Component
    {
        private bool held;

        public bool Taking { get; set; } = true;

        public override bool TakesPress => Taking;

        public override CursorKind? HeldCursor => held ? CursorKind.Grip : null;

        public override void PointerDown() => held = true;

        public override void PointerUp() => held = false;
    }
}

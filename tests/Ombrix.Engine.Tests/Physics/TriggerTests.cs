/*
 * Checks which enter and exit messages overlapping colliders cause, and what a TriggerZone keeps.
 * Trigger and Block build nodes with unit boxes, a Listener on a trigger writes its messages into
 * the shared list heard, and Settle runs the world for 0.1 s, then returns and empties that list.
 * A test changes the scene, calls Settle and compares the text, so each comparison covers just the
 * changes since the one before. Errors logged by the world land in the same list and would spoil
 * the compared text.
 */
namespace Cavorin.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly World world = new();
    private readonly List<string> heard = [];

    public TriggerTests() => world.ErrorLogged += heard.Add;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Both shapes reach 0.5 from their centres, so boxes meet corner to corner at an offset of 1
    /// on x and y. The ball meets the gate's corner at (0.5, 0.5) when (d - 0.5) * √2 = 0.5, so at
    /// d ≈ 0.854. At 0.87 it is still outside, although its bounding box would overlap up to 1.
    /// </summary>
    [Theory]
    [InlineData("box", 1f, 0.98f, 1.02f)]
    [InlineData("box", 0.004f, 0.98f, 1.02f)]
    [InlineData("ball", 1f, 0.84f, 0.87f)]
    [InlineData("ball", 0.004f, 0.84f, 0.87f)]
    [InlineData("mesh", 0.01f, 0.98f, 1.02f)]
    public void ShapesMeetAtTheirSurfacesAndNotAtTheirBounds(string shape, float scale, float inside, float outside)
    {
        // The bench is moved, turned and scaled, so offsets are in its local units and the gate is
        // not aligned to the world's axes. At a scale of 0.004 the margin of 0.02 is only 0.00008
        // world units, which a fixed contact tolerance would swallow.
        var bench = world.Root.Child("Bench", new(7f, 3f, -2f), new(20f, 50f, 0f));
        bench.LocalScale = new(scale);
        Trigger("Gate", bench);
        var mover = bench.Child("Mover", new(outside, outside, 0f));
        mover.Add<Collider>(shape switch
        {
            "box" => new BoxCollider { Size = Vector3.One },
            "ball" => new SphereCollider { Radius = 0.5f },
            _ => new MeshCollider { Meshes = [Mesh.Quad] },
        });

        Assert.Equal("", Settle());
        mover.LocalPosition = new(inside, inside, 0f);
        Assert.Equal("Gate+Mover", Settle());
        // Going deeper inside is no news: the pair is already known, and lying wholly within the
        // gate still counts as overlapping.
        mover.LocalPosition = new(0.1f, 0f, 0f);
        Assert.Equal("", Settle());
        mover.LocalPosition = new(outside, outside, 0f);
        Assert.Equal("Gate-Mover", Settle());
    }

    [Fact]
    public void AMeshTriggerIsItsWholeHullOnEverySide()
    {
        var ball = world.Root.Child("Ball");
        ball.Add(new MeshCollider { Meshes = [Solid.Sphere(0.5f).ToMesh()], IsTrigger = true });
        ball.Add(new Listener(heard));
        var probe = Block("Probe");
        // The probe's corners lie about 0.017 from its centre. At 0.4 it therefore reaches out to
        // 0.417 at most, wholly inside the hull and clear of its surface, and at 0.6 it comes no
        // nearer than 0.583.
        probe.LocalScale = new(0.02f);
        // Towards the faces, edges and corners of a cube about it.
        var sides = Enumerable.Range(0, 27).Where(i => i != 13).Select(i => Vector3.Normalize(new(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1)));
        // Index 13 is left out because it gives (0, 0, 0), which has no direction to normalize.
        // The other 26 give the directions to the faces, edges and corners.
        foreach (var side in sides)
        {
            probe.LocalPosition = 0.4f * side;
            // The side is put in both tuples so that a failure names the direction in which it
            // happened.
            Assert.Equal(("Ball+Probe", side), (Settle(), side));
            probe.LocalPosition = 0.6f * side;
            Assert.Equal(("Ball-Probe", side), (Settle(), side));
        }
    }

    [Fact]
    public void ExitsComeBeforeEntersAndNoneBeforeAStep()
    {
        Trigger("Left").LocalX = -2f;
        Trigger("Right").LocalX = 2f;
        var mover = Block("Mover");
        mover.LocalX = 2f;
        // Setting a position sends nothing by itself; messages come out of a step.
        Assert.Empty(heard);
        Assert.Equal("Right+Mover", Settle());

        mover.LocalX = -2f;
        // Left was made before Right, so order of creation alone would put its enter first. The
        // exit has to precede it all the same.
        Assert.Equal("Right-Mover Left+Mover", Settle());
    }

    [Fact]
    public void TwoTriggersHearOfEachOtherOnce()
    {
        Trigger("Slot");
        Trigger("Ring");
        // Each trigger is told of the other, one message per listener, in the order in which the
        // triggers were made.
        Assert.Equal("Slot+Ring Ring+Slot", Settle());
    }

    [Theory]
    [InlineData("hide the block", "Gate-Block")]
    [InlineData("hide the gate", "Gate-Block")]
    [InlineData("switch the collider off", "Gate-Block")]
    [InlineData("destroy the block", "Gate-Block")]
    [InlineData("shrink the block to nothing", "Gate-Block")]
    [InlineData("make the gate solid", "Gate-Block")]
    [InlineData("hide what holds the block", "Gate-Block")]
    [InlineData("hide and show the gate", "Gate-Block Gate+Block")]
    [InlineData("switch the block's collider off and on", "Gate-Block Gate+Block")]
    public void VanishingSendsTheExit(string change, string expected)
    {
        // The block hangs under a holder so that hiding an ancestor can be tried as well as hiding
        // the block itself.
        var (gate, block) = (Trigger("Gate"), Block("Block", world.Root.Child("Holder")));
        Assert.Equal("Gate+Block", Settle());

        switch (change)
        {
            case "hide the block": block.Active = false; break;
            case "hide what holds the block": block.Parent!.Active = false; break;
            // A tuple assignment stores from left to right, so the collider goes off and on again
            // with no step between. The exit and the new enter are expected even so.
            case "switch the block's collider off and on": (block.Get<Collider>()!.IsOn, block.Get<Collider>()!.IsOn) = (false, true); break;
            case "hide the gate": gate.Active = false; break;
            case "switch the collider off": block.Get<Collider>()!.IsOn = false; break;
            // The listener reads the other node's name when the exit arrives, so the name must
            // still be readable after Destroy.
            case "destroy the block": block.Destroy(); break;
            case "shrink the block to nothing": block.LocalScale = Vector3.Zero; break;
            case "make the gate solid": gate.Get<Collider>()!.IsTrigger = false; break;
            default: (gate.Active, gate.Active) = (false, true); break;
        }
        Assert.Equal(expected, Settle());
    }

    [Theory]
    [InlineData("show the gate")]
    [InlineData("show the block")]
    [InlineData("show what holds the block")]
    [InlineData("switch the gate's collider on")]
    [InlineData("switch the block's collider on")]
    public void SwitchingOnOverWhatIsInsideEntersAndWhatIsOffNeverStays(string change)
    {
        // The change comes before the first step, so the world has not yet seen this pair overlap.
        var (gate, block) = (Trigger("Gate"), Block("Block", world.Root.Child("Holder")));
        switch (change)
        {
            case "show the gate": gate.Active = false; break;
            case "show the block": block.Active = false; break;
            case "show what holds the block": block.Parent!.Active = false; break;
            case "switch the gate's collider on": gate.Get<Collider>()!.IsOn = false; break;
            default: block.Get<Collider>()!.IsOn = false; break;
        }
        Assert.Equal("", Settle());
        // At 0.2 the unit boxes still overlap. Moving one while something is off must not bring
        // the pair to life.
        block.LocalX = 0.2f;
        Assert.Equal("", Settle());

        (gate.Active, block.Active, block.Parent!.Active) = (true, true, true);
        // Everything is switched on, whichever part the case had switched off. Setting what was
        // already on must add no second enter.
        gate.Get<Collider>()!.IsOn = block.Get<Collider>()!.IsOn = true;
        Assert.Equal("Gate+Block", Settle());
    }

    [Fact]
    public void WhatATweenLeavesOverlappingIsKnownToTheCallsDueAsItEnds()
    {
        var bulb = Trigger("Bulb").Add(new TriggerZone { Tag = "collisionElement" });
        var pipe = Block("Pipe");
        (pipe.Tag, pipe.LocalX) = ("collisionElement", 3f);
        Block("Stray").LocalX = 3f;
        Settle();

        // Each crosses the bulb's edge in its last step. The tween's own completion comes before the triggers look.
        var seen = new List<bool>();
        // The boxes meet at a distance of 1, so a tween ending at 0.95 has just entered and one
        // ending at 1.02 has just left. The completion still sees the old state, false, while the
        // scheduled call at the same 0.4 s sees true.
        pipe.TweenLocalX(0.95f, 0.4f).Then(() => seen.Add(bulb.Holds(pipe)));
        bulb.Schedule(() => seen.Add(bulb.Holds(pipe)), 0.4f);
        world.Run(0.45f);
        Assert.Equal([false, true], seen);

        // The pipe starts this time from the middle of the bulb. No completion is attached, so
        // only the scheduled call adds to the list, and it must already see the exit.
        pipe.LocalX = 0f;
        pipe.TweenLocalX(1.02f, 0.4f);
        bulb.Schedule(() => seen.Add(bulb.Holds(pipe)), 0.4f);
        world.Run(0.45f);
        Assert.Equal([false, true, false], seen);
    }

    [Fact]
    public void AZoneKeepsOnlyItsTagAndCountsWhatReturnsOnce()
    {
        var zone = Trigger("Bulb").Add(new TriggerZone { Tag = "collisionElement" });
        var (first, second) = (Block("First"), Block("Second"));
        first.Tag = second.Tag = "collisionElement";
        Block("Untagged");
        Settle();
        // The untagged block overlaps the zone too but must not be listed.
        Assert.Equal([first, second], zone.Inside.Select(collider => collider.Node));

        first.Active = false;
        second.Get<Collider>()!.IsOn = false;
        Settle();
        Assert.Empty(zone.Inside);

        // Besides coming back, the first block is hidden and shown once more before the step. A
        // zone that added it for each return would count 3 instead of 2.
        first.Active = true;
        second.Get<Collider>()!.IsOn = true;
        (first.Active, first.Active) = (false, true);
        Settle();
        Assert.Equal(2, zone.Inside.Count);

        second.Destroy();
        Settle();
        Assert.Equal([first], zone.Inside.Select(collider => collider.Node));
    }

    [Fact]
    public void MovingAmongTriggersAllocatesNothing()
    {
        var gate = Trigger("Gate");
        Block("Near");
        Block("Far").LocalX = 9f;
        // The full turn takes 10 s, so the gate is still turning throughout the measured second
        // and its overlaps have to be tested afresh.
        gate.TweenTurn(Axis.Up, 360f, 10f);
        // Settling first gets the enter of Near, its message text and other first-time allocations
        // out of the way before the count is taken.
        Settle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Run(1f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Without a later move the block sits at its parent's origin, so two of them under the same
    /// parent overlap from the start.
    /// </summary>
    private Node Block(string name, Node? parent = null) =>
        (parent ?? world.Root).Child(name).Add(new BoxCollider { Size = Vector3.One }).Node;

    private Node Trigger(string name, Node? parent = null)
    {
        var node = Block(name, parent);
        node.Get<Collider>()!.IsTrigger = true;
        return node.Add(new Listener(heard)).Node;
    }

    /// <summary>
    /// An empty result means that neither a message nor an error came during the run, since joining
    /// an empty list gives an empty string.
    /// </summary>
    private string Settle()
    {
        world.Run(0.1f);
        var news = string.Join(' ', heard);
        heard.Clear();
        return news;
    }

    /// <summary>
    /// Writes the trigger's own name first, then + for an enter or - for an exit, then the other
    /// node's name, as in "Gate+Block".
    /// </summary>
    private sealed class Listener(List<string> heard) : Component
    {
        public override void TriggerEnter(Collider other) => heard.Add($"{Node.Name}+{other.Node.Name}");

        public override void TriggerExit(Collider other) => heard.Add($"{Node.Name}-{other.Node.Name}");
    }
}

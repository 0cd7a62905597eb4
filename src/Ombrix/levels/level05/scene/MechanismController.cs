using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The back of the dial: a ring carries four settings past the mark at the top, where the hammer comes down.</summary>
internal sealed class Stamp
{
    private const float SlotReach = 0.08f;
    private const float HammerScale = 0.05f, HammerLength = 0.045f, HammerLift = 0.014f;
    private const float HammerTravel = HammerScale * (MechanismController.HammerDown - MechanismController.HammerRest);
    private const float HammerPivot = SlotReach - HammerLength - HammerTravel;
    private const float ReloadReach = 0.02f;
    private static readonly Material Ruby = Glass.Ruby with { Emission = new(0.22f, 0.002f, 0.004f) };

    public Stamp(Node node)
    {
        Node = node;
        var mark = Outline.Polygon((-0.009f, 0.114f), (0.009f, 0.114f), (0f, 0.094f)).Extrude(0.003f).Raised(0.006f);
        var rails = Solid.Box(0.004f, 0.05f, 0.018f).At(0.012f, HammerPivot + HammerTravel / 2f, -0.009f).Mirror();
        node.Show(
            Outline.Circle(ClockFace.Radius - 0.001f).Face()
                .Inlaid(Carving.Forest, Borders.Guilloche(0.064f, 0.02f), Metal.OldBrass, 0.24f, 0.24f),
            mark.In(Ivory.Polished), rails.In(Metal.Brass));

        var rimGear = new Gear(72);
        var rim = Ring(node, "Rim Wheel", speed: -14f)
            .Show((rimGear.Outline - Outline.Circle(0.097f)).Extrude(0.003f, 0.0006f), Metal.Copper).Shadowless();
        var band = Outline.Ring(0.094f, 0.066f).Extrude(0.003f)
            .Engraved(Metal.Brass, Scrollwork.Wreath(SlotReach, 0.02f, lengths: 5), 0.19f, 0.19f);
        var carrier = Ring(node, "Setting Ring", speed: 46f).Show(band).Shadowless();
        Slots = [.. new[] { 30f, 100f, 205f, 290f }.Select(bearing => Setting(carrier, bearing))];

        var hammer = Hammer(node);
        var handOver = new Vector3(0f, HammerPivot - HammerLength, -HammerLift - MechanismController.GemSeat);
        var arm = ReloadArm(node, handOver + Axis.Right * ReloadReach);
        Controller = node.Add(new MechanismController
        {
            orbitRotators = [carrier.Get<IdleRotator>()!, rim.Get<IdleRotator>()!],
            hitArm = hammer,
            hitArmPos = hammer.Child("Gem Seat", new(0f, MechanismController.GemSeat, -HammerLength)),
            hitEase = Ease.OutQuad,
            resetEase = Ease.InOutQuad,
            stampSide = Spring(node),
            reloadArm = arm,
            reloadPos = arm.Child("Waiting Place", new(0f, 0f, ReloadReach)),
            spawnPos = arm.Child("Hopper", new(-0.016f, 0f, ReloadReach)),
            gemTemplate = Gem(node),
        });
    }

    public Node Node { get; }
    public MechanismController Controller { get; }
    public ClockPuzzleSlot[] Slots { get; }

    private static Node Ring(Node node, string name, float speed) =>
        node.Child(name).Add(new IdleRotator { rotAxis = Axis.Back, rotSpeed = speed, doIdle = true }).Node;

    private static ClockPuzzleSlot Setting(Node carrier, float bearing)
    {
        var setting = carrier.Child("Setting", new(Polar.Clock(SlotReach, bearing), -0.004f))
            .Show(Dials.Bezel(0.009f, 0.004f, Metal.Silver), Outline.Circle(0.0095f).Face().In(Paint.Void)).Shadowless();

        // Wide enough for the falling gem to enter a few steps before the hammer is down.
        setting.Add(new SphereCollider { Radius = 0.013f, IsTrigger = true, StopsRays = false });
        return setting.Add(
            new ClockPuzzleSlot { attachedGem = setting.Child("Set Gem").Show(Solid.Gem(0.009f).Raised(0.002f), Ruby).Shadowless() });
    }

    private static Node Gem(Node node)
    {
        var gem = node.Child("Gem").Show(Profile.From(0.003f, -0.007f).To(0.007f, -0.003f).Up(0.006f).To(0.003f, 0.007f).Faceted(6), Ruby);
        (gem.Tag, gem.Active) = (ClockPuzzleSlot.GemTag, false);
        gem.Add(new SphereCollider { Radius = 0.006f, StopsRays = false });
        return gem;
    }

    /// <summary>It lies along its own -z: downwards at rest, and over the top to the mark when it strikes.</summary>
    private static Node Hammer(Node node)
    {
        var hammer = node.Pinned("Hammer", new(0f, HammerPivot, -HammerLift), local: new(0f, MechanismController.HammerRest, 0f),
            scale: HammerScale);
        (hammer.LocalScale, hammer.LocalEuler) = (new(1f / HammerScale), new(-MechanismController.HalfSwing, 0f, 0f));
        var shaft = Solid.Box(0.007f, 0.004f, HammerLength).Raised(HammerLength / 2f)
            + Solid.Rod(new(-0.016f, 0f, 0f), new(0.016f, 0f, 0f), 0.004f);
        var head = Profile.From(0.007f, -0.007f).Cove(0.007f, 0.003f).Bead(0.004f).Lathe().Raised(HammerLength);
        return hammer.Show(shaft, Metal.Silver).Show(head, Metal.Gold);
    }

    private static Node ReloadArm(Node node, Vector3 pivot)
    {
        node.Show((Solid.Disc(0.003f, -pivot.Z) + Solid.Pipe(0.0095f, 0.008f, 0.015f).Facing().At(ReloadReach, 0f))
            .At(pivot.WithZ(0f)), Metal.Brass);
        var arm = node.Pinned("Reload Arm", pivot, axes: new(0f, 90f, 0f));
        var fork = Outline.Circle(0.005f) + Outline.Rect(0.012f, 0.004f).At(0.006f, 0f) + Outline.Ring(0.0105f, 0.008f).At(ReloadReach, 0f);
        arm.Upright().Show(fork.Plate(0.002f).In(Metal.Silver), Fasteners.Screw(0.003f).Raised(0.001f));
        return arm;
    }

    private static Node Spring(Node node)
    {
        var place = new Vector3(-0.036f, 0.008f, -0.007f);
        node.Show(Solid.Cylinder(0.0075f, 0.034f).At(place).Up(-0.04f), Metal.Brass);
        var plunger = node.Pinned("Plunger", place, local: new(0f, 0f, MechanismController.SideRest), Frames.ZUp, scale: 0.03f);
        plunger.Upright().Show(Fasteners.Spring(0.005f, 0.03f).Up(-0.008f), Solid.Cylinder(0.007f, 0.004f).Up(0.022f).In(Metal.Silver));
        return plunger;
    }
}

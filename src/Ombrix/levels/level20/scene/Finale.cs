using Cavorin.Art;

namespace Cavorin.Level20Scenery;

/// <summary>
/// What the box opens out into on its lid: three coils in porcelain and copper round a brass portal, the well of the centre mechanism
/// under its iris, and the robot arm that reaches out of the portal's light with the fragment.
/// </summary>
internal static class Finale
{
    public const float WellRadius = 0.1f;

    /// <summary>Where the middle coil's parts rise to, below this mount, as it starts: its base then stands on the lid.</summary>
    private const float MountHeight = 0.3f;

    private const float Sunk = 0.04f;

    /// <summary>Where the portal's ring, its light and the ball in it are centred, above the lid.</summary>
    private static readonly Vector3 PortalCentre = new(0f, 0.2f, 0f);

    private static readonly Color BulbsColor = new(1f, 0.55f, 0.18f);

    public static (PortalView, RobotArmView, PortalController) Build(Node top)
    {
        var hall = top.Child("Generators");
        var bulbs = hall.Child("Bulbs Generator", new(-0.2f, 0f, 0.02f)).Show(Coil(0.11f, turns: 9f)).Saved();
        bulbs.Add(new IdleRotator { rotSpeed = 20f, maxSpeedMultiplier = 8f });
        var bulbCoils = Enumerable.Range(0, 4).Select(i =>
        {
            var at = Vectors.Polar(0.05f, 45f + 90f * i);
            // Each bulb is screwed into a porcelain cup on a copper stem from the generator's foot.
            bulbs.Child($"Bulb {i}", new(at.X, 0.03f, at.Y)).Show(Level20Items.BulbModel.Scaled(0.8f), BulbSeat);
            return bulbs.Child($"Glow {i}", new(at.X, 0.03f + 0.8f * 0.026f, at.Y))
                .Show(Solid.Sphere(0.8f * 0.0158f), Glass.Frosted).Get<MeshRenderer>()!;
        }).ToArray();
        var bulbsRotator = bulbs.Add(new RotatorLegacy { axis = Axis.Up }).Off();

        var wheel = hall.Child("Wheel Generator", new(0.2f, 0f, 0.02f)).Show(Coil(0.11f, turns: 9f) + Flywheel()).Saved();
        wheel.Add(new IdleRotator { rotSpeed = 20f, maxSpeedMultiplier = 8f });

        // The middle coil stands sunk in the lid until it starts, and then rises onto it.
        var mount = hall.Child("Middle Mount", new(0f, MountHeight, 0.17f));
        var middle = new[]
        {
            mount.Child("Middle Drum", Axis.Up * (PortalController.MiddleFirstY - Sunk)).Show(Coil(0.1f, turns: 7f)),
            mount.Child("Middle Crown", Axis.Up * (PortalController.MiddleOtherY - Sunk))
                .Show(Outline.Ring(0.05f, 0.032f).Extrude(0.01f, bevel: 0.002f).Flat().Up(0.05f).In(Metal.Brass).Handled(0.4f)
                    + Fasteners.Bolt(0.005f, Metal.Steel).Flat().At(0.041f, 0.06f, 0f).Around(6)),
        };
        foreach (var part in middle)
            part.Add(new IdleRotator { rotSpeed = 30f, maxSpeedMultiplier = 6f });
        // The coils spin for ever once started: a shadow of theirs would be drawn again in every frame.
        foreach (var spinning in middle.Append(bulbs).Append(wheel))
            foreach (var renderer in spinning.Below<MeshRenderer>(includeInactive: true))
                renderer.CastsShadow = false;
        var handles = middle.Select(part => (BaseComponent)part.Add(new RotatorLegacy { axis = Axis.Up }).Off()).Append(bulbsRotator).ToList();

        // Caps of black rubber over the coils' spark balls, blown off as the portal opens.
        var masks = new[] { bulbs.LocalPosition, wheel.LocalPosition, mount.LocalPosition with { Y = 0f } }
            .Select((at, i) => hall.Child($"Spark Cap {i}", at with { Y = 0.118f })
                .Show(Profile.From(0.013f, 0f).Up(0.012f).Dome(0.01f).Lathe().In(Leather.Black))).ToArray();

        ParticleEffect Charge(string name, Vector3 at) =>
            hall.Child(name, at + Axis.Up * 0.13f).Add(new ParticleEffect { PlayOnWake = false, Color = new(0.5f, 0.7f, 1f) });
        hall.Show(PortalStand());
        var portalNode = hall.Child("Portal", PortalCentre).Show(PortalRing()).Saved();
        var donut = hall.Child("Portal Ring", PortalCentre).Show(Solid.Torus(0.1f, 0.005f).Turned(x: -90f), Glow.Violet).Saved();
        var flare = hall.Child("Flare", PortalCentre).Show(Solid.Sphere(0.03f), Glow.White).Saved();
        // The ball is a glass bulb with a white-hot heart on a copper electrode, and it lights what stands near it while it burns.
        var ballNode = hall.Child("Ball", PortalCentre).Show(Solid.Sphere(0.03f).In(Glass.Tinted(new(0.45f, 0.7f, 0.85f, 0.12f))),
            Solid.Sphere(0.011f).In(Glow.Of(new(0.55f, 0.9f, 1f), 5f)), Solid.Sphere(0.02f).In(Glow.Of(new(0.2f, 0.55f, 1f), 0.6f) with { TwoSided = true }),
            (Solid.Rod(new(0f, -0.036f, 0f), new(0f, -0.008f, 0f), 0.0022f) + Solid.Sphere(0.0035f).Up(-0.008f)).In(Metal.Copper),
            Profile.From(0.009f, -0.04f).Up(0.003f).Bead(0.0025f).Through((0.0075f, -0.0315f), (0.006f, -0.029f)).Lathe().In(Metal.Brass).Handled(0.4f));
        Lighting.Lamp(ballNode, Vector3.Zero, new(0.45f, 0.75f, 1f), intensity: 1.4f, range: 0.35f);
        // The ball is held by its arc, which jumps down to the emitter in the well below it.
        ballNode.Child("Arc").Shadowless().Show(Spine.Lines((0f, -0.04f, 0f), (0.008f, -0.065f, 0.003f), (-0.006f, -0.1f, -0.002f), (0.007f, -0.14f, 0.002f),
            (-0.004f, -0.18f, 0f), (0f, -0.215f, 0f)).Tube(0.0016f, 0.0008f), Glow.Of(new(0.55f, 0.85f, 1f), 3f));
        var ball = ballNode.Add(new ElectroBall20());
        var vortex = hall.Child("Vortex", PortalCentre).Show(Vortex()).Saved();
        // Its light falls on the ring, the coils and the lid round it, and goes with it.
        Lighting.Lamp(vortex, new(0f, -0.06f, -0.1f), new(0.62f, 0.42f, 1f), intensity: 6f, range: 0.75f);

        var (robot, hand) = RobotArm(hall);
        var fuse = hand.Child("Fuse", new(0f, 0f, -0.012f));
        Art.Fuse.Build(fuse);
        var fragment = Fragment.Around(fuse, "Fuse");

        var portal = hall.View("Portal", new PortalView(), PortalCentre).SeenFrom(distance: 0.8f, pitch: 10f).SeenFrom(distance: 0.6f, yaw: 20f)
            .HotSpot(new(0.3f, 0.3f, 0.1f)).Holding(handles).Barred();
        var arm = robot.View("Robot Arm", new RobotArmView(), RobotReach).SeenFrom(distance: 0.4f, pitch: 10f)
            .HotSpot(new(0.1f, 0.1f, 0.1f)).Holding(fragment.touch).Barred();
        // Beside the hall, which is hidden until the box opens out, so that its timers run from the start.
        var controller = top.Child("Portal Controller").Saved().Add(new PortalController
        {
            middleGeneratorComponents = middle,
            wheelGenerator = wheel,
            bulbsGenerator = bulbs,
            bulbCoils = bulbCoils,
            bulbsColor = BulbsColor,
            inactiveColor = Color.Black,
            wheelCoil = wheel,
            bulbsCoil = bulbs,
            coilMasks = masks,
            wheelCharge = Charge("Wheel Charge", wheel.LocalPosition),
            bulbsCharge = Charge("Bulbs Charge", bulbs.LocalPosition),
            middleCharge = Charge("Middle Charge", mount.LocalPosition with { Y = 0f }),
            portalContainer = portalNode,
            portalDonut = donut,
            flare = flare,
            electroBall = ball,
            robot = robot,
            vortex = vortex,
            finalItem = fragment.touch,
        });
        // What a generator lights once it runs: the bulbs' warm glow on the lid and the coil, the wheel's blue spark on its winding.
        var bulbsLamp = Lighting.Lamp(hall, bulbs.LocalPosition + new Vector3(0f, 0.05f, -0.03f), BulbsColor, intensity: 0f, range: 0.32f);
        var wheelLamp = Lighting.Lamp(hall, wheel.LocalPosition + new Vector3(0f, 0.14f, -0.02f), new(0.5f, 0.7f, 1f), intensity: 0f, range: 0.3f);
        hall.Following(_ =>
        {
            bulbsLamp.Intensity = controller.bulbActivated ? 1.5f : 0f;
            wheelLamp.Intensity = controller.wheelActivated ? 1.2f : 0f;
        });
        return (portal, arm, controller);
    }

    /// <summary>
    /// The iris over the well of the centre mechanism: two fans of four leaves, which fold onto their first leaf and sink away. While the
    /// <paramref name="closed"/> condition holds it lies over the well; once the box has opened out it is gone, also after a restore.
    /// </summary>
    public static TelescopicCover[] Shutter(Node top, Func<bool> closed)
    {
        var iris = top.Child("Iris");
        var covers = new[] { 0f, 180f }.Select(from =>
        {
            var fan = iris.Child($"Fan {from}", Axis.Up * 0.0045f);
            var hider = fan.Child("Hider");
            var leaves = Enumerable.Range(0, 4).Select(i => fan.Child($"Leaf {i}", Axis.Up * 0.0006f * i)
                .Show(Outline.Sector(WellRadius + 0.004f, from + 45f * i, from + 45f * (i + 1)).Offset(-0.0008f).Extrude(0.0018f, bevel: 0.0005f).Flat()
                    .In(Cabinet.Gunmetal).Handled(0.3f))).ToArray();
            return fan.Add(new TelescopicCover { hider = hider, covers = leaves, foldAngles = [0, 45, 90, 135], hiderFoldPos = Axis.Down * 0.05f });
        }).ToArray();
        top.Following(_ =>
        {
            if (iris.Exists())
                iris.Active = closed();
        });
        // On the lid round the iris: a raised brass collar, and about it an engraved brass plate with a scale and four bolts, screwed down.
        const float lid = 0.004f;
        var plate = Outline.Ring(0.158f, 0.121f);
        var engraving = Dials.Ticks(64, 0.154f, 0.005f, 0.0008f) + Dials.Ticks(8, 0.154f, 0.009f, 0.0014f) + Outline.Ring(0.1445f, 0.1437f) + Outline.Ring(0.126f, 0.1252f);
        top.Show(Outline.Ring(WellRadius + 0.017f, WellRadius + 0.005f).Extrude(0.003f, bevel: 0.001f).Flat().Up(lid).In(Metal.Brass).Handled(0.4f)
            + Dials.Ticks(16, WellRadius + 0.011f, 0.004f, 0.0012f).Face(0.0004f).Flat().Up(lid + 0.003f).In(Paint.Ink)
            // Under the iris, a blued plate turned in rings about the copper disc that the ball's arc strikes down to.
            + Solid.Cylinder(WellRadius + 0.005f, 0.0004f).Up(lid).In(Metal.BluedSteel)
            + Outline.Union(Enumerable.Range(0, 5).Select(i => Outline.Ring(0.03f + 0.014f * i, 0.0292f + 0.014f * i))).Face(0f).Flat().Up(lid + 0.0004f).In(Metal.Copper)
            + Outline.Circle(0.016f).Face(0f).Flat().Up(lid + 0.0004f).In(Metal.Copper)
            + plate.Extrude(0.0012f, bevel: 0.0004f).Flat().Up(lid).In(Metal.OldBrass).Handled(0.15f)
            + engraving.Face(0.0002f).Flat().Up(lid + 0.0012f).In(Paint.Ink)
            + Symbols.Bolt.Fitted(0.009f, 0.012f).Emboss(0.0007f).At(0f, 0.135f).Turned(45f).Around(4).Flat().Up(lid + 0.0012f).In(Metal.Brass)
            + Fasteners.Screw(0.0022f, Metal.Steel).At(0f, 0.135f, 0f).AroundZ(4).Flat().Up(lid + 0.0012f));
        return covers;
    }

    /// <summary>A porcelain lamp cup below a bulb's base at the origin, on a copper stem down to the lid and a strap in to the coil.</summary>
    private static Model BulbSeat =>
        Profile.From(0.006f, -0.012f).Up(0.002f).Out(0.0035f).Up(0.01f).In(0.0015f).Down(0.003f).Lathe().In(Cabinet.Porcelain)
        + (Solid.Cylinder(0.0022f, 0.02f).Up(-0.031f) + Solid.Cylinder(0.0045f, 0.003f).Up(-0.031f)).In(Metal.Copper).Handled(0.3f);

    /// <summary>A coil standing on the origin: an iron foot, a porcelain core wound in copper, a brass cap and its spark ball.</summary>
    private static Model Coil(float height, float turns)
    {
        var foot = Profile.From(0.042f, 0f).Up(0.006f).Cove(0.008f, -0.008f).Up(0.004f).Lathe().In(Cabinet.Gunmetal).Handled(0.3f);
        var core = Profile.From(0.024f, 0.018f).Up(height - 0.02f).Lathe().In(Cabinet.Porcelain);
        var winding = Spine.Helix(0.027f, height - 0.04f, turns).Tube(0.0028f).Up(0.028f).In(Metal.Copper);
        var cap = Profile.From(0.03f, height - 0.004f).Up(0.004f).Ovolo(0.006f, -0.012f).Up(0.004f).Lathe().In(Metal.Brass).Handled(0.4f);
        var ball = Solid.Sphere(0.008f).Up(height + 0.014f).In(Metal.Copper);
        return foot + core + winding + cap + ball;
    }

    /// <summary>A spoked iron flywheel round the wheel generator's waist.</summary>
    private static Model Flywheel()
    {
        var spokes = Outline.Union(Enumerable.Range(0, 6).Select(i => Outline.Rect(0.004f, 0.03f).At(0f, 0.04f).Turned(60f * i)));
        return ((Outline.Ring(0.062f, 0.052f) + spokes + Outline.Ring(0.03f, 0.026f)).Extrude(0.008f, bevel: 0.0015f).Flat().Up(0.05f))
            .In(Cabinet.Gunmetal).Handled(0.5f);
    }

    /// <summary>Two gunmetal uprights from the lid, forked at the top, between which the portal ring stands.</summary>
    private static Model PortalStand()
    {
        var upright = Solid.Box(0.012f, 0.2f, 0.02f, bevel: 0.003f).At(0f, 0.1f, 0f)
            + Coarse.Lathe(Profile.From(0.016f, 0f).Up(0.01f).Cove(0.006f, -0.006f)).At(0f, 0f, 0f)
            + Solid.Sphere(0.01f).Up(0.205f);
        return (upright.At(0.135f, 0f, 0f) + upright.At(-0.135f, 0f, 0f)).In(Cabinet.Gunmetal).Handled(0.3f);
    }

    /// <summary>The portal's brass ring, studded round its face, facing the front.</summary>
    private static Model PortalRing()
    {
        var rim = Outline.Ring(0.128f, 0.108f).Extrude(0.014f, bevel: 0.003f).At(0f, 0f, 0.007f).In(Metal.Brass).Handled(0.3f);
        var studs = Solid.Sphere(0.004f).At(0.118f, 0f, -0.008f).AroundZ(16).In(Metal.Copper);
        var ticks = Dials.Ticks(48, 0.124f, 0.008f, 0.0012f).Face(0.0004f).At(0f, 0f, -0.0075f).In(Paint.Ink);
        // Behind the ring, a riveted brass drum holds the throat, closed at its back by a plate whose face glows faintly from the
        // moment the ring appears: seen from aside, the portal is a made thing, with nothing of its light outside it.
        var drum = Solid.Pipe(0.113f, 0.107f, 0.09f).Turned(x: 90f).At(0f, 0f, 0.014f).In(Metal.OldBrass).Handled(0.15f)
            + Solid.Torus(0.113f, 0.003f).Turned(x: 90f).At(0f, 0f, 0.06f).In(Metal.Brass)
            + Solid.Sphere(0.0028f).At(0.114f, 0f, 0.06f).AroundZ(16).In(Metal.Copper);
        var back = Solid.Disc(0.113f, 0.004f).At(0f, 0f, 0.108f).In(Metal.OldBrass)
            + Solid.Disc(0.107f, 0.001f).At(0f, 0f, 0.102f).In(Glow.Of(new(0.14f, 0.05f, 0.3f), 0.7f));
        return rim + studs + ticks + drum + back;
    }

    /// <summary>
    /// The portal's throat: a funnel that falls away behind the ring into a white-hot point, with three layers of spiral arms winding
    /// down it, each deeper one smaller and brighter, so that it reads as a depth and not a disc.
    /// </summary>
    private static Model Vortex()
    {
        var funnel = Coarse.Lathe(Profile.From(0.104f, 0f).Through((0.08f, 0.02f), (0.045f, 0.05f), (0.018f, 0.085f)).To(0f, 0.095f))
            .InsideOut().Turned(x: 90f).In(Glow.Of(new(0.16f, 0.05f, 0.34f), 1.2f));
        var arms = Model.Merge(new[] { (0f, 1f, 1.6f), (0.03f, 0.66f, 2.4f), (0.058f, 0.36f, 3.4f) }.Select((layer, i) =>
            Spine.Spiral(0.006f, 0.098f, 1.6f).Stroke(0.009f, 0.003f).Around(3).Turned(25f * i).Face().Scaled(layer.Item2)
                .At(0f, 0f, layer.Item1 - 0.002f).In(Glow.Of(new(0.62f, 0.4f, 1f), layer.Item3))));
        return funnel + arms + Solid.Sphere(0.012f).At(0f, 0f, 0.088f).In(Glow.Of(new(0.9f, 0.85f, 1f), 6f));
    }

    /// <summary>Where the robot's hand holds the fragment when it is reached out.</summary>
    private static readonly Vector3 RobotReach = new(0f, 0.2f, 0.05f);

    /// <summary>
    /// One of the robot's limbs between two joints: a steel tube with brass collars riveted on at both ends and a band at its middle,
    /// and a copper piston running along its side.
    /// </summary>
    private static Model Limb(Vector3 from, Vector3 to, float radius)
    {
        var along = to - from;
        var side = Vector3.Normalize(Vector3.Cross(along, Axis.Right)) * radius * 1.25f;
        Vector3 At(float share) => from + along * share;
        var collars = new[] { (0.1f, 0.24f), (0.76f, 0.9f) }.Select(part => Solid.Rod(At(part.Item1), At(part.Item2), 1.3f * radius)).Aggregate((a, b) => a + b)
            + Solid.Rod(At(0.47f), At(0.53f), 1.15f * radius);
        var rivets = Model.Merge(new[] { 0.17f, 0.83f }.SelectMany(share => new[] { Axis.Right, -Axis.Right }.Select(way =>
            Solid.Sphere(0.22f * radius).At(At(share) + way * 1.3f * radius).In(Metal.Steel))));
        var piston = Solid.Rod(At(0.2f) + side, At(0.6f) + side, 0.42f * radius).In(Metal.Copper).Handled(0.3f)
            + Solid.Rod(At(0.55f) + side, At(0.82f) + side, 0.24f * radius).In(Metal.Silver);
        return Solid.Rod(from, to, radius).In(Metal.Steel) + collars.In(Metal.Brass).Handled(0.4f) + rivets + piston;
    }

    /// <summary>
    /// A robot arm of turned and riveted pieces on a turret before the portal: a shoulder, an upper arm, an elbow, a forearm and a
    /// three-fingered hand. It is built folded down; its animator raises it to hold out the fragment, and its joints are saved.
    /// </summary>
    private static (Node Robot, Node Hand) RobotArm(Node hall)
    {
        const float fold = 70f;
        var robot = hall.Child("Robot Arm", new(0f, 0f, -0.2f)).Saved();
        robot.Show(Coarse.Lathe(Profile.From(0.04f, 0f).Up(0.008f).Cove(0.01f, -0.012f).Up(0.012f).Dome(0.01f)).In(Cabinet.Gunmetal).Handled(0.3f)
            + Fasteners.Bolt(0.004f, Metal.Brass).Flat().At(0.032f, 0.008f, 0f).Around(6));
        var shoulder = robot.Child("Shoulder", new(0f, 0.04f, 0f), euler: new(fold, 0f, 0f)).Saved();
        var elbowAt = new Vector3(0f, 0.11f, -0.02f);
        shoulder.Show(Solid.Sphere(0.016f).In(Metal.Brass).Handled(0.5f) + Limb(Vector3.Zero, elbowAt, 0.009f)
            + Solid.Rod(new(0.012f, 0f, 0f), elbowAt + new Vector3(0.012f, 0f, 0f), 0.003f).Mirror().In(Metal.Copper));
        var elbow = shoulder.Child("Elbow", elbowAt, euler: new(-fold * 1.4f, 0f, 0f)).Saved();
        var handAt = RobotReach - new Vector3(0f, 0.04f, 0f) - elbowAt;
        // The elbow is a clevis: two brass cheeks on a steel pin, the forearm's eye between them.
        elbow.Show(Solid.Sphere(0.011f).In(Metal.Steel).Handled(0.4f)
            + Solid.Cylinder(0.014f, 0.004f).Turned(z: 90f).At(0.015f, 0f, 0f).Mirror().In(Metal.Brass).Handled(0.5f)
            + Solid.Rod(new(-0.017f, 0f, 0f), new(0.017f, 0f, 0f), 0.003f).In(Metal.Steel)
            + Limb(Vector3.Zero, handAt, 0.007f));
        var hand = elbow.Child("Hand", handAt);
        hand.Show(Coarse.Lathe(Profile.From(0.012f, -0.006f).Up(0.006f).Dome(0.004f)).In(Metal.Brass)
            + Spine.Through((0f, 0f, 0f), (0.012f, 0.012f, -0.004f), (0.008f, 0.03f, -0.01f)).Tube(0.0025f, 0.0018f).Around(3).In(Metal.Steel));
        robot.Add(new Animator(new Clip()
            .TurnBy(shoulder, Axis.Right, -fold, at: 0.1f, time: 1.2f, Ease.OutBack)
            .TurnBy(elbow, Axis.Right, fold * 1.4f, at: 0.2f, time: 1.1f, Ease.OutQuad))
        { IsOn = false });
        return (robot, hand);
    }
}

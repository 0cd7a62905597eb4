using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>At the back of the top: a chest with a glowing ring on its lid, a chain over a gear beside it, and the mechanical ball inside.</summary>
internal static class Chain
{
    private const int Links = 24;

    /// <summary>The drive on the chest's front: a sprocket over a grooved idler, with the chain's plane just before the face.</summary>
    private static readonly Vector2 Sprocket = new(0.03f, 0.037f), Idler = new(0.03f, 0.0152f);
    private const float DrivePlane = -0.053f, IdlerRadius = 0.005f;
    private static readonly Gear SprocketGear = new(Teeth: 18, Module: 0.0013f);
    private static readonly Vector3 Chest = new(0f, 0f, 0.1f);

    public static (ChainActivationCutScene CutScene, MechBallView Ball) Build(Node top, View disks)
    {
        var chest = top.Child("Chest", Chest);
        // A japanned casket bound in copper: posts at its corners, a moulded foot and a band under the lid, and a lined inside.
        var corners = Solid.Box(0.008f, 0.046f, 0.008f, bevel: 0.0015f).At(0.058f, 0.025f, 0.043f).Mirror().MirrorZ();
        var foot = Outline.Rect(0.128f, 0.098f, 0.003f).Mould(Mouldings.Plinth(0.008f, 0.004f)).Flat();
        var band = (Outline.Rect(0.124f, 0.094f, 0.002f) - Outline.Rect(0.118f, 0.088f)).Extrude(0.003f, 0.001f).Flat().Up(0.044f);
        chest.Show(Solid.Tray(0.12f, 0.05f, 0.09f, 0.004f).In(Machine.Japanned), Solid.Box(0.112f, 0.002f, 0.082f).At(0f, 0.004f, 0f).In(Cloth.BlueVelvet),
            (corners + band).In(Metal.Copper).Handled(0.35f), foot.In(Enamel.Black),
            Panels.Medallion(0.011f, Symbols.Bolt, Enamel.Midnight, Metal.Copper).At(-0.028f, 0.024f, -0.045f),
            Panels.Medallion(0.011f, Symbols.Bolt, Enamel.Midnight, Metal.Copper).Turned(y: 180f).At(0f, 0.024f, 0.045f));
        var coverHinge = chest.Child("Chest Cover", new(0f, 0.05f, 0.045f)).Saved();
        // The lid: a bevelled steel leaf with a copper rim round its edge, a raised field inside it, and its hinge knuckles.
        var lid = Outline.Rect(0.124f, 0.094f, 0.004f);
        coverHinge.Show(lid.Extrude(0.006f, 0.0018f).Flat().At(0f, 0f, -0.047f).In(Machine.Steel),
            (lid.Offset(0.001f) - lid.Offset(-0.005f)).Extrude(0.0025f, 0.0009f).Flat().At(0f, 0.005f, -0.047f).In(Metal.Copper).Handled(0.4f),
            lid.Offset(-0.012f).Extrude(0.0015f, 0.0007f).Flat().At(0f, 0.0055f, -0.047f).In(Machine.Japanned),
            Solid.Cylinder(0.0035f, 0.03f).Turned(z: 90f).At(0.035f, 0.002f, 0f).Mirror().In(Metal.Copper).Handled(0.4f),
            Solid.Box(0.108f, 0.0012f, 0.078f).At(0f, -0.0004f, -0.047f).In(Cloth.BlueVelvet),
            Panels.Medallion(0.016f, Symbols.Bolt, Enamel.Midnight, Metal.Copper).Flat().Turned(x: 180f).At(0f, -0.0009f, -0.047f),
            Fasteners.Screw(0.0016f, Metal.Copper).Flat().Turned(x: 180f).At(0.046f, -0.001f, -0.031f).Mirror().MirrorZ().At(0f, 0f, -0.047f),
            (Outline.Rect(0.112f, 0.082f, 0.003f) - Outline.Rect(0.106f, 0.076f)).Extrude(0.0012f, 0.0004f).Flat().Turned(x: 180f).At(0f, 0f, -0.047f).In(Metal.Copper));
        var donut = coverHinge.Child("Glowing Ring", new(0f, 0.0085f, -0.047f)).Show(Solid.Torus(0.025f, 0.003f).In(Glow.Of(new(0.3f, 0.6f, 1f), 1f)));
        var donutRenderer = donut.Get<MeshRenderer>()!;

        // The ball is scaled and raised by its own script to a height of 0.495 in this frame.
        var ballFrame = chest.Pinned("Mechanical Ball", new(0f, 0.025f, 0f), local: Vector3.Zero, scale: 0.2f);
        var ball = ballFrame.Saved();
        // Turned about, so that the upper shell swings back, away from the eye that watches it from the front.
        var halves = ball.Upright().Child("Halves", Vector3.Zero, new(0f, 180f, 0f));
        // Two copper shells, the upper a shade the larger so that it passes over the lower as it opens: a riveted brass lip, and a
        // turned knop on top.
        var upper = halves.Child("Upper Shell").Saved().Show(Solid.Shell(0.0224f, 0.0015f).In(Metal.Copper).Handled(0.3f),
            Outline.Ring(0.0232f, 0.0212f).Extrude(0.003f, 0.0006f).Flat().In(Metal.Brass).Handled(0.3f),
            Fasteners.Rivet(0.0011f, Metal.Brass).Turned(y: 180f).At(0f, 0.0015f, 0.0232f).Around(12),
            Profile.From(0.004f, 0.0215f).Up(0.0015f).Bead(0.0015f).Dome(0.0025f).Lathe().In(Metal.Brass).Handled(0.5f));
        var lower = halves.Child("Lower Shell", Vector3.Zero, new(180f, 0f, 0f)).Show(Solid.Shell(0.022f, 0.0015f).In(Metal.Copper));
        var opening = new Clip().TurnBy(upper, Axis.Right, -110f, at: 0f, time: 1.6f);
        var animator = ball.Add(new Animator(opening));
        animator.IsOn = false;

        // The ball rides up on a brass rod in a cup, out of a collar in the chest's floor; the rod follows the ball up but not its turn.
        chest.Show(Profile.From(0.009f, 0.004f).Up(0.003f).Bead(0.0025f).In(0.004f).Lathe().In(Metal.Brass).Handled(0.3f));
        // The floor's lit ring round the collar, which shows only once the lid is up.
        chest.Show(Outline.Ring(0.024f, 0.02f).Face(0f).Flat().Up(0.0042f).In(Machine.Blue),
            Outline.Ring(0.027f, 0.0245f).Extrude(0.0012f, 0.0004f).Flat().Up(0.004f).In(Metal.Copper).Handled(0.3f));
        var lift = chest.Child("Lift Rod").Shadowless()
            .Show(Solid.Cylinder(0.0026f, 0.12f).Up(-0.144f).In(Metal.Brass),
                Profile.From(0.004f, -0.03f).Up(0.004f).Through((0.011f, -0.021f), (0.0135f, -0.017f)).Lathe().In(Metal.Brass).Handled(0.4f));
        lift.Following(rod => rod.Position = ball.Position);

        var prize = halves.Child("Prize", new(0f, 0.004f, 0f));
        // The ball holds the fragment at half its size, so that it fits the shells.
        var model = prize.Child("Mechanical Ball").Show(MechanicalBall.Model);
        model.LocalScale = Vector3.One * 0.5f;
        var fragment = Fragment.Around(model, "MechanicalBall");
        fragment.touch.isEnabled = true;

        var (gear, links) = Drive(chest);
        var controller = top.Child("Chain").Add(new ChainController { chainGear = gear, chainPieces = links });
        // The chest's own lamp over its open mouth: dim until the ring wakes, then it lights the lining, the chain and the rising ball.
        var lamp = chest.Child("Chain Lamp", new(0f, 0.1f, -0.03f)).Add(new Light { Color = new(0.05f, 0.08f, 0.15f), Intensity = 4f, Range = 0.28f });

        var ballView = top.View("Mechanical Ball View", new MechBallView(), Chest + Axis.Up * 0.075f).Barred()
            .SeenFrom(distance: 0.32f, yaw: -10f, pitch: 21f).HotSpot(new(0.14f, 0.14f, 0.12f), fromAnySide: true).Holding(fragment.touch);
        var view = new ChainActivationCutScene
        {
            chainController = controller,
            chestCover = coverHinge,
            mechBall = ball,
            mechBallAnimator = animator,
            activeColor = new(0.4f, 0.8f, 2.5f),
            inactiveColor = new(0.02f, 0.04f, 0.08f),
            lightActiveColor = new(0.35f, 0.6f, 1f),
            glowingDonut = donutRenderer,
            chainLight = lamp,
        };
        donutRenderer.Emissive = view.inactiveColor;
        var centre = top.PointToWorld(Chest);
        var cutScene = top.CutScene("Chain Waking", view, Chest, endsIn: ballView, direct: timeline => timeline
            .FlyTo(1.5f, CameraPose.Around(centre + Axis.Up * 0.05f, distance: 0.6f, yaw: 120f, pitch: 28f))
            .Circle(4f, degrees: -125f, zoom: 0.7f)
            .FlyTo(1.5f, CameraPose.Around(centre + Axis.Up * 0.09f, distance: 0.36f, yaw: -8f, pitch: 22f))
            .Hold(5.5f));
        cutScene.cutsceneSaveDelay = 1f;
        return (cutScene, ballView);
    }

    /// <summary>
    /// The chain drive that lifts the ball: an eighteen-tooth sprocket over a grooved idler on a copper strap, and a roller chain round
    /// both whose links each slide into the place of the next as the sprocket turns. Its links alternate inner and outer plates.
    /// </summary>
    private static (Node Gear, Node[] Links) Drive(Node chest)
    {
        var strap = (Spine.Lines((Sprocket.X, Sprocket.Y), (Idler.X, Idler.Y)).Stroke(0.011f) + Outline.Circle(0.0075f).At(Sprocket) + Outline.Circle(0.0065f).At(Idler));
        chest.Show((strap.Extrude(0.002f, 0.0006f) + Fasteners.Screw(0.0013f, Metal.Steel).At(Sprocket.X, Sprocket.Y - 0.011f, -0.002f).Shape).At(0f, 0f, -0.045f).In(Metal.Copper).Handled(0.3f),
            Solid.Rod(new(Sprocket, -0.047f), new(Sprocket, DrivePlane - 0.002f), 0.0022f).In(Metal.Steel),
            (Profile.From(IdlerRadius + 0.0012f, -0.0026f).Up(0.0008f).In(0.0012f).Up(0.0036f).Out(0.0012f).Up(0.0008f).Lathe().Turned(x: 90f)
                + Fasteners.Screw(0.0016f, Metal.Steel).Shape.At(0f, 0f, -0.0028f)).At(Idler.X, Idler.Y, DrivePlane).In(Metal.Brass).Handled(0.2f));
        var gear = chest.Child("Chain Gear", new(Sprocket, DrivePlane)).Saved();
        gear.Show(SprocketGear.Wheel(Metal.Brass, thickness: 0.0022f, spokes: 5).Handled(0.2f).At(0f, 0f, 0.0011f));

        var path = ChainPath(SprocketGear.Radius, IdlerRadius, Sprocket.Y - Idler.Y);
        var pitch = SprocketGear.Module * MathF.PI;
        var plate = Outline.Rect(pitch + 0.0024f, 0.0024f, 0.0012f).At(pitch / 2f, 0f).Extrude(0.0005f, 0.00015f);
        var links = Enumerable.Range(0, Links).Select(i =>
        {
            var (at, heading) = path(i / (float)Links);
            var side = i % 2 == 0 ? 0.0015f : 0.0023f;
            var link = plate.At(0f, 0f, -side) + plate.At(0f, 0f, side + 0.0005f) + Solid.Cylinder(0.0011f, 2f * side).Up(-side).Turned(x: 90f);
            return chest.Child($"Link {i + 1}", new(Sprocket.X + at.X, Sprocket.Y + at.Y, DrivePlane), new(0f, 0f, heading)).Show(link.In(Metal.Steel)).Saved();
        }).ToArray();
        return (gear, links);
    }

    /// <summary>
    /// A loop round two wheels one above the other, the upper at the origin: the point and heading (in degrees from x) at a share of its
    /// length, going clockwise as seen from the front.
    /// </summary>
    private static Func<float, (Vector2 At, float Heading)> ChainPath(float upper, float lower, float apart)
    {
        var lean = MathF.Asin((upper - lower) / apart);
        var strand = MathF.Sqrt(apart * apart - (upper - lower) * (upper - lower));
        float top = upper * (MathF.PI + 2f * lean), bottom = lower * (MathF.PI - 2f * lean);
        var length = top + bottom + 2f * strand;
        var below = new Vector2(0f, -apart);
        (Vector2, float) OnWheel(Vector2 centre, float radius, float angle) =>
            (centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), (angle - MathF.PI / 2f) * 180f / MathF.PI);
        return share =>
        {
            var s = share * length;
            if (s < top)
                return OnWheel(Vector2.Zero, upper, MathF.PI + lean - s / upper);
            s -= top;
            var right = new Vector2(MathF.Cos(lean), -MathF.Sin(lean));
            var down = -lean * 180f / MathF.PI - 90f;
            if (s < strand)
                return (upper * right + (below + lower * right - upper * right) * (s / strand), down);
            s -= strand;
            if (s < bottom)
                return OnWheel(below, lower, -lean - s / lower);
            s -= bottom;
            var left = new Vector2(-MathF.Cos(lean), -MathF.Sin(lean));
            return (below + lower * left + (upper * left - below - lower * left) * (s / strand), 90f + lean * 180f / MathF.PI);
        };
    }
}

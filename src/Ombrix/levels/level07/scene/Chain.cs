using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>At the back of the top: a chest with a glowing ring on its lid, a chain over a gear beside it, and the mechanical ball inside.</summary>
internal static class Chain
{
    private const int Links = 14;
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
            Panels.Medallion(0.011f, Symbols.Bolt, Enamel.Midnight, Metal.Copper).At(0f, 0.024f, -0.045f),
            Panels.Medallion(0.011f, Symbols.Bolt, Enamel.Midnight, Metal.Copper).Turned(y: 180f).At(0f, 0.024f, 0.045f));
        var coverHinge = chest.Child("Chest Cover", new(0f, 0.05f, 0.045f)).Saved();
        // The lid: a bevelled steel leaf with a copper rim round its edge, a raised field inside it, and its hinge knuckles.
        var lid = Outline.Rect(0.124f, 0.094f, 0.004f);
        coverHinge.Show(lid.Extrude(0.006f, 0.0018f).Flat().At(0f, 0f, -0.047f).In(Machine.Steel),
            (lid.Offset(0.001f) - lid.Offset(-0.005f)).Extrude(0.0025f, 0.0009f).Flat().At(0f, 0.005f, -0.047f).In(Metal.Copper).Handled(0.4f),
            lid.Offset(-0.012f).Extrude(0.0015f, 0.0007f).Flat().At(0f, 0.0055f, -0.047f).In(Machine.Japanned),
            Solid.Cylinder(0.0035f, 0.03f).Turned(z: 90f).At(0.035f, 0.002f, 0f).Mirror().In(Metal.Copper).Handled(0.4f),
            Solid.Box(0.108f, 0.0012f, 0.078f).At(0f, -0.0004f, -0.047f).In(Cloth.BlueVelvet),
            (Outline.Rect(0.112f, 0.082f, 0.003f) - Outline.Rect(0.106f, 0.076f)).Extrude(0.0012f, 0.0004f).Flat().Turned(x: 180f).At(0f, 0f, -0.047f).In(Metal.Copper));
        var donut = coverHinge.Child("Glowing Ring", new(0f, 0.0085f, -0.047f)).Show(Solid.Torus(0.025f, 0.003f).In(Glow.Of(new(0.3f, 0.6f, 1f), 1f)));
        var donutRenderer = donut.Get<MeshRenderer>()!;

        // The ball is scaled and raised by its own script to a height of 0.495 in this frame.
        var ballFrame = chest.Pinned("Mechanical Ball", new(0f, 0.025f, 0f), local: Vector3.Zero, scale: 0.2f);
        var ball = ballFrame.Saved();
        var halves = ball.Upright();
        var upper = halves.Child("Upper Shell").Saved().Show(Solid.Shell(0.022f, 0.0015f).In(Metal.Copper), Outline.Ring(0.022f, 0.021f).Extrude(0.003f).Flat().In(Metal.Brass));
        var lower = halves.Child("Lower Shell", Vector3.Zero, new(180f, 0f, 0f)).Show(Solid.Shell(0.022f, 0.0015f).In(Metal.Copper));
        var opening = new Clip().TurnBy(upper, Axis.Right, -110f, at: 0f, time: 1.6f);
        var animator = ball.Add(new Animator(opening));
        animator.IsOn = false;

        // The ball rides up on a brass rod in a cup, out of a collar in the chest's floor; the rod follows the ball up but not its turn.
        chest.Show(Profile.From(0.009f, 0.004f).Up(0.003f).Bead(0.0025f).In(0.004f).Lathe().In(Metal.Brass).Handled(0.3f));
        var lift = chest.Child("Lift Rod").Shadowless()
            .Show(Solid.Cylinder(0.0026f, 0.12f).Up(-0.144f).In(Metal.Brass),
                Profile.From(0.004f, -0.03f).Up(0.004f).Through((0.011f, -0.021f), (0.0135f, -0.017f)).Lathe().In(Metal.Brass).Handled(0.4f));
        lift.Following(rod => rod.Position = ball.Position);

        var prize = halves.Child("Prize", new(0f, 0.004f, 0f));
        var model = prize.Child("Mechanical Ball").Show(MechanicalBall.Model);
        var fragment = Fragment.Around(model, "MechanicalBall");
        fragment.touch.isEnabled = true;

        var gear = top.Child("Chain Gear", new(0.1f, 0.03f, 0.15f), new(0f, 90f, 0f)).Saved();
        gear.Show(new Gear(Teeth: 16, Module: 0.002f).Outline.Extrude(0.004f).In(Metal.Copper));
        var links = Enumerable.Range(0, Links).Select(i =>
        {
            var t = i / (float)Links * 2f * MathF.PI;
            var at = new Vector3(0.1f, 0.03f + 0.018f * MathF.Sin(t), 0.15f - 0.06f * MathF.Cos(t) * 0.5f - 0.03f);
            return top.Child($"Link {i + 1}", at, new(-t * 180f / MathF.PI, 0f, 0f)).Show(Solid.Box(0.004f, 0.002f, 0.008f, bevel: 0.0007f).In(Metal.Steel)).Saved();
        }).ToArray();
        var controller = top.Child("Chain").Add(new ChainController { chainGear = gear, chainPieces = links });
        var lamp = top.Child("Chain Lamp", new(-0.1f, 0.06f, 0.12f)).Add(new Light { Color = new(0.05f, 0.08f, 0.15f), Intensity = 1.4f, Range = 0.4f });

        var ballView = top.View("Mechanical Ball View", new MechBallView(), Chest + Axis.Up * 0.11f).Barred()
            .SeenFrom(distance: 0.34f, yaw: 180f, pitch: 30f).HotSpot(new(0.14f, 0.14f, 0.12f), fromAnySide: true).Holding(fragment.touch);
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
            .FlyTo(1.5f, CameraPose.Around(centre + Axis.Up * 0.06f, distance: 0.6f, yaw: 160f, pitch: 28f))
            .Circle(4f, degrees: 30f, zoom: 0.85f)
            .FlyTo(1.5f, CameraPose.Around(centre + Axis.Up * 0.09f, distance: 0.42f, yaw: 190f, pitch: 26f))
            .Hold(5.5f));
        cutScene.cutsceneSaveDelay = 1f;
        return (cutScene, ballView);
    }
}

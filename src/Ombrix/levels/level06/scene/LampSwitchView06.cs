using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The swan-necked lamp that is trained on the hint board, with a switch on its foot between a yellow and a purple jewel.</summary>
internal static class DeskLamp
{
    private static readonly Vector3 Foot = new(0.5f, 0.001f, -0.5f);
    private static readonly Vector3 Head = new(0.36f, 0.44f, -0.62f);
    private static readonly Vector3 Board = new(0f, Cabinet.Middle, -Cabinet.Half - HintBoard.Reach);
    private static readonly Color Purple = new(0.15f, 0.04f, 1f);

    public static LampSwitchView06 Build(Node desk, DrawersView06 drawers, Light roomLight)
    {
        var stand = desk.Child("Desk Lamp", Foot).Show(Stand());
        var head = desk.Child("Lamp Head", Head);
        head.LookAt(Board);
        head.Show(Shade());

        var console = stand.Side("Console", yaw: -8f, distance: 0.075f, height: 0.034f).Show(Console());
        var yellow = Bulb(head, Lighting.Warm, intensity: 1.2f, cone: 62f).Saved();

        // A narrower cone, whose edge falls across the board, so that it is seen to come from the lamp.
        var purple = Bulb(head, Purple, intensity: 3f, cone: 40f).Hidden();
        var haze = head.Child("Haze", Axis.Forward * 0.03f).Hidden();
        haze.Add(new LightBeam { Color = Purple, Length = 0.46f, StartWidth = 0.1f, EndWidth = 0.36f, Intensity = 0.18f });

        var view = new LampSwitchView06
        {
            drawersView = drawers,
            lampSwitch = Switch(console),
            hintHolder = haze,
            yellowLights = [yellow, Jewel(console, side: 1f, Glow.Amber).Saved(), Lip(head, Glow.Amber).Saved()],
            purpleLights = [purple, Jewel(console, side: -1f, Glow.Violet).Hidden(), Lip(head, Glow.Violet).Hidden()],
        };
        DimWhilePurple(roomLight, view);
        return desk.View("Lamp View", view, Board).SeenFrom(distance: 1.14f, yaw: -10f, pitch: 16f, at: new(0.25f, -0.035f, -0.2f))
            .HotSpot(new(0.2f, 0.5f, 0.22f), at: Foot - Board + new Vector3(-0.02f, 0.25f, -0.04f), fromAnySide: true);
    }

    /// <summary>The room's own light sinks while the player looks at the board under the purple one, which it would drown.</summary>
    private static void DimWhilePurple(Light roomLight, LampSwitchView06 lamp)
    {
        var full = roomLight.Intensity;
        roomLight.Node.Watching(() => lamp.isLampSwitchOn && (lamp.isOpened || lamp.drawersView.isOpened), dim =>
            roomLight.Node.TweenValue(roomLight.Intensity, dim ? 0.3f * full : full, 0.4f, intensity => roomLight.Intensity = intensity));
    }

    private static Model Stand()
    {
        var foot = Coarse.Lathe(Profile.From(0.085f).Bead(0.012f).In(0.006f).Ogee(0.03f, -0.055f).Bead(0.01f).Cove(0.02f, -0.012f));
        var reach = Head - Foot + 0.03f * Vector3.Normalize(Head - Board);
        var neck = Spine.Through((0f, 0.25f, 0f), (0.01f, 0.37f, -0.01f), (-0.02f, 0.47f, -0.07f), (-0.07f, 0.485f, -0.12f),
            (reach.X, reach.Y, reach.Z));
        return (foot + neck.Tube(0.0065f)).In(Metal.Brass) + Coarse.Column(0.012f, 0.2f, Wood.Ebony).Up(0.068f);
    }

    private static Model Shade()
    {
        var bell = Profile.From(0.072f).Through((0.062f, 0.035f), (0.04f, 0.062f), (0.018f, 0.072f));
        var fittings = Solid.Torus(0.072f, 0.003f) + Profile.From(0.021f, 0.068f).Bead(0.006f).Up(0.016f).Dome(0.012f).Lathe();
        var glass = bell.In(0.003f).Through((0.038f, 0.059f), (0.059f, 0.034f), (0.069f, 0f)).LatheRing();
        return (glass.In(Enamel.Green) + fittings.In(Metal.Brass)).Facing().At(0f, 0f, 0.055f);
    }

    private static Node Bulb(Node head, Color color, float intensity, float cone)
    {
        // It shows a little below the shade's rim, so that it is seen to be lit from the side as well.
        var bulb = head.Child("Bulb", Axis.Forward * 0.05f).Show(Solid.Sphere(0.027f), Glow.Of(color, 4f));
        bulb.Child("Light", Axis.Forward * 0.03f)
            .Add(new Light { Kind = LightKind.Spot, Color = color, Intensity = intensity, SpotAngle = cone, Range = 1.2f });
        return bulb;
    }

    /// <summary>The rim of the shade, lit from inside: from behind the lamp it shows which light is on.</summary>
    private static Node Lip(Node head, Material glow) =>
        head.Child("Lip").Show(Solid.Torus(0.0735f, 0.0018f).Facing().At(0f, 0f, 0.0565f), glow);

    private static Model Console() =>
        Solid.Box(0.11f, 0.034f, 0.06f, bevel: 0.006f).Up(-0.017f).In(Wood.Ebony)
        + (Outline.Rect(0.1f, 0.05f, 0.008f).Extrude(0.002f).In(Metal.Brass) + Dials.Bezel(0.009f, 0.005f, Metal.Silver)
            + Fasteners.Jewel(0.009f, Glass.Amber).At(0.033f, 0f, -0.002f)
            + Fasteners.Jewel(0.009f, Glass.Amethyst).At(-0.033f, 0f, -0.002f)).Flat();

    private static Node Jewel(Node console, float side, Material glow) =>
        console.Child("Pilot Light", new(side * 0.033f, 0.005f, 0f)).Show(Solid.Sphere(0.0075f), glow);

    private static Touchable Switch(Node console)
    {
        // The script knows two poses. The mount makes the turn between them a tip from right to left.
        var (off, on) = (Euler.ToRotation(LampSwitchView06.SwitchOffEuler), Euler.ToRotation(LampSwitchView06.SwitchOnEuler));
        var turn = Quaternion.Inverse(off) * on;
        var upright = Rotations.Looking(new Vector3(turn.X, turn.Y, turn.Z) * MathF.Sign(turn.W));
        var mount = console.Child("Switch Mount");
        mount.LocalRotation = Rotations.About(Axis.Back, Rotations.Angle(off, on) / 2f) * Quaternion.Inverse(off * upright);

        var lever = (Solid.Sphere(0.009f) + Solid.Cone(0.003f, 0.045f, 0.004f)).In(Metal.Silver)
            + Solid.Sphere(0.0095f).Up(0.05f).In(Ivory.Polished);
        return mount.Child("Lamp Switch", euler: LampSwitchView06.SwitchOffEuler).Show(lever.Turned(upright))
            .Button(sound: "").Gripped(radius: 0.055f, at: (Axis.Up * 0.02f).Rotated(upright)).Hinted(order: 4);
    }
}

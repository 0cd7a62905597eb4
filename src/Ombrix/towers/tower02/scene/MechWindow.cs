using Cavorin.Art;

namespace Cavorin.Tower02Scenery;

/// <summary>
/// A brass cabinet against the wall. Its ring turns the sphere's cover aside; the ball set in the socket behind drives the grille
/// away into the wall, and four monitors slide out, with their switch on the last of them.
/// </summary>
internal sealed class MechWindow
{
    private const float Height = 1.35f;

    public MechWindow(Node bay)
    {
        var cabinet = bay.Child("Cabinet", new(0f, Height, -0.3f))
            .Show(Parts.Tunnel(1.1f, 0.6f, 0.5f).At(0f, 0.1f, 0.25f) + Solid.Box(1.3f, 0.9f, 0.02f).At(0f, 0f, 0.5f), Metal.Iron)
            // Its front is a walnut fascia in a brass-beaded frame round the window, on a moulded plinth under a cornice.
            .Show(Panels.Framed(1.3f, 0.9f, FloorPlan.Timber, FloorPlan.Timber, FloorPlan.Trim,
                    Outline.Rect(1.1f, 0.6f).At(0f, 0.1f) + Outline.Circle(0.085f).At(0f, -0.3f), scrolls: false).At(0f, 0f, -0.002f))
            // The ball's socket behind its round hole: a brass cup, shallow enough to show the ball.
            .Show(Solid.Pipe(0.088f, 0.082f, 0.07f).Turned(x: 90f).At(0f, -0.3f, 0.07f) + Solid.Disc(0.088f, 0.006f).At(0f, -0.3f, 0.07f), Metal.Brass)
            .Show(Outline.Rect(1.36f, 0.56f).Mould(Mouldings.Cornice(0.06f, 0.03f)).Flat().At(0f, 0.45f, 0.27f)
                + Outline.Rect(1.36f, 0.56f).Mould(Mouldings.Plinth(0.06f, 0.03f)).Flat().At(0f, -0.51f, 0.27f), FloorPlan.Timber)
            .Shielding(new(1.3f, 0.9f, 0.1f), new(0f, 0f, 0.3f));

        // The script's unit is half a metre: the grille slides a tenth aside, then 2.4 back into the wall.
        var window = cabinet.Pinned("Window", new(0f, 0.1f, -0.02f), axes: Frames.ZOut, scale: 0.5f).Saved();
        window.Upright().Show(Parts.Tunnel(1f, 0.5f, 0.02f), Metal.Brass)
            .Show(Solid.Rod(new(-0.5f, 0f, 0f), new(0.5f, 0f, 0f), 0.008f) + Bars(), Metal.OldBrass);

        // The monitors stand in the cabinet to the left, and come out to the right, into the window's place.
        // They come out by a third of a metre in the script's units, to stand centred in the window. Their frame leans back about
        // its x, so that the switch, which the script sets well out from them along their z, lands on the fascia's top rail.
        var monitors = cabinet.Pinned("Monitors", new(-MechWindowView.MonitorsOut * 0.5f, 0.1f, 0.12f), axes: new(65f, 0f, 0f), scale: 0.5f).Saved();
        var screens = monitors.Upright();
        var glass = new List<MeshRenderer>();
        for (var i = 0; i < 4; i++)
        {
            var x = -0.36f + 0.24f * i;
            screens.Child($"Monitor {i + 1}", new(x, 0f, 0f)).Show(Solid.Box(0.22f, 0.3f, 0.16f, 0.008f).At(0f, 0f, 0.08f), Metal.Iron)
                .Show(Outline.Rect(0.21f, 0.29f, 0.012f).Border(0.014f).Extrude(0.012f, 0.003f).At(0f, 0f, -0.008f).In(FloorPlan.Trim)
                    + Fasteners.Screw(0.005f).At(0.093f, 0.133f, -0.02f).Mirror().MirrorY())
                .Child("Symbol", new(0f, 0f, -0.005f)).Show(Symbol(i), Glow.Aqua);
            // Dark glass, blended, so that the switch's fade lets the lit symbol through.
            var pane = screens.Child($"Glass {i + 1}", new(x, 0f, -0.012f)).Show(Solid.Box(0.19f, 0.25f, 0.004f), ScreenGlass);
            glass.Add(pane.Get<MeshRenderer>()!);
        }
        var button = monitors.Child("Switch", MechWindowView.SwitchPressed + Axis.Back * -0.03f)
            .Show(Solid.Cylinder(0.045f, 0.05f).Turned(x: 90f), Enamel.Crimson)
            .Button("button-press-monitorsON", once: true).Gripped(radius: 0.1f);
        button.soundId = "";

        var cover = cabinet.Child("Sphere Cover", new(0f, -0.3f, -0.05f)).Saved()
            .Show(Solid.Box(0.13f, 0.065f, 0.02f).At(0f, 0.0325f, 0f), Metal.Copper);
        var ring = cabinet.Child("Ring", new(0f, -0.3f, -0.07f)).Show(Solid.Torus(0.09f, 0.012f).Turned(x: 90f), Metal.Brass)
            .Hinge(new RotatorLegacy(), Axis.Back, opensTo: 180f).Gripped(radius: 0.11f);
        var holder = cabinet.Child("Ball Holder", new(0f, -0.3f, 0f)).Saved();
        var ball = holder.Pinned("Ball", default, scale: 1f).Hidden();
        Tower02Items.BuildBall(ball.Upright());
        var wheel = cabinet.Child("Wheel", new(0.45f, -0.3f, -0.04f)).Saved()
            .Show(Parts.Cog(16, 0.011f, 0.015f).Turned(y: 90f));
        var coils = new[] { -0.3f, 0.3f }.Select(x => cabinet.Child("Coil", new(x, -0.3f, -0.05f))
            .Show(Coarse.Sphere(0.03f), Glass.Frosted).Get<MeshRenderer>()!).ToArray();

        View = cabinet.View("Mechanical Window", new MechWindowView
        {
            ringRot = ring,
            sphereCover = cover,
            ballTarget = cabinet.Target("Socket", new(0f, -0.3f, -0.06f), new(0.18f, 0.18f, 0.06f), Tower02Items.Ball),
            mechBall = ball,
            windowContainer = window,
            ballHolder = holder,
            rotatingWheel = wheel,
            bulbCoils = coils,
            activeColor = FloorPlan.Power,
            buttonTap = button,
            monitorsContainer = monitors,
            monitorsFrontGlass = [.. glass],
        })
            .SeenFrom(distance: 1.5f, yaw: 0f, pitch: 6f, at: new(0f, -0.15f, 0f))
            .SeenFrom(distance: 2.1f, yaw: 0f, pitch: 4f)
            .HotSpot(new(1.3f, 0.9f, 0.5f), new(0f, 0f, 0.25f));
        View.ballTarget.checkpoint = false;
    }

    public MechWindowView View { get; }

    private static readonly Material ScreenGlass = Enamel.Black with { Blend = Blend.Transparent };

    /// <summary>The generator's four knobs, in order: sun, crown, star and eye.</summary>
    public static Outline[] Symbols4 { get; } = [Symbols.Sun, Symbols.Crown, Symbols.Star, Symbols.Eye];

    private static Solid Symbol(int i) => Symbols4[i].Fitted(0.14f, 0.14f).Emboss(0.002f);

    private static Solid Bars() => Solid.Rod(new(0f, -0.25f, 0f), new(0f, 0.25f, 0f), 0.006f);
}

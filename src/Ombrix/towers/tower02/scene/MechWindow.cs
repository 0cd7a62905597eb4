using Cavorin.Art;
using Cavorin.TowerScenery;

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

        // The socket's shutter: a half-moon of brass with a thumb grip, which the ring turns aside.
        var cover = cabinet.Child("Sphere Cover", new(0f, -0.3f, -0.05f)).Saved()
            .Show(Outline.Sector(0.07f, 0f, 180f).Rounded(0.004f).Extrude(0.014f, 0.003f).At(0f, 0f, 0.007f).In(Metal.OldBrass).Handled(0.4f)
                + (Outline.Ring(0.05f, 0.046f) & Outline.Rect(0.12f, 0.06f).At(0f, 0.03f)).Emboss(0.0015f).At(0f, 0f, -0.007f).In(Metal.Gold)
                + Coarse.Lathe(Profile.From(0.008f).Up(0.01f).Round(0.003f).In(0.008f)).Turned(x: 90f).At(0f, 0.035f, -0.007f).In(Metal.Brass));
        var ring = cabinet.Child("Ring", new(0f, -0.3f, -0.07f)).Show(Solid.Torus(0.09f, 0.012f).Turned(x: 90f), Metal.Brass)
            .Hinge(new RotatorLegacy(), Axis.Back, opensTo: 180f).Gripped(radius: 0.11f);
        var holder = cabinet.Child("Ball Holder", new(0f, -0.3f, 0f)).Saved();
        var ball = holder.Pinned("Ball", default, scale: 1f).Hidden();
        Tower02Items.BuildBall(ball.Upright());
        var wheel = cabinet.Child("Wheel", new(0.45f, -0.3f, -0.04f)).Saved()
            .Show(Parts.Cog(16, 0.011f, 0.015f).Turned(y: 90f));
        // Two bulbs, one each side of the socket, on brass screw bases in bezels: they light as the ball drives the grille.
        var bulb = Coarse.Lathe(Profile.From(0.008f).Up(0.006f).Through((0.022f, 0.022f), (0.028f, 0.04f)).Dome(0.028f));
        var bases = Model.Merge(new[] { -0.3f, 0.3f }.Select(x => Coarse.Lathe(Profile.From(0.013f).Up(0.016f).Round(0.002f).In(0.004f).Up(0.004f))
            .Turned(x: 90f).At(x, -0.3f, 0f).In(Metal.Brass) + Dials.Bezel(0.03f, 0.008f).At(x, -0.3f, -0.003f)));
        cabinet.Show(bases);
        var coils = new[] { -0.3f, 0.3f }.Select(x => cabinet.Child("Coil", new(x, -0.3f, -0.016f))
            .Show(bulb.Turned(x: 90f), Glass.Frosted).Get<MeshRenderer>()!).ToArray();
        // The grille's works behind it: a rack along the tunnel's top that the wheel drives, and a lamp at the back that lights them.
        // Behind the grille, in front of the wall it is let into, a riveted back board with four louvred shutters, closed, side by side:
        // what the window promises before it opens.
        cabinet.Show(Gear.Rack(1.0f, 0.008f, 0.02f).Extrude(0.03f, 0.002f).At(0f, 0.38f, 0.28f).In(Metal.Brass) + Panels.Riveted(1.06f, 0.56f, Metal.Iron, Metal.Iron, border: 0.03f, pitch: 0.12f,
            rivets: Metal.Brass).At(0f, 0.1f, 0.292f) + Shutters().At(0f, 0.1f, 0.286f));
        cabinet.Child("Inner Glow", new(0f, 0.1f, 0.27f)).Show(Halo.Of(1.05f, 0.58f, new(0.35f, 0.25f, 0.14f), soft: true));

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

    private static Solid Symbol(int i) => GeneratorMarks.Monitors[i].Fitted(0.14f, 0.14f).Emboss(0.002f);

    /// <summary>Four closed shutters in brass frames, each of louvres pressed out over a dark slot, with a pull at its middle.</summary>
    private static Model Shutters()
    {
        var (width, height) = (0.23f, 0.46f);
        var slats = Outline.Rect(width - 0.05f, 0.018f, 0.006f).Row(12, 0f, 0.033f);
        var one = (Outline.Rect(width, height, 0.01f).Border(0.014f).Extrude(0.008f, 0.002f).In(Metal.Brass).Handled(0.25f)
                + Outline.Rect(width - 0.028f, height - 0.028f).Face(0.001f).In(Paint.Void)
                + slats.Emboss(0.005f).At(0f, 0f, -0.001f).In(Metal.Iron)
                + Coarse.Lathe(Profile.From(0.012f).Up(0.006f).Round(0.003f).In(0.005f).Up(0.01f).Dome(0.006f)).Turned(x: -90f).At(0f, 0f, -0.006f).In(Metal.Brass).Handled(0.5f));
        return one.Row(4, 0.25f);
    }

    private static Solid Bars() => Solid.Rod(new(0f, -0.25f, 0f), new(0f, 0.25f, 0f), 0.006f);
}

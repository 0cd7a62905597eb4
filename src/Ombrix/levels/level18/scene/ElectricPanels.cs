using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>
/// The revolving panel in the back of the locked case. Its hidden face carries a powered lever and, behind a little drawer, the
/// magnet and its needles.
/// </summary>
public sealed class ElectricPanels
{
    public const float PanelWidth = 0.2f;
    public const float PanelHeight = 0.16f;

    /// <summary>The three needles, in the panel's own plane.</summary>
    public static readonly Vector2[] Needles = [new(-0.035f, 0.05f), new(0f, 0.05f), new(0.035f, 0.05f)];

    /// <summary>Where the magnet must lie for each stage, in the same plane.</summary>
    public static readonly Vector2[] Answers = [new(-0.022f, -0.035f), new(0.03f, -0.012f)];

    /// <summary>In the bay's own axes, whose z points into the panel: the frame shows just proud of it, the magnet nearer still.</summary>
    private const float FrameShown = -0.002f;
    private const float MagnetLift = -0.006f;
    private const float NeedleDepth = -0.005f;
    private static readonly Vector3 PanelMiddle = new(0f, 0.035f, 0.168f);

    public ElectricPanels(Node face)
    {
        Turn = face.Child("Panel Turn", PanelMiddle, Frames.ZUp).Saved();
        var panel = Turn.Child("Panel Face", euler: new(90f, 0f, 0f));
        // The field is ruled in brass a little inside its frame, with a rosette in each corner and a screw through each.
        var rules = Outline.Rect(PanelWidth - 0.022f, PanelHeight - 0.022f, 0.003f).Border(0.0007f)
            + Outline.Rect(PanelWidth - 0.03f, PanelHeight - 0.03f, 0.003f).Border(0.0004f)
            + Scrollwork.Rosette(0.0045f, 8).Border(0.0005f).At(PanelWidth / 2f - 0.0165f, PanelHeight / 2f - 0.0165f).Quartered()
            + MagnetChart();
        panel.Show(Outline.Rect(PanelWidth, PanelHeight, 0.004f).Extrude(0.008f, 0.0015f).Inlaid(Enamel.Midnight, rules, Metal.Brass, PanelWidth, PanelHeight)
                .At(0f, 0f, 0.004f)
            + Fasteners.Screw(0.0022f, Metal.Brass).At(PanelWidth / 2f - 0.0165f, PanelHeight / 2f - 0.0165f, -0.004f).Mirror().MirrorY()
            + (Outline.Rect(PanelWidth, PanelHeight, 0.004f).Border(0.005f)).Emboss(0.0015f).At(0f, 0f, -0.004f).In(Metal.Brass)
            + Outline.Rect(PanelWidth, PanelHeight).Extrude(0.004f).At(0f, 0f, 0.012f).In(Wood.Walnut));
        Inner = BuildInner(panel);
        Outer = BuildOuter(panel, Inner);
        Inner.Within(Outer);

        // Built facing out, it starts turned away into the machine.
        Turn.LocalRotation *= Rotations.About(Axis.Forward, 180f);
    }

    public Node Turn { get; }
    public ElectricPanelView Outer { get; }
    public ElectricPanelInnerView Inner { get; }

    /// <summary>A fine squared chart on the field where the magnet's frame comes to stand, so that its places can be told apart.</summary>
    private static Outline MagnetChart()
    {
        var (middle, size) = (new Vector2(0.035f, -0.025f), new Vector2(0.1f, 0.06f));
        var across = Enumerable.Range(0, 9).Select(i => Outline.Rect(0.0003f, size.Y).At(middle.X - size.X / 2f + size.X * i / 8f, middle.Y));
        var up = Enumerable.Range(0, 5).Select(j => Outline.Rect(size.X, 0.0003f).At(middle.X, middle.Y - size.Y / 2f + size.Y * j / 4f));
        return Outline.Union(across.Concat(up));
    }

    /// <summary>
    /// Small compass needles pivoted at the chart's crossings, which swing to point their red ends at the magnet wherever it is, so
    /// that the field it throws over the chart can be seen. They are turned only when the magnet has moved, so a resting bay is still.
    /// </summary>
    private static void CompassNeedles(Node area, Node magnet)
    {
        var north = Outline.Polygon((0f, 0.0056f), (0.0015f, 0f), (-0.0015f, 0f));
        var south = Outline.Polygon((0f, -0.0056f), (0.0015f, 0f), (-0.0015f, 0f));
        var needle = north.Extrude(0.0006f, 0.0002f).In(Enamel.Crimson) + south.Extrude(0.0006f, 0.0002f).In(Metal.BluedSteel)
            + Solid.Sphere(0.001f).In(Metal.Brass);
        var needles = (from i in new[] { 1, 3, 5, 7 }
                       from j in new[] { 1, 2, 3 }
                       select area.Child($"Compass {i}.{j}", new(-0.05f + 0.0125f * i, -0.055f + 0.015f * j, -0.0012f)).Show(needle)).ToArray();
        area.Show(Model.Merge(needles.Select(node => Dials.Bezel(0.0062f, 0.0007f).At(node.LocalPosition.X, node.LocalPosition.Y, -0.0002f))));
        foreach (var node in needles)
            node.Get<MeshRenderer>()?.CastsShadow = false;
        var last = new Vector3(float.NaN);
        area.Following(_ =>
        {
            var at = area.PointToLocal(magnet.Position);
            if (Vector3.DistanceSquared(at, last) < 1e-8f)
                return;
            last = at;
            foreach (var node in needles)
            {
                var towards = new Vector2(at.X - node.LocalPosition.X, at.Y - node.LocalPosition.Y);
                node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-towards.X, towards.Y));
            }
        });
    }

    /// <summary>The reading of a needle at <paramref name="needle"/> with the magnet at <paramref name="magnet"/>.</summary>
    public static float Reading(Vector2 needle, Vector2 magnet)
    {
        var pitch = MagnetSpinner.Reading(new Vector3(needle - magnet, NeedleDepth - FrameShown - MagnetLift));
        return Euler.Of(Euler.ToRotation(pitch + 90f, 0f, 0f)).X;
    }

    private static ElectricPanelView BuildOuter(Node panel, ElectricPanelInnerView inner)
    {
        var pivot = panel.Child("Lever Pivot", new(-0.07f, 0f, -0.004f)).Show(Solid.Disc(0.012f, 0.006f).In(Metal.Brass));
        var lever = pivot.Child("Lever").Show((Solid.Cylinder(0.003f, 0.05f).In(Metal.Steel) + Solid.Sphere(0.008f).Up(0.05f).In(Ivory.Polished)).Turned(x: -90f).Turned(x: 90f))
            .Turning(new DragRotatorLegacy { easing = 7f }, Axis.Back, 0f, 100f, PartSounds.Lever()).Completing(past: 0.8f).Dragged(Drag.Down, 0.4f)
            .Gripped(radius: 0.015f, at: new(0f, 0.05f, -0.004f));
        lever.targetAngle = lever.currentAngle = 0f;
        // The lever swings over a brass quadrant engraved with its two ends, under its lamp: a glass jewel in a bezel.
        var quadrant = Outline.Sector(0.025f, -15f, 195f, innerRadius: 0.0135f);
        panel.Show(quadrant.Extrude(0.0012f, 0.0004f).Engraved(Metal.OldBrass,
                Dials.Ticks(24, 0.0235f, 0.0035f, 0.0006f) & quadrant.Offset(-0.001f), 0.06f, 0.06f).At(-0.07f, 0f, -0.0035f).Handled(0.3f)
            + Dials.Bezel(0.0062f, 0.0018f).At(-0.045f, 0.06f, -0.004f)
            + Seats.Shadow(Outline.Circle(0.012f), 0.005f, Enamel.Midnight).At(-0.07f, 0f, -0.004f));
        var lamp = panel.Child("Lever Lamp", new(-0.045f, 0.06f, -0.006f)).Show(Solid.Sphere(0.0052f).Scaled(1f, 1f, 0.6f).In(Glow.Red)).Get<MeshRenderer>()!;
        var light = lamp.Node.Add(new BlinkingLight18
        {
            lamp = lamp,
            idleColor = new(0.15f, 0.02f, 0.01f),
            inactiveColor = new(0.02f, 0.005f, 0f),
            activeColor = new(1.4f, 0.9f, 0.2f),
        });
        return panel.View("Electric Panel", new ElectricPanelView { lever = lever, leverLight = light }, at: new(0f, 0f, -0.01f))
            .SeenFrom(distance: 0.4f, yaw: 0f, pitch: 5f)
            .HotSpot(new(PanelWidth, PanelHeight, 0.03f), at: new(0f, 0f, 0f))
            .Barred();
    }

    private static ElectricPanelInnerView BuildInner(Node panel)
    {
        var area = panel.Child("Magnet Bay", new(0.035f, 0f, -0.004f));
        // The frame waits behind the panel at the rail's z of -0.075, and slides forward to stand just proud of it.
        const float railDepth = 0.02f - ElectricPanelInnerView.FrameHidden;
        var frameRail = area.Child("Magnet Frame Rail", new(0f, 0f, railDepth));
        var frame = frameRail.Child("Magnet Frame", new(0f, 0f, FrameShown - railDepth)).Saved()
            .Show(Outline.Rect(0.11f, 0.07f, 0.004f).Border(0.004f).Extrude(0.004f, 0.001f).At(0f, -0.025f, 0f).In(Metal.Brass));
        var magnet = frame.Child("Magnet", new(-0.045f, -0.04f, MagnetLift)).Saved()
            .Show((Outline.Rect(0.014f, 0.016f, 0.003f) - Outline.Rect(0.006f, 0.012f).At(0f, -0.004f)).Extrude(0.008f, 0.001f).In(Enamel.Crimson)
                + Solid.Box(0.006f, 0.004f, 0.008f).At(-0.004f, -0.009f, 0f).Mirror().In(Metal.Steel));
        var drag = magnet.Add(new Draggable
        {
            restrictionsMin = new(-0.05f, -0.045f, MagnetLift),
            restrictionsMax = new(0.05f, 0.01f, MagnetLift),
            easing = 0.08f,
        }).Gripped(new Vector3(0.024f, 0.024f, 0.02f)).Off();

        var slide = area.Child("Drawer", new(-0.05f, -0.066f, 0.002f)).Show(Solid.Box(0.028f, 0.012f, 0.006f, bevel: 0.001f).In(Wood.Rosewood)
            + Handles.Knob(0.003f).At(0f, 0f, -0.003f));
        var drawer = slide.Sliding(new Slider(), Axis.Right * 0.02f).Completing(past: 0.8f).Gripped(new Vector3(0.035f, 0.02f, 0.02f));
        var switchNode = area.Child("Switch Mount", new(-0.03f, -0.066f, -0.004f)).Saved();
        var toggle = switchNode.Show(Solid.Box(0.004f, 0.014f, 0.004f).Up(0.004f).In(Metal.Steel) + Solid.Sphere(0.003f).Up(0.011f).In(Enamel.White));
        var tap = switchNode.Child("Switch Tap").Button(new Touchable(), sound: "").Gripped(new Vector3(0.02f, 0.02f, 0.02f)).Off();

        area.Show(TerminalStrip());
        CompassNeedles(area, magnet);

        ElectricPanelInnerView view = null!;
        var spinners = Needles.Select((at, i) => Spinner.Build(area, $"Needle {i + 1}", at, magnet, [.. Answers.Select(answer => Reading(at, answer))])).ToArray();
        var lights = new[] { 0.02f, 0f }.Select((y, i) => StageLight(area, i, new(-0.058f, y))).ToArray();
        view = new ElectricPanelInnerView
        {
            hiddenCompartmentSlider = drawer,
            spinners = spinners,
            flipSwitchTap = tap,
            flipSwitch = toggle,
            magnetDrag = drag,
            magnetFrame = frame,
            activationLights = lights,
        };
        foreach (var spinner in spinners)
            spinner.main = view;
        foreach (var light in lights)
            light.main = view;
        return area.View("Magnet Bay View", view, at: new(0f, 0f, -0.005f))
            // Far enough back that the gauges, the lever and the whole chart stand in the picture together.
            .SeenFrom(distance: 0.33f, yaw: 0f, pitch: 4f, at: new(-0.01f, 0.004f, 0f))
            .SeenFrom(distance: 0.28f, yaw: 0f, pitch: 2f, at: new(0f, 0.008f, 0f))
            .HotSpot(new(0.13f, PanelHeight - 0.01f, 0.02f), at: new(0f, 0f, 0.005f))
            .Barred();
    }

    /// <summary>
    /// What wires the gauges to the magnet: a brass strip of terminals across the bay under the dials, a lead from each dial down
    /// to it, and a copper coil at its end.
    /// </summary>
    private static Model TerminalStrip()
    {
        const float y = 0.024f;
        var strip = Outline.Rect(0.1f, 0.008f, 0.002f).Extrude(0.003f, 0.0008f).At(0.005f, y, -0.001f).In(Wood.Ebony)
            + Fasteners.Screw(0.0018f).Row(6, 0.016f).At(0.005f, y, -0.004f);
        var leads = Needles.Select(at => Spine.Through((at.X, at.Y - 0.015f, -0.002f), (at.X + 0.004f, y + 0.01f, -0.004f), (at.X + 0.008f, y, -0.004f))
            .Tube(0.0007f)).Aggregate((a, b) => a + b);
        var coil = Fasteners.Spring(0.0045f, 0.014f, metal: Metal.Copper).Turned(z: 90f);
        return strip + leads.In(Metal.Copper) + coil.At(0.068f, y, -0.005f);
    }

    private static FlipActivationLight StageLight(Node area, int i, Vector2 at)
    {
        var node = area.Child($"Stage Lamp {i + 1}", new(at, -0.004f))
            .Show(Solid.Disc(0.005f, 0.003f).In(Metal.Brass) + Solid.Sphere(0.004f).Scaled(1f, 1f, 0.5f).At(0f, 0f, -0.003f).In(Glow.Green));
        var glow = node.Below<MeshRenderer>().Last();
        return node.Add(new FlipActivationLight { main = null!, lightRenderer = glow, activeColor = new(0.3f, 1.6f, 0.4f), inactiveColor = new(0.01f, 0.03f, 0.01f) });
    }

    /// <summary>A needle gauge with its two marks.</summary>
    private static class Spinner
    {
        private const float Depth = -0.004f;

        public static MagnetSpinner Build(Node area, string name, Vector2 at, Node magnet, float[] answers)
        {
            const float r = 0.014f;
            // The two stages' readings, a ring and a triangle, stand near the hub, clear inside the numerals of a scale of ten-degree
            // ticks numbered every thirty, so that both read.
            var marks = Outline.Union(answers.Select((angle, stage) => (stage == 0 ? Outline.Ring(0.0018f, 0.001f) : Outline.Regular(3, 0.0021f))
                .At(Polar.Clock(r - 0.0092f, angle))));
            var scale = Dials.Scale(9, r - 0.0008f, ["0", "30", "60", "90"], from: 0f, to: 90f);
            var face = Outline.Circle(r).Extrude(0.002f, 0.0005f).Inlaid(Ivory.Polished, marks + scale, Paint.Ink, 2f * r, 2f * r);
            area.Show(face.At(at.X, at.Y, 0f), Dials.Bezel(r, 0.002f).At(at.X, at.Y, 0f)
                + Seats.Shadow(Outline.Circle(r + 0.001f), 0.005f, Enamel.Midnight).At(at.X, at.Y, 0f)
                + Solid.Sphere(0.0017f).Scaled(1f, 1f, 0.6f).At(at.X, at.Y, NeedleDepth - 0.0009f).In(Metal.Brass));
            var dial = area.Child(name, new(at, NeedleDepth), new(0f, 90f, 0f));
            // A tapered needle with a short counterweight behind its pivot.
            var needle = dial.Child("Needle").Show((Solid.Box(0.0012f, r - 0.002f, 0.0008f).At(0f, (r - 0.002f) / 2f, 0f).Tapered(0.35f, r - 0.002f)
                + Solid.Box(0.0022f, 0.0035f, 0.0008f).At(0f, -0.0018f, 0f)).In(Metal.BluedSteel));
            var lamp = area.Child($"{name} Lamp", new(at.X + r + 0.004f, at.Y + r, Depth)).Show(Solid.Sphere(0.0025f).In(Glow.Amber)).Get<MeshRenderer>()!;
            return dial.Add(new MagnetSpinner
            {
                main = null!,
                pointerArrow = needle,
                followTarget = magnet,
                activationLight = lamp,
                correctAngles = answers,
                activeColor = new(1.6f, 0.9f, 0.25f),
                inactiveColor = new(0.02f, 0.01f, 0f),
            });
        }
    }
}

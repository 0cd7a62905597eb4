using Cavorin.Art;

namespace Cavorin.Level21Scenery;

/// <summary>
/// The globe on the cabinet: a sphere of blue enamel with gilt meridians and a ruby set in it, turning in a brass cage under an arch
/// that holds the compass. Its base has a small door, behind which the fragment waits.
/// </summary>
internal static class Globe
{
    public const float Radius = 0.1f;

    /// <summary>The mark and its place stand this far from the centre, whatever the drawn size: the compass's lamps are made for it.</summary>
    public const float MarkReach = 1.25f;

    private static readonly Vector3 Base = new(0f, Level21Scene.Top + 0.009f, 0f);
    private const float CentreHeight = 0.15f;

    public static GlobeNavigationPuzzle Build(Node desk)
    {
        var globe = desk.Child("Globe", Base);
        var centre = new Vector3(0f, CentreHeight, 0f);
        globe.Show(Profile.From(0.09f, 0f).Up(0.012f).Bead(0.004f).In(0.03f).Up(0.02f).Cove(0.012f, 0.012f).In(0.02f).Up(0.01f).Lathe(), Wood.Ebony)
            .Show(Solid.Torus(0.088f, 0.003f).Up(0.012f), Metal.Gold)
            .Show(Meridian().At(centre))
            .Show(Solid.Cylinder(0.01f, CentreHeight - Radius - 0.012f).Up(0.046f), Metal.Brass)
            .Show(Cradle(), Metal.Brass);

        var sphere = globe.Child("Sphere", centre).Saved();
        sphere.Show(Solid.Sphere(Radius), Enamel.Midnight)
            .Show(Model.Merge(Enumerable.Range(0, 6).Select(i => Coarse.Torus(Radius + 0.0004f, 0.0005f).Turned(z: 90f).Turned(y: i * 30f).In(Metal.OldBrass))))
            .Show(Coarse.Torus(Radius + 0.0005f, 0.0009f).In(Metal.Gold))
            .Show(Coarse.Torus(Radius + 0.0005f, 0.0007f).Turned(x: 23.5f).In(Metal.Gold))
            .Show(Continents())
            .Show(Solid.Gem(0.008f).Turned(x: 180f).At(0f, Radius + 0.002f, 0f), Glass.Ruby)
            .Shadowless();
        var mark = sphere.Child("Mark", new(0f, MarkReach, 0f));
        var idle = sphere.Add(new IdleRotator { rotSpeed = 24f, rotAxis = Axis.Up, doIdle = true });
        var drag = sphere.Add(new DragArea { sensitivity = 1f, tapReact = false });
        drag.Gripped(Radius);

        // The cage's halves swing open forwards and backwards before the sphere can be reached.
        Node Cover(string name, float yaw)
        {
            var pivot = globe.Child(name, centre + new Vector3(0f, -Radius, 0f), euler: new(0f, yaw, 0f)).Saved();
            // One rigid half-cage: five half hoops from the pivot at the foot over to the crown, tied by a band at the equator, on the
            // side away from which it swings, so that it opens clear of the sphere.
            const float reach = Radius + 0.008f;
            var hoops = Solid.Merge(Enumerable.Range(0, 5).Select(i => Spine.Arc(reach, -90f, 90f).Tube(0.0016f).Turned(y: -90f - 36f + i * 18f)));
            var band = Spine.Arc(reach, 38f, 142f).Tube(0.0022f).Turned(x: 90f);
            var crown = Solid.Sphere(0.0045f).Up(reach) + Solid.Sphere(0.0045f).Up(-reach);
            pivot.Show((hoops + band + crown).Up(Radius).In(Metal.Brass).Handled(0.3f));
            return pivot;
        }

        var stand = globe.Child("Compass Stand").Saved();
        stand.Show(Spine.Through((-Radius - 0.012f, CentreHeight, 0f), (-Radius * 0.9f, CentreHeight + Radius * 0.85f, 0f), (0f, CentreHeight + Radius + 0.035f, 0f),
            (Radius * 0.9f, CentreHeight + Radius * 0.85f, 0f), (Radius + 0.012f, CentreHeight, 0f)).Tube(0.004f), Metal.Brass);
        var seatAt = new Vector3(0f, CentreHeight + Radius + 0.035f, 0f);
        var seat = stand.Child("Compass Seat", seatAt).Show(Solid.Cylinder(0.036f, 0.004f).Up(-0.004f), Metal.OldBrass);
        var compass = seat.Child("Compass").Show(Level21Items.CompassModel).Hidden();
        var place = globe.Child("Place", centre + new Vector3(0f, MarkReach, 0f));
        var lamps = compass.Add(new CompassIndicatorsController
        {
            indicators = [.. Enumerable.Range(0, 6).Select(i => Level21Scene.Lamp(seat, $"Lamp {i}",
                new(0.042f * MathF.Cos((150f - i * 24f) * MathF.PI / 180f), 0.003f, -0.042f * MathF.Sin((150f - i * 24f) * MathF.PI / 180f)), 0.0045f))],
            activeColor = new(0.3f, 1.2f, 0.5f),
            inactiveColor = Level21Scene.Dim,
        });
        var target = seat.Target("Compass Place", new(0f, 0.01f, 0f), new(0.09f, 0.04f, 0.09f), Level21Items.Compass);

        // Two small dials on the compass's rim, which go round to nought once the place is found.
        Node Counter(string name, float x) => compass.Child(name, new(x, 0.004f, 0.03f))
            .Show(Solid.Cylinder(0.005f, 0.002f), Enamel.White).Show(Solid.Box(0.0008f, 0.0006f, 0.004f).At(0f, 0.0022f, 0.0015f), Enamel.Black);
        var counters = compass.Add(new CompassDistanceCounter { counter1 = Counter("Left Counter", -0.012f), counter2 = Counter("Right Counter", 0.012f) });

        // The small door in the base, and the reel behind it.
        var doorAt = new Vector3(0.018f, 0.024f, -0.072f);
        var outline = globe.Child("Door Outline", doorAt + new Vector3(-0.018f, 0f, -0.001f))
            .Show((Outline.Rect(0.042f, 0.032f) - Outline.Rect(0.039f, 0.029f)).Extrude(0.001f), Glow.Amber with { Color = new(1f, 0.6f, 0.2f, 0f) });
        var door = globe.Child("Small Door", doorAt, euler: new(-90f, 0f, 0f)).Saved();
        // A brass leaf with a fielded panel and a star, hung on a knuckle along its top edge, in a moulded case.
        door.Show(Solid.Box(0.036f, 0.003f, 0.026f, bevel: 0.0008f).At(-0.018f, 0f, -0.013f), Metal.Brass)
            .Show(Outline.Rect(0.028f, 0.018f, 0.002f).Plate(0.0012f, 0.0005f).Flat().At(-0.018f, -0.0018f, -0.013f).In(Metal.OldBrass))
            .Show(Symbols.Star.Fitted(0.009f, 0.009f).Emboss(0.0005f).Flat().Turned(x: 180f).At(-0.018f, -0.0024f, -0.013f).In(Metal.Gold))
            .Show(Solid.Cylinder(0.0018f, 0.03f).Turned(z: 90f).At(-0.003f, 0f, 0f).In(Metal.Brass));
        globe.Show((Outline.Rect(0.052f, 0.042f, 0.002f) - Outline.Rect(0.044f, 0.034f)).Extrude(0.002f, 0.0007f).At(doorAt + new Vector3(-0.018f, 0f, -0.0005f))
            .In(Metal.Gold).Handled(0.3f));
        var latch = globe.Child("Door Latch", doorAt + new Vector3(-0.032f, 0f, -0.003f)).Show(Solid.Sphere(0.003f), Metal.Gold).Saved();
        var reel = ReelDrawer(globe, door).Child("Film Reel", new(0f, 0.0125f, 0.018f), euler: new(-35f, 0f, 0f));
        reel.LocalScale = new(0.32f);
        FilmReel.Build(reel);
        var fragment = Fragment.Around(reel, "FilmReel");

        return globe.View("Globe", new GlobeNavigationPuzzle
        {
            compassTarget = target,
            compass = compass,
            covers = [Cover("Front Cage", 0f), Cover("Back Cage", 180f)],
            pieceToAttach = latch,
            doorToOpen = door,
            finalPickup = fragment.touch,
            sphereDrag = drag,
            sphereContainer = sphere,
            correctPos = place,
            currentPos = mark,
            indicatorsController = lamps,
            globeIdleRot = idle,
            doorOutline = outline.Get<MeshRenderer>()!,
            outlineEffect = outline.Child("Sparks").Add(new ParticleEffect { PlayOnWake = false, Color = Level21Scene.Lit }),
            distanceCounters = [counters],
            activeColor = Level21Scene.Lit * 0.7f,
            compassStand = stand,
            sensitivity = 150f,
            smoothing = 0.1f,
            dampening = 30f,
        }, at: centre + new Vector3(0f, 0.02f, 0f))
            .SeenFrom(distance: 0.62f, pitch: 20f, at: new(0f, 0.025f, 0f))
            .SeenFrom(distance: 0.38f, pitch: 24f, at: new(0f, -CentreHeight + 0.02f, -0.07f))
            .HotSpot(new(0.26f, 0.3f, 0.26f), fromAnySide: true)
            .Holding(fragment.touch);
    }

    /// <summary>
    /// A drawer in the base behind the small door, lined in velvet, with a brass front and a knob. It runs out as the door swings
    /// clear, and back in as it shuts: it follows the door, so a restored door brings it with it.
    /// </summary>
    private static Node ReelDrawer(Node globe, Node door)
    {
        const float width = 0.032f, height = 0.011f, length = 0.056f, travel = 0.05f;
        var closed = new Vector3(0f, 0.0135f, -0.0665f);
        var drawer = globe.Child("Reel Drawer", closed);
        drawer.Show(Solid.Tray(width, height - 0.002f, length, 0.0015f).At(0f, 0f, length / 2f), Wood.Ebony)
            .Show(Solid.Box(width - 0.003f, 0.001f, length - 0.003f).At(0f, 0.002f, length / 2f), Cloth.RedVelvet)
            .Show(Solid.Box(width + 0.002f, height, 0.003f, bevel: 0.0008f).At(0f, height / 2f, -0.0015f), Metal.Brass)
            .Show(Outline.Rect(width - 0.006f, height - 0.006f, 0.001f).Border(0.0007f).Face(0f).At(0f, height / 2f, -0.003f).In(Metal.Gold))
            .Show(Handles.Knob(0.0028f, Metal.Gold).At(0f, height / 2f, -0.003f))
            .Show(Solid.Box(0.004f, 0.006f, 0.012f, bevel: 0.001f).At(0f, 0.003f, 0.014f), Wood.Ebony);
        var shut = door.LocalRotation;
        return drawer.Following(node =>
        {
            var share = Maths.SmoothStep(Maths.InverseLerp(45f, 95f, Rotations.Angle(shut, door.LocalRotation)));
            node.LocalPosition = closed + new Vector3(0f, 0f, -travel * share);
        });
    }

    /// <summary>
    /// Lands laid flush in gilt on the enamel sea, each a ragged coast of headlands and bays traced round its place, with a raised
    /// rim of brighter gold along the shore, as on an engraved chart.
    /// </summary>
    private static Model Continents()
    {
        var random = new Random(21);
        float Roll(float from, float to) => from + (to - from) * (float)random.NextDouble();
        var lands = new (float Lat, float Lon, float Size, float Stretch)[]
        {
            (42f, 15f, 0.03f, 1.3f), (2f, 40f, 0.026f, 0.8f), (48f, 95f, 0.034f, 1.6f), (-22f, 125f, 0.022f, 1f), (38f, 165f, 0.03f, 1.2f),
            (-8f, 200f, 0.026f, 0.7f), (-58f, 215f, 0.018f, 1.8f), (30f, 255f, 0.026f, 1.1f), (-25f, 295f, 0.024f, 0.8f), (20f, 335f, 0.014f, 1f),
        };
        return Model.Merge(lands.Select(land =>
        {
            // A coast of fourteen points at wandering reaches, and a smaller lobe or two beside it for a peninsula.
            Outline Coast(float size, float stretch) => Outline.Blob([.. Enumerable.Range(0, 14).Select(i =>
            {
                var reach = size * Roll(0.55f, 1.15f);
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 14f);
                return (reach * cos * stretch, reach * sin);
            })]);
            var shore = Coast(land.Size, land.Stretch)
                + Coast(land.Size * 0.45f, 1f).At(land.Size * Roll(-0.9f, 0.9f) * land.Stretch, land.Size * Roll(-0.9f, 0.9f));
            var place = (Model model) => model.OnSphere(Radius).Turned(x: -land.Lat).Turned(y: land.Lon);
            return place(shore.Face(0.0004f).In(Metal.OldBrass)) + place(shore.Border(0.0009f).Emboss(0.0005f).In(Metal.Gold).Handled(0.4f));
        }));
    }

    /// <summary>The graduated brass ring that stands round the sphere, with degrees engraved on its face.</summary>
    private static Model Meridian()
    {
        const float Outer = Radius + 0.016f, Inner = Radius + 0.009f;
        var ticks = Dials.Ticks(72, Outer - 0.001f, 0.0025f, 0.0004f) + Dials.Ticks(8, Outer - 0.001f, 0.005f, 0.0007f);
        return Outline.Ring(Outer, Inner).Extrude(0.004f, 0.0006f).At(0f, 0f, -0.002f).Engraved(Metal.Brass, ticks, 2f * Outer, 2f * Outer);
    }

    /// <summary>Four scrolled legs from the rim of the base up to the ring, which the globe sits in.</summary>
    private static Solid Cradle() => Solid.Merge(Enumerable.Range(0, 4).Select(i =>
    {
        var angle = (45f + i * 90f) * MathF.PI / 180f;
        (float, float, float) At(float reach, float y) => (reach * MathF.Cos(angle), y, reach * MathF.Sin(angle));
        return Spine.Through(At(0.078f, 0.014f), At(0.084f, 0.03f), At(0.07f, 0.05f), At(0.045f, CentreHeight - Radius - 0.01f)).Tube(0.0028f)
            + Solid.Sphere(0.0045f).At(0.078f * MathF.Cos(angle), 0.015f, 0.078f * MathF.Sin(angle));
    }));

    /// <summary>A chart on the desk of the globe with its ruby at the top, under the compass.</summary>
    public static GlobePuzzleHintView Hint(Node desk)
    {
        var chart = desk.Child("Chart", new(0.42f, 0.001f, -0.32f), euler: new(0f, -25f, 0f));
        var drawing = Outline.Circle(0.05f) - Outline.Circle(0.047f)
            + Outline.Rect(0.002f, 0.1f).At(0f, 0f)
            + (Outline.Circle(0.049f).Scaled(1f, 0.26f) - Outline.Circle(0.0478f).Scaled(1f, 0.24f))
            + Symbols.Compass.Scaled(0.04f).At(0f, 0.085f)
            + Outline.Star(5, 0.008f, 0.0035f).At(0f, 0.05f);
        chart.Show(Props.Drawing(drawing, 0.16f, 0.22f));
        return chart.View("Chart", new GlobePuzzleHintView())
            .SeenFrom(distance: 0.35f, pitch: 70f)
            .HotSpot(new(0.18f, 0.02f, 0.24f));
    }
}

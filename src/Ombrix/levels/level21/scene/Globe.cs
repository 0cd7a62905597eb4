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
            .Show(Solid.Torus(Radius + 0.012f, 0.004f).Turned(x: 90f).At(centre), Metal.Brass)
            .Show(Solid.Cylinder(0.01f, CentreHeight - Radius - 0.012f).Up(0.046f), Metal.Brass);

        var sphere = globe.Child("Sphere", centre).Saved();
        sphere.Show(Solid.Sphere(Radius), Enamel.Midnight)
            .Show(Model.Merge(Enumerable.Range(0, 6).Select(i => Coarse.Torus(Radius + 0.0005f, 0.0008f).Turned(z: 90f).Turned(y: i * 30f).In(Metal.Gold))))
            .Show(Model.Merge(new[] { -0.5f, 0f, 0.5f }.Select(s => Coarse.Torus(Radius * MathF.Sqrt(1f - s * s) + 0.0005f, 0.0008f).Up(Radius * s).In(Metal.Gold))))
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
            pivot.Show(Model.Merge(Enumerable.Range(0, 5).Select(i =>
                Coarse.Torus(Radius + 0.008f, 0.0016f).Turned(z: 90f).Turned(y: 90f - 36f + i * 18f).Up(Radius).In(Metal.Brass))));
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
            .Show((Outline.Rect(0.044f, 0.034f) - Outline.Rect(0.038f, 0.028f)).Extrude(0.001f), Glow.Amber with { Color = new(1f, 0.6f, 0.2f, 0f) });
        var door = globe.Child("Small Door", doorAt, euler: new(-90f, 0f, 0f)).Saved();
        door.Show(Solid.Box(0.036f, 0.003f, 0.026f, bevel: 0.0008f).At(-0.018f, 0f, -0.013f), Metal.Brass);
        var latch = globe.Child("Door Latch", doorAt + new Vector3(-0.032f, 0f, -0.003f)).Show(Solid.Sphere(0.003f), Metal.Gold).Saved();
        var reel = globe.Child("Film Reel", new(0f, 0.024f, -0.05f), euler: new(0f, 20f, 0f));
        reel.LocalScale = new(0.5f);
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
            activeColor = Level21Scene.Lit * 2f,
            compassStand = stand,
            sensitivity = 150f,
            smoothing = 0.1f,
            dampening = 30f,
        }, at: centre + new Vector3(0f, 0.02f, 0f))
            .SeenFrom(distance: 0.55f, pitch: 22f)
            .SeenFrom(distance: 0.42f, pitch: 8f, at: new(0f, -CentreHeight + 0.03f, -0.05f))
            .HotSpot(new(0.26f, 0.3f, 0.26f), fromAnySide: true)
            .Holding(fragment.touch);
    }

    /// <summary>Low relief of land in old gold, a few blobs on the sphere.</summary>
    private static Model Continents() => Model.Merge(new (float Lat, float Lon, float Size)[]
    {
        (40f, 20f, 0.035f), (10f, 80f, 0.03f), (-25f, 140f, 0.028f), (55f, 200f, 0.026f), (-10f, 260f, 0.034f), (20f, 320f, 0.022f),
    }.Select(land =>
    {
        var (lat, lon) = (land.Lat * MathF.PI / 180f, land.Lon * MathF.PI / 180f);
        var at = new Vector3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon)) * (Radius - land.Size * 0.35f);
        return Coarse.Sphere(land.Size * 0.5f).Scaled(1f, 0.9f, 1f).At(at).In(Metal.OldBrass);
    }));

    /// <summary>A chart on the desk of the globe with its ruby at the top, under the compass.</summary>
    public static GlobePuzzleHintView Hint(Node desk)
    {
        var chart = desk.Child("Chart", new(0.42f, 0.001f, -0.32f), euler: new(0f, -25f, 0f));
        var drawing = Outline.Circle(0.05f) - Outline.Circle(0.047f)
            + Outline.Rect(0.002f, 0.1f).At(0f, 0f)
            + Symbols.Compass.Scaled(0.04f).At(0f, 0.085f)
            + Outline.Star(5, 0.008f, 0.0035f).At(0f, 0.05f);
        chart.Show(Props.Drawing(drawing, 0.16f, 0.22f));
        return chart.View("Chart", new GlobePuzzleHintView())
            .SeenFrom(distance: 0.35f, pitch: 70f)
            .HotSpot(new(0.18f, 0.02f, 0.24f));
    }
}

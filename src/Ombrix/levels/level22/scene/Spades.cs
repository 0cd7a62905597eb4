using Cavorin.Art;

namespace Cavorin.Level22Scenery;

/// <summary>The back: three disks of spades between the centre and three mirrors, the laser on its stand above them, and its socket.</summary>
internal static class Spades
{
    private static readonly float[] Rings = [0.05f, 0.078f, 0.106f];
    private const float MirrorRing = 0.14f;

    /// <summary>How far below its place the laser waits, for its cut scene to raise it.</summary>
    public const float LaserRise = 0.1f;

    /// <summary>How far before the plate the rays run, through the middle disk.</summary>
    private const float RayPlane = 0.018f;

    /// <summary>Where the mirrors stand round the centre, in degrees from the face's right, anticlockwise.</summary>
    private static readonly float[] MirrorAngles = [90f, 210f, 330f];

    /// <summary>A ring is a spade every so many degrees; a gap is a spade left out.</summary>
    private const float SpadeStep = 15f;

    private static readonly Color MirrorLit = new(2.2f, 0.3f, 0.25f);

    /// <summary>The laser's parts that its waking cut scene moves.</summary>
    internal sealed record Laser(Node Container, MeshRenderer Coil, Node[] Lenses, Node[] Folded);

    public static (SpadesDiskPuzzle, LaserActivationView, Laser) Build(Node back)
    {
        var plate = Level22Scene.Plate(back, "Spades", new(-0.1f, -0.02f), 0.36f, 0.34f, Enamel.Black);
        var container = plate.Child("Spades Container", new(0f, 0f, -0.006f)).Saved();
        var centre = container.Child("Spades Centre", new(0f, 0f, -0.012f));
        // After the container's half turn a ray leaves the centre at the mirror's angle; the disk at its answer must show a gap there.
        var disks = Rings.Select((radius, i) => Disk(container, i, radius, SpadesDiskPuzzle.SolvingAngles[i])).ToArray();

        var mirrors = new SpadesPuzzleOuterMirror[MirrorAngles.Length];
        var rays = new LightRayRenderer[MirrorAngles.Length];
        for (var i = 0; i < MirrorAngles.Length; i++)
            (mirrors[i], rays[i]) = Mirror(plate, container, i);

        var diamond = centre.Child("Placed Diamond").Show(Level22Items.DiamondModel).Hidden();
        var target = container.Target("Diamond Seat", new(0f, 0f, -0.02f), new(0.04f, 0.04f, 0.03f), Level22Items.Diamond);

        // The notch that the rings' gilt spades come to: a gilt pointer below them, and a fine line up to each ring.
        plate.Show(Fittings.Pointer(0.022f, Metal.Gold).At(0f, -0.15f, -0.006f))
            .Show(Outline.Rect(0.0008f, 0.008f).At(0f, -0.123f).Face(0.0003f).Raised(0.006f).In(Metal.Gold));

        var laserContainer = back.Child("Laser", Axis.Down * LaserRise).Saved();
        var stand = laserContainer.Pinned("Laser Stand", at: new(-0.1f, 0.17f, 0f), local: new(0f, 0f, SpadesDiskPuzzle.StandIn), axes: Frames.ZOut).Saved();
        var body = stand.Upright();
        // A turned barrel: a knurled cap, a run of cooling fins behind a brass collar, and a tapered nose round the lenses.
        var barrel = Profile.From(0.017f).Up(0.005f).In(0.002f).Bead(0.004f, 0.003f).Bead(0.004f, 0.003f).Bead(0.004f, 0.003f)
            .Up(0.03f).Out(0.003f).Up(0.008f).In(0.004f).Up(0.012f, -0.003f).Lathe();
        body.Show(barrel.Turned(x: 90f).At(0f, 0f, -0.035f).In(Metal.BluedSteel).Handled(0.3f),
            (Solid.Torus(0.0165f, 0.0022f).At(0f, 0.047f, 0f) + Profile.From(0.0172f).Up(0.005f).Knurled(36)).Turned(x: 90f).At(0f, 0f, -0.035f).In(Metal.OldBrass));
        var coil = body.Child("Coil", new(0f, 0f, -0.03f)).Show(Solid.Torus(0.018f, 0.004f).Turned(x: 90f), Metal.Copper with { Emission = Color.Black });
        var emit = body.Child("Emitter", new(0f, -0.01f, -0.07f));
        var lenses = Enumerable.Range(0, 3).Select(i => body.Child($"Lens {i}", new(0.02f * Maths.Cos(120f * i), 0.02f * Maths.Sin(120f * i), -0.07f))
            .Show(Solid.Disc(0.007f, 0.002f), Glass.Ruby).Saved()).ToArray();
        var folded = lenses.Select(lens => body.Child($"{lens.Name} Folded", lens.LocalPosition * 0.3f)).ToArray();
        var incoming = Ray(plate, "Laser Beam", [centre], emit.Child("Lens Light").Show(Solid.Sphere(0.004f), Glow.Red));

        var puzzle = plate.View("Spades", new SpadesDiskPuzzle
        {
            puzzleCenter = centre,
            disks = disks,
            laserRay = incoming,
            laserEmitPoint = emit,
            rayRenderers = rays,
            outerMirrors = mirrors,
            layerMask = 1 << Level22Scene.BeamLayer,
            diamondTarget = target,
            diamond = diamond,
            puzzleContainer = container,
            laserStand = stand,
            flickeringLight = plate.Child("Beam Glow", new(0f, 0f, -0.03f)).Show(Solid.Sphere(0.006f), Glow.Red),
        })
            .SeenFrom(distance: 0.6f, pitch: 8f)
            .HotSpot(new(0.36f, 0.34f, 0.05f));

        return (puzzle, Socket(back), new(laserContainer, coil.Get<MeshRenderer>()!, lenses, folded));
    }

    private static RotatorLegacy Disk(Node container, int index, float radius, float answer)
    {
        var disk = container.Child($"Disk {index}", new(0f, 0f, -0.016f + 0.004f * index))
            .Show(Solid.Pipe(radius + 0.012f, radius - 0.012f, 0.003f).Turned(x: 90f).In(index % 2 == 0 ? Metal.OldBrass : Metal.Pewter).Handled(0.35f))
            // Engraved graduations round the outer edge, darkened in their cuts, so that a ring's turn can be read against the notch.
            .Show(Dials.Ticks(48, radius + 0.0115f, 0.0035f, 0.0006f).Face(0.0002f).At(0f, 0f, -0.003f), Paint.Ink)
            .Dial(new RotatorLegacy(), Axis.Forward);

        // Every gap is where a mirror's ray crosses this ring once the disk stands at its answer.
        var undo = Quaternion.Inverse(Rotations.About(Axis.Forward, answer));
        var gaps = MirrorAngles.Select(angle => Direction(angle + 180f).Rotated(undo)).Select(Bearing).ToArray();
        for (var step = 0f; step < 360f; step += SpadeStep)
        {
            var bearing = gaps[0] + step;
            if (gaps.Any(gap => MathF.Abs(Maths.DeltaAngle(gap, bearing)) < SpadeStep / 2f))
                continue;
            var at = Direction(bearing) * radius;
            // Opposite the gap that comes to the top, one larger gilt spade: set at its answer, it stands over the plate's notch.
            var marker = step == 180f;
            // The marker is crowned, so that it reads by its shape as well as by its gilt.
            var shape = marker ? Symbols.Spade.Scaled(0.019f).At(0f, -0.003f) + Symbols.Crown.Scaled(0.011f).At(0f, 0.011f) : Symbols.Spade.Scaled(0.014f);
            var spade = disk.Node.Child($"Spade {step}", at)
                .Show(shape.Plate(0.003f).Turned(z: bearing - 90f).At(0f, 0f, -0.003f).In(marker ? Metal.Gold : Metal.Silver).Handled(0.4f));
            Stop(spade, new(radius * 0.28f, radius * 0.28f, 0.03f));
        }
        return disk;
    }

    /// <summary>What stops a ray at a node: a box of its own on the beam's layer, which the pointer never meets.</summary>
    private static void Stop(Node node, Vector3 size)
    {
        var stop = node.Child("Stop");
        stop.Layer = Level22Scene.BeamLayer;
        stop.Add(new BoxCollider { Size = size });
    }

    private static Vector3 Direction(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees), 0f);

    private static float Bearing(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    private static (SpadesPuzzleOuterMirror, LightRayRenderer) Mirror(Node plate, Node container, int i)
    {
        var at = Direction(MirrorAngles[i]) * MirrorRing + Axis.Back * RayPlane;
        var mirror = plate.Child($"Mirror {i}", at);
        Stop(mirror, new(0.02f, 0.02f, 0.03f));
        var glass = mirror.Child("Glass").Show(Solid.Disc(0.01f, 0.004f), Glass.Ruby with { Emission = Color.Black });
        mirror.Child("Rim").Show(Solid.Torus(0.011f, 0.002f).Turned(x: 90f), Level22Scene.Trim);

        // The marks a ray can end on: each ring where it crosses it, and the mirror.
        var marks = Rings.Select((radius, ring) => plate.Child($"Ray {i} Mark {ring}", Direction(MirrorAngles[i]) * radius + Axis.Back * RayPlane))
            .Append(mirror).ToArray();
        var ray = Ray(plate, $"Ray {i}", marks, glass);
        var outer = mirror.Add(new SpadesPuzzleOuterMirror());
        outer.castDirection = Direction(MirrorAngles[i]).Rotated(plate.Rotation);
        return (outer, ray);
    }

    private static LightRayRenderer Ray(Node plate, string name, Node[] marks, Node light)
    {
        var node = plate.Child(name);
        var red = new Color(3f, 0.25f, 0.15f);
        var core = node.Child("Core").Add(new LineRenderer { Width = 0.002f, StartColor = red, EndColor = red });
        var halo = node.Child("Halo").Add(new LineRenderer { Width = 0.007f, StartColor = red * 0.3f, EndColor = red * 0.3f });
        return node.Add(new LightRayRenderer
        {
            lightRay = core,
            lightRay2 = halo,
            rayLengths = marks.Length == 4 ? marks : [marks[0], marks[0], marks[0], marks[0]],
            targetLight = light.Get<MeshRenderer>()!,
            activeColor = MirrorLit,
            hitEffect = node.Child("Spark").Show(Solid.Sphere(0.003f), Glow.Amber).Saved(),
            hitEffectBig = node.Child("Flare").Show(Solid.Sphere(0.006f), Glow.Red).Saved(),
        });
    }

    /// <summary>The laser's socket, right of the spades: a handle to turn to its half turn, a sliding bolt, and a cover over the cell.</summary>
    private static LaserActivationView Socket(Node back)
    {
        var frame = back.Pinned("Laser Socket", at: new(0.24f, -0.05f, 0f), local: new(0f, 0.2f, 0f)).Saved();
        var body = frame.Upright();
        var field = Outline.Rect(0.16f, 0.2f, corner: 0.008f);
        body.Show(field.Extrude(0.006f, 0.0015f), Metal.Pewter)
            .Show(field.Offset(-0.006f).Border(0.003f).Emboss(0.0015f).At(0f, 0f, -0.006f), Metal.OldBrass)
            .Show(Fasteners.Rivet(0.0025f).At(0.07f, 0.09f, -0.006f).Mirror().MirrorY());
        var handle = body.Child("Handle", new(0f, 0.05f, -0.012f)).Show(Profile.From(0.02f, 0f).Up(0.008f).Knurled(24).Turned(x: -90f), Metal.OldBrass)
            .Show(Fittings.Pointer(0.03f, Metal.BluedSteel).Raised(0.008f))
            .Dial(new RotatorLegacy(), Axis.Forward, notches: 8);
        // The handle's eight notches, cut round it and counted from the top, so that a half turn can be read off as notch 4.
        body.Show(Dials.Engraved(0.034f, Dials.Scale(8, 0.032f, ["0", "1", "2", "3", "4", "5", "6", "7"]), Metal.OldBrass).At(0f, 0.05f, -0.006f))
            .Show(Symbols.Arrow.Scaled(0.01f).Emboss(0.001f).Turned(z: 180f).At(0f, 0.003f, -0.006f), Metal.Gold);
        // The bolt's grip runs in a slot across the plate; the cell's cover hangs below it, screwed and marked with a bolt of lightning.
        body.Show(Handles.Slot(0.1f, 0.007f, Metal.OldBrass).At(0f, -0.02f, -0.006f))
            // In the slot, the steel rail that the bolt runs on.
            .Show(Solid.Cylinder(0.0011f, 0.104f).Turned(z: 90f).At(0.052f, -0.02f, -0.0068f).In(Metal.Steel))
            // An engraved rule inside the frame, and a spade pip in each of its corners.
            .Show((field.Offset(-0.014f).Border(0.0007f).Face(0.0003f) + Symbols.Spade.Scaled(0.009f).At(0.058f, 0.078f).Mirror().MirrorY().Emboss(0.0008f))
                .At(0f, 0f, -0.006f).In(Metal.OldBrass).Handled(0.2f));
        var bolt = body.Child("Bolt", new(-0.05f, -0.02f, -0.01f)).Show(Handles.Grip(0.022f, 0.013f, Level22Scene.Trim).At(0f, 0f, 0.004f))
            .Sliding(new SliderCustom { progressLimitMax = LaserActivationView.HeldBack }, Axis.Right * 0.1f).Notched(0f, 0.14f, 0.5f, 1f)
            .Completing(past: 0.8f);
        var cell = body.Child("Cell", new(0f, -0.06f, -0.006f));
        var cover = cell.Child("Cell Cover", new(0f, 0.02f, -0.004f)).Saved()
            .Show(Outline.Rect(0.05f, 0.04f, 0.004f).Extrude(0.004f, 0.0012f).At(0f, -0.02f, 0.002f).In(Metal.OldBrass).Handled(at: new(0f, -0.04f, 0f), radius: 0.012f, polish: 0.6f))
            .Show(Outline.Rect(0.042f, 0.032f, 0.003f).Border(0.0008f).Emboss(0.0005f).At(0f, -0.02f, -0.002f).In(Level22Scene.Trim))
            .Show(Symbols.Bolt.Scaled(0.018f).Emboss(0.0008f).At(0f, -0.02f, -0.002f).In(Enamel.Crimson))
            .Show(Fasteners.Screw(0.0022f, Level22Scene.Trim).At(0.019f, -0.006f, -0.002f).Mirror());
        var source = cell.Pinned("Placed Power Source", at: Vector3.Zero, axes: new(90f, 0f, 0f), scale: 0.1f).Hidden();
        source.Upright().Show(Level22Items.PowerSourceModel.Turned(x: 90f));
        var target = cell.Target("Power Cell", Vector3.Zero, new(0.05f, 0.05f, 0.03f), Level22Items.PowerSource);
        return frame.Add(new LaserActivationView { powerSourceTarget = target, handleRot = handle, slideHandle = bolt, slotCover = cover, powerSource = source })
            .SeenFrom(distance: 0.4f, pitch: 10f)
            .SeenFrom(distance: 0.35f, pitch: 15f, at: new(0f, -0.06f, 0f))
            .HotSpot(new(0.16f, 0.2f, 0.05f))
            .Barred();
    }
}

/*
 * Builds the gun, its carriage and its control desk inside the well, and exposes the parts that
 * have to be moved or switched later. The nodes are nested: Lift carries the carriage, the
 * carriage carries gun and desk, and the gun carries the barrel and the muzzle with its beam.
 * Raising Lift therefore brings up everything at once, and the muzzle's Active flag alone governs
 * beam, flare, sparks and lamp. Ray and Aim are static, so a beam can be made on another node too;
 * Ray comes first, because Aim works on the line it returns.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>The gun that waits in the well. It aims along +z at the spade, and has a desk with a gauge and the ruby's socket at its breech.</summary>
internal sealed class Laser
{
    /// <summary>Only what is on this layer stops a beam.</summary>
    public const int BeamLayer = 9;

    /// <summary>
    /// Serves twice: as the height at which Lift starts, and as the distance that the Hide clip
    /// lowers the carriage.
    /// </summary>
    public const float Stowed = -0.255f;

    private const float AxisHeight = House.MiddleHeight, Muzzle = 0.112f;

    public Laser(Node well)
    {
        // The recess is cut to the same WellSize from which the carriage floor and the gilt band
        // take their measures, so all three follow one constant.
        var shaft = Outline.Rect(Salon.WellSize, Salon.WellSize);
        well.Show(House.Recess(shaft, Salon.WellDepth, Pack.Crimson, lip: 0.001f).Flat(), Band());
        Lift = well.Child("Lift", Axis.Up * Stowed).Saved();
        var carriage = Lift.Child("Carriage").Show(Carriage());
        var gun = carriage.Child("Gun", new(0f, AxisHeight, 0f)).Show(Breech());
        Barrel = gun.Child("Barrel").Show(Cage()).Add(new IdleRotator { rotAxis = Axis.Forward });

        var muzzle = gun.Child("Beam", new(0f, 0f, Muzzle));
        Line = Ray(muzzle, width: 0.004f);
        // Aim hangs the sparks under the line's own node, which is the muzzle, so they are
        // switched along with the beam.
        Beam = Aim(Line, LaserShootCutScene.ShortBeam);
        Flare = muzzle.Child("Flare")
            .Add(new ParticleEffect { Rate = 50f, Lifetime = 0.15f, StartSize = 0.012f, Speed = 0.02f, Spread = 180f, Color = BeamColor });
        Lighting.Lamp(muzzle, new(0f, 0.03f, 0.17f), new(1f, 0.1f, 0.06f), intensity: 2.5f, range: 0.45f);
        // The gun starts silent and dark. The hum belongs to the gun, which stays active, and asks
        // for the muzzle's state instead of needing to be started and stopped.
        muzzle.Active = false;
        gun.Humming(Level02Sounds.Beam, () => muzzle.Active);

        // The recoil of 0.012 is undone by an equal move forward, so repeated shots don't make the
        // gun creep. Hide moves the carriage and not Lift, which takes the desk down with the gun
        // and leaves Lift's own saved position alone.
        Moves = gun.Add(new Animator()
            .State(LaserShootCutScene.Shoot, new Clip().MoveBy(gun, Axis.Back * 0.012f, at: 0f, time: 0.08f, Ease.OutQuad)
                .MoveBy(gun, Axis.Forward * 0.012f, at: 0.1f, time: 1f))
            .State(LaserShootCutScene.Hide, new Clip().MoveBy(carriage, Axis.Up * Stowed, at: 0.4f, time: 2.4f)));

        // Used in two frames: the desk hangs on the carriage, but the view is fixed to the well.
        // The two coincide only when Lift and carriage both stand at height 0, so the view fits
        // the raised gun and not the stowed one.
        var deskPlace = new Vector3(0f, 0.088f, -0.072f);
        View = well.View("Laser", Desk(carriage.Child("Desk", deskPlace, new(-42f, 0f, 0f))), at: deskPlace)
            .SeenFrom(distance: 0.56f, yaw: -24f, pitch: 22f, at: new(0f, 0.05f, 0.02f))
            .HotSpot(new(0.05f), fromAnySide: true)
            .HotSpot(new(0.2f, 0.21f, 0.23f), at: new(0f, 0.02f, 0.07f));
    }

    /// <summary>
    /// Red lies far above 1, which has meaning only in high dynamic range; clamped, it would be a
    /// plain (1, 0.25, 0.15).
    /// </summary>
    private static Color BeamColor => new(7f, 0.25f, 0.15f);

    public LaserView View { get; }
    public Node Lift { get; }
    public IdleRotator Barrel { get; }
    public LaserBeam Beam { get; }
    public LineRenderer Line { get; }
    public ParticleEffect Flare { get; }
    public Animator Moves { get; }

    public static LineRenderer Ray(Node node, float width) =>
        node.Add(new LineRenderer { Width = width, StartColor = BeamColor, EndColor = BeamColor });

    /// <summary>Sends a ray along its node's z, to strike sparks from whatever stops it.</summary>
    public static LaserBeam Aim(LineRenderer ray, float reach) =>
        ray.Node.Add(new LaserBeam { Line = ray, MaxLength = reach, HitMask = 1 << BeamLayer, Impact = Sparks(ray.Node) });

    private static Node Sparks(Node beam)
    {
        // The tilt turns the node's own y back along the beam, towards the muzzle. In its 0.45 of
        // life a spark is drawn down by about 0.5 * 1.2 * 0.45 * 0.45 = 0.12.
        var node = beam.Child("Sparks", euler: new(-90f, 0f, 0f));
        node.Add(new ParticleEffect
        {
            Rate = 70f,
            Lifetime = 0.45f,
            StartSize = 0.0025f,
            Speed = 0.3f,
            Spread = 75f,
            Streak = 0.03f,
            Gravity = Axis.Down * 1.2f,
            Color = new(8f, 3.5f, 1f),
            EndColor = new(3f, 0.2f, 0.05f),
        });
        return node;
    }

    /// <summary>A gilt band round the top of the well's red walls.</summary>
    private static Model Band()
    {
        const float size = Salon.WellSize;
        // Makes one wall's strip, reaching from 0.005 to 0.01 below the rim, and repeats it for
        // the four walls.
        return Outline.Rect(size - 0.002f, 0.005f).Face(0.0008f).At(0f, -0.0075f, size / 2f - 0.001f).In(Pack.Gilt).Around(4);
    }

    private static Model Carriage()
    {
        // Being 0.004 narrower than the well, the floor keeps a gap of 0.002 on each side as it
        // rides up and down.
        var floor = Outline.Rect(Salon.WellSize - 0.004f, Salon.WellSize - 0.004f);
        var parquet = floor.Extrude(0.01f).In(Pack.Lacquer) + floor.Offset(-0.012f).Face(0.0103f).Tiled().In(Pack.Motley)
            + House.Gilding(floor.Offset(-0.009f).Border(0.003f)).Raised(0.01f);
        var pillar = Mouldings.Plinth(0.03f, 0.022f, offset: 0.028f).Lathe().In(Pack.Lacquer)
            + Columns.Fluted(0.017f, 0.122f, Pack.Crimson, Pack.Gilt).Up(0.03f);
        // The cheeks follow AxisHeight, as the gun does, but the column and the crossbar have
        // fixed heights and need adjusting by hand if House.MiddleHeight changes.
        var cheek = (Symbols.Spade.Scaled(0.06f).At(0f, AxisHeight - 0.008f).Plate(0.005f).In(Pack.Gilt)
            + Fasteners.Bolt(0.006f, Metal.Steel).At(0f, AxisHeight - 0.004f, -0.0025f))
            .Raised(0.028f).Turned(y: 90f).Mirror();
        var brackets = Spine.Through((0.05f, 0f, -0.1f), (0.05f, 0.03f, -0.07f), (0.05f, 0.08f, -0.068f)).Tube(0.006f, 0.0035f, 0.004f)
            .Mirror()
            + Solid.Box(0.058f, 0.005f, 0.03f).Up(0.153f) + Solid.Sphere(0.009f).At(0.05f, 0.002f, -0.1f).Mirror();
        // Sinks the parquet by its own thickness, so that height 0 is the surface on which the
        // pillar stands.
        return parquet.Flat().Up(-0.01f) + pillar + cheek + brackets.In(Pack.Gilt);
    }

    private static Model Breech()
    {
        var body = Profile.From(0.012f, -0.056f).Ovolo(0.016f, 0.012f).Up(0.058f, -0.002f).Lathe().In(Pack.Lacquer);
        var hoops = Solid.Torus(0.024f, 0.0024f).Up(-0.038f) + Profile.From(0.0225f, 0.012f).Bead(0.004f).Up(0.003f).Bead(0.004f).Lathe()
            + Columns.Finial(0.034f).Scaled(1.3f, -1f, 1.3f).Up(-0.054f);
        // The parts are lathed upright and then tipped, so that y becomes +z: negative heights
        // above lie behind the gun's axis point, and the finial is flipped to point backwards.
        return (body + hoops.In(Pack.Gilt)).Turned(x: 90f);
    }

    private static Model Cage()
    {
        var rods = Solid.Cylinder(0.0018f, 0.068f).At(0.016f, 0.022f, 0f).Around(6).In(Metal.Steel);
        var rings = Scrollwork.Rosette(0.022f, 6).Plate(0.004f).Flat().Up(0.056f).Row(2, 0f, 0.03f)
            + Profile.From(0.02f, 0.088f).Bead(0.005f).Cove(0.012f, -0.011f).Bead(0.004f).Up(0.003f, 0.002f).Lathe();
        // Starts at 0.022 and is Muzzle - 0.0215 long, so it ends at 0.1125, just 0.0005 past the
        // point where the beam begins.
        var core = Solid.Cylinder(0.0075f, Muzzle - 0.0215f).Up(0.022f).In(Glow.Of(new(1f, 0.04f, 0.03f), strength: 0.9f));
        return (rods + rings.In(Pack.Gilt) + core).Turned(x: 90f);
    }

    /// <summary>The desk's own y points out of it, and its z up its slope.</summary>
    private static LaserView Desk(Node desk)
    {
        var plate = Borders.Cartouche(0.19f, 0.09f, bite: 0.008f);
        var socket = new Vector2(0.048f, 0f);
        // The arc sweeps from 200 to -20 degrees, the same 220 that the seated ruby can turn, and
        // thickens towards its arrowhead to show which way gives more.
        var swell = Spine.Arc(0.035f, 200f, -20f).Stroke(0.0008f, 0.005f)
            + Outline.Polygon((-0.006f, 0f), (0.006f, 0f), (0f, -0.01f)).At(0.035f, 0f).Turned(-20f);
        var scrolls = Scrollwork.Running(0.05f, 0.011f).At(socket.X, -0.035f)
            + Scrollwork.Rosette(0.007f).At(-0.044f, -0.028f).Row(2, 0.056f);
        desk.Show((plate.Extrude(0.008f).In(Pack.Lacquer).At(0f, 0f, 0.008f)
            + House.Gilding(plate.Border(0.002f) + swell.At(socket) + scrolls)).Flat());

        // Scales the socket and the ruby alike, so the collar fits its hole. It is set on the
        // ruby's child node, which leaves the tool's own grip and travel unscaled.
        const float toolScale = 1.55f;
        var seat = new Vector3(socket.X, 0.006f, socket.Y);
        var slot = desk.Child("Socket", seat.WithY(0f))
            .Show(Keys.Socket(RubyCard.Collar.Scaled(toolScale), 0.004f, Pack.Gilt, Cloth.RedVelvet).Flat());
        var tool = desk.Pinned("Seated Ruby", seat, local: new(0f, LaserView.ToolSeated, 0f)).Hidden();
        // Pinning comes first, so that a LocalY of ToolSeated means seated; only then is the
        // hidden tool lifted 0.05 clear of the socket.
        tool.LocalY += 0.05f;
        var ruby = tool.Child("Ruby", euler: new(90f, 0f, 0f));
        ruby.LocalScale = new(toolScale);

        // Both the target and the tool start switched off, so neither can be used until something
        // turns it on.
        var target = desk.Target("Ruby Socket", seat, new(0.09f, 0.02f, 0.09f), Level02Items.Ruby).Off();
        (target.soundId, target.checkpoint) = (Level02Sounds.SeatRuby, true);
        return new()
        {
            toolTarget = target,
            toolHandles = RubyCard.Ruby(ruby),
            laserTool = tool.Turning(new RotatorLegacy(), Axis.Up, 0f, 220f, PartSounds.Dial()).Gripped(radius: 0.036f).Hinted(order: 2)
                .Off(),
            powerGauge = Gauge(desk.Child("Gauge", new(-0.044f, 0f, -0.03f))),
            toolSlot = slot,
        };
    }

    /// <summary>A small star marks where the gun starts to fire, and a long notch and a gilt-edged diamond where it cuts.</summary>
    private static Node Gauge(Node pivot)
    {
        const float radius = 0.064f;
        // Needle angles run clockwise from upright, outline angles anticlockwise from +x. A needle
        // angle of 30 gives 60; marks drawn at the top then turn by 60 - 90 = -30.
        static float At(float power) => 90f - LaserView.NeedleAngle(power);
        var dial = Outline.Sector(radius, 49f, 131f, innerRadius: 0.014f).Rounded(0.003f);
        // Eleven ticks mark power 0 to 1 in tenths, and lengthen from 0.004 to 0.009.
        var ticks = Outline.Union(Enumerable.Range(0, 11)
            .Select(i => Outline.Rect(0.0009f, 0.004f + 0.0005f * i).At(0f, 0.055f).Turned(At(i / 10f) - 90f)));
        var diamond = Symbols.Diamond.Scaled(0.012f).At(0f, 0.041f).Turned(At(0.93f) - 90f);
        // More power means a smaller outline angle, so the crimson sector begins 2 degrees beyond
        // power 1 and ends at FullPower. Marks taken from LaserView's constants move with the
        // puzzle's thresholds.
        var full = Outline.Sector(0.061f, At(1f) - 2f, At(LaserView.FullPower), innerRadius: 0.049f) + diamond;
        var notch = Outline.Rect(0.0017f, 0.024f).At(0f, 0.05f).Turned(At(LaserView.FullPower) - 90f);
        var least = Symbols.Star.Scaled(0.006f).At(Polar.At(0.046f, At(LaserView.LeastPower)));
        pivot.Show((dial.Extrude(0.001f).In(Pack.Ivory) + full.Face(0.0012f).In(Pack.Crimson)
            + (ticks + least + notch).Face(0.0014f).In(Pack.Lacquer)
            + House.Gilding(dial.Offset(0.002f, round: true) - dial, 0.0024f) + House.Gilding(diamond.Offset(0.0012f) - diamond, 0.0016f)).Flat());
        // Returns the needle and not the pivot, so that turning the gauge leaves the dial still.
        // The needle lies above the dial's layers, the highest of which is at 0.0024.
        return pivot.Child("Needle").Show((Dials.Hand(0.056f, Metal.BluedSteel).Raised(0.0026f)
            + Fasteners.Rivet(0.005f, Pack.Gilt).Raised(0.003f)).Flat());
    }
}

/*
 * Builds the wall clock: first the fixed case, then the moving parts, then the view that works
 * them. The constructor shows trunk, hood and bracket on the bay and adds the dial rings and the
 * cradle with its hourglass. The door, weight, pendulum and glitter helpers then each put their
 * part into the same bay and return the handle that VictorianClockView keeps. That view object is
 * filled before bay.View takes it, and the tap comes last because it opens the view. Parts line up
 * only through the shared heights and depths, which are in the bay's frame.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>A regulator in a glazed case. The bob of its pendulum hangs in front of the cradle that wants the hourglass.</summary>
internal sealed class WallClock
{
    public const float DialHeight = 2.33f;

    private const float Width = 0.6f;
    /// <summary>
    /// These are z in the bay, more negative toward the room, and Extrude grows the same way: walls
    /// 0.29 deep set at Back end at Front, -0.33.
    /// </summary>
    private const float Back = -0.04f, Backboard = -0.13f, Front = -0.33f;
    private const float TrunkFoot = 0.84f, HoodFoot = 1.95f, HoodTop = 2.7f;
    private const float Middle = (TrunkFoot + HoodFoot) / 2f;
    private const float CradleHeight = 1.06f, CradleRadius = 0.1f;

    /// <summary>
    /// Drawn about its own centre, so whatever is cut from it must be lifted to Middle afterwards:
    /// 1.395 ± 0.5 puts the opening between 0.895 and 1.895.
    /// </summary>
    private static readonly Outline Opening = Outline.Rect(0.5f, 1f, corner: 0.02f);

    public WallClock(Node bay)
    {
        Bay = bay.Show(Trunk(), Hood(), Bracket());
        // Front - 0.04 is the face of the hood, which stands that much further out than the trunk.
        Rings = ClockDial.Build(bay.Child("Dial", new(0f, DialHeight, Front - 0.04f)));
        TimeTurner = bay.Pinned("Time Turner", new(0f, CradleHeight, -0.1f), scale: 0.03f).Saved();
        var cradle = TimeTurner.Upright().Show(Cradle());
        var hourglass = cradle.Pinned("Hourglass", at: default, axes: ChapterRoom.ZDown, scale: 2.4f).Saved();
        Hourglass.Build(hourglass.Upright().Resized(1.45f));

        // The helpers run in the order written. The target receives the string "Hourglass" through
        // nameof, so renaming that class changes what it is given.
        var view = new VictorianClockView
        {
            doorRot = Door(bay),
            middleWeight = MiddleWeight(bay),
            sideWeights = [SideWeight(bay, -0.16f), SideWeight(bay, 0.16f)],
            pendulum = Pendulum(bay),
            hourglassTarget = bay.Target("Cradle", new(0f, CradleHeight, -0.15f), new(0.34f, 0.3f, 0.1f), nameof(Hourglass)),
            hourglass = hourglass,
            particles = Glitter(bay),
        };
        // The second viewpoint is an offset from the view's centre, hence the - Middle: 1.06 +
        // 0.09 - 1.395 = -0.245, which aims at height 1.15, just above the cradle.
        View = bay.View("Clock", view, new(0f, Middle, -0.22f))
            .SeenFrom(distance: 2.5f, yaw: -8f, pitch: 4f)
            .SeenFrom(distance: 1.15f, yaw: -7f, pitch: 9f, at: new(0f, CradleHeight + 0.09f - Middle, 0.05f));
        // The box spans heights 0.55 to 2.95, so a tap nearly anywhere from the bracket to the
        // gable opens the view.
        Tap = bay.Opener("Clock Tap", new(0f, 1.75f, -0.2f), new(0.9f, 2.4f, 0.4f), View);
    }

    public Node Bay { get; }
    public VictorianClockView View { get; }
    public OpenView Tap { get; }
    public IdleRotator[] Rings { get; }
    public Node TimeTurner { get; }

    private static Model Trunk()
    {
        const float height = HoodFoot - TrunkFoot;
        // Measured from Middle like the opening it is cut beside: 1.06 - 1.395 = -0.335.
        var niche = Outline.Circle(CradleRadius).At(0f, CradleHeight - Middle);
        var walls = (Outline.Rect(Width, height) - Opening).Extrude(Back - Front, 0.006f).At(0f, Middle, Back);
        // Fills the trunk from Back out to Backboard. The extra 0.01 of outline runs into the
        // walls, so no gap shows round the edge.
        var board = (Opening.Offset(0.01f) - niche).Extrude(Back - Backboard, bevel: 0f).At(0f, Middle, Back);
        var marquetry = Borders.Lines(Opening.Offset(-0.02f), 0.005f) + Scrollwork.Corners(0.42f, 0.92f, 0.09f)
            + Dials.Ticks(36, CradleRadius + 0.038f, 0.016f, 0.004f).At(0f, CradleHeight - Middle);
        // Closes the niche from behind at z -0.052; the cradle's socket stands just in front of
        // it, at -0.1 + 0.046 = -0.054.
        var bed = Outline.Circle(CradleRadius).Face().In(Cloth.BlueVelvet);
        return walls.In(Wood.Rosewood) + board.In(Wood.Ebony) + marquetry.Face(0.001f).At(0f, Middle, Backboard).In(Metal.OldBrass)
            + bed.At(0f, CradleHeight, Back - 0.012f) + Dials.Bezel(CradleRadius, 0.016f).At(0f, CradleHeight, Backboard)
            + Coarse.Column(0.021f, height, Wood.Ebony).At(Width / 2f + 0.035f, TrunkFoot, Front + 0.06f).Mirror();
    }

    private static Model Hood()
    {
        // The depth of 0.33 runs from -0.04 to -0.37. Solids built about their own middle are
        // moved to centre, while extruded ones start from Back.
        const float width = 0.76f, depth = Back - Front + 0.04f, centre = Back - depth / 2f;
        var plan = Outline.Rect(width, depth);
        // Keeps the circle only between y 0.1 and 0.3, a segment with a flat foot, which ends up
        // between heights 2.76 and 2.96.
        var gable = Outline.Circle(0.3f) & Outline.Rect(1f, 0.2f).At(0f, 0.2f);
        var woodwork = Solid.Block(width, HoodTop - HoodFoot, depth).Up(HoodFoot)
            + plan.Offset(-0.02f).Mould(Mouldings.Cornice(0.06f, 0.045f)).Flat().Up(HoodFoot - 0.045f)
            + plan.Mould(Mouldings.Cornice(0.08f, 0.05f)).Flat().Up(HoodTop - 0.01f);
        var gilding = Coarse.Relief(Scrollwork.Corner(0.16f), 0.005f).At(0.365f, 0.335f).Quartered().At(0f, DialHeight + 0.015f, Back - depth)
            + Coarse.Relief(Scrollwork.Crest(0.36f), 0.006f).At(0f, HoodTop + 0.085f, Back - depth)
            + Coarse.Finial(0.17f).At(0.35f, HoodTop + 0.07f, Back - depth + 0.03f).Mirror()
            + Coarse.Finial(0.2f).At(0f, HoodTop + 0.255f, Back - depth + 0.05f);
        return (woodwork.At(0f, 0f, centre) + gable.Extrude(depth, 0.012f).At(0f, HoodTop - 0.04f, Back)).In(Wood.Rosewood)
            + gilding.In(Metal.Brass);
    }

    private static Model Bracket()
    {
        const float depth = Back - Front, centre = Back - depth / 2f;
        // The rises add up to the starting drop, 0.17 + 0.03 + 0.015 + 0.045 = 0.26, so the
        // corbel's top meets TrunkFoot. Change one step and the start must follow.
        var corbel = Profile.From(-0.125f, -0.26f).Cove(0.17f, 0.1f).Out(0.01f).Bead(0.03f).Out(0.02f).Up(0.015f).Out(0.025f).Up(0.045f);
        return Outline.Rect(Width + 0.08f, depth).Mould(corbel).Flat().At(0f, TrunkFoot, centre).In(Wood.Rosewood)
            + Coarse.Finial(0.15f).Turned(z: 180f).At(0.3f, TrunkFoot - 0.06f, Front + 0.02f).Mirror().In(Metal.Brass);
    }

    private static Model Cradle() =>
        (Solid.Torus(CradleRadius - 0.008f, 0.005f).Facing()
            + Profile.From(0.04f, 0.0725f).Up(0.003f).Cove(0.012f, -0.03f).Lathe().MirrorY()).In(Metal.Gold)
        + Keys.Socket(Symbols.Hourglass.Fitted(0.09f, 0.125f), 0.004f, Metal.Gold).At(0f, 0f, 0.046f);

    private static DragRotatorLegacy Door(Node bay)
    {
        const float width = 0.57f;
        var pane = Outline.Arch(0.47f, 0.97f);
        var leaf = (Outline.Rect(width, 1.06f, corner: 0.006f) - pane).Extrude(0.018f).In(Wood.Rosewood) + pane.Face(0.008f).In(Glass.Clear)
            + pane.Offset(0.008f).Border(0.009f).Extrude(0.023f).In(Metal.Brass)
            + Coarse.Relief(Scrollwork.Corner(0.13f), 0.003f).At(0.27f, 0.515f, -0.018f).Mirror().In(Metal.Brass)
            + (Outline.Rect(0.036f, 0.15f, 0.018f).Extrude(0.004f).In(Metal.Brass) + Handles.Knob(0.023f, Ivory.Polished))
                .At(0.262f, -0.04f, -0.02f);
        // The left edge of the leaf. The leaf is 1.06 high, so it spans 0.85 to 1.91 and stays
        // between the trunk's foot and the hood.
        var hinge = new Vector3(-width / 2f, Middle - 0.015f, Front - 0.001f);
        // The pins go on the bay and not on the door, so they stay put while it swings.
        bay.Show(Fasteners.HingePin(0.08f).At(0f, 0.3f, -0.012f).MirrorY().At(hinge));
        // The leaf is moved right by half its width to lay its left edge on the turning axis. The
        // hint's x is the knob's: 0.285 + 0.262 = 0.547.
        return bay.Child("Clock Door", hinge).Show(leaf.At(width / 2f, 0f))
            .Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: 115f).Dragged(Drag.Left, degreesPerPixel: 0.2f).Completing(past: 0.4f)
            .Hinted(at: new(0.547f, -0.04f, -0.04f));
    }

    private static Node Pendulum(Node bay)
    {
        // Derived from the cradle's height, so the bob hangs level with the cradle: 2 - 0.94 =
        // 1.06.
        const float pivot = 2f, length = pivot - CradleHeight, radius = 0.118f;
        var bob = Coarse.Lathe(Profile.From(radius, -0.004f).Up(0.006f).Dome(0.014f)).Facing().In(Metal.Brass)
            + Panels.Medallion(0.07f, Symbols.Sun, Enamel.Midnight, Metal.Gold).Raised(0.013f);
        var rods = Solid.Cylinder(0.005f, length - 0.1f).In(Metal.Steel)
            + Solid.Cylinder(0.004f, 0.45f).At(0.02f, 0f).Mirror().In(Metal.Brass)
            + Solid.Box(0.06f, 0.014f, 0.012f).Row(2, 0f, 0.4f).Up(0.25f).In(Metal.Brass);
        var pendulum = bay.Pinned("Pendulum", new(0f, pivot, -0.18f), new(0f, 0f, VictorianClockView.PendulumLowered),
            Frames.ZUp, scale: 1.25f);
        // Everything is built upward from the bob, then lowered by length, which leaves the top of
        // the rods at the node's origin, where it turns.
        pendulum.Upright().Show((bob + rods.Up(0.1f)).Up(-length)).Shadowless();
        return pendulum.Saved();
    }

    /// <summary>A weight's own z is its height, in a frame that takes it up into the hood at 0.21.</summary>
    private static Node Weight(Node bay, string name, float x, float z, Model body, float chain)
    {
        const float scale = 1.5f;
        // The same z sets both the height in the bay and the weight's own position, 1.5 to 1: z
        // -0.05 stands at 1.76 - 0.075 = 1.685.
        var weight = bay.Pinned(name, new(x, 1.76f + scale * z, -0.265f), new(0f, 0f, z), Frames.ZUp, scale);
        weight.Upright().Show(body,
            Coarse.Of(share => Fasteners.Chain(Spine.Lines((0f, 0f), (0f, chain * share)), 0.034f * share)).Up(0.095f));
        return weight;
    }

    /// <summary>
    /// The foot widens from 0.4 to the full radius, and the steps add up to 0.2, so the body
    /// reaches from -0.1 to 0.1 about its origin.
    /// </summary>
    private static Solid WeightBody(float radius) =>
        Coarse.Lathe(Profile.From(0.4f * radius, -0.1f).Ovolo(0.012f, 0.6f * radius).Bead(0.01f).Up(0.156f).Bead(0.01f).Dome(0.012f));

    private static Node SideWeight(Node bay, float x) =>
        Weight(bay, "Side Weight", x, z: -0.2f, WeightBody(0.032f).In(Metal.Pewter), chain: 0.42f).Saved();

    private static Slider MiddleWeight(Node bay)
    {
        var ring = Solid.Torus(0.032f, 0.007f).Facing().Up(-0.128f);
        var arrow = Symbols.Arrow.Turned(180f).Fitted(0.04f, 0.09f).Emboss(0.002f).Wrapped(0.04f);
        var body = (WeightBody(0.04f) + ring).In(Metal.Gold) + arrow.In(Enamel.Crimson);
        // Sliding 0.18 lowers it by 0.27, to 1.415. The chain's end, 0.575 above the weight, is
        // then at 1.99, still hidden above the hood's foot at 1.95.
        return Weight(bay, "Middle Weight", x: 0f, z: -0.05f, body, chain: 0.48f)
            .Sliding(new Slider(), new(0f, 0f, -0.18f), sounds: PartSounds.Lever()).Completing(past: 0.8f)
            .Gripped(new Vector3(0.11f, 0.06f, 0.2f), at: new(0f, 0f, -0.02f));
    }

    private static Node Glitter(Node bay)
    {
        var glitter = bay.Child("Glitter", new(0f, CradleHeight, -0.16f));
        glitter.Add(new ParticleEffect
        {
            Rate = 60f,
            Duration = 3f,
            Lifetime = 1.4f,
            StartSize = 0.008f,
            Speed = 0.06f,
            Spread = 180f,
            Wander = 0.02f,
            Volume = new(0.14f, 0.16f, 0.04f),
            Color = Lighting.Candle * 3f,
        });
        // Starts hidden and is kept out of the save; the view holds the node as its particles.
        return glitter.Hidden().Unsaved();
    }
}

/*
 * Builds the panel whose two slotted rings keep four knobs in round a container that holds the
 * rail key. Build is the way in: it sets a plate at the back of a recess, hangs the rings, knobs,
 * crank, folded handle and container on it, and hands them to one RingMechanismView, which moves
 * them. Rings, knobs and container share Centre, and their radii are fitted to one another across
 * Build, Ring and Knob, so a change to one must be checked against the others. The order within
 * the view's arrays matters too: the outer ring comes first, and the knobs go in pairs by stage.
 */
using Cavorin.Art;

namespace Cavorin.Level01Scenery;

/// <summary>The face behind the walls: a sun ring and a moon ring, whose gaps let four knobs out, round the container.</summary>
internal static class Rings
{
    public const float OpeningWidth = 0.188f;
    public const float OpeningHeight = 0.228f;

    private const float Depth = 0.03f;
    /// <summary>
    /// A knob is a disc of radius 0.0052, so 0.0104 across, and passes this gap with 0.0021 to
    /// spare.
    /// </summary>
    private const float Gap = 0.0125f;
    /// <summary>
    /// The distance from Centre at which a knob ends its run, whichever stage it belongs to; the
    /// tracks on the plate are cut to suit it.
    /// </summary>
    private const float KnobsOut = 0.079f;
    private const float ContainerRadius = 0.02f;
    private const float ContainerTravel = 0.085f;
    private static readonly Vector3 Centre = new(0f, 0.024f, 0f);
    private static readonly Vector3 Socket = new(0.058f, -0.078f, 0f);
    private static readonly Vector3 Niche = new(-0.048f, -0.088f, 0f);

    public static RingMechanismView Build(Node face, Crown crown)
    {
        var opening = Outline.Rect(OpeningWidth, OpeningHeight);
        // The recess starts at 0.009 and is 0.021 deep, so it ends at Depth, 0.03, just where the
        // plate stands.
        face.Show(Column.Panel(opening, scrolls: false), Column.Recess(opening, Depth - 0.009f).At(0f, 0f, 0.009f));
        var plate = face.Child("Plate", new(0f, 0f, Depth)).Show(Plate(opening));
        // The container starts a whole ContainerTravel short of ContainerOut, and the rail key,
        // built under it, rides along.
        var container = plate.Pinned("Container", Centre, local: new(0f, 0f, RingMechanismView.ContainerOut - ContainerTravel), Frames.ZOut);

        var view = new RingMechanismView
        {
            handleItem = FoldedHandle(plate),
            handleTarget = plate.Target("Crank Socket", Socket, new(0.08f, 0.08f, 0.04f), Level01Items.Handle),
            handleBase = plate.Child("Crank Base", Socket).Show(CrankSocket()),
            handleRotator = Crank(plate),
            ringRotators =
            [
                Ring(plate, 0.069f, 0.051f, Symbols.Sun, Metal.Brass, Enamel.Crimson, notch: 0),
                Ring(plate, 0.05f, 0.032f, Symbols.Moon, Metal.Silver, Enamel.Teal, notch: 1),
            ],
            knobs = [Knob(plate, stage: 0, 0f), Knob(plate, stage: 0, 180f), Knob(plate, stage: 1, 90f), Knob(plate, stage: 1, 270f)],
            container = container,
            railItem = RailKey(container.Upright()),
            ring = crown.Node,
            columns = crown.Columns,
        };
        // The first pair of knobs starts at radius 0.041, inside this ring's band of 0.032 to 0.05
        // and standing in its gaps, so it cannot turn before they have left. The outer ring starts
        // free.
        view.ringRotators[1].isBlocked = true;

        var whole = new Vector3(Column.FaceWidth, Column.FaceHeight, 0.04f);
        // The view stands at z 0.015, and the hot-spots' -0.015 takes that back, so that both
        // boxes centre on the face.
        return face.View("Rings", view, at: new(0f, 0f, 0.015f))
            .SeenFrom(distance: 0.54f, yaw: -5f, pitch: 6f)
            .SeenFrom(distance: 0.4f, yaw: 30f, pitch: 36f, at: Centre.WithZ(-0.045f))
            .HotSpot(whole, at: new(0f, 0f, -0.015f))
            .HotSpot(whole.WithZ(0.14f), at: new(0f, 0f, -0.015f))
            .Barred();
    }

    private static Model Plate(Outline opening)
    {
        // Each strip is 0.166 long, so a track ends 0.083 from Centre, 0.004 beyond the middle of
        // a knob that is fully out.
        var tracks = Outline.Rect(2f * KnobsOut + 0.008f, 0.007f, corner: 0.0035f).Around(4).At(Centre.XY());
        var stars = SkyPictures.Star(0.011f).At(0.074f, 0.094f).Mirror() + SkyPictures.Star(0.006f).At(0.05f, 0.101f).Mirror();
        // The ground is 0.003 larger than the opening all round, so that no slit shows at its
        // edge. The black disc reaches 0.002 beyond the outer ring.
        var ground = opening.Offset(0.003f).Face().In(Enamel.Midnight) + Outline.Circle(0.071f).At(Centre.XY()).Face(0.0004f).In(Enamel.Black);
        return ground + tracks.Face(0.0008f).In(Paint.Void) + (tracks.Offset(0.0016f) - tracks + stars).Emboss(0.0012f).In(Metal.Gold)
            + (Way(Symbols.Sun, 105f, 15f).In(Metal.Brass) + Way(Symbols.Moon, 165f, 255f).In(Metal.Silver)).At(Socket);
    }

    /// <summary>An arrow round the crank's socket, which says which ring that way of turning drives.</summary>
    private static Solid Way(Outline emblem, float from, float to)
    {
        // The sign of to - from gives the way round. The sun's arrow runs from 105 down to 15 and
        // so starts at 83; the moon's runs from 165 up to 255 and starts at 187.
        const float radius = 0.029f;
        // The shaft sets out a little way round from the emblem, so that the two stay apart.
        var arrow = Symbols.ArcArrow(radius, from + 22f * MathF.Sign(to - from), to, width: 0.002f, head: 0.0052f);
        return (arrow + emblem.Scaled(0.015f).At(Polar.At(radius, from))).Emboss(0.0012f);
    }

    private static RingRotator Ring(Node plate, float outer, float inner, Outline emblem, Material metal, Material enamel, int notch)
    {
        // At an even notch the gaps lie above and below, in the way of the second pair of knobs.
        var halves = Outline.Regular(96, outer) - Outline.Regular(96, inner) - Outline.Rect(Gap, 3f * outer);
        // This field is sunk by 0.0012 in a ring 0.008 thick, so its floor lies at 0.0068, where
        // the emblems stand. The enamel is not lifted with the metal by the last 0.0015, so its
        // own height is the sum, 0.0083.
        var field = halves.Offset(-0.0026f);
        // Five emblems spread evenly about the middle of one half, at least 36 degrees from the
        // gaps at 0 and 180; the half-turn copy fills the other half.
        var emblems = Outline.Union(new[] { 36f, 63f, 90f, 117f, 144f }.Select(angle => emblem.Scaled(0.0105f).At(0f, (outer + inner) / 2f).Turned(angle)));
        var model = (halves.Carve(0.008f, field, cut: 0.0012f, bevel: 0.001f) + emblems.Around(2).Emboss(0.0012f).Raised(0.0068f)).In(metal).Raised(0.0015f)
            + field.Face().Raised(0.0083f).In(enamel);

        var node = plate.Pinned($"{metal.Name} Ring", Centre, axes: Frames.ZOut);
        node.Upright().Show(model);
        // The angle and snapPosition both come from notch and must agree, at 90 degrees a notch,
        // or the gaps would not lie where the rotator counts them.
        node.LocalEuler = new(0f, 0f, 90f * notch);
        return node.Saved().Add(new RingRotator { snapPosition = notch });
    }

    private static Node Knob(Node plate, int stage, float direction)
    {
        // The first pair starts in the middle of the inner ring's band, the second midway between
        // the container's edge at 0.02 and that ring's inner edge at 0.032.
        var start = stage == 0 ? 0.041f : 0.026f;
        var outward = new Vector3(Polar.At(1f, direction), 0f);
        var travel = RingMechanismView.KnobTravel[stage];

        // The view moves a knob along the world's z axis as the knob sees it, but within its frame: so the knob keeps the world's axes.
        var axes = Euler.Of(Rotations.Looking(outward * -MathF.Sign(travel), Axis.Forward));
        // The frame's scale turns the view's travel into the distance wanted here: 0.038 for the
        // first pair and 0.053 for the second. A KnobTravel of zero would leave neither a scale
        // nor a direction.
        var knob = plate.Pinned("Knob", Centre + outward * start, axes: axes, scale: (KnobsOut - start) / MathF.Abs(travel));
        knob.Rotation = Quaternion.Identity;
        knob.Upright().Show(Solid.Disc(0.0052f, 0.011f).In(Metal.Steel), Fasteners.Jewel(0.0046f, stage == 0 ? Glass.Ruby : Glass.Emerald).Raised(0.011f));
        return knob.Saved();
    }

    private static Pickable FoldedHandle(Node plate)
    {
        var bed = Outline.Rect(0.076f, 0.028f, corner: 0.014f);
        plate.Show(Keys.Socket(bed, rim: 0.003f, bed: Column.Lining).At(Niche).Raised(0.0005f));
        var node = plate.Child("Folded Handle", Niche.WithZ(-0.0115f));
        Handle.Build(node.Child("Model", new(-0.034f, 0f, 0f), new(0f, 0f, -90f)), unfolded: false);
        return node.Pickup(Level01Items.FoldedHandle).Gripped(new Vector3(0.085f, 0.04f, 0.03f));
    }

    /// <summary>A brass bezel round a dark well, and in it the square hole that the handle's drive fits.</summary>
    private static Model CrankSocket() =>
        Dials.Bezel(0.0125f, 0.0035f) + Outline.Circle(0.0128f).Face(0.0004f).In(Enamel.Black)
        + Keys.Socket(Outline.Rect(0.009f, 0.009f, corner: 0.001f), rim: 0.003f, Metal.Silver, Paint.Void).Raised(0.0004f);

    private static RotatorPhysics Crank(Node plate)
    {
        // The crank begins hidden and switched off, already at its seated depth, for the handle is
        // still folded in its niche.
        var crank = plate.Pinned("Crank", Socket.WithZ(0.004f), local: new(0f, 0f, RingMechanismView.HandleSeated), Frames.ZOut).Hidden();
        Handle.Build(crank.Upright().Child("Model", euler: new(-90f, 0f, 0f)), unfolded: true);
        return crank.Dial(new RotatorPhysics(), Axis.Forward, sounds: PartSounds.Crank()).Gripped(new Vector3(0.09f, 0.09f, 0.02f), at: new(0f, 0f, 0.045f)).Off();
    }

    private static Pickable RailKey(Node container)
    {
        var cap = Solid.Disc(ContainerRadius, 0.012f).In(Metal.Brass) + Fasteners.Jewel(0.012f, Glass.Sapphire).Raised(0.012f);
        var bars = Solid.Rod(new(0f, -0.016f, 0f), new(0f, -0.016f, 0.1f), 0.0022f).Turned(z: 40f).Mirror().In(Metal.Steel);
        // The cradle spans only 70 degrees, centred on the bottom, so the key lies in it open from
        // above.
        var cradle = (Outline.Sector(ContainerRadius - 0.001f, 235f, 305f, 0.0165f).Extrude(0.07f).At(0f, 0f, 0.07f)).In(Cloth.RedVelvet);
        container.Show(cap, bars, cradle, Solid.Disc(ContainerRadius - 0.001f, 0.03f).At(0f, 0f, 0.096f).In(Metal.Brass));

        var key = container.Child("Rail Key", new(0f, 0.002f, 0.031f));
        key.Child("Model", euler: new(90f, 0f, 0f)).Show(Level01Items.RailKeyModel);
        return key.Pickup(Level01Items.RailKey).Gripped(new Vector3(0.045f, 0.045f, 0.07f)).Off();
    }
}

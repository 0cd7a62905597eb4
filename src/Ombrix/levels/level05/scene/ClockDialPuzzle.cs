/*
 * Builds the dial puzzle on the clock face: a fixed ring of hours, with a turning zodiac ring
 * outside it, a turning planet disc inside and two hands in front. Ring and Hand both finish in
 * Turning, which makes their nodes notched rotators, and Build gathers these into the
 * ClockDialPuzzle view. The planet disc is also linked to a thumb wheel at the side, which offers
 * a drag area and rolls by the disc's angle.
 */
using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The astronomical dial, from the rim inwards: the zodiac, twenty-four hours, the planets; and a sun and a moon for hands.</summary>
internal static class Dial
{
    public const int Hours = 24;

    /// <summary>
    /// The borders of the three bands. The fixed ring runs from 0.064 to 0.0875, the zodiac starts
    /// at 0.088 and the planets end at 0.0635, so each moving part has 0.5 mm of clearance.
    /// </summary>
    private const float ZodiacInner = 0.088f, HoursInner = 0.064f;
    private const float SignReach = 0.101f, PlanetReach = 0.046f;

    public static ClockDialPuzzle Build(ClockFace face, EyepieceView eyepiece)
    {
        var front = face.Front;
        // Hour 0 is lettered 24 and comes first in the ring.
        var numerals = Dials.Labels(Enumerable.Range(0, Hours).Select(hour => $"{(hour == 0 ? Hours : hour)}"), 0.0765f, 0.0098f, upright: true)
            + Dials.Ticks(Hours, HoursInner + 0.004f, 0.004f, 0.001f);
        // Two fixed ivory markers, one over the band of signs and one over the planets, against
        // which the turning rings are read.
        var sights = Signs.Sight.Scaled(0.027f).At(0f, SignReach - 0.001f)
            + Signs.Sight.Scaled(0.035f).At(0f, PlanetReach - 0.001f);
        front.Show(
            Outline.Ring(ZodiacInner - 0.0005f, HoursInner).Extrude(0.004f)
                .Inlaid(Paint.Cream, numerals, Paint.Ink, 2f * ZodiacInner, 2f * ZodiacInner),
            (Outline.Ring(ZodiacInner + 0.0005f, ZodiacInner - 0.001f) + Outline.Ring(HoursInner + 0.0008f, HoursInner - 0.0006f))
                .Emboss(0.001f).Raised(0.004f).In(Metal.Brass),
            (sights & Outline.Circle(ClockFace.Radius + 0.001f)).Extrude(0.0012f).Raised(0.0042f).In(Ivory.Polished));

        // Twelve signs are 30 degrees apart, so turning the ticks by 15 puts them between the
        // signs rather than through them.
        var signs = Dials.Ring([.. Signs.Zodiac.Select(sign => sign.Scaled(0.0155f))], SignReach - 0.001f)
            + Dials.Ticks(12, ClockFace.Radius, 0.028f, 0.0008f).Turned(15f);
        var worlds = Dials.Ring([.. Signs.Planets.Select(planet => planet.Scaled(0.026f))], PlanetReach - 0.001f)
            + Outline.Ring(0.025f, 0.0243f);
        // Made before the view, because both planetsRot and the thumb wheel need this same
        // rotator.
        var planets = Ring(front, "Planets", Outline.Circle(HoursInner - 0.0005f), Enamel.Midnight, worlds,
            Paint.Of(new(0.22f, 0.42f, 0.7f)), notches: 8);
        var view = new ClockDialPuzzle
        {
            eyepieceView = eyepiece,
            zodiacRot = Ring(front, "Zodiac", Outline.Ring(ClockFace.Radius - 0.001f, ZodiacInner), Enamel.Crimson, signs,
                Paint.Of(new(0.9f, 0.66f, 0.28f)), notches: 12),
            planetsRot = planets,
            planetsDrag = ThumbWheel(face.Middle, planets),
            dragSensitivity = 0.35f,
            arrowSmallRot = Hand(front, "Moon Hand", length: 0.068f, Symbols.Moon, emblemAt: 0.024f, Ivory.Polished, lift: 0.006f)
                .StartingAt(20),
            arrowBigRot = Hand(front, "Sun Hand", length: 0.071f, Symbols.Sun, emblemAt: 0.049f, Metal.Gold, lift: 0.009f).StartingAt(4),
        };
        return face.Middle.View("Dial", view).SeenFrom(distance: 0.52f, pitch: 2f).HotSpot(ClockFace.HotSpotSize);
    }

    /// <summary>The puzzle counts a part's notches in whichever direction it was turned, so they are the same both ways.</summary>
    private static RotatorLegacy Turning(Node node, int notches, PartSounds sounds)
    {
        var part = node.Dial(new RotatorLegacy(), Axis.Back, notches, sounds);
        part.negativeSnapAngles = [];
        return part;
    }

    private static RotatorLegacy Ring(Node front, string name, Outline shape, Material ground, Outline marks, Material paint, int notches)
    {
        // The marks are clipped to the ring, so long ticks can't stick out over its edge, and lie
        // 0.0002 above the ground so as not to share its plane.
        var ring = front.Child(name).Show(shape.Extrude(0.003f).In(ground), (marks & shape).Face(0.0032f).In(paint));
        // The collider follows the shape itself, so the hole in the zodiac ring leaves the parts
        // inside it free to be grabbed.
        ring.Add(new MeshCollider { Meshes = [shape.Face(0.003f).ToMesh()] });
        return Turning(ring, notches, PartSounds.Ring()).Hinted(at: new(0f, -0.87f * shape.Extent.Max.X, 0f));
    }

    /// <summary>
    /// The lift sets the hand's distance in front of the dial. The sun's 0.009 against the moon's
    /// 0.006 lets the two cross without touching.
    /// </summary>
    private static RotatorLegacy Hand(Node front, string name, float length, Outline emblem, float emblemAt, Material material, float lift)
    {
        // Half a blade, mirrored. The tip lies at x -0.0001, just across the axis, so that the
        // halves overlap there instead of meeting at a point.
        var blade = Outline.Polygon((-0.001f, -0.014f), (0.003f, -0.014f), (0.002f, length - 0.009f), (0.0045f, length - 0.009f),
            (-0.0001f, length)).Mirror()
            + Outline.Circle(0.007f);
        var badge = (Solid.Disc(0.013f, 0.0014f).In(material) + Solid.Disc(0.0116f, 0.0016f).In(Enamel.Crimson)
            + emblem.Fitted(0.02f, 0.02f).Emboss(0.001f).Raised(0.0016f).In(material)).Up(emblemAt);
        var hand = front.Child(name, new(0f, 0f, -lift)).Show(blade.Extrude(0.0012f).In(material),
            blade.Offset(0.0007f).Face().In(Paint.Ink), badge, Fasteners.Rivet(0.004f).Raised(0.001f));

        // Each is held by its badge, and those pass each other, so neither hand can hide the other.
        return Turning(hand, Hours, PartSounds.Dial()).Gripped(new Vector3(0.028f, 0.028f, 0.004f), at: new(0f, emblemAt, 0f))
            .Hinted(at: new(0f, emblemAt, 0f));
    }

    private static DragArea ThumbWheel(Node middle, RotatorLegacy planets)
    {
        var mount = middle.Child("Thumb Wheel", new(-0.151f, 0f, 0f)).Show(
            Keys.Socket(Outline.Rect(0.018f, 0.062f, 0.003f), rim: 0.004f, bed: Paint.Void),
            Signs.Planets[3].Scaled(0.022f).Emboss(0.0015f).Up(0.05f).In(Metal.Gold));
        // The lathed wheel is laid on its side so that its axle runs along x, the axis it is
        // geared about. The angle is read from the planets through the lambda, so the wheel
        // follows the disc however that comes to turn.
        mount.Child("Knurl", new(0f, 0f, 0.022f)).Show(Profile.From(0.036f, -0.007f).Up(0.014f).Knurled(44).Turned(z: 90f), Metal.Silver)
            .Geared(Axis.Right, () => planets.currentAngle);
        // The grip sits on the fixed mount, not on the turning knurl, so the area to drag stays
        // put.
        return mount.Add(new DragArea { tapReact = false }).Gripped(new Vector3(0.04f, 0.09f, 0.03f));
    }
}

/*
 * Builds the shield in layers on the knight's wrist: a bed at the back, four bolts over it, and a
 * domed face with a round hole through which they are seen. The returned KnightShieldView holds
 * the hinged face, the bolts with the places they are drawn back to, the target for the bear's
 * head, the head itself and the animator passed in. Build only wires these together; the movement
 * of the bolts is not driven from here.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>A round shield whose face turns, and draws four bolts back from a bed in the shape of a bear's head.</summary>
internal static class KnightShield
{
    private const float Radius = 0.27f, Eye = 0.112f, HeadSize = 1.7f;
    /// <summary>
    /// More negative is nearer the viewer, so the bolts lie between the bed and the face and must
    /// stay clear of both.
    /// </summary>
    private const float Bed = -0.012f, BoltPlane = -0.026f, FacePlane = -0.044f;
    private const int Bolts = 4;

    public static KnightShieldView Build(Node wrist, Animator lowering)
    {
        // The boss's own round seat, in its own crimson, with the bear pressed into it: it reads as the place for that medallion.
        var boss = Outline.Circle(AnimalHead.Radius * HeadSize);
        var print = AnimalHead.Silhouette.Scaled(HeadSize);
        var bed = Outline.Circle(Eye + 0.02f).Face().In(Cloth.RedVelvet)
            + Keys.Socket(boss, 0.007f, Metal.Gold, Enamel.Crimson).Raised(0.001f)
            + print.Face(0.0018f).In(Paint.Of(new(0.05f, 0.004f, 0.006f)))
            + (print.Border(0.0022f) + AnimalHead.Features.Scaled(HeadSize)).Emboss(0.0012f).Raised(0.0018f).In(Metal.Gold);
        var shield = wrist.Child("Shield", new(0f, 0f, -0.05f)).Show(Solid.Disc(Radius - 0.006f, -Bed).In(Metal.Iron), bed.At(0f, 0f, Bed));
        // The head is enlarged on the next line, so its Back has to be multiplied by the same
        // HeadSize here, or the head would not sit right against the bed.
        var head = shield.Pinned("Bear", new(0f, 0f, Bed - 0.002f - HeadSize * AnimalHead.Back), axes: ChapterRoom.ZDown).Saved();
        AnimalHead.Build(head.Upright().Resized(HeadSize));

        // The checkpoint waits until the shield is down and the chest can be reached.
        var socket = shield.Target("Boss", new(0f, 0f, -0.06f), new(0.34f, 0.34f, 0.08f), nameof(AnimalHead));
        (socket.checkpoint, socket.delay) = (true, 5.6f);

        // The bearings are 0, 90, 180 and 270. Bolts and drawn positions are both made from this
        // list, so the same index means the same bolt in either array. Each one moves straight out
        // along its bearing, from 0.006 to 0.095.
        var bearings = Enumerable.Range(0, Bolts).Select(i => 360f * i / Bolts).ToList();
        return new KnightShieldView
        {
            shieldRot = shield.Child("Shield Face").Show(Face())
                .Hinge(new RotatorLegacy(), Axis.Forward, opensTo: -120f, PartSounds.Ring()).Completing(past: 0.8f)
                .Hinted(at: new(0.15f, 0.15f, -0.07f)),
            shieldBlockers = [.. bearings.Select(bearing =>
                shield.Child("Bolt", new(Polar.Clock(0.006f, bearing), BoltPlane)).Show(Bolt().Turned(z: -bearing)))],
            unlockedPositions = [.. bearings.Select(bearing => shield.Child("Bolt Drawn", new(Polar.Clock(0.095f, bearing), BoltPlane)))],
            bearTarget = socket,
            bearToken = head,
            knightAnim = lowering,
        };
    }

    /// <summary>
    /// The point is at the origin and the shaft runs outwards. Its flanks open about 31 degrees to
    /// either side, less than the 45 that each of four bolts has, so the points meet in the middle
    /// without crossing.
    /// </summary>
    private static Model Bolt() =>
        Outline.Polygon((0f, 0f), (0.024f, 0.04f), (0.011f, 0.058f), (0.011f, 0.15f), (-0.011f, 0.15f), (-0.011f, 0.058f), (-0.024f, 0.04f))
            .Extrude(0.009f, 0.005f).In(Metal.Silver);

    private static Model Face()
    {
        // The profile climbs from the rim to the eye, drops down the wall of the hole to the face
        // plane, and returns underneath. It is lathed upright, so its heights become negative Z
        // once it is faced to the viewer.
        var dome = Profile.From(Radius, 0.002f).Up(0.024f).Through((0.2f, 0.052f), (Eye, 0.062f)).To(Eye, -FacePlane)
            .To(Radius - 0.02f, 0.038f).LatheRing().Facing();
        var paint = Painting.Of("Knight's shield", 2f * Radius, 2f * Radius, Blazon) with { Roughness = 0.35f, Coat = 0.6f };
        var rims = (Coarse.Torus(Radius - 0.004f, 0.013f).Up(0.02f) + Coarse.Torus(Eye + 0.002f, 0.009f).Up(0.06f)).Facing();
        var grips = Coarse.Of(share => Handles.Knob(0.019f * share, Metal.Gold)).At(Polar.Clock(0.21f, 45f), -0.047f).AroundZ(4);
        return dome.Mapped(2f * Radius, 2f * Radius).In(paint) + rims.In(Metal.Gold) + grips;
    }

    /// <summary>
    /// The middle of this painting is cut away by the hole, so the wreath, arrows and ring all lie
    /// between Eye and Radius. The two blue quarters go over the red ground, and the gold comes
    /// last.
    /// </summary>
    private static void Blazon(Brush brush)
    {
        var shaft = Spine.Arc(0.205f, 76f, 118f).Stroke(0.016f, 0.005f);
        var arrow = shaft + Outline.Polygon((0f, 0.228f), (0.05f, 0.2f), (0f, 0.182f)).Turned(-12f);
        brush.Fill(Outline.Circle(1f), new(0.16f, 0.008f, 0.012f))
            .Fill(Outline.Sector(1f, 45f, 135f).Around(2), new(0.006f, 0.014f, 0.06f))
            .Fill(arrow.Around(4) + Scrollwork.Wreath(0.148f, 0.036f, lengths: 6) + Outline.Ring(0.246f, 0.243f), new(0.85f, 0.56f, 0.18f));
    }
}

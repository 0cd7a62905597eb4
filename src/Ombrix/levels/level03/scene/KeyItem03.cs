/*
 * Models the safe's key in two ways from the same shank and segments. Whole merges them into one
 * fixed model for the door, while Puzzle makes every segment a node that the player can dial round
 * in four notches. Both take their starting notches from Notches, so a set key looks alike in the
 * hand and in the lock.
 */
using Cavorin.Art;

namespace Cavorin.Level03Scenery;

/// <summary>The safe's key, standing on its tip: four barrels, each with one tooth of the bit.</summary>
internal static class SafeKey
{
    /// <summary>
    /// The shank's neck also rises by this length, so it covers the segments exactly.
    /// </summary>
    public const float BitLength = 4f * SegmentHeight + 0.004f;

    private const float SegmentHeight = 0.0125f, Radius = 0.0068f;

    private static readonly int[] FoundAt = [2, 3, 2, 0];
    private static readonly float[] ToothLengths = [0.017f, 0.013f, 0.019f, 0.015f];

    private static Model Shank
    {
        get
        {
            var neck = Profile.From(0.004f).Up(BitLength).Out(0.003f).Bead(0.003f).Cove(0.006f, -0.0035f).Up(0.005f).Bead(0.003f);
            var bow = (Outline.Circle(0.0095f).At(0f, 0.009f).Around(4) - Outline.Circle(0.0052f).At(0f, 0.011f).Around(4)).Plate(0.0045f);
            return (neck.Lathe() + Solid.Sphere(0.0042f) + bow.Up(0.088f)).In(Metal.Brass)
                + Solid.Sphere(0.004f).Up(0.088f).In(Enamel.Crimson);
        }
    }

    public static Model Whole(bool isSet) =>
        Shank + Model.Merge(Notches(isSet).Select((notch, i) => Segment(i).Turned(y: 90f * notch).Up(HeightOf(i))));

    public static KeyItem03 Puzzle(Node node, bool isSet)
    {
        node.Show(Shank);
        return new()
        {
            elements =
            [
                .. Notches(isSet).Select((notch, i) => node.Child($"Segment {i + 1}", Axis.Up * HeightOf(i)).Show(Segment(i))
                    .Dial(new DragRotator { maxAngleInertia = 0f, smoothing = 0.06f, inertiaSmoothing = 0.1f }, Axis.Up, notches: 4)
                    .StartingAt(notch)
                    .Dragged(Drag.Left, degreesPerPixel: 0.7f).Gripped(new Vector3(0.026f, SegmentHeight, 0.026f))),
            ],
        };
    }

    /// <summary>
    /// The set key hands out KeyItem03's own array, not a copy, so callers must just read it.
    /// </summary>
    private static int[] Notches(bool isSet) => isSet ? KeyItem03.correctCombos1[0] : FoundAt;

    /// <summary>
    /// Segment 0 is the uppermost, centred at 0.004 + 3.5 * 0.0125 = 0.04775, and segment 3 the
    /// lowest, at 0.01025.
    /// </summary>
    private static float HeightOf(int segment) => 0.004f + (3.5f - segment) * SegmentHeight;

    /// <summary>Its tooth points along +x when it stands at its notch of the first combination.</summary>
    private static Model Segment(int index)
    {
        const float half = SegmentHeight / 2f - 0.0002f;
        var barrel = Profile.From(Radius, -half).Up(2f * half).Knurled(20).In(Metal.Steel)
            + Solid.Torus(Radius, 0.0008f).Up(half - 0.0008f).MirrorY().In(Metal.Brass);
        var tooth = Outline.Rect(ToothLengths[index], 2f * half, 0.0006f).At(ToothLengths[index] / 2f, 0f).Plate(0.0035f).In(Metal.Gold)
            + Solid.Box(0.002f, 2f * half, 0.004f, bevel: 0f).At(0.0098f, 0f).In(Enamel.Crimson);
        // The tooth is turned back by its right notch, and the dial's turn cancels that. Were the
        // right notch 1, the tooth would be built at -90 degrees and reach 0 when the segment
        // stands at 1.
        return barrel + tooth.Turned(y: -90f * KeyItem03.correctCombos1[0][index]);
    }
}

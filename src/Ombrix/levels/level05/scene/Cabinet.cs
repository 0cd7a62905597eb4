/*
 * Builds the static shell of the clock's base and offers its four sides as nodes for the
 * mechanisms to be mounted on. The constructor models one corner, mirrors it to the other three
 * and then derives the sides, so a constructed cabinet is ready for use. Panel and Recess dress a
 * side: the same outline should go to both, so that the hollow meets the hole.
 */
using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The clock's ground floor: four green faces between twisted pillars, each with a mechanism.</summary>
internal sealed class Cabinet
{
    public const float FaceHeight = 0.26f;
    /// <summary>
    /// Each is 0.04 less than the full width or depth, which leaves 0.02 at either end for the
    /// corner posts. They don't follow HalfWidth and HalfDepth by themselves.
    /// </summary>
    public const float WideFace = 0.38f, NarrowFace = 0.26f;
    /// <summary>
    /// Comes to 0.325, the height at which the chalet stands.
    /// </summary>
    public const float Top = PlinthHeight + FaceHeight + CorniceHeight;

    private const float PlinthHeight = 0.04f, CorniceHeight = 0.025f;
    private const float HalfWidth = 0.21f, HalfDepth = 0.15f;
    private const float FaceMiddle = PlinthHeight + FaceHeight / 2f;

    public Cabinet(Node study)
    {
        var plan = Outline.Rect(2f * HalfWidth + 0.03f, 2f * HalfDepth + 0.03f);
        var corner = Solid.Block(0.022f, FaceHeight, 0.022f).At(HalfWidth - 0.01f, 0f, HalfDepth - 0.01f).In(Carving.Stained)
            + Columns.Twisted(0.0085f, FaceHeight, Carving.Lime, Metal.Brass, pitch: 13.5f).At(HalfWidth + 0.002f, 0f, HalfDepth + 0.002f);
        var mouldings = plan.Mould(Mouldings.Plinth(PlinthHeight, 0.02f)).Flat()
            + plan.Mould(Mouldings.Cornice(CorniceHeight, 0.016f)).Flat().Up(PlinthHeight + FaceHeight);
        var dentils = Mouldings.Dentils(2f * HalfWidth + 0.02f, 0.007f).Raised(HalfDepth + 0.017f).MirrorZ()
            + Mouldings.Dentils(2f * HalfDepth + 0.02f, 0.007f).Raised(HalfWidth + 0.017f).Turned(y: 90f).Mirror();
        var body = study.Child("Cabinet").Show(
            corner.Mirror().MirrorZ().Up(PlinthHeight),
            mouldings.In(Carving.Stained),
            dentils.Up(PlinthHeight + FaceHeight + 0.007f).In(Carving.Lime));

        // Front and back stand off by the half depth, left and right by the half width, all
        // centred at 0.17.
        Front = body.Side("Front", yaw: 0f, HalfDepth, FaceMiddle);
        Left = body.Side("Left", yaw: 90f, HalfWidth, FaceMiddle);
        Back = body.Side("Back", yaw: 180f, HalfDepth, FaceMiddle);
        Right = body.Side("Right", yaw: -90f, HalfWidth, FaceMiddle);
    }

    public Node Front { get; }
    public Node Left { get; }
    public Node Back { get; }
    public Node Right { get; }

    public static Model Panel(float width, Outline opening) =>
        Panels.Framed(width, FaceHeight, Carving.Lime, Carving.Forest, opening: opening, scrolls: false);

    /// <summary>The walls and the back of the space behind an opening.</summary>
    public static Model Recess(Outline opening, float depth, Material back) =>
        ((opening.Offset(0.004f) - opening).Extrude(depth, bevel: 0f).Shaded(0.2f).In(Carving.Stained) + opening.Face().In(back))
            .At(0f, 0f, depth);
}

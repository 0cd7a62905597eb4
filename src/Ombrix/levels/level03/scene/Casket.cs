/*
 * Models a small casket from a body, a lid and a gear wheel, each drawn about the point on which
 * it moves. Closed joins the three into one still model, while Puzzle puts them on separate nodes
 * and returns the container that works them. Both place the parts by the same Arbor and Hinge, so
 * the still casket and the working one match.
 */
using Cavorin.Art;

namespace Cavorin.Level03Scenery;

/// <summary>The little casket with a gear for a lock, standing on the origin; a pin handle stands inside it.</summary>
internal static class Casket
{
    private const float Width = 0.06f, Height = 0.046f, Depth = 0.036f;

    private static readonly Gear Lock = new(Teeth: 18, Module: 0.0016f);
    private static readonly Vector3 Arbor = new(0f, 0.021f, -Depth / 2f - 0.001f);
    /// <summary>
    /// The top edge at the back. Lid ends with a shift of half the depth forwards, so that its own
    /// origin lies on this line and it swings without leaving the body.
    /// </summary>
    private static readonly Vector3 Hinge = new(0f, Height, Depth / 2f);

    public static Model Closed => Body + Lid.At(Hinge) + Wheel.At(Arbor);

    private static Model Body =>
        Solid.Tray(Width, Height, Depth, wall: 0.002f).In(Enamel.Crimson)
        + Solid.Block(Width - 0.004f, Height - 0.008f, Depth - 0.004f).In(Leather.Black)
        + (Outline.Rect(Width, Depth, 0.002f).Mould(Mouldings.Plinth(0.005f, 0.003f)).Flat()
            + Solid.Cylinder(0.0022f, Height).At(Width / 2f, 0f, Depth / 2f).Mirror().MirrorZ()
            + Band.Up(Height - 0.003f)).In(Metal.Brass)
        + Steelwork.Gilding(Steelwork.CurvedArrow(0.021f, 50f, 0.001f).Turned(90f).Around(2)).At(0f, Arbor.Y, -Depth / 2f)
        + Steelwork.Gilding(Scrollwork.Rosette(0.012f)).At(0f, Arbor.Y + 0.002f, -Width / 2f).Turned(y: 90f).Mirror()
        + Steelwork.Gilding(Scrollwork.Crest(0.046f)).At(0f, 0.015f, -Depth / 2f).Turned(y: 180f);

    /// <summary>
    /// Shared by body and lid so that their rims meet; it stands out by 0.001 on each side.
    /// </summary>
    private static Solid Band => Outline.Rect(Width + 0.002f, Depth + 0.002f, 0.002f).Border(0.003f).Extrude(0.003f).Flat();

    private static Model Lid =>
        (Outline.Rect(Width, Depth, 0.002f).Mould(Profile.From(0f).Up(0.01f).Ovolo(0.012f, -0.011f)).Flat().In(Enamel.Crimson)
            + (Band + Scrollwork.Running(0.036f, 0.012f).Emboss(0.001f).Flat().Up(0.022f)).In(Metal.Brass)
            + Solid.Block(Width + 0.0015f, 0.001f, Depth + 0.0015f).Up(-0.0006f).Shaded(0.7f).In(Cloth.RedVelvet)
            + Steelwork.Gilding(Borders.Lines(Outline.Rect(Width - 0.004f, Depth - 0.004f), 0.0007f) + Scrollwork.Running(0.044f, 0.016f))
                .Turned(x: -90f).Up(-0.0006f)
            + Fasteners.HingePin(0.012f).Turned(z: 90f).At(0.017f, 0f, Depth / 2f).Mirror()
            + Solid.Box(0.007f, 0.014f, 0.002f).At(0f, 0f, -Depth / 2f - 0.002f).In(Metal.Silver)).At(0f, 0f, -Depth / 2f);

    /// <summary>
    /// The knob sits off the centre, so that the turning of the wheel can be seen and has something
    /// to hold.
    /// </summary>
    private static Model Wheel => Lock.Wheel(Metal.Silver) + Handles.Knob(0.0032f).At(0.0095f, 0f, -0.004f);

    public static Container03 Puzzle(Node node)
    {
        node.Show(Body);
        // At 0.040 the handle lies 0.002 above the filling.
        var handle = node.Pinned("Handle", Axis.Up * (Height - 0.006f), axes: Frames.ZUp);
        handle.Upright().Show(Level03Items.HandleModel.Flat());
        return new()
        {
            lid = node.Child("Lid", Hinge).Show(Lid),
            gearRotator = node.Child("Gear", Arbor).Show(Wheel).Hinge(new RotatorLegacy(), Axis.Back, opensTo: 270f, PartSounds.Crank())
                .Gripped(new Vector3(0.04f, 0.04f, 0.012f)),
            pinsPickable = handle.Button(Stock.MetalSlide, once: true).Gripped(radius: 0.02f, at: Axis.Forward * 0.014f),
        };
    }
}

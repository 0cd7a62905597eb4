/*
 * Models a folding camera and sets it up as a puzzle whose back swings open on a strip of film.
 * Body and Lid are drawn apart because the lid turns on its own node: Model puts them together
 * closed, while Puzzle pins the lid and the film to the item's node and hands them to
 * PhotoCamera06. The lens side is towards negative z and the back towards positive z, and both
 * paths place the lid by Hinge.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>A pocket camera with bellows, whose back opens on the film.</summary>
internal static class PhotoCamera
{
    private const float Width = 0.098f, Height = 0.064f, Depth = 0.026f;
    private static readonly Outline Plan = Outline.Rect(Width, Height, corner: 0.008f);
    private static readonly Vector3 Hinge = new(Width / 2f, 0f, Depth / 2f + 0.002f);

    public static Model Model => Body() + Lid().At(Hinge);

    /// <summary>The camera as a puzzle in the inspector.</summary>
    public static PhotoCamera06 Puzzle(Node node)
    {
        // The shield spans z = -0.01 to 0.006 and the film lies at 0.009, so it stands between the
        // lens side and the film and leaves the back clear.
        node.Show(Body()).Child("Shield").Shielding(new(Width + 0.016f, Height + 0.012f, 0.016f), at: Axis.Back * 0.002f);
        var lid = node.Pinned("Camera Back", Hinge, axes: new(90f, 0f, 0f));
        lid.Upright().Show(Lid());
        var film = node.Pinned("Film", Axis.Forward * (Depth / 2f - 0.004f), axes: new(90f, 0f, 0f));
        film.Upright().Show(Evidence.Film.Scaled(0.72f).Turned(y: 180f));
        return new()
        {
            backDoor = lid,
            backDoorTrigger = lid.Button(sound: "", once: true),
            filmPickable = film.Button(Stock.Paper, once: true)
        };
    }

    private static Model Body()
    {
        var chamber = Outline.Rect(Width - 0.012f, Height - 0.012f, 0.003f);
        // The ring is open right through; the inner plate fills it from z = -0.013 to 0.003, which
        // leaves a recess 0.01 deep at the back for the film.
        var box = ((Plan - chamber).Plate(Depth) + Plan.Offset(-0.001f).Plate(0.016f).Raised(0.005f)).In(Leather.Black)
            + Plan.Offset(0.0006f).Border(0.003f).Plate(0.003f).Raised(Depth / 2f - 0.001f).MirrorZ().In(Metal.Silver);
        // Odd sections shrink by a further 0.0022, which makes the pleats. The last lies at 6 *
        // 0.0024 = 0.0144, where the brass plate below is raised to, so a change to the folds must
        // move the plate and barrel too.
        var folds = Enumerable.Range(0, 7)
            .Select(i => (Outline.Rect(0.054f, 0.046f, 0.004f).Offset(-0.0009f * i - 0.0022f * (i % 2)), 0.0024f * i));
        var barrel = Profile.From(0.015f).Up(0.003f).Knurled(28).Facing().In(Metal.Silver) + Dials.Bezel(0.009f, 0.004f).Raised(0.003f)
            + Solid.Sphere(0.0092f).Scaled(1f, 1f, 0.4f).Raised(0.0035f).In(Enamel.Midnight);
        var optics = Solid.Loft([.. folds]).In(Leather.Oxblood)
            + Outline.Rect(0.044f, 0.038f, 0.004f).Extrude(0.002f).Raised(0.0144f).In(Metal.Brass)
            + barrel.Raised(0.0164f);
        var fittings = Profile.From(0.008f).Up(0.006f).Knurled(20).At(-0.031f, 0f).In(Metal.Silver)
            + Solid.Cylinder(0.003f, 0.006f).At(0.033f, 0f).In(Metal.Brass)
            + Solid.Block(0.018f, 0.011f, 0.018f).In(Metal.Brass) + Solid.Disc(0.004f, 0.001f).At(0f, 0.0055f, -0.009f).In(Enamel.Midnight);
        return box + optics.Raised(Depth / 2f) + fittings.Up(Height / 2f) + Fasteners.HingePin(0.04f).At(Hinge);
    }

    /// <summary>Drawn about its hinge.</summary>
    private static Model Lid()
    {
        var window = Dials.Bezel(0.005f, 0.002f, Metal.Silver) + Handles.Button(0.005f, Glass.Ruby).Scaled(1f, 1f, 0.4f);
        var face = Borders.Lines(Plan.Offset(-0.005f), 0.001f).Face().In(Metal.Brass) + window + Handles.Grip(0.012f, 0.018f).At(0.04f, 0f);
        // The half turn faces the trim backwards, and the shift puts the hinged edge on the
        // origin, so that turning the node swings the lid about that edge.
        return (Plan.Plate(0.003f).In(Leather.Oxblood) + face.Raised(0.0015f)).Turned(y: 180f).At(-Width / 2f, 0f);
    }
}

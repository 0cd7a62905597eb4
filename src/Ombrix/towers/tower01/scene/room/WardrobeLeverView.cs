/*
 * Builds the lever's recess in the wardrobe's panel, back to front: the works on its back wall,
 * the sliding cover at its mouth and the handle between them. Build adds it all to the node it is
 * given and returns a view holding just the two moving parts.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The recess between the wardrobe's sliders: a cover that runs aside behind the panel, and a handle to pull down.</summary>
internal static class WardrobeLever
{
    private const float Width = 0.17f, Height = 0.29f, Depth = 0.08f, Travel = 0.17f;

    /// <summary>On the panel.</summary>
    public static Vector3 Place { get; } = new(0f, -0.385f, 0f);

    public static Outline Opening { get; } = Outline.Rect(Width, Height, corner: 0.012f);

    /// <param name="recess">Just behind the panel.</param>
    public static WardrobeLeverView Build(Node recess)
    {
        var racks = Gear.Rack(Height, module: 0.004f).Turned(90f).At(0.068f, 0f).Mirror().Extrude(0.008f);
        var arrows = Symbols.Arrow.Turned(180f).Fitted(0.022f, 0.06f).At(0.036f, -0.04f).Mirror().Emboss(0.002f);
        var works = Opening.Face().In(Enamel.Crimson) + (racks + arrows).In(Metal.Brass)
            + Handles.Slot(Travel, 0.016f).Turned(z: 90f).Raised(0.001f);
        // The raise of 0.024 equals the wardrobe's Board and brings the frame to the panel's face.
        // The side walls below stop 0.012 short of the mouth, which leaves the cover room to run
        // aside.
        recess.Show(works.At(0f, 0f, Depth), Opening.Frame(Mouldings.Frame(0.016f, 0.012f)).Raised(0.024f).In(Metal.Brass))
            .Show((Opening.Offset(0.01f) - Opening).Extrude(Depth - 0.012f, bevel: 0f).At(0f, 0f, Depth), Wood.Ebony);

        // Scaled so that CoverOpenX in the cover's own units comes to 0.185 here, enough to clear
        // the opening.
        var cover = recess.Pinned("Lever Cover", new(0f, 0f, 0.01f), scale: (Width + 0.015f) / WardrobeLeverView.CoverOpenX).Saved();
        cover.Upright().Show(Opening.Offset(0.008f).Extrude(0.005f), Wood.Burl)
            .Show((Borders.Lines(Opening.Offset(-0.012f), 0.004f) + Owl.Silhouette.Scaled(1.6f).Border(0.005f)
                + Outline.Ring(0.017f, 0.008f).At(0.018f, 0.04f).Mirror())
                .Emboss(0.002f).Raised(0.005f), Metal.Gold);

        var bar = Profile.From(0.008f).Through((0.015f, 0.004f), (0.012f, 0.03f), (0.015f, 0.052f), (0f, 0.058f)).Lathe()
            .MirrorY().Turned(z: 90f);
        // Reaches 0.063 out from z 0.077, to 0.014, and so clears the cover's back at 0.01.
        var handle = bar.Raised(0.046f).In(Ivory.Polished)
            + (Solid.Disc(0.007f, 0.046f) + Solid.Sphere(0.017f).Raised(0.046f) + Solid.Disc(0.022f, 0.008f)).In(Metal.Gold);
        // Starts half the travel above the middle and ends as far below, matching the slot.
        var lever = recess.Child("Wardrobe Handle", new(0f, Travel / 2f, Depth - 0.003f)).Show(handle)
            .Sliding(new Slider(), new(0f, -Travel, 0f), sounds: PartSounds.Lever()).Completing(past: 0.75f)
            .Gripped(new Vector3(0.14f, 0.08f, 0.12f));
        return new WardrobeLeverView { lever = lever, cover = cover };
    }
}

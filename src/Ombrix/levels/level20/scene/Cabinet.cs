using Cavorin.Art;

namespace Cavorin.Level20Scenery;

/// <summary>
/// The cabinet's fixed body: switchgear-green panels in riveted gunmetal frames between angle-iron posts, on a stepped iron plinth
/// under a moulded cornice. Porcelain insulators with copper terminals stand on the lid's front corners.
/// </summary>
internal static class Cabinet
{
    public const float Width = 0.7f, Height = 0.5f, Depth = 0.5f, Foot = 0.05f;

    public static readonly Material Gunmetal = Metal.Polished("Gunmetal", new(0.075f, 0.078f, 0.085f), 0.3f);
    public static readonly Material Green = Enamel.Of(new(0.006f, 0.028f, 0.018f));
    public static readonly Material Porcelain = Ivory.Polished with { Color = new(0.8f, 0.76f, 0.66f) };

    /// <summary>The body; its faces hold their riveted panels, on which the mechanisms' plates are mounted.</summary>
    public static Model Body()
    {
        const float post = 0.03f, top = Foot + Height;
        var carcass = Solid.Box(Width - 0.004f, Height, Depth - 0.004f, bevel: 0.004f).At(0f, Foot + Height / 2f, 0f);
        var posts = Solid.Box(post, Height + 0.006f, post, bevel: 0.004f).At(Width / 2f - post / 2f + 0.004f, Foot + Height / 2f, Depth / 2f - post / 2f + 0.004f)
            .Mirror().MirrorZ();
        var postRivets = Fasteners.Rivet(0.003f, Gunmetal).Row(8, 0f, Height / 8f).At(Width / 2f - 0.011f + 0.004f, Foot + Height / 16f, -Depth / 2f - 0.004f)
            .Mirror();
        // The plinth stands on four turned feet, so that the bench shows under it.
        const float feet = 0.016f;
        var plinth = Outline.Rect(Width + 0.04f, Depth + 0.04f, 0.01f).Mould(Mouldings.Plinth(Foot - feet, 0.02f)).Flat().Up(feet)
            + Columns.Foot(0.026f, feet + 0.001f).At(Width / 2f + 0.005f, 0f, Depth / 2f + 0.005f).Mirror().MirrorZ();
        var cornice = Outline.Rect(Width + 0.01f, Depth + 0.01f, 0.006f).Mould(Mouldings.Cornice(0.028f, 0.016f)).Flat().Up(top - 0.028f);
        var lid = Solid.Box(Width - 0.02f, 0.004f, Depth - 0.02f, bevel: 0.0015f).At(0f, top + 0.002f, 0f);
        // The lid is lined in gilt like the faces, inside a row of screws round its edge.
        var lidLining = Outline.Rect(Width - 0.07f, Depth - 0.07f, 0.008f).Border(0.0014f) + Outline.Rect(Width - 0.08f, Depth - 0.08f, 0.006f).Border(0.0006f)
            + Scrollwork.Corners(Width - 0.11f, Depth - 0.11f, 0.04f);
        var lidScrews = Fasteners.Screw(0.0035f, Gunmetal).Row(5, (Width - 0.05f) / 4f, 0f, 0f).At(-(Width - 0.05f) / 2f, Depth / 2f - 0.025f, 0f).MirrorY();
        return carcass.In(Green) + (posts + plinth + cornice).In(Gunmetal).Handled(0.3f)
            + (postRivets + postRivets.Turned(y: 180f)) + lid.In(Enamel.Black)
            + (lidLining.Face(0.0003f).In(Metal.OldBrass) + lidScrews).Flat().Up(top + 0.004f);
    }

    /// <summary>
    /// A face's panel, its plates mounted at its field's depth. The field is lined in gilt a little inside its frame, with a scroll
    /// in each corner, as switchgear of the better sort was.
    /// </summary>
    public static Model Face(float width)
    {
        float fieldWidth = width - 0.05f - 2f * 0.016f, fieldHeight = Height - 0.06f - 2f * 0.016f;
        var lining = Outline.Rect(fieldWidth - 0.016f, fieldHeight - 0.016f, 0.004f).Border(0.0012f)
            + Outline.Rect(fieldWidth - 0.024f, fieldHeight - 0.024f, 0.003f).Border(0.0005f)
            + Scrollwork.Corners(fieldWidth - 0.05f, fieldHeight - 0.05f, 0.035f);
        return Panels.Riveted(width - 0.05f, Height - 0.06f, Gunmetal, Green, border: 0.016f, pitch: 0.05f)
            + lining.Face(0.0003f).At(0f, 0f, -Panels.RivetedDepth).In(Metal.OldBrass);
    }

    /// <summary>Stacked porcelain skirts on the four corners of the lid, each capped by a copper terminal, standing on the origin.</summary>
    public static Model Insulators()
    {
        var skirt = Profile.From(0.012f, 0f).Up(0.004f).Through((0.02f, 0.008f), (0.021f, 0.011f)).Through((0.012f, 0.014f));
        var stack = Profile.From(0.01f, 0f).Up(0.04f).Dome(0.006f).Lathe().In(Porcelain)
            + skirt.Lathe().In(Porcelain).Up(0.004f) + skirt.Lathe().In(Porcelain).Up(0.017f) + skirt.Lathe().In(Porcelain).Up(0.03f);
        var terminal = Profile.From(0.006f, 0.045f).Up(0.008f).Out(0.004f).Up(0.004f).In(0.004f).Up(0.006f).Dome(0.003f).Lathe().In(Metal.Copper).Handled(0.6f);
        // Each rides a gunmetal stem that runs down into the lid, so that it is seen to be lifted when it rises.
        var stem = Solid.Cylinder(0.0055f, 0.036f).Up(-0.035f).In(Gunmetal).Handled(0.3f);
        return (stack + terminal + stem).At(Width / 2f - 0.035f, 0f, -Depth / 2f + 0.035f).Mirror().MirrorZ();
    }

    /// <summary>The brass glands in the lid that the insulators' stems run through, with the lid darkened round them.</summary>
    public static Model InsulatorGlands() =>
        (Profile.From(0.017f, 0f).Up(0.0012f).Round(0.0008f).In(0.0058f).Down(0.0012f).Lathe().In(Metal.Brass).Handled(0.3f)
            + Seats.Shadow(Outline.Circle(0.017f), 0.006f, Enamel.Black).Flat())
        .At(Width / 2f - 0.035f, 0.004f, -Depth / 2f + 0.035f).Mirror().MirrorZ();

    /// <summary>
    /// The housing behind a plate on a side that the level moves out as the box opens out: it hangs from the plate and reaches back
    /// into the box, where it is hidden until the plate has gone out.
    /// </summary>
    public static void Housing(Node plate, float width, float height, float reach)
    {
        var flange = Outline.Rect(width + 0.03f, height + 0.03f, 0.006f).Border(0.01f).Extrude(0.006f, bevel: 0.002f);
        plate.Show(Solid.Box(width + 0.02f, height + 0.02f, reach, bevel: 0.004f).At(0f, 0f, reach / 2f).In(Green)
            + flange.At(0f, 0f, 0.004f).In(Gunmetal).Handled(0.3f));
    }
}

namespace Cavorin.Art;

/// <summary>Framed panels and plaques, centred on the origin and rising from z = 0.</summary>
public static class Panels
{
    /// <summary>How far the field of a framed panel stands from z = 0: mount things on it at this height.</summary>
    public const float FieldHeight = 0.002f;

    /// <summary>A field in a moulded frame, with a metal fillet and scrolls in its corners; the opening is cut right through.</summary>
    /// <param name="coarse">Scrolls of fewer points, for a panel that is seen from a metre or more.</param>
    public static Model Framed(float width, float height, Material frame, Material field, Material? trim = null, Outline? opening = null,
        bool scrolls = true, bool coarse = false)
    {
        float shorter = MathF.Min(width, height), border = 0.075f * shorter, fillet = 0.18f * border;
        var (innerWidth, innerHeight) = (width - 2 * border, height - 2 * border);
        var inside = Outline.Rect(innerWidth, innerHeight);
        var metalwork = inside.Border(fillet).Extrude(FieldHeight + fillet);
        if (scrolls)
        {
            float relief = MathF.Min(0.008f * shorter, 0.0024f);
            Solid Scroll(float share) => Scrollwork.Corner(0.33f * shorter * share).Emboss(relief * share, 0.006f * shorter * share);
            var corner = coarse ? Coarse.Of(Scroll) : Scroll(1f);
            metalwork += corner.At(innerWidth / 2 - 2.2f * fillet, innerHeight / 2 - 2.2f * fillet, -FieldHeight).Quartered();
        }
        return inside.Frame(Mouldings.Frame(border, FieldHeight + 0.5f * border)).In(frame)
            + (inside - (opening ?? Outline.Empty)).Extrude(FieldHeight, bevel: 0).In(field) + metalwork.In(trim ?? Metal.Brass);
    }

    /// <summary>
    /// A machine's panel: a bevelled field in a riveted metal frame, with a fine groove inside the frame. It rises from z = 0 to
    /// <see cref="RivetedDepth"/>, where its field stands: mount things there. The opening is cut through field and groove.
    /// </summary>
    /// <param name="border">The frame's width.</param>
    /// <param name="pitch">How far apart the rivets stand, about; there is one in each corner.</param>
    public static Model Riveted(float width, float height, Material frame, Material field, float border = 0.014f, float pitch = 0.04f,
        Outline? opening = null, Material? rivets = null)
    {
        var inside = RivetedInside(width, height, border);
        var groove = inside.Offset(-0.25f * border).Border(0.0008f);
        var cut = opening ?? Outline.Empty;
        return RivetedFrame(width, height, frame, border, pitch, rivets)
            + (inside - cut - groove).Extrude(RivetedDepth, bevel: 0.0006f).In(field)
            + (groove - cut).Extrude(RivetedDepth - 0.0008f, bevel: 0f).In(Paint.Void);
    }

    /// <summary>The frame of a <see cref="Riveted"/> panel alone, round the edge of a face that carries its own parts.</summary>
    public static Model RivetedFrame(float width, float height, Material frame, float border = 0.014f, float pitch = 0.04f, Material? rivets = null)
    {
        var outside = Outline.Rect(width, height, 0.4f * border);
        var inside = RivetedInside(width, height, border);
        float x0 = width / 2 - border / 2, y0 = height / 2 - border / 2;
        int across = Math.Max(1, (int)MathF.Round(2 * x0 / pitch)), up = Math.Max(1, (int)MathF.Round(2 * y0 / pitch));
        var points = Enumerable.Range(0, across + 1).SelectMany(i => new[] { (-x0 + 2 * x0 * i / across, y0), (-x0 + 2 * x0 * i / across, -y0) })
            .Concat(Enumerable.Range(1, up - 1).SelectMany(j => new[] { (x0, -y0 + 2 * y0 * j / up), (-x0, -y0 + 2 * y0 * j / up) }));
        var heads = Model.Merge(points.Select(point => Fasteners.Rivet(0.16f * border, rivets ?? frame).At(point.Item1, point.Item2, -RivetedDepth - 0.001f)));
        return (outside - inside).Extrude(RivetedDepth + 0.002f, bevel: 0.2f * border).In(frame).Handled(0.35f) + heads;
    }

    /// <summary>How far the field of a riveted panel stands from z = 0.</summary>
    public const float RivetedDepth = 0.004f;

    /// <summary>The inner edge of a riveted frame, which is the outer edge of its field.</summary>
    private static Outline RivetedInside(float width, float height, float border) =>
        Outline.Rect(width - 2 * border, height - 2 * border, 0.15f * border);

    /// <summary>A joiner's panel in one wood, with a raised middle: for doors, drawers and wainscots.</summary>
    public static Model Fielded(float width, float height, Material wood)
    {
        float border = MathF.Min(0.1f * MathF.Min(width, height), 0.035f);
        var inside = Outline.Rect(width - 2 * border, height - 2 * border);
        var rim = Profile.From(border).Up(0.3f * border, -0.15f * border).Round(0).In(0.3f * border).Round(0).To(0, 0);
        var field = Profile.From(-0.2f * border).To(-1.4f * border, 0.25f * border).Round(0).Up(0.08f * border).Round(0);
        return (inside.Frame(rim) + inside.Mould(field)).In(wood);
    }

    /// <summary>A metal plate engraved with text and screwed on.</summary>
    public static Model Plaque(string text, float width, float height, Material? metal = null)
    {
        var plate = Borders.Cartouche(width, height, 0.18f * height);
        var design = plate.Offset(-0.07f * height).Border(0.025f * height)
            + Outline.Text(text, 0.01f, spacing: 0.15f).Fitted(width - 1.1f * height, 0.5f * height);
        return plate.Extrude(0.07f * height).Engraved(metal ?? Metal.Brass, design, width, height)
            + Fasteners.Screw(0.1f * height, metal).At(width / 2 - 0.3f * height, 0, -0.07f * height).Mirror();
    }

    /// <summary>An emblem in relief on a round field, in a bezel.</summary>
    public static Model Medallion(float radius, Outline emblem, Material field, Material? metal = null) =>
        Solid.Disc(0.85f * radius, 0.05f * radius, bevel: 0).In(field) + Dials.Bezel(0.82f * radius, 0.18f * radius, metal)
        + emblem.Fitted(1.15f * radius, 1.15f * radius).Emboss(0.07f * radius).Raised(0.05f * radius).In(metal ?? Metal.Brass);

    /// <summary>A gilt frame round a picture of the given size.</summary>
    public static Model PictureFrame(float width, float height, Material? material = null)
    {
        float border = 0.13f * MathF.Min(width, height);
        var crest = Scrollwork.Crest(0.7f * width).Extrude(0.3f * border).At(0, height / 2 + 0.9f * border);
        return (Outline.Rect(width, height).Frame(Mouldings.Frame(border, 0.6f * border)) + crest).In(material ?? Metal.OldBrass);
    }
}

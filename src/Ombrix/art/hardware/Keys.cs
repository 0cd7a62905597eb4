namespace Cavorin.Art;

/// <summary>Keys, and the holes and sockets that take things.</summary>
public static class Keys
{
    /// <summary>
    /// A key lying along y and centred on the origin: bow at the top, bit at the bottom right. Each cut is a different bit.
    /// </summary>
    public static Model Key(float length, Material? metal = null, Outline? bow = null, int cut = 0)
    {
        var shank = Profile.From(0, -0.5f).Ovolo(0.02f, 0.028f).Up(0.47f).Bead(0.03f, 0.014f).Up(0.1f, 0.006f).Bead(0.05f, 0.024f)
            .Cove(0.05f, -0.012f);
        var wards = Enumerable.Range(0, 3)
            .Select(i => Outline.Rect(0.06f + 0.05f * ((cut >> i & 1) + i % 2), 0.022f).At(0.16f, -0.43f + 0.045f * i));
        var bit = Outline.Rect(0.15f, 0.16f).At(0.085f, -0.385f) - Outline.Union(wards);
        var lobes = Outline.Circle(0.085f).At(0, 0.085f).Around(4);
        var head = bow?.Fitted(0.36f, 0.34f) ?? lobes - Outline.Circle(0.052f).At(0, 0.088f).Around(4) - Outline.Circle(0.022f);
        return (shank.Scaled(length).Lathe() + bit.Scaled(length).Plate(0.03f * length)
            + head.At(0, 0.33f).Scaled(length).Plate(0.045f * length, 0.016f * length))
            .Handled(0.4f).In(metal ?? Metal.Brass);
    }

    /// <summary>The shape of a key hole, with the key's axis at the origin.</summary>
    public static Outline Hole(float height) =>
        (Outline.Circle(0.24f) + Outline.Polygon((-0.08f, 0), (-0.19f, -0.76f), (0.19f, -0.76f), (0.08f, 0))).Scaled(height);

    /// <summary>A shaped plate round a dark key hole, with the key's axis at the origin.</summary>
    public static Model Escutcheon(float height, Material? metal = null)
    {
        var plate = Outline.Svg("M0 .44 C.04 .36 .16 .38 .13 .27 C.32 .24 .33 0 .22 -.08 C.3 -.2 .24 -.34 .12 -.36 C.13 -.46 .04 -.48 0 -.56 Z")
            .Scaled(height).Mirror();
        var hole = Hole(0.36f * height);
        float depth = 0.04f * height;
        var pin = Fasteners.Rivet(0.035f * height, metal).Raised(depth);
        // A key's bit has scraped round the hole for years.
        var relief = (plate.Border(0.035f * height).Emboss(0.6f * depth) + (hole.Offset(0.03f * height) - hole).Emboss(0.6f * depth)
            .Handled(0.6f)).Raised(0.8f * depth);
        return ((plate - hole).Extrude(depth) + relief).In(metal ?? Metal.Brass) + hole.Face().In(Paint.Void) + pin.At(0, 0.26f * height)
            + pin.At(0, -0.39f * height);
    }

    /// <summary>A raised rim round a dark bed in the shape of the thing that belongs there.</summary>
    public static Model Socket(Outline shape, float rim = 0.004f, Material? metal = null, Material? bed = null) =>
        (shape.Offset(1.15f * rim, round: true) - shape.Offset(0.15f * rim)).Extrude(rim).In(metal ?? Metal.Brass)
        + shape.Offset(0.3f * rim).Face().In(bed ?? Paint.Ink);
}

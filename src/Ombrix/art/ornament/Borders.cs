namespace Cavorin.Art;

/// <summary>Bands along x, centred on the origin, and patterns that fill a field.</summary>
public static class Borders
{
    /// <summary>The squared meander.</summary>
    public static Outline Fret(float length, float height) => Band(length, height, 1.15f,
        Outline.Svg("M-4 -3.5 H4.05 V-2.5 H-2 V2.5 H2 V-.5 H1 V1.5 H-1 V-1.5 H3 V3.5 H-3 V-2.5 H-4 Z", 1 / 7f));

    public static Outline Rope(float length, float height) =>
        Band(length, height, 0.62f,
            Spine.Through((-0.5f, -0.42f), (-0.15f, -0.25f), (0.15f, 0.25f), (0.5f, 0.42f)).Stroke(0.08f, 0.4f, 0.08f));

    public static Outline Laurel(float length, float height) =>
        Band(length, height, 0.7f, Scrollwork.Leaf(new(-0.45f, 0.03f), 12, 0.95f, 35, 0.26f).MirrorY());

    public static Outline Lozenges(float length, float height) =>
        Band(length, height, 2.2f, Outline.Star(2, 0.7f, 0.5f).Turned(90) + Outline.Circle(0.2f).At(1.1f, 0).Mirror());

    /// <summary>A thick line and a thin one just inside an outline's edge.</summary>
    public static Outline Lines(Outline shape, float width) => shape.Border(width) + shape.Offset(-2.2f * width).Border(0.45f * width);

    /// <summary>A rectangle whose corners are bitten out in quarter circles.</summary>
    public static Outline Cartouche(float width, float height, float bite) =>
        Outline.Rect(width, height) - Outline.Circle(bite).At(width / 2, height / 2).Quartered();

    /// <summary>The interlaced waves of a rose engine, between two radii.</summary>
    public static Outline Guilloche(float outerRadius, float innerRadius, int waves = 12, int strands = 4, float line = 0.0004f)
    {
        var key = RecipeKey.Of().With(outerRadius, innerRadius, waves, strands, line);
        return Outline.Deferred(key, () =>
        {
            var strand = new Spine(Enumerable.Range(0, waves * 24).Select(i =>
                Polar.At(float.Lerp(innerRadius, outerRadius, 0.5f + 0.5f * float.SinPi(i / 12f)), 15f * i / waves)), closed: true)
                    .Stroke(line);
            return Outline.Union(Enumerable.Range(0, strands).Select(i => strand.Turned(360f * i / waves / strands)));
        });
    }

    /// <summary>One square tile of a flowered trellis, for <see cref="Engraving.Patterned"/>.</summary>
    public static Outline Damask(float tile)
    {
        var trellis = Spine.Through((0, 0.5f), (0.1f, 0.34f), (0.4f, 0.16f), (0.5f, 0)).Stroke(0.008f, 0.022f, 0.008f).Quartered();
        var flower = Scrollwork.Crest(0.56f).At(0, 0.005f).MirrorY();
        return (trellis + flower + Scrollwork.Rosette(0.15f).At(0.5f, 0.5f)).Scaled(tile);
    }

    /// <summary>Repeats a motif one unit high, stretching it a little so that a whole number fit.</summary>
    static Outline Band(float length, float height, float pitch, Outline motif)
    {
        int count = Math.Max(1, (int)MathF.Round(length / (pitch * height)));
        return motif.Scaled(length / count / pitch * 1.002f, height).Row(count, length / count);
    }
}

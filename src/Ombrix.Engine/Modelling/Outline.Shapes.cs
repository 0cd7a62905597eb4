using System.Runtime.InteropServices;
using Cavorin.Engine.Modelling.Meshing;

namespace Cavorin.Engine.Modelling;

// The shapes that outlines start from. All are centred on the origin unless they are given points.
public sealed partial class Outline
{
    public static Outline Circle(float radius) => Ellipse(radius, radius);

    public static Outline Ellipse(float radiusX, float radiusY) => Traced(RecipeKey.Of().With(radiusX, radiusY), () =>
        Polar.Arc(1, 0, 360, Polar.Segments(MathF.Max(radiusX, radiusY)))[..^1].Select(point => point * new Vector2(radiusX, radiusY)));

    public static Outline Ring(float outerRadius, float innerRadius) => Circle(outerRadius) - Circle(innerRadius);

    /// <summary>A rectangle; a corner radius of half its shorter side gives a slot with round ends.</summary>
    public static Outline Rect(float width, float height, float corner = 0) => Traced(RecipeKey.Of().With(width, height, corner), () =>
    {
        float radius = MathF.Min(corner, MathF.Min(width, height) / 2);
        var centre = new Vector2(width / 2 - radius, height / 2 - radius);
        Vector2[] quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return quadrants.SelectMany((signs, i) =>
            Polar.Arc(radius, 90 * i, 90 * i + 90, Polar.Segments(radius, 90)).Select(point => point + centre * signs));
    });

    /// <summary>A rectangle whose top is a half circle; the height includes it.</summary>
    public static Outline Arch(float width, float height) => Traced(RecipeKey.Of().With(width, height), () =>
    [
        .. Polar.Arc(width / 2, 0, 180, Polar.Segments(width / 2, 180)).Select(point => point + new Vector2(0, (height - width) / 2)),
        new(-width / 2, -height / 2), new(width / 2, -height / 2),
    ]);

    /// <summary>A slice of a disc, or of a ring when it has an inner radius.</summary>
    public static Outline Sector(float radius, float from, float to, float innerRadius = 0) =>
        Traced(RecipeKey.Of().With(radius, from, to, innerRadius), () =>
        {
            int segments = Polar.Segments(radius, to - from);
            return [.. Polar.Arc(radius, from, to, segments), .. Polar.Arc(innerRadius, to, from, segments)];
        });

    /// <summary>A regular polygon that stands on a side; the radius reaches its corners.</summary>
    public static Outline Regular(int sides, float radius) =>
        Polygon(Enumerable.Range(0, sides).Select(i => Polar.At(radius, -90 + 360f * (i + 0.5f) / sides)));

    /// <summary>A star with one point straight up.</summary>
    public static Outline Star(int points, float outerRadius, float innerRadius) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Polar.At(i % 2 == 0 ? outerRadius : innerRadius, 90 + 180f * i / points)));

    public static Outline Polygon(params (float X, float Y)[] corners) =>
        Polygon(corners.Select(corner => new Vector2(corner.X, corner.Y)));

    public static Outline Polygon(IEnumerable<Vector2> corners)
    {
        var ring = corners.ToArray();
        return Traced(RecipeKey.Of().With(MemoryMarshal.Cast<Vector2, float>(ring)), () => ring);
    }

    /// <summary>A smooth closed curve through the points.</summary>
    public static Outline Blob(params (float X, float Y)[] points) => Spine.Loop(points).Filled();

    /// <summary>Straight lines of even width through the points, with round ends and joints.</summary>
    public static Outline Stroke(float width, params (float X, float Y)[] points) => Spine.Lines(points).Stroke(width);

    /// <summary>The region inside SVG path data, read with y pointing up; rings inside rings are holes.</summary>
    public static Outline Svg(string pathData, float scale = 1) =>
        new(RecipeKey.Of().With(pathData).With(scale), () => Regions.Fill(VectorArt.Svg(pathData, scale), evenOdd: true));

    /// <summary>Centred lines of serif text whose capitals have the given height; spacing is a share of that height.</summary>
    public static Outline Text(string text, float height, bool bold = true, float spacing = 0) =>
        new(RecipeKey.Of().With(text).With(height, spacing).With(bold), () => Regions.Fill(VectorArt.Text(text, height, bold, spacing)));

    /// <summary>An outline whose rings are worked out only when needed; the key must cover all that they depend on.</summary>
    public static Outline FromRings(RecipeKey key, Func<IEnumerable<IEnumerable<Vector2>>> rings) => new(key, () => Regions.Fill(rings()));

    /// <summary>An outline whose recipe is itself costly to put together, and so is put off until needed.</summary>
    public static Outline Deferred(RecipeKey key, Func<Outline> recipe) => new(key, () => recipe().Paths);

    internal static Outline FromPaths(RecipeKey key, Func<Clipper2Lib.Paths64> trace) => new(key, trace);

    static Outline Traced(RecipeKey key, Func<IEnumerable<Vector2>> ring) => FromRings(key, () => [ring()]);
}

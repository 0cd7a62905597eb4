using System.Runtime.InteropServices;
using Cavorin.Engine.Modelling.Meshing;
using Clipper2Lib;

namespace Cavorin.Engine.Modelling;

/// <summary>
/// An immutable recipe for a flat region, which may have holes and separate pieces. It is drawn as seen by a viewer looking
/// along +z (x right, y up, angles anticlockwise), and whatever is raised from it rises towards that viewer (-z).
/// </summary>
public sealed partial class Outline
{
    readonly Func<Paths64> trace;

    Outline(RecipeKey key, Func<Paths64> trace) => (Key, this.trace) = (key, trace);

    public static Outline Empty { get; } = new(RecipeKey.Of(), () => []);

    public RecipeKey Key { get; }

    /// <summary>The closed rings of the region: outer ones run anticlockwise, holes clockwise.</summary>
    public IReadOnlyList<Vector2[]> Rings => [.. Paths.Select(Regions.ToRing)];

    public float Area => (float)(Clipper.Area(Paths) / (Regions.UnitsPerMetre * Regions.UnitsPerMetre));

    /// <summary>The corners of the enclosing rectangle. Asking traces the outline at once.</summary>
    public (Vector2 Min, Vector2 Max) Extent => Regions.Extent(Rings.SelectMany(ring => ring));

    internal Paths64 Paths => Recipes.Once(Key, trace);

    public static Outline operator +(Outline a, Outline b) => Union(a, b);

    public static Outline operator -(Outline a, Outline b) => Combine(ClipType.Difference, a, b);

    /// <summary>What two outlines have in common.</summary>
    public static Outline operator &(Outline a, Outline b) => Combine(ClipType.Intersection, a, b);

    public static Outline Union(params IEnumerable<Outline> outlines)
    {
        var parts = outlines.ToArray();
        var key = parts.Aggregate(RecipeKey.Of(), (sum, part) => sum.With(part.Key));
        return new(key, () => Regions.Fill([.. parts.SelectMany(part => part.Paths)]));
    }

    /// <summary>Grows the region by a distance, or shrinks it by a negative one; corners stay sharp unless asked otherwise.</summary>
    public Outline Offset(float distance, bool round = false) =>
        new(RecipeKey.Of().With(Key).With(distance).With(round), () => Regions.Offset(Paths, distance, round));

    /// <summary>Rounds the outer corners; whatever is narrower than twice the radius disappears.</summary>
    public Outline Rounded(float radius) => Offset(-radius).Offset(radius, round: true);

    /// <summary>Rounds the inner corners, so that joined shapes flow into each other.</summary>
    public Outline Filleted(float radius) => Offset(radius).Offset(-radius, round: true);

    /// <summary>A band of the given width just inside the edge.</summary>
    public Outline Border(float width) => this - Offset(-width);

    public Outline At(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Outline At(Vector2 position) => At(position.X, position.Y);

    public Outline Turned(float degrees) => Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public Outline Scaled(float factor) => Scaled(factor, factor);

    public Outline Scaled(float x, float y) => Transformed(Matrix3x2.CreateScale(x, y));

    /// <summary>This and its reflection, left and right.</summary>
    public Outline Mirror() => this + Scaled(-1, 1);

    /// <summary>This and its reflection, above and below.</summary>
    public Outline MirrorY() => this + Scaled(1, -1);

    /// <summary>This in all four quadrants.</summary>
    public Outline Quartered() => Mirror().MirrorY();

    /// <summary>Copies spread evenly round the origin.</summary>
    public Outline Around(int count) => Union(Enumerable.Range(0, count).Select(i => Turned(360f * i / count)));

    /// <summary>Copies a step apart, the row centred on this one's place.</summary>
    public Outline Row(int count, float stepX, float stepY = 0) =>
        Union(Enumerable.Range(0, count).Select(i => At(new Vector2(stepX, stepY) * (i - (count - 1) / 2f))));

    /// <summary>Centred on the origin and scaled, keeping its proportions, to just fit a rectangle.</summary>
    public Outline Fitted(float width, float height) => new(RecipeKey.Of().With(Key).With(width, height), () =>
    {
        var (min, max) = Extent;
        float scale = MathF.Min(width / (max.X - min.X), height / (max.Y - min.Y));
        return Regions.Map(Paths, point => (point - (min + max) / 2) * scale);
    });

    /// <summary>Bends the x axis over the top of a circle about the origin; a negative radius bends it along the bottom.</summary>
    public Outline Arched(float radius) => new(RecipeKey.Of().With(Key).With(radius), () =>
    {
        float step = MathF.Tau * MathF.Abs(radius) / Polar.Segments(radius);
        var rings = Rings.Select(ring => Regions.Subdivide(ring, step));
        return Regions.Fill(rings.Select(ring => ring.Select(p => Polar.Clock(radius + p.Y, float.RadiansToDegrees(p.X / radius)))));
    });

    public Outline Transformed(Matrix3x2 matrix) => new(
        RecipeKey.Of().With(Key).With(MemoryMarshal.CreateReadOnlySpan(ref matrix.M11, 6)),
        () => Regions.Map(Paths, point => Vector2.Transform(point, matrix), reverse: matrix.GetDeterminant() < 0));

    static Outline Combine(ClipType operation, Outline a, Outline b) => new(
        RecipeKey.Of().With((int)operation).With(a.Key).With(b.Key),
        () => Clipper.BooleanOp(operation, a.Paths, b.Paths, FillRule.NonZero));
}

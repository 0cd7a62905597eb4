/*
 * Outlines enter as rings of metres, are rounded to whole units for union, offset and stroke, and
 * return as metres through ToRing or Nest. Pieces and Untangle both end in Nest, which reads the
 * library's tree of rings within rings and drops slivers. The mesh builders rely on the order it
 * gives: the outer ring first, then its holes.
 */
using Clipper2Lib;

namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>Passes rings in metres to and from the polygon library, which is exact because it counts whole micrometres.</summary>
static class Regions
{
    public const double UnitsPerMetre = 1e6;

    public static Vector2[] ToRing(Path64 path) => [.. path.Select(ToMetres)];

    /// <summary>
    /// Under the non-zero rule a ring inside another is a hole only if it is wound the other way;
    /// under even-odd, nesting alone decides.
    /// </summary>
    public static Paths64 Fill(IEnumerable<IEnumerable<Vector2>> rings, bool evenOdd = false) =>
        Clipper.Union([.. rings.Select(ToPath)], evenOdd ? FillRule.EvenOdd : FillRule.NonZero);

    public static Paths64 Fill(Paths64 paths) => Clipper.Union(paths, FillRule.NonZero);

    /// <summary>
    /// A move that mirrors also flips the winding, which reverse undoes by walking each path
    /// backwards.
    /// </summary>
    public static Paths64 Map(Paths64 paths, Func<Vector2, Vector2> move, bool reverse = false) =>
        [.. paths.Select(path => ToPath((reverse ? Enumerable.Reverse(path) : path).Select(point => move(ToMetres(point)))))];

    public static Paths64 Offset(Paths64 paths, float distance, bool round) =>
        Inflate(paths, distance, round ? JoinType.Round : JoinType.Miter, EndType.Polygon);

    /// <summary>
    /// The width is split over both sides of the line; an open line gets round ends, a closed one
    /// is joined up.
    /// </summary>
    public static Paths64 Stroke(IEnumerable<Vector2> line, float width, bool closed) =>
        Inflate([ToPath(line)], width / 2, JoinType.Round, closed ? EndType.Joined : EndType.Round);

    /// <summary>
    /// The separate pieces of an outline, each its outer ring and then its holes, without points too close to a line to see.
    /// </summary>
    public static List<Vector2[][]> Pieces(Outline outline)
    {
        // Simplifying can make rings touch or cross, so the union comes after it.
        var pieces = Nest([.. outline.Paths.Select(Simplify)], FillRule.NonZero);
        return pieces.Count > 0 ? pieces : throw new ModellingException("an outline has no area");
    }

    /// <summary>Untangles rings that may cross, and sorts them into pieces with their holes.</summary>
    public static List<Vector2[][]> Untangle(IEnumerable<Vector2[]> rings) => Nest([.. rings.Select(ToPath)], FillRule.Positive);

    /// <summary>
    /// No points at all give an inverted extent, with its minimum above its maximum.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) Extent(IEnumerable<Vector2> points) => points.Aggregate(
        (Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)),
        (extent, point) => (Vector2.Min(extent.Min, point), Vector2.Max(extent.Max, point)));

    /// <summary>Adds points to a ring until no edge spans more than a step along x.</summary>
    public static IEnumerable<Vector2> Subdivide(Vector2[] ring, float step) => ring.SelectMany((point, i) =>
    {
        var next = ring[(i + 1) % ring.Length];
        // An edge spanning 0.25 with a step of 0.1 becomes 3 parts. Each edge yields its start but
        // not its end, which the next edge supplies.
        int parts = 1 + (int)(MathF.Abs(next.X - point.X) / step);
        return Enumerable.Range(0, parts).Select(part => Vector2.Lerp(point, next, (float)part / parts));
    });

    static List<Vector2[][]> Nest(Paths64 paths, FillRule rule)
    {
        var (clipper, tree) = (new Clipper64 { PreserveCollinear = false }, new PolyTree64());
        clipper.AddSubject(paths);
        clipper.Execute(ClipType.Union, rule, tree);
        var pieces = new List<Vector2[][]>();
        Collect(tree);
        return pieces;

        // Levels of the tree alternate between outer rings and holes. An island inside a hole
        // therefore becomes a piece of its own, and a dropped sliver takes its contents with it.
        void Collect(PolyPath64 parent)
        {
            foreach (var outer in Children(parent))
            {
                pieces.Add([ToRing(outer.Polygon!), .. Children(outer).Select(hole => ToRing(hole.Polygon!))]);
                foreach (var hole in Children(outer)) Collect(hole);
            }
        }
    }

    static IEnumerable<PolyPath64> Children(PolyPath64 parent) =>
        Enumerable.Range(0, parent.Count).Select(i => parent[i]).Where(child => !IsSliver(child.Polygon!));

    /// <summary>Edges that nearly coincide leave hairlines a few micrometres wide.</summary>
    static bool IsSliver(Path64 path) => Math.Abs(Clipper.Area(path)) < 4 * Size(path);

    static Path64 Simplify(Path64 path)
    {
        double size = Size(path);
        // The tolerance is 0.9% of the size up to about 21 mm, then a flat 190 units, then 0.04%
        // of the size from 475 mm: 90 units for a 10 mm ring, 400 for one of 1 m.
        return Clipper.SimplifyPath(path, Math.Max(size * 0.0004, Math.Min(size * 0.009, 0.00019 * UnitsPerMetre)));
    }

    static double Size(Path64 path)
    {
        var bounds = Clipper.GetBounds(path);
        return Math.Max(bounds.Width, bounds.Height);
    }

    static Paths64 Inflate(Paths64 paths, float distance, JoinType joints, EndType ends)
    {
        // The gap between an arc and its chord when a full circle has that many segments, so that
        // rounded corners come out as fine as other circles of this radius.
        double sag = Math.Abs(distance) * (1 - Math.Cos(Math.PI / Polar.Segments(distance)));
        return Clipper.InflatePaths(paths, distance * UnitsPerMetre, joints, ends, miterLimit: 4, arcTolerance: sag * UnitsPerMetre);
    }

    static Vector2 ToMetres(Point64 point) => new((float)(point.X / UnitsPerMetre), (float)(point.Y / UnitsPerMetre));

    /// <summary>
    /// One test covers both coordinates, since a NaN or an infinity in either makes the sum
    /// non-finite.
    /// </summary>
    static Path64 ToPath(IEnumerable<Vector2> ring) => [.. ring.Select(point => float.IsFinite(point.X + point.Y)
        ? new Point64(point.X * UnitsPerMetre, point.Y * UnitsPerMetre)
        : throw new ModellingException("an outline has a point that is not a number"))];
}

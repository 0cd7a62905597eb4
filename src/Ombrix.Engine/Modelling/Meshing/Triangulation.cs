using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Triangulate.Polygon;

namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>Cuts flat regions with holes into well-shaped triangles.</summary>
static class Triangulation
{
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Of(IReadOnlyList<Vector2[]> rings) =>
        from piece in Regions.Untangle(rings)
        let polygon = new Polygon(ToRing(piece[0]), [.. piece.Skip(1).Select(ToRing)])
        // Rings that touch themselves at a point are sound regions, but not to the triangulator.
        from triangle in new ConstrainedDelaunayTriangulator(polygon.IsValid ? polygon : GeometryFixer.Fix(polygon)).GetTriangles()
        select (ToPoint(triangle.GetCoordinate(0)), ToPoint(triangle.GetCoordinate(1)), ToPoint(triangle.GetCoordinate(2)));

    static LinearRing ToRing(Vector2[] ring) => new([.. ring.Append(ring[0]).Select(point => new Coordinate(point.X, point.Y))]);

    static Vector2 ToPoint(Coordinate point) => new((float)point.X, (float)point.Y);
}

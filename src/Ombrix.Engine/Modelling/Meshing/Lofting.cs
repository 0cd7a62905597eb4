/*
 * Loft and Sheet lay out points as columns, indexed first across and then up, and Grid turns them
 * into triangles with normals smoothed except at creases. Loft first brings its sections to a
 * common start and common sampling, so that the same share of each perimeter joins up, and closes
 * both ends with flat caps. Gem builds its facets directly, without Grid, because none of its
 * edges may be smoothed.
 */
namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>Skins grids of points: lofts, sheets and cut stones.</summary>
static class Lofting
{
    /// <summary>
    /// The cosine of about 45.6 degrees: quads that turn more sharply than this against each other
    /// keep a hard edge.
    /// </summary>
    const float CosineOfCrease = 0.7f;

    public static Surface Loft((Outline Section, float Rise)[] sections, bool smooth)
    {
        if (sections.Length < 2) throw new ModellingException("a loft needs two sections");
        var ordered = sections.OrderBy(level => level.Rise).ToArray();
        // Only the outer ring of the first piece is lofted; holes and further pieces are left out.
        var rings = Array.ConvertAll(ordered, level => StartingAtTheRight(Regions.Pieces(level.Section)[0][0]));
        var shares = Array.ConvertAll(rings, ring => Splines.Distances([.. ring.Select(point => new Vector3(point, 0))]) is var along
            ? Array.ConvertAll(along, distance => distance / along[^1]) : []);

        // A straight loft samples every section at the corners of all of them, so that none loses its own.
        int even = Math.Clamp(rings.Max(ring => ring.Length), 16, 40);
        var samples = new List<float> { 0 };
        // Shares closer than 0.004 to the last one kept are merged, so corners at 0.25 and 0.253
        // of the way round give one column and not a sliver.
        foreach (float share in smooth ? Enumerable.Range(1, even).Select(i => (float)i / even) : shares.SelectMany(ring => ring).Order())
            if (share - samples[^1] > 0.004f) samples.Add(share);
        // The closing share may itself have been merged away: after 0.997, 1 is too near to be
        // added. Moving the last sample to 1 closes the skin.
        samples[^1] = 1;

        var columns = samples.Select(share =>
            rings.Select((ring, i) => new Vector3(PointAt(ring, shares[i], share), -ordered[i].Rise)).ToArray())
            .Select(column => smooth ? [.. Splines.Through(column, closed: false, stepsPerSpan: 4)] : column).ToArray();
        var surface = Grid(columns, wraps: true);
        // Depth is minus the rise, so the lowest section faces +z and the highest -z. Each end is
        // level, and one column's depth serves for its whole cap.
        foreach (var (end, normal) in new[] { (Index.Start, Vector3.UnitZ), (^1, -Vector3.UnitZ) })
        {
            Vector2[] ring = [.. columns.Select(column => new Vector2(column[end].X, column[end].Y))];
            surface.Fill([ring], point => new Vertex(new Vector3(point, columns[0][end].Z), normal, point, 0));
        }
        return surface;
    }

    public static Surface Sheet(int columns, int rows, Func<float, float, Vector3> point) => Grid(
        [
            .. Enumerable.Range(0, columns + 1)
                .Select(u => Enumerable.Range(0, rows + 1).Select(v => point((float)u / columns, (float)v / rows)).ToArray()),
        ],
        wraps: false);

    public static Surface Gem(float radius, int sides)
    {
        (float Radius, float Z)[] tiers = [(0, -0.42f), (0.55f, -0.42f), (0.86f, -0.22f), (1, 0), (0.6f, 0.42f), (0, 0.8f)];
        // Each tier is turned half a side from the one before, so its corners fall midway between
        // theirs; with 8 sides that is 22.5 degrees.
        Vector3 At(int tier, int i) =>
            new Vector3(Polar.At(tiers[tier].Radius, 90 + 360 * (i + tier / 2f) / sides), tiers[tier].Z) * radius;
        var surface = new Surface();
        for (int tier = 0; tier + 1 < tiers.Length; tier++)
        {
            for (int i = 0; i < sides; i++)
            {
                Facet(At(tier, i), At(tier, i + 1), At(tier + 1, i), i);
                Facet(At(tier, i + 1), At(tier + 1, i + 1), At(tier + 1, i), i + 1);
            }
        }
        return surface;

        // Light and dark facets in turn stand in for the reflections inside a real stone.
        void Facet(Vector3 a, Vector3 b, Vector3 c, int index)
        {
            var normal = Surface.Unit(Vector3.Cross(b - a, c - a));
            // The stone is convex around the origin, so an outward normal has a positive product
            // with any corner of its facet.
            if (Vector3.Dot(normal, a) < 0) normal = -normal;
            int Add(Vector3 point, float wear) => surface.Add(new Vertex(point, normal, new Vector2(point.X, point.Y), wear));
            float glint = index % 2 == 0 ? 0.7f : -0.6f;
            surface.Triangle(Add(a, glint), Add(b, glint), Add(c, -glint));
        }
    }

    /// <summary>Each corner's normal is the mean of the neighbouring quads that meet its own without a crease.</summary>
    static Surface Grid(Vector3[][] columns, bool wraps)
    {
        int width = columns.Length - 1, height = columns[0].Length - 1;
        // Texture is measured along the middle row and the middle column only, so its lines follow
        // the grid even where the columns differ in length.
        var (across, up) = (Splines.Distances([.. columns.Select(column => column[height / 2])]), Splines.Distances(columns[width / 2]));
        // Crossing the diagonals still gives a normal when one side of the quad has shrunk to a
        // point. With u to the right and v upwards it faces -z.
        Vector3 Quad(int u, int v) => Surface.Unit(
            Vector3.Cross(columns[u][v + 1] - columns[u + 1][v], columns[u + 1][v + 1] - columns[u][v]));

        var surface = new Surface();
        var known = new Dictionary<Vertex, int>();
        for (int u = 0; u < width; u++)
        {
            for (int v = 0; v < height; v++)
            {
                var own = Quad(u, v);
                var (a, b, c, d) = (At(u, v, own), At(u + 1, v, own), At(u + 1, v + 1, own), At(u, v + 1, own));
                surface.Triangle(a, b, c);
                surface.Triangle(a, c, d);
            }
        }
        return surface;

        int At(int u, int v, Vector3 own)
        {
            var sum = Vector3.Zero;
            // Up to four quads meet at a corner. When the grid wraps, the column before the first
            // is the last one, so the normals agree across the seam; otherwise quads beyond the
            // border are skipped.
            for (int i = u - 1; i <= u; i++)
                for (int j = Math.Max(v - 1, 0); j <= Math.Min(v, height - 1); j++)
                    if ((wraps || (i >= 0 && i < width)) && Quad((i + width) % width, j) is var other
                        && Vector3.Dot(other, own) > CosineOfCrease)
                        sum += other;
            var corner = new Vertex(columns[u][v], Surface.Unit(sum), new Vector2(up[v], across[u]), 0);
            // Corners are shared only if position, normal and texture all match; at a crease the
            // normals differ, and each side keeps its own vertex.
            return known.TryGetValue(corner, out int index) ? index : known[corner] = surface.Add(corner);
        }
    }

    /// <summary>The ring, closed, starting where it passes to the right of its middle, so that sections line up.</summary>
    static Vector2[] StartingAtTheRight(Vector2[] ring)
    {
        var (min, max) = Regions.Extent(ring);
        float middle = (min.Y + max.Y) / 2;
        // Of the edges that climb through the middle height, the rightmost wins. Testing one end
        // with <= and the other with > leaves out level edges, so the division is never by zero.
        var (index, start) = ring.Select((point, i) => (i, From: point, To: ring[(i + 1) % ring.Length]))
            .Where(edge => edge.From.Y <= middle && edge.To.Y > middle)
            .Select(edge => (edge.i, Point: Vector2.Lerp(edge.From, edge.To, (middle - edge.From.Y) / (edge.To.Y - edge.From.Y))))
            .MaxBy(crossing => crossing.Point.X);
        // With four points and the crossing between 1 and 2, the order is start, 2, 3, 0, 1,
        // start.
        return [start, .. ring[(index + 1)..], .. ring[..(index + 1)], start];
    }

    static Vector2 PointAt(Vector2[] ring, float[] shares, float share)
    {
        // The strict comparison steps over points of equal share, so the two shares divided by
        // below always differ. At a share of 1 none is greater, and the closing point is returned.
        int next = Array.FindIndex(shares, other => other > share);
        if (next < 0) return ring[^1];
        return Vector2.Lerp(ring[next - 1], ring[next], (share - shares[next - 1]) / (shares[next] - shares[next - 1]));
    }
}

/*
 * Spins a profile's stations round the y axis to make a surface. Each public method draws a plan,
 * a ring of points about one unit from the axis, and Skin multiplies it by each station's radius
 * to get a row of vertices. Stations must come first: it closes solid profiles to the axis and
 * puts the material on the left, on which the outward normals depend. In a plan, x stays x and y
 * becomes z.
 */
namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>Turns profiles round the y axis, on a plan that is round, flat-sided or ribbed.</summary>
static class Turning
{
    public static Surface Round(Profile profile, float degrees, bool hollow)
    {
        var stations = Stations(profile, hollow);
        int segments = Polar.Segments(stations.Max(station => station.Position.X), degrees);
        var plan = Polar.Arc(1, -90 - degrees / 2, -90 + degrees / 2, segments);
        var surface = Skin(profile, stations,
            [.. plan.Select((point, i) => new RimPoint(point, point, point, float.DegreesToRadians(degrees) * i / segments))]);
        // A part turn leaves two open ends, each filled with the profile itself. The arc runs
        // anticlockwise, so outwards is to the right of the radius at its start and to the left at
        // its end.
        if (degrees >= 360) return surface;

        Vector2[] cut = [.. stations.Select(station => station.Position)];
        foreach (var (side, normal) in new[] { (plan[0], Polar.RightOf(plan[0])), (plan[^1], -Polar.RightOf(plan[^1])) })
            surface.Fill([cut], point =>
                new Vertex(new(side.X * point.X, point.Y, side.Y * point.X), new(normal.X, 0, normal.Y), point, 0));
        return surface;
    }

    public static Surface Faceted(Profile profile, int sides)
    {
        // Dividing by the cosine puts the middle of each flat, not its corners, one unit out: four
        // sides have corners at 1.414. One flat faces -90 degrees.
        var corners = Polar.Arc(1 / float.CosPi(1f / sides), -90 + 180f / sides, 270 + 180f / sides, sides);
        float side = Vector2.Distance(corners[0], corners[1]);
        return Skin(profile, Stations(profile, hollow: false), [.. Enumerable.Range(0, sides * 2).Select(i =>
        {
            // Each corner comes twice, once for each side: i = 1 and i = 2 both give corner 1,
            // with the normals of sides 0 and 1.
            var normal = Polar.RightOf(corners[i / 2 + 1] - corners[i / 2]);
            return new RimPoint(corners[(i + 1) / 2], normal, normal, (i + 1) / 2 * side);
        })]);
    }

    /// <summary>The radius function gives the shape of one rib from 0 to 1; neighbouring ribs meet in a crease.</summary>
    public static Surface Ribbed(Profile profile, int ribs, int steps, Func<float, float> radius)
    {
        // Wear runs from about -0.55 to 0.55 between the radii at 0 and 0.5. The small addition
        // avoids dividing by zero when they are equal.
        float middle = (radius(0) + radius(0.5f)) / 2, range = MathF.Abs(radius(0) - middle) + 1e-6f;
        var plan =
            from rib in Enumerable.Range(0, ribs)
            from step in Enumerable.Range(0, steps + 1)
            let t = (float)step / steps
            let normal = Polar.RightOf(At(rib, t + 0.02f) - At(rib, t - 0.02f))
            select new RimPoint(At(rib, t), normal, normal, MathF.Tau * (rib + t) / ribs, 0.55f * (radius(t) - middle) / range);
        return Skin(profile, Stations(profile, hollow: false), [.. plan]);

        Vector2 At(int rib, float t) => Polar.At(radius(t), 90 + 360 * (rib + t) / ribs);
    }

    static List<Station> Stations(Profile profile, bool hollow)
    {
        // Points on the axis are put at exactly 0, since later steps compare with 0, and they stay
        // sharp.
        var knots = profile.Knots.Select(knot =>
            knot.Position.X < 1e-6f ? new Knot(knot.Position with { X = 0 }, Rounding: 0) : knot).ToList();
        if (!hollow) knots = [new(knots[0].Position with { X = 0 }), .. knots, new(profile.End with { X = 0 })];
        // Sums to twice the signed area. The square (0,0), (1,0), (1,1), (0,1) gives 2 and keeps
        // its order; a negative sum means the material is on the right.
        float area = knots.Select((knot, i) => Polar.Cross(knot.Position, knots[(i + 1) % knots.Count].Position)).Sum();
        if (!(MathF.Abs(area) > 1e-10f)) throw new ModellingException("a turned profile has no area");
        if (area < 0) knots.Reverse();
        // On the axis a whole row shares one place, so nearly vertical normals are made exactly
        // vertical to agree all round.
        return [.. Section.Of(knots, closed: hollow).Select(station => station.Position.X == 0 && MathF.Abs(station.Normal.Y) > 0.9f
            ? station with { Normal = new Vector2(0, MathF.Sign(station.Normal.Y)), Wear = 0 }
            : station)];
    }

    static Surface Skin(Profile profile, List<Station> stations, RimPoint[] plan)
    {
        var (min, max) = Regions.Extent(stations.Select(station => station.Position));
        bool tall = max.Y - min.Y > max.X;
        var shift = new Vector2(profile.Key.Fraction);
        var surface = new Surface();
        (int Row, bool Level)? previous = null;
        foreach (var (from, to) in stations.Zip(stations.Skip(1)))
        {
            // Both copies of a sharp corner, or two points on the axis, span no surface.
            // Forgetting the row makes the next strip start with its own normals.
            if (from.Position == to.Position || from.Position.X + to.Position.X == 0)
            {
                previous = null;
                continue;
            }
            // Level faces are sawn across, so their grain is straight rather than radial.
            bool level = MathF.Abs(to.Position.Y - from.Position.Y) < 1e-6f;
            // A row can be shared only between strips of the same kind, as level ones take their
            // texture coordinates from the plan position.
            int lower = previous is { } shared && shared.Level == level ? shared.Row : Row(from, level);
            previous = (Row(to, level), level);
            surface.Stitch(lower, previous.Value.Row, plan.Length);
        }
        return surface;

        int Row(Station station, bool level) => surface.Row(plan.Length, i =>
        {
            var (point, across) = (plan[i].Position * station.Position.X, plan[i].Normal * station.Normal.X);
            // The height part is scaled by how far out the plan lies along its normal, which keeps
            // the normal square to the surface on plans that are not round.
            var normal = new Vector3(across.X, station.Normal.Y * Vector2.Dot(plan[i].Position, plan[i].Normal), across.Y);
            var uv = level ? point : tall
                ? new Vector2(station.Along, plan[i].Along * max.X) : new Vector2(plan[i].Along * max.X, station.Along);
            // Wear from the plan fades as the surface turns level, so ribs leave no mark on a flat
            // top.
            float wear = Math.Clamp(station.Wear + plan[i].Wear * MathF.Abs(station.Normal.X), -1, 1);
            return new Vertex(new Vector3(point.X, station.Position.Y, point.Y), Surface.Unit(normal), uv + shift, wear);
        });
    }
}

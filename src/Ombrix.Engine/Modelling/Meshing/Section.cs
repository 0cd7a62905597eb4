/*
 * Turns a drawn outline into stations, each with a normal, a distance along the outline and a wear
 * value. Of cleans the knots and walks them in order; AtKnot answers each with one shared station,
 * a sharp pair or a rounded run; Thinned then drops what the curves can spare. Normals point to
 * the right of travel, so the material has to lie on the left for outer corners to be told from
 * inner ones.
 */
namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>A point of a profile as drawn: inside a curve, or a corner that may ask for its own rounding.</summary>
readonly record struct Knot(Vector2 Position, bool Smooth = false, float? Rounding = null);

/// <summary>A point of a profile ready for skinning.</summary>
readonly record struct Station(Vector2 Position, Vector2 Normal, float Along, float Wear, bool InCurve = false);

/// <summary>Works out a profile's normals, rounds and wears its outer corners and darkens its inner ones.</summary>
static class Section
{
    /// <summary>
    /// Sides whose normals differ by less than about 32 degrees count as one curve.
    /// </summary>
    const float CosineOfCrease = 0.85f;
    const float CreviceWidth = 0.012f;

    /// <summary>A corner that stays sharp gives two stations in one place.</summary>
    public static List<Station> Of(IEnumerable<Knot> drawn, bool closed)
    {
        var knots = new List<Knot>();
        // A repeated point would make a side of no length, with no direction to take a normal
        // from.
        foreach (var knot in drawn)
            if (knots.Count == 0 || Vector2.Distance(knot.Position, knots[^1].Position) > 1e-6f) knots.Add(knot);
        if (closed && Vector2.Distance(knots[0].Position, knots[^1].Position) <= 1e-6f) knots.RemoveAt(knots.Count - 1);
        var (min, max) = Regions.Extent(knots.Select(knot => knot.Position));
        if (knots.Count < 2 || !float.IsFinite((max - min).Length())) throw new ModellingException("a profile has no length");

        // An outline 0.1 across is softened by 0.0015. Below about 0.033 across the result is
        // under 0.0005, which AtKnot leaves sharp.
        float softening = Math.Clamp((max - min).Length() * 0.015f, 0.0003f, 0.004f), along = 0;
        var stations = new List<Station>();
        for (int i = 0; i < knots.Count; i++)
        {
            var before = knots[i].Position - knots[(i + knots.Count - 1) % knots.Count].Position;
            var after = knots[(i + 1) % knots.Count].Position - knots[i].Position;
            // An end of an open profile has one side only; using it twice makes the corner test
            // see no turn.
            if (!closed && i == 0) before = after;
            if (!closed && i == knots.Count - 1) after = before;
            stations.AddRange(AtKnot(knots[i], before, after, along, softening));
            along += after.Length();
        }
        // The seam needs a second station, since the distance along it is both the start value and
        // that plus a full round.
        if (closed) stations.Add(stations[0] with { Along = stations[0].Along + along });
        return Thinned(stations, tolerance: MathF.Max(0.00028f, (max - min).Length() * 0.0015f));
    }

    /// <summary>Drops the points of curves that nobody would miss; the normals of those that stay keep the shading round.</summary>
    static List<Station> Thinned(List<Station> stations, float tolerance)
    {
        var kept = new List<Station> { stations[0] };
        for (int i = 1, last = 0; i < stations.Count; i++)
        {
            // Only points inside curves may go, so corners and both ends stay. Testing every
            // station since the last kept one stops small errors from adding up.
            if (i + 1 < stations.Count && stations[i].InCurve && CanBridge(last, i + 1)) continue;
            kept.Add(stations[last = i]);
        }
        return kept;

        bool CanBridge(int from, int to)
        {
            var across = Polar.RightOf(stations[to].Position - stations[from].Position);
            return stations[from..(to + 1)].All(station => Vector2.Dot(station.Normal, across) > CosineOfCrease
                && MathF.Abs(Vector2.Dot(station.Position - stations[from].Position, across)) < tolerance);
        }
    }

    static IEnumerable<Station> AtKnot(Knot knot, Vector2 before, Vector2 after, float along, float softening)
    {
        var (n0, n1) = (Polar.RightOf(before), Polar.RightOf(after));
        bool convex = Polar.Cross(before, after) > 0;
        // A rounding that is asked for, even one of 0, keeps a slight bend from being merged into
        // a curve, unless the knot is smooth.
        if (knot.Smooth || (knot.Rounding is null && Vector2.Dot(n0, n1) > CosineOfCrease))
        {
            float tightness = Math.Clamp(Polar.Cross(n0, n1) * 0.004f / (before.Length() + after.Length()), -0.35f, 0.35f);
            return [new(knot.Position, Vector2.Normalize(n0 * before.Length() + n1 * after.Length()), along, tightness, InCurve: true)];
        }

        float shorter = MathF.Min(before.Length(), after.Length());
        // Stopping at half the shorter side keeps the cuts of neighbouring corners from crossing.
        // Inner corners are rounded only on request.
        float reach = knot.Rounding is { } asked ? MathF.Min(asked, shorter / 2) : convex ? MathF.Min(softening, shorter * 0.3f) : 0;
        if (reach < 0.0005f)
        {
            // Long sides get fainter wear: an outer corner on a side of 0.01 gets 0.5 * 0.2 = 0.1,
            // an inner one on a side of 0.024 gets -0.4.
            float WearOf(Vector2 side) => (convex ? 0.5f : -0.8f) * MathF.Min(1, (convex ? 0.002f : CreviceWidth) / side.Length());
            return [new(knot.Position, n0, along, WearOf(before)), new(knot.Position, n1, along, WearOf(after))];
        }

        var (from, to) = (knot.Position - Vector2.Normalize(before) * reach, knot.Position + Vector2.Normalize(after) * reach);
        int steps = reach < 0.0015f ? 1 : reach < 0.005f ? 2 : 4;
        float wear = convex ? MathF.Min(0.9f, 0.004f / reach) : -0.4f;
        // An outer reach of 0.002 gives two steps, with wear 0.27, 0.9 and 0.27.
        var rounding = Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(t => new Station(
            Vector2.Lerp(Vector2.Lerp(from, knot.Position, t), Vector2.Lerp(knot.Position, to, t), t),
            Vector2.Normalize(Vector2.Lerp(n0, n1, t)), along + reach * (2 * t - 1), wear * (t is 0 or 1 && steps > 1 ? 0.3f : 1)));
        // The outermost stations repeat the ends of the rounding without wear, so the flat sides
        // next to it stay unworn.
        return [new(from, n0, along - reach, 0), .. rounding, new(to, n1, along + reach, 0)];
    }
}

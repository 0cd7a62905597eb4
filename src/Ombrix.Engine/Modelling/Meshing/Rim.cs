namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>
/// A point on an edge. Moving by the mitre shifts both of its sides outwards by one unit. The points of a rounded corner remember the
/// corner as it was drawn, and its mitre.
/// </summary>
readonly record struct RimPoint(Vector2 Position, Vector2 Normal, Vector2 Mitre, float Along, float Wear = 0, Vector2? Corner = null,
    Vector2? CornerMitre = null);

/// <summary>Prepares a ring for skinning: curves get shared normals, corners one for each side, and the first point ends it too.</summary>
static class Rim
{
    const float CosineOfCrease = 0.76f;

    /// <param name="ring">Points with the material on their left.</param>
    /// <param name="soften">How far back to round outer corners between long sides.</param>
    public static RimPoint[] Of(Vector2[] ring, float soften = 0)
    {
        var rim = new List<RimPoint>(ring.Length + 8);
        float along = 0;
        for (int i = 0; i < ring.Length; i++)
        {
            var point = ring[i];
            var (before, after) = (point - ring[(i + ring.Length - 1) % ring.Length], ring[(i + 1) % ring.Length] - point);
            var (n0, n1) = (Polar.RightOf(before), Polar.RightOf(after));
            float cosine = Vector2.Dot(n0, n1);
            var mitre = (n0 + n1) / MathF.Max(1 + cosine, 0.1f);
            if (cosine > CosineOfCrease)
            {
                // Weighting by length keeps a long side flat where it runs into a curve.
                rim.Add(new(point, Vector2.Normalize(n0 * before.Length() + n1 * after.Length()), mitre, along));
            }
            else if (soften > 0 && Polar.Cross(before, after) > 0 && cosine > -0.3f
                && MathF.Min(before.Length(), after.Length()) > 4 * soften)
            {
                RimPoint from = new(point - Vector2.Normalize(before) * soften, n0, n0, along - soften, Corner: point, CornerMitre: mitre);
                RimPoint to = new(point + Vector2.Normalize(after) * soften, n1, n1, along + soften, Corner: point, CornerMitre: mitre);
                rim.AddRange([from, new(point - mitre * soften * 0.3f * (1 - cosine), Vector2.Normalize(mitre), mitre * 0.7f, along,
                    Wear: 0.9f, point, mitre), to]);
            }
            else
            {
                rim.AddRange([new(point, n0, mitre, along), new(point, n1, mitre, along)]);
            }
            along += after.Length();
        }
        return [.. rim, rim[0] with { Along = rim[0].Along + along }];
    }

    /// <summary>The rim with its rounded corners sharp again, each point where its corner was drawn.</summary>
    public static RimPoint[] Unrounded(RimPoint[] rim) =>
        Array.ConvertAll(rim, point => point with { Position = point.Corner ?? point.Position, Mitre = point.CornerMitre ?? point.Mitre });

    /// <summary>How far each point may move inwards, up to a limit, before it meets a neighbour or the far side of its piece.</summary>
    public static float[] Reach(RimPoint[] rim, Vector2[][] piece, float limit)
    {
        var reach = Array.ConvertAll(rim, point => MathF.Min(limit, 0.48f * Clearance(point, piece, limit * 2.1f)));
        for (int i = 0; i + 1 < rim.Length; i++)
        {
            var edge = rim[i + 1].Position - rim[i].Position;
            float closing = Vector2.Dot(rim[i + 1].Mitre - rim[i].Mitre, edge);
            if (closing <= 1e-12f) continue;
            float meeting = 0.99f * edge.LengthSquared() / closing;
            (reach[i], reach[i + 1]) = (MathF.Min(reach[i], meeting), MathF.Min(reach[i + 1], meeting));
        }
        // The two copies of a corner, and of the first point, must move together.
        reach[0] = reach[^1] = MathF.Min(reach[0], reach[^1]);
        for (int i = 0; i + 1 < rim.Length; i++)
            if (rim[i].Position == rim[i + 1].Position) reach[i] = reach[i + 1] = MathF.Min(reach[i], reach[i + 1]);
        reach[^1] = reach[0];
        return reach;
    }

    static float Clearance(RimPoint point, Vector2[][] piece, float limit)
    {
        var (origin, ray) = (point.Position, -point.Mitre);
        var (min, max) = (Vector2.Min(origin, origin + ray * limit), Vector2.Max(origin, origin + ray * limit));
        foreach (var ring in piece)
        {
            for (int i = 0, previous = ring.Length - 1; i < ring.Length; previous = i++)
            {
                var (a, b) = (ring[previous], ring[i]);
                if ((a.X < min.X && b.X < min.X) || (a.X > max.X && b.X > max.X) || (a.Y < min.Y && b.Y < min.Y)
                    || (a.Y > max.Y && b.Y > max.Y)) continue;
                float slant = Polar.Cross(ray, b - a);
                if (slant <= 0 || a == origin || b == origin) continue;
                float distance = Polar.Cross(a - origin, b - a) / slant, share = Polar.Cross(a - origin, ray) / slant;
                if (distance > 0 && share is >= -0.001f and <= 1.001f) limit = MathF.Min(limit, distance);
            }
        }
        return limit;
    }
}

namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>Raises outlines into slabs, reliefs and mouldings.</summary>
static class Extrusion
{
    const float FootDarkness = -0.6f;
    const float LeastRubbed = 0.03f;

    public static Surface Face(Outline outline)
    {
        var surface = new Surface();
        foreach (var piece in Regions.Pieces(outline)) Cap(surface, piece, rise: 0, front: true, new Grain(outline, piece));
        return surface;
    }

    public static Surface Slab(Outline outline, float depth, float? askedBevel, bool bothSides)
    {
        if (!(depth > 0)) throw new ModellingException($"an extrusion is {depth} m deep");
        var surface = new Surface();
        foreach (var piece in Regions.Pieces(outline))
        {
            var grain = new Grain(outline, piece);
            float suitable = MathF.Min(depth * 0.3f, Math.Clamp(0.0006f + 0.03f * MathF.Min(grain.Breadth, depth * 4), 0.0006f, 0.006f));
            float bevel = MathF.Min(askedBevel ?? suitable, bothSides ? depth / 2 : depth);
            var rims = piece.Select(ring => Rim.Of(ring, depth > 0.004f ? bevel : 0)).ToArray();
            var reaches = rims.Select(rim => Rim.Reach(rim, piece, bevel)).ToArray();
            // A band of rubbing is seen on a lid, a door or a plate; on a strip or a slat it would cost triangles and show nothing, and
            // a face without a bevel has no worn edge for it to fade from.
            var rubbed = grain.Breadth < LeastRubbed || bevel == 0 ? null : rims.Select(Rim.Unrounded)
                .Select(sharp => (sharp, Rim.Reach(sharp, piece, bevel + RubbedBand(bevel)))).ToArray();
            foreach (var rim in rims) Wall(surface, rim, bothSides ? bevel : 0, depth - bevel, bothSides ? 0 : FootDarkness, grain, depth);
            Shoulder(surface, rims, reaches, rubbed, depth - bevel, bevel, grain);
            if (bothSides) Shoulder(surface, rims, reaches, rubbed, bevel, -bevel, grain, front: false);
            else Cap(surface, [.. rims.Select(rim => Array.ConvertAll(rim, point => point.Position))], rise: 0, front: false, grain);
        }
        return surface;
    }

    public static Surface Relief(Outline outline, float height, float shoulder)
    {
        var surface = new Surface();
        foreach (var piece in Regions.Pieces(outline))
        {
            var grain = new Grain(outline, piece);
            var rims = piece.Select(ring => Rim.Of(ring)).ToArray();
            var reaches = rims.Select(rim => Rim.Reach(rim, piece, shoulder)).ToArray();
            Station[] swell = height < 0.0025f
                ? [new(new(0, 0), Polar.At(1, 32), 0, -0.3f), new(new(1, 1), Vector2.UnitY, 0, 0.5f)]
                : [new(new(0, 0), Polar.At(1, 15), 0, -0.5f), new(new(0.35f, 0.72f), Polar.At(1, 58), 0, 0.2f),
                    new(new(1, 1), Vector2.UnitY, 0, 0.5f)];
            Cap(surface, Slope(surface, rims, reaches, swell, 0, height, grain), height, front: true, grain, wear: 0.5f);
        }
        return surface;
    }

    public static Surface Moulding(Outline outline, Profile profile, bool filled)
    {
        var knots = profile.Knots.ToList();
        // A short return at each end lets the edges of the flat faces be softened like any other.
        var lip = new Vector2(Math.Clamp(MathF.Abs(profile.End.Y - knots[0].Position.Y) * 0.06f, 0.001f, 0.01f), 0);
        if (filled) knots = [new(knots[0].Position - lip), .. knots, new(profile.End - lip)];
        var stations = Section.Of(knots, closed: false);
        var surface = new Surface();
        foreach (var piece in Regions.Pieces(outline))
        {
            var grain = new Grain(outline, piece);
            var rims = piece.Select(ring => Rim.Of(ring)).ToArray();
            foreach (var rim in rims)
            {
                var rows = stations.Select(station => surface.Row(rim.Length, i => new Vertex(
                    new Vector3(rim[i].Position + rim[i].Mitre * station.Position.X, -station.Position.Y),
                    new Vector3(rim[i].Normal * station.Normal.X, -station.Normal.Y),
                    new Vector2(rim[i].Along, station.Along) + grain.Shift, station.Wear))).ToArray();
                foreach (var (lower, upper) in rows.Zip(rows.Skip(1))) surface.Stitch(lower, upper, rim.Length);
            }
            if (!filled) continue;
            foreach (var (end, front) in new[] { (stations[0].Position, false), (stations[^1].Position, true) })
                Cap(surface, [.. rims.Select(rim => Array.ConvertAll(rim, point => point.Position + point.Mitre * end.X))], end.Y,
                    front, grain);
        }
        return surface;
    }

    static void Wall(Surface surface, RimPoint[] rim, float from, float to, float footWear, Grain grain, float depth)
    {
        int Row(float rise, float wear) => surface.Row(rim.Length, i => new Vertex(
            new Vector3(rim[i].Position, -rise), new Vector3(rim[i].Normal, 0),
            (depth > grain.Length ? new Vector2(rise, rim[i].Along) : new Vector2(rim[i].Along, rise)) + grain.Shift, wear + rim[i].Wear));
        surface.Stitch(Row(from, footWear * MathF.Min(1, 0.02f / depth)), Row(to, 0), rim.Length);
    }

    /// <summary>
    /// How far in from a bevel hands rub a face brighter: wide enough to be seen at arm's length, where the bevel alone is a hairline.
    /// </summary>
    static float RubbedBand(float bevel) => bevel > 0 ? Math.Clamp(2.5f * bevel, 0.002f, 0.008f) : 0;

    /// <summary>
    /// The rounded edge between a wall and a face, and that face. Its polish fades over a band of the face, whose middle stays dull.
    /// </summary>
    static void Shoulder(Surface surface, RimPoint[][] rims, float[][] reaches, (RimPoint[] Sharp, float[] Reach)[]? rubbed, float from,
        float bevel, Grain grain, bool front = true)
    {
        float size = MathF.Abs(bevel), wear = MathF.Min(1, 0.004f / size);
        int steps = size == 0 ? 0 : size < 0.0025f ? 1 : size < 0.008f ? 2 : 3;
        var quarter = Enumerable.Range(0, steps + 1).Select(step => Polar.At(1, 90f * step / Math.Max(steps, 1)))
            .Select((turn, step) => new Station(new(1 - turn.X, turn.Y), turn, 0, wear * (steps > 1 && step % steps == 0 ? 0.45f : 0.9f)));
        Cap(surface, Slope(surface, rims, reaches, [.. quarter], from, bevel, grain, rubbed), from + bevel, front, grain);
    }

    /// <summary>
    /// Skins stations whose x is a share of each point's reach and whose y a share of the height; answers the last rings. With bands,
    /// the last station goes on inwards, level and unworn, to where each point of the sharp rim reaches in them, so that its wear fades
    /// over the band: unless the band is too narrow somewhere, and the face all edge.
    /// </summary>
    static Vector2[][] Slope(Surface surface, RimPoint[][] rims, float[][] reaches, Station[] stations, float from, float height,
        Grain grain, (RimPoint[] Sharp, float[] Reach)[]? bands = null) =>
    [
        .. rims.Select((rim, r) =>
        {
            var reach = reaches[r];
            Vector2 Inset(int i, Station station) => rim[i].Position - rim[i].Mitre * reach[i] * station.Position.X;
            int RowAt(Func<int, Vector2> at, Station station) => surface.Row(rim.Length, i => new Vertex(
                new Vector3(at(i), -from - height * station.Position.Y),
                new Vector3(rim[i].Normal * station.Normal.X, -MathF.CopySign(station.Normal.Y, height)), grain.At(at(i)), station.Wear));
            var rows = Array.ConvertAll(stations, station => RowAt(i => Inset(i, station), station));
            foreach (var (lower, upper) in rows.Zip(rows.Skip(1))) surface.Stitch(lower, upper, rim.Length);

            var last = stations[^1];
            if (bands?[r] is not var (sharp, band) || band.Where((inset, i) => inset < reach[i] * last.Position.X + 0.0005f).Any())
                return rim.Select((_, i) => Inset(i, last)).ToArray();
            Vector2 Banded(int i) => sharp[i].Position - sharp[i].Mitre * band[i];
            surface.Stitch(rows[^1], RowAt(Banded, last with { Wear = 0 }), rim.Length);
            return rim.Select((_, i) => Banded(i)).ToArray();
        }),
    ];

    static void Cap(Surface surface, Vector2[][] rings, float rise, bool front, Grain grain, float wear = 0) =>
        surface.Fill(rings, point => new Vertex(new Vector3(point, -rise), front ? -Vector3.UnitZ : Vector3.UnitZ, grain.At(point), wear));

    /// <summary>Lays texture along the longer side of a piece, from a different part of the plank for each outline.</summary>
    sealed class Grain
    {
        readonly bool upright;

        public Grain(Outline outline, Vector2[][] piece)
        {
            var (min, max) = Regions.Extent(piece[0]);
            var size = max - min;
            upright = size.Y > size.X * 1.05f;
            (Length, Breadth) = (MathF.Max(size.X, size.Y), MathF.Min(size.X, size.Y));
            Shift = new Vector2(outline.Key.Fraction, outline.Key.With(1).Fraction);
        }

        public float Length { get; }

        public float Breadth { get; }

        public Vector2 Shift { get; }

        public Vector2 At(Vector2 point) => (upright ? new Vector2(point.Y, point.X) : point) + Shift;
    }
}

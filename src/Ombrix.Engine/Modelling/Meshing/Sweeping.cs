/*
 * Builds the skin of a tube, or of an outline, carried along a line. Frames sets a position,
 * directions and scale at each point of the refined line; Carry then lays a row of vertices for
 * each rim in each frame, stitches neighbouring rows and caps the ends of open lines. Each frame
 * takes its up direction from the one before, so they have to be worked out in order.
 */
namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>Carries a section along a line without twisting it.</summary>
static class Sweeping
{
    public static Surface Tube(Spine spine, float[] radii)
    {
        float widest = radii.DefaultIfEmpty().Max();
        // Written as a negation so that NaN is refused along with zero; an empty list counts as
        // zero.
        if (!(widest > 0)) throw new ModellingException("a tube has no radius");
        int sides = widest < 0.0015f ? 6 : Polar.Segments(widest) * 2 / 3;
        var circle = Polar.Arc(1, 0, 360, sides);
        RimPoint[] rim = [.. circle.Select((point, i) => new RimPoint(point * widest, point, point, MathF.Tau * widest * i / sides))];
        // The rim is drawn at the widest radius, so radii of 0.01 and 0.02 become scales of 0.5
        // and 1.
        return Carry(spine, [rim], Array.ConvertAll(radii, radius => radius / widest));
    }

    public static Surface Sweep(Spine spine, Outline section, float[] scales) =>
        Carry(spine, [.. Regions.Pieces(section).SelectMany(piece => piece).Select(ring => Rim.Of(ring))], scales);

    static Surface Carry(Spine spine, RimPoint[][] rims, float[] scales)
    {
        if (spine.Points.Count < 2) throw new ModellingException("a swept line has no length");
        var frames = Frames(spine, scales);
        var surface = new Surface();
        foreach (var rim in rims)
        {
            // Where the section widens along the line its normals lean backwards, by the change in
            // scale times how far out the point lies.
            var rows = Array.ConvertAll(frames, frame => surface.Row(rim.Length, i => new Vertex(
                frame.Place(rim[i].Position),
                Surface.Unit(frame.Across(rim[i].Normal) - frame.Forward * frame.Flare * Vector2.Dot(rim[i].Position, rim[i].Normal)),
                new Vector2(frame.Along, rim[i].Along), 0)));
            foreach (var (lower, upper) in rows.Zip(rows.Skip(1))) surface.Stitch(lower, upper, rim.Length);
        }
        if (spine.IsClosed) return surface;

        Vector2[][] rings = [.. rims.Select(rim => Array.ConvertAll(rim, point => point.Position))];
        // At an end scaled to 0 the points all fall together, and Triangle drops the cap.
        surface.Fill(rings, point => new Vertex(frames[0].Place(point), -frames[0].Forward, point, 0));
        surface.Fill(rings, point => new Vertex(frames[^1].Place(point), frames[^1].Forward, point, 0));
        return surface;
    }

    static Frame[] Frames(Spine spine, float[] scales)
    {
        var line = Splines.Refined(spine.IsClosed ? [.. spine.Points, spine.Points[0]] : spine.Points, scales.Length);
        var distances = Splines.Distances(line);
        int spans = line.Length - 1;
        Vector3 Heading(int span)
        {
            span = spine.IsClosed ? (span + spans) % spans : Math.Clamp(span, 0, spans - 1);
            return Surface.Unit(line[span + 1] - line[span]);
        }

        // The first up must not run nearly along the line, or little would be left of it once its
        // forward part is removed.
        var up = MathF.Abs(Heading(0).Z) > 0.9f ? Vector3.UnitY : -Vector3.UnitZ;
        var frames = new Frame[line.Length];
        for (int i = 0; i < line.Length; i++)
        {
            var forward = Surface.Unit(Heading(i - 1) + Heading(i));
            // Taking out only the forward part turns up no more than the bend requires.
            up = Surface.Unit(up - forward * Vector3.Dot(up, forward));
            float t = distances[i] / distances[^1], early = MathF.Max(0, t - 0.01f), late = MathF.Min(1, t + 0.01f);
            // The change in scale per unit of length, taken over 1% of the line on each side, or
            // on one side at the ends.
            float flare = (Splines.Blend(scales, late) - Splines.Blend(scales, early)) / ((late - early) * distances[^1]);
            // A right-angled bend gives 1 / cos 45° - 1 = 0.41, and the floor of 0.3 limits
            // sharper ones to 2.33. On a straight run it is 0, so the direction of Bend has no
            // effect.
            float stretch = 1 / MathF.Max(0.3f, Vector3.Dot(forward, Heading(i))) - 1;
            frames[i] = new(line[i], forward, up, Surface.Unit(Heading(i) - Heading(i - 1)), stretch, Splines.Blend(scales, t), flare,
                distances[i]);
        }
        // The last row has to land on the first, so any turn that up has gathered on the way round
        // is taken up in the last span.
        if (spine.IsClosed) frames[^1] = frames[0] with { Along = distances[^1] };
        return frames;
    }

    /// <summary>A section's place on the line; at a corner it is stretched along the bend, as a mitre is.</summary>
    readonly record struct Frame(Vector3 Origin, Vector3 Forward, Vector3 Up, Vector3 Bend, float Stretch, float Scale, float Flare,
        float Along)
    {
        public Vector3 Across(Vector2 point) => Vector3.Cross(Up, Forward) * point.X + Up * point.Y;

        public Vector3 Place(Vector2 point)
        {
            var offset = Across(point * Scale);
            return Origin + offset + Bend * Vector3.Dot(offset, Bend) * Stretch;
        }
    }
}

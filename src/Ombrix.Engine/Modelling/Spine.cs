using System.Runtime.InteropServices;
using Cavorin.Engine.Modelling.Meshing;

namespace Cavorin.Engine.Modelling;

/// <summary>An immutable line in the plane or in space, to be stroked into an outline or swept into a solid.</summary>
public sealed class Spine
{
    const int StepsPerSpan = 8;

    readonly Vector3[] points;

    public Spine(IEnumerable<Vector3> points, bool closed = false)
    {
        var all = points.ToArray();
        this.points = [.. all.Where((point, i) => i == 0 || Vector3.DistanceSquared(point, all[i - 1]) > 1e-12f)];
        IsClosed = closed;
        Key = RecipeKey.Of().With(MemoryMarshal.Cast<Vector3, float>(this.points)).With(closed);
    }

    public Spine(IEnumerable<Vector2> points, bool closed = false) : this(points.Select(point => new Vector3(point, 0)), closed) { }

    public RecipeKey Key { get; }

    public bool IsClosed { get; }

    public IReadOnlyList<Vector3> Points => points;

    public static Spine Lines(params (float X, float Y)[] points) => new(points.Select(p => new Vector3(p.X, p.Y, 0)));

    public static Spine Lines(params (float X, float Y, float Z)[] points) => new(points.Select(p => new Vector3(p.X, p.Y, p.Z)));

    /// <summary>A smooth curve through the points.</summary>
    public static Spine Through(params (float X, float Y)[] points) => Lines(points).Smoothed();

    public static Spine Through(params (float X, float Y, float Z)[] points) => Lines(points).Smoothed();

    /// <summary>A smooth closed curve through the points.</summary>
    public static Spine Loop(params (float X, float Y)[] points) => new Spine(Lines(points).points, closed: true).Smoothed();

    public static Spine Arc(float radius, float from, float to) => new(Polar.Arc(radius, from, to, Polar.Segments(radius, to - from)));

    public static Spine Circle(float radius) => new(Polar.Arc(radius, 0, 360, Polar.Segments(radius))[..^1], closed: true);

    /// <summary>A spiral about the origin that starts on +x and winds anticlockwise, or clockwise for negative turns.</summary>
    public static Spine Spiral(float fromRadius, float toRadius, float turns) => Sampled(
        Polar.Segments(MathF.Max(fromRadius, toRadius), 360 * turns),
        t => new Vector3(Polar.At(float.Lerp(fromRadius, toRadius, t), 360 * turns * t), 0));

    /// <summary>A coil that climbs the y axis.</summary>
    public static Spine Helix(float radius, float height, float turns) => Sampled(Polar.Segments(radius / 2, 360 * turns), t =>
    {
        var around = Polar.At(radius, 360 * turns * t);
        return new Vector3(around.X, height * t, around.Y);
    });

    /// <summary>The first figure of SVG path data, read with y pointing up.</summary>
    public static Spine Svg(string pathData, float scale = 1) =>
        Recipes.Once(RecipeKey.Of().With(pathData).With(scale), () => new Spine(VectorArt.Svg(pathData, scale)[0]));

    /// <summary>The curve of a function from 0 to 1.</summary>
    public static Spine Sampled(int steps, Func<float, Vector3> curve) =>
        new(Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps)));

    public Spine Then(Spine next) => new(points.Concat(next.points));

    public Spine Smoothed() => new(Splines.Through(points, IsClosed, StepsPerSpan), IsClosed);

    /// <summary>Bends each corner round, as in a pipe.</summary>
    public Spine Rounded(float reach) => new(Splines.RoundCorners(points, IsClosed, reach), IsClosed);

    /// <summary>Evenly spaced places along the line, about a distance apart, at which to repeat something.</summary>
    public IEnumerable<(Vector3 Position, Vector3 Heading)> Steps(float spacing)
    {
        Vector3[] line = IsClosed ? [.. points, points[0]] : points;
        var distances = Splines.Distances(line);
        int count = Math.Max(1, (int)MathF.Round(distances[^1] / spacing));
        for (int step = 0, span = 0; step < count; step++)
        {
            float along = distances[^1] * (step + 0.5f) / count;
            while (distances[span + 1] < along) span++;
            var heading = Vector3.Normalize(line[span + 1] - line[span]);
            yield return (line[span] + heading * (along - distances[span]), heading);
        }
    }

    /// <summary>The region that this line encloses.</summary>
    public Outline Filled() => Outline.Polygon(InPlane);

    /// <summary>A line of even width with round ends.</summary>
    public Outline Stroke(float width) =>
        Outline.FromPaths(RecipeKey.Of().With(Key).With(width), () => Regions.Stroke(InPlane, width, IsClosed));

    /// <summary>A pen stroke whose width passes smoothly through the given ones, spread evenly along it.</summary>
    public Outline Stroke(params float[] widths) =>
        Outline.FromRings(RecipeKey.Of("Swell").With(Key).With(widths), () => Splines.Swell([.. InPlane], widths));

    /// <summary>A round bar; several radii are spread evenly along it.</summary>
    public Solid Tube(params float[] radii) => new(RecipeKey.Of().With(Key).With(radii), () => Sweeping.Tube(this, radii));

    /// <summary>A bar of any section, whose y starts out towards -z where the line allows; several scales are spread along it.</summary>
    public Solid Sweep(Outline section, params float[] scales) =>
        new(RecipeKey.Of().With(Key).With(section.Key).With(scales), () => Sweeping.Sweep(this, section, scales));

    IEnumerable<Vector2> InPlane => points.Select(point => new Vector2(point.X, point.Y));
}

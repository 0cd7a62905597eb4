using System.Collections.Immutable;
using Cavorin.Engine.Modelling.Meshing;

namespace Cavorin.Engine.Modelling;

/// <summary>
/// The immutable side view of a turned or moulded piece, drawn from the bottom up with the material on its left: x is the radius
/// (or the overhang of a moulding) and y the height. Outer corners are softened and worn, inner ones darkened.
/// </summary>
public sealed class Profile
{
    Profile(RecipeKey key, ImmutableArray<Knot> knots) => (Key, Knots) = (key, knots);

    public RecipeKey Key { get; }

    /// <summary>Where the drawing has got to.</summary>
    public Vector2 End => Knots[^1].Position;

    internal ImmutableArray<Knot> Knots { get; }

    public static Profile From(float x, float y = 0) => new(RecipeKey.Of().With(x, y), [new Knot(new Vector2(x, y))]);

    public Profile To(float x, float y) => Adding([new Vector2(x, y)]);

    /// <summary>A straight rise, which may lean outwards or (negative) inwards.</summary>
    public Profile Up(float height, float outward = 0) => To(End.X + outward, End.Y + height);

    public Profile Down(float depth) => Up(-depth);

    public Profile Out(float distance) => To(End.X + distance, End.Y);

    public Profile In(float distance) => Out(-distance);

    /// <summary>Rounds the corner at the point last drawn; zero keeps it sharp.</summary>
    public Profile Round(float radius) =>
        new(Key.With("Round").With(radius), Knots.SetItem(Knots.Length - 1, Knots[^1] with { Rounding = radius }));

    /// <summary>A half-round that bulges outwards, by half its height unless told otherwise; a negative bulge cuts a groove.</summary>
    public Profile Bead(float height, float? bulge = null) =>
        Curve(180, t => new Vector2((bulge ?? height / 2) * float.SinPi(t), height * (1 - float.CosPi(t)) / 2));

    /// <summary>A hollow quarter-round.</summary>
    public Profile Cove(float height, float outward) => Quarter(height, outward, startsUpright: outward > 0);

    /// <summary>A bulging quarter-round; one that ends on the axis is a dome.</summary>
    public Profile Ovolo(float height, float outward) => Quarter(height, outward, startsUpright: outward < 0);

    /// <summary>Closes the top with a dome.</summary>
    public Profile Dome(float height) => Ovolo(height, -End.X);

    /// <summary>An S-curve, upright at both ends.</summary>
    public Profile Ogee(float height, float outward) =>
        Curve(150, t => new Vector2(outward * (1 - float.CosPi(t)) / 2, height * t));

    /// <summary>A smooth curve onwards through the points: the body of a vase, a baluster or a bell.</summary>
    public Profile Through(params (float X, float Y)[] points)
    {
        Vector3[] controls = [new(End, 0), .. points.Select(point => new Vector3(point.X, point.Y, 0))];
        return Adding([.. Splines.Through(controls, closed: false, stepsPerSpan: 8).Skip(1)
            .Select(point => new Vector2(MathF.Max(0, point.X), point.Y))]);
    }

    /// <summary>An arc onwards about a centre, anticlockwise for positive degrees.</summary>
    public Profile Arc(float centreX, float centreY, float degrees)
    {
        var arm = End - new Vector2(centreX, centreY);
        float start = float.RadiansToDegrees(MathF.Atan2(arm.Y, arm.X));
        var arc = Polar.Arc(arm.Length(), start, start + degrees, Polar.Segments(arm.Length(), degrees));
        return Adding([.. arc.Skip(1).Select(point => point + new Vector2(centreX, centreY))]);
    }

    public Profile Scaled(float factor) => new(
        Key.With("Scaled").With(factor),
        [.. Knots.Select(knot => knot with { Position = knot.Position * factor, Rounding = knot.Rounding * factor })]);

    /// <summary>Turns the profile round the y axis, closing both ends flat. A part turn is centred on the front (-z).</summary>
    public Solid Lathe(float degrees = 360) =>
        new(RecipeKey.Of().With(Key).With(degrees), () => Turning.Round(this, degrees, hollow: false));

    /// <summary>Turns the profile round the y axis with its end joined to its start: a ring, a bowl or a pipe.</summary>
    public Solid LatheRing(float degrees = 360) =>
        new(RecipeKey.Of().With(Key).With(degrees), () => Turning.Round(this, degrees, hollow: true));

    /// <summary>Like <see cref="Lathe"/> with flat sides, one of which faces the front; x reaches the middle of a side.</summary>
    public Solid Faceted(int sides) => new(RecipeKey.Of().With(Key).With(sides), () => Turning.Faceted(this, sides));

    /// <summary>Like <see cref="Lathe"/> with hollow flutes; their depth is a share of the radius.</summary>
    public Solid Fluted(int flutes, float depth = 0.1f) =>
        new(RecipeKey.Of().With(Key).With(flutes, depth), () => Turning.Ribbed(this, flutes, 3, t => 1 - depth * float.SinPi(t)));

    /// <summary>Like <see cref="Lathe"/> with bulging ribs, as on a melon.</summary>
    public Solid Reeded(int reeds, float depth = 0.1f) =>
        new(RecipeKey.Of().With(Key).With(reeds, depth), () => Turning.Ribbed(this, reeds, 3, t => 1 - depth + depth * float.SinPi(t)));

    /// <summary>Like <see cref="Lathe"/> with fine ridges for the fingers.</summary>
    public Solid Knurled(int ridges = 32) =>
        new(RecipeKey.Of().With(Key).With(ridges), () => Turning.Ribbed(this, ridges, 2, t => 1 - 2f / ridges * float.SinPi(t)));

    Profile Quarter(float height, float outward, bool startsUpright) => Curve(90, t =>
    {
        var (early, late) = (float.SinPi(t / 2), 1 - float.CosPi(t / 2));
        return startsUpright ? new Vector2(outward * late, height * early) : new Vector2(outward * early, height * late);
    });

    Profile Curve(int degrees, Func<float, Vector2> offset)
    {
        int steps = degrees / 15;
        return Adding([.. Enumerable.Range(1, steps).Select(i => End + offset((float)i / steps))]);
    }

    /// <summary>Adds a run of points, all but the last of which lie inside a smooth curve.</summary>
    Profile Adding(Vector2[] run) => new(
        run.Aggregate(Key.With(run.Length), (key, point) => key.With(point.X, point.Y)),
        Knots.AddRange(run.Select((point, i) => new Knot(point, Smooth: i < run.Length - 1))));
}

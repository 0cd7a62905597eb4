namespace Cavorin.Art;

/// <summary>Acanthus scrolls, as outlines to emboss, engrave, inlay or pierce.</summary>
public static class Scrollwork
{
    const float ScrollTurns = 1.45f;

    /// <summary>A corner piece whose corner is the origin and whose arms reach a size along -x and -y, as at a panel's top right.</summary>
    public static Outline Corner(float size) => Outline.Deferred(RecipeKey.Of(), () =>
    {
        var half = Scroll(new(0.06f, 0.06f), -8, new(0.39f, 0.165f), 0.145f, clockwise: false, 0.046f)
            + Scroll(new(0.36f, 0.02f), 0, new(0.7f, 0.085f), 0.092f, clockwise: true, 0.035f)
            + Leaf(new(0.68f, 0.175f), 5, 0.34f, -55, 0.06f) + Leaf(new(0.82f, 0.14f), -60, 0.14f, -10, 0.044f)
            + Leaf(new(0.5f, 0.1f), 62, 0.22f, -75, 0.066f) + Leaf(new(0.51f, 0.16f), 88, 0.17f, -45, 0.052f)
            + Leaf(new(0.1f, 0.06f), 8, 0.17f, 55, 0.05f);
        var bud = Leaf(new(0.07f, 0.07f), 45, 0.42f, 0, 0.08f) + Outline.Circle(0.05f).At(0.05f, 0.05f)
            + Outline.Circle(0.022f).At(0.405f, 0.405f);
        return (half + half.Transformed(new Matrix3x2(0, 1, 1, 0, 0, 0)) + bud).Turned(180);
    }).Scaled(size);

    /// <summary>A corner piece in each corner of a rectangle.</summary>
    public static Outline Corners(float width, float height, float size) => Corner(size).At(width / 2, height / 2).Quartered();

    /// <summary>A vine that runs both ways from a central flower, filling a band.</summary>
    public static Outline Running(float length, float height)
    {
        int curls = Math.Max(1, (int)MathF.Round((length / height * 0.86f - 1) / 2.1f));
        return Outline.Deferred(RecipeKey.Of().With(curls), () =>
        {
            var curl = Scroll(new(-1.05f, 0.41f), 0, new(0, -0.04f), 0.37f, clockwise: false, 0.105f)
                + Leaf(new(-0.72f, 0.27f), -25, 0.56f, 75, 0.18f) + Leaf(new(-0.52f, -0.02f), -75, 0.42f, -65, 0.15f);
            var vine = Outline.Union(Enumerable.Range(0, curls).Select(i => curl.Scaled(1, i % 2 == 0 ? 1 : -1).At(1.15f + 1.05f * i, 0)));
            return vine.Mirror() + Rosette(0.36f, 6);
        }).Scaled(length / (1 + 2.1f * curls), height / 0.9f);
    }

    /// <summary>A symmetrical crest that stands on y = 0 and is about a third as high as it is wide.</summary>
    public static Outline Crest(float width) => Outline.Deferred(RecipeKey.Of(), () =>
    {
        var half = Scroll(new(0.02f, 0.04f), -5, new(0.36f, 0.19f), 0.17f, clockwise: false, 0.054f)
            + Scroll(new(0.33f, 0.02f), 0, new(0.7f, 0.095f), 0.1f, clockwise: true, 0.04f)
            + Leaf(new(0.69f, 0.195f), 0, 0.35f, -60, 0.066f) + Leaf(new(0.5f, 0.12f), 66, 0.26f, -80, 0.076f)
            + Leaf(new(0.51f, 0.22f), 95, 0.19f, -45, 0.045f) + Leaf(new(0.01f, 0.08f), 88, 0.47f, -52, 0.07f)
            + Leaf(new(0.02f, 0.06f), 72, 0.26f, -50, 0.05f);
        return half.Mirror() + Leaf(new(0, 0.05f), 90, 0.62f, 0, 0.09f) + Outline.Circle(0.06f).At(0, 0.06f);
    }).Scaled(width / 2);

    /// <summary>A vine round a circle, in so many lengths.</summary>
    public static Outline Wreath(float radius, float height, int lengths = 4) =>
        Running(0.97f * MathF.Tau * radius / lengths, height).Arched(radius).Around(lengths);

    /// <summary>A flower seen from above.</summary>
    public static Outline Rosette(float radius, int petals = 8) =>
        (Leaf(new(0, 0.26f), 90, 0.74f, 0, MathF.Min(0.5f, 3.1f / petals)).Around(petals) + Outline.Circle(0.2f)).Scaled(radius);

    /// <summary>A stem that leaves a root on a heading, sweeps round an eye at a radius, and winds in to a ball.</summary>
    public static Outline Scroll(Vector2 root, float heading, Vector2 eye, float radius, bool clockwise, float width)
    {
        const int StemSteps = 10, CoilSteps = 30;
        float sense = clockwise ? -1 : 1, entry = heading - 90 * sense;
        Vector2 Coil(float t) => eye + Polar.At(radius * MathF.Pow(0.2f, t * (0.62f + 0.38f * t)), entry + sense * 360 * ScrollTurns * t);

        float reach = 0.45f * Vector2.Distance(root, Coil(0));
        Vector2[] controls = [root, root + Polar.At(reach, heading), Coil(0) - reach * Vector2.Normalize(Coil(0.01f) - Coil(0)), Coil(0)];
        var stem = Enumerable.Range(0, StemSteps).Select(i => Bezier(controls, (float)i / StemSteps));
        var line = new Spine(stem.Concat(Enumerable.Range(0, CoilSteps + 1).Select(i => Coil((float)i / CoilSteps))));
        return line.Stroke(0.6f * width, width, 1.15f * width, 0.75f * width, 0.55f * width)
            + Outline.Circle(0.23f * radius).At(Vector2.Lerp(Coil(1), eye, 0.45f));
    }

    /// <summary>A pointed leaf that leaves a root on a heading and curls by so many degrees, most of them near its tip.</summary>
    public static Outline Leaf(Vector2 root, float heading, float length, float curl, float width)
    {
        const int Steps = 10;
        var points = new List<Vector2> { root };
        for (int i = 0; i < Steps; i++) points.Add(points[^1]
            + Polar.At(length / Steps, heading + curl * MathF.Pow((i + 0.5f) / Steps, 1.5f)));
        return new Spine(points).Stroke(0.25f * width, 0.5f * width, 0.92f * width, 0.9f * width, 0.06f * width);
    }

    static Vector2 Bezier(Vector2[] controls, float t) =>
        controls.Length == 1 ? controls[0] : Bezier([.. controls.Zip(controls.Skip(1), (a, b) => Vector2.Lerp(a, b, t))], t);
}

namespace Cavorin.Art;

/// <summary>Clock faces, scales and their hands. Marks run clockwise from the top.</summary>
public static class Dials
{
    public static IReadOnlyList<string> Roman { get; } = ["XII", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI"];

    /// <summary>A moulded ring that rises from z = 0 round an opening of the given radius.</summary>
    public static Model Bezel(float radius, float width, Material? metal = null) =>
        Mouldings.Frame(width, 0.6f * width, offset: radius).LatheRing().Facing().In(metal ?? Metal.Brass);

    /// <summary>Radial marks that reach inwards from a radius.</summary>
    public static Outline Ticks(int count, float radius, float length, float width) =>
        Outline.Rect(width, length).At(0, radius - length / 2).Around(count);

    /// <summary>Marks spread round a circle, their heads outwards unless they are to stay upright.</summary>
    public static Outline Ring(IReadOnlyList<Outline> marks, float radius, bool upright = false) => Outline.Union(marks.Select((mark, i) =>
        upright ? mark.At(Polar.Clock(radius, 360f * i / marks.Count)) : mark.At(0, radius).Turned(-360f * i / marks.Count)));

    public static Outline Labels(IEnumerable<string> labels, float radius, float height, bool upright = false) =>
        Ring([.. labels.Select(label => Outline.Text(label, height).Scaled(label.Length > 1 && !upright ? 0.72f : 1, 1))], radius, upright);

    /// <summary>
    /// The marks cut round a dial or a gauge, clockwise from the top: a tick at each of so many steps from one angle to another, a
    /// longer one at each numeral, and the numerals upright inside them. A whole turn has no mark at its end, which is its start.
    /// </summary>
    /// <param name="numerals">One for every step, or for every so many steps: the first goes on the first mark.</param>
    public static Outline Scale(int steps, float radius, IReadOnlyList<string>? numerals = null, float from = 0f, float to = 360f)
    {
        bool whole = MathF.Abs(to - from) >= 360f;
        int marks = whole ? steps : steps + 1, every = numerals is { Count: > 0 } ? Math.Max(1, steps / (whole ? numerals.Count : numerals.Count - 1)) : 0;
        float line = 0.03f * radius, minor = 0.1f * radius, major = 0.17f * radius, height = 0.17f * radius;
        var scale = Outline.Empty;
        for (int i = 0; i < marks; i++)
        {
            float angle = from + (to - from) * i / steps;
            bool numbered = every > 0 && i % every == 0 && i / every < numerals!.Count;
            float length = numbered ? major : minor;
            scale += Outline.Rect(numbered ? 1.6f * line : line, length).At(0, radius - length / 2).Turned(-angle);
            if (numbered)
                scale += Outline.Text(numerals![i / every], height, bold: true).At(Polar.Clock(radius - major - 0.7f * height, angle));
        }
        return scale;
    }

    /// <summary>A metal dial with its scale cut into it and darkened, in a bezel: marks that read without leaning on colour.</summary>
    public static Model Engraved(float radius, Outline scale, Material? metal = null, Material? bezel = null) =>
        Solid.Disc(radius, 0.05f * radius, 0.01f * radius).Engraved(metal ?? Metal.Brass, scale, 2 * radius, 2 * radius)
        + Bezel(0.99f * radius, 0.12f * radius, bezel ?? metal);

    /// <summary>A printed face with a minute track, in a bezel.</summary>
    public static Model Face(float radius, IReadOnlyList<string> labels, Material? ground = null, Material? ink = null,
        Material? metal = null)
    {
        float line = 0.012f * radius;
        var print = Outline.Ring(0.96f * radius, 0.96f * radius - line) + Outline.Ring(0.88f * radius, 0.88f * radius - line)
            + Ticks(labels.Count * 5, 0.95f * radius, 0.08f * radius, line) + Ticks(labels.Count, 0.95f * radius, 0.08f * radius, 3 * line)
            + Labels(labels, 0.72f * radius, MathF.Min(0.19f, 2.2f / labels.Count) * radius)
            + Scrollwork.Rosette(0.4f * radius, 12).Border(line);
        return Solid.Disc(radius, 0.02f * radius, 0).Inlaid(ground ?? Enamel.White, print, ink ?? Paint.Ink, 2 * radius, 2 * radius)
            + Bezel(0.99f * radius, 0.13f * radius, metal);
    }

    /// <summary>A pierced hand that points up from the origin.</summary>
    public static Model Hand(float length, Material? metal = null)
    {
        var shape = Outline.Polygon((-0.03f, -0.2f), (0.03f, -0.2f), (0.022f, 0.6f), (0, 1), (-0.022f, 0.6f)) + Outline.Circle(0.075f)
            + Outline.Circle(0.05f).At(0, -0.2f) + Outline.Circle(0.085f).At(0, 0.66f) - Outline.Circle(0.052f).At(0, 0.67f);
        return shape.Scaled(length).Extrude(0.025f * length).In(metal ?? Metal.BluedSteel)
            + Fasteners.Rivet(0.045f * length).Raised(0.025f * length);
    }
}

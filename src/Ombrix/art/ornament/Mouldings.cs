namespace Cavorin.Art;

/// <summary>
/// Classical profiles, for <see cref="Outline.Mould"/> and <see cref="Outline.Frame"/> or, with an offset, for the lathe.
/// </summary>
public static class Mouldings
{
    /// <summary>A base that starts a projection outside the body and sweeps in to meet it.</summary>
    public static Profile Plinth(float height, float projection, float offset = 0) =>
        Profile.From(offset + projection).Up(0.32f * height).In(0.14f * projection).Bead(0.18f * height, 0.11f * projection)
            .In(0.1f * projection)
            .Cove(0.38f * height, -0.6f * projection).Up(0.12f * height);

    /// <summary>A top that starts at the body and spreads to overhang it.</summary>
    public static Profile Cornice(float height, float projection, float offset = 0) =>
        Profile.From(offset + 0.1f * projection).Bead(0.14f * height, 0.12f * projection).Cove(0.4f * height, 0.62f * projection)
            .Out(0.12f * projection).Up(0.1f * height).Out(0.16f * projection).Up(0.2f * height).Ovolo(0.16f * height, -0.3f * projection);

    /// <summary>A picture frame's section, lying outside the opening: high at the outer edge, hollow, and beaded at the inner.</summary>
    public static Profile Frame(float width, float height, float offset = 0) => width < 0.006f
        ? Profile.From(offset + width).Round(0).Through((offset + width / 2, height), (offset, 0)).Round(0)
        : Profile.From(offset + width).Up(0.65f * height)
            .Through((offset + 0.93f * width, 0.92f * height), (offset + 0.76f * width, 0.98f * height),
            (offset + 0.64f * width, 0.72f * height))
            .Through((offset + 0.45f * width, 0.45f * height), (offset + 0.24f * width, 0.38f * height))
            .To(offset + 0.2f * width, 0.55f * height).To(offset, 0.5f * height).To(offset, 0);

    /// <summary>The thumb-moulded edge of a table top or a lid.</summary>
    public static Profile Edge(float thickness, float offset = 0) =>
        Profile.From(offset - 0.4f * thickness).Cove(0.3f * thickness, 0.25f * thickness).Bead(0.52f * thickness, 0.2f * thickness)
            .In(0.15f * thickness).Up(0.18f * thickness);

    /// <summary>A row of pearls along a line in the plane z = 0.</summary>
    public static Solid Pearls(Spine line, float radius)
    {
        var pearl = Outline.Regular(6, radius).Scaled(1.1f).Emboss(MathF.Min(radius, 0.0024f), radius);
        return Solid.Merge(line.Steps(2.2f * radius).Select(step => pearl.At(step.Position)));
    }

    /// <summary>A row of small blocks along x, as under a cornice.</summary>
    public static Solid Dentils(float length, float size) =>
        Outline.Rect(0.62f * size, size).Extrude(0.6f * size, bevel: 0).Row((int)(length / size), size);
}

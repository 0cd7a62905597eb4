namespace Cavorin.Art;

/// <summary>Turned uprights, standing on the origin.</summary>
public static class Columns
{
    /// <summary>A fluted shaft between a moulded base and capital, which are about 1.5 times its radius.</summary>
    public static Model Fluted(float radius, float height, Material shaft, Material? trim = null) => Ends(radius, height, trim)
        + Profile.From(radius, 1.5f * radius).Up(0.3f * height).To(0.86f * radius, height - 1.9f * radius).Fluted(14, 0.11f).In(shaft);

    /// <summary>The same with a barley-sugar shaft.</summary>
    /// <param name="pitch">The rise of one turn, in radii. The shaft costs triangles in proportion to its turns, so a long thin one
    /// seen from afar is better with a longer pitch.</param>
    public static Model Twisted(float radius, float height, Material shaft, Material? trim = null, float pitch = 9) => Ends(radius, height, trim)
        + Outline.Circle(0.6f * radius).At(0.4f * radius, 0).Around(3).Extrude(height - 3.4f * radius, bevel: 0).Flat()
            .Twisted(360, pitch * radius).Up(1.5f * radius).In(shaft);

    /// <summary>A vase-turned leg or banister whose widest radius is given.</summary>
    public static Solid Baluster(float radius, float height) =>
        Profile.From(0.5f * radius).Bead(0.05f * height, 0.2f * radius).Up(0.02f * height, -0.1f * radius)
            .Through((0.55f * radius, 0.3f * height), (radius, 0.62f * height), (0.55f * radius, 0.75f * height))
            .Bead(0.04f * height, 0.3f * radius).Cove(0.06f * height, 0.35f * radius).To(0.9f * radius, height).Lathe();

    /// <summary>An urn with a spike, to crown a corner.</summary>
    /// <param name="reeds">Round its bowl; fewer suit one that is only a few pixels wide.</param>
    public static Solid Finial(float height, int reeds = 10) =>
        Profile.From(0.24f).Up(0.05f).Cove(0.14f, -0.16f).Bead(0.05f).Scaled(height).Lathe()
        + Profile.From(0.07f, 0.24f).Ovolo(0.22f, 0.15f).Scaled(height).Reeded(reeds, 0.14f)
        + Profile.From(0.21f, 0.46f).Bead(0.05f).Cove(0.17f, -0.16f).Bead(0.09f, 0.035f).To(0, 1).Scaled(height).Lathe();

    /// <summary>A gadrooned bun foot.</summary>
    public static Solid Foot(float radius, float height) =>
        Profile.From(0.6f * radius).Bead(0.68f * height, 0.4f * radius).Reeded(12, 0.1f)
        + Profile.From(0.55f * radius, 0.66f * height).Cove(0.24f * height, 0.3f * radius).Up(0.1f * height).Lathe();

    static Model Ends(float radius, float height, Material? trim)
    {
        var foot = Profile.From(1.3f).Bead(0.5f, 0.22f).Cove(0.5f, -0.22f).Bead(0.3f, 0.14f).Up(0.25f, -0.05f).Scaled(radius).Lathe();
        var neck = Profile.From(0.9f).Bead(0.25f).Up(0.15f).Scaled(radius).Lathe();
        var bell = Profile.From(0.92f, 0.4f).Cove(1.1f, 0.5f).Scaled(radius).Reeded(10, 0.14f);
        var abacus = Profile.From(1.3f, 1.5f).Bead(0.22f).Out(0.2f).Up(0.28f).Scaled(radius).Lathe();
        return (foot + (neck + bell + abacus).Up(height - 2 * radius)).In(trim ?? Metal.Brass);
    }
}

namespace Cavorin.Art;

/// <summary>Shapes for what is seen from a metre or more. Size sets the detail, so they are built small and then enlarged.</summary>
/// <remarks>
/// They have about a third of the triangles. A bare shape's grain grows with it, which suits metal. Given its material, a shape is
/// a model whose wood, stone and other grained surfaces keep their grain at true size, and whose metal keeps the grown grain.
/// </remarks>
public static class Coarse
{
    /// <summary>The share of its true size at which a shape is built, unless another is asked for.</summary>
    public const float Share = 0.25f;

    /// <param name="build">Builds the shape with its lengths multiplied by the given share.</param>
    public static T Of<T>(Func<float, T> build, float share = Share) where T : Placeable<T> => build(share).Scaled(1f / share);

    /// <summary>A coarse model, its grain kept at true size where it is not metal.</summary>
    /// <param name="build">Builds the model with its lengths multiplied by the given share.</param>
    public static Model Of(Func<float, Model> build, float share = Share) =>
        Model.Merge(build(share).Pieces.Select(piece => piece.Solid.In(Grained(piece.Material, share)))).Scaled(1f / share);

    public static Solid Lathe(Profile profile, float share = Share) => Of(part => profile.Scaled(part).Lathe(), share);

    public static Model Lathe(Profile profile, Material material) => Of(share => profile.Scaled(share).Lathe().In(material));

    public static Solid Sphere(float radius) => Of(share => Solid.Sphere(radius * share));

    public static Solid Torus(float radius, float tubeRadius) => Of(share => Solid.Torus(radius * share, tubeRadius * share));

    public static Solid Finial(float height, float share = Share, int reeds = 10) =>
        Of(part => Columns.Finial(height * part, reeds), share);

    public static Solid Foot(float radius, float height, float share = Share) =>
        Of(part => Columns.Foot(radius * part, height * part), share);

    public static Model Column(float radius, float height, Material shaft) =>
        Of(share => Columns.Fluted(radius * share, height * share, shaft));

    public static Model Twisted(float radius, float height, Material shaft, Material? trim = null, float pitch = 9) =>
        Of(share => Columns.Twisted(radius * share, height * share, shaft, trim, pitch));

    public static Solid Relief(Outline outline, float height, float share = Share) =>
        Of(part => outline.Scaled(part).Emboss(height * part), share);

    /// <summary>The material as it must be on a shape built at a share and enlarged, to show its grain at true size.</summary>
    private static Material Grained(Material material, float share) =>
        material.Metal >= 0.5f || material is { ColorMap: null, SurfaceMap: null }
            ? material
            : material with { UvScale = material.UvScale / share };
}

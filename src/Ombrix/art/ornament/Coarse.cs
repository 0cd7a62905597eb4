namespace Cavorin.Art;

/// <summary>Shapes for what is seen from a metre or more. Size sets the detail, so they are built small and then enlarged.</summary>
/// <remarks>They have about a third of the triangles. The grain grows with them, which suits metal better than wood.</remarks>
public static class Coarse
{
    private const float Share = 0.25f;

    /// <param name="build">Builds the shape with its lengths multiplied by the given share.</param>
    public static T Of<T>(Func<float, T> build) where T : Placeable<T> => build(Share).Scaled(1f / Share);

    public static Solid Lathe(Profile profile) => Of(share => profile.Scaled(share).Lathe());

    public static Solid Sphere(float radius) => Of(share => Solid.Sphere(radius * share));

    public static Solid Torus(float radius, float tubeRadius) => Of(share => Solid.Torus(radius * share, tubeRadius * share));

    public static Solid Finial(float height) => Of(share => Columns.Finial(height * share));

    public static Solid Foot(float radius, float height) => Of(share => Columns.Foot(radius * share, height * share));

    public static Model Column(float radius, float height, Material shaft) =>
        Of(share => Columns.Fluted(radius * share, height * share, shaft));

    public static Solid Relief(Outline outline, float height) => Of(share => outline.Scaled(share).Emboss(height * share));

    /// <summary>The material with its grain brought back to true size on these shapes, for wood and stone.</summary>
    public static Material Grained(Material material) => material with { UvScale = material.UvScale / Share };
}

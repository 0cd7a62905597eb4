using Cavorin.Engine.Modelling.Meshing;

namespace Cavorin.Engine.Modelling;

// Ready-made solids. Boxes, spheres and rings are centred on the origin; what is turned stands on it.
public sealed partial class Solid
{
    /// <summary>A box with rounded edges, its grain along its longest side.</summary>
    public static Solid Box(float width, float height, float depth, float? bevel = null)
    {
        if (depth <= width && depth <= height) return Outline.Rect(width, height).Plate(depth, bevel);
        return height <= width
            ? Outline.Rect(width, depth).Plate(height, bevel).Flat() : Outline.Rect(depth, height).Plate(width, bevel).Turned(y: 90);
    }

    public static Solid Box(Vector3 size, float? bevel = null) => Box(size.X, size.Y, size.Z, bevel);

    /// <summary>A box that stands on the origin.</summary>
    public static Solid Block(float width, float height, float depth, float? bevel = null) =>
        Box(width, height, depth, bevel).Up(height / 2);

    /// <summary>An open-topped box that stands on the origin: a drawer, a tray or a chest.</summary>
    public static Solid Tray(float width, float height, float depth, float wall) =>
        Outline.Rect(width, depth).Border(wall).Extrude(height).Flat()
        + Outline.Rect(width - wall, depth - wall).Extrude(wall, bevel: 0).Flat().Shaded(0.3f);

    public static Solid Cylinder(float radius, float height, float? bevel = null) => bevel is { } rounding
        ? Profile.From(radius).Round(rounding).Up(height).Round(rounding).Lathe()
        : Profile.From(radius).Up(height).Lathe();

    /// <summary>A cylinder along z that rises towards the viewer.</summary>
    public static Solid Disc(float radius, float depth, float? bevel = null) => Outline.Circle(radius).Extrude(depth, bevel);

    public static Solid Cone(float radius, float height, float topRadius = 0) => Profile.From(radius).To(topRadius, height).Lathe();

    public static Solid Pipe(float outerRadius, float innerRadius, float height) =>
        Profile.From(outerRadius).Up(height).To(innerRadius, height).Down(height).LatheRing();

    /// <summary>A round bar between two points.</summary>
    public static Solid Rod(Vector3 from, Vector3 to, float radius) => new Spine([from, to]).Tube(radius);

    public static Solid Sphere(float radius) => Profile.From(0, -radius).Arc(0, 0, 180).Lathe();

    /// <summary>The part of a hollow sphere between two latitudes (-90 to 90), over an angle centred on the front.</summary>
    public static Solid Shell(float radius, float thickness, float fromLatitude = 0, float toLatitude = 90, float degrees = 360)
    {
        var (start, inner) = (Polar.At(radius, fromLatitude), Polar.At(radius - thickness, toLatitude));
        float span = toLatitude - fromLatitude;
        return Profile.From(start.X, start.Y).Arc(0, 0, span).To(inner.X, inner.Y).Arc(0, 0, -span).LatheRing(degrees);
    }

    /// <summary>A ring of round section that lies flat.</summary>
    public static Solid Torus(float radius, float tubeRadius) => Spine.Circle(radius).Tube(tubeRadius).Flat();

    /// <summary>A brilliant-cut stone whose girdle lies in z = 0 and whose table faces the viewer.</summary>
    public static Solid Gem(float radius, int sides = 8) => new(RecipeKey.Of().With(radius, sides), () => Lofting.Gem(radius, sides));

    /// <summary>A skin over outlines at rising distances towards the viewer; each must be one piece, and holes are ignored.</summary>
    public static Solid Loft(params (Outline Section, float Rise)[] sections) => Lofted(sections, smooth: false);

    /// <summary>A loft that curves through its sections: a limb, a head or a bottle.</summary>
    public static Solid SmoothLoft(params (Outline Section, float Rise)[] sections) => Lofted(sections, smooth: true);

    /// <summary>A one-sided sheet from a function of u and v, 0 to 1; it faces the viewer when u runs right and v up.</summary>
    public static Solid Sheet(RecipeKey key, int columns, int rows, Func<float, float, Vector3> point) =>
        new(key.With(columns, rows), () => Lofting.Sheet(columns, rows, point));

    static Solid Lofted((Outline Section, float Rise)[] sections, bool smooth) => new(
        sections.Aggregate(RecipeKey.Of().With(smooth), (key, level) => key.With(level.Section.Key).With(level.Rise)),
        () => Lofting.Loft(sections, smooth));
}

using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The style that the whole music box shares: its materials, its emblems and its lamps.</summary>
internal static class Deco
{
    /// <summary>The axes of a frame whose y points into a face, for scripts that press or turn things along their y.</summary>
    public static readonly Vector3 YIn = new(90f, 0f, 0f);

    private static readonly Color Amber = new(1f, 0.37f, 0.05f);

    public static Color Lit => Amber * 6.5f;
    public static Color Dark => Amber * 0.004f;

    public static Material Chrome => Metal.Silver;
    public static Material Lacquer { get; } = Enamel.Of(new(0.004f, 0.045f, 0.028f));
    public static Material PaleLacquer { get; } = Enamel.Of(new(0.008f, 0.075f, 0.045f));
    public static Material Saffron { get; } = Enamel.Of(new(0.5f, 0.17f, 0.004f));
    public static Material SpeakerCloth { get; } = Cloth.Woven(new(0.2f, 0.12f, 0.045f));
    public static Material LampGlass { get; } = Glow.Of(Amber * 0.6f, strength: 0f);
    public static Material Backlit { get; } = Glow.Of(new(1f, 0.56f, 0.18f), strength: 1.4f);

    /// <summary>One unit high.</summary>
    public static Outline Lyre { get; } =
        Spine.Through((0.06f, -0.36f), (0.24f, -0.28f), (0.3f, -0.05f), (0.19f, 0.2f), (0.19f, 0.37f), (0.28f, 0.42f), (0.32f, 0.35f))
            .Stroke(0.1f, 0.12f, 0.08f, 0.055f, 0.045f).Mirror()
        + Outline.Rect(0.56f, 0.045f).At(0f, 0.27f) + Outline.Rect(0.02f, 0.6f).Row(4, 0.075f).At(0f, -0.03f)
        + Outline.Ellipse(0.2f, 0.09f).At(0f, -0.35f) + Outline.Rect(0.34f, 0.05f, 0.02f).At(0f, -0.46f);

    /// <summary>Bars that spread from the origin over the upper half of a circle.</summary>
    public static Outline Sunburst(float radius, int rays, float degrees) => Outline.Union(Enumerable.Range(0, rays)
        .Select(i => 180f * (i + 0.5f) / rays).Select(angle => Outline.Sector(radius, angle - degrees / 2f, angle + degrees / 2f)));

    /// <summary>A stave along x.</summary>
    public static Outline Stave(float length, float gap, float line) => Outline.Rect(length, line).Row(5, 0f, gap);

    /// <summary>A lacquered plate with a chrome edge, rising from z = 0.</summary>
    public static Model Plate(Outline shape, float thickness, Material? field = null) =>
        shape.Offset(-0.001f).Extrude(thickness, bevel: 0f).In(field ?? Lacquer)
            + shape.Border(0.003f).Extrude(thickness + 0.0012f).In(Chrome);

    /// <summary>A round field of lacquer, engine-turned with rays of a lighter green.</summary>
    public static Model Rayed(float radius) =>
        Outline.Circle(radius).Face().In(Lacquer) + Sunburst(radius, rays: 24, degrees: 3f).MirrorY().Face(0.0004f).In(PaleLacquer);

    /// <summary>A dark lamp that a script can light.</summary>
    public static MeshRenderer Lamp(Node parent, string name, Vector3 at, Solid glass)
    {
        var lamp = parent.Child(name, at).Show(glass, LampGlass).Get<MeshRenderer>()!;
        lamp.CastsShadow = false;
        return lamp;
    }

    /// <summary>Takes presses on a plain shape, where a box would reach over the part's neighbours.</summary>
    public static T GrippedBy<T>(this T part, Solid shape) where T : BaseComponent
    {
        part.Node.Add(new MeshCollider { Meshes = [shape.ToMesh()] });
        return part;
    }

    /// <summary>Lets hints point at the part only while there is still something to do with it.</summary>
    public static void HintedWhile(this BaseComponent part, Func<bool> isOfUse) => part.Node.Following(_ => part.hintEnabled = isOfUse());
}

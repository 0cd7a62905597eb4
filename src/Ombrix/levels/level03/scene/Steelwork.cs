using Cavorin.Art;
using static Cavorin.Art.TileNoise;

namespace Cavorin.Level03Scenery;

/// <summary>The safe maker's manner: painted plate, gold lines and rows of rivets.</summary>
internal static class Steelwork
{
    /// <summary>The Euler angles of frames in which a script's x or y axis points into a face or out of it.</summary>
    public static readonly Vector3 XIn = new(0f, -90f, 0f), XOut = new(0f, 90f, 0f), YIn = new(90f, 0f, 0f);

    /// <summary>The black lacquer of a safe-maker, baked hard on the steel: it has worn through to the metal on the edges, and
    /// flaked off only here and there on the faces.</summary>
    public static Material Japanning { get; } =
        Chipped("Safe paint", new(0.066f, 0.062f, 0.064f), bare: 0.8f) with { Coat = 0.45f, Wear = 1.7f };
    public static Material Oxide { get; } =
        Chipped("Toolbox paint", new(0.7f, 0.075f, 0.05f), bare: 0.78f) with { WornColor = new(0.36f, 0.33f, 0.3f), Wear = 1.5f };

    public static Material Gunmetal { get; } =
        Metal.Polished("Gunmetal", new(0.17f, 0.18f, 0.19f), 0.55f) with { WornColor = new(0.55f, 0.56f, 0.58f) };

    /// <summary>Gold leaf, which stays bright where polished metal would mirror the dark.</summary>
    public static Material Gilt { get; } = Metal.Polished("Gilt", new(0.72f, 0.45f, 0.13f), 0.55f) with { Metal = 0.72f };

    public static Model Gilding(Outline design) => design.Face(0.0003f).In(Gilt);

    /// <summary>A painted plate with a double gold line inside its edge, and scrolls in its corners if they are given a size.</summary>
    public static Model Plate(float width, float height, float thickness, float scrolls = 0f)
    {
        var design = Borders.Lines(Borders.Cartouche(width - 0.01f, height - 0.01f, 0.005f), 0.0012f);
        if (scrolls > 0f)
            design += Scrollwork.Corners(width - 0.024f, height - 0.024f, scrolls);
        return Outline.Rect(width, height, corner: 0.004f).Extrude(thickness).In(Japanning) + Gilding(design).Raised(thickness);
    }

    public static Model Rivets(int count, float stepX, float stepY = 0f, float radius = 0.0042f) =>
        Fasteners.Rivet(radius, Metal.Steel).Row(count, stepX, stepY);

    /// <summary>The rim and the walls of an opening in a face.</summary>
    public static Model Shaft(Outline opening, float depth, Material lining) =>
        (opening.Offset(0.005f) - opening.Offset(-0.0004f)).Extrude(0.002f).In(Metal.OldBrass)
        + (opening.Offset(0.002f) - opening.Offset(-0.0002f)).Extrude(depth, bevel: 0f).Shaded(0.2f).At(0f, 0f, depth).In(lining);

    public static Model Recess(Outline opening, float depth, Material lining) =>
        Shaft(opening, depth, lining) + opening.Face().Shaded(0.2f).At(0f, 0f, depth).In(lining);

    /// <summary>An arrow that curves clockwise over the top of a circle.</summary>
    public static Outline CurvedArrow(float radius, float degrees, float width) =>
        Spine.Arc(radius, 90f - degrees / 2f, 90f + degrees / 2f).Stroke(width)
        + Outline.Polygon((0f, -1.8f), (3.6f, 0f), (0f, 1.8f)).Scaled(width).At(0f, radius).Turned(-degrees / 2f);

    /// <summary>
    /// Stained paint that has flaked off the steel here and there. The tint is its share of the steel's brightness; the higher
    /// <paramref name="bare"/>, the fewer the flakes.
    /// </summary>
    private static Material Chipped(string name, Color tint, float bare = 0.72f) => new Finish(name, 512, 0.36f, uv =>
    {
        var (stain, grain) = (Cloud(uv, 4, 4, 5, 3), Cloud(uv, 40, 40, 3, 11));
        var chip = Ramp(bare - 0.005f, bare + 0.005f, 0.4f * Cloud(uv, 7, 7, 3, 5) + 0.6f * Cloud(uv, 90, 90, 2, 17));
        var paint = new Fleck(tint * (0.35f + 0.65f * stain), 0.6f + 0.12f * grain, 0.7f + 0.3f * stain, Metal: 0f);
        return Fleck.Lerp(paint, new Fleck(new Color(0.5f, 0.44f, 0.38f), Height: 0.1f), chip);
    }).On(new Material
    {
        Name = name,
        Color = new(0.13f, 0.13f, 0.13f),
        Roughness = 0.5f,
        Metal = 0.6f,
        Relief = 0.0002f,
        WornColor = new(0.34f, 0.33f, 0.3f),
    });
}

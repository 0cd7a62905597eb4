using Cavorin.Art;

namespace Cavorin.Level08Scenery;

/// <summary>
/// The station's fixed body: a core of dark-green enamel on a stone plinth under a slate roof, with two wings that slide out at the first
/// unfolding. Each mechanism builds its own part of it.
/// </summary>
internal sealed class Station
{
    public const float HalfWidth = 0.2f, HalfDepth = 0.15f, Plinth = 0.03f, Eaves = 0.27f, Ridge = 0.33f, WingDepth = 0.045f;
    public const float Middle = (Plinth + Eaves) / 2f;

    public static readonly Material Livery = Enamel.Of(new(0.016f, 0.062f, 0.04f)) with { Roughness = 0.45f, Coat = 0.5f };
    public static readonly Material Trim = Metal.OldBrass;
    public static readonly Material Timber = Wood.Mahogany;

    public Station(Node content)
    {
        Body = content.Child("Station").Show(Core(), Roof());
        Front = Body.Side("Front", 0f, HalfDepth, Middle);
        Back = Body.Side("Back", 180f, HalfDepth, Middle);
        RoofTop = Body.Child("Roof Top", Axis.Up * Ridge);
        LeftWing = Wing(content, "Left Wing", 1f);
        RightWing = Wing(content, "Right Wing", -1f);
        LeftFace = LeftWing.Side("Left Wing Face", -90f, WingDepth, Middle);
        RightFace = RightWing.Side("Right Wing Face", 90f, WingDepth, Middle);
    }

    public Node Body { get; }
    public Node Front { get; }
    public Node Back { get; }
    public Node RoofTop { get; }

    /// <summary>The wing on +x, whose origin is its inner face.</summary>
    public Node LeftWing { get; }
    public Node RightWing { get; }
    public Node LeftFace { get; }
    public Node RightFace { get; }

    /// <summary>A plate on a face, proud of it by <paramref name="standoff"/>.</summary>
    public static Model Plate(Outline outline, float standoff = 0.003f, Material? material = null) =>
        outline.Extrude(0.003f, 0.0008f).At(0f, 0f, -standoff + 0.003f).In(material ?? Livery);

    private static Node Wing(Node content, string name, float side)
    {
        var wing = content.Child(name, new(side * HalfWidth, 0f, 0f)).Saved();
        var slab = Solid.Box(WingDepth, Eaves - Plinth - 0.02f, HalfDepth * 2f - 0.02f, bevel: 0.003f).At(side * WingDepth / 2f, Middle - 0.01f, 0f);
        var pilasters = Solid.Box(0.012f, Eaves - Plinth - 0.02f, 0.012f, bevel: 0.002f).At(side * WingDepth, Middle - 0.01f, HalfDepth - 0.02f).MirrorZ();
        // The cornice caps the slab and stands a little above it, so that the two tops never share a plane.
        var cornice = Solid.Box(WingDepth + 0.01f, 0.012f, HalfDepth * 2f, bevel: 0.003f).At(side * WingDepth / 2f, Eaves - 0.0235f, 0f);
        wing.Show(slab.In(Livery), (pilasters + cornice).In(Trim), Solid.Box(WingDepth + 0.012f, 0.02f, HalfDepth * 2f + 0.004f, bevel: 0.003f)
            .At(side * WingDepth / 2f, Plinth + 0.01f, 0f).In(Stone.Granite));
        return wing;
    }

    private static Model Core()
    {
        var walls = Solid.Box(HalfWidth * 2f, Eaves - Plinth, 0.012f).At(0f, Middle, HalfDepth - 0.006f)
            + Solid.Box(0.012f, Eaves - Plinth, HalfDepth * 2f).At(HalfWidth - 0.006f, Middle, 0f).Mirror()
            + Solid.Box(HalfWidth * 2f, 0.012f, HalfDepth * 2f).At(0f, Eaves - 0.006f, 0f)
            + Solid.Box(HalfWidth * 2f - 0.02f, 0.01f, HalfDepth * 2f - 0.02f).At(0f, Plinth + 0.005f, 0f);
        var recess = Solid.Box(HalfWidth * 2f - 0.03f, Eaves - Plinth - 0.03f, 0.004f).At(0f, Middle, -HalfDepth + 0.04f);
        var plinth = Solid.Box(HalfWidth * 2f + 0.05f, Plinth, HalfDepth * 2f + 0.05f, bevel: 0.004f).At(0f, Plinth / 2f, 0f);
        var band = Solid.Box(HalfWidth * 2f + 0.056f, 0.006f, HalfDepth * 2f + 0.056f, bevel: 0.002f).At(0f, Plinth, 0f);
        var corners = Solid.Box(0.014f, Eaves - Plinth, 0.014f, bevel: 0.003f).At(HalfWidth, Middle, HalfDepth).Mirror().MirrorZ();
        return walls.In(Livery) + recess.In(Timber) + plinth.In(Stone.Granite) + (band + corners).In(Trim);
    }

    private static Model Roof()
    {
        var slope = MathF.Atan2(Ridge - Eaves, HalfDepth + 0.02f) * 180f / MathF.PI;
        var length = MathF.Sqrt(MathF.Pow(Ridge - Eaves, 2f) + MathF.Pow(HalfDepth + 0.02f, 2f));
        var half = Solid.Box(HalfWidth * 2f + 0.03f, 0.008f, length, bevel: 0.002f).Turned(x: -slope).At(0f, (Ridge + Eaves) / 2f, -(HalfDepth + 0.02f) / 2f);
        var ridge = Solid.Cylinder(0.006f, HalfWidth * 2f + 0.04f).Turned(z: 90f).At(HalfWidth + 0.02f, Ridge + 0.002f, 0f);
        var gables = Outline.Polygon((-HalfDepth, 0f), (HalfDepth, 0f), (0f, Ridge - Eaves)).Extrude(0.008f).Turned(y: 90f).At(HalfWidth - 0.004f, Eaves, 0f).Mirror();

        // Lead laps over the top course under the ridge roll, and the eaves end in a drip; the stacks stand over the gables.
        var flashing = Solid.Box(HalfWidth * 2f + 0.034f, 0.0016f, 0.012f, bevel: 0.0006f).Turned(x: -slope).At(0f, Ridge + 0.0035f, -0.006f).MirrorZ();
        var drips = Solid.Box(HalfWidth * 2f + 0.034f, 0.004f, 0.005f, bevel: 0.0012f).At(0f, Eaves + 0.001f, -(HalfDepth + 0.02f)).MirrorZ();
        var stacks = Solid.Box(0.026f, 0.05f, 0.032f, bevel: 0.0015f).At(HalfWidth - 0.035f, Ridge + 0.012f, 0f).Mirror();
        var copings = Solid.Box(0.032f, 0.004f, 0.038f, bevel: 0.0012f).At(HalfWidth - 0.035f, Ridge + 0.039f, 0f).Mirror()
            + Solid.Box(0.03f, 0.003f, 0.036f, bevel: 0.001f).At(HalfWidth - 0.035f, Ridge + 0.03f, 0f).Mirror();
        // The stack's top is blackened by years of smoke, and its bricks are laid in courses.
        var soot = Solid.Box(0.0264f, 0.009f, 0.0324f, bevel: 0.0015f).At(HalfWidth - 0.035f, Ridge + 0.0335f, 0f).Mirror();
        var mortar = Solid.Box(0.0266f, 0.0007f, 0.0326f).At(HalfWidth - 0.035f, Ridge - 0.004f, 0f).Row(5, 0f, 0.0065f, 0f).Mirror();
        var pots = Solid.Cylinder(0.0052f, 0.016f).At(HalfWidth - 0.035f, Ridge + 0.041f, -0.008f).MirrorZ().Mirror();
        var rims = Solid.Torus(0.0052f, 0.0012f).At(HalfWidth - 0.035f, Ridge + 0.057f, -0.008f).MirrorZ().Mirror();
        // Courses of slates lap down the slope: each slate its own bevelled piece, its tail lifted onto the course above so that every
        // lower edge stands proud and catches the lamp, each course broken against the one above; every third is older stone.
        List<Solid> courses = [], laps = [];
        const float Course = 0.016f, Slate = 0.02f;
        var across = HalfWidth * 2f + 0.028f;
        for (var (row, z) = (0, -length / 2f + Course / 2f); z < length / 2f - Course / 2f; row++, z += Course)
        {
            for (var (x, k) = (-across / 2f + Slate * (row % 2 == 0 ? 0.5f : 1f), 0); x < across / 2f - Slate * 0.4f; x += Slate, k++)
            {
                var slate = Solid.Box(Slate - 0.0009f, 0.0012f, Course + 0.003f, bevel: 0.0004f).Turned(x: -2.5f).At(x, 0.0052f, z);
                ((row + k) % 3 == 1 ? laps : courses).Add(slate);
            }
        }
        Solid Laid(Solid tiles) => tiles.Turned(x: -slope).At(0f, (Ridge + Eaves) / 2f, -(HalfDepth + 0.02f) / 2f);
        var slates = Laid(Solid.Merge(courses)).In(Slates) + Laid(Solid.Merge(laps)).In(Weathered);
        return (half + half.Turned(y: 180f)).In(Slates) + slates + slates.Turned(y: 180f) + ridge.In(Trim) + gables.In(Livery) + (flashing + drips).In(Lead)
            + stacks.In(Brick) + soot.In(Soot) + mortar.In(Stone.Sandstone with { Color = new(0.18f, 0.16f, 0.13f) }) + copings.In(Stone.Sandstone)
            + (pots + rims).In(Terracotta);
    }

    // Each slate a little warmer or cooler than its neighbours, as from different beds; the courses run along the ridge.
    internal static readonly Material Slates = Stone.Slate with { Relief = 0.004f };
    private static readonly Material Weathered = Stone.Slate with { Color = new(0.085f, 0.085f, 0.08f), Roughness = 0.75f, Relief = 0.004f };
    internal static readonly Material Brick = Stone.Rough("Station brick", new(0.22f, 0.07f, 0.045f)) with { Relief = 0.004f };
    private static readonly Material Soot = Stone.Rough("Sooty brick", new(0.035f, 0.025f, 0.022f)) with { Relief = 0.004f };
    private static readonly Material Lead = Metal.Pewter with { Color = new(0.16f, 0.17f, 0.18f), Roughness = 0.7f };
    private static readonly Material Terracotta = Stone.Rough("Chimney pots", new(0.36f, 0.13f, 0.06f)) with { Relief = 0.004f };
}

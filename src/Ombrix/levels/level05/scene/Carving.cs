/*
 * Supplies shared woods and carved ornaments, built from code as outlines, lathed profiles and
 * tubes. Small shapes are drawn at unit size and scaled by the caller's length; Spray combines
 * Leaf and Acorn, and the chalet hangs up sprays, leaves, cones and the bird. Bird and Dancer are
 * instead modelled at fixed size in absolute coordinates, so their parts meet only because their
 * numbers agree.
 */
using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The woodcarver's repertoire: oak leaves, acorns, fir cones, a bird and a dancer.</summary>
internal static class Carving
{
    public static Material Lime { get; } = Wood.Polished("Limewood", new(0.4f, 0.235f, 0.095f)) with { Coat = 0.15f };
    public static Material Stained { get; } = Wood.Polished("Stained limewood", new(0.13f, 0.055f, 0.022f));
    public static Material Forest { get; } = Enamel.Of(new(0.006f, 0.04f, 0.024f));

    /// <summary>One unit long, from its stalk at the origin along +y.</summary>
    public static Outline LeafShape { get; } = Outline.Polygon(
        (-0.01f, 0f), (0.025f, 0f), (0.03f, 0.12f), (0.14f, 0.17f), (0.17f, 0.26f), (0.1f, 0.31f), (0.23f, 0.38f), (0.27f, 0.5f),
        (0.13f, 0.53f), (0.24f, 0.65f), (0.23f, 0.76f), (0.1f, 0.74f), (0.12f, 0.88f), (0.05f, 0.98f), (-0.01f, 1f)).Mirror();

    /// <summary>
    /// A tapering midrib and three pairs of side veins. Each pair starts 0.21 higher and reaches
    /// 0.04 further out, with tips at (0.12, 0.26), (0.16, 0.47) and (0.2, 0.68), inside the lobes
    /// of LeafShape. Change the two outlines together.
    /// </summary>
    public static Outline Veins { get; } = Outline.Polygon((-0.02f, 0f), (0.02f, 0f), (0f, 0.92f)) + Outline.Union(Enumerable.Range(0, 3)
        .Select(i => Outline.Polygon((0f, 0.1f), (0.12f + 0.04f * i, 0.28f), (0f, 0.15f)).At(0f, 0.21f * i - 0.02f))).Mirror();

    /// <summary>
    /// The leaf is modelled 0.05 long and then scaled as a solid, so its relief grows with it: at
    /// length 0.1 it is 0.007 thick, not 0.0035. The veins sit 0.0003 proud of the surface, as they
    /// would otherwise share its plane.
    /// </summary>
    public static Model Leaf(float length, Material? wood = null)
    {
        const float pattern = 0.05f, thickness = 0.0035f;
        var leaf = LeafShape.Scaled(pattern).Emboss(thickness, 0.003f) + Veins.Scaled(pattern).Face(thickness + 0.0003f).Shaded(0.75f);
        return leaf.Scaled(length / pattern).In(wood ?? Lime);
    }

    /// <summary>Three leaves and two acorns, spreading along +y.</summary>
    public static Model Spray(float length, Material? wood = null) =>
        Leaf(length, wood).Raised(0.05f * length) + Leaf(0.8f * length, wood).Turned(z: 48f).Mirror()
        + Acorn(0.26f * length, wood ?? Lime, Stained).Turned(z: 140f).Raised(0.1f * length).Mirror();

    /// <summary>
    /// Both profiles are in units of the height. The nut starts at 0.3, inside the cup, whose rim
    /// reaches 0.36, so no gap shows between them; its tip ends at 1.06, slightly above the nominal
    /// height.
    /// </summary>
    public static Model Acorn(float height, Material nut, Material cup) =>
        Profile.From(0.29f, 0.3f).Through((0.31f, 0.6f), (0.24f, 0.84f), (0.05f, 0.96f)).To(0f, 1.06f).Scaled(height).Lathe().In(nut)
        + Profile.From(0.08f).Through((0.3f, 0.1f), (0.37f, 0.36f)).Scaled(height).Lathe().In(cup);

    /// <summary>A clock's weight, hanging from the origin.</summary>
    public static Solid FirCone(float length) => Solid.Merge(Enumerable.Range(0, 10).Select(tier =>
    {
        // The sine swells the cone in the middle and narrows both ends: 24 degrees at the top
        // tier, 86 at the fifth, 163.5 at the last. The angle must stay between 0 and 180, since a
        // negative sine raised to 0.7 is not a number.
        var radius = 0.17f * length * MathF.Pow(Maths.Sin(24f + 15.5f * tier), 0.7f);
        // Tiers are 0.14 long but only 0.095 apart, so each tucks under the one above, and ten
        // make up about one length. A turn of 25.7 degrees is half the spacing of seven scales,
        // which staggers them from tier to tier.
        return Profile.From(0.5f * radius, -0.14f * length).To(radius, -0.13f * length).To(0.66f * radius, 0f).Reeded(7, 0.3f)
            .Turned(y: 25.7f * tier).Up(-0.095f * length * tier);
    }));

    /// <summary>A cuckoo with lifted wings, standing on the origin and looking along -x.</summary>
    public static Model Bird()
    {
        var body = Spine.Through((0.04f, 0.02f, 0f), (0.012f, 0.022f, 0f), (-0.014f, 0.032f, 0f), (-0.027f, 0.052f, 0f))
            .Tube(0.003f, 0.014f, 0.016f, 0.008f);
        var feather = Outline.Ellipse(0.0055f, 0.028f).At(0f, 0.026f);
        // Six feathers fan from 12 to 72 degrees and shrink from 1.1 to 0.75. Each is raised
        // 0.0007 more than the last, so that overlapping plates don't share a plane.
        var wing = Solid.Merge(Enumerable.Range(0, 6)
            .Select(i => feather.Scaled(1.1f - 0.07f * i).Plate(0.003f).Turned(z: -12f - 12f * i).Raised(0.0007f * i)));
        var tail = feather.Plate(0.003f).Turned(z: 12f).Mirror() + feather.Scaled(1.1f).Plate(0.004f);
        return (body + Solid.Sphere(0.0115f).At(-0.029f, 0.057f) + wing.Turned(x: -24f).At(-0.01f, 0.035f, -0.011f).MirrorZ()
                + tail.Turned(y: 40f).Turned(z: -78f).At(0.026f, 0.02f)).In(Lime)
            + (Solid.Cone(0.004f, 0.016f).Turned(z: 85f).At(-0.038f, 0.057f)
                + Solid.Cylinder(0.0016f, 0.02f).At(-0.002f, -0.006f, 0.005f).MirrorZ()).In(Metal.Gold)
            + Solid.Sphere(0.002f).At(-0.033f, 0.06f, 0.0095f).MirrorZ().In(Enamel.Black);
    }

    /// <summary>A porcelain dancer on the point of one shoe, 0.085 tall, with one arm above her head.</summary>
    public static Model Dancer(Material dress)
    {
        var legs = Spine.Through((0f, 0f, 0f), (0f, 0.008f, 0f), (-0.001f, 0.02f, -0.001f), (-0.002f, 0.04f, 0f))
            .Tube(0.0009f, 0.0014f, 0.0022f, 0.003f)
            + Spine.Through((0.002f, 0.038f, 0f), (0.012f, 0.026f, -0.003f), (0.002f, 0.018f, -0.002f)).Tube(0.003f, 0.002f, 0.0011f);
        // The hands and the gold joints repeat points of these curves as plain numbers. Moving an
        // arm means moving its hand, shoulder and elbow too.
        var arms = Spine.Through((0.005f, 0.061f, 0f), (0.013f, 0.07f, -0.001f), (0.01f, 0.081f, -0.001f), (0.002f, 0.086f, 0f))
            .Tube(0.0018f, 0.0014f, 0.001f)
            + Spine.Through((-0.005f, 0.061f, 0f), (-0.014f, 0.057f, -0.001f), (-0.025f, 0.06f, -0.003f)).Tube(0.0018f, 0.0014f, 0.001f);
        // The nose lies at -z, so that is the way she looks; eyes, mouth and tiara are placed on
        // the same side.
        var head = Solid.Sphere(0.0046f).Scaled(0.92f, 1.12f, 1f).Up(0.0695f)
            + Profile.From(0.005f, 0.059f).Ovolo(0.004f, -0.0034f).Up(0.003f).Lathe()
            + Solid.Sphere(0.0009f).Scaled(0.8f, 1.4f, 1f).At(0f, 0.0688f, -0.0046f);
        var hands = Solid.Sphere(0.0017f).Scaled(0.55f, 1.25f, 0.8f).At(0.0015f, 0.0875f, 0f)
            + Solid.Sphere(0.0017f).Scaled(1.25f, 0.55f, 0.8f).At(-0.0265f, 0.0604f, -0.0033f);
        var shoe = Solid.Cone(0.0011f, 0.008f, 0.002f) + Solid.Torus(0.0019f, 0.0004f).Up(0.0075f);
        var hair = Solid.Sphere(0.0048f).At(0f, 0.071f, 0.0012f) + Solid.Sphere(0.0027f).At(0f, 0.0765f, 0.003f);
        var skirt = Profile.From(0.004f, 0.034f).To(0.02f, 0.033f).Through((0.014f, 0.042f), (0.004f, 0.048f)).Reeded(14, 0.16f);
        var bodice = Profile.From(0.0038f, 0.047f).Through((0.004f, 0.051f), (0.0058f, 0.057f), (0.005f, 0.06f)).Lathe().Scaled(1f, 1f, 0.8f);
        // Its hem is 2.5 mm wider than the skirt's and 1.8 mm lower, so a white edge shows beneath
        // the dress.
        var petticoat = Profile.From(0.004f, 0.0322f).To(0.0225f, 0.0312f).Through((0.016f, 0.037f), (0.004f, 0.041f)).Reeded(18, 0.12f);

        // The pins on which an automaton's limbs turn: shoulders, elbows and knees.
        var joints = Solid.Merge([.. new Vector3[]
            {
                new(0.0052f, 0.0612f, 0f), new(-0.0052f, 0.0612f, 0f), new(0.0128f, 0.0698f, -0.001f), new(-0.0142f, 0.0571f, -0.001f),
                new(0.0118f, 0.0262f, -0.003f), new(-0.0012f, 0.0205f, -0.001f),
            }.Select(at => Solid.Sphere(0.0019f).At(at))]);
        // Five beads rise to the middle: the heights are 0, 0.0009, 0.0018, 0.0009 and 0.
        var tiara = Outline.Union([.. Enumerable.Range(0, 5).Select(i => Outline.Circle(0.0009f).At(0.0016f * (i - 2), 0.0009f * (2 - Math.Abs(i - 2))))])
            .Plate(0.0008f).Turned(x: -20f).At(0f, 0.0742f, -0.0036f);
        return (legs + arms + head + hands).In(Ivory.Polished) + (hair + Solid.Torus(0.0042f, 0.0008f).Up(0.0485f) + joints + tiara).In(Metal.Gold)
            + (skirt + bodice + shoe).In(dress) + petticoat.In(Enamel.White)
            + Solid.Sphere(0.0006f).At(0.0017f, 0.07f, -0.004f).Mirror().In(Enamel.Black)
            + Solid.Sphere(0.0007f).Scaled(1.4f, 0.6f, 0.6f).At(0f, 0.0672f, -0.0043f).In(Enamel.Crimson);
    }
}

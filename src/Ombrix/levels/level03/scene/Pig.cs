/*
 * Models the piggy bank and its coin, both used in the vault and in the press. Model assembles the
 * pig about its belly, so whoever places it has to add Standing to the height of the ground. Both
 * properties build their model when they are read, and the constants let other scenery fit itself
 * to the pig's size.
 */
using Cavorin.Art;

namespace Cavorin.Level03Scenery;

/// <summary>The china piggy bank, about the middle of its belly and looking along -z.</summary>
internal static class Pig
{
    /// <summary>From its trotters up to the origin.</summary>
    public const float Standing = 0.046f;

    public const float Radius = 0.036f, CoinRadius = 0.0095f, CoinThickness = 0.0022f;

    private static readonly Material China =
        new() { Name = "Pink china", Color = new(0.8f, 0.42f, 0.38f), Roughness = 0.3f, Coat = 1f, Wear = 0.2f };
    /// <summary>
    /// The copy changes the colour alone; gloss, wear and even the name stay those of China.
    /// </summary>
    private static readonly Material Blush = China with { Color = new(0.62f, 0.2f, 0.2f) };

    public static Model Coin => Solid.Cylinder(CoinRadius, CoinThickness, bevel: 0.0005f).In(Steelwork.Gilt);

    public static Model Model
    {
        get
        {
            // The profile runs along the pig's length and ends at 0.049 + 0.006 = 0.055 before
            // Facing points it at -z. The snout starts at 0.0545, so it is rooted in the body.
            var body = Profile.From(0f, -0.046f)
                .Through((0.022f, -0.038f), (0.035f, -0.015f), (Radius, 0.004f), (0.03f, 0.027f), (0.018f, 0.042f), (0.0125f, 0.049f))
                .Up(0.006f, 0.001f).Lathe().Facing();
            // One leg, placed with its foot at -Standing, is mirrored left to right and front to
            // back into four.
            var leg = Profile.From(0.0075f).Up(0.006f, 0.001f).Up(0.022f, 0.004f).Lathe().At(0.017f, -Standing, 0.019f).Mirror().MirrorZ();
            var bud = Profile.From(0.008f, -0.006f).Through((0.0105f, 0.003f), (0.007f, 0.012f), (0f, 0.02f)).Lathe().Scaled(1f, 1f, 0.7f);
            var ear = (bud.In(China) + bud.Scaled(0.66f).At(0f, 0.002f, -0.0034f).In(Blush)).Turned(y: -35f).Turned(x: -26f, z: -30f);
            var snout = Outline.Circle(0.0135f).Extrude(0.003f).In(Blush)
                + Outline.Ellipse(0.0022f, 0.0042f).At(0.005f, 0f).Mirror().Face().Raised(0.003f).In(Paint.Ink);
            var tail = Spine.Helix(0.0042f, 0.012f, turns: 1.75f).Tube(0.0022f, 0.0012f).Turned(x: 65f).At(0f, 0.012f, 0.042f);
            var flower = (Symbols.Flower.Scaled(0.022f)
                + Outline.Circle(0.0016f).At(0.016f, 0f).Around(10)).Face(0.0008f).Wrapped(Radius).Turned(z: 90f).Turned(y: 90f);
            // Like the ear, it is placed on one side and mirrored when the pig is put together.
            var eye = Solid.Sphere(0.0034f).At(0.0145f, 0.0165f, -0.0365f);
            return (body + leg + tail).In(China) + ear.At(0.017f, 0.025f, -0.022f).Mirror() + snout.Raised(0.0545f)
                + eye.Mirror().In(Enamel.Black)
                + flower.Mirror().In(Enamel.Blue) + Solid.Box(0.004f, 0.003f, 0.024f).At(0f, Radius - 0.0011f, 0.002f).In(Paint.Void)
                + Coin.Up(-CoinThickness / 2f).Turned(z: 90f).At(0f, Radius - 0.002f, 0.002f);
        }
    }
}

/*
 * Paints the night picture that HiddenPainting puts on its canvas, using nothing but filled
 * outlines. The work runs from back to front, sky, hills, tower and tree, and each layer covers
 * what lies under it, so the order of the calls is the depth of the scene. Coordinates are centred
 * on the picture with y upwards, in the same units as HiddenPainting.Width and Height. Scattered
 * details take their numbers from Chance.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The painting's subject: the tower on its hill under a full moon, watched by an owl.</summary>
internal static class Nocturne
{
    private static readonly Color Ink = new(0.004f, 0.006f, 0.012f);
    private static readonly Color Moon = new(0.95f, 0.85f, 0.58f);
    private static readonly Color Lamplight = new(1f, 0.5f, 0.08f);

    public static void Paint(Brush brush)
    {
        Sky(brush);
        Hills(brush);
        Tower(brush);
        Tree(brush);
        // The darkening is a large square with a round-cornered hole the size of the picture, so
        // its soft edge shades the rim and fills the corners. It comes last, to fall over
        // everything.
        brush.Fill(Outline.Rect(2f, 2f) - Outline.Rect(HiddenPainting.Width, HiddenPainting.Height, 0.15f),
            new(0.02f, 0.01f, 0f, 0.8f), softness: 0.05f);
    }

    /// <summary>
    /// The number depends on the label and index alone, so each detail can be worked out without a
    /// shared random state. Separate labels keep a star's size, x and y from moving together;
    /// renaming one scatters that property anew.
    /// </summary>
    private static float Chance(string what, int index) => RecipeKey.Of(what).With(index).Fraction;

    private static void Sky(Brush brush)
    {
        brush.Wash(Outline.Rect(1f, 1.1f), new(0.5f, 0.3f, 0.12f), new(0.006f, 0.025f, 0.09f))
            .Fill(Outline.Rect(1.4f, 0.8f).At(0f, 0.4f), new(0.01f, 0.05f, 0.13f, 0.85f), softness: 0.12f);
        for (var i = 0; i < 70; i++)
            brush.Fill(Outline.Circle(0.001f + 0.0016f * Chance("star", i)).At(Chance("across", i) - 0.5f, 0.55f * Chance("up", i)), Moon);
        brush.Fill(Outline.Circle(0.2f).At(0.13f, 0.25f), new(0.4f, 0.5f, 0.5f, 0.6f), softness: 0.07f)
            .Fill(Outline.Circle(0.125f).At(0.13f, 0.25f), Moon, softness: 0.002f)
            .Fill(Outline.Blob((0.15f, 0.32f), (0.21f, 0.29f), (0.2f, 0.23f), (0.16f, 0.26f)),
                new(0.6f, 0.52f, 0.36f, 0.6f), softness: 0.012f);
        for (var i = 0; i < 26; i++)
        {
            // Clouds come after the moon, so that some can cross it. Each is filled twice: a pale
            // copy 0.007 higher, then the dark body, which leaves a lit upper rim.
            var cloud = Outline.Ellipse(0.06f + 0.13f * Chance("length", i), 0.006f + 0.012f * Chance("depth", i))
                .At(Chance("drift", i) - 0.5f, 0.42f * Chance("height", i) - 0.16f);
            brush.Fill(cloud.At(0f, 0.007f), new(0.7f, 0.6f, 0.42f, 0.4f), softness: 0.006f)
                .Fill(cloud, new(0.04f, 0.06f, 0.11f, 0.7f), softness: 0.008f);
        }
    }

    private static void Hills(Brush brush)
    {
        for (var range = 0; range < 3; range++)
        {
            // The 61 points run from x = -0.5 to 0.5. Each nearer range starts 0.06 lower and
            // reads another row of the noise, so the skylines differ. The two bottom corners are
            // added right first, then left, to close the polygon without crossing itself.
            var skyline = Enumerable.Range(0, 61)
                .Select(i => new Vector2(i / 60f - 0.5f, -0.22f - 0.06f * range + 0.15f * Noise.Perlin(i / 9f, 3.7f * range + 0.5f)));
            var top = Color.Lerp(new(0.07f, 0.09f, 0.14f), new(0.012f, 0.03f, 0.045f), range / 2f);
            brush.Wash(Outline.Polygon(skyline.Concat([new(0.5f, -0.45f), new(-0.5f, -0.45f)])), new(0.2f, 0.19f, 0.17f), top);
        }
        brush.Wash(Outline.Svg("M-50-56V-42C-25-40-12-29 5-28C22-28 32-37 50-39V-56Z", 0.01f), Ink, new(0.014f, 0.035f, 0.03f))
            .Fill(Spine.Through((0.05f, -0.29f), (0.1f, -0.35f), (-0.02f, -0.43f), (0.08f, -0.56f)).Stroke(0.012f, 0.03f, 0.08f),
                new(0.22f, 0.17f, 0.1f), softness: 0.003f);
    }

    private static void Tower(Brush brush)
    {
        // Only the right half is wanted. The clipping square begins at x = -0.001, a hair past the
        // axis, so the halves overlap when mirrored and show no seam.
        var walls = Outline.Svg("M-1-30H9V-27H8L7.2-12H8.4V-10.5H6.8L6.2 3H7.4V4.5H5.8L5.3 16L7.2 18V21H4.5V25H5.8L1 33L0.2 39H-1Z", 0.01f)
            & Outline.Rect(1f, 1f).At(0.499f, 0f);
        var windows = Outline.Arch(0.016f, 0.04f).Row(3, 0f, 0.15f).At(0.025f, -0.04f).Mirror()
            + Outline.Arch(0.03f, 0.05f).At(0f, -0.265f) + Outline.Arch(0.018f, 0.03f).At(0f, 0.228f);
        // Taking away a copy shifted 0.02 to the left leaves a thin strip along the right-hand
        // edges, the side where the moon stands. The windows' wide, soft glow goes under their
        // sharp shapes.
        brush.Fill(walls.Mirror().At(0.05f, 0f), new(0.012f, 0.015f, 0.026f))
            .Fill((walls - walls.At(-0.02f, 0f)).At(0.05f, 0f), new(0.1f, 0.11f, 0.12f), softness: 0.002f)
            .Fill(windows.Offset(0.006f).At(0.05f, 0f), Lamplight with { A = 0.5f }, softness: 0.01f)
            .Fill(windows.At(0.05f, 0f), Lamplight);
    }

    private static void Tree(Brush brush)
    {
        var boughs = Spine.Through((-0.37f, -0.56f), (-0.34f, -0.25f), (-0.39f, 0.1f), (-0.33f, 0.5f)).Stroke(0.1f, 0.05f, 0.035f, 0.012f)
            + Spine.Through((-0.36f, -0.14f), (-0.27f, -0.07f), (-0.18f, -0.075f), (-0.1f, -0.03f)).Stroke(0.03f, 0.016f, 0.003f)
            + Spine.Through((-0.38f, 0.2f), (-0.28f, 0.3f), (-0.2f, 0.33f), (-0.13f, 0.44f)).Stroke(0.022f, 0.011f, 0.002f)
            + Spine.Through((-0.28f, 0.3f), (-0.26f, 0.38f), (-0.21f, 0.47f)).Stroke(0.009f, 0.002f);
        // The eyes are mirrored about their own axis before they are moved to the owl; the other
        // way round, the second eye would land across the picture.
        brush.Fill(boughs + Owl.Silhouette.Scaled(1.25f).At(-0.22f, -0.016f), Ink)
            .Fill(Outline.Ring(0.009f, 0.004f).At(0.013f, 0f).Mirror().At(-0.22f, 0.016f), Lamplight);
    }
}

/*
 * Builds the bear's head once, as a static Model that Build shows on a given node. Boss makes the
 * round plate; Skull, Ears, Eyes and Mouth share one set of coordinates and are lifted together on
 * to its front. Silhouette and Features are flat drawings with their own figures, not taken from
 * the model, so a change to the head's shape or to the eyes has to be repeated there.
 */
namespace Cavorin.Art;

/// <summary>A fragment: a snarling bear's head in bronze, on a round boss like a door knocker's.</summary>
public static class AnimalHead
{
    public const float Radius = 0.05f;

    /// <summary>The z of the boss's back.</summary>
    public const float Back = 0.03f;

    /// <summary>
    /// Must stay above Model: static initialisers run in the order they are written, and Skull,
    /// Ears and Eyes read this while Model is being built.
    /// </summary>
    private static readonly Material Fur = Metal.Polished("Bear", new(0.42f, 0.22f, 0.09f), 0.48f);

    /// <summary>The head seen from the front, for the socket that takes it.</summary>
    public static Outline Silhouette => (Outline.Circle(0.0095f).At(0.025f, 0.028f)
        + Outline.Svg("M-1 32C16 32 29 26 33 12L40 3L36 1L41-10L35-11L36-22L29-22L27-32L20-30L14-39L9-36L-1-42Z", 0.001f)).Mirror();

    /// <summary>Eyes, nose and muzzle, to draw inside the <see cref="Silhouette"/>.</summary>
    public static Outline Features => Nose(0.9f).At(0f, -0.008f) + (Outline.Ellipse(0.0042f, 0.0022f).Turned(18f).At(0.0135f, 0.008f)
        + Spine.Through((0.007f, 0.006f), (0.0135f, -0.011f), (0.009f, -0.0215f), (0f, -0.018f)).Stroke(0.0014f)).Mirror();

    /// <summary>
    /// The head is raised by the thickness of the boss's disc, then everything moves back by Back.
    /// The nose, 0.0645 deep, so ends at z = 0.03 - 0.005 - 0.0645 = -0.0395.
    /// </summary>
    public static Model Model { get; } = (Boss() + (Skull() + Ears() + Eyes() + Mouth()).Raised(0.005f)).At(0f, 0f, Back);

    public static void Build(Node node) => node.Show(Model);

    private static Model Boss() =>
        Solid.Disc(Radius - 0.002f, 0.005f).In(Enamel.Crimson) + Dials.Bezel(Radius - 0.005f, 0.005f, Metal.Gold).Raised(0.004f)
        + (Solid.Pipe(Radius, Radius - 0.004f, 0.005f).Facing() + Scrollwork.Rosette(0.03f).Emboss(0.001f).Turned(y: 180f)).In(Metal.Gold);

    private static Model Skull()
    {
        // The lofts count depth towards the viewer as positive, while At takes a z that falls
        // towards the viewer: the lips at z = -0.053 lie beside the muzzle's section at 0.056.
        var skull = Solid.SmoothLoft(
            (Outline.Ellipse(0.03f, 0.028f), 0f),
            (Outline.Ellipse(0.0335f, 0.031f), 0.012f),
            (Outline.Ellipse(0.029f, 0.027f).At(0f, 0.001f), 0.026f),
            (Outline.Ellipse(0.02f, 0.0195f).At(0f, 0.001f), 0.036f),
            (Outline.Ellipse(0.009f, 0.012f).At(0f, -0.002f), 0.042f));
        var muzzle = Solid.SmoothLoft(
            (Outline.Rect(0.03f, 0.028f, 0.013f).At(0f, -0.004f), 0.03f),
            (Outline.Rect(0.027f, 0.02f, 0.009f).At(0f, -0.008f), 0.044f),
            (Outline.Rect(0.024f, 0.016f, 0.0075f).At(0f, -0.0095f), 0.056f),
            (Outline.Ellipse(0.006f, 0.004f).At(0f, -0.009f), 0.0615f));
        var lips = Solid.Sphere(0.0068f).Scaled(1f, 0.85f, 1.3f).At(0.0058f, -0.0135f, -0.053f).Mirror();
        var nose = Solid.SmoothLoft((Nose(0.9f), 0.054f), (Nose(1.05f), 0.061f), (Nose(0.6f), 0.0645f)).Up(-0.0062f);
        return (skull + Ruff()).In(Fur) + (muzzle + lips).In(Metal.Brass) + nose.In(Enamel.Black);
    }

    private static Outline Nose(float size) =>
        Outline.Polygon((-0.0105f, 0.0045f), (0f, -0.0072f), (0.0105f, 0.0045f)).Rounded(0.0026f).Scaled(size);

    /// <summary>Three rows of locks, from the temples round the jaw, each lying back over the one behind it.</summary>
    private static Solid Ruff()
    {
        // Spreads the locks evenly between two bearings: three from 92 to 128 stand at 92, 110 and
        // 128 degrees. It needs a count of at least two, since one would divide zero by zero. From
        // root to tip a lock swings 11 degrees and falls back by 0.013.
        static Solid Row(int count, float from, float to, float root, float tip, float rise) =>
            Solid.Merge(Enumerable.Range(0, count).Select(i =>
        {
            var bearing = Maths.Lerp(from, to, i / (count - 1f));
            Vector3 At(float radius, float droop, float depth) => new(Polar.Clock(radius, bearing + droop), -depth);
            return new Spine([At(root, -4f, rise), At(0.35f * root + 0.65f * tip, 0f, rise - 0.005f), At(tip, 7f, rise - 0.013f)])
                .Smoothed().Tube(0.003f, 0.0052f, 0.0004f);
        }));
        return (Row(7, 68f, 168f, 0.027f, 0.043f, 0.016f) + Row(6, 72f, 152f, 0.022f, 0.038f, 0.027f)
            + Row(3, 92f, 128f, 0.017f, 0.031f, 0.034f)).Mirror();
    }

    private static Model Ears()
    {
        // The profile runs up the outside, over the rim and down to the axis, which closes the cup
        // and leaves it hollow in front.
        var cup = Profile.From(0.006f, -0.006f)
            .Through((0.0108f, -0.001f), (0.0105f, 0.004f), (0.0075f, 0.005f), (0.0045f, 0.0025f), (0f, 0.0015f));
        var ear = cup.Lathe().Facing().In(Fur);
        return ear.Turned(y: -18f).At(0.0255f, 0.0275f, -0.014f).Mirror();
    }

    private static Model Eyes()
    {
        var brow = Spine.Through((0.0055f, 0.0085f, -0.0385f), (0.012f, 0.0128f, -0.0368f), (0.0205f, 0.0125f, -0.0305f))
            .Tube(0.0016f, 0.003f, 0.0012f);
        // Each ball reaches a little farther forward than the last, about 0.0029, 0.0038 and
        // 0.0043, so the glow shows as a ring between black socket and black pupil.
        var eye = Solid.Sphere(0.0048f).Scaled(1.15f, 0.9f, 0.6f).In(Enamel.Black)
            + Solid.Sphere(0.003f).Raised(0.0008f).In(Glow.Of(Lighting.Candle, 1.3f))
            + Solid.Sphere(0.0016f).Raised(0.0027f).In(Enamel.Black);
        return (brow.In(Fur) + eye.Turned(y: -20f).At(0.0135f, 0.008f, -0.0372f)).Mirror();
    }

    private static Model Mouth()
    {
        var jaw = Solid.Sphere(0.01f).Scaled(1f, 0.5f, 1.9f).Turned(x: -17f).At(0f, -0.0255f, -0.038f);
        var throat = Solid.Sphere(0.0088f).Scaled(1f, 0.7f, 1.8f).At(0f, -0.0205f, -0.037f);
        // The upper fangs point down and the lower ones up; they stand at different distances from
        // the middle, so that they pass beside each other.
        var fangs = Solid.Cone(0.0017f, 0.0075f).Turned(z: 180f).At(0.0068f, -0.017f, -0.0555f)
            + Solid.Cone(0.0013f, 0.005f).At(0.004f, -0.0275f, -0.052f);
        return jaw.In(Metal.Brass) + throat.In(Enamel.Crimson) + fangs.Mirror().In(Ivory.Polished);
    }
}

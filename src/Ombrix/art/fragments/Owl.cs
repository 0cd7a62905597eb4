/*
 * Builds the owl once, as a static Model that Build shows on a given node. Stand, Body and Wing
 * are made in place about the owl's middle, while Head is made round its own centre and then
 * lifted. Feather supplies the breast, tail and wings, and GirthAt keeps the breast feathers on
 * the curve of the body. Silhouette is drawn separately and has to be kept in step by hand.
 */
namespace Cavorin.Art;

/// <summary>A fragment: a horned owl in silver and gold, with eyes of amber, on a little stand.</summary>
public static class Owl
{
    public const float Height = 0.1f;

    private const float Girth = 0.0225f;
    /// <summary>
    /// Must stay above Model, whose initialiser reads it: static initialisers run in the order they
    /// are written.
    /// </summary>
    private static readonly Material Plumage = Metal.Polished("Owl", new(0.42f, 0.25f, 0.11f), 0.46f);

    /// <summary>The bird seen from the front, for the niche that takes it.</summary>
    public static Outline Silhouette =>
        Outline.Svg("M-1-44H10C22-36 28-18 25 0C24 8 22 12 21 14C26 22 25 32 21 38L25 51L11 43C7 44 3 44-1 44Z", 0.001f).Mirror();

    public static Model Model { get; } = Stand() + Body() + Wing().Mirror() + Head().Up(0.026f);

    public static void Build(Node node) => node.Show(Model);

    private static Model Stand()
    {
        var toe = Spine.Through((0f, 0.004f, 0.003f), (0f, 0.0032f, -0.004f), (0f, -0.001f, -0.0085f)).Tube(0.002f, 0.0018f, 0.0005f);
        var foot = (toe + toe.Turned(y: 30f) + toe.Turned(y: -30f)).At(0.008f, -0.0425f, -0.009f);
        return Profile.From(0.022f, -Height / 2f).Bead(0.003f).Cove(0.003f, -0.003f).Up(0.001f).Lathe().In(Wood.Ebony)
            + (foot.Mirror() + Solid.Torus(0.0215f, 0.0008f).Up(-0.0468f)).In(Metal.Gold);
    }

    private static Model Body()
    {
        // Rows hold six and five feathers in turn, centred on the front, so each row covers the
        // gaps of the next. The tilt follows the belly, from about 37 degrees in the top row to -8
        // in the lowest.
        var breast = Solid.Merge(
            from row in Enumerable.Range(0, 6)
            let y = 0.011f - 0.0078f * row
            let count = 5 + (row + 1) % 2
            from column in Enumerable.Range(0, count)
            select Feather(0.0075f, 0.0125f).Turned(x: 24f + 1140f * y).At(0f, y, -GirthAt(y)).Turned(y: 20f * (column - (count - 1) / 2f)));
        var tail = Feather(0.009f, 0.026f).Row(3, 0.006f).Turned(x: 22f, y: 180f).At(0f, -0.022f, 0.016f);
        return (Solid.Sphere(Girth).Scaled(1f, 1.42f, 1f).Up(-0.01f) + tail).In(Plumage) + breast.In(Metal.Silver);
    }

    /// <summary>
    /// The radius at height y of the ball that Body stretches by 1.42 and lowers by 0.01; the
    /// figures must match. Beyond about 0.032 from that centre the root is of a negative number and
    /// gives NaN.
    /// </summary>
    private static float GirthAt(float y) => MathF.Sqrt(Girth * Girth - MathF.Pow((y + 0.01f) / 1.42f, 2f));

    /// <summary>It hangs from the origin.</summary>
    private static Solid Feather(float width, float length) =>
        Outline.Polygon((-0.3f, 0f), (-0.5f, -0.4f), (-0.42f, -0.7f), (0f, -1f), (0.42f, -0.7f), (0.5f, -0.4f), (0.3f, 0f))
            .Scaled(width, length).Emboss(0.0012f, 0.4f * width);

    private static Model Wing()
    {
        // Hangs the feathers in front, then swings them round the body, from 68 to 163 degrees for
        // six. The tiers start 0.01 apart and their feathers are longer than that, so they
        // overlap.
        Solid Tier(int count, float y, float length, float lean, float reach) => Solid.Merge(Enumerable.Range(0, count).Select(i =>
            Feather(0.0085f, length).Turned(x: lean).At(0f, y, -reach).Turned(y: -68f - 19f * i)));
        var shoulder = Solid.Sphere(0.008f).Scaled(0.8f, 3.1f, 1.9f).Turned(z: 2f).At(0.0178f, -0.01f, 0.002f);
        return (shoulder + Tier(6, -0.012f, 0.027f, -12f, 0.0245f) + Tier(6, 0.008f, 0.016f, 24f, 0.0205f)).In(Plumage)
            + Tier(6, -0.002f, 0.018f, 6f, 0.0238f).In(Metal.Brass);
    }

    private static Model Head()
    {
        // The disc's front lies at z = 0, and the rings and eye are built out from there before
        // the whole is turned, placed and mirrored.
        var disc = (Solid.Disc(0.0118f, 0.004f).At(0f, 0f, 0.004f)
            + Outline.Ellipse(0.0013f, 0.003f).At(0f, 0.0088f).Around(18).Emboss(0.001f)).In(Metal.Silver)
            + Solid.Torus(0.0118f, 0.0009f).Facing().In(Metal.Gold) + Solid.Torus(0.0063f, 0.0008f).Facing().Raised(0.0008f).In(Enamel.Black)
            + Solid.Sphere(0.006f).Scaled(1f, 1f, 0.5f).In(Glow.Of(new(1f, 0.45f, 0.05f), 1.4f))
            + Solid.Sphere(0.0033f).Scaled(1f, 1f, 0.5f).Raised(0.002f).In(Enamel.Black);
        var brow = Spine.Through((0f, 0.001f, -0.0225f), (0.006f, 0.0085f, -0.0215f), (0.016f, 0.0135f, -0.0155f), (0.0245f, 0.024f, -0.009f))
            .Tube(0.0016f, 0.003f, 0.0036f, 0.0004f);
        var tuft = Spine.Through((0.011f, 0.012f, -0.007f), (0.0165f, 0.018f, -0.006f), (0.019f, 0.024f, -0.004f))
            .Tube(0.004f, 0.003f, 0.0004f);
        var beak = Spine.Through((0f, 0f, -0.02f), (0f, -0.0045f, -0.0245f), (0f, -0.0125f, -0.0235f)).Tube(0.003f, 0.003f, 0.0003f);
        return (Solid.Sphere(0.019f).Scaled(1.22f, 0.95f, 1.02f) + tuft.Mirror()).In(Plumage) + (brow.Mirror() + beak).In(Metal.Gold)
            + disc.Turned(y: -16f).At(0.0108f, -0.001f, -0.0178f).Mirror();
    }
}

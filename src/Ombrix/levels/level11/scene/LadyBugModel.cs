using Cavorin.Art;

namespace Cavorin.Level11Scenery;

/// <summary>The mechanical ladybug, in its own frame: x to its right, y ahead, z up. It stands on its origin.</summary>
public static class LadyBugModel
{
    public const float Length = 0.034f, Half = 0.0125f, Height = 0.012f;

    /// <summary>A wing case, hinged on the spine at x = 0 and spreading towards +x.</summary>
    public static Model Wing { get; } = WingCase();

    public static Model Body { get; } = Thorax() + Head();

    public static Model Legs { get; } = LegSet();

    /// <summary>The whole ladybug at rest, as the bar shows it.</summary>
    public static Model Whole => (Body + Legs + Wing.At(0.0004f, 0f, 0f) + Wing.Scaled(-1f, 1f, 1f).At(-0.0004f, 0f, 0f)).Turned(x: -90f);

    private static Model WingCase()
    {
        var shell = Solid.Shell(Half, 0.0012f, 0f, 90f, 180f).Turned(x: 90f).Scaled(1f, Length / (2f * Half) * 0.92f, Height / Half);
        var spots = Solid.Sphere(0.0022f).Scaled(1f, 1f, 0.45f);
        var spotted = Model.Merge(
            spots.At(0.006f, 0.006f, 0.0095f).In(Enamel.Black),
            spots.At(0.0085f, -0.004f, 0.0075f).In(Enamel.Black),
            spots.At(0.004f, -0.01f, 0.0075f).In(Enamel.Black));
        return shell.At(0f, -0.002f, 0.004f).In(Enamel.Crimson) + spotted.At(0f, -0.002f, 0.004f)
            + Solid.Rod(new(0.0003f, -0.017f, 0.0055f), new(0.0003f, 0.013f, 0.0055f), 0.0007f).In(Metal.Gold);
    }

    private static Model Thorax() =>
        Solid.Sphere(Half * 0.86f).Scaled(1f, 1.3f, 0.55f).At(0f, -0.001f, 0.006f).In(Metal.BluedSteel)
        + Solid.Torus(Half * 0.8f, 0.0007f).Scaled(1f, 1.3f, 1f).At(0f, -0.001f, 0.0045f).In(Metal.Gold);

    private static Model Head() =>
        Solid.Sphere(0.0058f).Scaled(1.2f, 1f, 0.8f).At(0f, 0.0155f, 0.0055f).In(Enamel.Black)
        + Solid.Sphere(0.0016f).At(0.0035f, 0.019f, 0.0065f).Mirror().In(Ivory.Pearl)
        + Solid.Rod(new(0.002f, 0.019f, 0.008f), new(0.005f, 0.025f, 0.011f), 0.0004f).Mirror().In(Metal.Gold);

    private static Model LegSet()
    {
        var leg = Solid.Rod(new(0.004f, 0f, 0.004f), new(0.011f, 0f, 0.0015f), 0.0007f)
            + Solid.Rod(new(0.011f, 0f, 0.0015f), new(0.013f, 0f, 0f), 0.0006f);
        return Model.Merge(new[] { -0.007f, 0f, 0.007f }.Select(y => leg.At(0f, y, 0f).Mirror().In(Metal.Brass)));
    }
}

namespace Cavorin.Art;

/// <summary>A fragment: a ball of copper bands round a blue heart, with a ring of little gears about its middle.</summary>
public static class MechanicalBall
{
    public const float Radius = 0.03f;

    public static Model Model { get; } = Core() + Bands() + Gears();

    public static void Build(Node node) => node.Show(Model);

    private static Model Core() => Solid.Sphere(Radius * 0.74f).In(Glow.Of(new(0.25f, 0.55f, 1f), 2.2f));

    private static Model Bands()
    {
        var band = Solid.Torus(Radius, Radius * 0.07f);
        return (band.Turned(x: 90f) + band.Turned(x: 90f, y: 60f) + band.Turned(x: 90f, y: -60f)).In(Metal.Copper)
            + Solid.Torus(Radius * 1.02f, Radius * 0.09f).In(Metal.Brass)
            + Solid.Sphere(Radius * 0.16f).At(0f, Radius, 0f).MirrorY().In(Metal.Brass);
    }

    private static Model Gears() =>
        new Gear(Teeth: 10, Module: 0.0012f).Outline.Extrude(0.002f).Turned(x: 90f).At(0f, 0f, -Radius * 1.05f).Turned(y: 0f).Around(6).In(Metal.Gold);
}

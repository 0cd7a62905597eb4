namespace Cavorin.Art;

/// <summary>
/// A fragment: the projector's remote control, a walnut case lying along z with its face up (+y) and its nose towards -z. On a
/// screwed brass face sit a green button to play and a red one to pause, each in a bezel, and a ruby lamp by the brass nose.
/// </summary>
public static class RemoteControl
{
    public const float Length = 0.14f;

    /// <summary>Where the two buttons stand along the case, the green one first, and the height of their tops.</summary>
    public const float PlayZ = -0.03f, PauseZ = 0.02f, Face = 0.015f;

    public static Model Model { get; } = Build();

    public static void Build(Node node) => node.Show(Model);

    private static Model Build()
    {
        var plate = Outline.Rect(0.054f, 0.11f, 0.008f) - Outline.Circle(0.016f).At(0f, PlayZ) - Outline.Circle(0.016f).At(0f, PauseZ);
        var bezel = Outline.Ring(0.019f, 0.0155f);
        var screw = Fasteners.Screw(0.0022f, Metal.OldBrass).Flat();
        var nose = Profile.From(0.009f).Up(0.004f).Bead(0.003f, 0.001f).In(0.004f).Up(0.01f).Round(0.001f).Lathe().Turned(x: -90f);
        return Solid.Box(0.07f, 0.03f, Length, bevel: 0.008f).In(Wood.Walnut).Handled(0.35f)
            + Outline.Rect(0.064f, 0.134f, 0.01f).Border(0.0015f).Emboss(0.0008f).Flat().Up(Face - 0.0005f).In(Metal.OldBrass)
            + plate.Extrude(0.0015f, 0.0005f).Flat().Up(Face).In(Metal.OldBrass)
            + (bezel.Emboss(0.0012f).Flat().At(0f, Face + 0.0022f, PlayZ) + bezel.Emboss(0.0012f).Flat().At(0f, Face + 0.0022f, PauseZ)).In(Metal.Brass)
            + Solid.Cylinder(0.013f, 0.006f).At(0f, Face, PlayZ).In(Enamel.Green).Handled(0.3f)
            + Solid.Cylinder(0.013f, 0.006f).At(0f, Face, PauseZ).In(Enamel.Crimson).Handled(0.3f)
            + Outline.Polygon((0.004f, -0.005f), (-0.005f, 0f), (0.004f, 0.005f)).Emboss(0.0006f).Flat().At(0f, Face + 0.0061f, PlayZ).In(Ivory.Polished)
            + (Outline.Rect(0.0025f, 0.009f).At(-0.0025f, 0f) + Outline.Rect(0.0025f, 0.009f).At(0.0025f, 0f)).Emboss(0.0006f).Flat()
                .At(0f, Face + 0.0061f, PauseZ).In(Ivory.Polished)
            + Solid.Sphere(0.004f).At(0f, Face, -0.061f).In(Glass.Ruby)
            + screw.At(0.021f, Face + 0.0015f, 0.05f).Mirror().MirrorZ()
            + nose.At(0f, 0f, -Length / 2f + 0.002f).In(Metal.Brass).Handled(0.5f);
    }
}

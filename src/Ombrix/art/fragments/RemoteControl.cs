namespace Cavorin.Art;

/// <summary>A fragment: a bakelite remote control with three ivory buttons and a ruby lamp at its tip.</summary>
public static class RemoteControl
{
    public const float Length = 0.07f;

    public static void Build(Node node) => node.Show(
        Outline.Rect(0.028f, Length, corner: 0.008f).Plate(0.012f).In(Enamel.Black),
        Solid.Sphere(0.0035f).At(-0.007f, 0.008f, -0.006f).In(Ivory.Polished),
        Solid.Sphere(0.0035f).At(0.007f, 0.008f, -0.006f).In(Ivory.Polished),
        Solid.Sphere(0.0045f).At(0f, -0.012f, -0.006f).In(Ivory.Polished),
        Solid.Sphere(0.003f).At(0f, Length / 2f - 0.007f, -0.006f).In(Glow.Red),
        Outline.Rect(0.024f, Length - 0.006f, corner: 0.006f).Border(0.0008f).Face(0.0002f).At(0f, 0f, -0.0121f).In(Metal.Silver));
}

namespace Cavorin.Art;

/// <summary>A fragment: a reel of film between two pierced brass flanges, a length of it hanging loose, centred on its hub.</summary>
public static class FilmReel
{
    public const float Radius = 0.045f;
    private const float Width = 0.022f;

    public static void Build(Node node)
    {
        // Six windows in each flange, through which the wound film shows.
        var windows = Outline.Union(Enumerable.Range(0, 6).Select(i =>
            Outline.Circle(Radius * 0.22f).At(Radius * 0.58f * MathF.Cos(i * MathF.PI / 3f), Radius * 0.58f * MathF.Sin(i * MathF.PI / 3f))));
        var flange = (Outline.Circle(Radius) - windows - Outline.Circle(0.004f)).Extrude(0.0018f, 0.0006f).At(0f, 0f, Width / 2f);
        var rim = Solid.Torus(Radius - 0.0008f, 0.0012f).Turned(x: 90f).At(0f, 0f, Width / 2f + 0.0009f);
        node.Show(
            (flange + rim).In(Metal.Brass).MirrorZ(),
            Solid.Cylinder(Radius * 0.82f, Width - 0.002f).Turned(x: 90f).At(0f, 0f, -(Width - 0.002f) / 2f).In(Leather.Black),
            Solid.Cylinder(0.009f, Width + 0.006f).Turned(x: 90f).At(0f, 0f, -(Width + 0.006f) / 2f).In(Metal.Steel),
            Solid.Box(0.014f, 0.03f, Width - 0.004f).At(Radius * 0.62f, -Radius - 0.01f, 0f).In(Leather.Black),
            Outline.Star(6, 0.006f, 0.0035f).Extrude(0.001f).At(0f, 0f, Width / 2f + 0.0018f).In(Metal.Gold).MirrorZ());
    }
}

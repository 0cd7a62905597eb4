namespace Cavorin.Art;

/// <summary>A fragment: a great glass fuse between brass caps, its filament still glowing.</summary>
public static class Fuse
{
    public const float Length = 0.09f;
    private const float Radius = 0.014f;

    public static void Build(Node node) => node.Show(
        Solid.Cylinder(Radius, Length * 0.7f).Up(-Length * 0.35f).In(Glass.Clear),
        Solid.Rod(new(0f, -Length * 0.35f, 0f), new(0f, Length * 0.35f, 0f), 0.0012f).In(Glow.Amber),
        Profile.From(Radius + 0.002f, Length * 0.35f).Up(Length * 0.12f).Dome(0.004f).Lathe().In(Metal.Brass).MirrorY(),
        Solid.Torus(Radius + 0.001f, 0.0015f).Up(Length * 0.2f).In(Metal.Gold).MirrorY());
}

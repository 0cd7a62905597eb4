namespace Cavorin.Art;

/// <summary>A fragment: a watchmaker's screwdriver with a fluted ebony handle, a brass ferrule and a blued blade, lying along x.</summary>
public static class Screwdriver
{
    public const float Length = 0.09f;

    public static Model Model { get; } =
        (Profile.From(0.007f, 0f).Up(0.004f).Bead(0.003f).Up(0.03f, -0.001f).Dome(0.006f).Fluted(10).In(Wood.Ebony)
        + Profile.From(0.0045f, -0.008f).Up(0.008f).Lathe().In(Metal.Brass)
        + Profile.From(0.0018f, -0.045f).Up(0.037f).Lathe().In(Metal.BluedSteel)
        + Solid.Box(0.0036f, 0.006f, 0.0008f).Up(-0.048f).In(Metal.BluedSteel)).Turned(z: -90f).At(-0.01f, 0f, 0f);

    public static void Build(Node node) => node.Show(Model);
}

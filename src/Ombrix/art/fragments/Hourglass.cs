namespace Cavorin.Art;

/// <summary>The first fragment: a sand glass between four twisted posts, centred on its waist.</summary>
public static class Hourglass
{
    public const float Height = 0.1f;

    public static void Build(Node node)
    {
        const float end = Height / 2f - 0.008f;
        var plate = Profile.From(0.029f, end).Bead(0.003f).In(0.001f).Up(0.002f).Out(0.002f).Bead(0.003f).Lathe();
        var bulb = Profile.From(0.0025f).Through((0.006f, 0.006f), (0.016f, 0.018f), (0.0185f, 0.031f), (0.013f, end)).Lathe();
        // A rounded heap below, fed by a thin stream from a funnel above.
        var heap = Profile.From(0.012f, -end).Through((0.0168f, -0.034f), (0.0165f, -0.029f), (0.012f, -0.0245f), (0.005f, -0.0212f))
            .To(0.0006f, -0.0205f).Up(0.0205f).Through((0.0048f, 0.006f), (0.013f, 0.016f), (0.0142f, 0.0175f))
            .Through((0.008f, 0.0158f), (0.0025f, 0.0118f)).To(0f, 0.0112f).Lathe();
        // Four, so that from the front none stands behind the stream.
        var posts = Columns.Twisted(0.0022f, 2f * end, Metal.Gold, Metal.Gold).At(0f, -end, 0.0245f).Turned(y: 45f).Around(4);
        var suns = Symbols.Sun.Scaled(0.036f).Emboss(0.001f).Flat().Up(Height / 2f);
        node.Show(plate.MirrorY(), Wood.Ebony)
            .Show((suns + Solid.Torus(0.0295f, 0.0011f).Up(end + 0.004f)).MirrorY() + Solid.Torus(0.0034f, 0.0012f), Metal.Gold)
            .Show(heap, Glow.Of(Lighting.Candle, strength: 1.2f))
            .Show(bulb.MirrorY(), Glass.Tinted(new(0.6f, 0.66f, 0.64f, 0.14f)))
            .Show(posts);
    }
}

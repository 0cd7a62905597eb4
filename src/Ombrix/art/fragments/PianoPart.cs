namespace Cavorin.Art;

/// <summary>A fragment: a piece of a little piano's action, an octave of ivory and ebony keys on a walnut frame with gilt hammers.</summary>
public static class PianoPart
{
    public const float Width = 0.07f;
    private const int Keys = 8;
    private const float KeyPitch = Width / Keys;

    public static Model Model { get; } = Frame() + WhiteKeys() + BlackKeys() + Hammers();

    public static void Build(Node node) => node.Show(Model);

    private static Model Frame() =>
        (Solid.Box(Width + 0.008f, 0.006f, 0.034f, bevel: 0.0012f).At(0f, -0.006f, 0f)
            + Solid.Box(Width + 0.008f, 0.016f, 0.006f, bevel: 0.0012f).At(0f, 0.002f, 0.014f)).In(Wood.Walnut)
        + Solid.Box(Width + 0.004f, 0.0015f, 0.004f).At(0f, 0.0105f, 0.014f).In(Metal.Gold);

    private static Model WhiteKeys() =>
        Solid.Box(KeyPitch * 0.9f, 0.004f, 0.026f, bevel: 0.0006f).At(-Width / 2f + KeyPitch / 2f, -0.001f, -0.003f)
            .Row(Keys, KeyPitch, 0f, 0f).In(Ivory.Polished);

    private static Model BlackKeys()
    {
        int[] after = [0, 1, 3, 4, 5];
        return Model.Merge(after.Select(i => Solid.Box(KeyPitch * 0.55f, 0.004f, 0.015f, bevel: 0.0005f)
            .At(-Width / 2f + KeyPitch * (i + 1), 0.0025f, 0.002f).In(Wood.Ebony)));
    }

    private static Model Hammers()
    {
        var hammer = Solid.Rod(new(0f, 0.004f, 0.009f), new(0f, 0.016f, 0.009f), 0.0008f).In(Metal.Brass)
            + Solid.Box(0.004f, 0.004f, 0.005f, bevel: 0.0012f).At(0f, 0.017f, 0.009f).In(Cloth.RedVelvet);
        return Model.Merge(Enumerable.Range(0, Keys).Select(i => hammer.At(-Width / 2f + KeyPitch * (i + 0.5f), 0f, 0f)));
    }
}

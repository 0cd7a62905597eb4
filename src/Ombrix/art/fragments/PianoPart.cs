namespace Cavorin.Art;

/// <summary>A fragment: a piece of a little piano's action, an octave of ivory and ebony keys on a walnut frame with gilt hammers.</summary>
public static class PianoPart
{
    public const float Width = 0.07f;
    private const int Keys = 8;
    private const float KeyPitch = Width / Keys;

    public static Model Model { get; } = Frame() + Cheeks() + WhiteKeys() + BlackKeys() + Hammers();

    public static void Build(Node node) => node.Show(Model);

    /// <summary>The key bed and the back rail in walnut, a brass name rail with its screws along the rail's front, and the red
    /// felt that the keys rest on where they leave the bed.</summary>
    private static Model Frame()
    {
        var rail = Outline.Rect(Width - 0.004f, 0.006f, 0.0015f);
        return (Solid.Box(Width + 0.008f, 0.006f, 0.034f, bevel: 0.0012f).At(0f, -0.006f, 0f)
                + Solid.Box(Width + 0.008f, 0.016f, 0.006f, bevel: 0.0012f).At(0f, 0.002f, 0.014f)).In(Wood.Walnut).Handled(0.3f)
            + Solid.Box(Width + 0.004f, 0.0015f, 0.004f, bevel: 0.0004f).At(0f, 0.0105f, 0.014f).In(Metal.Gold)
            + (rail.Extrude(0.0008f, 0.0003f).In(Metal.Gold) + Fasteners.Screw(0.0007f, Metal.Gold).Raised(0.0008f).At(Width / 2f - 0.005f, 0f).Mirror())
                .At(0f, 0.003f, 0.011f)
            + Solid.Box(Width, 0.0012f, 0.004f).At(0f, -0.0024f, -0.014f).In(Cloth.RedVelvet)
            + Solid.Box(Width, 0.0012f, 0.003f).At(0f, -0.0024f, 0.0085f).In(Cloth.RedVelvet);
    }

    /// <summary>The end blocks, each a walnut scroll standing at one end of the keys.</summary>
    private static Model Cheeks()
    {
        var cheek = Outline.Polygon((-0.017f, -0.003f), (0.017f, -0.003f), (0.017f, 0.01f), (0.006f, 0.01f), (-0.004f, 0.004f), (-0.017f, 0.003f))
            .Extrude(0.0035f, 0.0008f).Turned(y: 90f);
        return cheek.At(Width / 2f + 0.0035f, -0.003f, 0f).Mirror().In(Wood.Walnut).Handled(0.4f);
    }

    private static Model WhiteKeys() =>
        Solid.Box(KeyPitch * 0.92f, 0.004f, 0.026f, bevel: 0.0007f).At(0f, -0.001f, -0.003f).Row(Keys, KeyPitch).In(Ivory.Polished).Handled(0.3f);

    private static Model BlackKeys()
    {
        int[] after = [0, 1, 3, 4, 5];
        return Model.Merge(after.Select(i => Solid.Box(KeyPitch * 0.55f, 0.004f, 0.015f, bevel: 0.0005f)
            .At(-Width / 2f + KeyPitch * (i + 1), 0.0025f, 0.002f).In(Wood.Ebony)));
    }

    /// <summary>A hammer for each key: a walnut shank into a moulded head, and the head covered in pale felt, rounded where it strikes.</summary>
    private static Model Hammers()
    {
        var felt = Cloth.Woven(new(0.55f, 0.5f, 0.42f));
        var hammer = Solid.Rod(new(0f, 0.004f, 0.009f), new(0f, 0.014f, 0.009f), 0.0007f).In(Wood.Walnut)
            + Solid.Box(0.0035f, 0.003f, 0.004f, bevel: 0.0008f).At(0f, 0.0145f, 0.0095f).In(Wood.Walnut)
            + Solid.Sphere(0.0026f).Scaled(0.65f, 1.1f, 1f).At(0f, 0.0172f, 0.008f).In(felt);
        return Model.Merge(Enumerable.Range(0, Keys).Select(i => hammer.At(-Width / 2f + KeyPitch * (i + 0.5f), 0f, 0f)));
    }
}

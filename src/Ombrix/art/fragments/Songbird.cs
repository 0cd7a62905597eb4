namespace Cavorin.Art;

/// <summary>The music box's keepsake: a gold nightingale in full song, on a twig.</summary>
public static class Songbird
{
    public const float Height = 0.1f;

    public static void Build(Node node) => node.Show(Perch(), Bird().At(0f, 0.014f));

    private static Model Perch()
    {
        var foot = Profile.From(0.026f).Bead(0.004f).In(0.002f).Up(0.004f).Ovolo(0.005f, -0.016f).Lathe();
        var twig = Spine.Through((0f, 0.01f, 0f), (0.007f, 0.022f, 0.002f), (0.003f, 0.033f, 0.008f), (0f, 0.036f, 0.003f),
            (-0.001f, 0.036f, -0.016f));
        var leaf = Symbols.Leaf.Scaled(0.017f).Plate(0.0012f);
        return (foot.In(Wood.Ebony) + (Solid.Torus(0.0255f, 0.0012f).Up(0.0045f) + twig.Tube(0.0032f, 0.0024f, 0.0016f)).In(Metal.Gold)
            + (leaf.Turned(z: -50f).At(0.014f, 0.025f) + leaf.Turned(z: 60f).At(-0.004f, 0.021f)).In(Enamel.Green)).Up(-Height / 2f);
    }

    /// <summary>It faces left, and stands at y = -0.028.</summary>
    private static Model Bird()
    {
        var body = Profile.From(0f, -0.03f)
            .Through((0.005f, -0.024f), (0.012f, -0.008f), (0.0148f, 0.005f), (0.0115f, 0.017f), (0.008f, 0.026f)).Lathe().Turned(z: 48f);
        var crown = new Vector3(-0.019f, 0.02f, 0f);
        var bill = Solid.Cone(0.003f, 0.012f).Up(0.008f);
        var beak = (bill.Turned(z: 54f) + bill.Turned(z: 80f)).At(crown);
        var eye = Solid.Sphere(0.0019f).At(crown + new Vector3(-0.003f, 0.003f, -0.0085f)).MirrorZ();
        var breast = Solid.Sphere(0.0115f).At(-0.009f, 0.003f);
        var leg = Solid.Rod(new(0.002f, -0.01f, 0.005f), new(-0.001f, -0.027f, 0.005f), 0.0009f).MirrorZ();
        var wing = Feathers(5, 0.04f, fan: 9f, shorter: 0.11f).Turned(x: 8f, z: -112f).At(-0.009f, 0.009f, -0.0135f).Turned(y: 4f).MirrorZ();
        var tail = Feathers(3, 0.04f, fan: 13f, shorter: 0.06f).Turned(z: -86f).At(0.016f, -0.016f);
        return (body + Solid.Sphere(0.0102f).At(crown) + leg).In(Metal.Gold) + beak.In(Ivory.Polished) + eye.In(Enamel.Black)
            + breast.In(Enamel.Crimson) + wing + tail;
    }

    /// <summary>
    /// A fan that starts along +y and opens anticlockwise, each feather a share shorter than the last: gold vanes round domed enamel,
    /// split by a gold quill. It is cupped, so that no lamp can turn the whole of it into one pale mirror.
    /// </summary>
    private static Model Feathers(int count, float length, float fan, float shorter) => Model.Merge(Enumerable.Range(0, count).Select(i =>
    {
        var half = length * (1f - shorter * i) / 2f;
        var vane = Outline.Ellipse(0.0042f, half).At(0f, half);
        var quill = Outline.Rect(0.0006f, 1.7f * half).At(0f, 0.95f * half);
        var enamel = (vane.Offset(-0.0009f) - quill.Offset(0.0002f)).Emboss(0.0006f).Raised(0.0008f).MirrorZ();
        return (vane.Plate(0.0016f).In(Metal.Gold) + enamel.In(Enamel.Teal) + quill.Emboss(0.0007f).Raised(0.0008f).MirrorZ().In(Metal.Gold))
            .Turned(z: fan * i).Raised(0.0005f * i);
    })).Bent(0.035f);
}

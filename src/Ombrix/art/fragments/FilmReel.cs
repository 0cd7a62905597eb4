namespace Cavorin.Art;

/// <summary>
/// A fragment: a reel of film between two spoked brass flanges, its winding showing through their windows and a length of it
/// hanging loose, centred on its hub.
/// </summary>
public static class FilmReel
{
    public const float Radius = 0.045f;
    private const float Width = 0.022f, Wound = Radius * 0.8f;

    /// <summary>Dark celluloid with a sheen where the light runs round the winding.</summary>
    private static readonly Material Film = Enamel.Black with { Color = new(0.035f, 0.02f, 0.01f), Roughness = 0.22f };

    public static Model Model { get; } = Build();

    public static void Build(Node node) => node.Show(Model);

    private static Model Build()
    {
        // Five kidney windows in each flange leave five spokes from the hub to the rim.
        var windows = Outline.Union(Enumerable.Range(0, 5).Select(i => Outline.Sector(Radius * 0.84f, i * 72f + 9f, i * 72f + 63f, Radius * 0.3f).Rounded(0.0025f)));
        var flange = (Outline.Circle(Radius) - windows - Outline.Circle(0.0045f)).Extrude(0.0018f, 0.0006f).At(0f, 0f, 0.0018f - Width / 2f);
        var rim = Solid.Torus(Radius - 0.0008f, 0.0013f).Turned(x: 90f).At(0f, 0f, 0.0009f - Width / 2f);
        var boss = Outline.Ring(Radius * 0.3f, Radius * 0.24f).Emboss(0.0008f).At(0f, 0f, -Width / 2f);

        // The winding: its sides ringed where each turn lies on the last, and a gilt band where the leader is made fast.
        var turns = Outline.Union(Enumerable.Range(1, 9).Select(i => Outline.Ring(Wound * (0.42f + i * 0.062f), Wound * (0.42f + i * 0.062f) - 0.00035f)));
        var winding = Outline.Circle(Wound).Extrude(Width - 0.002f, 0.0006f).Engraved(Film, turns, 2f * Wound, 2f * Wound).At(0f, 0f, (Width - 0.002f) / 2f);

        // The loose end leaves the winding at the right and falls away in a curl, its sprocket holes along both edges.
        var tail = Spine.Through((Wound * 0.985f, 0.008f, 0f), (Wound + 0.0015f, -0.012f, 0f), (Wound - 0.003f, -0.032f, 0f), (Wound - 0.012f, -0.05f, 0f),
            (Wound - 0.013f, -0.062f, 0f), (Wound - 0.006f, -0.069f, 0f)).Sweep(Outline.Rect(0.0007f, Width - 0.004f));
        var holes = Model.Merge(Enumerable.Range(0, 7).Select(i => Solid.Box(0.0012f, 0.0022f, 0.0016f).At(Wound + 0.0013f - i * 0.0017f, -0.014f - i * 0.0052f, 0f)
            .At(0f, 0f, Width / 2f - 0.0035f).MirrorZ().In(Paint.Void)));

        return (flange + rim).In(Metal.Brass).Handled(0.3f).MirrorZ()
            + boss.In(Metal.Gold).MirrorZ()
            + winding
            + tail.In(Film)
            + holes
            + Solid.Cylinder(0.009f, Width + 0.006f).Turned(x: 90f).At(0f, 0f, -(Width + 0.006f) / 2f).In(Metal.Steel).Handled(0.4f)
            + (Outline.Star(6, 0.006f, 0.0035f) - Outline.Rect(0.0024f, 0.0024f)).Extrude(0.001f).At(0f, 0f, -Width / 2f).In(Metal.Gold).MirrorZ();
    }
}

using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>
/// The crystal globe: four quarters of clear glass round a star in a little gimbal, seated in a brass cup on a turned foot, held shut by a
/// latch on the foot.
/// </summary>
internal static class Crystal
{
    public const float Radius = 0.03f;

    private static readonly Material Crystal07 = Glass.Tinted(new(0.45f, 0.6f, 0.75f, 0.12f));

    public static Model Globe =>
        Solid.Shell(Radius, 0.002f, fromLatitude: -10f).In(Crystal07) + Cup + Gimbal + Solid.Torus(Radius, 0.0018f).Up(-Radius * 0.17f).In(Metal.Brass);

    /// <summary>The brass cup that the quarters stand in, with a bead at its rim.</summary>
    private static Model Cup =>
        Solid.Shell(Radius + 0.0015f, 0.0025f, fromLatitude: -90f, toLatitude: -10f).In(Metal.Brass).Handled(0.4f)
        + Solid.Torus(Radius + 0.0015f, 0.0014f).Up(-Radius * 0.17f).In(Metal.Brass);

    /// <summary>Two crossed rings inside the glass, on which the star is hung.</summary>
    private static Model Gimbal =>
        (Solid.Torus(Radius * 0.8f, 0.0008f).Turned(x: 90f) + Solid.Torus(Radius * 0.75f, 0.0008f).Turned(z: 90f)).In(Metal.Brass);

    public static CrystalGlobe07 Puzzle(Node node)
    {
        node.Show(Profile.From(0.024f).Up(0.004f).Bead(0.003f).Cove(0.006f, -0.014f).Up(0.004f).Bead(0.002f).Out(0.006f).Up(0.002f).Lathe()
            .Up(-Radius - 0.02f).In(Metal.Brass).Handled(0.4f) + Cup + Gimbal);
        var quarters = Enumerable.Range(0, 4).Select(i =>
        {
            var hinge = node.Side("Quarter Hinge", 90f * i, Radius, -Radius * 0.2f);
            return hinge.Child("Quarter").Show(Solid.Shell(Radius, 0.002f, fromLatitude: -10f, toLatitude: 90f, degrees: 90f)
                .Turned(y: 45f).At(0f, Radius * 0.2f, Radius), Crystal07);
        }).ToList();
        var star = node.Child("Star").Show(Level07Items.StarToolModel.Scaled(0.8f));
        var slider = node.Child("Slider", new(0f, -Radius - 0.004f, -0.02f)).Show(Solid.Box(0.012f, 0.005f, 0.008f, bevel: 0.0015f).In(Metal.Brass).Handled(0.8f)
            + Handles.Knob(0.003f, Enamel.Crimson).Turned(x: -90f).At(0f, 0f, -0.004f));
        return new CrystalGlobe07
        {
            globePieces = quarters,
            starPickup = star.Button(sound: "", once: true).Gripped(radius: 0.02f),
            sliderRot = slider.Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: 90f).Dragged(Drag.Right, 0.6f).Gripped(new Vector3(0.03f, 0.02f, 0.03f)),
        };
    }
}

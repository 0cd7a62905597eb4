using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>The crystal globe: four glass quarters round a star, held shut by a slider on its brass foot.</summary>
internal static class Crystal
{
    public const float Radius = 0.03f;

    public static Model Globe =>
        Solid.Shell(Radius, 0.002f, fromLatitude: -90f).In(Glass.Sapphire) + Solid.Torus(Radius, 0.0018f).In(Metal.Brass);

    public static CrystalGlobe07 Puzzle(Node node)
    {
        node.Show(Profile.From(0.022f).Up(0.006f).Cove(0.006f, -0.01f).Lathe().Up(-Radius - 0.012f), Metal.Brass);
        var quarters = Enumerable.Range(0, 4).Select(i =>
        {
            var hinge = node.Side("Quarter Hinge", 90f * i, Radius, -Radius * 0.2f);
            return hinge.Child("Quarter").Show(Solid.Shell(Radius, 0.002f, fromLatitude: -10f, toLatitude: 90f, degrees: 90f)
                .Turned(y: 45f).At(0f, Radius * 0.2f, Radius), Glass.Sapphire);
        }).ToList();
        var star = node.Child("Star").Show(Level07Items.StarToolModel.Scaled(0.8f));
        var slider = node.Child("Slider", new(0f, -Radius - 0.004f, -0.02f)).Show(Solid.Box(0.01f, 0.006f, 0.008f), Enamel.Crimson);
        return new CrystalGlobe07
        {
            globePieces = quarters,
            starPickup = star.Button(sound: "", once: true).Gripped(radius: 0.02f),
            sliderRot = slider.Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: 90f).Dragged(Drag.Right, 0.6f).Gripped(new Vector3(0.03f, 0.02f, 0.03f)),
        };
    }
}

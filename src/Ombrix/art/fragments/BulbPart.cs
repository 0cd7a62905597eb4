/*
 * Shows the bulb on a node in three layers, glass, cap and glowing wire, about an origin where
 * glass meets cap.
 */
namespace Cavorin.Art;

/// <summary>A fragment: the glass bulb of a lamp, with its coiled filament, on a threaded brass cap.</summary>
public static class BulbPart
{
    public const string Type = "BulbPart";

    public static void Build(Node node)
    {
        var glass = Profile.From(0.006f).Through((0.009f, 0.008f), (0.017f, 0.024f), (0.015f, 0.038f), (0.006f, 0.045f), (0f, 0.046f)).Lathe();
        // The rises add up to 0.016, which brings the cap's top to zero, where the glass begins.
        var cap = Profile.From(0.0065f, -0.016f).Up(0.002f).Bead(0.003f).Bead(0.003f).Bead(0.003f).Bead(0.003f).Up(0.002f).Lathe();
        // Laid on its side and centred, the coil spans -0.004 to 0.004, the tops of the two wires.
        var filament = Spine.Helix(0.003f, 0.008f, turns: 5f).Tube(0.0006f).Turned(z: 90f).At(0.004f, 0.026f, 0f);
        var wires = Solid.Rod(new(-0.003f, 0.002f, 0f), new(-0.004f, 0.026f, 0f), 0.0005f) + Solid.Rod(new(0.003f, 0.002f, 0f), new(0.004f, 0.026f, 0f), 0.0005f);
        node.Show(glass, Glass.Tinted(new(0.9f, 0.92f, 0.85f, 0.16f)))
            .Show(cap.In(Metal.Brass) + Solid.Sphere(0.0035f).Up(-0.017f).In(Metal.Silver))
            .Show(filament + wires, Glow.Amber);
    }
}

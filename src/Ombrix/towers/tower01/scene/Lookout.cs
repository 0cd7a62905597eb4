/*
 * Dresses the window's bay with curtains, a glowing moon and a telescope. Build shows the models
 * on the bay that Hall gives it, and Telescope assembles the instrument round one pivot height.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The hall's one window, and the telescope through which the Keeper watches the road.</summary>
internal static class Lookout
{
    public static void Build(Node bay)
    {
        var drapes = Rooms.Curtain(0.55f, 3.45f, FloorPlan.Drapery).At(0.7f, 0.05f, -0.2f).Mirror();
        var moon = Outline.Circle(0.13f).Face(0.048f).At(-0.24f, 2.92f).In(Glow.Of(new(0.75f, 0.85f, 1f), 2.2f));
        bay.Show(Rooms.Window(1.2f, 2.2f, FloorPlan.Timber).Up(1.15f), drapes, moon);
        bay.Child("Telescope", new(0.5f, 0f, -0.95f), Axis.Up * -52f).Show(Telescope());
    }

    private static Model Telescope()
    {
        const float Pivot = 1.42f;
        // One leg, leaning out from 0.04 to 0.38, is repeated round the axis as a tripod.
        var legs = Solid.Rod(new(0f, Pivot - 0.14f, 0.04f), new(0f, 0f, 0.38f), 0.02f).Around(3);
        var head = Profile.From(0.07f).Up(0.04f).Cove(0.06f, -0.045f).Bead(0.05f).Lathe().Up(Pivot - 0.18f);
        var tube = Profile.From(0.014f).Up(0.1f).Out(0.012f).Bead(0.012f).Up(0.16f).Out(0.014f).Bead(0.02f).Up(0.66f, 0.008f).Out(0.008f)
            .Bead(0.014f).Up(0.14f).Bead(0.014f).Lathe();
        var barrel = tube.In(Metal.Brass) + Solid.Cylinder(0.051f, 0.4f).Up(0.42f).In(Leather.Brown);
        // The order matters: the barrel is lowered to bring its balance point to the origin,
        // tilted there, and only then raised to the pivot.
        return legs.In(Wood.Walnut) + head.In(Metal.Brass) + barrel.Up(-0.58f).Turned(x: 64f).Up(Pivot);
    }
}

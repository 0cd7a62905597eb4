/*
 * Builds the cuckoo's nest behind an arched opening in the gable: a lined box, two curved door
 * leaves and an owl on a sliding perch. Build frames the opening, then hangs the rest on a nest
 * node at sill height, so heights inside count from the sill. The perch and the owl must exist
 * before the CuckooNest, which takes the perch to move and the owl's fragment as its final item.
 */
using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The cuckoo's doors in the gable. They are part of a drum, and turn aside behind the wall; what comes out is an owl.</summary>
internal static class Nest
{
    private const float Sill = Chalet.Eaves + 0.012f;
    private const float Width = 0.07f, Height = 0.096f;
    private const float DrumRadius = 0.072f, OwlScale = 0.8f, Outing = 0.085f;

    /// <summary>
    /// In the gable's axes, unlike the parts of the nest. The arch is centred on its origin, so
    /// half its height lifts its foot onto the sill.
    /// </summary>
    public static Outline Opening => Outline.Arch(Width, Height).At(0f, Sill + Height / 2f);

    public static CuckooNest Build(Node gable)
    {
        gable.Show(Opening.Frame(Mouldings.Frame(0.008f, 0.006f))
            + Solid.Box(0.1f, 0.006f, 0.03f).At(0f, Sill - 0.004f, -0.008f), Carving.Lime);
        var nest = gable.Child("Nest", new(0f, Sill, 0f))
            .Show(Outline.Rect(0.1f, 0.11f).Face().At(0f, 0.05f, 0.085f) + Solid.Box(0.1f, 0.002f, 0.08f).At(0f, -0.002f, 0.045f),
                Cloth.RedVelvet);

        // The perch starts short of the script's PlatformOut by Outing, so reaching that value
        // carries it 0.085 forward, from z 0.045 to -0.04, clear of the wall.
        var platform = nest.Pinned("Perch", new(0f, 0f, 0.045f), local: new(0f, CuckooNest.PlatformOut - Outing, 0f), Frames.ZUp);
        var perch = platform.Upright()
            .Show(Solid.Cylinder(0.022f, 0.004f) + Solid.Block(0.012f, 0.003f, 0.07f).At(0f, 0f, 0.035f), Metal.Brass);
        var owl = perch.Child("Owl", new(0f, 0.004f + OwlScale * Owl.Height / 2f, 0f)).Show(Owl.Model.Scaled(OwlScale));
        var fragment = Fragment.Around(owl, "Owl");

        var view = new CuckooNest
        {
            finalItem = fragment.touch,
            objectPlatform = platform,
            doorLeft = Door(nest, side: -1f),
            doorRight = Door(nest, side: 1f),
            doorMasks = [nest.Child("Jambs")
                .Show(Solid.Block(0.001f, Height, 0.012f).At(Width / 2f + 0.002f, 0f, 0.009f).Mirror(), Paint.Void)],
        };
        return nest.View("Cuckoo's Nest", view, new(0f, 0.055f, -0.03f)).SeenFrom(distance: 0.46f, yaw: 10f, pitch: 12f)
            .HotSpot(new(0.14f, 0.12f, 0.03f), at: new(0f, 0f, -0.03f));
    }

    private static Node Door(Node nest, float side)
    {
        // The leaf is as wide as the arc it turns through, so a full swing carries it past its own
        // width. To cover half the opening (0.035) it needs about 29 degrees, as 0.072 × sin 29° ≈
        // 0.035.
        const float width = CuckooNest.DoorSwing * Maths.ToRadians * DrumRadius;
        var leaf = Outline.Rect(width - 0.0006f, Height).At(side * width / 2f, Height / 2f).Extrude(0.002f).In(Paint.Red)
            + Carving.Leaf(0.044f, Metal.Gold).At(side * 0.017f, 0.02f, -0.002f);
        return nest.Child("Nest Door", new(0f, 0f, DrumRadius + 0.008f)).Saved().Show(leaf.Wrapped(DrumRadius));
    }
}

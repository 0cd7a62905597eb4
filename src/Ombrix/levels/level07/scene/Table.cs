/*
 * Builds two closer looks on the bench, a glowing globe that can be picked up and a pair of
 * overlapping drawings. Each builder hangs a node on the bench it is given, dresses it and returns
 * a view with its camera and hot spot, so positions below that node are relative to it.
 */
using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>What lies on the bench beside the machine: the crystal globe on its stand, and the drawings of a walking machine.</summary>
internal static class Table
{
    public static GlobePickupView Globe(Node bench)
    {
        var stand = bench.Child("Globe Stand", new(0.36f, 0f, -0.12f));
        stand.Show(Profile.From(0.03f).Up(0.004f).Cove(0.01f, -0.02f).Up(0.02f).Bead(0.004f).Lathe().In(Metal.Copper));
        var globe = stand.Child("Crystal Globe", new(0f, 0.06f, 0f)).Show(Crystal.Globe, Solid.Sphere(0.012f).In(Glow.Aqua))
            .Pickup(Level07Items.Globe).Gripped(radius: 0.035f);
        // The view needs the pickup made above. It centres 0.05 up the stand, just under the globe
        // at 0.06.
        return stand.View("Globe", new GlobePickupView { globePickup = globe }, new(0f, 0.05f, 0f))
            .SeenFrom(distance: 0.34f, yaw: 20f, pitch: 18f).HotSpot(new(0.08f, 0.1f, 0.08f), fromAnySide: true);
    }

    public static RobotSchematicsView Schematics(Node bench)
    {
        var sheet = bench.Child("Schematics", new(-0.42f, 0.0006f, -0.1f), new(0f, -14f, 0f));
        sheet.Show(Props.Drawing(Robot(), 0.24f, 0.3f));
        // Lifted 0.0009 so the two sheets don't coincide. Its 23 degrees add to the node's -14,
        // leaving it 9 degrees off the bench. The figure's feet shrink to about -0.044, clear of
        // the ruled lines, which run from -0.1 up to -0.052.
        sheet.Show(Props.Drawing(Robot().Scaled(0.6f) + Outline.Rect(0.12f, 0.0008f).Row(5, 0f, 0.012f).At(0f, -0.1f), 0.2f, 0.26f).Turned(y: 23f).At(0.05f, 0.0009f, 0.08f));
        return sheet.View("Robot Schematics", new RobotSchematicsView(), Vector3.Zero)
            .SeenFrom(distance: 0.42f, yaw: 0f, pitch: 64f).HotSpot(new(0.26f, 0.02f, 0.3f), fromAnySide: true);
    }

    /// <summary>A walking machine in outline, front and side: the one the Keeper is building upstairs.</summary>
    private static Outline Robot()
    {
        // Mirror follows At, since it reflects across x = 0: one offset eye becomes two.
        var head = Outline.Rect(0.03f, 0.026f, 0.004f).Border(0.0008f).At(0f, 0.085f) + Outline.Circle(0.004f).At(0.007f, 0.087f).Mirror();
        var body = Outline.Rect(0.05f, 0.06f, 0.006f).Border(0.0008f).At(0f, 0.04f) + Outline.Circle(0.008f).Border(0.0006f).At(0f, 0.045f);
        var arm = Outline.Stroke(0.0008f, (0.026f, 0.065f), (0.045f, 0.04f), (0.05f, 0.012f)).Mirror();
        // Starts at y 0.01, the body's lower edge (0.04 - 0.03), and ends at -0.07, the top of the
        // foot.
        var leg = Outline.Stroke(0.0008f, (0.012f, 0.01f), (0.016f, -0.03f), (0.012f, -0.07f)).Mirror();
        var feet = Outline.Rect(0.02f, 0.004f).Border(0.0006f).At(0.014f, -0.072f).Mirror();
        var grid = Outline.Rect(0.16f, 0.0004f).Row(6, 0f, 0.04f).At(0f, -0.1f) + Outline.Rect(0.0004f, 0.2f).Row(5, 0.04f).At(-0.08f, 0f);
        return head + body + arm + leg + feet + grid.Scaled(0.9f);
    }
}

using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>The lock on the back: two brackets, each over a handle, and a pin that both handles must free.</summary>
internal static class BackLock
{
    public static BackLockMechanic Build(Node face)
    {
        var plate = face.Child("Back Lock", new(0.15f, 0f, 0f));
        plate.Show(Outline.Rect(0.12f, 0.17f, 0.006f).Extrude(0.006f, 0.0015f).In(Metal.OldBrass)
            + Outline.Rect(0.12f, 0.17f, 0.006f).Offset(-0.006f).Border(0.002f).Emboss(0.001f).At(0f, 0f, -0.006f).In(Metal.Gold));
        var surface = plate.Child("Surface", new(0f, 0f, -0.006f));
        var brackets = new[] { 0.045f, -0.005f }.Select((y, i) => Bracket(surface, i, y)).ToArray();
        var handles = new[] { 0.045f, -0.005f }.Select((y, i) => Handle(surface, i, y)).ToArray();
        var pin = surface.Child("Pin", new(0.03f, -0.055f, -0.004f))
            .Show(Solid.Cylinder(0.004f, 0.03f).Up(-0.015f).In(Metal.Steel) + Solid.Sphere(0.006f).Up(-0.018f).In(Metal.Brass))
            .Sliding(new Slider(), Axis.Down * 0.025f).Completing(past: 0.7f)
            .Gripped(new Vector3(0.02f, 0.04f, 0.02f), at: new(0f, -0.01f, 0f)).Off();
        return plate.View("Back Lock View", new BackLockMechanic { brackets = brackets, lockHandles = handles, lockPin = pin }, at: new(0f, 0f, -0.01f))
            .SeenFrom(distance: 0.34f, yaw: 0f, pitch: 10f)
            .HotSpot(new(0.12f, 0.17f, 0.03f));
    }

    /// <summary>A clamp hinged on the left that lies over its handle; it swings up and away.</summary>
    private static DragRotatorLegacy Bracket(Node surface, int i, float y)
    {
        var hinge = surface.Child($"Bracket {i + 1}", new(-0.045f, y, -0.009f));
        surface.Show(Fasteners.Rivet(0.004f).At(-0.045f, y, 0f));
        return hinge.Show(Solid.Box(0.07f, 0.012f, 0.004f, bevel: 0.001f).At(0.035f, 0f, 0f).In(Metal.Iron)
                + Fasteners.Rivet(0.003f).At(0.065f, 0f, -0.002f))
            .Hinge(new DragRotatorLegacy(), Axis.Back, opensTo: 80f, PartSounds.Lever()).Dragged(Drag.Up, 0.4f)
            .Gripped(new Vector3(0.05f, 0.02f, 0.02f), at: new(0.045f, 0f, 0f));
    }

    private static Slider Handle(Node surface, int i, float y)
    {
        var node = surface.Child($"Handle {i + 1}", new(0.015f, y, -0.004f));
        surface.Show(Keys.Socket(Outline.Rect(0.06f, 0.008f, 0.003f), rim: 0.0015f, bed: Paint.Void).At(0.03f, y, 0f));
        return node.Show(Solid.Box(0.016f, 0.01f, 0.006f, bevel: 0.001f).In(Metal.Brass) + Handles.Knob(0.004f).At(0f, 0f, -0.004f))
            .Sliding(new Slider(), Axis.Right * 0.03f).Completing(past: 0.7f)
            .Gripped(new Vector3(0.025f, 0.02f, 0.02f)).Off();
    }
}

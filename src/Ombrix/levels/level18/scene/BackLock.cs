using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>The lock on the back: two brackets, each over a handle, and a pin that both handles must free.</summary>
internal static class BackLock
{
    public static BackLockMechanic Build(Node face)
    {
        var plate = face.Child("Back Lock", new(0.15f, 0f, 0f));
        // Rubbed bright where the fingers go, along each handle's slot and round the pin; the grime stays in the corners.
        // Its face is engraved with scrolled corners and a ruled border, as a locksmith signs his work.
        var engraving = Scrollwork.Corners(0.1f, 0.15f, 0.022f) + Outline.Rect(0.104f, 0.154f, 0.004f).Border(0.0008f);
        var body = Outline.Rect(0.12f, 0.17f, 0.006f).Extrude(0.006f, 0.0015f).Engraved(Metal.OldBrass, engraving, 0.122f, 0.172f);
        foreach (var y in new[] { 0.045f, -0.005f })
            body = body.Handled(new(0.02f, y, -0.006f), 0.022f, 0.9f).Handled(new(0.045f, y, -0.006f), 0.016f, 0.8f);
        plate.Show(body.Handled(new(0.03f, -0.06f, -0.006f), 0.022f, 0.9f)
            + Outline.Rect(0.12f, 0.17f, 0.006f).Offset(-0.006f).Border(0.002f).Emboss(0.001f).At(0f, 0f, -0.006f).In(Metal.Gold)
            + Fasteners.Screw(0.003f, Metal.Brass).At(0.049f, 0.074f, -0.006f).Mirror().MirrorY()
            + PinGuide(-0.043f) + PinGuide(-0.068f));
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

    /// <summary>A brass eye on a foot, through which the pin runs, at the given height on the plate.</summary>
    private static Model PinGuide(float y) =>
        (Solid.Torus(0.0056f, 0.0016f).At(0.03f, y, -0.01f) + Solid.Box(0.004f, 0.003f, 0.006f, bevel: 0.0006f).At(0.03f, y, -0.007f)).In(Metal.Brass).Handled(0.4f);

    /// <summary>A clamp hinged on the left that lies over its handle; it swings up and away.</summary>
    private static DragRotatorLegacy Bracket(Node surface, int i, float y)
    {
        var hinge = surface.Child($"Bracket {i + 1}", new(-0.045f, y, -0.009f));
        surface.Show(Fasteners.Rivet(0.004f).At(-0.045f, y, 0f));
        // An iron strap pierced with the lock's wards, darkened along its length, with a knurled thumb-grip at its free end that is
        // rubbed bright where it is lifted.
        var wards = Outline.Circle(0.0022f).At(0.02f, 0f) + Outline.Rect(0.012f, 0.0028f, 0.0012f).At(0.033f, 0f) + Outline.Circle(0.0022f).At(0.046f, 0f);
        return hinge.Show((Outline.Rect(0.07f, 0.012f, 0.004f).At(0.035f, 0f) - wards).Extrude(0.004f, 0.0012f).At(0f, 0f, 0.002f).In(Metal.Iron)
                    .Handled(new(0.066f, 0f, -0.002f), 0.012f, 0.8f)
                + Profile.From(0.0045f).Up(0.007f).Round(0.0012f).In(0.0045f).Knurled(18).Turned(x: 90f).At(0.064f, 0f, -0.002f).In(Metal.Brass).Handled(0.7f)
                + Solid.Cylinder(0.0035f, 0.008f).Up(-0.004f).Turned(x: 90f).In(Metal.Iron).Handled(0.3f))
            .Hinge(new DragRotatorLegacy(), Axis.Back, opensTo: 80f, PartSounds.Lever()).Dragged(Drag.Up, 0.4f)
            .Gripped(new Vector3(0.05f, 0.02f, 0.02f), at: new(0.045f, 0f, 0f));
    }

    private static Slider Handle(Node surface, int i, float y)
    {
        var node = surface.Child($"Handle {i + 1}", new(0.015f, y, -0.004f));
        surface.Show(Keys.Socket(Outline.Rect(0.06f, 0.008f, 0.003f), rim: 0.0015f, bed: Paint.Void).At(0.03f, y, 0f));
        return node.Show(Handles.Grip(0.018f, 0.011f).At(0f, 0f, 0.003f) + Handles.Knob(0.0035f).At(0f, 0f, -0.001f))
            .Sliding(new Slider(), Axis.Right * 0.03f).Completing(past: 0.7f)
            .Gripped(new Vector3(0.025f, 0.02f, 0.02f)).Off();
    }
}

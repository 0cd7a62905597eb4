using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>
/// The front of the machine: a skull sigil whose cover turns until an eye socket lies over the hidden button, and behind it,
/// between two small doors, the plate lock.
/// </summary>
internal static class FrontSigil
{
    public const float Radius = 0.05f;
    private static readonly Vector3 Centre = new(0f, 0.02f, 0f);

    /// <summary>Where, on the cover, the socket that uncovers the button lies at rest; a sixth of a turn brings it over the button.</summary>
    private static readonly Vector2 Socket = new(0.024f, 0.014f);

    public static (FrontSigilView View, Node Sigil, Node Doors) Build(Node face)
    {
        face.Show(Outline.Circle(Radius + 0.022f).At(Centre.XY()).Border(0.006f).Emboss(0.002f).In(Metal.Brass));
        var slide = face.Child("Sigil Slide", Centre + new Vector3(0f, 0f, -0.004f));
        var sigil = slide.Child("Sigil").Saved();
        sigil.Show(Outline.Circle(Radius).Extrude(0.004f, 0.001f).In(Enamel.Black));

        // The button lies a sixth of a turn round from the socket, under the cover.
        // Pressed along its own y, which points into the machine.
        var button = sigil.Pinned("Hidden Button", new(Vector2.Transform(Socket, Matrix3x2.CreateRotation(float.DegreesToRadians(-60f))), -0.004f), axes: new(90f, 0f, 0f));
        button.Upright().Show(Handles.Button(0.006f, Enamel.Crimson));
        var press = button
            .Button(Level18Sounds.SkullButton).Gripped(radius: 0.008f).Off();
        var cover = sigil.Child("Cover", new(0f, 0f, -0.006f)).Show(Skull())
            .Dial(new RotatorLegacy(), Axis.Back, notches: 6, PartSounds.Dial())
            .Gripped(radius: Radius, at: new(0f, 0f, -0.004f));

        var doors = face.Child("Doors").Saved();
        var left = Door(doors, -1f);
        var right = Door(doors, 1f);
        var opening = new Clip().TurnBy(left, Axis.Up, -105f, at: 0f, time: 1.2f).TurnBy(right, Axis.Up, 105f, at: 0f, time: 1.2f);
        var animator = doors.Add(new Animator(opening));
        animator.IsOn = false;

        var view = face.View("Sigil", new FrontSigilView { rot = cover, hiddenBtn = press, doorsAnim = animator }, at: Centre + new Vector3(0f, 0f, -0.01f))
            .SeenFrom(distance: 0.36f, yaw: 0f, pitch: 6f)
            .SeenFrom(distance: 0.5f, yaw: 0f, pitch: 10f)
            .HotSpot(new(2f * Radius + 0.04f, 2f * Radius + 0.04f, 0.03f), at: new(0f, 0f, 0f));
        return (view, sigil, doors);
    }

    /// <summary>A skull in brass relief with two deep sockets; one of them is open through the cover.</summary>
    private static Model Skull()
    {
        var head = Outline.Blob((0f, 0.036f), (0.03f, 0.026f), (0.034f, 0f), (0.02f, -0.024f), (0.012f, -0.036f), (-0.012f, -0.036f), (-0.02f, -0.024f), (-0.034f, 0f), (-0.03f, 0.026f));
        var eye = Outline.Circle(0.008f);
        var sockets = eye.At(Socket.X, Socket.Y) + eye.At(-Socket.X, Socket.Y);
        var nose = Outline.Polygon((0f, 0.002f), (0.005f, -0.01f), (-0.005f, -0.01f));
        var teeth = Outline.Union(Enumerable.Range(0, 5).Select(i => Outline.Rect(0.0035f, 0.006f, 0.0015f).At(-0.008f + 0.004f * i, -0.026f)));
        var disc = Outline.Circle(Radius - 0.002f) - eye.At(Socket.X, Socket.Y);
        // Carved on the skull: a heavy rim round each socket, thickest over it as a brow, and the cheekbones under them.
        var rim = eye.Offset(0.0028f) - eye + (Outline.Sector(0.0125f, -20f, 200f, 0.0085f) & Outline.Rect(0.03f, 0.03f).At(0f, 0.016f));
        var rims = rim.At(Socket.X, Socket.Y) + rim.At(-Socket.X, Socket.Y);
        var cheeks = Outline.Ellipse(0.0065f, 0.003f).Turned(-25f).At(0.024f, -0.009f) + Outline.Ellipse(0.0065f, 0.003f).Turned(25f).At(-0.024f, -0.009f);
        return disc.Extrude(0.003f, 0.0008f).In(Metal.OldBrass)
            + (head - sockets - nose - teeth).Emboss(0.003f).At(0f, 0f, -0.003f).In(Ivory.Bone)
            + (rims.Emboss(0.0014f) + cheeks.Emboss(0.001f)).Raised(0.0058f).Handled(0.35f).In(Ivory.Bone)
            + Dials.Ticks(6, Radius - 0.004f, 0.004f, 0.0012f).Emboss(0.0008f).At(0f, 0f, -0.003f).In(Metal.Gold);
    }

    private static Node Door(Node doors, float side)
    {
        const float width = 0.065f, height = 0.17f;
        var hinge = doors.Child(side < 0f ? "Left Door" : "Right Door", new(side * (Radius + 0.085f), Centre.Y, -0.004f)).Saved();
        var panel = Outline.Rect(width, height, 0.004f);
        hinge.Show((panel.Extrude(0.006f, 0.0012f).In(Wood.Walnut)
            + panel.Offset(-0.006f).Border(0.002f).Emboss(0.0012f).At(0f, 0f, -0.006f).In(Metal.Brass)
            + Handles.Knob(0.005f).At(-side * (width / 2f - 0.01f), 0f, -0.006f)).At(-side * width / 2f, 0f, 0f));

        // Inside the right door, which faces the player once it is open, the plates drawn in their places.
        if (side > 0f)
            hinge.Show(PlateLock.Key(0.65f).Turned(y: 180f).At(-side * width / 2f, 0.03f, 0.0006f));
        return hinge;
    }
}

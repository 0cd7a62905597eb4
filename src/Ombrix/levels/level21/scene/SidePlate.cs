using Cavorin.Art;

namespace Cavorin.Level21Scenery;

/// <summary>The left side: a hinged plate held by a latch, two disks and a hidden slider behind it, and the drawer below.</summary>
internal static class SidePlate
{
    private const float PlateWidth = 0.2f, PlateHeight = 0.13f;
    private static readonly Vector3 PlateAt = new(0f, 0.07f, 0f);

    /// <summary>The drawer's outer end, in the cabinet: flush with the side at rest.</summary>
    private const float DrawerRest = -0.1f, DrawerY = 0.14f;

    public static SidePlateMechanism Build(Node left)
    {
        // Behind the plate: an ebony field strung with a gilt line, a ring of steps round each disk and a mark above it.
        var recess = left.Child("Plate Recess", PlateAt).Show(Solid.Box(PlateWidth + 0.008f, PlateHeight + 0.008f, 0.002f).At(0f, 0f, -0.001f), Wood.Ebony)
            .Show(Outline.Rect(PlateWidth - 0.004f, PlateHeight - 0.004f, 0.003f).Border(0.0008f).Face(0.0002f).At(0f, 0f, -0.002f).In(Metal.Gold))
            .Show(Seats.Shadow(Outline.Rect(PlateWidth + 0.008f, PlateHeight + 0.008f), 0.008f, Level21Scene.Body).At(0f, 0f, 0.0001f));

        // The plate swings out about its right edge; it hangs from the side, not the recess, so that its turn is its own.
        var plate = left.Child("Side Plate", PlateAt + new Vector3(PlateWidth / 2f, 0f, -0.008f)).Saved();
        plate.Show(Level21Scene.Plate(PlateWidth, PlateHeight).At(-PlateWidth / 2f, 0f, 0f))
            .Show(Scrollwork.Corner(0.04f).Emboss(0.001f).In(Metal.Gold).At(-PlateWidth + 0.012f, PlateHeight / 2f - 0.012f, -0.005f))
            .Show(Symbols.Compass.Scaled(0.05f).Emboss(0.0015f).At(-PlateWidth / 2f, 0f, -0.0055f).In(Metal.Gold))
            .Show(Fasteners.Hinge(PlateHeight * 0.8f, 0.01f).At(0f, 0f, -0.002f));
        var holder = left.Child("Plate Holder", PlateAt + new Vector3(-PlateWidth / 2f - 0.012f, -0.02f, -0.012f))
            .Show(Solid.Box(0.012f, 0.03f, 0.01f, bevel: 0.002f), Metal.OldBrass)
            .Show(Handles.Grip(0.024f, 0.009f, Metal.Brass).Turned(z: 90f).At(0f, 0f, -0.005f))
            .Show(Fasteners.Screw(0.0015f, Metal.Steel).At(0f, 0.0115f, -0.005f).MirrorY())
            .Sliding(new Slider(), Axis.Up * 0.04f).Completing(past: 0.7f);

        RotatorLegacy Disk(string name, float x, int start)
        {
            // A knurled copper disk with its twelve steps cut in, and a gilt pointer that must come round to the mark above it.
            recess.Show(Dials.Ticks(12, 0.036f, 0.004f, 0.0009f).Face(0.0003f).At(x, 0.015f, -0.002f).In(Metal.Gold)
                + Outline.Polygon((-0.0045f, 0.0045f), (0f, -0.0025f), (0.0045f, 0.0045f)).Emboss(0.0012f).At(x, 0.057f, -0.002f).In(Metal.Gold));
            var disk = recess.Child(name, new(x, 0.015f, -0.006f))
                .Show(Profile.From(0.03f, 0f).Round(0.0008f).Up(0.005f).Round(0.0008f).Knurled(64).Facing().At(0f, 0f, 0.004f).In(Metal.Copper).Handled(0.5f))
                .Show(Dials.Ticks(12, 0.026f, 0.004f, 0.001f).Face(0.0003f).At(0f, 0f, -0.001f).In(Paint.Ink))
                .Show((Outline.Polygon((-0.0035f, 0f), (0f, -0.024f), (0.0035f, 0f)) + Outline.Circle(0.0055f)).Emboss(0.0012f, 0.0006f).At(0f, 0f, -0.001f).In(Metal.Gold))
                .Dial(new RotatorLegacy(), Axis.Forward, notches: 12).StartingAt(start);
            return disk;
        }
        RotatorLegacy[] disks = [Disk("Left Disk", -0.05f, 2), Disk("Right Disk", 0.05f, 9)];

        // The slider runs along a slot below the disks; a brass cap closes the slot's end until the slider has passed.
        var slot = recess.Child("Slot", new(0f, -0.042f, -0.003f)).Show(Solid.Box(0.12f, 0.012f, 0.003f), Wood.Ebony)
            .Show(Handles.Slot(0.11f, 0.01f, Metal.OldBrass).At(0f, 0f, -0.0015f));
        var hidden = slot.Child("Hidden Slider", new(-0.05f, 0f, -0.004f)).Show(Handles.Grip(0.016f, 0.009f, Metal.Brass).At(0f, 0f, 0.0025f))
            .Sliding(new SliderCustom(), Axis.Right * 0.1f);
        var cap = slot.Child("Cap", new(0.056f, 0f, -0.003f)).Show(Solid.Box(0.012f, 0.012f, 0.004f, bevel: 0.001f), Metal.Brass).Saved();
        var open = slot.Child("Open End", new(0.056f, 0f, -0.002f)).Show(Solid.Box(0.012f, 0.012f, 0.001f), Glow.Amber).Saved();

        return recess.View("Side Plate", new SidePlateMechanism
        {
            plateHolder = holder,
            hiddenSlider = hidden,
            disks = disks,
            sidePlate = plate,
            mask1 = cap,
            mask2 = open,
        })
            .SeenFrom(distance: 0.5f, yaw: 8f, pitch: 10f)
            .SeenFrom(distance: 0.36f, yaw: -4f, pitch: 8f)
            .HotSpot(new(PlateWidth + 0.04f, PlateHeight + 0.02f, 0.05f));
    }

    /// <summary>The drawer, in the cabinet's frame so that it runs out along x: a blocker bar across its front holds its lid down.</summary>
    public static PopupDrawerView Drawer(Node desk, Node left)
    {
        // The drawer's mouth in the side: a moulded ebony surround, the dark of the carcass within it, and a brass runner under each
        // edge on which the drawer rides.
        var mouth = new Vector3(0f, DrawerY - Level21Scene.Centre, 0f);
        left.Child("Drawer Mouth", mouth)
            .Show(Seats.Frame(Outline.Rect(0.166f, 0.068f, 0.002f), 0.007f, Wood.Ebony, Level21Scene.Body))
            .Show(Outline.Rect(0.166f, 0.068f).Face(Seats.Lift).Shaded(0.8f), Wood.Ebony)
            .Show(Solid.Box(0.008f, 0.003f, 0.01f, bevel: 0.0008f).At(0.079f, -0.0325f, -0.004f).Mirror(), Metal.OldBrass);

        var container = desk.Child("Drawer", new(DrawerRest, DrawerY, 0f)).Saved();

        // In the drawer's own face, whose -z points out of the side.
        var face = container.Child("Drawer Face", new(-0.15f, 0f, 0f), euler: new(0f, 90f, 0f));
        face.Show(Solid.Box(0.16f, 0.006f, 0.2f).At(0f, -0.03f, 0.1f), Level21Scene.Body)
            .Show(Solid.Box(0.006f, 0.06f, 0.2f).At(-0.077f, 0f, 0.1f).Mirror(), Level21Scene.Body)
            .Show(Solid.Box(0.16f, 0.06f, 0.006f).At(0f, 0f, 0.197f), Level21Scene.Body)
            .Show(Solid.Box(0.146f, 0.002f, 0.186f).At(0f, -0.026f, 0.1f), Cloth.RedVelvet)
            .Show(Solid.Box(0.003f, 0.004f, 0.2f, bevel: 0.0008f).At(0.0815f, -0.028f, 0.1f).Mirror(), Metal.Brass)
            .Show((Outline.Rect(0.17f, 0.065f, 0.002f) - Outline.Rect(0.064f, 0.034f)).Extrude(0.008f, 0.0015f).At(0f, 0f, -0.008f), Level21Scene.Body)
            .Show(Outline.Rect(0.16f, 0.055f, 0.002f).Border(0.0014f).Emboss(0.0009f).At(0f, 0f, -0.016f).In(Metal.Gold).Handled(0.3f))
            .Show((Outline.Rect(0.076f, 0.046f, 0.002f) - Outline.Rect(0.066f, 0.036f)).Extrude(0.0025f, 0.0008f).At(0f, 0f, -0.016f).In(Metal.OldBrass))
            .Show(Seats.Shadow(Outline.Rect(0.066f, 0.036f), 0.003f, Level21Scene.Body).At(0f, 0f, -0.0085f));

        var lid = face.Child("Drawer Door", new(0f, 0f, -0.011f)).Show(Solid.Box(0.07f, 0.038f, 0.004f, bevel: 0.001f), Level21Scene.Trim)
            .Show(Outline.Rect(0.058f, 0.028f, 0.002f).Border(0.0008f).Emboss(0.0006f).At(0f, 0f, -0.002f).In(Metal.Gold))
            .Show(Symbols.Star.Scaled(0.016f).Emboss(0.001f).At(0f, 0f, -0.002f).In(Metal.Gold))
            .Sliding(new Slider(), Axis.Up * 0.042f).Completing(past: 0.8f);
        var hood = face.Child("Upper Door", new(0f, 0.022f, -0.012f)).Show(Solid.Box(0.074f, 0.004f, 0.018f).At(0f, 0f, -0.009f), Level21Scene.Trim);
        var hoodOpen = face.Child("Upper Door Open", new(0f, 0.022f, -0.012f), euler: new(-70f, 0f, 0f));
        // The blocker is a steel bolt through two brass staples, with a knurled knob at its end to draw it by.
        var staple = (Solid.Box(0.008f, 0.014f, 0.0025f, bevel: 0.0008f).At(0f, 0f, -0.0235f)
            + Solid.Box(0.008f, 0.003f, 0.0075f).At(0f, 0.0055f, -0.0195f).MirrorY()).In(Metal.Brass).Handled(0.3f)
            + Fasteners.Screw(0.0011f, Metal.Steel).At(0f, 0.0045f, -0.0248f);
        face.Show(Model.Merge(new[] { -0.04f, 0.05f }.Select(x => staple.At(x, -0.004f, 0f))));
        var blocker = face.Child("Blocker", new(0f, -0.004f, -0.016f))
            .Show(Solid.Rod(new(-0.045f, 0f, -0.0035f), new(0.04f, 0f, -0.0035f), 0.0028f), Metal.Steel)
            .Show(Profile.From(0.0045f, 0f).Round(0.001f).Up(0.008f).Round(0.001f).Knurled(24).Turned(z: -90f).At(0.04f, 0f, -0.0035f).In(Metal.Brass).Handled(0.7f))
            .Sliding(new Slider(), Axis.Right * 0.07f).Completing(past: 0.8f);
        var key = face.Child("Key", new(0f, -0.006f, 0.01f), euler: new(0f, 0f, 90f)).Show(Level21Items.KeyModel).Pickup(Level21Items.Key);

        return left.View("Drawer", new PopupDrawerView
        {
            keyPickup = key,
            doorBlocker = blocker,
            drawerDoor = lid,
            drawerContainer = container,
            upperDoorPart = hood,
            upperDoorOpenPos = hoodOpen,
        }, at: new(0f, DrawerY - Level21Scene.Centre, -0.17f))
            .SeenFrom(distance: 0.5f, yaw: 0f, pitch: 20f, at: new(0f, 0f, 0.15f))
            .SeenFrom(distance: 0.32f, yaw: 10f, pitch: 18f)
            .SeenFrom(distance: 0.4f, yaw: -20f, pitch: 30f)
            .HotSpot(new(0.1f, 0.08f, 0.2f))
            .Barred();
    }
}

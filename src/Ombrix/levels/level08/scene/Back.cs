using Cavorin.Art;

namespace Cavorin.Level08Scenery;

/// <summary>The back: two blocker disks with their pins behind a cover that holds the wheel, and the ornate box that the wheel opens.</summary>
internal static class Back
{
    public static BackMechanismView Mechanism(Node face)
    {
        var spot = new Vector3(0.09f, 0.0f, 0f);
        var node = face.Child("Back Mechanism", spot);
        node.Show(Station.Plate(Outline.Rect(0.15f, 0.14f, 0.006f), 0.004f, Station.Livery),
            (Outline.Rect(0.156f, 0.146f, 0.008f) - Outline.Rect(0.148f, 0.138f, 0.006f)).Extrude(0.006f, 0.001f).In(Station.Trim));
        RotatorLegacy Blocker(string name, float x)
        {
            var disk = node.Child(name, new(x, 0.025f, -0.006f));
            // The channel is cut on the far side from the pin, so that the disk starts shut and opens after half a turn.
            var channel = Outline.Rect(0.008f, 0.02f).At(0f, BackMechanismView.ChannelReach);
            // Lines run down both walls of the channel, to meet the pair inlaid in the plate below when the channel faces the pin.
            var walls = Outline.Rect(0.0012f, 0.016f).At(0.0058f, BackMechanismView.ChannelReach).Mirror();
            // Each disk turns in a screwed bezel let into the plate, and its rim is knurled for the fingers that turn it.
            node.Show((Outline.Ring(0.034f, 0.027f).Extrude(0.004f, 0.001f).In(Station.Trim).Handled(0.3f)
                + Fasteners.Screw(0.0022f).At(0f, 0.0305f, -0.004f).AroundZ(4).Turned(z: 45f)).At(x, 0.025f, -0.004f));
            disk.Show((Outline.Star(60, 0.026f, 0.0249f) - channel).Extrude(0.004f, 0.001f).In(Metal.Brass).Handled(0.4f),
                (Dials.Ticks(24, 0.024f, 0.004f, 0.001f) - Outline.Rect(0.016f, 0.03f).At(0f, BackMechanismView.ChannelReach)).Face(0.0042f).In(Enamel.Black), Solid.Disc(0.006f, 0.006f).In(Metal.Steel),
                walls.Face(0.0042f).In(Enamel.Black));
            // Between disk and pin the plate carries the same two lines and an arrow up into the disk: the way that the pin must pass.
            node.Show((Outline.Rect(0.0012f, 0.014f).At(0.0058f, -0.036f).Mirror() + Symbols.Arrow.Fitted(0.0045f, 0.0045f).At(0f, -0.0315f))
                .At(x, 0.025f).Face(0f).At(0f, 0f, -0.0042f).In(Metal.Gold));
            var rot = disk.Dial(new RotatorLegacy(), Axis.Back, notches: 24).Gripped(radius: 0.028f);
            rot.negativeSnapAngles = rot.snapAngles;
            return rot;
        }

        var left = Blocker("Left Blocker", 0.035f);
        var right = Blocker("Right Blocker", -0.035f);
        SliderCustom Pin(string name, float x)
        {
            // The pin runs up between two screwed guides, out of the bolt box below, into the disk's channel.
            node.Show(((Outline.Rect(0.003f, 0.04f, 0.0008f).At(0.0085f, -0.024f).Mirror()).Extrude(0.003f, 0.0008f).In(Station.Trim)
                + Fasteners.Screw(0.0014f).At(0.0085f, -0.008f, -0.003f).Mirror() + Fasteners.Screw(0.0014f).At(0.0085f, -0.04f, -0.003f).Mirror())
                .At(x, 0f, -0.004f));
            var pin = node.Child(name, new(x, -0.04f, -0.008f)).Show(Solid.Cylinder(0.0035f, 0.02f).In(Metal.Steel), Solid.Sphere(0.005f).In(Enamel.Crimson));
            var slider = pin.Sliding(new SliderCustom(), Axis.Up * 0.036f, notches: 2).Gripped(radius: 0.01f);
            slider.progressLimitMax = BackMechanismView.BlockedTravel;
            return slider;
        }

        var pinLeft = Pin("Left Pin", 0.035f);
        var pinRight = Pin("Right Pin", -0.035f);
        var cover = node.Child("Wheel Cover", new(0f, -0.045f, -0.005f)).Saved();
        cover.Show(Solid.Box(0.07f, 0.032f, 0.004f, bevel: 0.001f).At(0f, -0.016f, 0f).In(Station.Timber), Handles.Knob(0.004f).At(0f, -0.026f, -0.003f),
            Outline.Rect(0.064f, 0.026f, 0.002f).Border(0.0022f).Emboss(0.0008f).At(0f, -0.016f, -0.002f).In(Station.Trim),
            Fasteners.Screw(0.0016f).At(0.028f, -0.005f, -0.0022f).Mirror());
        var wheel = node.Child("Wheel", new(0f, -0.06f, 0.002f)).Show(Level08Items.WheelModel.Scaled(0.5f)).Saved()
            .Pickup(Level08Items.Wheel).Off().Gripped(radius: 0.02f);
        var view = new BackMechanismView { wheelPickup = wheel, blockerRotLeft = left, blockerRotRight = right, pinLeft = pinLeft, pinRight = pinRight, cover = cover };
        return node.View("Back Mechanism View", view).SeenFrom(distance: 0.36f, yaw: 0f, pitch: 8f).HotSpot(new(0.16f, 0.15f, 0.03f));
    }

    public static OrnateBoxView OrnateBox(Node face)
    {
        var spot = new Vector3(-0.09f, -0.02f, -0.03f);
        var node = face.Child("Ornate Box", spot);
        // A rosewood casket on a moulded plinth and bun feet; its front is a framed panel of blue enamel. On the right a socket is cut
        // to the wheel's own teeth round a square axle pin, and the gear that it drives stands meshed beside it; on the left, a lock.
        var wheelSpot = new Vector3(0.04f, -0.015f, -0.022f);
        var wheelTeeth = new Gear(Teeth: 18, Module: 0.0026f * 0.6f).Outline;
        var plinth = Outline.Rect(0.124f, 0.064f, 0.002f).Mould(Mouldings.Plinth(0.008f, 0.004f)).Flat().At(0f, -0.05f, 0.01f);
        var feet = Columns.Foot(0.006f, 0.006f).At(0.055f, -0.056f, -0.017f).Mirror().MirrorZ();
        node.Show(Solid.Box(0.12f, 0.062f, 0.06f, bevel: 0.003f).At(0f, -0.011f, 0.01f).In(Wood.Rosewood), plinth.In(Wood.Rosewood),
            feet.At(0f, 0f, 0.01f).In(Metal.Gold),
            Panels.Framed(0.118f, 0.058f, Wood.Rosewood, Enamel.Midnight, trim: Metal.Gold, scrolls: false).At(0f, -0.012f, -0.0202f),
            Scrollwork.Corners(0.09f, 0.036f, 0.008f).Emboss(0.0006f, 0.0003f).At(0f, -0.012f, -0.0224f).In(Metal.Gold),
            Keys.Socket(wheelTeeth, rim: 0.0018f, metal: Metal.Gold, bed: Metal.Iron).At(wheelSpot.X, wheelSpot.Y, -0.0222f),
            (Solid.Cylinder(0.0024f, 0.009f).Turned(x: -90f) + Outline.Rect(0.0026f, 0.0026f, 0.0004f).Extrude(0.003f, 0.0005f).At(0f, 0f, -0.009f))
                .At(wheelSpot.X, wheelSpot.Y, -0.0222f).In(Metal.Steel),
            Solid.Cylinder(0.003f, 0.004f).Turned(x: -90f).At(0.0145f, -0.015f, -0.0222f).In(Metal.Steel),
            Keys.Escutcheon(0.026f, Metal.Gold).At(-0.033f, -0.011f, -0.0222f),
            Seats.Shadow(Outline.Rect(0.124f, 0.06f), 0.012f, Station.Livery).At(0f, -0.012f, 0.03f));
        var target = node.Target("Wheel Socket", wheelSpot, new(0.04f, 0.04f, 0.02f), Level08Items.Wheel);
        var wheelFrame = node.Pinned("Box Wheel", wheelSpot, axes: Frames.ZOut, scale: 0.2f).Hidden();
        var wheel = wheelFrame.Upright().Show(Level08Items.WheelModel.Scaled(0.6f));
        var wheelRot = wheelFrame.Turning(new RotatorLegacy(), Axis.Forward, 0f, 540f).Completing(0.8f).Off().Gripped(radius: 0.02f / 0.2f);
        var lid = node.Child("Lid", new(0f, 0.02f, 0.04f)).Saved();
        lid.Show(Outline.Rect(0.122f, 0.062f, 0.002f).Mould(Mouldings.Cornice(0.006f, 0.002f)).Flat().At(0f, 0f, -0.03f).In(Wood.Rosewood),
            Solid.Box(0.118f, 0.004f, 0.058f, bevel: 0.0015f).At(0f, 0.007f, -0.03f).In(Wood.Rosewood),
            Outline.Rect(0.09f, 0.036f, 0.004f).Border(0.0012f).Emboss(0.0005f).Flat().At(0f, 0.009f, -0.03f).In(Metal.Gold),
            Symbols.Bell.Fitted(0.014f, 0.014f).Emboss(0.0008f, 0.0003f).Flat().At(0f, 0.009f, -0.03f).In(Metal.Gold),
            Fasteners.Hinge(0.016f, 0.005f, Metal.Gold).Turned(z: 90f).At(0.04f, 0f, 0.001f).Mirror());
        var coverRot = lid.Turning(new RotatorLegacy { easing = 6f }, Axis.Left, -100f, 0f).Off();
        var gear = node.Child("Gear", new(0.0145f, -0.015f, -0.0222f)).Saved();
        gear.Show((new Gear(Teeth: 14, Module: 0.0016f).Outline - Outline.Circle(0.0016f)).Extrude(0.0025f, 0.0004f).In(Metal.Brass),
            Fasteners.Rivet(0.0024f, Metal.Steel).At(0f, 0f, -0.0045f));
        var gearRot = gear.Turning(new RotatorLegacy { easing = 6f }, Axis.Back, -360f, 0f).Off();
        var tray = node.Child("Tray", new(0f, 0.0f, 0.01f)).Saved();
        tray.Show(Solid.Tray(0.1f, 0.016f, 0.05f, 0.002f).In(Cloth.RedVelvet));
        var badge = tray.Child("Badge", new(0f, 0.01f, 0f), new(90f, 0f, 0f)).Show(Level08Items.StationBadge.Scaled(0.6f)).Saved()
            .Pickup(Level08Items.BadgeA).Off().Gripped(radius: 0.016f);
        var view = new OrnateBoxView
        {
            wheelTarget = target,
            badgePickup = badge,
            wheel = wheelFrame,
            wheelRot = wheelRot,
            coverRot = coverRot,
            gearRot = gearRot,
            innerContainer = tray,
            containerEndPos = node.Child("Tray Out", new(0f, 0.035f, 0.01f)),
        };
        _ = wheel;
        return node.View("Ornate Box View", view).SeenFrom(distance: 0.32f, yaw: 0f, pitch: 18f).HotSpot(new(0.13f, 0.09f, 0.07f));
    }

    /// <summary>
    /// An engine driver's ticket pinned to the back: "ENGINE No. 8" over three barrels drawn with their channels level and their arrows
    /// pointing on, which is how the engine's barrels let its lever by.
    /// </summary>
    public static TrainCardView TrainCard(Node face)
    {
        var node = face.Child("Train Card", new(0f, 0.094f, -0.003f));
        var card = Outline.Rect(0.1f, 0.036f, 0.003f) - Outline.Circle(0.002f).At(-0.044f, 0f);
        var barrel = Outline.Ring(0.0065f, 0.0052f) + Outline.Rect(0.0012f, 0.0104f).Turned(90f).At(0f, 0.0022f).Mirror()
            + Symbols.Arrow.Fitted(0.003f, 0.003f).At(0.0025f, -0.0035f);
        node.Show(card.Extrude(0.0012f, 0.0003f).In(Paper.Cream),
            Outline.Text("ENGINE No. 8", 0.006f).At(0.004f, 0.009f).Face(0f).At(0f, 0f, -0.0013f).In(Paint.Ink),
            barrel.Row(3, 0.018f).At(0.004f, -0.006f).Face(0f).At(0f, 0f, -0.0013f).In(Paint.Red),
            (Outline.Rect(0.094f, 0.03f) - Outline.Rect(0.091f, 0.027f)).Face(0f).At(0f, 0f, -0.0013f).In(Paint.Ink),
            Fasteners.Rivet(0.002f, Metal.Brass).At(-0.044f, 0f, -0.0015f));
        return node.View("Train Card View", new TrainCardView()).SeenFrom(distance: 0.16f, yaw: 0f, pitch: 4f).HotSpot(new(0.1f, 0.04f, 0.02f));
    }
}

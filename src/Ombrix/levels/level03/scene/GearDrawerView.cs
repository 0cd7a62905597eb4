/*
 * Fits the skirt with a drawer whose tray has a gilded leather bed, and makes the gear a child of
 * the drawer, so that one slide moves plate, tray and gear together under a single view.
 */
using Cavorin.Art;

namespace Cavorin.Level03Scenery;

/// <summary>The drawer in the plinth, with the toolbox's gear.</summary>
internal static class Drawer
{
    private const float Width = 0.21f, Height = 0.046f, Travel = 0.11f;

    public static void Build(Node skirt)
    {
        // The dark rectangle is larger than the plate by 0.002 on each side, which shows as the
        // gap round the drawer.
        skirt.Show(Outline.Rect(Width + 0.004f, Height + 0.004f).Face(0.0004f), Paint.Void);
        var tooling = Borders.Lines(Outline.Rect(Width - 0.034f, 0.104f).At(0f, -0.008f), 0.001f)
            + Scrollwork.Corners(Width - 0.046f, 0.092f, 0.032f).At(0f, -0.008f);
        var bed = Steelwork.Gilding(tooling) + (Outline.Circle(0.028f).Face().In(Leather.Black) + Dials.Bezel(0.028f, 0.003f)).Up(-0.01f);
        // The bed is raised by the leather block's own height, 0.016. From the tray's base at
        // 0.002 - 0.023 = -0.021 that comes to -0.005, so the gear's y of -0.004 has to follow if
        // either number changes.
        var tray = Solid.Tray(Width - 0.004f, Height - 0.006f, 0.14f, wall: 0.007f).In(Wood.Mahogany)
            + Solid.Block(Width - 0.016f, 0.016f, 0.134f).In(Leather.Oxblood) + bed.Flat().Up(0.016f);
        var drawer = skirt.Child("Drawer").Show(
            Steelwork.Plate(Width, Height, 0.006f), Handles.Pull(0.062f).At(0f, 0.009f, -0.006f), Steelwork.Rivets(2, 0.17f).Raised(0.006f),
            tray.At(0f, 0.002f - Height / 2f, 0.07f));
        var view = new GearDrawerView
        {
            drawer = drawer.Sliding(new Slider(), Axis.Back * Travel).Completing(past: 0.5f)
                .Gripped(new Vector3(Width, Height, 0.03f), at: Axis.Back * 0.01f),
            gearPickup = drawer.Child("Gear", new(0f, -0.004f, 0.06f)).Show(Toolbox.MissingGear.Flat())
                .Pickup(Level03Items.Gear).Gripped(radius: 0.03f),
        };
        skirt.View("Gear Drawer", view, at: Axis.Back * 0.04f).SeenFrom(distance: 0.46f, yaw: -24f, pitch: 40f)
            .HotSpot(new(0.28f, 0.075f, 0.04f), at: Axis.Forward * 0.03f);
    }
}

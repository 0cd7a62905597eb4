/*
 * Builds a sliding drawer on the skirt and hangs the gear below the drawer's own node, so that the
 * gear travels with it, before one GearDrawerView takes both.
 */
using Cavorin.Art;

namespace Cavorin.Level03Scenery;

/// <summary>The drawer in the plinth, with the toolbox's gear.</summary>
internal static class Drawer
{
    /// <summary>
    /// Travel is shorter than the tray's depth of 0.14, so the last 0.03 of the tray stays in the
    /// plinth when the drawer is fully out.
    /// </summary>
    private const float Width = 0.21f, Height = 0.046f, Travel = 0.11f;

    public static void Build(Node skirt)
    {
        skirt.Show(Outline.Rect(Width + 0.004f, Height + 0.004f).Face(0.0004f), Paint.Void);
        // The velvet ends at 0.002 - 0.023 + 0.012 = -0.009, and the gear's y of -0.008 rests just
        // above it.
        var tray = Solid.Tray(Width - 0.01f, Height - 0.012f, 0.14f, wall: 0.003f).In(Metal.Steel)
            + Solid.Block(Width - 0.016f, 0.012f, 0.134f).In(Cloth.RedVelvet);
        var drawer = skirt.Child("Drawer").Show(
            Steelwork.Plate(Width, Height, 0.006f), Handles.Pull(0.062f).At(0f, 0.009f, -0.006f), Steelwork.Rivets(2, 0.17f).Raised(0.006f),
            tray.At(0f, 0.002f - Height / 2f, 0.07f));
        var view = new GearDrawerView
        {
            drawer = drawer.Sliding(new Slider(), Axis.Back * Travel).Completing(past: 0.5f)
                .Gripped(new Vector3(Width, Height, 0.03f), at: Axis.Back * 0.01f),
            gearPickup = drawer.Child("Gear", new(0f, -0.008f, 0.06f)).Show(Toolbox.MissingGear.Flat())
                .Pickup(Level03Items.Gear).Gripped(radius: 0.03f),
        };
        skirt.View("Gear Drawer", view, at: Axis.Back * 0.04f).SeenFrom(distance: 0.48f, yaw: -36f, pitch: 36f)
            .HotSpot(new(0.28f, 0.075f, 0.04f), at: Axis.Forward * 0.03f);
    }
}

/*
 * Builds the niche whose plug slides along a groove with its cable behind it. Build hangs
 * everything from one niche node: the fixed lining goes on the niche, while coil, run and plug sit
 * under a "Cable" child. The plug carries a Slider, the cable an Animator that stretches the run,
 * and ExtendablePlugView receives both along with the cable.
 */
using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>A coiled cable in a niche on the back, whose plug is drawn along a groove into the hand's socket.</summary>
internal static class Plug
{
    /// <summary>
    /// Sizes the groove, the slide and the stretched cable together. The groove is 0.095 long,
    /// centred at 0.0475, so it spans x 0 to 0.095, and the plug goes from 0.01 to 0.085 within it.
    /// </summary>
    private const float Travel = 0.075f;

    public static ExtendablePlugView Build(Node face)
    {
        var niche = face.Child("Plug Niche", new(-0.2f, -0.06f, 0f));
        // The niche is lined with green baize, and the cable's coil is held at its heart by a brass terminal.
        niche.Show(Keys.Socket(Outline.Rect(0.05f, 0.07f, 0.006f), rim: 0.003f, bed: Cloth.Baize)
            + Keys.Socket(Outline.Rect(Travel + 0.02f, 0.01f, 0.004f), rim: 0.002f, bed: Wood.Ebony).At(Travel / 2f + 0.01f, 0f, 0f)
            + Fasteners.Bolt(0.004f, Metal.Brass).At(0f, 0f, -0.002f)
            + Fasteners.Screw(0.0018f, Metal.Brass).At(0.018f, 0.028f, -0.001f).Mirror().MirrorY());
        var cable = niche.Child("Cable").Saved();
        cable.Show(Spine.Spiral(0.006f, 0.018f, turns: 3f).Tube(0.0022f).At(0f, 0f, -0.004f).In(Leather.Black));
        var run = cable.Child("Cable Run", new(0f, 0f, -0.006f));
        // Its length is 1 and it lies along x, so the node's x scale is the run's length.
        run.Show(Solid.Cylinder(0.0022f, 1f).Turned(z: -90f).In(Leather.Black));
        run.LocalScale = new(0.02f, 1f, 1f);
        var plug = cable.Child("Plug", new(0.01f, 0f, -0.007f))
            .Show((Profile.From(0.0042f, 0f).Up(0.004f, 0.0008f).Up(0.006f).Round(0.001f).In(0.0008f).Knurled(16).In(Metal.Brass).Handled(0.5f)
                + Profile.From(0.005f, 0.01f).Up(0.006f).Round(0.001f).In(0.002f).Lathe().In(Metal.Brass)
                + Solid.Cylinder(0.0022f, 0.01f).Up(0.016f).In(Metal.Copper)).Turned(z: -90f))
            .Sliding(new Slider { autoCompleteThreshold = 0.95f }, Axis.Right * Travel).Gripped(new Vector3(0.03f, 0.02f, 0.02f));
        // Linear easing keeps the run's end level with the plug or just past it: halfway, the run
        // is 0.0525 long and the plug is at 0.0475; at the end both are at 0.085.
        var animator = cable.Add(new Animator().State(ExtendablePlugView.PlugState,
            new Clip().ScaleTo(run, new(Travel + 0.01f, 1f, 1f), at: 0f, time: 1f, Ease.Linear)));
        return niche.View("Plug", new ExtendablePlugView { dummySlider = plug, plugAnim = animator, cable = cable }, at: new(0.03f, 0f, -0.01f))
            .SeenFrom(distance: 0.3f, yaw: 0f, pitch: 10f)
            .HotSpot(new(0.12f, 0.08f, 0.03f))
            .Barred();
    }
}

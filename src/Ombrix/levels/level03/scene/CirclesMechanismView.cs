/*
 * Builds two dials, one above and one below a button, with a shutter turning without end over
 * each. The symbols, their directions and their badges come from SafeDoor by drum number, so the
 * clues follow the door when its answer changes. Drums 0 and 1 belong to the upper dial, 2 and 3
 * to the lower. The view receives the button and both rotators.
 */
using Cavorin.Art;
using static Cavorin.Level03Scenery.Steelwork;

namespace Cavorin.Level03Scenery;

/// <summary>Two dials on the back, whose shutters hide the four symbols where the door has their drums.</summary>
internal static class Circles
{
    private const float Radius = 0.056f, Apart = 0.079f;

    public static CirclesMechanismView Build(Node face)
    {
        var mount = face.Child("Circles", Axis.Right * 0.105f).Show(Dials.Bezel(0.0115f, 0.004f));
        var button = mount.Pinned("Circles Button", Vector3.Zero, axes: XOut);
        button.Upright().Show(Handles.Button(0.0118f, Enamel.Crimson));
        var view = new CirclesMechanismView
        {
            circleButton = button.Add(new CircleButton03()).Gripped(radius: 0.02f).Hinted(order: 2),
            topCircleIdleRotator = Circle(mount, Apart, firstDrum: 0, speed: 42f),
            bottomCircleIdleRotator = Circle(mount, -Apart, firstDrum: 2, speed: -46f),
        };
        return mount.View("Circles View", view).SeenFrom(distance: 0.58f, yaw: -4f, pitch: 4f).HotSpot(new(0.15f, 0.33f, 0.04f));
    }

    private static IdleRotator Circle(Node mount, float y, int firstDrum, float speed)
    {
        Model Clue(int drum) => SafeDoor.Answer(drum).Scaled(0.027f).Face().In(Paint.Ink)
            .At(Polar.At(0.035f, SafeDoor.DirectionOf(drum)), -0.001f)
            + SafeDoor.Badge(drum).Scaled(0.8f).At(Polar.At(Radius + 0.019f, SafeDoor.DirectionOf(drum)));

        // Drawn for the upper dial; the lower one has its symbols, and so its shutter, below the hub.
        var turn = y > 0f ? 0f : 180f;
        var filigree = Scrollwork.Crest(0.07f).At(0f, 0.016f);
        // The black sector runs from 168 to 372 degrees, that is 12 past the full circle, and
        // leaves a pale window from 12 to 168 for the symbols.
        var dial = Outline.Circle(Radius).Extrude(0.001f).In(Paint.Cream) + Dials.Bezel(Radius, 0.005f)
            + Outline.Sector(Radius, 168f, 372f).Face().Raised(0.001f).In(Enamel.Black) + Gilding(filigree).Turned(z: 180f).Raised(0.0012f);
        // Only the dial gets the half turn; the clues already stand in the directions of their
        // drums and would be misplaced by it.
        mount.Show((dial.Turned(z: turn) + Clue(firstDrum) + Clue(firstDrum + 1)).Up(y));

        // At rest the blade spans 4 to 176 degrees and so overlaps the window of 12 to 168 by 8 on
        // each side.
        var blade = (Outline.Sector(Radius - 0.001f, 4f, 176f) + Outline.Circle(0.011f)).Filleted(0.004f);
        var model = blade.Extrude(0.0015f).In(Enamel.Crimson)
            + (blade.Border(0.002f).Emboss(0.0008f).In(Metal.Brass) + Gilding(filigree) + Fasteners.Screw(0.006f)).Raised(0.0015f);
        var shutter = mount.Pinned("Shutter", new(0f, y, -0.002f), axes: XOut).Saved();

        // It never stops again, and would have the shadows redrawn for ever.
        shutter.Upright().Show(model.Turned(z: turn), Solid.Disc(0.004f, 0.01f).At(0f, 0f, 0.01f).In(Metal.Steel)).Shadowless();
        // The spin is about x because the shutter's node has its x axis pointing out of the face;
        // the model was set upright to suit.
        return shutter.Add(new IdleRotator { rotAxis = Axis.Right, rotSpeed = speed });
    }
}

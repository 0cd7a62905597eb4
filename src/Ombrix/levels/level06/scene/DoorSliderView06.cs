/*
 * Builds one front door and the slider that goes with it, for the index it is given. The slider
 * runs in the skirt on the left or right of the cabinet, while the door hangs on the front;
 * DoorSliderView06 receives both, with the socket for the knob and the door's target position. The
 * sign side, -1 for left and 1 for right, mirrors places, directions and ornament. ShowUsedKnob
 * then ties the visible knob model to the item the socket has taken.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The two front doors, each drawn aside by a slider that runs in the plinth on its own side and lacks its knob.</summary>
internal static class FrontDoors
{
    private const float Width = 0.19f, Height = 0.3f;
    /// <summary>
    /// A closed door has its middle 0.0955 from the centre, which leaves a gap of 0.001 between the
    /// two. The target for an open one is 0.095 + 0.178 = 0.273.
    /// </summary>
    private const float Opening = 0.178f;
    private const float Travel = 0.24f;

    /// <summary>The length of one unit of a slider's frame, in which the knob's drop is measured.</summary>
    private const float Unit = 0.1f;

    /// <param name="index">0 for the left, 1 for the right.</param>
    public static DoorSliderView06 Build(Cabinet cabinet, int index)
    {
        var (name, side, wall) = index == 0 ? ("Left", -1f, cabinet.Left) : ("Right", 1f, cabinet.Right);

        // Either slider starts at the front of the cabinet, and runs to the back.
        var skirt = wall.Child($"{name} Skirt", new(0f, Cabinet.SkirtMiddle - Cabinet.Middle, Cabinet.Half - Cabinet.SkirtHalf))
            .Show(Track(side));
        // The left slider goes from x = 0.12 to -0.12, the right one from -0.12 to 0.12.
        var start = new Vector3(-side * Travel / 2f, 0f, -0.003f);
        // This frame is scaled by 0.1, so lengths given in it are divided by Unit: the travel of
        // 0.24 becomes 2.4 units, and the grip radius of 0.036 becomes 0.36.
        var carriage = skirt.Pinned($"{name} Slider", start, axes: Frames.ZUp, scale: Unit);
        carriage.Upright().Show(Carriage());
        var knob = carriage.Child("Knob").Hidden();

        var view = skirt.View($"{name} Slider View", new DoorSliderView06
        {
            sliderIndex = index,
            knobTarget = skirt.Target($"{name} Socket", start, new(0.12f, 0.08f, 0.06f), Level06Items.IvoryKnob, Level06Items.JadeKnob),
            slider = carriage.Sliding(new SliderCustom(), Axis.Right * (side * Travel / Unit)).Completing(past: 0.8f)
                .Gripped(radius: 0.036f / Unit, at: Axis.Up * 0.2f),
            usedKnob = knob,
            slideDoor = cabinet.Front.Child($"{name} Door", new(side * (Width / 2f + 0.0005f), 0f, -0.009f)).Show(Door(side)).Saved(),
            slideDoorTargetPos = side * (Width / 2f + Opening),
            viewEndTransform = skirt.Child("View End", new(side * 0.03f, 0.02f, 0f)),
        }, at: new(-side * 0.03f, 0.02f, 0f));
        // Has to follow the view's initializer, which creates knobTarget.
        ShowUsedKnob(knob, view.knobTarget);
        return view.SeenFrom(distance: 0.58f, yaw: side * 6f, pitch: 20f)
            .HotSpot(new(0.46f, 0.08f, 0.05f), at: new(side * 0.03f, -0.02f, 0f));
    }

    /// <summary>Either knob fits either slider, so the slider has both and shows the one that was brought.</summary>
    private static void ShowUsedKnob(Node knob, UseTarget target)
    {
        foreach (var (item, stone) in new[] { (Level06Items.IvoryKnob, Ivory.Polished), (Level06Items.JadeKnob, Stone.Jade) })
        {
            var model = knob.Child(item).Show(Level06Items.Knob(stone).Up(0.007f).Scaled(1f / Unit)).Hidden();
            // Watches usedItem instead of the moment of use, so the model follows the field
            // whatever sets it. The parent knob node starts hidden as well, and both must be
            // active for the knob to be seen.
            knob.Watching(() => target.usedItem == item, used => model.Active = used);
        }
    }

    private static Model Track(float side)
    {
        var plate = Borders.Cartouche(Travel + 0.16f, 0.048f, 0.008f);
        // The turn by side makes the arrows point the way the carriage travels: to the right for
        // side 1, to the left for side -1.
        var arrows = Symbols.Arrow.Turned(-90f * side).Scaled(0.024f, 0.009f).Row(3, 0.05f).At(side * 0.02f, 0.0135f).MirrorY();
        var gilding = plate.Border(0.002f) + arrows + Scrollwork.Rosette(0.012f).At(Travel / 2f + 0.052f, 0f).Mirror();
        return plate.Extrude(0.002f).In(Cabinet.Hide)
            + (gilding.Emboss(0.001f).In(Metal.Brass) + Handles.Slot(Travel + 0.03f, 0.009f)).Raised(0.002f);
    }

    private static Model Carriage() =>
        Outline.Circle(0.019f).Extrude(0.005f).In(Metal.Silver)
        + Keys.Socket(Level06Items.KnobPeg, 0.003f, Metal.Brass, Paint.Void).Raised(0.005f);

    private static Model Door(float side)
    {
        const float thickness = 0.008f;
        // Keeps only this door's half of the round seal: x from 0 to 0.2 for the right door, -0.2
        // to 0 for the left. The half is later moved to the door's inner edge, so that the closed
        // doors show one whole seal.
        var half = Outline.Rect(0.2f, 0.2f).At(side * 0.1f, 0f);
        var eye = Outline.Ring(0.078f, 0.072f) + Symbols.Eye.Fitted(0.11f, 0.11f)
            + (Outline.Star(32, 0.092f, 0.08f) - Outline.Circle(0.08f));
        var seal = (Outline.Circle(0.081f) & half).Extrude(0.014f).In(Wood.Ebony)
            + Coarse.Of(share => (eye & half).Scaled(share).Extrude(0.017f * share, 0.0012f * share)).In(Metal.Brass);
        var scrolls = Coarse.Relief(Scrollwork.Corner(0.06f).At(0.074f, 0.129f).MirrorY().Scaled(side, 1f), 0.002f).Raised(Panels.FieldHeight);
        var front = Panels.Framed(Width - 0.002f, Height - 0.002f, Wood.DarkOak, Cabinet.Hide, scrolls: false)
            + scrolls.In(Metal.Brass) + seal.At(-side * Width / 2f, 0f);
        // The plate is centred on z = 0, so each panel is raised by half the thickness to lie on
        // its surface; the second is then turned round to the back.
        return Outline.Rect(Width, Height).Plate(thickness).In(Cabinet.Oak) + front.Raised(thickness / 2f)
            + Panels.Fielded(Width - 0.02f, Height - 0.02f, Cabinet.Oak).Scaled(1f, 1f, 0.4f).Raised(thickness / 2f).Turned(y: 180f);
    }
}

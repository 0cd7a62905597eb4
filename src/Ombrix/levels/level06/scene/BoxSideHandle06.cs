/*
 * Builds the left side: a panelled wall with a sector-shaped window, gears behind it, and a lever
 * for the view that turns the top. Build draws the face, adds the gears, then makes the lever and
 * hands its rotator to BoxSideHandle06 together with the turntable. The gears only read the
 * turntable's direction, so nothing here links them to the lever. Window, quadrant and lever share
 * Pivot, which keeps them concentric.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The left side: a lever in its quadrant, under a window on the gears that turn the top.</summary>
internal static class Handle
{
    /// <summary>
    /// Degrees of swing to either side. Upright is 90° in the outlines, so the lever covers 58° to
    /// 122°, inside the window's 42° to 138° and the scale's 52° to 128°; a larger throw needs both
    /// of them widened.
    /// </summary>
    private const float Throw = 32f;
    private const float Length = 0.175f;
    private static readonly Vector3 Pivot = new(0f, -0.092f, -0.022f);

    public static BoxSideHandle06 Build(Node face, Top top, View niche, View[] mounted)
    {
        var window = Outline.Sector(0.168f, 42f, 138f, innerRadius: 0.05f).Rounded(0.008f).At(Pivot.XY());
        face.Show(Cabinet.PanelledWall(window), Cabinet.Recess(window, 0.03f, Wood.Ebony), Quadrant(window));
        Gears(face, top);

        // The notches at rest share the index 1, so that a push to the left has 0 and one to the right 2.
        var lever = face.Child("Handle", Pivot).Show(Lever())
            .Turning(new DragRotatorLegacy { negativeSnapAngles = [Throw, 0f], snapPosition = BoxSideHandle06.RestNotch },
                Axis.Back, -Throw, Throw)
            .Notched(360f, 0f, Throw).Dragged(Drag.Right, degreesPerPixel: 0.25f)
            .Gripped(new Vector3(0.08f, 0.22f, 0.07f), at: new(0f, 0.11f, -0.02f)).Hinted(at: new(0f, Length, -0.04f));

        var view = new BoxSideHandle06 { boxTop = top.Turntable, rotatetingViews = mounted, handleRotator = lever, rotateBoxView = null! };
        // The view is its own rotateBoxView. An initializer cannot refer to the object it is
        // creating, so this assignment has to come after it, and before the view joins the face.
        view.rotateBoxView = view;
        view.enabledViews.Add(niche);
        return face.View("Handle View", view)
            .SeenFrom(distance: 1.3f, yaw: -46f, pitch: 21f, at: new(0.09f, 0.115f, 0.1f))
            .HotSpot(new(0.4f, 0.28f, 0.08f));
    }

    private static Model Quadrant(Outline window)
    {
        var scale = Outline.Sector(0.2f, 52f, 128f, innerRadius: 0.176f).Rounded(0.005f);
        // Runs from 84° to 61°, and its mirror image from 96° to 119°, so that one arrow leads
        // each way from upright.
        var arrow = Symbols.ArcArrow(0.188f, from: 84f, to: 61f, width: 0.004f, head: 0.011f);
        var plate = scale.Extrude(0.004f).In(Enamel.Black)
            + (arrow.Mirror() + scale.Border(0.0016f)).Emboss(0.0012f).Raised(0.004f).In(Metal.Gold);
        var boss = Profile.From(0.032f).Bead(0.006f).Cove(0.012f, -0.012f).Up(0.004f).Lathe().Facing().In(Metal.Brass);
        return (plate + boss).At(Pivot.XY(), -Panels.FieldHeight) + window.Frame(Mouldings.Frame(0.007f, 0.008f)).In(Metal.Brass);
    }

    private static void Gears(Node face, Top top)
    {
        var first = new Gear(Teeth: 26) { Centre = new(0f, 0.012f) };
        Gear[] train = [first, first.Meshing(18, 178f), first.Meshing(18, 2f), first.Meshing(14, 90f), first.Meshing(16, 270f)];
        foreach (var (i, gear) in train.Index())
        {
            // The angle is read afresh from the turntable's right axis instead of being added up,
            // so the gears cannot drift from the top. A quarter turn of the top gives 4 × 90° =
            // 360°, times the gear's ratio.
            face.Child("Gear", new(gear.Centre, 0.02f)).Show(gear.Wheel(i == 0 ? Metal.Copper : Metal.Steel, 0.006f))
                .Geared(Axis.Forward, () => 4f * gear.Ratio * Vectors.SignedAngle(Vector2.UnitX,
                    new(top.Turntable.Right.X, top.Turntable.Right.Z)));
        }
    }

    private static Model Lever()
    {
        var arm = Spine.Lines((0f, 0f), (0f, Length - 0.03f)).Stroke(0.026f, 0.013f, 0.012f) + Outline.Circle(0.02f);
        var grip = Profile.From(0.008f).Bead(0.006f).Through((0.009f, 0.014f), (0.016f, 0.05f), (0.013f, 0.066f), (0f, 0.072f)).Lathe();
        return arm.Extrude(0.008f).In(Metal.Silver) + Fasteners.Bolt(0.011f).Raised(0.008f)
            + (Profile.From(0.007f, -0.012f).Cove(0.008f, 0.004f).Bead(0.005f).Lathe().In(Metal.Brass) + grip.In(Ivory.Polished))
                .Turned(x: -22f).At(0f, Length - 0.03f, -0.006f);
    }
}

/*
 * Fills the front of the turning top with a recess, a sliding door, two knobs and a slider lock,
 * and joins them to a SlideDownDoor06 script. Build gets its face from Top and hands the view back
 * to Top.Mount, which ties it to the turning parts. The knobs and the lock start switched off. The
 * size of the recess depends on Top, whose table has the slot that the door sinks into.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The front of the top: a door that drops into the deck, and behind it two knobs and the ring door's lock.</summary>
internal static class Niche
{
    public const float Width = 0.23f;
    private const float Height = 0.085f;
    private const float Depth = 0.04f;
    private const float Travel = 0.066f;

    public static SlideDownDoor06 Build(Top top)
    {
        var face = top.Front;
        var opening = Outline.Rect(Width, Height, corner: 0.006f);
        var guide = Solid.Box(0.008f, Top.WallHeight + 0.008f, 0.018f).At(Width / 2f + 0.01f, -0.004f, -0.008f);
        face.Show(Top.Wall(opening), Cabinet.Recess(opening, Depth, Cabinet.Quilted))
            .Show(opening.Frame(Mouldings.Frame(0.004f, 0.003f)) + guide.Mirror(), Metal.Brass);

        var view = new SlideDownDoor06
        {
            slideDoor = Door(face),
            leftKnob = Knob(face, side: -1f, Level06Items.IvoryKnob, Ivory.Polished),
            rightKnob = Knob(face, side: 1f, Level06Items.JadeKnob, Stone.Jade),
            sliderPuzzleLock = Lock(face),
        };
        return top.Mount("Niche", view, face.Position, hotSpot: new(0.28f, 0.11f, 0.06f))
            .SeenFrom(distance: 0.44f, yaw: 8f, pitch: 12f).Barred();
    }

    private static Node Door(Node face)
    {
        // The door falls 0.124 when the script brings local z down to DoorOpen. Its upper edge
        // goes from 0.128 to 0.004 above the foot of the top, below the table's surface at 0.012.
        const float drop = 0.124f;
        var slab = Outline.Rect(Width + 0.012f, Height + 0.016f, corner: 0.004f);
        var gilding = slab.Offset(-0.004f).Border(0.003f) + Scrollwork.Corners(Width - 0.008f, Height - 0.004f, 0.036f);
        var door = face.Pinned("Slide-down Door", new(0f, 0f, -0.009f), local: new(0f, 0f, SlideDownDoor06.DoorOpen + drop), Frames.ZUp)
            .Saved();
        // The drawn part is a child of its own, so the watch below can hide it while the door node
        // keeps its position for the script.
        var body = door.Upright().Show(
            slab.Extrude(0.004f).In(Wood.Ebony),
            (gilding.Emboss(0.0014f).In(Metal.Brass) + Top.Pointer(0.05f).Turned(z: 180f).At(0f, -0.008f)).Raised(0.004f));

        // Right down, it would hang into the compartment of the drawers.
        return door.Watching(() => door.LocalZ < SlideDownDoor06.DoorOpen + 0.001f, isDown => body.Active = !isDown);
    }

    private static Pickable Knob(Node face, float side, string item, Material stone)
    {
        // Stands the knob on the floor of the recess, halfway back; the wooden foot is drawn at
        // the same place and stays when the knob is taken.
        var place = new Vector3(side * 0.086f, -Height / 2f, Depth / 2f);
        face.Show(Profile.From(0.016f).Bead(0.004f).Cove(0.008f, -0.008f).Lathe().At(place), Wood.Ebony);
        return face.Child(item, place + Axis.Up * 0.022f).Show(Level06Items.Knob(stone)).Pickup(item)
            .Gripped(0.027f, at: Axis.Up * 0.018f).Off();
    }

    private static Slider Lock(Node face)
    {
        // The plate rises 0.014 from the back of the recess, so its face is at z = 0.026.
        const float plane = Depth - 0.014f;
        var plate = Borders.Cartouche(0.122f, 0.066f, 0.008f);
        var rings = (Outline.Ring(0.007f, 0.0048f) + Outline.Circle(0.002f)).Row(3, 0.018f).At(0f, 0.019f);
        var marks = rings + plate.Offset(-0.002f).Border(0.0012f) + Symbols.Arrow.Turned(-90f).Scaled(0.04f, 0.009f).At(0f, -0.022f);
        face.Show((plate.Extrude(0.014f).In(Enamel.Black)
            + (marks.Emboss(0.001f).In(Metal.Gold) + Handles.Slot(Travel + 0.026f, 0.009f).Up(-0.003f)).Raised(0.014f)).At(0f, 0f, Depth));
        // The grip runs from x = -0.033 to 0.033 and completes past three quarters of the way, at
        // about 0.0165. The slot is longer than the travel by the grip's width of 0.026, which
        // covers both end positions.
        return face.Child("Ring Door Lock", new(-Travel / 2f, -0.003f, plane - 0.002f)).Show(Handles.Grip(0.026f, 0.019f, Metal.Silver))
            .Sliding(new Slider(), Axis.Right * Travel).Completing(past: 0.75f).Gripped(new Vector3(0.04f, 0.04f, 0.02f)).Off();
    }
}

/*
 * Builds the wall, door and tray of the safe under one face node and gives them to a
 * SafeLockDoorPuzzle06 script. Build makes the nodes; Door, LockCase and Tray return plain models,
 * while Drum returns a working dial hung on the door's leaf, so that the drums swing with the
 * door. The windows in the door and the drums behind them share DrumPitch and DrumWidth and have
 * to change together. Negative z points out of the wall.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The back: an iron safe with four drums of symbols in its door, and a tray that brings out the key and the card.</summary>
internal static class Safe
{
    private const float Width = 0.25f, Height = 0.17f, Depth = 0.17f;
    private const float DrumRadius = 0.03f, DrumWidth = 0.028f, DrumPitch = 0.038f;
    private const float TrayTravel = 0.135f;

    public static SafeLockDoorPuzzle06 Build(Node face)
    {
        var opening = Outline.Rect(Width, Height, corner: 0.012f);
        // The pivot lies 0.006 beyond the opening's left edge, at x = -0.131, and 0.012 in front
        // of the wall. The pins are placed from the same point, which keeps them on the axis of
        // the door.
        var hinge = new Vector3(-Width / 2f - 0.006f, 0f, -0.012f);
        face.Show(
            Cabinet.PanelledWall(opening, scrolls: 0.045f), Cabinet.Recess(opening, Depth, Cabinet.Quilted),
            opening.Frame(Profile.From(0.016f).Up(0.008f).In(0.016f).Down(0.008f)).In(Metal.Iron),
            Fasteners.HingePin(0.036f).At(hinge + Axis.Up * 0.05f).MirrorY());

        var door = face.Child("Safe Door", hinge).Saved();
        // Moves the door back by 0.131 to centre it on the opening, while its parent keeps its
        // origin on the hinge for the 142 degree turn. Z is zeroed first, so the door stays 0.012
        // in front of the wall.
        var leaf = door.Child("Leaf", -hinge.WithZ(0f)).Show(Door());
        // The 90 degree turn points local x out of the safe. Starting TrayTravel short of PlateOut
        // leaves 0.135 to go when the script brings x to PlateOut.
        var tray = face.Pinned("Tray", new(0f, -Height / 2f, Depth / 2f),
            Axis.Right * (SafeLockDoorPuzzle06.PlateOut - TrayTravel), new(0f, 90f, 0f));
        var bed = tray.Saved().Upright().Show(Tray());

        var view = face.View("Safe", new SafeLockDoorPuzzle06
        {
            digitRotators = [.. Enumerable.Range(0, 4).Select(i => Drum(leaf, i))],
            safeLockDoor = door.Add(new Animator(new Clip().TurnBy(door, Axis.Up, 142f, at: 0f, time: 1.2f)) { IsOn = false }),
            plate = tray,
            keyItem = bed.Child("Key", new(0.072f, 0.013f, -0.01f), new(90f, 14f, 0f)).Show(Level06Items.KeyModel)
                .Pickup(Level06Items.Key).Gripped(new Vector3(0.05f, 0.1f, 0.02f)).Off(),
        });
        // Set after the initializer because LayCard is called on the view itself. At 0.0095 the
        // card clears the tray's 0.009 thick floor.
        view.card = view.LayCard(cardId: 2, bed, new(-0.036f, 0.0095f, -0.012f), turn: -5f, width: 0.125f);
        return view.SeenFrom(distance: 0.5f, yaw: -4f, pitch: 5f, at: new(0f, 0f, -0.02f))
            .SeenFrom(distance: 0.64f, yaw: -8f, pitch: 33f, at: new(-0.06f, -0.04f, -0.05f))
            .HotSpot(new(0.38f, 0.26f, 0.08f));
    }

    private static Model Door()
    {
        var slab = Outline.Rect(Width + 0.006f, Height + 0.006f, corner: 0.014f);
        var windows = Outline.Rect(DrumWidth + 0.002f, 0.04f, 0.003f).Row(4, DrumPitch);
        var plate = Borders.Cartouche(0.182f, 0.062f, 0.008f);
        var gilding = Borders.Lines(slab.Offset(-0.016f), 0.002f) + Scrollwork.Crest(0.09f).At(0f, -0.064f)
            + Outline.Text("VIDI", 0.019f, spacing: 0.25f).At(0f, 0.05f) + Scrollwork.Corners(Width - 0.044f, Height - 0.044f, 0.03f);
        var rivets = Fasteners.Rivet(0.0035f, Metal.Steel).At(0f, Height / 2f - 0.005f).Row(9, 0.028f).MirrorY()
            + Fasteners.Rivet(0.0035f, Metal.Steel).At(Width / 2f - 0.005f, 0f).Row(5, stepY: 0.028f).Mirror();
        // The mirrored pointers at x = 0.081 aim inwards at the row to be read. They fit between
        // the outer window's edge at 0.072 and the plate's end at 0.091.
        var front = gilding.Face().In(Metal.Gold) + rivets + (plate - windows).Extrude(0.003f).In(Metal.Brass)
            + Top.Pointer(0.008f).Turned(z: 90f).At(0.081f, 0f, -0.003f).Mirror()
            + Fasteners.HingeLeaf(0.026f, 0.03f).At(-Width / 2f - 0.004f, 0.05f).MirrorY();
        return (slab - windows).Plate(0.008f).In(Enamel.Black) + front.Raised(0.004f) + LockCase().Raised(0.004f).Turned(y: 180f);
    }

    /// <summary>The inside of the door: the case round the drums, its wheels, and the bolts.</summary>
    private static Model LockCase()
    {
        // Measured from the door's back at z = 0.004, the case reaches 0.05 and so encloses the
        // drums, whose rims end at 0.017 + 0.031 = 0.048.
        const float depth = 0.046f;
        var plan = Outline.Rect(0.18f, 0.088f, 0.01f);
        var wheel = new Gear(Teeth: 18);
        var works = wheel.Wheel(Metal.Brass) + wheel.Meshing(14, 0f).Wheel(Metal.Copper).At(wheel.Meshing(14, 0f).Centre).Mirror()
            + plan.Offset(-0.004f).Border(0.002f).Emboss(0.001f).In(Metal.Brass) + Fasteners.Screw().At(0.077f, 0.031f).Quartered();
        var bolt = Solid.Rod(new(-0.118f, 0f, -0.008f), new(0.1f, 0f, -0.008f), 0.006f).In(Metal.Steel)
            + Solid.Box(0.014f, 0.02f, 0.018f).At(0.075f, 0f, -0.008f).Mirror().In(Metal.Brass);
        return plan.Extrude(depth).In(Enamel.Black) + works.Raised(depth) + bolt.Up(0.062f).MirrorY();
    }

    private static DragRotatorLegacy Drum(Node leaf, int index)
    {
        var rims = Profile.From(DrumRadius + 0.001f, DrumWidth / 2f - 0.003f).Up(0.003f).Knurled(40).MirrorY().Turned(z: 90f);
        // Symbols are laid on their side before wrapping, and the later z turn of 90 degrees sets
        // them upright again as it lays the axle along x. Symbol 0 stays in front and the others
        // follow in equal steps round the drum.
        var symbols = Emblems.Digits.Select((symbol, i) =>
            symbol.Scaled(0.017f).Turned(-90f).Face(0.0004f).Wrapped(DrumRadius).Turned(z: 90f)
                .Turned(x: -360f * i / Emblems.Digits.Count));
        var drum = leaf.Child($"Dial {index + 1}", new((index - 1.5f) * DrumPitch, 0f, 0.017f))
            .Show(Solid.Cylinder(DrumRadius, DrumWidth - 0.002f).Up(0.001f - DrumWidth / 2f).Turned(z: 90f), Ivory.Polished)
            .Show(rims, Metal.Steel).Show(Solid.Merge(symbols), Paint.Ink)
            .Dial(new DragRotatorLegacy(), Axis.Right, SafeLockDoorPuzzle06.Digits).Dragged(Drag.Up, degreesPerPixel: 0.45f)
            .Gripped(new Vector3(DrumPitch, 2f * DrumRadius, 2f * DrumRadius)).Unhinted();

        // Below zero its notches count the other way round, as the script expects.
        drum.negativeSnapAngles = [];
        return drum;
    }

    private static Model Tray()
    {
        var plan = Outline.Rect(Width - 0.03f, Depth - 0.04f, 0.008f);
        // The runners reach 0.105 behind the tray's middle. With the tray out by 0.135 they still
        // end 0.055 inside the wall.
        var runner = Solid.Block(0.008f, 0.005f, Depth - 0.02f).At(0.08f, 0f, 0.03f).Mirror();
        return (plan.Extrude(0.009f).In(Cabinet.Hide) + plan.Frame(Mouldings.Frame(0.005f, 0.014f)).In(Metal.Brass)).Flat()
            + runner.In(Metal.Steel);
    }
}

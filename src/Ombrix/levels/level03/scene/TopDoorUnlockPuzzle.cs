/*
 * Builds the sliding-block tray in the safe's top and wires it to one TopDoorUnlockPuzzle. Build
 * shows the tray, has Row turn each string of Start into a slider carrying five blocks, then
 * gathers the rows, their sliders and their blocks into the view along with the flipper and the
 * two buttons. The models and the limits given to the puzzle are worked out from the same Pitch,
 * Strip and RowsZ, so that what is drawn and what is tested for flipping stay in line.
 */
using Cavorin.Art;
using static Cavorin.Level03Scenery.Steelwork;

namespace Cavorin.Level03Scenery;

/// <summary>The tray in the top of the safe: three sliding rows of blocks, with a gold sun on one face and a dull cross on the other.</summary>
internal static class BlockLid
{
    /// <summary>
    /// The dark mask lies at this depth, and the black pit stops 0.006 short of it. Descent is
    /// larger by 0.034, so a sunk tray ends up below the mask.
    /// </summary>
    public const float WellDepth = 0.076f;

    /// <summary>How far the tray sinks to be lost in the dark of the well.</summary>
    public const float Descent = 0.11f;

    /// <summary>
    /// Strip is three blocks wide, 0.12, and as there are three rows it is also their full depth.
    /// That makes the part that flips a square of nine blocks centred on RowsZ.
    /// </summary>
    private const float Pitch = 0.04f, Strip = 3f * Pitch, RowsZ = 0.024f, BlockThickness = 0.012f;
    private const float ButtonsZ = -0.072f;

    /// <summary>From the front row to the back; an O is a block that is right. Three flips from solved.</summary>
    private static readonly string[] Start = ["xxxxx", "xOxOx", "xxxxx"];

    public static Outline Well => Outline.Rect(0.34f, 0.2f, corner: 0.008f);

    /// <summary>The bed that the rows ride on, turned in overlapping rings as a safe-maker finishes his steel.</summary>
    private static Material EngineTurned { get; } =
        Gunmetal.Patterned(Outline.Ring(0.0052f, 0.0044f), Gunmetal with { Color = Gunmetal.Color * 0.7f }, 0.007f, 0.007f);

    /// <summary>
    /// Two tiles of half the thickness stand back to back, so the origin lies in the middle of the
    /// block and a half turn about x swaps sun for cross without changing its height.
    /// </summary>
    private static Model Block
    {
        get
        {
            var tile = Outline.Rect(Pitch - 0.003f, Pitch - 0.003f, corner: 0.004f);
            var right = tile.Extrude(BlockThickness / 2f).In(Gilt)
                + Outline.Circle(0.0155f).Face().Raised(BlockThickness / 2f).In(Enamel.Crimson)
                + Outline.Star(12, 0.0145f, 0.008f).Emboss(0.0015f).Raised(BlockThickness / 2f).In(Metal.Gold);
            // The dull face: beaten pewter inside a raised rule, the cross cast proud in black.
            var cross = Outline.Rect(0.024f, 0.0046f, corner: 0.001f).Turned(45f).Mirror();
            var wrong = tile.Extrude(BlockThickness / 2f, bevel: 0.0012f).In(Metal.Pewter.Hammered())
                + (tile.Offset(-0.0032f).Border(0.0011f).Emboss(0.0007f).In(Metal.Pewter)
                    + cross.Emboss(0.0013f, shoulder: 0.0008f).In(Enamel.Black)).Raised(BlockThickness / 2f);
            return (right + wrong.Turned(x: 180f)).Flat();
        }
    }

    public static TopDoorUnlockPuzzle Build(Node top, Node press)
    {
        // None of the board is saved: it starts afresh, or it has sunk.
        var tray = top.Child("Block Tray").Saved().Show(Tray().Flat());
        var rows = Start.Select((faces, i) => Row(tray, i, faces)).ToArray();
        // The lists are flattened in row order, so blocks 0 to 4 belong to the front row. The
        // flipper sits at half the block thickness, level with the middle of the blocks, so that
        // they come down at the height they left.
        var view = new TopDoorUnlockPuzzle
        {
            rows = rows,
            sliders = [.. rows.Select(row => row.attachedSlider)],
            blocks = [.. rows.SelectMany(row => row.currentBlocks)],
            blocksFlipper = tray.Child("Flipper", new(0f, BlockThickness / 2f, RowsZ)).Show(Cradle()),
            scoopLimitRight = -Strip / 2f,
            scoopLimitLeft = Strip / 2f,
            flipButton = FlipButton(tray),
            resetButton = ResetButton(tray),
            doorMasks = [top.Child("Dark", Axis.Down * WellDepth).Hidden().Show(Well.Face().Flat(), Paint.Void)],
            topDoors = [tray],
            pressContainer = press,
        };
        return top.View("Block Lid", view).SeenFrom(distance: 0.5f, pitch: 52f).HotSpot(new(0.4f, 0.04f, 0.36f));
    }

    private static Model Tray()
    {
        var bed = Outline.Rect(0.318f, Strip + 0.006f, corner: 0.004f).At(0f, RowsZ);
        // The pit is 0.01 deeper than the bed, because the cradle's end bars reach 0.0655 from its
        // centre and the pit must clear them at 0.068.
        var pit = Outline.Rect(Strip, Strip + 0.016f).At(0f, RowsZ);
        var grooves = Outline.Rect(0.31f, 0.005f).Row(3, 0f, Pitch).At(0f, RowsZ) - pit;
        var marks = Outline.Polygon((-0.004f, -0.005f), (0.004f, -0.005f), (0f, 0.002f)).At(Strip / 2f, -0.05f).Mirror()
            + Outline.Stroke(0.0014f, (0.022f, ButtonsZ), (Strip / 2f, ButtonsZ), (Strip / 2f, -0.055f)).Mirror();
        // The pit is cut from the black plate, the bed, the grooves and their gilt edges alike; a
        // layer that kept it would cover the hole the blocks turn in.
        return (Well.Offset(-0.001f) - bed - pit).Extrude(0.012f).At(0f, 0f, 0.009f).In(Enamel.Black) + (bed - pit).Face(0f).In(EngineTurned)
            + grooves.Face().In(Paint.Void) + grooves.Offset(-0.0012f).Emboss(0.001f).In(Metal.Silver)
            + (grooves.Offset(0.0012f) - grooves - pit).Face().In(Gilt)
            + Recess(pit, WellDepth - 0.006f, Paint.Black) + ((bed + pit).Offset(0.002f) - bed - pit).Extrude(0.004f).In(Metal.Brass)
            + (Gilding(marks) + Dials.Bezel(0.015f, 0.004f).At(0f, ButtonsZ) + Dials.Bezel(0.011f, 0.003f, Metal.Steel).At(0.125f, ButtonsZ)
                + Goal().At(-0.118f, ButtonsZ)).Raised(0.003f);
    }

    /// <summary>A cross that turns into a sun.</summary>
    private static Model Goal() =>
        Outline.Rect(0.017f, 0.003f).Turned(45f).Mirror().At(-0.026f, 0f).Face().In(Paint.Cream)
        + Gilding(Symbols.Arrow.Turned(-90f).Fitted(0.018f, 0.009f) + Outline.Star(12, 0.012f, 0.0065f).At(0.027f, 0f));

    /// <summary>The frame that turns over with the blocks of the strip.</summary>
    private static Model Cradle() =>
        (Solid.Box(Strip, 0.014f, 0.005f).At(0f, 0f, Strip / 2f + 0.003f).MirrorZ()
            + Solid.Box(0.002f, 0.002f, Strip + 0.006f).At(Strip / 2f, 0.0085f).Mirror().MirrorY()).In(Metal.Copper);

    private static BlocksRow Row(Node tray, int index, string faces)
    {
        // Index 0 is the front row: the three rows lie at z = -0.016, 0.024 and 0.064.
        var z = RowsZ + (index - 1) * Pitch;
        var grips = Handles.Grip(0.014f, Pitch - 0.008f).Scaled(1f, 1f, 2.6f).Flat().At(2.5f * Pitch + 0.007f, -BlockThickness / 2f).Mirror();
        // The node starts one pitch to the left and travels two, so mid-travel centres the row and
        // each notch moves it by one block. Centred, places 1 to 3 lie over the strip; one notch
        // to the right brings places 0 to 2 there, and one to the left places 2 to 4.
        var slider = tray.Child($"Row {index + 1}", new(-Pitch, BlockThickness / 2f, z)).Show(grips)
            .Sliding(new SliderCustom { finishOffset = 0.002f }, Axis.Right * 2f * Pitch, notches: 3).StartingAt(1)
            .Gripped(new Vector3(5f * Pitch + 0.03f, BlockThickness, Pitch)).Unsaved();

        var carrier = slider.Node.Child("Blocks");
        // Places 0 to 4 run from x = -0.08 to 0.08. The turn and the flag both come from the same
        // letter, so the face that shows agrees with what the puzzle is told.
        Block03 Lay(char face, int place) =>
            carrier.Child("Block", Axis.Right * (place - 2) * Pitch, new(face == 'O' ? 0f : 180f, 0f, 0f)).Show(Block)
                .Add(new Block03 { isUnlockedFromStart = face == 'O' });

        // The limits are half a pitch either side of the row, so neighbours meet without
        // overlapping: the front row takes -0.036 to 0.004, and the next begins at 0.004.
        return carrier.Add(new BlocksRow
        {
            attachedSlider = slider,
            currentBlocks = [.. faces.Select(Lay)],
            scoopLimitMin = z - Pitch / 2f,
            scoopLimitMax = z + Pitch / 2f,
        }).Off().Unhinted().Unsaved();
    }

    private static FlipButton03 FlipButton(Node tray)
    {
        // The button's own z axis points up, and it rests 0.004 above FlipButton03.PressedZ along
        // it, which is the length of its stroke.
        var button = tray.Pinned("Flip Button",
            new(0f, 0.003f, ButtonsZ), local: Axis.Forward * (FlipButton03.PressedZ + 0.004f), Frames.ZUp);
        var arrows = CurvedArrow(0.008f, 95f, 0.0017f).Turned(90f).Around(2);
        button.Upright().Show((Solid.Disc(0.0148f, 0.008f, bevel: 0.002f).In(Enamel.Crimson)
            + arrows.Face().Raised(0.008f).In(Paint.Cream)).Flat());
        return button.Add(new FlipButton03()).Gripped(radius: 0.021f).Hinted(order: 2).Unsaved();
    }

    private static Touchable ResetButton(Node tray)
    {
        var sign = Outline.Rect(0.002f, 0.01f).At(-0.005f, 0f) + Outline.Polygon((-0.004f, 0f), (0.005f, 0.005f), (0.005f, -0.005f));
        return tray.Child("Reset Button", new(0.125f, 0.003f, ButtonsZ))
            .Show((Solid.Disc(0.0108f, 0.006f, bevel: 0.0015f).In(Ivory.Polished) + sign.Face().Raised(0.006f).In(Paint.Ink)).Flat())
            .Button().Gripped(radius: 0.018f).Unhinted().Unsaved();
    }
}

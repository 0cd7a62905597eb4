/*
 * Builds the slot machine's geometry and hands its moving parts to a SlotPuzzle view. The
 * constructor sets Node first, because the reels, buttons and coin drawer hang from it; then it
 * makes the reels, then the buttons, which need the reels' cubes. The handle and its sheath go on
 * the separate side node. The Buttons table decides both which cubes a button turns and how the
 * machine starts: Cube winds each visible cube back from the winning pattern by the presses listed
 * there, so a solution exists whatever the table says.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>Behind the radio: three reels of ivory cubes, four buttons, a coin drawer, and a handle in the right pilaster.</summary>
internal sealed class SlotMachine
{
    /// <summary>How far behind its place in the opening it starts.</summary>
    public const float SetBack = 0.075f;

    private const float CubeSize = 0.043f;
    /// <summary>
    /// The height of the windows' middle above the node's origin, not their size. Fascia and Column
    /// both use it, so the cubes stay behind their openings when it changes.
    /// </summary>
    private const float WindowHeight = 0.042f;
    /// <summary>
    /// X is the step from reel to reel and Y the step from row to row. Y must stay above CubeSize,
    /// or the cubes of a reel would overlap; now they are 0.003 apart.
    /// </summary>
    private static readonly Vector2 Pitch = new(0.066f, 0.046f);

    /// <summary>
    /// The cells that each button turns, and how often it must be pressed. No later button turns a button's first cell,
    /// so they can be set in this order.
    /// </summary>
    private static readonly (int[] Cells, int Presses)[] Buttons = [([3, 0, 6], 1), ([1, 0, 2], 3), ([8, 4, 5, 7], 1), ([2, 4, 6], 2)];

    public SlotMachine(Node front, Node side)
    {
        Node = front.Child("Slot Machine", new(0f, 0f, 0.012f + SetBack)).Show(Fascia());
        var columns = Enumerable.Range(0, SlotSymbols.Side).Select(Column).ToArray();
        // The reel is cell % 3 and the row cell / 3; the added 1 skips the hidden cube at the top.
        // Cell 5 is thus cubes[2] of reel 2. The order of Cells is kept, since Button takes its
        // hint from the first cube.
        var buttons = Buttons.Select((button, i) => Button(i, [.. button.Cells.Select(cell => columns[cell % 3].cubes[1 + cell / 3])]))
            .ToArray();
        View = front.View("Slot Machine", new SlotPuzzle
        {
            columns = columns,
            cubes = [.. columns.SelectMany(column => column.cubes)],
            buttons = buttons,
            handleRot = Handle(side),
            handleCover = Sheath(side),
            drawerToHide = CoinDrawer(),
        })
            .SeenFrom(distance: 0.71f, yaw: -3f, pitch: 7f)
            .SeenFrom(distance: 0.8f, yaw: -27f, pitch: 9f, at: new(0.05f, 0f, 0f))
            .HotSpot(new(0.27f, 0.32f, 0.04f));
    }

    public Node Node { get; }
    public SlotPuzzle View { get; }

    /// <summary>
    /// Subtracting 1.5 centres four buttons: indexes 0 to 3 give an x of -0.087, -0.029, 0.029 and
    /// 0.087.
    /// </summary>
    private static Vector3 ButtonAt(int index) => new(0.058f * (index - 1.5f), -0.096f, 0f);

    private static Model Fascia()
    {
        // This one outline is cut from the board and the surround and also shapes the chrome
        // frames, so the openings line up through the layers.
        var windows = Outline.Rect(0.056f, 3f * Pitch.Y + 0.002f, 0.005f).Row(3, Pitch.X).At(0f, WindowHeight);
        var board = Cabinet.FrontOpening.Offset(0.004f) - windows;
        var surround = Outline.Rect(0.208f, 0.156f, 0.012f).At(0f, WindowHeight);
        var crest = (Deco.Sunburst(0.075f, rays: 11, degrees: 7f).Scaled(1.25f, 0.45f) - Outline.Circle(0.019f)).At(0f, 0.122f)
            + Symbols.Star.Scaled(0.024f).At(0f, 0.135f);
        var bulbs = Solid.Sphere(0.0042f).Row(8, stepY: 0.02f).At(0.118f, WindowHeight - 0.006f).Mirror();

        // Walls between the reels, so that a window seen from the side shows no cube of the next reel.
        var walls = Solid.Box(new Vector3(0.003f, 3f * Pitch.Y + 0.02f, 0.013f + CubeSize + 0.004f), 0.001f)
            .At(Pitch.X / 2f, WindowHeight, (0.013f + CubeSize) / 2f).Mirror();
        // The void backdrop lies 0.056 deep, which is 0.013 + CubeSize, the depth of the cubes'
        // far side. It has to move if either of those changes.
        return board.Extrude(0.004f, bevel: 0f).Raised(-0.004f).In(Enamel.Crimson) + (surround - windows).Extrude(0.002f).In(Enamel.Black)
            + (surround.Border(0.003f).Extrude(0.004f) + windows.Offset(0.002f).Border(0.002f).Extrude(0.0035f)).In(Deco.Chrome)
            + crest.Emboss(0.002f).In(Metal.Gold) + bulbs.In(Glow.Amber) + walls.In(Deco.Chrome) + Cabinet.FrontOpening.Face().Raised(-0.056f).In(Paint.Void)
            + Deco.Plate(Outline.Rect(0.25f, 0.074f, 0.01f).At(0f, -0.079f), 0.002f, Enamel.Black)
            + Keys.Socket(Outline.Rect(0.094f, 0.02f, 0.003f), 0.003f, Deco.Chrome, Enamel.Black).At(0f, -0.138f)
            + SlotSymbols.Jackpot(0.009f).At(0f, -0.139f).Face(0.001f).In(Deco.Backlit)
            + Outline.Rect(0.06f, 0.003f, 0.0015f).Row(3, 0f, 0.008f).At(0.09f, -0.138f).Mirror().Emboss(0.0015f).In(Deco.Chrome);
    }

    /// <summary>The first and the last cube are behind the fascia, so that none is seen to jump from the bottom to the top.</summary>
    private SlotColumn Column(int index)
    {
        var column = Node.Pinned("Reel", new(Pitch.X * (index - 1), WindowHeight, 0.013f + CubeSize / 2f));
        // Rows run from -1 to 3, so the list holds five cubes and a visible row r is found at
        // index r + 1.
        List<SlotPuzzleCube> cubes = [.. Enumerable.Range(-1, SlotSymbols.Side + 2).Select(row => Cube(column, row, index))];
        // The reels get 20, 26 and 32, so no two of them spin equally far.
        return column.Add(new SlotColumn { cubes = cubes, spinDistance = 20 + 6 * index });
    }

    private static SlotPuzzleCube Cube(Node column, int row, int index)
    {
        // Each emblem is turned by the inverse of the pose in which its face wins. When the cube
        // takes that pose the two rotations cancel, and the emblem stands upright towards the
        // player.
        var emblems = Enumerable.Range(0, SlotPuzzleCube.Faces).Select(face => SlotSymbols.Emblem(face, 0.031f).Raised(CubeSize / 2f)
            .Turned(Quaternion.Inverse(Euler.ToRotation(SlotPuzzleCube.WinningPose.WithZ(-90f * face)))));
        var cube = column.Child("Cube", Axis.Up * Pitch.Y * (1 - row), SlotPuzzleCube.WinningPose)
            .Show(Solid.Box(new Vector3(CubeSize), 0.003f), Ivory.Polished).Show(emblems).Add<SlotPuzzleCube>();
        // The two hidden cubes belong to no cell of the pattern, so they get neither a correct nor
        // a starting face here.
        if (row is < 0 or >= SlotSymbols.Side)
            return cube;

        var cell = SlotSymbols.Side * row + index;
        cube.correctPos = SlotSymbols.Pattern[cell];
        var turns = Buttons.Where(each => each.Cells.Contains(cell)).Sum(each => each.Presses);
        // Repeat wraps negative results into 0 to 3, which the % operator would not. Cell 2 is
        // turned 3 times by the second button and twice by the fourth, so 2 - 5 = -3 becomes 1.
        // Cell 0 gets 1 + 3 = 4 turns, a full circle, and starts on its winning face.
        cube.currentPos = (int)Maths.Repeat(cube.correctPos - turns, SlotPuzzleCube.Faces);
        return cube;
    }

    /// <summary>Over each button a small map of the reels' window: the cubes that it turns are filled, the others only outlined.</summary>
    private SlotPuzzleButton Button(int index, SlotPuzzleCube[] cubes)
    {
        const float pitch = 0.0086f, cube = 0.007f;
        var grid = Outline.Union(Enumerable.Range(0, SlotSymbols.Pattern.Length).Select(cell =>
            (Buttons[index].Cells.Contains(cell) ? Outline.Rect(cube, cube, 0.001f) : Outline.Rect(cube, cube, 0.001f).Border(0.0007f))
                .At(SlotSymbols.Place(cell) * pitch)));
        var place = ButtonAt(index).WithZ(-0.002f);
        // The bezel and map are shown on the machine's node, not on the button's, so they stay
        // still when the button is pressed.
        Node.Show((Dials.Bezel(0.0125f, 0.003f, Deco.Chrome) + grid.At(0f, 0.034f).Face().In(Ivory.Polished)).At(place));

        var node = Node.Pinned($"Button {index}", place, axes: Deco.YIn);
        node.Upright().Show(Handles.Button(0.0125f));
        var button = node.Add(new SlotPuzzleButton { cubesToRotate = cubes, pressedPos = 0.005f }).Gripped(radius: 0.02f).Hinted(order: 2);
        // The first cube is touched by no later button, so once the earlier buttons are set it
        // alone tells whether this one still needs pressing. Reordering the cells in Buttons would
        // break the hint.
        button.HintedWhile(() => !cubes[0].isCorrect);
        return button;
    }

    private Node CoinDrawer()
    {
        var coin = Solid.Cylinder(0.009f, 0.002f);
        // The remainders scatter the nine coins without chance, so the heap looks the same each
        // time. Coin 5 is tilted by 4 and 5 degrees.
        var coins = Enumerable.Range(0, 9).Select(i => coin.Turned(x: 9f * (i % 3) - 14f, z: 12f - 7f * (i % 4))
            .At(0.008f * (i - 4), 0.013f + 0.001f * (i % 2), 0.014f * (i % 2) - 0.008f));
        var drawer = Node.Child("Coin Drawer", new(0f, -0.147f, 0.022f)).Saved();
        var tray = drawer.Child("Tray").Show(Solid.Tray(0.092f, 0.014f, 0.042f, 0.002f), Deco.Chrome)
            .Show(Solid.Block(0.086f, 0.011f, 0.036f) + Solid.Merge(coins), Metal.Gold);
        // The tray slides inside the drawer node, which keeps its own place. It waits 0.5 and
        // moves for 0.5.
        drawer.Add(new Animator(new Clip().MoveBy(tray, Axis.Back * 0.04f, at: 0.5f, time: 0.5f, Ease.OutBack)));
        return drawer;
    }

    private static DragRotatorLegacy Handle(Node side)
    {
        const float length = 0.115f;
        var pivot = Cabinet.PilasterFoot + new Vector3(0f, 0.135f, -0.016f);
        side.Show(Solid.Disc(0.016f, 0.022f).At(pivot.WithZ(0f)), Deco.Chrome);
        // At 0.2 degrees a pixel the full 105 degrees take a drag of 525 pixels. The pull
        // completes past 85 per cent, about 89 degrees or 446 pixels.
        return side.Child("Slot Handle", pivot)
            .Show(Solid.Cone(0.005f, length, 0.0032f), Deco.Chrome).Show(Solid.Sphere(0.0135f).Up(length), Enamel.Crimson)
            .Hinge(new DragRotatorLegacy(), Axis.Forward, opensTo: 105f, PartSounds.Lever()).Dragged(Drag.Down, degreesPerPixel: 0.2f)
            .Completing(past: 0.85f)
            .Gripped(new Vector3(0.045f, length, 0.04f), at: new(0f, 0.7f * length, 0f)).Hinted(at: Axis.Up * length);
    }

    /// <summary>The pilaster sinks into the plinth.</summary>
    private static Node Sheath(Node side)
    {
        const float drop = 0.18f;
        // The sheath is first placed at its sunken position, where its local position is
        // HandleCoverOpen, and then lifted by the same drop. It therefore starts at the pilaster's
        // foot, covering the handle, and the puzzle can open it by moving it to that constant.
        var sheath = side.Pinned("Handle Sheath", Cabinet.PilasterFoot + Axis.Down * drop, SlotPuzzle.HandleCoverOpen)
            .Show(Cabinet.Pilaster).Saved();
        sheath.LocalY += drop;
        return sheath;
    }
}

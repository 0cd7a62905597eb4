/*
 * Builds the whole chapter room in one constructor and keeps the results as read-only properties
 * for the level to pick up. The clock, the wardrobe and the turning wall are built first, each in
 * its own bay, and the knight, painting and table are then built on top of them. The room view
 * gathers the taps that those pieces expose, and their views are nested within it. Cut scenes come
 * last, because they are made from finished pieces and views. DeclareItems is a separate step that
 * registers the items with a level.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The three bays that take the chapter's fragments: the clock, the wardrobe and its table, the knight and the painting.</summary>
internal sealed class ChapterRoom
{
    public ChapterRoom(Node content, View firstToken)
    {
        var clock = new WallClock(content.Bay("Clock Bay", FloorPlan.Clock));
        var middleBay = content.Bay("Wardrobe Bay", FloorPlan.Wardrobe);
        var wardrobe = new Wardrobe(middleBay);
        var wall = new TurningWall(content.Bay("Knight Bay", FloorPlan.Knight));
        var knight = new Knight(wall);
        var painting = new HiddenPainting(wall);
        // The table needs the painting to exist already: it takes the canvas renderer, the
        // canvas's place in the world and the token view from it. It shares the wardrobe's bay,
        // since it runs out of there.
        var table = new PrismTable(middleBay, painting);

        var shelf = new Vector3(0f, (FloorPlan.ShelfBottom + FloorPlan.ShelfTop) / 2f, -0.05f);
        var room = new MainRoomView
        {
            wardrobePuzzleTarget = wardrobe.PuzzleTap,
            wardrobeLeverTarget = wardrobe.LeverTap,
            prismTableTarget = table.View.openThisViewTarget,
            shieldViewTarget = knight.ShieldTap,
            knightInnerTarget = knight.ChestTap,
            initialTokenView = middleBay.Opener("Shelf Tap", shelf, new(1.4f, 1.6f, 0.04f), firstToken),
        };
        MainRoomView = middleBay.View("Chapter Room", room, new(0.15f, 1.5f, -0.6f))
            .SeenFrom(distance: 4.3f, yaw: 3f, pitch: 3f, fieldOfView: 50f)
            .HotSpot(new(6f, 3.2f, 0.1f), at: new(-0.15f, 0.1f, -0.8f))
            .Holding(clock.Tap, knight.Overview.openKnightMainView, table.View.openThisViewTarget);
        room.orbitingLimits = new(6f, 6f, 3f, 5f);
        // The knight's shield and chest views are missing here on purpose: Knight nests them
        // within his overview, so they are two levels below the room.
        foreach (var view in (View[])[firstToken, clock.View, wardrobe.Puzzle, wardrobe.Lever, table.View,
            knight.Overview, painting.TokenView])
            view.Within(room);

        VictorianClockView = clock.View;
        OwlWardrobePuzzle = wardrobe.Puzzle;
        WardrobeLeverView = wardrobe.Lever;
        PrismTableView = table.View;
        KnightShieldView = knight.Shield;
        KnightInnerView = knight.Chest;
        TokenPickupView = painting.TokenView;
        ActivateClockCutScene = RoomCutScenes.ClockStarts(clock, wardrobe, room);
        RevealPrismTableCutScene = RoomCutScenes.TableComesOut(wardrobe, table.View);
        ActivateKnightCutScene = RoomCutScenes.WallTurns(wall, knight, room);
        PaintingObjects = [painting.Node];
        WardrobeObjects = [wardrobe.Node];
        KnightObjects = [knight.Node];
    }

    public MainRoomView MainRoomView { get; }
    public VictorianClockView VictorianClockView { get; }
    public ActivateClockCutScene ActivateClockCutScene { get; }
    public OwlWardrobePuzzle OwlWardrobePuzzle { get; }
    public WardrobeLeverView WardrobeLeverView { get; }
    public View RevealPrismTableCutScene { get; }
    public PrismTableView PrismTableView { get; }
    public Node TableContainer => PrismTableView.tableContainer;
    public KnightShieldView KnightShieldView { get; }
    public KnightInnerView KnightInnerView { get; }
    public View ActivateKnightCutScene { get; }
    public Tower01TokenPickupView TokenPickupView { get; }
    public Node[] PaintingObjects { get; }
    public Node[] WardrobeObjects { get; }
    public Node[] KnightObjects { get; }

    /// <summary>The axes of a frame whose -y points at the viewer, and whose -z points up.</summary>
    public static Vector3 ZDown { get; } = new(90f, 0f, 0f);

    /// <summary>
    /// Each item is registered under its class name. The owl's perch and the prism's seat ask for
    /// nameof(Owl) and nameof(Prism), so the names must stay the same on both sides.
    /// </summary>
    public void DeclareItems(Level level)
    {
        level.DeclareItem(nameof(Hourglass), Hourglass.Build);
        level.DeclareItem(nameof(AnimalHead), AnimalHead.Build);
        level.DeclareItem(nameof(Owl), Owl.Build);
        level.DeclareItem(nameof(Prism), Prism.Build);
    }
}

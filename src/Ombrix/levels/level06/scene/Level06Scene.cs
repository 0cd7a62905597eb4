/*
 * Assembles the sixth level under a root node: the office and its lights, then the cabinet and its
 * top, then the puzzles, which are handed to one Level06 that the stage opens. The order of the
 * calls follows what each builder takes: the lamp needs the drawers and the key light, the letters
 * need both views, and the handle needs the niche, the lock and the letters that it mounts.
 */
namespace Cavorin.Level06Scenery;

/// <summary>An examiner's cabinet in oak and green leather, with a turning top, between a lamp and a stamp on his desk.</summary>
public static class Level06Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var desk = stage.Content;
        var lighting = Office.Build(desk);

        var cabinet = new Cabinet(desk);
        var top = new Top(desk);
        var drawers = Drawers.Build(cabinet.Front);
        var lamp = DeskLamp.Build(desk, drawers, lighting.Key);
        var letters = Letters.Build(top, drawers, lamp);
        // The letters are built from the drawers and the lamp, so these two can get their
        // reference back only now.
        drawers.lettersPuzzle = lamp.lettersPuzzle = letters;
        var niche = Niche.Build(top);
        var topLock = TopLock.Build(top);

        var level = new Level06
        {
            id = 6,
            boxSideHandleView = Handle.Build(cabinet.Left, top, niche, mounted: [niche, topLock, letters]),
            slideDownDoorView = niche,
            sideDoorPuzzle = RingDoor.Build(cabinet.Right),
            leftSideDoorView = FrontDoors.Build(cabinet, index: 0),
            rightSideDoorView = FrontDoors.Build(cabinet, index: 1),
            drawesView = drawers,
            dropedDrawerView = Drawers.Fallen(cabinet.Front, drawers),
            stampView = Stamp.Build(desk),
            safeLockDoorPuzzle = Safe.Build(cabinet.Back),
            topUnlockPuzzle = topLock,
            lettersPuzzle = letters,
        };
        Level06Items.Declare(level);
        stage.Open(level, OrbitSettings.Around(distance: 2f, height: 0.24f, pitch: 18f, yaw: 17f, minPitch: 8f, maxPitch: 52f));
    }
}

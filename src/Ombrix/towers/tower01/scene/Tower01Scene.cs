/*
 * Builds the whole ground floor and wires it to the hub that plays it. The order follows what each
 * part needs: the hall gives its air to the elevator's departure and the prologue, the lectern
 * gives the prologue its view and token target, and the prologue gives the chapter's room its
 * first token view. The hub is then filled from all of them, told of its items, and opened last.
 */
using Cavorin.TowerScenery;

namespace Cavorin.Tower01Scenery;

/// <summary>The tower's ground floor: a domed hall with six doors, the mask on its pedestal, and a room's worth of clockwork.</summary>
public static class Tower01Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var tower = stage.Content.Child("Tower");
        var hall = new Hall(tower);
        var elevator = new Elevator(stage.Content, tower, FloorPlan.WellRadius);
        // A child of the cabin, so it travels with the elevator. One bearing sets both its place
        // on the rim and its turn.
        var onTheRim = elevator.Cabin.Child("Lectern", FloorPlan.At(FloorPlan.Board, FloorPlan.BoardDistance), Axis.Up * FloorPlan.Board);
        var lectern = new Lectern(onTheRim, FloorPlan.Timber);
        var prologue = new Prologue(tower, hall.Air, lectern.View, lectern.Board.tokenTarget);
        var room = new ChapterRoom(tower, prologue.InitialTokenPickupView);

        // The three door arrays are drawn from hall.Doorways in the same order, so one index means
        // the same door in each. That order is the one of FloorPlan.Doors, and firstDoorView is
        // its first entry.
        var hub = new Tower01
        {
            id = 201,
            atmosphere = hall.Air,
            roomLights = [hall.Lights],
            doors = [.. hall.Doorways.Select(doorway => doorway.Door)],
            enterDoorComponents = [.. hall.Doorways.Select(doorway => doorway.Tap)],
            doorEnterViews = [.. hall.Doorways.Select(doorway => doorway.View)],
            firstDoorView = hall.Doorways[0].View,

            controlBoard = lectern.Board,
            controlBoardView = lectern.View,
            elevator = elevator.Cabin,
            elevatorCutscene = elevator.Departure(FloorPlan.Board, hall.Air),
            floorScroller = elevator.Scroller,
            towerAnimations = elevator.Preparations,
            objectsToAttachToElevator = [prologue.WellCover],

            tutorial = prologue.Tutorial,
            gameIntroCutScene = prologue.GameIntroCutScene,
            toolBoxController = prologue.ToolBoxController,
            tutorialBoxHingeView = prologue.TutorialBoxHingeView,
            tutorialBoxView = prologue.TutorialBoxView,
            domeLockView = prologue.DomeLockView,
            domePickupView = prologue.DomePickupView,
            trappedCutScene = prologue.TrappedCutScene,
            trappedCam = prologue.TrappedCam,
            initialTokenPickupView = prologue.InitialTokenPickupView,
            pedestalContainer = prologue.PedestalContainer,
            outsideEnvironment = prologue.OutsideEnvironment,
            tutorialLightsToDisable = prologue.TutorialLights,
            leftDoor = prologue.LeftDoor,
            rightDoor = prologue.RightDoor,

            mainRoomView = room.MainRoomView,
            victorianClockView = room.VictorianClockView,
            activateClockCutScene = room.ActivateClockCutScene,
            owlWardrobePuzzle = room.OwlWardrobePuzzle,
            wardrobeLeverView = room.WardrobeLeverView,
            revealPrismTableCutScene = room.RevealPrismTableCutScene,
            prismTableView = room.PrismTableView,
            tableContainer = room.TableContainer,
            knightShieldView = room.KnightShieldView,
            knightInnerView = room.KnightInnerView,
            activateKnightCutScene = room.ActivateKnightCutScene,
            tokenPickupView = room.TokenPickupView,
            paintingObjects = room.PaintingObjects,
            wardrobeObjects = room.WardrobeObjects,
            knightObjects = room.KnightObjects,
        };
        // Items are declared on the finished hub, and before the stage opens it.
        prologue.DeclareItems(hub);
        room.DeclareItems(hub);
        // The stage gets two viewpoints: the prologue's orbit, and the standpoint at the room's
        // axis, which looks level from a height of 1.65 towards the wardrobe's bay.
        stage.Open(hub, prologue.Orbit, FloorPlan.Standpoint);
    }
}

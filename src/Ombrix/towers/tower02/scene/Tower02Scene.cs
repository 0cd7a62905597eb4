/*
 * Builds the machine room under the given root and hands its playable parts to one Tower02 hub.
 * The room shell, light and elevator come first, then the fixtures, whose constructors add their
 * nodes to the tower and expose the views, puzzles and cutscenes that the hub needs. Some fixtures
 * take parts of earlier ones, so the order of construction matters. The hub is filled in a single
 * initializer, given its items, and opened last.
 */
using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower02Scenery;

/// <summary>The tower's second floor: a machine room round the elevator, whose power raises a sarcophagus.</summary>
public static class Tower02Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var tower = stage.Content.Child("Tower");
        var lights = tower.Child("Room Lights");
        // The result is kept because the elevator's departure cutscene takes it further down.
        var air = HubRoom.Light(tower, ambient: 0.6f, horizon: new(0.12f, 0.16f, 0.22f), key: 2.6f);
        var style = new Rotunda(FloorPlan.Wallpaper, FloorPlan.Timber, FloorPlan.Trim) { Lamplight = 0.45f };
        style.Build(tower, new Dictionary<float, Outline>(), lights);
        var elevator = new Elevator(stage.Content, tower);
        // The lectern hangs from the cabin rather than the tower, so it travels with the cabin.
        // The same angle, FloorPlan.Board, sets both its place and its turn about the vertical.
        var onTheRim = elevator.Cabin.Child("Lectern", FloorPlan.At(FloorPlan.Board, FloorPlan.BoardDistance), Axis.Up * FloorPlan.Board);
        var lectern = new Lectern(onTheRim, FloorPlan.Timber);

        var wheel = new DoorWheel(tower.Bay("Doors", FloorPlan.Doors));
        var window = new MechWindow(tower.Bay("Mechanical Window", FloorPlan.Window));
        // Needs the window's view, so the window must be built before it.
        var generator = new Generator(tower.Bay("Generator", FloorPlan.Generator), window.View);
        var desk = new Desk(tower.Bay("Desk", FloorPlan.Desk));
        var breaker = new Breaker(tower.Bay("Breaker", FloorPlan.Breaker));
        var sarcophagus = new Sarcophagus(tower);
        // Comes after the elevator, generator and desk because it takes the cabin, the top gear
        // and the desk's puzzle from them.
        var machines = new Machines(tower, elevator.Cabin, generator.TopGear, desk.Puzzle);

        // Links the finished fixtures to the game logic, so each must exist by now. The arrival
        // and door exit poses are laid out from FloorPlan.Doors and have to follow if the doors
        // move.
        var hub = new Tower02
        {
            id = 202,
            doors = wheel.Doors,
            enterDoorComponents = [.. wheel.Taps],
            firstDoorView = wheel.View,
            controlBoard = lectern.Board,
            elevator = elevator.Cabin,
            elevatorCutscene = elevator.Departure(FloorPlan.Board, air),
            floorScroller = elevator.Scroller,
            towerAnimations = elevator.Preparations,
            arriveCutScene = elevator.Arrival(
                FloorPlan.Pose(FloorPlan.Doors, 0.3f, 1.6f, FloorPlan.Doors, 2f, 4.5f),
                FloorPlan.Pose(FloorPlan.Doors + 30f, 0.4f, 1.65f, FloorPlan.Doors, 4.4f, 1.3f), FloorPlan.Eye),

            doorWheel = wheel.Wheel,
            doorNumberDial = wheel.Dial,
            doorNumbers = wheel.Numbers,
            wheelObjects = wheel.WheelObjects,
            numberOnColor = new(2.4f, 1.6f, 0.6f),
            numberOffColor = new(0.05f, 0.035f, 0.02f),
            corridorContainer = wheel.Corridor,
            boxImages = wheel.BoxImages,
            doorExitCutscene = HubRoom.DoorExit(tower, wheel.View,
                FloorPlan.Pose(FloorPlan.Doors, 3.3f, 1.25f, FloorPlan.Doors, 1f, 1.45f),
                FloorPlan.Pose(FloorPlan.Doors, 1.6f, 1.5f, FloorPlan.Doors, 4.4f, 1.1f), FloorPlan.At(FloorPlan.Doors, 3f, 1.3f),
                outside: FloorPlan.Pose(FloorPlan.Doors, 1.8f, 1.4f, FloorPlan.Doors + 180f, 1.2f, 1.35f)),

            breakerBoxView = breaker.View,
            mechWindowView = window.View,
            sarcophagusView = sarcophagus.ClosedView,
            deskTeslaPuzzle = desk.Puzzle,
            generatorActivationPuzzle = generator.Puzzle,
            tower02TokenPickupView = sarcophagus.TokenView,
            topGearRevealCutScene = machines.TopGearCutScene,
            machinesOuterView = machines.Overview,
            teslaActivationCutScene = machines.TeslaCutScene,
            fuseBoxActivationCutScene = machines.FuseBox,
            sarcophagusRevealCutScene = sarcophagus.RevealCutScene,
        };
        Tower02Items.Declare(hub);
        stage.Open(hub, FloorPlan.Standpoint);
    }
}

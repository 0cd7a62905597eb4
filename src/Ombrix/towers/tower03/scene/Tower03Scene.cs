/*
 * Builds the whole floor under the given root in one pass and hands it to a Tower03 hub. Build
 * lights and walls the round room, sets the elevator, doors, hearth, table and stage at bearings
 * and distances from FloorPlan, then makes the views, openers and cut scenes on them, and fills
 * the hub last. The order matters because later steps take objects from earlier ones: the table
 * and the theatre supply the parts of the remote's view, the table's cut scene ends in that view,
 * and the lounge's openers lead to it.
 */
using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower03Scenery;

/// <summary>The tower's third floor: a lounge round the elevator, with a fireplace and a card table, and a stage with a piano.</summary>
public static class Tower03Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var tower = stage.Content.Child("Tower");
        // The wall lights get a node of their own, so that TurnDown can dim them without touching
        // the fire or the standard lamp, which hang elsewhere under the tower.
        var lights = tower.Child("Room Lights");
        // The fire is the lounge's lamp: the gas is turned low, so that the globes only glimmer and the room falls off into the dark
        // away from the hearth, the stage and the doors.
        var air = HubRoom.Light(tower, ambient: 0.3f, horizon: new(0.16f, 0.09f, 0.06f), key: 1.3f, keyColor: Lighting.Candle);
        var style = new Rotunda(FloorPlan.Wallpaper, FloorPlan.Timber, FloorPlan.Trim);
        // The wall is opened at the doors' bearing in the shape of DoorShaft.Opening. The shaft
        // below is built in the bay at that same bearing, so both move together when
        // FloorPlan.Doors changes.
        style.Build(tower, new Dictionary<float, Outline> { [FloorPlan.Doors] = DoorShaft.Opening }, lights);
        // This has to come after the walls are built, since that fills the lights node; any sooner
        // and there would be no globes to dim.
        TurnDown(lights, 0.22f);
        var elevator = new Elevator(stage.Content, tower);
        // The lectern is a child of the cabin, not of the tower, so it moves with the cabin. Its
        // board becomes the hub's control board below.
        var onTheRim = elevator.Cabin.Child("Lectern", FloorPlan.At(FloorPlan.Board, FloorPlan.BoardDistance), Axis.Up * FloorPlan.Board);
        var lectern = new Lectern(onTheRim, FloorPlan.Timber);

        var shaft = new DoorShaft(tower.Bay("Doors", FloorPlan.Doors), FloorPlan.Timber, FloorPlan.Trim);
        var fireside = new Fireside(tower.Bay("Fireplace", FloorPlan.Fireplace), FloorPlan.Timber, FloorPlan.Trim);
        var tableNode = tower.Child("Card Table", FloorPlan.At(FloorPlan.Table, FloorPlan.TableDistance), Axis.Up * FloorPlan.Table);
        var table = new LoungeTable(tableNode, FloorPlan.Timber, FloorPlan.Trim);
        // Raised 4 mm, so that the rug does not lie in the same plane as the floor and flicker
        // against it.
        tableNode.Child("Rug", new(0f, 0.004f, 0f)).Show(HubRoom.Rug(2.2f, 1.6f));
        // Two armchairs drawn up to the fire, one each side of the hearth, turned to face each other.
        foreach (var side in new[] { -1f, 1f })
            tower.Child("Armchair", FloorPlan.At(FloorPlan.Fireplace + side * 19f, 3.35f), Axis.Up * (FloorPlan.Fireplace + 180f + side * 70f))
                .Show(Rooms.Armchair(Leather.Oxblood, FloorPlan.Timber));
        // The height 1.55 is given twice, to the node and to the lamp's model, so change both
        // together.
        tower.Child("Standard Lamp", FloorPlan.At(FloorPlan.Fireplace + 28f, 4.1f, 1.55f)).Show(Rooms.StandardLamp(1.55f, Lighting.Candle, FloorPlan.Timber));
        var theatre = new Theatre(tower, FloorPlan.Timber, FloorPlan.Trim);
        // Landscapes in gilt frames on the bare bays either side of the doors and the fire, and a tall glass by the stage.
        foreach (var bearing in new[] { 30f, 60f, 120f, 330f })
            tower.Bay($"Picture {bearing}", bearing).Child("Picture", new(0f, 1.85f, -0.012f))
                .Show(Panels.PictureFrame(0.8f, 0.6f, FloorPlan.Trim), Props.Landscape(0.8f, 0.6f, lit: 0.12f).At(0f, 0f, -0.004f));
        tower.Bay("Pier Glass", 270f).Child("Pier Glass", new(0f, 1.75f, -0.012f))
            .Show(Panels.PictureFrame(0.7f, 1.5f, FloorPlan.Trim), Outline.Rect(0.7f, 1.5f).Face(0f).At(0f, 0f, -0.006f).In(Metal.Mirror));

        // The view works on parts that two builders own: the remote, its target and its buttons
        // come from the table, while the screen, reels, beam and video come from the theatre. It
        // has two cameras, a wide one on the table and one at 0.34 for the remote in its stand,
        // which RemotePlaced selects with SetCamera(1).
        var remoteView = tableNode.View("Remote", new TableRemoteView
        {
            projectorView = theatre.ProjectorView,
            remoteTarget = table.RemoteTarget,
            remote = table.RemoteModel,
            remoteButtons = table.RemoteButtons,
            screenRenderer = theatre.ScreenRenderer,
            reelRotators = theatre.ReelSpinners,
            projectionEffect = theatre.Beam,
            projectionInside = theatre.BeamCore,
            videoPlayer = theatre.Video,
        }, Axis.Up * 0.95f)
            .SeenFrom(distance: 0.95f, pitch: 38f)
            .SeenFrom(distance: 0.34f, pitch: 48f, at: new(0f, -0.3f, 0.03f));
        // RemotePlaced raises this node from 0.95 to 1.372 during play, so its place has to be
        // kept with the saved game.
        remoteView.Node.Saved();
        // The camera flies for 1.5 seconds and then holds for 3.5, five in all. The sound at 1.5
        // matches the delay after which ShowRemoteCutScene opens the table, so a change to one of
        // these times needs the others changed too.
        var tableCutScene = tower.CutScene("Table Opens", new ShowRemoteCutScene { tableAnim = table.TableAnim },
            FloorPlan.At(FloorPlan.Table, FloorPlan.TableDistance, 0.9f), timeline => timeline
                .FlyTo(1.5f, FloorPlan.Pose(FloorPlan.Table - 12f, 1.2f, 1.7f, FloorPlan.Table, FloorPlan.TableDistance, 0.8f))
                .Hold(3.5f)
                .Sound(1.5f, "board-rotateslide"), endsIn: remoteView);

        // The table has two openers, one to the handles and one to the remote, because the same
        // piece of furniture serves first as a puzzle and then as a stand.
        var lounge = new LoungeMainView
        {
            openTableRemoteView = tableNode.Opener("Remote Tap", Axis.Up * 0.9f, new(1f, 0.5f, 1f), remoteView),
            openTableMechanismView = tableNode.Opener("Table Tap", Axis.Up * 0.75f, new(1f, 0.3f, 1f), table.Mechanism),
            openDeerHeadView = fireside.Panel.Opener("Deer Tap", Axis.Up * 0.1f, new(1.3f, 1f, 0.5f), fireside.DeerView),
            openSafeView = tower.Bay("Safe Tap Bay", FloorPlan.Fireplace).Opener("Safe Tap", new(0f, 1.75f, -0.5f), new(0.95f, 0.65f, 0.2f), fireside.SafeView),
        };
        var loungeView = tower.Bay("Lounge Bay", FloorPlan.Fireplace + 22f).View("Lounge", lounge, new(0f, 1.2f, -1.2f))
            .SeenFrom(distance: 3.3f, yaw: 0f, pitch: 8f, fieldOfView: 62f)
            .HotSpot(new(3.4f, 2.4f, 2.4f), fromAnySide: true);
        // The fire's hum below tests whether the open view's parent is the lounge, so a view left
        // out of this list would fall silent when opened.
        foreach (var inner in (View[])[fireside.DeerView, fireside.SafeView, table.Mechanism, remoteView])
            inner.Within(loungeView);
        // The fire is heard from the lounge and what lies within it.
        fireside.Panel.Parent!.Humming(Tower03.FireLoop, () => Level.instance?.currentView is { } open && (open == loungeView || open.parent == loungeView),
            fade: 0.75f, volume: 0.5f);

        // The opener hangs on the piano's parent node, so the piano's view must already have a
        // parent when this runs.
        var stageMain = new StageMainView { openPianoPuzzle = theatre.Piano.Node.Parent!.Opener("Piano Tap", new(0f, 0.9f, -0.3f), new(1.5f, 1.3f, 0.4f), theatre.Piano) };
        var stageView = tower.Bay("Stage Bay", FloorPlan.Screen - 27f).View("Stage", stageMain, new(0f, 1.3f, -1.4f))
            .SeenFrom(distance: 3.1f, yaw: 0f, pitch: 6f, fieldOfView: 62f)
            .HotSpot(new(4f, 2.6f, 1.6f), fromAnySide: true);
        theatre.Piano.Within(stageView);
        var screenView = tower.Bay("Screen View", FloorPlan.Screen).View("Screen", new TheatherScreenView(), new(0f, 1.95f, -0.1f))
            .SeenFrom(distance: 2.9f, pitch: 2f, fieldOfView: 40f)
            .HotSpot(new(1.7f, 1.1f, 0.2f));
        // These are nested under the stage just as the piano is, so the stage view has to be made
        // before them.
        foreach (var inner in (View[])[theatre.ProjectorView, screenView])
            inner.Within(stageView);

        // The hub only gathers references to what was built above and creates little itself beyond
        // the elevator's and doors' cut scenes. Departure also takes the air made with the room's
        // light.
        var hub = new Tower03
        {
            id = 203,
            doors = shaft.Doors,
            enterDoorComponents = [.. shaft.Taps],
            firstDoorView = shaft.View,
            controlBoard = lectern.Board,
            elevator = elevator.Cabin,
            elevatorCutscene = elevator.Departure(FloorPlan.Board, air),
            floorScroller = elevator.Scroller,
            towerAnimations = elevator.Preparations,
            arriveCutScene = elevator.Arrival(
                FloorPlan.Pose(FloorPlan.Doors, 0.3f, 1.6f, FloorPlan.Doors, 2f, 4.5f),
                FloorPlan.Pose(FloorPlan.Doors + 30f, 0.4f, 1.65f, FloorPlan.Doors, 4.4f, 1.3f), FloorPlan.Eye),

            doorElevator = shaft.Stack,
            elevatorFloors = shaft.Floors,
            elevatorsStairs = shaft.Stairs,
            corridorContainer = shaft.Corridor,
            boxImages = shaft.BoxImages,
            doorExitCutscene = HubRoom.DoorExit(tower, shaft.View,
                FloorPlan.Pose(FloorPlan.Doors, 3.3f, 1.4f, FloorPlan.Doors, 1f, 1.4f),
                FloorPlan.Pose(FloorPlan.Doors, 1.4f, 1.55f, FloorPlan.Doors, 4.6f, 1.3f), FloorPlan.At(FloorPlan.Doors, 3f, 1.3f)),

            loungeMainView = loungeView,
            stageMainView = stageView,
            deerHeadView = fireside.DeerView,
            projectorView = theatre.ProjectorView,
            tableMechanismView = table.Mechanism,
            tableRemoteView = remoteView,
            theatherScreenView = screenView,
            fireplaceSafeView = fireside.SafeView,
            pianoPuzzle = theatre.Piano,
            showRemoteCutScene = tableCutScene,
            showProjectorCutScene = theatre.ProjectorCutScene,
        };
        // The four items are declared before the stage opens, so that the hub knows how to build
        // each by name from the start.
        Tower03Items.Declare(hub);
        stage.Open(hub, FloorPlan.Standpoint);
    }

    /// <summary>The gas turned low: every globe and the glow that it throws on the walls, to a share of their brightness.</summary>
    private static void TurnDown(Node lights, float share)
    {
        // Inactive renderers are included, so that a globe or glow hidden at this moment does not
        // come up at full brightness later.
        foreach (var glow in lights.Below<MeshRenderer>(includeInactive: true))
        {
            var material = glow.Material;
            // An additive glow is brightened by its colour, while a solid globe shines by its
            // emission, so each is dimmed through the value that makes it bright. With a share of
            // 0.22, a channel of 1 becomes 0.22.
            if (material.Blend == Blend.Additive)
                glow.Color = material.Color * share;
            else
                glow.Emissive = material.Emission * share;
        }
    }
}

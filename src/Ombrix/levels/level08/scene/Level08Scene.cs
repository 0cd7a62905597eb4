/*
 * Builds the whole level in one pass and opens it. The station comes first because its body, wings
 * and roof supply the nodes that the mechanisms are hung on, and the train follows on the same
 * content node. The views and nodes these helpers return are then wired into the unfolding
 * controller, the cut scenes and finally a Level08, so each must exist before the object that
 * refers to it. Nothing is kept here between calls: what Build makes lives on in the node tree and
 * in the level.
 */
using Cavorin.Art;

namespace Cavorin.Level08Scenery;

/// <summary>A station of green enamel and brass in a waiting room on a rainy night: it unfolds into its facade, then into a railway.</summary>
public static class Level08Scene
{
    /// <summary>
    /// Lengths in seconds of the four camera timelines. Each timeline subtracts its flights from
    /// its constant and gives the rest to the circle, so a flight's time and the number subtracted
    /// must change together.
    /// </summary>
    public const float FirstUnfolding = 7.8f, SecondUnfolding = 6f, Transition = 6.2f, Loop = 20.3f;

    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var content = stage.Content;
        WaitingRoom.Build(content);

        var station = new Station(content);
        var front = new Front(station.Front);
        var facade = front.Facade;
        var back = Back.Mechanism(station.Back);
        var ornate = Back.OrnateBox(station.Back);
        Back.TrainCard(station.Back);
        var cap = Top.HiddenButton(station.RoofTop);
        var tubes = Top.Screwdriver(station.RoofTop);
        var plate = Sides.SidePlate(content, station.RightFace, station.RightWing);
        // The view and its hot-spot stand on content rather than under the wing, so the wing's own
        // Saved does not cover them, and both are marked here.
        plate.Node.Saved();
        plate.interactable!.Node.Saved();
        Sides.Hat(content);

        var train = new Train(content);
        var trainController = train.Controller(content);

        // The second unfolding: the rails rise out of the table and the train with them, and the side plate slides out on its panel.
        var unfolding = new Clip()
            .ScaleTo(train.Tracks[0], Vector3.One, at: 0f, time: 1.5f).ScaleTo(train.Tracks[1], Vector3.One, at: 0.3f, time: 1.5f)
            .ScaleTo(train.Tracks[2], Vector3.One, at: 0.6f, time: 1.2f).MoveBy(train.Rise, Axis.Up * 0.05f, at: 1.2f, time: 1.5f)
            .MoveBy(plate.slidingPlate, Axis.Back * 0.004f, at: 0.5f, time: 1f);
        // Only the height is squashed, to a hundredth; width and length are already 1, so the
        // clip's scaling to one raises the rails without spreading them.
        foreach (var track in train.Tracks)
            track.LocalScale = new(1f, 0.01f, 1f);
        // Switched off so that the unfolding does not play as the level opens. Its last step, the
        // train's rise, ends at 1.2 + 1.5 = 2.7 seconds.
        var levelAnim = content.Add(new Animator(unfolding) { IsOn = false });
        var transformations = content.Child("Unfolding").Add(new TransformationsController
        {
            frontDoor = front.Door,
            doorElementsToHide = front.OnTheDoor,
            buildingSide1 = station.LeftWing,
            buildingSide2 = station.RightWing,
            entireTrain = train.Rise,
            hiddenTracks = train.Tracks,
            levelAnim = levelAnim,
        });
        foreach (var hidden in front.OnTheDoor)
            hidden.Saved();

        // Shared pivot of both unfoldings, at the same height as the opening orbit below, so the
        // camera keeps one centre of attention.
        var centre = new Vector3(0f, 0.16f, 0f);
        // The flight takes 1.2 seconds and the circle the other 6.6, which makes up the 7.8 of
        // FirstUnfolding. It ends in the facade's door view.
        var firstCut = content.CutScene("First Unfolding", new FirstBoxTransformCutScene(), centre, timeline => timeline
            .FlyTo(1.2f, CameraPose.Around(centre, distance: 1.05f, yaw: 0f, pitch: 14f))
            .Circle(FirstUnfolding - 1.2f, degrees: 16f, zoom: 0.92f), endsIn: facade.Door);
        var secondCut = content.CutScene("Second Unfolding", new BoxTransformationCutScene(), centre, timeline => timeline
            .FlyTo(1.2f, CameraPose.Around(centre, distance: 1.55f, yaw: 10f, pitch: 30f))
            .Circle(SecondUnfolding - 1.2f, degrees: -20f), endsIn: train.Side);
        // Pivots on Train.Park instead of the station's centre, because the engine is the subject,
        // and leads from the side puzzle to the front one.
        var transition = content.CutScene("Engine Front Opens", new View(), Train.Park, timeline => timeline
            .FlyTo(1.5f, CameraPose.Around(Train.Park + new Vector3(0.1f, 0.07f, 0f), distance: 0.45f, yaw: -70f, pitch: 16f))
            .Circle(Transition - 1.5f, degrees: -20f), endsIn: train.Front);
        transition.checkpoint = false;
        // Two flights of 2 seconds frame the circle, hence Loop - 4: 2 + 16.3 + 2 = 20.3. The last
        // flight returns to Train.Park, next to the wagon board where the scene ends.
        var loop = content.CutScene("Locomotive Loop", new LocomotiveLoopCutScene(), Vector3.Zero, timeline => timeline
            // High enough that the shed at the back never fills the foreground, and closing in as the engine comes home.
            .FlyTo(2f, CameraPose.Around(new(0f, 0.08f, 0f), distance: 1.8f, yaw: 20f, pitch: 46f))
            .Circle(Loop - 4f, degrees: 200f, zoom: 0.78f, pitchBy: -12f)
            .FlyTo(2f, CameraPose.Around(Train.Park + new Vector3(-0.2f, 0.05f, 0f), distance: 0.6f, yaw: 0f, pitch: 30f)), endsIn: train.Board);

        var level = new Level08
        {
            id = 8,
            ornateBoxView = ornate,
            frontUnlockMechanism = front.Mechanism,
            colorsUnlockPuzzle = front.Colours,
            hiddenButtonView = cap,
            hiddenScrewdriverView = tubes,
            sidePlateView = plate,
            facadeWindowLeft = facade.Left,
            facadeWindowRight = facade.Right,
            facadeDoorView = facade.Door,
            locomotiveSidePuzzle = train.Side,
            locomotiveFrontPuzzle = train.Front,
            wagonDoorPuzzle = train.Board,
            firstBoxTransformCutScene = firstCut,
            boxTransformationCutScene = secondCut,
            locomotiveLoopCutScene = loop,
            locomotiveTransitionCutScene = transition,
            transformationsController = transformations,
            trainController = trainController,
        };
        // Lies clear of the plinth, which reaches only 0.225 along x and 0.175 along z.
        content.Child("Card Place", new(0.45f, 0f, -0.3f)).LayLooseCard(new View(), cardId: 6, turn: 14f, yaw: -30f, towards: new(-0.15f, 0.08f, 0.1f));
        // Pickups and targets in the scene name their items by id, so the level gets the models
        // for those ids before it is opened.
        Level08Items.Declare(level);
        stage.Open(level, OrbitSettings.Around(distance: 1.85f, height: 0.16f, pitch: 24f, yaw: 15f, minPitch: 6f, maxPitch: 60f));
    }
}

/*
 * Assembles the fourth level under one root node: the room first, then the cabinet, then the
 * puzzles on the cabinet's faces and on the console. Parts that several consumers share are built
 * once into locals, and the initialiser hands their views and nodes to the Level04 script, along
 * with the cut scenes that involve them. With the script filled in, the items are declared and the
 * stage opens the level with its camera settings.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>A wireless in burl walnut and chrome that turns out to be a music box, between two speakers on a lamp-lit console.</summary>
public static class Level04Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var room = stage.Content;
        MusicRoom.Build(room);

        // The cabinet comes before the parts below because they hang from its Node, Front, Left,
        // Right and Back.
        var cabinet = new Cabinet(room);
        var antenna = Antenna.Socket(cabinet.Node);
        AntennaLocker.Build(cabinet.Left);
        var radio = new Radio(cabinet.Front);
        var slot = new SlotMachine(cabinet.Front, cabinet.Right);
        // Held in locals because the same two platforms go to the jackpot scene, the power scenes
        // and the rotator fields; another Build call would make a second platform.
        var (left, right) = (Platform.Build(room, index: 0), Platform.Build(room, index: 1));
        var (leftSpeaker, rightSpeaker) = (Speaker.Left(room), Speaker.Right(room));
        var movement = new Movement(cabinet.Back);
        var dome = new Dome(cabinet.Node);

        var level = new Level04
        {
            id = 4,
            anthennaSlotView = antenna,
            radioPuzzle = radio.View,
            boxFrontContainer = radio.Node,
            revealSlotCutScene = CutScenes.Reveal(room, radio, slot),
            sideLidView = SideLid.Build(cabinet.Right),
            slotPuzzle = slot.View,
            slotMachineContainer = slot.Node,
            activateTableCutScene = CutScenes.Jackpot(room, ConsoleTable.Build(room), left, right),
            tablePinsPuzzle1 = PinBoard.Left(room),
            tablePinsPuzzle2 = PinBoard.Right(room),
            tableRotatorView1 = left,
            tableRotatorView2 = right,
            speaker1ActivationCutScene = CutScenes.Power(room, left, leftSpeaker),
            speaker2ActivationCutScene = CutScenes.Power(room, right, rightSpeaker),
            sideSpeakerView1 = leftSpeaker,
            sideSpeakerView2 = rightSpeaker,
            flowerMemoryPuzzle = Flower.Socket(cabinet.Back),
            openBackCoverCutScene = CutScenes.BackCover(room, movement.View),
            backGearsMechanismView = movement.View,
            drumPuzzle = movement.Puzzle,
            openTopCompartmentCutScene = CutScenes.Finale(room, movement, dome),
            finalPickupView = dome.View,
            finalItemPlatform = dome.Lift,
        };
        Level04Items.Declare(level);
        stage.Open(level, OrbitSettings.Around(distance: 1.66f, height: 0.165f, pitch: 20f, yaw: -12f, maxPitch: 55f));
    }
}

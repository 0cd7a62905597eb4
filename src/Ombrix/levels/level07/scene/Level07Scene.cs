/*
 * Builds the level's node tree and gathers its puzzle views into one Level07. The machine comes
 * first because the builders hang their models on its faces, and a view must exist before the
 * builder that takes it. The level then gets its items and is opened on the stage.
 */
namespace Cavorin.Level07Scenery;

/// <summary>An electric machine of dark steel, enamel and copper on a workshop bench: it wakes by its table, and ends in a ball.</summary>
public static class Level07Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var bench = stage.Content;
        Workshop.Build(bench);

        var machine = new Machine(bench);
        var front = new Front(machine.Front);
        var table = Top.Build(machine.Top);
        var connector = Sides.Connector(machine.Right);
        // The left face serves twice: it carries the window's parts, and it is the parent of the
        // blue light.
        var window = Sides.Window(machine.Left, machine.Left);
        var eye = Back.Eye(machine.Back);
        var disks = Disks.Build(machine.Back);
        var (chain, ball) = Chain.Build(machine.Top, disks);
        // The initializer builds too: the battery and the tiles' cutscene are made here, the
        // latter from the finished table view.
        var level = new Level07
        {
            id = 7,
            disksPuzzle = disks,
            latchLeftView = front.Left,
            latchRightView = front.Right,
            tableActivationView = table,
            mechBallView = ball,
            connectorView = connector,
            circleWindowView = window,
            mechanicalEyeView = eye,
            circularMechanismView = front.Mechanism,
            batteryPickupView = Sides.Battery(machine.Right),
            chainActivationCutScene = chain,
            frontDoorsCutScene = front.Doors,
            tableTilesCutScene = Top.Tiles(machine.Top, table),
            latchesCutScene = front.LatchesCutScene,
        };
        Back.RingsDoor(machine.Left);
        // Holds the latch tool that both front latches' targets take.
        Sides.Drawer(machine.Back);
        Table.Globe(bench);
        Table.Schematics(bench);
        bench.Child("Card Place", new(0.3f, 0f, -0.3f)).LayLooseCard(new View(), cardId: 3, turn: -12f, yaw: -20f, towards: new(-0.04f, 0.02f, 0.05f));
        // Pickups and targets name items by string; this ties each name to its model.
        Level07Items.Declare(level);
        stage.Open(level, OrbitSettings.Around(distance: 1.5f, height: 0.18f, pitch: 20f, yaw: 20f, minPitch: 6f, maxPitch: 55f));
    }
}

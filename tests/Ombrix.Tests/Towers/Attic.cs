/*
 * Builds a small hub in code under a given root: one door with a tap to enter it, an arrival ride,
 * and a box with a token. Build makes the box first, because the shelf's view and the hub's
 * finalBox both refer to it, and then hands the finished Attic to the stage. Opening a door goes
 * through the base class before the door itself is moved.
 */
using Cavorin.Art;

namespace Cavorin.Tests.Towers;

/// <summary>A bare second hub, for what the first has no use for: an arrival by elevator, and a final box.</summary>
public sealed class Attic : Tower
{
    public const int Id = 202;
    public const float ArrivalLength = 9f, DoorTime = 1f;

    public required FinalBox finalBox;

    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var room = stage.Content;
        var tap = room.Child("Doorway", new(0f, 1.5f, 4f)).Button(new EnterDoor());
        var box = BuildBox(room.Child("Box", new(0f, 1.4f, 2f)));
        room.View("Shelf", new View(), box.Node.Position).SeenFrom(0.8f).HotSpot(new(0.4f)).Holding(box.boxTouch, box.token!);
        stage.Open(new Attic
        {
            id = Id,
            doors = [room.Child("Door").Add(new TowerLoweringDoor())],
            enterDoorComponents = [tap],
            firstDoorView = room.View("Door View", new View(), tap.Node.Position).SeenFrom(3f).SeenFrom(1f).Holding(tap),
            arriveCutScene = room.CutScene("Arrival", new View(), Axis.Up,
                ride => ride.Shot(ArrivalLength, new CameraPose(Axis.Up, Vector3.One))),
            towerBottomSegments = [room.Child("Shaft Below")],
            finalBox = box,
        });
    }

    /// <summary>
    /// An instant opening takes 0 seconds, any other takes DoorTime, which is 1. doorId is used
    /// directly as an index, and Build makes one door, so 0 is the index that works.
    /// </summary>
    public override void OpenDoor(int doorId, bool instant)
    {
        base.OpenDoor(doorId, instant);
        doors[doorId].Open(instant ? 0f : DoorTime, delay: 0f);
    }

    /// <summary>
    /// Assembles the box at rest: token off, lamp inactive, animator not running, hover still.
    /// </summary>
    private static FinalBox BuildBox(Node node)
    {
        var floating = node.Child("Floating").Show(Solid.Box(0.06f, 0.02f, 0.06f), Wood.Walnut);
        var token = floating.Child("Token").Show(KeeperToken.Model.Scaled(0.3f)).Button(once: true).Off();
        var lamp = Lighting.Lamp(node, Axis.Up * 0.1f, Lighting.Warm, intensity: 2f, range: 1f);
        lamp.Node.Active = false;
        node.Add(new Animator(new Clip().MoveBy(token.Node, Axis.Up * 0.035f, at: 0f, time: 1f)) { IsOn = false });
        var box = node.Add(new FinalBox
        {
            boxTouch = node.Button(once: true).Gripped(radius: 0.04f),
            token = token,
            mainLight = lamp,
            boxHover = floating.Add(new Hover { doHover = false }),
        });
        // The listener is the box itself, so these two calls have to wait until it exists.
        box.boxTouch.HeardBy(box);
        token.HeardBy(box);
        return box;
    }
}

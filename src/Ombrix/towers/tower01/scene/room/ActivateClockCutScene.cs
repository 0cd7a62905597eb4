/*
 * Stages three cutscenes, each built by one method in the same way. A Clip holds the movement of
 * the parts, and the bay's CutScene receives it along with camera flights, sounds and shakes.
 * Flights are given only a length and follow one another, while everything else is placed by its
 * time on the timeline, so a changed flight shifts the later shots but not the action they show.
 * The last flight goes to the first camera of the view in which the scene ends.
 */
namespace Cavorin.Tower01Scenery;

/// <summary>The three moments in which the room rebuilds itself.</summary>
internal static class RoomCutScenes
{
    /// <summary>The hourglass turns over, the eye climbs to the dial, and as the pendulum starts the wardrobe comes up.</summary>
    public static ActivateClockCutScene ClockStarts(WallClock clock, Wardrobe wardrobe, View room)
    {
        var script = new ActivateClockCutScene
        {
            pendulumContainer = clock.View.pendulum,
            timeTurner = clock.TimeTurner,
            ringRotators = clock.Rings,
            middleWeight = clock.View.middleWeight.Node,
            sideWeights = clock.View.sideWeights,
        };
        // The trap slides from 7.6 to 8.9 and the wardrobe starts up at 8.6, so the two overlap by
        // 0.3. The sound at 7.6 and the shake from 8.8 to 12.2 below repeat these times by hand
        // and must be moved with them.
        var motion = new Clip()
            .MoveTo(clock.TimeTurner, ActivateClockCutScene.TimeTurnerEngaged, at: 0f, time: 0.4f)
            .TurnBy(clock.TimeTurner, Axis.Forward, -360f, at: 0.2f, time: 1.8f)
            .MoveBy(wardrobe.Trap, new(0f, 0f, 0.86f), at: 7.6f, time: 1.3f)
            .MoveBy(wardrobe.Node, Axis.Up * Wardrobe.Drop, at: 8.6f, time: 4f);
        return clock.Bay.CutScene("Clock Starts", script, new(0f, WallClock.DialHeight, 0f), endsIn: room, direct: timeline => timeline
            .FlyTo(1.6f, Seen(clock.Bay, new(0f, 1.06f, -0.12f), distance: 0.85f, yaw: -4f, pitch: 5f))
            .FlyTo(2.4f, Seen(clock.Bay, new(0f, WallClock.DialHeight, -0.35f), distance: 1.7f, yaw: -10f, pitch: -6f))
            .FlyTo(3f, Seen(clock.Bay, new(0f, 1.8f, -0.2f), distance: 3.3f, yaw: -6f, pitch: 0f, fieldOfView: 42f))
            .FlyTo(2f, Seen(wardrobe.Bay, new(0f, 1f, -0.4f), distance: 3.8f, yaw: 12f, pitch: 10f, fieldOfView: 46f))
            .FlyTo(4.2f, FirstCamera(room))
            .Animate(at: 0f, motion)
            .Sound(at: 0f, RoomSounds.ClockStarts)
            .Sound(at: 7.6f, RoomSounds.WardrobeRises)
            .Shake(at: 8.8f, size: 0.6f, time: 3.4f));
    }

    public static View TableComesOut(Wardrobe wardrobe, PrismTableView table)
    {
        // The doors open from 0.7 to 2.1, the table rolls from 1.9 to 4.9, and the doors turn back
        // by the same angle from 4.2 to 5.5. Zip stops at the shorter list, so no more than two
        // doors are moved, in opposite directions.
        var motion = new Clip().MoveTo(table.tableContainer, PrismTable.Out, at: 1.9f, time: 3f);
        foreach (var (door, way) in wardrobe.Doors.Zip([1f, -1f]))
            motion.TurnBy(door, Axis.Up, 105f * way, at: 0.7f, time: 1.4f).TurnBy(door, Axis.Up, -105f * way, at: 4.2f, time: 1.3f);

        // The checkpoint must fall before the pin can be touched.
        var script = new View { cutsceneSaveDelay = 0.1f };
        return wardrobe.Bay.CutScene("Table Comes Out", script, PrismTable.Out, endsIn: table, direct: timeline => timeline
            .FlyTo(1.8f, Seen(wardrobe.Bay, new(0f, 0.65f, -0.8f), distance: 3.2f, yaw: 16f, pitch: 14f))
            .FlyTo(2.6f, Seen(wardrobe.Bay, new(0f, 0.65f, -1.4f), distance: 2.7f, yaw: 34f, pitch: 18f))
            .FlyTo(1.6f, FirstCamera(table))
            .Animate(at: 0f, motion)
            .Sound(at: 0.7f, RoomSounds.TableRolls));
    }

    public static View WallTurns(TurningWall wall, Knight knight, View room)
    {
        var middle = new Vector3(0f, 1.45f, 0f);
        // The clip's own times count from the moment given to Animate: its turn at 0 runs from 1.2
        // to 5.4 on the timeline. The signal to the knight's overview is set at the same 1.2, when
        // the wall starts to move.
        return wall.Bay.CutScene("Wall Turns", new View(), middle, endsIn: room, direct: timeline => timeline
            .FlyTo(1.8f, Seen(wall.Bay, middle, distance: 3.6f, yaw: 2f, pitch: 4f, fieldOfView: 48f))
            .FlyTo(4f, Seen(wall.Bay, middle.WithY(1.7f), distance: 3.1f, yaw: -5f, pitch: 1f, fieldOfView: 36f))
            .Hold(0.5f)
            .FlyTo(1.5f, FirstCamera(room))
            .Animate(at: 1.2f, new Clip().TurnBy(wall.Node, Axis.Up, 180f, at: 0f, time: 4.2f))
            .Sound(at: 1f, RoomSounds.WallTurns)
            .Shake(at: 1.2f, size: 0.5f, time: 3.8f)
            .Signal(at: 1.2f, knight.Overview.WallFlipped));
    }

    /// <summary>
    /// First throws if there is no camera below the view, so the view must have been given one
    /// beforehand.
    /// </summary>
    private static VirtualCamera FirstCamera(View view) => view.Node.Below<VirtualCamera>().First();

    /// <summary>
    /// The point and the yaw are relative to the bay, so a shot keeps its framing wherever the bay
    /// stands and whichever way it faces. Pitch is passed on as it is.
    /// </summary>
    private static CameraPose Seen(Node bay, Vector3 at, float distance, float yaw, float pitch,
        float fieldOfView = CameraPose.DefaultFieldOfView) =>
        CameraPose.Around(bay.PointToWorld(at), distance, bay.WorldEuler.Y + yaw, pitch, fieldOfView);
}

/*
 * Composes the level's cut scenes as timelines of camera moves, part movements and sounds. Most
 * methods build or borrow a Clip, start it partway through with Animate, and fly the camera back
 * to the view in which the scene ends. Clip times count from that start, so the two offsets add
 * up. Seen turns a pose relative to one side of the house into a world pose, while ReturnTo and
 * PutBack make sure the final camera is where it was authored. Level02 can make Collapse follow
 * Shot by changing the shot's target view.
 */
namespace Cavorin.Level02Scenery;

/// <summary>The moments in which the house moves by itself. Their scripts start a little before them, which the times here allow for.</summary>
internal static class CutScenes
{
    public static DiamondCutScene Coronation(King king)
    {
        // The shots are framed on the panel's parent, because the panel itself makes a half turn
        // during the scene.
        var face = king.Panel.Parent!;
        var turning = new Clip().Sound(at: 0f, Level02Sounds.KingTurns)
            .TurnBy(king.Panel, Axis.Up, 180f, at: 0.3f, time: 4.2f, Ease.InOutSine);
        var view = new DiamondCutScene { diamond = king.Diamond, gears = king.Gears };
        // The clip starts at 0.2, so the panel turns from 0.5 to 4.7. The camera moves add up to
        // 1.6 + 2.2 + 1.4 = 5.2 and outlast it.
        return face.CutScene("Coronation", view, Vector3.Zero, endsIn: king.View, direct: timeline => timeline
            .FlyTo(1.6f, Seen(face, Vector3.Zero, distance: 0.56f, yaw: 28f, pitch: 4f))
            .Circle(2.2f, degrees: -26f, zoom: 0.88f)
            .ReturnTo(king.View, camera: 1, seconds: 1.4f)
            .Animate(at: 0.2f, turning));
    }

    public static HeartCutScene HeartOpens(Heart heart)
    {
        var face = heart.Drawer.Parent!;
        var sliding = new Clip().Sound(at: 0f, Level02Sounds.HeartDrawer)
            .MoveBy(heart.Drawer, Axis.Back * Heart.DrawerTravel, at: 0f, time: 3f);
        var view = new HeartCutScene { gears = heart.Gears };
        // The drawer slides from 2.3 to 5.3: it sets out during the second flight, which runs from
        // 1.7 to 3.6, and stops before the camera settles at 5.6.
        return face.CutScene("Heart Opens", view, Vector3.Zero, endsIn: heart.Puzzle, direct: timeline => timeline
            .FlyTo(1.7f, Seen(face, new(0f, 0.034f, 0f), distance: 0.36f, yaw: -8f, pitch: 3f))
            .FlyTo(1.9f, Seen(face, new(0f, -0.04f, -0.03f), distance: 0.5f, yaw: 34f, pitch: 16f))
            .ReturnTo(heart.Puzzle, camera: 1, seconds: 2f)
            .Sound(at: 0.2f, Level02Sounds.Heartbeat)
            .Animate(at: 2.3f, sliding));
    }

    public static View ClubsOpen(Clubs clubs)
    {
        var face = clubs.View.Node.Parent!;
        // The opening runs from 1.2 to 3.6, when the easel comes to rest, and the camera is back
        // at 3.9. Nothing here needs more than a plain View.
        return face.CutScene("Clubs Open", new View(), Vector3.Zero, endsIn: clubs.View, direct: timeline => timeline
            .FlyTo(1.5f, Seen(face, Vector3.Zero, distance: 0.7f, yaw: 14f, pitch: 10f))
            .ReturnTo(clubs.View, camera: 0, seconds: 2.4f)
            .Animate(at: 1.2f, clubs.Opening));
    }

    public static LaserAppearCutScene LaserRises(Node well, LaserTablePuzzle board, Laser laser)
    {
        // Half the well and a little more, so that each cover clears its own half.
        var aside = Axis.Right * (Salon.WellSize / 2f + 0.006f);
        // The lift sets out at 1.9, when the covers have all but finished at 2.0. Starting it much
        // earlier would drive the laser through them.
        var rising = new Clip()
            .Sound(at: 0f, Level02Sounds.BoardParts)
            .MoveBy(board.leftCover, -aside, at: 0.2f, time: 1.8f)
            .MoveBy(board.rightCover, aside, at: 0.2f, time: 1.8f)
            .Sound(at: 1.9f, Level02Sounds.LaserLift)
            .MoveBy(laser.Lift, Axis.Down * Laser.Stowed, at: 1.9f, time: 3f);
        return well.CutScene("Laser Rises", new LaserAppearCutScene(), Vector3.Zero, endsIn: laser.View, direct: timeline => timeline
            .FlyTo(2.4f, Seen(well, new(0f, 0.02f, 0f), distance: 0.85f, yaw: -20f, pitch: 42f))
            .FlyTo(3f, Seen(well, new(0f, 0.15f, 0.2f), distance: 1.15f, yaw: -62f, pitch: 13f))
            .ReturnTo(laser.View, camera: 0, seconds: 1.6f)
            .Animate(at: 0.6f, rising));
    }

    /// <summary>It ends just after the fan has spread, so that a shot which cuts can hand over to the collapse. It makes no checkpoint.</summary>
    public static LaserShootCutScene Shot(Laser laser, Spades spades, Vault vault, Tomb tomb)
    {
        var (well, face) = (laser.Lift.Parent!, spades.View.Node.Parent!);
        // The timeline below holds only the camera and the charging sound; the beam, cylinder and
        // walls are handed to the view as fields.
        var shot = new LaserShootCutScene
        {
            checkpoint = false,
            barrel = laser.Barrel,
            laser = laser.Beam,
            laserRenderer = laser.Line,
            laserGun = laser.Moves,
            barrelParticle = laser.Flare,
            spadeCylinder = spades.Cylinder,
            diamondsLasers = vault.Beams,
            spreadLasersGroup = vault.Fan,
            insideWalls = vault.Cards,
            tableWall = vault.Room,
            smoke = vault.Smoke,
            wall = spades.Wall,
            wallsParts = spades.Parts,
            laserCover = tomb.Bier,
            sarcophagus = tomb.Sarcophagus,
        };
        var (desk, bore) = (laser.View.Node.Below<VirtualCamera>().First(), Seen(face, Vector3.Zero, distance: 0.2f, yaw: -14f, pitch: 6f));
        // The last shot's pose is a lambda, so the choice waits until playback: close to the spade
        // if the walls will break, otherwise back to the desk. PutBack is called directly because
        // ReturnTo would fix the destination now.
        return well.CutScene("Shot", shot, Vector3.Zero, endsIn: laser.View, direct: timeline => timeline
            .FlyTo(1.5f, Seen(well, new(0f, House.MiddleHeight - 0.01f, 0.03f), distance: 0.42f, yaw: -105f, pitch: 10f))
            .FlyTo(1.7f, Seen(well, new(0f, House.MiddleHeight, 0.24f), distance: 0.85f, yaw: -48f, pitch: 10f))
            .Circle(2f, degrees: 10f, zoom: 0.9f)
            .Shot(1.6f, _ => shot.BreaksWalls ? bore : desk.Pose, blend: 1.6f)
            .PutBack(laser.View, desk)
            .Sound(at: 0f, Level02Sounds.Charge));
    }

    /// <summary>The cards fall from 4 s, the wall from 9.5 s, and the bier moves from 13.8 s. A restore could not rebuild the ruin.</summary>
    public static View Collapse(Node face, Vault vault, Tomb tomb)
    {
        // A world position, so the poses inside the vault use CameraPose.Around directly instead
        // of going through Seen.
        var middle = vault.Node.Position + Axis.Up * 0.11f;
        // The four moves inside the vault take 0.1 + 2.4 + 2 + 4.1 = 8.6, then the camera cuts to
        // the face. Only after that, at 8.7, is the room swapped for the crypt, so the change is
        // not seen from within. Retime the moves and the swap together.
        return face.CutScene("Collapse", new View { checkpoint = false }, Vector3.Zero, endsIn: tomb.View, direct: timeline => timeline
            .Shot(0.1f, CameraPose.Around(middle + Axis.Up * 0.03f, distance: 0.2f, yaw: 30f, pitch: 12f, fieldOfView: 55f))
            .FlyTo(2.4f, CameraPose.Around(middle + Axis.Up * 0.02f, distance: 0.22f, yaw: -10f, pitch: 42f, fieldOfView: 60f))
            .FlyTo(2f, CameraPose.Around(middle, distance: 0.56f, yaw: -30f, pitch: 36f, fieldOfView: 50f))
            .Circle(4.1f, degrees: -50f, zoom: 0.82f, pitchBy: -18f)
            .Shot(4.6f, Seen(face, new(0f, -0.01f, -0.06f), 1.15f, yaw: -38f, pitch: 14f),
                Seen(face, new(0f, -0.04f, -0.04f), 0.95f, yaw: -12f, pitch: 16f))
            .ReturnTo(tomb.View, camera: 0, seconds: 3.9f)
            .Hide(at: 8.7f, vault.Room)
            .Show(at: 8.7f, tomb.Crypt)
            .Sound(at: 9.5f, Level02Sounds.Collapse)
            .Shake(at: 10.9f, size: 0.9f)
            .Sound(at: 13.8f, Level02Sounds.Bier));
    }

    /// <summary>A pose in the frame of one side of the house.</summary>
    private static CameraPose Seen(Node side, Vector3 at, float distance, float yaw, float pitch) =>
        CameraPose.Around(side.PointToWorld(at), distance, side.WorldEuler.Y + yaw, pitch);

    private static Timeline ReturnTo(this Timeline timeline, View view, int camera, float seconds)
    {
        // Picks by the order of the cameras below the view's node; an index past the last one
        // throws.
        var lens = view.Node.Below<VirtualCamera>().ElementAt(camera);
        return timeline.FlyTo(seconds, lens).PutBack(view, lens);
    }

    /// <summary>The start of a cut scene drags the open view's camera to wherever the player had turned it; this undoes that.</summary>
    private static Timeline PutBack(this Timeline timeline, View view, VirtualCamera lens)
    {
        // Read while the timeline is being built, before the player can have turned the camera.
        // Reading it inside the signal would pick up the pose that is to be undone.
        var authored = lens.Pose;
        return timeline.Signal(at: 0f, () =>
        {
            lens.Pose = authored;
            view.UpdateCameras();
        });
    }
}

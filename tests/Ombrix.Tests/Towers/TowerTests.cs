/*
 * Drives one bare hub level, Attic, through a headless game and checks what the player would see,
 * hear and keep. The constructor registers and boots the game for each test; a test then enters
 * the hub, advances game time with Run or RunUntil, and reads the state through Hub. Tests of
 * persistence go through Reload, which boots again and continues from the profile.
 */
using Cavorin.Playtest;

namespace Cavorin.Tests.Towers;

/// <summary>What every hub can do, in a hub that does nothing else.</summary>
public sealed class TowerTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public TowerTests()
    {
        game.AddLevel(Attic.Id, Attic.Build);
        game.Boot();
        SaveSystem.Instance.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, Attic.Id - 1, save: false);
    }

    /// <summary>
    /// Looked up at each use, so after Reload it gives the level that is current then; a door or
    /// box kept in a local from before does not follow.
    /// </summary>
    private static Attic Hub => (Attic)Level.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheArrivalPlaysOnceAndOpensTheDoorShortlyBeforeItEnds()
    {
        game.Main.GotoLevel(Attic.Id);
        game.RunUntil(() => Level.instance is { isInCutScene: true });
        var door = (TowerLoweringDoor)Hub.doors[0];
        // The two runs bracket the door's start: still closed 2.1 s before the arrival's end,
        // chosen but not yet enterable at 1.5 s before it.
        game.Run(Attic.ArrivalLength - 2.1f);
        Assert.Equal((-1, door.closedPosition, true), (Hub.currentDoorId, door.Node.LocalPosition, Hub.towerBottomSegments[0].Active));
        game.Run(0.6f);
        Assert.Equal((0, false, false), (Hub.currentDoorId, Hub.canEnterDoor, Hub.towerBottomSegments[0].Active));
        game.Run(4f);
        Assert.Equal((door.openPosition, true), (door.Node.LocalPosition, Hub.canEnterDoor));

        Reload();
        Assert.Equal((false, -2.8f, true), (Hub.isInCutScene, Hub.doors[0].Node.LocalY, Hub.enterDoorComponents[0].isEnabled));
    }

    [Fact]
    public void TheElevatorsLoopSwellsFromSilenceEachTimeItStarts()
    {
        const string loop = "elevator-loop";
        var starts = 0;
        Sounds.master.Played += id => starts += id == loop ? 1 : 0;
        game.Main.GotoLevel(Attic.Id);
        game.RunUntil(() => starts == 1);
        // Read as soon as the start is counted, since two seconds later the loop is already at
        // full volume.
        Assert.InRange(Sounds.master.VolumeOf(loop), 0f, 0.01f);
        game.Run(2f);
        Assert.Equal(1f, Sounds.master.VolumeOf(loop), 0.01f);

        // Once more in the same hall, whose loop was left at full volume.
        Hub.StopElevatorLoop();
        game.Run(3f);
        Hub.Schedule(Hub.StartElevatorLoop, 0.1f);
        game.RunUntil(() => starts == 2);
        Assert.InRange(Sounds.master.VolumeOf(loop), 0f, 0.01f);
    }

    [Fact]
    public void AResetFromATableWithoutTheHubsKeysKeepsTheirValues()
    {
        // The saved table exists but is empty, so a reset that read missing keys as zero would
        // turn openedDoorViewId from -1 into 0.
        SaveSystem.Instance.Profile.SaveLevel(new() { levelId = Attic.Id, saved = true, saveVersion = 1, data = [] });
        game.Play(Attic.Id);

        Assert.Equal((-1, false, true), (Hub.openedDoorViewId, Hub.toReset, Hub.isInCutScene));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFinalBoxComesBeforeTheEyeAndHandsOverItsToken(bool saveCheckpoint)
    {
        game.Play(Attic.Id);
        var (player, box) = (new Player(new Hand(game), remarks: []), Hub.finalBox);
        box.saveCheckpoint = saveCheckpoint;

        player.Tap(box.boxTouch);
        game.Run(3f);
        // The box's place in the camera's own space, so the check holds wherever the hub puts it:
        // 0.24 along Z and 0.02 below the axis, within 0.005.
        var seen = Hub.gameCamera.mainCamera.Node.PointToLocal(box.Node.Position);
        Assert.InRange(Vector3.Distance(seen, new(0f, -0.02f, 0.24f)), 0f, 0.005f);
        Assert.Equal((false, 2f, Layers.IsolateFromLevel), (box.token!.isEnabled, box.mainLight.Intensity, box.token.Node.Layer));

        player.Tap(box.token);
        game.Run(3f);
        Assert.Equal((true, false, false), (Player.Holds(Items.Token), Hub.locked, Hub.isolatingLevel));

        Reload();
        // Only a box that saves a checkpoint keeps the token taken after a reload; otherwise the
        // box is back at full scale with its token.
        Assert.Equal(saveCheckpoint, Player.Holds(Items.Token));
        Assert.Equal((saveCheckpoint ? 0f : 1f, !saveCheckpoint), (Hub.finalBox.Node.LocalScale.X, Hub.finalBox.token!.Node.Active));
    }

    [Fact]
    public void QAndWTurnTheViewAQuarterEachWayWhileTheHubTakesInput()
    {
        game.Play(Attic.Id);
        game.RunUntil(() => Hub is { isInCutScene: false, gameCamera.mode: GameCamera.CameraMode.LookAround });
        Hand hand = new(game);
        hand.Wait(3f);
        float Heading()
        {
            var ahead = Hub.gameCamera.mainCamera.Node.Forward;
            return float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z));
        }
        float Turn(Key key)
        {
            var before = Heading();
            hand.Type(key);
            hand.Wait(1f);
            // Wraps the difference into -180 up to 180; 540 keeps the left side of % positive.
            // From 170 to -100: -270 + 540 = 270, less 180 gives 90.
            return (Heading() - before + 540f) % 360f - 180f;
        }

        Assert.Equal(-90f, Turn(Key.W), tolerance: 1f);
        Assert.Equal(90f, Turn(Key.Q), tolerance: 1f);
        Hub.HoldInput();
        Assert.Equal(0f, Turn(Key.Q), tolerance: 1f);
    }

    [Fact]
    public void TheShaftNeverEnds()
    {
        var shaft = game.World.Root.Child("Shaft");
        List<Node> floors = [shaft.Child("First", Axis.Up * 6f), shaft.Child("Second", Axis.Up * 14f), shaft.Child("Third")];
        shaft.Add(new MidFloorScroller { floors = floors }).Enable();

        shaft.TweenLocalY(-100f, 10f);
        game.Run(11f);

        // The shaft has sunk by 100, yet the floors must still surround the origin, 8 apart like
        // the first two at 6 and 14. Sorting leaves open which floor ends where.
        Assert.Equal([-6f, 2f, 10f], floors.Select(floor => MathF.Round(floor.Position.Y)).Order());
    }

    private void Reload()
    {
        game.Main.GotoMenu(UIManager.MainMenuId);
        game.Boot();
        game.Continue();
    }
}

/*
 * Plays the casket level as a whole: from the first tap to the hub, from a checkpoint in a second
 * run, through repeated loads and under a timed lock. The input goes through the fixture's taps,
 * while the results are read from the level, the camera and the saved profile. Waits are chosen to
 * land between two events, so a change to a delay in the level can break a test whose logic still
 * holds.
 */
namespace Cavorin.Tests.Framework;

public sealed class LevelFlowTests : CasketFixture
{
    [Fact]
    public void ALevelIsPlayedFromHotSpotToHub()
    {
        Open(Casket.front);
        AssertNear(Casket.front.GetCameraPosition(), Eye);
        Tap(Casket.stud, thenWait: 0.1f);
        Assert.True(Casket is { locked: true, isInCutScene: true });

        // From the close-up through the cut scene into the next view, the camera never jumps.
        for (var last = Eye; Casket.isInCutScene || !Casket.gameCamera.canOrbitInView; last = Eye)
        {
            // Goes frame by frame, because a jump shows only between neighbouring frames. The loop
            // ends once the cut scene is over and the inside view can be turned.
            Game.Step();
            AssertNear(last, Eye, 0.05f);
        }
        Assert.Equal(["Front Complete", "Opening Action"], Casket.Heard);
        Assert.Same(Casket.inside, Casket.currentView);
        Assert.Equal(80f, Casket.lid.LocalEuler.X, 0.01f);

        Tap(Casket.fragment.touch, thenWait: 2.1f);
        Assert.Equal(0.25f, Vector3.Distance(Eye, Casket.fragment.Node.Position), 0.002f);
        Assert.InRange(Casket.fragment.Node.WorldBounds().Size.Length() / Casket.fragment.scale, 0.15f, 0.22f);
        // Reads the file and not the profile in memory. The next level is on disk before the
        // second tap, and the state of level 1 is gone from it.
        var written = SaveSystem.LoadFile<SaveProfile>(SaveSystem.ProfilePath(Game.DataFolder, 0))!;
        Assert.Equal([1, "Hourglass", 201], new[] { "lastCompletedLevel", "lastCollectedFinalItem", "lastLevelToLoad" }.Select(written.GetVar));
        Assert.Null(written.GetLevelState(1));

        Tap(Casket.fragment.touch, thenWait: 1f);
        Assert.Equal(Level.LevelState.Complete, Casket.state);
        Game.RunUntil(() => Game.IsPlaying && Level.instance.id == 201);
        Assert.Equal(GameCamera.CameraMode.LookAround, GameCamera.instance.mode);
    }

    [Fact]
    public void ALevelGoesOnFromItsCheckpointInAnotherRun()
    {
        Open(Casket.front);
        // Camera 1 differs from the one a new view starts with, so finding it after the reload
        // proves that it was saved.
        Casket.inside.SetCamera(1);
        Tap(Casket.stud, thenWait: CasketLevel.CutSceneLength + 2f);
        Game.Quit();

        // Starts on the first run's data folder. From here on, Casket is the level of this new
        // game.
        using var again = Start(Game.DataFolder);
        Assert.True(Casket is { currentView: null, orbitId: 1, front.isComplete: true, stud.isEnabled: false, inside.cameraId: 1 });
        Assert.Equal(80f, Casket.lid.LocalEuler.X, 0.01f);
        Assert.Equal(2.5f, Casket.gameCamera.GetPosition().Length(), 0.001f);

        // Without a second tap the fragment finishes by itself.
        Open(Casket.inside);
        // The fragment is still in play after 9.5 s and complete after 11 s, so its own end lies
        // between the two.
        Tap(Casket.fragment.touch, thenWait: 9.5f);
        Assert.Equal(Level.LevelState.Play, Casket.state);
        again.Run(1.5f);
        Assert.Equal(Level.LevelState.Complete, Casket.state);
    }

    [Fact]
    public void ARepeatedLoadSkipsThePrewarm()
    {
        int Load(Action leave)
        {
            long before = Game.World.Steps;
            var old = Level.instance;
            leave();
            // The old level may still be playing right after the call, so the wait also asks for
            // another instance.
            Game.RunUntil(() => Level.instance != old && Game.IsPlaying);
            return (int)(Game.World.Steps - before);
        }

        // C# evaluates the left operand first: level 201 is loaded for the first time, then level
        // 1, which the fixture has already loaded. The difference of 100 to 104 steps is the
        // prewarm.
        Assert.InRange(Load(() => Game.Main.GotoLevel(201)) - Load(() => Game.Main.GotoLevel(1)), 100, 104);
    }

    [Fact]
    public void TheLockSavesOnceWhenItEndsUnlessAnotherReplacesIt()
    {
        int saves = 0;
        SaveSystem.Instance.LevelSaved += _ => saves++;
        Casket.HoldInput(atMost: 2f, checkpoint: true);
        // The tap falls into the lock, so no view opens, and the checkpoint is not written before
        // the lock ends.
        Tap(Casket.front.interactable!, thenWait: 1f);
        Assert.Equal((true, 0, null), (Casket.locked, saves, Casket.currentView));
        Game.Run(3f);
        Assert.Equal((false, 1), (Casket.locked, saves));

        Casket.HoldInput(atMost: 2f, checkpoint: true);
        // Replaces the timed hold, and with it the end after 2 s and its checkpoint. The level is
        // therefore still locked after 15 s, and releasing it adds no save.
        Casket.Lock(true, autoUnlock: false);
        Game.Run(15f);
        Assert.True(Casket.locked);
        Casket.ReleaseInput();
        Assert.Equal(1, saves);
    }
}

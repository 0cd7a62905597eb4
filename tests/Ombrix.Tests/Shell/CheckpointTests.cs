/*
 * Checks what of a level survives a checkpoint, a restart of the game or a reload of the scene.
 * The constructor starts the game and plays level 1 before each test, since xUnit makes a new
 * instance for every case. The tests change Current, save it at once or after a delay, move the
 * game's clock on with Run, and then compare the reloaded level or Stored with what was saved.
 * After a restart Current has to be fetched again.
 */
namespace Cavorin.Tests.Shell;

public sealed class CheckpointTests : ShellFixture
{
    public CheckpointTests()
    {
        Start();
        Run.Play(1);
    }

    /// <summary>
    /// Null when the profile holds no state for level 1, which the tests take as proof that nothing
    /// was captured or that it was discarded.
    /// </summary>
    private static SaveSystem.LevelState? Stored => Saves.Profile.GetLevelState(1);

    [Fact]
    public void QuittingKeepsTheLastCheckpointAndNothingAfterIt()
    {
        var box = Current;
        (box.pins[1], box.first.count, box.second.count, box.lamp.Color) = (5, 1, 2, new(0.1f, 0.2f, 0.3f, 0.4f));
        (box.lid.Position, box.lid.WorldEuler, box.lid.LocalScale, box.lid.Layer) = (new(1f, 2f, 3f), new(10f, 200f, 30f), new(2f), 7);
        Inventory.instance.CollectItem("Hourglass", showPopup: false);
        box.peg.Destroy();
        Run.Step();
        box.Save();
        (box.pins[1], box.first.count) = (99, 99);

        Restart();
        Run.Continue();

        box = Current;
        // The values of 99 set after the save must be gone. The lamp was saved with an alpha of
        // 0.4, but only its red, green and blue are given here.
        Assert.Equal((5, 1, 2, new Color(0.1f, 0.2f, 0.3f)), (box.pins[1], box.first.count, box.second.count, box.lamp.Color));
        Assert.Equal(
            (new(1f, 2f, 3f), new(10f, 200f, 30f), new(2f), 7), (box.lid.Position, box.lid.WorldEuler, box.lid.LocalScale, box.lid.Layer));
        Assert.True(box.first.hadItemAtPostLoad);
        Assert.False(box.peg.Active);

        // Changing the restored array must leave the stored one at 0 and 5; if the two shared it,
        // play after a checkpoint would leak into the checkpoint.
        box.pins[1] = 99;
        Assert.Equal([0, 5], Stored!.data.GetInts("pins"));
    }

    [Fact]
    public void CheckpointsInQuickSuccessionMakeOneCapture()
    {
        var times = new List<double>();
        Saves.LevelSaved += _ => times.Add(Run.World.Time);
        var start = Run.World.Time;
        Current.Save(1f);
        Run.Run(0.5f);
        Current.Save(1f);
        Run.Run(3f);

        // The second request, made at 0.5 s with a delay of 1 s, replaces the first, which was due
        // at 1 s; so the only capture comes at 1.5 s.
        Assert.Equal(1.5, Assert.Single(times) - start, tolerance: 0.02);
    }

    [Theory]
    [InlineData("reset")]
    [InlineData("older version")]
    public void ALevelStartsOverWhateverSavesAreStillToCome(string cause)
    {
        Current.first.count = 3;
        Current.Save();
        if (cause == "reset")
        {
            // A delayed save is pending when the state is reset and an immediate one follows;
            // neither may bring the old state back.
            Current.Save(0.5f);
            Saves.SetResetState(Current);
            Current.Save();
        }
        else
        {
            Stored!.saveVersion = 36;
        }
        Run.Main.RestartLevel();
        Run.RunUntil(() => Run.IsPlaying);

        Assert.Equal((0, null, 1), (Current.first.count, Stored, LastLevelToLoad));
    }

    [Fact]
    public void AFinishedLevelIsNeverCapturedAgain()
    {
        Current.Save();
        Current.Save(1f);
        Current.FragmentCollected();
        Current.Save();
        // Two seconds reach past the save that was due after 1 s, so both the pending save and the
        // immediate one are shown to be ignored.
        Run.Run(2f);

        Assert.Null(Stored);
    }

    [Fact]
    public void APendingSaveDiesWithItsLevelsStateAndWithItsScene()
    {
        Current.Save(1f);
        Saves.DeleteLevelData(Current);
        Run.Run(2f);
        // This save is still waiting when level 2 replaces the scene, and the last 8 s run past
        // the time it was due.
        Current.Save(8f);
        Run.Play(2);
        Run.Run(8f);

        Assert.Empty(Saves.Profile.levels);
    }

    [Fact]
    public void ASaveBeforeTheRestoreDoesNotReplaceTheCheckpoint()
    {
        Current.first.count = 3;
        Current.Save();
        Events.OnSystemEvent += (type, _) =>
        {
            // The level still has its fresh values at this point, so if this save were stored, the
            // count of 3 would be lost before it could be restored.
            if (type == Events.SystemEventType.LevelInited)
                Current.Save();
        };
        Run.Play(1);

        Assert.Equal(3, Current.first.count);
    }

    [Theory]
    [InlineData("Error loading level")]
    [InlineData("Error loading component Lid")]
    [InlineData("Error post load component Lid")]
    public void ARestoreThatFailsHalfwayStillEndsInPlay(string error)
    {
        (Current.first.count, Current.second.count) = (error.Contains("post load") ? -1 : 1, 2);
        // Each case upsets another stage: a count of -1 is saved for the post load, while the
        // stored table is emptied or given text for a number. That damage needs the save to come
        // first.
        Current.Save();
        if (error.Contains("level"))
            Stored!.data.Clear();
        if (error.Contains("loading component"))
            Stored!.gameObjects[1].components[0].data["count"] = "many";

        Run.FailsOnError = false;
        Run.Play(1);

        Assert.StartsWith(error, Assert.Single(Run.Errors));
        // The second part must still be restored, so a failure in one place may not stop the rest.
        Assert.Equal(2, Current.second.count);
    }

    [Fact]
    public void ATableRefusesWhatNoFileCouldHold()
    {
        // Both values must be refused as they are put in, not later when the table is written.
        Assert.Throws<ArgumentException>(() => new StateTable { ["angle"] = 0.5 });
        Assert.Throws<ArgumentException>(() => new StateTable { ["snaps"] = new[] { SnapType.Snap } });
    }
}

/*
 * Tests the third hub in a headless game, puzzle by puzzle: the piano, the table with its remote,
 * the deer's head, the safe and the lift. The constructor loads the hub and puts the four items in
 * the bar. OpenTheTable and RevealTheSafe carry a test past the earlier steps, and Reload leaves
 * for the menu and loads a hub again. Views read before a Reload belong to the old hub and have to
 * be fetched anew. A last class listens to a whole walkthrough for piano presses that cannot be
 * heard.
 */
using Cavorin.Playtest;

namespace Cavorin.Tests.Towers;

/// <summary>The lounge and the stage, played by hand from a hub whose four levels are done and whose four fragments are in the bar.</summary>
public sealed class Tower03Tests : IDisposable
{
    private const string PianoPart = "PianoPart", FilmReel = "FilmReel", Remote = "RemoteControl", Watch = "Watch";

    private readonly HeadlessGame game = new();
    private readonly Player player;

    /// <summary>
    /// Progress first, then the hub that reads it, then the items, since Bring saves through the
    /// loaded hub.
    /// </summary>
    public Tower03Tests()
    {
        game.Boot();
        SaveSystem.Instance.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, 8, save: false);
        game.Play(203);
        player = new Player(new Hand(game), remarks: []);
        Bring(PianoPart, FilmReel, Remote, Watch);
    }

    private static Tower03 Hub => (Tower03)Level.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachKeyTurnsAllItsRollersOneDigitOnAndTheAnswerBringsUpTheProjector()
    {
        var piano = Hub.pianoPuzzle;
        // The piano cannot be skipped until its missing part is in.
        Assert.False(piano.canSkip);
        player.Use(PianoPart, piano.pianoItemTarget);
        player.Settle();
        Assert.True(piano.canSkip);

        Press(piano.keys[1]);
        // Key 1 turns rollers 1 and 2, while key 3 below turns roller 3 alone.
        Assert.Equal([0, 1, 1, 0], piano.rollers.Select(roller => roller.currentPos));
        // One digit of ten is 360 / 10 = 36 degrees.
        Assert.Equal(36f, piano.gearsRotAngle);
        Press(piano.keys[3]);
        Assert.Equal([0, 1, 1, 1], piano.rollers.Select(roller => roller.currentPos));
        Assert.False(Hub.projectorView.isEnabled);

        // Three of the first, four of the third and one more of the fourth: 3, 4, 5, 6.
        foreach (var (key, times) in new[] { (0, 3), (2, 4), (3, 1) })
        {
            // Key 0 turns rollers 0 and 1, and key 2 turns 2 and 3. From 0, 1, 1, 1 three presses
            // of key 0 give 3, 4, 1, 1, four of key 2 give 3, 4, 5, 5, and one of key 3 gives 3,
            // 4, 5, 6.
            for (var i = 0; i < times; i++)
                Press(piano.keys[key]);
        }
        Assert.True(piano.isComplete);
        Assert.All(piano.keys, key => Assert.False(key.isEnabled));
        game.RunUntil(() => !Hub.isInCutScene);
        Assert.True(Hub.showProjectorCutScene.projector.Active);
        Assert.True(Hub.projectorView.isEnabled && Hub.theatherScreenView.isEnabled);
    }

    [Fact]
    public void ASkippedPianoTurnsItsRollersToTheAnswerButKeepsTheirCounts()
    {
        var piano = Hub.pianoPuzzle;
        player.Use(PianoPart, piano.pianoItemTarget);
        player.Settle();
        Press(piano.keys[0]);
        piano.SkipPuzzle();
        Assert.True(piano.isComplete);
        // The counts still show the one press of key 0, although the rollers now stand at the
        // answer. Code that reads currentPos after a skip gets the old digits.
        Assert.Equal([1, 1, 0, 0], piano.rollers.Select(roller => roller.currentPos));
        // The answer 3, 4, 5, 6 at -36 degrees a digit: 3 gives -108 and 6 gives -216.
        Assert.Equal([-108f, -144f, -180f, -216f], piano.rollers.Select(roller => roller.attachedRot.targetAngle));
    }

    /// <summary>
    /// Run once with each knob first. Whichever is turned first is bound to the top cover, and the
    /// other one gets the second cover.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheKnobTurnedFirstDrivesTheTopCoverAndBothMustOpenBeforeTheButtonWorks(int first)
    {
        var table = Hub.tableMechanismView;
        player.Complete(table.rotators[first]);
        game.Run(1f);
        Assert.Equal((first, true), (table.topRotIndex, table.rotatorsAssigned));
        // The first cover opens by +40 degrees about Z and the second, further down, by -40. The
        // expected angles are built from the closed ones that the table keeps.
        Assert.Equal(0f, Turn(table.covers[0], table.cover1RotCache with { Z = table.cover1RotCache.Z + 40f }), 1);
        Assert.Equal(table.cover2RotCache, table.covers[1].LocalEuler);
        Assert.False(table.tableButton.isEnabled);

        Hub.Save();
        Reload();
        table = Hub.tableMechanismView;
        // The binding has to survive the load, or the remaining knob could drive the cover that is
        // already open.
        Assert.Same(table.rotators[first], table.topCoverRot);
        // 1 - first is the other knob: 0 gives 1, and 1 gives 0.
        player.Complete(table.rotators[1 - first]);
        game.Run(1f);
        Assert.Equal(0f, Turn(table.covers[1], table.cover2RotCache with { Z = table.cover2RotCache.Z - 40f }), 1);
        Assert.True(table.tableButton.isEnabled);

        player.Tap(table.tableButton);
        game.RunUntil(() => !Hub.isInCutScene);
        Assert.Equal((false, true), (table.isEnabled, Hub.tableRemoteView.isEnabled));
        Assert.True(Hub.loungeMainView.openTableRemoteView.isEnabled);
    }

    [Fact]
    public void PlayBeforeTheReelOnlyClicksAndTheFirstShowingMakesTheSafeSkippable()
    {
        var remote = OpenTheTable();
        var (play, pause) = (remote.remoteButtons[0], remote.remoteButtons[1]);
        player.Use(Remote, remote.remoteTarget);
        game.Run(1.5f);
        player.Settle();
        Assert.Equal(TableRemoteView.RemoteViewHeight, remote.Node.LocalY);

        player.Tap(pause);
        player.Tap(play);
        // With no reel in, play turns the screen on but starts no film.
        Assert.Equal((true, false, false), (remote.screenIsOn, remote.movieShown, remote.moviePlaying));

        // Reports the reel directly, without taking it to the projector, so the remote is tested
        // by itself.
        remote.ReelPlaced();
        Assert.False(Hub.fireplaceSafeView.canSkip);
        player.Tap(play);
        Assert.Equal((true, true), (remote.movieShown, remote.moviePlaying));
        Assert.True(remote.videoPlayer.IsPlaying && Hub.projectorView.projectorWorking);
        // Having shown the film once is what makes the safe skippable, and pausing later does not
        // undo movieShown.
        Assert.True(Hub.fireplaceSafeView.canSkip);
        Assert.False(play.hintEnabled);

        player.Tap(pause);
        Assert.Equal((true, false, false), (remote.movieShown, remote.moviePlaying, remote.videoPlayer.IsPlaying));

        // A film left paused runs again after a restore, but the reels and the beam stay still.
        Hub.Save();
        Reload();
        remote = Hub.tableRemoteView;
        Assert.True(remote.videoPlayer.IsPlaying && remote.screenRenderer.Node.Active);
        Assert.Equal((false, false), (remote.moviePlaying, remote.projectionEffect.Node.Active));
    }

    [Fact]
    public void TheProjectorsWhirDiesAwayWhenTheHubGoes()
    {
        var remote = OpenTheTable();
        player.Use(Remote, remote.remoteTarget);
        game.Run(1.5f);
        player.Settle();
        remote.ReelPlaced();
        // Button 0 is play, which starts the projector's loop.
        player.Tap(remote.remoteButtons[0]);
        game.Run(0.5f);
        Assert.True(Sounds.IsPlaying(ProjectorView.WorkLoop));

        game.Main.GotoMenu(UIManager.MainMenuId);
        game.RunUntil(() => game.IsInMainMenu);
        game.Run(2f);
        Assert.False(Sounds.IsPlaying(ProjectorView.WorkLoop));
    }

    [Fact]
    public void TheWatchHoldsTheInputUntilTheSafeIsReadyAndALoadMeanwhileGivesItBack()
    {
        // The watch's target stays off until the cover has been turned.
        var deer = Hub.deerHeadView;
        Assert.False(deer.watchTarget.isEnabled);
        player.Complete(deer.coverRot);
        game.Run(0.5f);
        Assert.True(deer.watchTarget.isEnabled);

        player.Use(Watch, deer.watchTarget);
        game.Run(1.5f);
        Assert.True(Hub.locked);
        // The load comes while the watch is at work and the input is locked. The watch must be
        // back in the bar, and the second try below shows that the lock did not stay.
        Reload();
        Assert.True(Player.Holds(Watch));

        deer = Hub.deerHeadView;
        player.Complete(deer.coverRot);
        game.Run(0.5f);
        player.Use(Watch, deer.watchTarget);
        game.Run(10.9f);
        // The input is still locked at 10.9 seconds and free at 11.4. The tiles of the safe's
        // first row become usable within the same half second.
        Assert.True(Hub.locked);
        Assert.All(Hub.fireplaceSafeView.tileHolders[0].tiles, tile => Assert.False(tile.isEnabled));
        game.Run(0.5f);
        Assert.False(Hub.locked);
        Assert.All(Hub.fireplaceSafeView.tileHolders[0].tiles, tile => Assert.True(tile.isEnabled));
        Assert.Equal(DeerHeadView.PanelRaisedHeight, deer.wallContainer.LocalY, 3);
        Assert.True(Hub.loungeMainView.openSafeView.isEnabled && !Hub.loungeMainView.openDeerHeadView.isEnabled);
    }

    [Fact]
    public void ARowSetRightBeforeALoadStillCountsAndItsTilesShowTurned()
    {
        var safe = RevealTheSafe();
        Assert.False(safe.canSkip);
        // A skip that is not allowed yet must change nothing.
        safe.SkipPuzzle();
        Assert.False(safe.isComplete);

        var (first, second) = (safe.tileHolders[0], safe.tileHolders[1]);
        player.Tap(first.tiles[1]);
        player.Tap(first.tiles[1]);
        // A tile has two positions, so a second tap brings it back to 0.
        Assert.Equal(0, first.tiles[1].currentPos);
        SetRow(first);
        Assert.True(first.isCorrect);
        Hub.Save();

        Reload();
        safe = Hub.fireplaceSafeView;
        (first, second) = (safe.tileHolders[0], safe.tileHolders[1]);
        Assert.True(first.isCorrect);
        // First fails if no tile is turned, so the row's answer must hold at least one 1.
        var turned = first.tiles.First(tile => tile.currentPos == 1);
        // A half turn can be read back as 180 or -180, hence the absolute value.
        Assert.Equal(180f, MathF.Abs(turned.Node.LocalEuler.Z), 1);
        SetRow(second);
        // The row set before the load and the one set after it complete the safe together.
        Assert.True(safe.isComplete);
        game.Run(4f);
        Assert.True(safe.tokenPickup.isEnabled);
        player.Tap(safe.tokenPickup);
        game.Run(1f);
        Assert.True(Player.Holds(Items.Token));
    }

    [Fact]
    public void OnlyTheChaptersTokenStartsTheLift()
    {
        Hub.TokenInserted(2);
        // Three seconds give a wrongly started lift time to show itself in the schedule.
        game.Run(3f);
        Assert.False(Hub.IsScheduled(Hub.LiftElevatorDelayed));
        Hub.TokenInserted(Tower03.ChapterToken);
        Assert.True(Hub.IsScheduled(Hub.LiftElevatorDelayed));
    }

    [Fact]
    public void ThisHubsRideEndsInTheMenuWithTheChapterStoredAndTheSecondHubsRideArrivesHere()
    {
        // Called directly, which skips the token and the delay that normally come first.
        Hub.LiftElevatorDelayed();
        game.RunUntil(() => game.IsInMainMenu);
        var saves = SaveSystem.Instance;
        Assert.Equal(203, saves.GetProfileVar<int>(SaveSystem.LAST_COMPLETED_LEVEL));
        // 204 is stored as the next level, although this ride ends in the menu.
        Assert.Equal(204, saves.GetProfileVar<int>(SaveSystem.LAST_LEVEL_TO_LOAD));
        Assert.Equal(3, saves.GetProfileProgress(saves.currentProfile));

        // Goes to the second hub with its levels done, to ride from there.
        Reload(lastCompleted: 20, hub: 202);
        ((Tower02)Level.instance).LiftElevatorDelayed();
        // Also stops in the menu, so a ride that ends in the wrong place fails on the type check
        // below and not by running out of time.
        game.RunUntil(() => Level.instance is Tower03 || game.IsInMainMenu, 60f);
        Assert.IsType<Tower03>(Level.instance);
    }

    [Fact]
    public void TheStackGoesDownAFloorAndTheNextStairsFoldOutOnlyOnceItHasArrived()
    {
        Reload(lastCompleted: 11);
        Assert.Equal(1, Hub.currentDoorId);
        var stairs = Hub.elevatorsStairs[2];
        // One floor down is negative, and the stack stands one floor lower for each door: door 1
        // at height, door 2 at twice that.
        var height = -Hub.elevatorFloorHeight;
        Assert.Equal(height, Hub.doorElevator.LocalY, 3);
        // Each step hangs 0.631 below the one before, so the fourth, index 3, is at -2.524 when
        // the stairs are out.
        Assert.Equal(-0.631f * 4f, Hub.elevatorsStairs[1][3].LocalY, 3);

        Hub.OpenDoor(2, instant: false);
        game.Run(3.7f);
        // At 3.7 seconds the old stairs are folded in and the stack has not yet moved.
        Assert.Equal(height, Hub.doorElevator.LocalY, 3);
        Assert.All(Hub.elevatorsStairs[1], step => Assert.Equal(0f, step.LocalY, 3));
        game.Run(5.2f);
        Assert.Equal(2f * height, Hub.doorElevator.LocalY, 3);
        // At 8.9 seconds the stack has arrived, but the new stairs are still folded. By 11.2
        // seconds they are out and the door can be entered.
        Assert.All(stairs, step => Assert.Equal(0f, step.LocalY));
        game.Run(2.3f);
        Assert.Equal([-0.631f, -1.262f, -1.893f, -2.524f], stairs.Select(step => MathF.Round(step.LocalY, 3)));
        Assert.True(Hub.canEnterDoor);
    }

    /// <summary>Degrees between a node's turn and that of these angles.</summary>
    private static float Turn(Node node, Vector3 euler) => Rotations.Angle(node.LocalRotation, Euler.ToRotation(euler));

    /// <summary>
    /// Knob 0 is turned first, so it takes the top cover. The button works only with both covers
    /// open.
    /// </summary>
    private TableRemoteView OpenTheTable()
    {
        var table = Hub.tableMechanismView;
        player.Complete(table.rotators[0]);
        player.Complete(table.rotators[1]);
        game.Run(1f);
        player.Tap(table.tableButton);
        game.RunUntil(() => !Hub.isInCutScene);
        player.Settle();
        return Hub.tableRemoteView;
    }

    private FireplaceSafeView RevealTheSafe()
    {
        player.Complete(Hub.deerHeadView.coverRot);
        game.Run(0.5f);
        player.Use(Watch, Hub.deerHeadView.watchTarget);
        // Waits for both conditions: the safe must be enabled and the input given back before a
        // tile can be tapped.
        game.RunUntil(() => !Hub.locked && Hub.fireplaceSafeView.isEnabled);
        player.Settle();
        return Hub.fireplaceSafeView;
    }

    private void SetRow(FireplaceTilesHolder row)
    {
        foreach (var (tile, i) in row.tiles.Select((tile, i) => (tile, i)))
        {
            // One tap is enough to correct a tile, as it has two positions. Tiles that are already
            // right are left alone, since a tap would turn them away.
            if (tile.currentPos != row.correctCombo[i])
                player.Tap(tile);
        }
        game.Run(0.5f);
    }

    private void Press(PianoPuzzleKey key)
    {
        player.Tap(key);
        // Lets the rollers finish one press before the next.
        game.Run(0.3f);
    }

    private void Bring(params string[] items)
    {
        foreach (var item in items)
            Inventory.instance.CollectItem(item, showPopup: false);
        Hub.Save();
        game.Run(1f);
    }

    /// <summary>
    /// A null lastCompleted keeps the progress as it is. Another value is set in the menu, before
    /// the hub that reads it is loaded.
    /// </summary>
    private void Reload(int? lastCompleted = null, int hub = 203)
    {
        game.Main.GotoMenu(UIManager.MainMenuId);
        game.RunUntil(() => game.IsInMainMenu);
        if (lastCompleted is { } level)
            SaveSystem.Instance.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, level, save: false);
        game.Play(hub);
    }
}

/// <summary>The lounge as it is heard through a whole walk.</summary>
public sealed class Tower03HearingTests
{
    /// <summary>The walk plays a key several times running: each press must rise over the note that the one before left ringing.</summary>
    [Fact]
    public void EveryPressOfAPianoKeyIsHeard()
    {
        // The recorder listens during the full walkthrough and leaves a remark for a press without
        // a sound. Only remarks that mention a key count here, so silence elsewhere in the lounge
        // does not fail this test.
        var remarks = Trials.Walk("Tower03", new() { Onlookers = [new Recorder(reverberates: false)] });
        Assert.DoesNotContain(remarks, remark => remark.StartsWith("Nothing is heard") && remark.Contains("Key"));
    }
}

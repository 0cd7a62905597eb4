/*
 * Plays the steam carriage's level in a headless game, drives its puzzles by calling their methods
 * directly, and steps simulated time before checking the result. xUnit builds a new instance for
 * each case, so the constructor starts the level afresh and Dispose ends that game. Much of the
 * timing is part of what is tested: a run often stops just before an event and a second run goes
 * just past it. Reload plays the level again from its save, after which objects fetched earlier
 * belong to the replaced level and must be fetched anew through Carriage.
 */
using Cavorin.Level19Scenery;

namespace Cavorin.Tests;

/// <summary>The steam carriage's wrong moves, its odd moments to quit, and the timing of its crane.</summary>
public sealed class Level19Tests : IDisposable
{
    private readonly HeadlessGame game = new();

    public Level19Tests() => game.Play(19);

    /// <summary>
    /// Read from Level.instance at each use, so it follows a Reload, while a local taken from it
    /// does not.
    /// </summary>
    private static Level19 Carriage => (Level19)Level.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOrnamentSavesOnlyOnceTheGearCanBeTakenAndARestoreFindsItSo()
    {
        var saves = 0;
        SaveSystem.Instance.LevelSaved += _ => saves++;
        var compartment = Carriage.ornamentCompartmentView;
        Assert.False(compartment.ornamentTarget.checkpoint);

        compartment.ornamentTarget.UseDroppedItem(Level19Items.Ornament);
        game.Run(1.5f);
        // The ornament is already in use here, yet a save now would hold a compartment whose gear
        // can't be taken. The single save must have come by the time the pickup is enabled.
        Assert.Equal(0, saves);
        game.RunUntil(() => compartment.gearPickup.isEnabled, seconds: 3f);
        Assert.Equal(1, saves);

        Reload();
        compartment = Carriage.ornamentCompartmentView;
        Assert.True(compartment is { ornamentPlaced: true, gearPickup.isEnabled: true, gearPickup.Node.Active: true });
        Assert.False(compartment.compartmentDoor.Exists());
    }

    [Fact]
    public void TheLeversReachFollowsTheLeadingDisksAndIsDerivedAgainAfterARestore()
    {
        var lever = Carriage.leverUnlockPuzzle;
        lever.EnableHandle();
        // The first disk that blocks decides the reach: [2, 0, 0] stops at the first with 0.12,
        // [0, 2, 0] at the second with 0.31, [4, 0, 1] at the third with 0.51, and [4, 0, 4] lets
        // the handle through to 1.
        foreach (var (notches, reach) in (ReadOnlySpan<(int[], float)>)[([0, 2, 0], 0.31f), ([4, 0, 1], 0.51f), ([2, 0, 0], 0.12f), ([4, 0, 4], 1f)])
        {
            SetDisks(lever, notches);
            Assert.Equal(reach, lever.handle.progressLimitMax);
            // The far end becomes a snap position only at full reach; at a shorter one the entry
            // is 0, so a blocked handle can't snap to the end.
            Assert.Equal(reach == 1f ? 1f : 0f, lever.handle.snapPositions[1]);
        }

        Carriage.Save();
        Reload();
        lever = Carriage.leverUnlockPuzzle;
        // Neither EnableHandle nor a disk is touched after the reload, so the limit has to come
        // from the restored disks.
        Assert.Equal(1f, lever.handle.progressLimitMax);
        Assert.Equal(1f, lever.handle.snapPositions[1]);
    }

    [Fact]
    public void ABoughtCraneLeavesItsButtonOffAndEveryGearInItsSlot()
    {
        var crane = StartCrane();
        var arm = crane.armController;
        KeepBoardBehind(crane);
        crane.gapIsOpen = true;
        crane.armButton.OnAction();
        // At 0.3 s the arm is moving but has not grabbed yet, so the skip interrupts a grab under
        // way.
        game.Run(0.3f);
        crane.SkipPuzzle();
        // Checked after each step, because a button that flickers on or a gear that leaves its
        // slot for a moment would escape a check at the end.
        for (var time = 0f; time < 6f; time += Clock.StepLength)
        {
            game.Step();
            Assert.False(crane.armButton.isEnabled);
            Assert.All(arm.gearPickups, gear => Assert.Same(arm.mechanismContainer, gear.Parent));
        }

        Assert.All(arm.gearPickups.Zip(arm.gearSlots), pair =>
        {
            Assert.Same(arm.mechanismContainer, pair.First.Parent);
            Assert.True(Vector3.Distance(pair.Second.LocalPosition, pair.First.LocalPosition) < 0.001f);
        });
        Assert.True(crane is { isComplete: true, finalPickup.isEnabled: true });
    }

    /// <summary>
    /// The grab falls between 0.4 and 0.6 s after the press. A knock before it leaves the arm empty
    /// and the count at 0; a knock at 0.6 s leaves the gear held, and it is still placed, making
    /// the count 1.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, 0)]
    [InlineData(0.4f, false, 0)]
    [InlineData(0.6f, true, 1)]
    public void AKnockInTheGapKeepsOnlyAGearAlreadyGrabbed(float knockAt, bool holds, int placed)
    {
        var crane = StartCrane();
        var arm = crane.armController;
        KeepBoardBehind(crane);
        crane.gapIsOpen = true;
        crane.armButton.OnAction();
        game.Run(knockAt);
        arm.HitArm();
        Assert.Equal(holds, arm.hasGear);
        game.Run(4f);
        Assert.Equal(placed, arm.currentGearPickup);
        Assert.False(arm.isFolded);
        Assert.True(crane.armButton.isEnabled);
        // The count placed is also the index of the next gear, which must not be left hanging on
        // the arm.
        Assert.NotSame(arm.pickupsContainer, arm.gearPickups[placed].Parent);
    }

    [Fact]
    public void APressOnTheClosedTrackStrikesItAndTheGapClosesByItsBoard()
    {
        var crane = StartCrane();
        var track = Carriage.carriageStartCutScene.trackController;
        track.StartTrack();
        game.RunUntil(() => crane.gapIsOpen, seconds: 12f);
        game.RunUntil(() => !crane.gapIsOpen, seconds: 2f);
        // Read on the very step the gap closes, so the flag and the visible board are held to the
        // same moment.
        Assert.InRange(crane.trackClosingBoard.Position.X, ArmTimingPuzzle.HitWithClampOpen, -0.35f);

        // With the gap closed the press is a strike: the button goes off at once, returns within a
        // second, and no gear is gained.
        crane.armButton.OnAction();
        Assert.False(crane.armButton.isEnabled);
        game.Run(1f);
        Assert.Equal(0, crane.armController.currentGearPickup);
        Assert.True(crane.armButton.isEnabled);
    }

    [Fact]
    public void TheBulbsLightOnlyForExactlyTwoOfTheirPiecesAndABoughtSolutionStillFiresTheBurner()
    {
        var pipes = Carriage.pipesPuzzle;
        var bulb = pipes.bulbs[0];
        var own = pipes.pipes.Select(pipe => pipe.Get<MovingPipe>()!).Where(pipe => pipe.correctPos == bulb.id).ToList();
        var other = pipes.pipes.Select(pipe => pipe.Get<MovingPipe>()!).First(pipe => pipe.correctPos != bulb.id);
        // One own piece with a stranger makes two but stays dark, the own pair lights, and the
        // pair with its first piece repeated makes three and goes dark again.
        foreach (var (inside, lit) in (ReadOnlySpan<(MovingPipe[], bool)>)[([own[0], other], false), ([.. own], true), ([.. own, own[0]], false)])
        {
            bulb.pipes = [.. inside];
            bulb.UpdateConnection();
            Assert.Equal(lit, bulb.isConnected);
        }

        Carriage.EnableView(pipes.id, true);
        pipes.SkipPuzzle();
        Assert.All(pipes.bulbs, lamp => Assert.True(lamp.isConnected));
        game.Run(2.5f);
        // The burner takes effect between 2.5 and 3.5 s after the skip, and the gauges can't be
        // skipped before that.
        Assert.False(Carriage.gaugesPuzzle.canSkip);
        game.Run(1f);
        Assert.True(Carriage.gaugesPuzzle.canSkip);
    }

    [Fact]
    public void APipeOnAButtonsFourthPlaceGoesToItsFirst()
    {
        var button = Carriage.pipesPuzzle.buttons[1];
        var pipe = Carriage.pipesPuzzle.pipes[0];
        pipe.LocalPosition = button.pipePositions[3];
        // The places wrap round: from index 3 the pipe's end is index 0.
        Assert.Equal(button.pipePositions[0], button.GetPipeEndPos(pipe));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void GaugesSetBeforeThePressureCountOnlyWhenSomeAreStillWrong(int setBefore, bool reset)
    {
        var gauges = Carriage.gaugesPuzzle;
        foreach (var gauge in gauges.gauges.Take(setBefore))
            SetDial(gauge, gauge.correctPos);
        Assert.False(gauges.isComplete);

        gauges.UpdateSkip();
        // Three right dials are all sent back to notch 0 when the pressure comes, since the puzzle
        // would otherwise be solved beforehand; with two right, the dials keep their places.
        Assert.Equal(reset, gauges.gauges.All(gauge => gauge.rot.snapPosition == 0));
        foreach (var gauge in gauges.gauges)
            SetDial(gauge, gauge.correctPos);
        Assert.True(gauges.isComplete);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void TheEngineGetsItsPowerThroughWhicheverOfGaugesAndPipesComesLast(bool gaugesFirst, int sequence)
    {
        var (gauges, pipes) = (Carriage.gaugesPuzzle, Carriage.extendablePipesView);
        // Set by hand so that the gauges can be skipped without playing the pipes puzzle first.
        gauges.canSkip = true;
        if (gaugesFirst)
        {
            gauges.SkipPuzzle();
            game.Run(4f);
            Assert.True(pipes is { steamStarted: true, hasSteamSource: true });
            Assert.False(Carriage.engineLeverView.hasPower);
        }
        pipes.OnPipesConnected();
        if (!gaugesFirst)
            gauges.SkipPuzzle();
        game.Run(0.6f);
        // The last one to finish picks the scene: pipes last plays the first, gauges last the
        // second.
        var cutScene = sequence == 1 ? Carriage.engineGaugeCutScene1 : Carriage.engineGaugeCutScene2;
        Assert.Same(cutScene, Carriage.currentView);
        Assert.True(Carriage.engineLeverView.hasPower);
    }

    [Fact]
    public void AnUnpoweredLeverSpringsBackAndAStartedCarriageRunsAgainAfterARestore()
    {
        var lever = Carriage.engineLeverView.lever;
        Carriage.EnableView(Carriage.engineLeverView.id, true);
        lever.AutoComplete();
        game.Run(2f);
        Assert.True(lever is { isEnabled: true, autoComplete: true });
        // Without power the lever falls back to within half a degree of zero and stays usable for
        // another pull.
        Assert.Equal(0f, lever.currentAngle, 0.5f);
        Assert.False(Carriage.carriageStarted);

        Carriage.engineLeverView.hasPower = true;
        lever.AutoComplete();
        game.Run(CarriageStartCutScene.RolledBy + 2f);
        Assert.True(Carriage.carriageStarted);
        // Nothing is saved by hand here, so the restore depends on the save the level makes as the
        // carriage starts.
        Reload();
        Assert.True(Carriage.carriageStartCutScene.trackController.IsRunning);
        Assert.All(Carriage.carriageStartCutScene.decorativeGears, gear => Assert.True(gear.doIdle));
    }

    [Fact]
    public void TheStartingCarriageDrawsForwardAndIsBackOnItsMarkBeforeItsCutSceneLetsGo()
    {
        var start = Carriage.carriageStartCutScene;
        var carriage = start.carriage!;
        Carriage.EnableView(Carriage.engineLeverView.id, true);
        Carriage.engineLeverView.hasPower = true;
        Carriage.engineLeverView.lever.AutoComplete();
        // Stops halfway through the pause after the roll, when the carriage stands at its full
        // distance.
        game.Run(CarriageStartCutScene.TracksAt + CarriageStartCutScene.RollTime + CarriageStartCutScene.RollPause / 2f);
        Assert.Equal(CarriageStartCutScene.RollDistance, carriage.LocalPosition.X, 0.02f);
        Assert.Same(start, Carriage.currentView);

        // Together the two runs come to RolledBy plus half of RollPause, just past the return.
        game.Run(CarriageStartCutScene.RolledBy - CarriageStartCutScene.TracksAt - CarriageStartCutScene.RollTime);
        Assert.Equal(Vector3.Zero, carriage.LocalPosition);
        Assert.Same(start, Carriage.currentView);
        game.Run(2f);
        Assert.NotSame(start, Carriage.currentView);
        Assert.Equal(Vector3.Zero, carriage.LocalPosition);
    }

    [Fact]
    public void TheShellsFallOnlyAtTheirTimesAndTheRoofLiftsOnlyAfterTheSecondDoor()
    {
        var shell = Carriage.removeShellCutScene;
        shell.StartCutScene();
        game.Run(3.5f);
        Assert.False(shell.shellFront.Get<BoxCollider>()!.IsOn);
        // The front shell is let go between 3.5 and 4 s; the back one must still be held then.
        game.Run(0.5f);
        Assert.True(shell.shellFront.Get<BoxCollider>()!.IsOn);
        Assert.False(shell.shellFront.Get<RigidBody>()!.IsKinematic);
        Assert.False(shell.shellBack.Get<BoxCollider>()!.IsOn);

        var doors = Carriage.carriageDoorsView;
        var roof = doors.roofContainer.LocalY;
        // Each call reports one opened door, and the first alone must leave the roof exactly where
        // it was.
        doors.OnDoorOpen();
        game.Run(2f);
        Assert.Equal(roof, doors.roofContainer.LocalY);
        doors.OnDoorOpen();
        game.Run(2f);
        Assert.Equal(CarriageDoorsView.RoofLiftedY, doors.roofContainer.LocalY, 0.001f);
    }

    private ArmTimingPuzzle StartCrane()
    {
        var crane = Carriage.armTimingPuzzle;
        // The view is enabled before it is opened, and two seconds pass before a test presses the
        // button.
        Carriage.EnableView(crane.id, true);
        Carriage.OpenView(crane);
        game.Run(2f);
        return crane;
    }

    /// <summary>Stands the closing board far behind the arm, so that only the test's own knocks reach it.</summary>
    private static void KeepBoardBehind(ArmTimingPuzzle crane)
    {
        // The crane is pointed at another node instead of having its board moved, so whatever
        // moves the real board can't bring this one to the arm.
        crane.trackClosingBoard = crane.Node.Child("Board Far Behind");
        crane.trackClosingBoard.Position = new(-1f, 0f, 0f);
    }

    private void SetDisks(LeverUnlockPuzzle lever, int[] notches)
    {
        foreach (var (disk, notch) in lever.rotators.Zip(notches))
        {
            disk.targetAngle = disk.snapAngles[notch];
            disk.DoManualSnap();
        }
        // One run serves all the disks, which turn together.
        game.Run(1f);
    }

    private void SetDial(PressureGauge gauge, int notch)
    {
        // The sign is flipped, unlike in SetDisks: a gauge reaches its notch at minus the listed
        // angle.
        gauge.rot.targetAngle = -gauge.rot.snapAngles[notch];
        gauge.rot.DoManualSnap();
        game.Run(0.5f);
    }

    private void Reload()
    {
        var before = Carriage;
        game.Play(19);
        // Guards the tests themselves: had the old level stayed, the checks after a reload would
        // pass on state that was never restored.
        Assert.NotSame(before, Carriage);
    }
}

/*
 * Runs the laboratory's scripts on a level that Laboratory.Build makes, registered under its own
 * id and played in a headless game. Tests call actions or set a part's snapPosition and then
 * dispatch its event, as the handlers read the position when the event arrives. Enter registers
 * and loads the level; Reload loads it again from the last save, lets the opening pass and sets
 * the save count to zero. Parts fetched before a Reload belong to the replaced level, so tests go
 * through Lab again afterwards.
 */
namespace Cavorin.Tests;

/// <summary>The laboratory's scripts on bare nodes: the orders, the odd moments to quit, and the rails' arithmetic.</summary>
public sealed class Level20Tests : IDisposable
{
    private readonly HeadlessGame game = new();
    /// <summary>
    /// Counts saves since the last Reload, not since the start of the test.
    /// </summary>
    private int saves;

    public Level20Tests()
    {
        Enter(scene => Laboratory.Build(scene));
        // Subscribed once, after the first load; later reloads keep the handler and clear only the
        // count.
        SaveSystem.Instance.LevelSaved += _ => saves++;
    }

    private static Level20 Lab => (Level20)Level.instance;

    public void Dispose() => game.Dispose();

    private void Enter(Action<Node> build)
    {
        game.AddLevel(Laboratory.LevelId, build);
        Reload();
    }

    private void Reload()
    {
        game.Play(Laboratory.LevelId);
        // The opening takes its time and may save, so the count is cleared only after this run.
        game.Run(2.5f);
        saves = 0;
    }

    /// <summary>
    /// The numbers index the feeds array, and each feed comes last in one of the three cases.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(1, 2, 0)]
    public void TheFeedsLightTheMonitorInAnyOrderAndOnlyTheThirdRaisesIt(int first, int second, int third)
    {
        View[] feeds = [Lab.bulbGeneratorView, Lab.electricClampsView, Lab.frontRotatorsPuzzle];
        var monitor = Lab.backMonitorView;
        var restingY = monitor.Node.LocalY;
        foreach (var (feed, step) in new[] { first, second }.Select((feed, step) => (feeds[feed], step)))
        {
            feed.OnAction();
            game.Run(6f);
            // The first two feeds each light one lamp and save once, and the monitor must not move
            // at all.
            Assert.Equal((step + 1, step + 1, restingY), (monitor.activeLights, saves, monitor.Node.LocalY));
        }

        // A checkpoint between the feeds brings back the lit lamps, which light no further.
        Reload();
        Assert.Equal(2, Lab.backMonitorView.activeLights);
        // The views fetched before the reload belong to the old level; acting on them would not
        // reach the new monitor.
        feeds = [Lab.bulbGeneratorView, Lab.electricClampsView, Lab.frontRotatorsPuzzle];
        monitor = Lab.backMonitorView;

        feeds[third].OnAction();
        game.Run(5f);
        // After 5 s the monitor is up but its slider is still locked; it is freed, with a single
        // save made, by 10 s.
        Assert.Equal((BackMonitorView.RaisedY, false), (monitor.Node.LocalY, monitor.activationSlider.isEnabled));
        game.Run(5f);
        Assert.True(monitor.activationSlider.isEnabled);
        Assert.Equal(1, saves);

        Reload();
        // With all three feeds saved, the raised height and the slider's rotation must be restored
        // without any feed acting again.
        Assert.Equal((BackMonitorView.RaisedY, Quaternion.Identity), (Lab.backMonitorView.Node.LocalY, Lab.backMonitorView.sliderContainer.LocalRotation));
    }

    [Fact]
    public void TheBulbAndTheFuseLeaveTheirCheckpointsToWhatTheyStart()
    {
        // Notch 3 turns the socket away from the frame, which puts the bulb's target within reach.
        Lab.bulbGeneratorView.generatorRot.snapPosition = 3;
        Lab.bulbGeneratorView.generatorRot.DispatchEvent(ComponentEventType.Snap, 3);
        Lab.bulbGeneratorView.bulbTarget.UseDroppedItem(Laboratory.Bulb);
        game.Run(2.2f);
        // The save comes between 2.2 and 4.2 s, once the monitor has its feed. An earlier one
        // would restore a placed bulb with a dark monitor.
        Assert.Equal(0, saves);
        game.Run(2f);
        Assert.Equal(1, saves);
        Reload();
        Assert.Equal((true, true), (Lab.bulbGeneratorView.bulbPlaced, Lab.backMonitorView.bulbActivated));

        Lab.fusesPanelView.fuseTarget.UseDroppedItem(Laboratory.Fuse);
        game.Run(1.5f);
        Assert.Equal(0, saves);
        // The generator already counts as activated while nothing has been saved, so the fuse's
        // own use must not make a checkpoint.
        Assert.True(Lab.portalController.bulbActivated);
    }

    [Fact]
    public void TheGeneratorsStartInAnyOrderAndTheBallBurstsWithTheThirdCharge()
    {
        var controller = Lab.portalController;
        var ball = controller.electroBall;
        // The resting size, against which the swelling is measured.
        var size = ball.scaleCache;
        Lab.StartMiddleGenerator();
        game.Run(5f);
        Assert.Equal((true, size), (ball.Node.Active, ball.Node.LocalScale));
        Assert.All(controller.middleGeneratorComponents, part => Assert.False(part.Get<RotatorLegacy>()!.isEnabled));

        Lab.ActivateWheelGenerator();
        game.Run(11f);
        // Two charges swell the ball, but the portal waits for the third.
        Assert.Equal(ElectroBall20.Swell * size, ball.Node.LocalScale);
        Assert.False(controller.willActivatePortal);

        Lab.ActivateBulbGenerator();
        game.Step();
        // One step is enough for the bulbs' generator to lose its rotator, long before the portal
        // opens.
        Assert.Null(controller.bulbsGenerator.Get<RotatorLegacy>());
        game.RunUntil(() => controller.finalItem.isEnabled, 20f);
        Assert.True(ball.IsDestroyed);
        Assert.True(controller.portalContainer.Active && controller.robot.Active);
    }

    /// <summary>
    /// Quits soon after the third start, midway and late, to catch a restore that relies on a
    /// sequence the quit has cut off.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(4f)]
    [InlineData(8.5f)]
    public void ACheckpointWithThreeGeneratorsRunningStillOpensThePortal(float quitAfter)
    {
        Lab.StartMiddleGenerator();
        Lab.ActivateWheelGenerator();
        // Lets the first two generators finish starting, so that quitAfter measures only the
        // third.
        game.Run(12f);
        Lab.ActivateBulbGenerator();
        game.Run(quitAfter);
        Lab.Save();

        Reload();
        Assert.Equal(3, Lab.portalController.GeneratorsActive);
        // Nothing is activated after the reload: the restored count of three has to open the
        // portal by itself.
        game.RunUntil(() => Lab.portalController.finalItem.isEnabled, 20f);
        Assert.True(Lab.portalController.robot.Active);
    }

    [Fact]
    public void ARestoredGeneratorRunsFlatOutAndKeepsItsRestingSpeed()
    {
        Lab.StartMiddleGenerator();
        Lab.ActivateWheelGenerator();
        game.Run(8f);
        Lab.Save();

        Reload();
        IdleRotator[] spinners = [.. Lab.portalController.middleGeneratorComponents.Append(Lab.portalController.wheelGenerator).Select(part => part.Get<IdleRotator>()!)];
        Assert.All(spinners, spinner => Assert.Equal((true, 40f), (spinner.doIdle, spinner.rotSpeed)));
        foreach (var spinner in spinners)
            spinner.StopIdle();
        // A restored spinner runs at 40 at once, but its resting speed must still be 10. Had it
        // taken 40 for its resting speed, stopping would leave it at 40.
        Assert.All(spinners, spinner => Assert.Equal(10f, spinner.rotSpeed));
    }

    [Fact]
    public void TheMiddleGeneratorStartsBeforeTheTransformationsCheckpoint()
    {
        Lab.electricSymbolsPuzzle.OnAction();
        // Stops at the first save, so the next check shows what was already true when the
        // checkpoint was written.
        game.RunUntil(() => saves > 0, 20f);
        Assert.True(Lab.portalController.middleActivated);
        Reload();
        Assert.Equal((true, 1), (Lab.portalController.middleActivated, Lab.portalController.GeneratorsActive));
    }

    [Fact]
    public void ATransformationTooShortForTheMiddleGeneratorIsAnError()
    {
        // A separate game that gathers errors instead of failing on them, since the error is the
        // expected result. A length of 10 s is under the 14 s needed.
        using var other = new HeadlessGame { FailsOnError = false };
        other.AddLevel(Laboratory.LevelId, scene => Laboratory.Build(scene, transformLength: 10f));
        other.Play(Laboratory.LevelId);
        Assert.Contains(other.Errors, error => error.Contains("less than 14 s"));
    }

    /// <summary>
    /// The results agree with rounding to a whole degree, halves going to the even one: 179.5 and
    /// 180.5 both give 180 and count as left, 0.5 gives 0 and counts as right, while 178.6 gives
    /// 179 and -0.6 gives -1, which are on neither.
    /// </summary>
    [Theory]
    [InlineData(179.5f, true, false)]
    [InlineData(180.5f, true, false)]
    [InlineData(178.6f, false, false)]
    [InlineData(0.5f, false, true)]
    [InlineData(-0.6f, false, false)]
    public void ASymbolIsOnARailOnlyAtAWholeDegree(float direction, bool onLeft, bool onRight)
    {
        var puzzle = Lab.electricSymbolsPuzzle;
        var symbol = puzzle.symbols[0];
        var (left, right) = (puzzle.sideHolders[0], puzzle.sideHolders[1]);
        // Both rails are given one pose, so a single direction is measured against left and right
        // alike.
        symbol.Node.SetParent(left.Node.Parent);
        right.Node.Position = left.Node.Position;
        right.Node.Rotation = left.Node.Rotation;

        // The way from the symbol to the rails' origin.
        var flat = Vectors.Polar(0.2f, direction);
        var away = left.Node.DirectionToWorld(new(flat.X, flat.Y, 0f));
        // Subtracting makes the way from symbol to rail equal to away: at 180 degrees the symbol
        // stands 0.2 along the rail's positive X.
        symbol.Node.Position = left.Node.Position - away;
        puzzle.GetActiveSymbols();
        Assert.Equal((onLeft, onRight), (puzzle.leftActive.Contains(symbol), puzzle.rightActive.Contains(symbol)));
    }

    [Fact]
    public void TheRailsKeepSymbolsApartAndOuterOnesOutOfTheInnermostSlot()
    {
        var puzzle = Lab.electricSymbolsPuzzle;
        var slots = puzzle.symbols[0].slider.snapPositions;
        SymbolElectricPuzzle Symbol(string name, bool inner, int slot)
        {
            var slider = puzzle.centerRot.Node.Child(name).Add(new SliderCustom { snapPositions = slots, snap = true });
            slider.Init();
            (slider.snapPosition, slider.progress) = (slot, slots[slot]);
            return slider.Node.Add(new SymbolElectricPuzzle { slider = slider, correctSymbol = puzzle.centerRot.Node, isInnerSymbol = inner });
        }

        var lone = Symbol("Lone outer", inner: false, slot: 2);
        // The second argument is the index of the rail in sideHolders, and the list gives the
        // symbols' order along it.
        puzzle.SetBounds([lone], 0);
        // An outer symbol's range starts at the second slot even with the rail to itself, which
        // keeps the innermost one free.
        Assert.Equal((slots[1], 1f, true), Limits(lone));

        // An inner symbol left in the second slot before another slides home; then it blocks the rail, and the next can't pass.
        var inner = Symbol("Inner", inner: true, slot: 1);
        var outer = Symbol("Outer", inner: false, slot: 1);
        puzzle.SetBounds([inner, outer], 1);
        Assert.Equal((0, 0f), (inner.slider.snapPosition, inner.slider.progress));
        // Both limits at 0 and the slider off: with a neighbour behind it, the inner symbol can't
        // move out.
        Assert.Equal((0f, 0f, false), Limits(inner));
        Assert.Equal((slots[1], 1f, true), Limits(outer));
        Assert.Equal(puzzle.sideHolders[1].Node, outer.Node.Parent);

        var last = Symbol("Last", inner: false, slot: 4);
        puzzle.SetBounds([inner, outer, last], 1);
        // Neighbours bound each other, one Gap apart: the outer symbol stops short of 1, and the
        // last one can come no nearer than a Gap beyond slots[1], where the outer one stands.
        Assert.Equal((slots[1], 1f - ElectricSymbolsPuzzle.Gap, true), Limits(outer));
        Assert.Equal((slots[1] + ElectricSymbolsPuzzle.Gap, 1f, true), Limits(last));

        static (float, float, bool) Limits(SymbolElectricPuzzle symbol) =>
            (symbol.slider.progressLimitMin, symbol.slider.progressLimitMax, symbol.slider.isEnabled);
    }

    /// <summary>
    /// Notch 4 is the half turn. Both disks must stand there, and notch 8 does not count as home,
    /// unlike on the front dials.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 4 }, true)]
    [InlineData(new[] { 4, 0 }, false)]
    [InlineData(new[] { 8, 4 }, false)]
    public void TheDisksOpenOnlyAtTheirHalfTurn(int[] notches, bool opens)
    {
        var puzzle = Lab.blockedDisksPuzzle;
        foreach (var (disk, notch) in puzzle.disks.Zip(notches))
        {
            disk.snapPosition = notch;
            disk.DispatchEvent(ComponentEventType.Snap, notch);
        }
        game.Run(1.3f);
        Assert.Equal((opens, opens), (puzzle.isComplete, puzzle.bulbPickup.isEnabled));
    }

    [Theory]
    [InlineData(new[] { 0, 8, 0 }, true)]
    [InlineData(new[] { 8, 8, 8 }, true)]
    [InlineData(new[] { 0, 8, 1 }, false)]
    public void AFrontDialIsHomeAtEitherEndOfItsTurn(int[] notches, bool solved)
    {
        var puzzle = Lab.frontRotatorsPuzzle;
        foreach (var (dial, notch) in puzzle.rotators.Zip(notches))
            dial.snapPosition = notch;
        // The positions are all set first, because this one event makes the puzzle check the three
        // dials together.
        puzzle.rotators[0].DispatchEvent(ComponentEventType.Snap, notches[0]);
        Assert.Equal(solved, puzzle.isComplete);
    }

    [Fact]
    public void TheFrontDialsAreShuffledSilentlyAndGetTheirSoundAndPaceBack()
    {
        var puzzle = Lab.frontRotatorsPuzzle;
        Assert.Equal(puzzle.shufflePositions, puzzle.rotators.Select(dial => dial.snapPosition));
        // The angle is compared too, as a dial could report its notch without having turned to it.
        Assert.All(puzzle.rotators, dial => Assert.Equal(dial.snapAngles[dial.snapPosition], dial.currentAngle, 0.5f));
        Assert.Equal(puzzle.easingCache, puzzle.rotators[2].easing);
    }

    /// <summary>
    /// Of the notches tried, 2 and 6 are in reach and 0, 1 and 7 are not. The turning hint shows
    /// just while the socket is out of reach.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void TheBulbSocketIsInReachAwayFromTheFrame(int notch, bool inReach)
    {
        var view = Lab.bulbGeneratorView;
        view.generatorRot.snapPosition = notch;
        view.generatorRot.DispatchEvent(ComponentEventType.Snap, notch);
        Assert.Equal((inReach, !inReach, inReach), (view.bulbTarget.isEnabled, view.generatorRot.hintEnabled, view.bulbSlotDiscovered));
    }

    /// <summary>
    /// Camera 1 serves yaws up to 90 degrees either side of zero, both ends included, and camera 0
    /// the rest. Yaws wrap: -45 is 315 and gives 1, 540 is 180 and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(90f, 1)]
    [InlineData(90.5f, 0)]
    [InlineData(269.5f, 0)]
    [InlineData(270f, 1)]
    [InlineData(-45f, 1)]
    [InlineData(540f, 0)]
    public void APickupIsSeenFromTheHalfOfTheOrbitThatThePlayerStandsIn(float yaw, int camera) =>
        Assert.Equal(camera, PickupView20.CameraFor(yaw));

    [Fact]
    public void TheSlidersRestWhileThePlateShowsItsBackAndTheSkipWaitsForTheHintToBeSeen()
    {
        var puzzle = Lab.slidersMatchPuzzle;
        // The plate can't be flipped until its hidden cover has been opened fully.
        Assert.False(puzzle.flipSlider.isEnabled);
        puzzle.hiddenCover.DispatchEvent(ComponentEventType.AutoComplete);
        Assert.True(puzzle.flipSlider.isEnabled);

        // The order matters: showing the back first finds the hint, and turning to the front again
        // then frees the sliders and the skip.
        foreach (var (side, slidersMove, canSkip) in new[] { (1, false, false), (0, true, true) })
        {
            puzzle.flipSlider.snapPosition = side;
            puzzle.flipSlider.DispatchEvent(ComponentEventType.Snap);
            // The sliders are off as soon as a flip begins, whichever side it leads to, and only
            // the front gives them back after it.
            Assert.All(puzzle.sliders, slider => Assert.False(slider.isEnabled));
            game.Run(1.5f);
            Assert.All(puzzle.sliders, slider => Assert.Equal(slidersMove, slider.isEnabled));
            Assert.Equal((canSkip, true), (puzzle.canSkip, puzzle.hintFound));
        }
    }
}

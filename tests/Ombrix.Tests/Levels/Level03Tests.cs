/*
 * Plays level 3 without a screen and tries wrong moves, unusual orders and reloads at odd moments.
 * The tests reach the level through Safe, and a view by its type through The, then set targets,
 * drop items or call puzzle methods and let game time run before asserting. Reload checks that a
 * different level object has taken over, so views held from before it must be fetched again.
 */
using Cavorin.Level03Scenery;

namespace Cavorin.Tests;

/// <summary>The wrong moves and the odd moments to quit, which a walkthrough never meets.</summary>
public sealed class Level03Tests : IDisposable
{
    private readonly HeadlessGame game = new();

    public Level03Tests() => game.Play(3);

    private static Level03 Safe => (Level03)Level.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AResetBringsBackTheStartingBoardAndHoldsTheFlipUntilTheRowsAreHome()
    {
        var lid = Safe.topDoorUnlockPuzzle;
        var start = Board();
        // Each round sets the three sliders and flips the blocks, so the board is well away from
        // its start before the reset; the NotEqual check proves that.
        foreach (var places in (float[][])[[0f, 1f, 1f], [0.5f, 0f, 0f]])
        {
            foreach (var (slider, place) in lid.sliders.Zip(places))
                slider.progress = place;
            game.Run(1f);
            lid.FlipBlocks();
            game.Run(1f);
        }

        Assert.NotEqual(start, Board());
        lid.resetButton.OnAction();
        // One slider reports that it has finished while the reset is still under way. That event
        // must not release the flip button, which is still disabled 0.4 seconds later.
        lid.sliders[0].DispatchEvent(BaseComponent.ComponentEventType.Finish);
        game.Run(0.4f);
        Assert.False(lid.flipButton.isEnabled);
        game.RunUntil(() => lid.flipButton.isEnabled);
        game.Step(2);
        // Board sorts its entries, so blocks are compared by where they lie and how they are
        // turned, not by their order in the list.
        Assert.Equal(start, Board());

        // Each block's place in millimetres, the face that it shows and the face that it counts as.
        List<(int, int, bool, bool)> Board() =>
        [
            .. lid.blocks.Select(block => (Millimetres(block.Node.Position.X), Millimetres(block.Node.Position.Z), block.Node.Up.Y > 0f,
                block.isCorrect)).Order(),
        ];

        // Rounding hides tiny differences in position: 0.1204 and 0.1196 metres both count as 120.
        static int Millimetres(float metres) => (int)MathF.Round(1000f * metres);
    }

    [Fact]
    public void KnobsSnapToHalfTurnsAndOneTurnedTooFarSendsThemAllBack()
    {
        var pins = Safe.pinsPuzzle;
        // The puzzle may be skipped only when both pins are in, so canSkip is read after the first
        // drop and again after the second.
        pins.leftPinTarget.UseDroppedItem(Container03.Content);
        Assert.False(pins.canSkip);
        pins.rightPinTarget.UseDroppedItem(Level03Items.SecondHandle);
        Assert.True(pins.canSkip);

        // Angles go to the nearest multiple of 180, and the two ties go to a whole turn: 91
        // becomes 180, 270 becomes 360 and 90 becomes 0.
        foreach (var (knob, angle) in pins.allRotators.Zip([91f, 270f, 90f]))
            knob.targetAngle = angle;
        pins.DoCustomSnap();
        game.Run(2f);
        Assert.Equal([180f, 360f, 0f], pins.allRotators.Select(knob => knob.currentAngle));

        // The second knob stands at 360, so ten degrees more takes it past a full turn. All the
        // knobs are then disabled until they are back at 0 with their usual easing.
        pins.allRotators[1].targetAngle += 10f;
        game.Run(0.2f);
        Assert.DoesNotContain(pins.allRotators, knob => knob.isEnabled);
        game.Run(3f);
        Assert.All(pins.allRotators, knob => Assert.Equal((0f, true, PinsPuzzle.Easing), (knob.currentAngle, knob.isEnabled, knob.easing)));
    }

    /// <summary>
    /// One pull of the right lever leaves its ring off the mark and two bring it there. The left
    /// ring fits after 2 and 6 pulls but not after 4.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false)]
    [InlineData(2, 2, true)]
    [InlineData(4, 2, false)]
    [InlineData(6, 2, true)]
    public void TheGearSocketIsOpenOnlyWhileBothRingsStandAtAWholeTurn(int leftPulls, int rightPulls, bool isOpen)
    {
        var toolbox = The<ToolboxView>();
        foreach (var lever in Enumerable.Repeat(toolbox.rot2, rightPulls).Concat(Enumerable.Repeat(toolbox.rot1, leftPulls)))
        {
            lever.targetAngle = lever.maxAngle;
            game.Run(0.6f);
        }

        Assert.Equal(isOpen, toolbox.gearTarget.isEnabled);
    }

    [Fact]
    public void TheRightBoltMayComeFirstAndKeepsTheScrewdriverUntilItIsPulled()
    {
        The<BoltLidView>().rightScrewTarget.UseDroppedItem(Level03Items.Screwdriver);
        game.Run(2f);
        Assert.Equal(BoltLidView.UnscrewedX, The<BoltLidView>().rightBoltSlider.Node.LocalX, 5);
        Reload();

        var lid = The<BoltLidView>();
        // The reload happens with the screwdriver still in the right bolt, so it must be shown
        // there and not on the left.
        Assert.Equal((false, true), (lid.leftUsedScrewGo.Active, lid.rightUsedScrewGo.Active));
        lid.rightBoltSlider.SetTargetProgress(1f);
        game.Run(2f);
        Assert.True(Inventory.instance.HaveItemOfType(Level03Items.Screwdriver));
        // Pulling the bolt hands the screwdriver back, but the lid stays, because the left bolt
        // has not been undone.
        Assert.Equal((true, false), (lid.boltLid.Active, lid.rightUsedScrewGo.Active));
    }

    [Fact]
    public void TheViseTakesTheBoxOnlyWhileOpenAndBurstsItAfterAReload()
    {
        var vise = The<VaseView>();
        // The vise is opened, closed and opened again, to show that the socket follows the angle
        // both ways. The last entry leaves it open for the box.
        foreach (var (angle, isOpen) in ((float, bool)[])[(100f, false), (300f, true), (0f, false), (300f, true)])
        {
            vise.vaseRotator.targetAngle = angle;
            game.Run(1.5f);
            Assert.Equal(isOpen, vise.boxTarget.isEnabled);
        }

        vise.boxTarget.UseDroppedItem(Level03Items.Strongbox);
        game.Run(1f);
        Reload();

        vise = The<VaseView>();
        Assert.False(vise.wreckedChest.Active);
        // Angle 0 is the closed position in the table above, so this turn squeezes the restored
        // box, and the view's one Pickable must become enabled.
        vise.vaseRotator.targetAngle = 0f;
        game.Run(3f);
        Assert.True(vise.components.OfType<Pickable>().Single().isEnabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSymbolsCanBeSkippedOnlyOnceUncoveredAndAfterTheirClue(bool clueFirst)
    {
        var door = Safe.hingeDoorView;
        void SeeClue() => Safe.circlesMechanismView.circleButton.PointerUp();
        void Uncover()
        {
            door.keyTarget.UseDroppedItem(KeyItem03.Set);
            game.RunUntil(() => door.keyRot.isEnabled);
            door.keyRot.targetAngle = door.keyRot.maxAngle;
            game.RunUntil(() => door.puzzleActivated);
        }

        // Both orders are tried, and canSkip is read between the steps, so neither the clue nor
        // the uncovering can be enough by itself.
        Action[] steps = clueFirst ? [SeeClue, Uncover] : [Uncover, SeeClue];
        steps[0]();
        Assert.False(door.canSkip);
        steps[1]();
        Assert.True(door.canSkip);
    }

    [Fact]
    public void APressThatWasShutOnNothingIsStillShutAfterAReloadAndOpensAtOnePush()
    {
        Safe.topDoorUnlockPuzzle.SkipPuzzle();
        game.Run(11f);
        // The press is closed while it holds nothing, so the ram must come back at
        // squeezePosEmpty, and a single move of the lever to 0 must open it.
        MoveLever(1f);
        Reload();

        var (press, ram) = (Safe.piggyPressView, Safe.piggyPressView.pressSides[0]);
        Assert.False(press.piggyBankTarget.isEnabled);
        Assert.Equal(ram.squeezePosEmpty, ram.pressHead.LocalX, 4);
        MoveLever(0f);
        Assert.True(press.piggyBankTarget.isEnabled);
        Assert.Equal(ram.openPos, ram.pressHead.LocalX, 4);

        void MoveLever(float progress)
        {
            Safe.piggyPressView.pressLever.SetTargetProgress(progress);
            Safe.piggyPressView.pressLever.DoSnap(dispatchEvent: true);
            game.Run(2f);
        }
    }

    [Fact]
    public void AKeyTurnedAsSoonAsItIsInIsNeverSavedHalfwayAndADrumThatIsRightBeforeAReloadStillCounts()
    {
        // Every place that takes an item is followed by a move that makes its own checkpoint, or by none.
        var targets = Safe.views.SelectMany(view => view.components).OfType<UseTarget>().ToList();
        Assert.Equal((8, false), (targets.Count, targets.Any(target => target.checkpoint)));

        var door = Safe.hingeDoorView;
        door.keyTarget.UseDroppedItem(KeyItem03.Set);
        game.RunUntil(() => door.keyRot.isEnabled);
        door.keyRot.targetAngle = door.keyRot.maxAngle;
        game.Run(2f);
        // The level is played again without a save from the test. The key must then be in place
        // and still able to turn, so the same turn is made once more.
        game.Play(3);

        door = Safe.hingeDoorView;
        Assert.True(door.keyRot.isEnabled);
        door.keyRot.targetAngle = door.keyRot.maxAngle;
        game.RunUntil(() => door.puzzleActivated);
        Safe.OpenView(door);
        game.Run(2f);
        SetRight(door.symbolHolders[0]);
        Reload();

        door = Safe.hingeDoorView;
        Safe.OpenView(door);
        game.Run(2f);
        // The first drum was set before the reload and is left alone here, so the door completes
        // only if that drum still counts as right.
        foreach (var holder in door.symbolHolders[1..])
            SetRight(holder);
        Assert.True(door.isComplete);
    }

    /// <summary>Turns a drum on until it shows its answer, which it must do within one round.</summary>
    private static void SetRight(SymbolsHolder03 holder)
    {
        // The loop ends after one full round, so a drum that never shows its answer fails the
        // assertion below instead of hanging the test.
        for (var turns = 0; turns < SymbolsHolder03.Positions && !holder.isCorrect; turns++)
            holder.PointerDown();
        Assert.True(holder.isCorrect);
    }

    /// <summary>
    /// Single throws unless exactly one view has the type, so a missing or doubled view fails at
    /// once.
    /// </summary>
    private static T The<T>() where T : View => Safe.views.OfType<T>().Single();

    private void Reload()
    {
        var before = Safe;
        before.Save();
        game.Play(3);
        Assert.NotSame(before, Safe);
    }
}

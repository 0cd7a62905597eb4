/*
 * Tests the desk of level 6 with wrong pushes, slow hands and checkpoints that fall between a move
 * and its effect. Most moves are made by setting a part's state through Desk and running game
 * time, but the slow push goes through a simulated Hand that presses, moves and releases. Desk is
 * looked up afresh at each use, so after Reload it gives the level now in play.
 */
using Cavorin.Playtest;

namespace Cavorin.Tests;

/// <summary>The wrong moves and unlucky checkpoints, which a walkthrough never meets.</summary>
public sealed class Level06Tests : IDisposable
{
    private readonly HeadlessGame game = new();

    public Level06Tests() => game.Play(6);

    private static Level06 Desk => (Level06)Level.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The top starts in state 2. A push of 32 adds one and a push of -32 takes one off, while 5 is
    /// too small to count. Three pushes of 32 go 2, 3, 0 and stay at 0, where the top stands right.
    /// </summary>
    [Theory]
    [InlineData(2, 180f, -32f, 32f)]
    [InlineData(2, 180f, 5f)]
    [InlineData(0, 0f, -32f, -32f)]
    [InlineData(0, 0f, 32f, 32f, 32f)]
    public void TheTopFollowsEachPushUntilItStandsRightAndCarriesItsViews(int state, float degreesOff, params float[] pushes)
    {
        var handle = Desk.boxSideHandleView;
        foreach (var push in pushes)
        {
            (handle.handleRotator.targetAngle, handle.handleRotator.moved) = (push, true);
            handle.handleRotator.Snap();
            game.Run(2.5f);
        }

        Assert.Equal((state, state == 0), (handle.rotationState, Desk.slideDownDoorView.isEnabled));
        Assert.Equal(degreesOff, Vectors.Angle(handle.boxTop.Right, Axis.Right), tolerance: 0.5f);
        // The height is flattened out, so only the direction of the door's interactable is
        // compared, which shows that it was carried round with the top.
        Assert.Equal(degreesOff, Vectors.Angle(Desk.slideDownDoorView.interactable!.Node.Position.WithY(0f), Axis.Back), tolerance: 0.5f);
    }

    [Fact]
    public void AHandlePushedSlowlyStillTurnsTheTop()
    {
        var (hand, lever) = (new Hand(game), Desk.boxSideHandleView.handleRotator);
        var from = new Player(hand, remarks: []).Reach(lever);
        hand.Press(from);
        for (var step = 1; step <= 150; step++)
        {
            hand.MoveTo(from + new Vector2(step, 0f));
            // Each step must stay below half a unit of movement, or the push would not be a slow
            // one and the test would prove nothing.
            Assert.InRange(MathF.Abs(lever.mouseDelta), 0f, 0.5f);
        }
        hand.Release();
        hand.Wait(2.5f);

        Assert.Equal(3, Desk.boxSideHandleView.rotationState);
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(357f, true)]
    [InlineData(9f, false)]
    [InlineData(175f, false)]
    [InlineData(0f, false)]
    public void ARingSettlesOnlyNearZeroAndWaitsForThoseToItsLeft(float angle, bool settles)
    {
        var rings = Desk.sideDoorPuzzle;
        Assert.False(rings.canSkip);
        rings.UnlockDiskPuzzle();
        game.Run(3.5f);
        Assert.True(rings.canSkip);

        // The rings are stopped from right to left. Rings 2 and 1 must wait, and only when ring 0
        // settles at 355 do the ones after it lock, ring 2 only if its own angle was good.
        StopAt(2, angle);
        StopAt(1, 3f);
        Assert.DoesNotContain(true, rings.lockArray);
        StopAt(0, 355f);
        Assert.Equal([true, true, settles], rings.lockArray);
        Assert.Equal(settles, rings.isComplete);

        void StopAt(int ring, float degrees)
        {
            rings.disks[ring].Node.LocalEuler = new(0f, degrees, 0f);
            rings.PressButton(rings.Buttons[ring]);
            game.Run(0.5f);
        }
    }

    [Fact]
    public void ALockThatWasSavedAsSpentStillUncoversTheRings()
    {
        Desk.slideDownDoorView.sliderPuzzleLock.AutoComplete();
        // The save comes right after the lock is completed, before any time has run, so the rings
        // must be uncovered by the restored level. The wait that follows is the check.
        Reload();
        game.RunUntil(() => Desk.sideDoorPuzzle.leftButton.isEnabled, seconds: 5f);
    }

    [Fact]
    public void ASideViewWithoutItsKnobStaysInPlaceAfterAReload()
    {
        var place = Desk.leftSideDoorView.Node.Position;
        Reload();
        Assert.Equal(place, Desk.leftSideDoorView.Node.Position);
    }

    [Fact]
    public void ALeafSlidOffBeforeAReloadStillCounts()
    {
        Desk.topUnlockPuzzle.rightHindge.AutoComplete();
        game.Run(2f);
        Reload();
        Assert.False(Desk.lettersPuzzle.isEnabled);
        // The right leaf was slid off before the reload and is not touched again, so the letters
        // open only if it was remembered.
        Desk.topUnlockPuzzle.leftHindge.AutoComplete();
        game.RunUntil(() => Desk.lettersPuzzle.isEnabled, seconds: 2f);
    }

    [Fact]
    public void TheDrawersYieldOnlyOnceBothDoorsAreOpen()
    {
        // The same drawer is tried twice: with one door open the count stays at 4, and with both
        // it drops to 3.
        foreach (var (door, drawersLeft) in new[] { (Desk.rightSideDoorView, 4), (Desk.leftSideDoorView, 3) })
        {
            door.slider.AutoComplete();
            game.Run(3f);
            Desk.drawesView.drawers[2].OnAction();
            Assert.Equal(drawersLeft, Desk.drawesView.drawerCount);
        }
    }

    [Fact]
    public void APieceDroppedOnAnotherPinStaysThere()
    {
        var piece = Desk.drawesView.hintPhoto;
        foreach (var pin in piece.snapPositions)
        {
            // The piece is held over the pin at its greatest height, so the snap has to choose by
            // the place below it; height is left out of the comparison.
            piece.Node.LocalPosition = piece.targetPosition = pin.LocalPosition.WithY(piece.restrictionsMax.Y);
            piece.SnapToNearestPin();
            Assert.Equal(pin.LocalPosition.WithY(0f), piece.targetPosition.WithY(0f));
        }
    }

    [Fact]
    public void EachExchangeMovesOnlyTheFourCurrentLettersOneDiskOn()
    {
        var disks = Desk.lettersPuzzle.diskButtons;
        // The letters and their places are listed before the first exchange, because currentLetter
        // changes with each one.
        var letters = disks.Select(disk => disk.currentLetter).ToList();
        var places = letters.ConvertAll(letter => letter.Position);
        for (var exchanges = 1; exchanges <= 3; exchanges++)
        {
            Desk.lettersPuzzle.ExchangeLetters();
            game.Run(1.5f);
            foreach (var (i, disk) in disks.Index())
            {
                // After one exchange disk 1 holds letter 0, and disk 0 holds letter (0 + 4 - 1) %
                // 4 = 3. Adding 4 keeps the index from going negative.
                Assert.Same(letters[(i + 4 - exchanges) % 4], disk.currentLetter);
                Assert.InRange(Vector3.Distance(places[i], disk.currentLetter.Position), 0f, 0.001f);
                Assert.Equal(6, disk.letters.Count);
            }
        }
    }

    private void Reload()
    {
        Desk.Save();
        game.Play(6);
    }
}

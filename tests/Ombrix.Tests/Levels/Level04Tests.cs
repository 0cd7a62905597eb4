/*
 * Sets up level 4 in a headless game and checks its puzzles when they are skipped, reloaded or
 * interrupted in the middle of a motion. The level found by the constructor is kept in a field,
 * which the tests use to set angles or call puzzle methods before running game time and asserting
 * on the outcome. PlaceDrum and Turn include the waiting time that their motions need, so a test
 * can assert right after them.
 */
namespace Cavorin.Tests;

/// <summary>The wrong moves and awkward moments, which a walkthrough never meets.</summary>
public sealed class Level04Tests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Level04 level;

    public Level04Tests()
    {
        game.Play(4);
        level = (Level04)Level.instance;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFrontRowIsPlayableBeforeAnyRingIsTurnedAndItsTilesCannotPassEachOther(bool reloaded)
    {
        var drum = PlaceDrum();
        if (reloaded)
        {
            Level.instance.Save();
            game.Play(4);
            game.Run(1f);
            // The level field still holds the object from the constructor, so the drum is taken
            // from Level.instance after the reload.
            drum = ((Level04)Level.instance).drumPuzzle;
        }

        // It starts with tiles at places 0, 1 and 3, of which the first is hemmed in.
        var free = drum.tiles.Where(tile => tile.slider.isEnabled);
        // A place is 0.25 of the track. The tile at 1 may go from 0.25 up to 0.5 and the tile at 3
        // from 0.5 up to 1, so both can reach the empty place 2 but neither can pass it.
        Assert.Equal([(1, 0.25f, 0.5f), (3, 0.5f, 1f)],
            free.Select(tile => (tile.horizontalPos, tile.slider.progressLimitMin, tile.slider.progressLimitMax)));
    }

    [Fact]
    public void ARingPressedWhileATileGlidesCarriesItSquarely()
    {
        var drum = PlaceDrum();
        var tile = drum.activeTiles[^1];
        tile.slider.progress = 0.95f;
        tile.slider.DoSnap();
        // The run is short enough to catch the tile in its glide. The ring that starts then must
        // take it as a child with no offset left over.
        game.Run(0.03f);

        var ring = drum.tileRots[^1];
        ring.DispatchEvent(BaseComponent.ComponentEventType.Start);
        game.Run(1f);

        Assert.Same(ring.Node, tile.Node.Parent);
        Assert.Equal(0f, tile.Node.LocalPosition.Length(), tolerance: 1e-5f);
    }

    [Fact]
    public void ARingThatSettlesAfterASkipDoesNotWakeTheDrumAgain()
    {
        var drum = PlaceDrum();
        drum.tileRots[0].DispatchEvent(BaseComponent.ComponentEventType.Start);
        drum.tileRots[0].targetAngle = 60f;
        // The first ring is still on its way to 60 degrees when the skip comes, and it settles
        // during the 3 seconds that follow. No part may be enabled by that.
        drum.SkipPuzzle();
        game.Run(3f);

        Assert.DoesNotContain(drum.components, part => part.isEnabled);
    }

    /// <summary>
    /// Whole turns make no difference: -335 and 385 both point to 25 degrees and connect like 24,
    /// while 340 is the same as -20 and does not.
    /// </summary>
    [Theory]
    [InlineData(24f, true)]
    [InlineData(-335f, true)]
    [InlineData(385f, true)]
    [InlineData(-20f, false)]
    [InlineData(340f, false)]
    public void APlatformConnectsOnlyWhereItsLampsMeetTheLine(float releasedAt, bool connects)
    {
        var view = level.tableRotatorView2;
        view.FlipPlatform(instant: true);
        game.Run(0.1f);
        view.platformRot.SwitchOn();
        view.platformRot.targetAngle = releasedAt;
        view.platformRot.Snap();
        game.Run(3f);

        // The gap between the neighbouring lamps ties the lightsOn2 flag to what is seen: lit must
        // mean less than 0.003 apart.
        var offLine = view.lightHoses[1].lights[^1].Node.Position.X - view.lightHoses[2].lights[0].Node.Position.X;
        Assert.Equal((connects, connects), (view.lightsOn2, MathF.Abs(offLine) < 0.003f));
        Assert.Equal((false, connects), (level.sideSpeakerView1.button!.isEnabled, level.sideSpeakerView2.button!.isEnabled));
    }

    [Fact]
    public void ASharedPinStaysDownUntilItsLastArmLeaves()
    {
        var board = level.tablePinsPuzzle2;
        Turn(board.rotators[0], 0f);
        Turn(board.rotators[1], 0f);
        var shared = board.pins[0];
        // Both arms press the same pin at angle 0, so it counts two pushers and may rise only when
        // the second has left as well.
        Assert.Equal(2, shared.pushersCount);

        Turn(board.rotators[0], 180f);
        Assert.True(shared.folded);
        Turn(board.rotators[1], 60f);
        Assert.False(shared.folded);
        Assert.False(board.isComplete);
    }

    [Fact]
    public void TheLockerKnobWorksOnlyWhileTheDiskIsUpright()
    {
        var locker = level.views.OfType<ShadyUnlockView>().Single();
        // 355 and -4 lie within five degrees of upright from either side; 20 is already too far.
        foreach (var (angle, isUpright) in new[] { (355f, true), (20f, false), (-4f, true), (-180f, false) })
        {
            locker.diskRot.targetAngle = angle;
            locker.diskRot.Snap();
            Assert.Equal(isUpright, locker.unlockRot.isEnabled);
        }
    }

    [Theory]
    [InlineData(50f)]
    [InlineData(-430f)]
    public void ASkipLeavesTheRadiosPictureWhole(float knobsAt)
    {
        var radio = level.radioPuzzle;
        radio.ActivatePuzzle();
        game.Run(5f);
        foreach (var knob in radio.knobs)
            knob.SetRotation(knobsAt);
        radio.SkipPuzzle();
        game.Run(4f);

        // Wrap180 removes whole turns, so a ring that ends at 360 degrees is as good as one at 0.
        Assert.All(radio.puzzleElements, ring => Assert.Equal(0f, Maths.Wrap180(ring.LocalEuler.Y), tolerance: 0.5f));
    }

    [Fact]
    public void ASkipJustAfterAWrongPetalLeavesTheFlowerOpen()
    {
        var flower = level.flowerMemoryPuzzle;
        flower.PlaceFlower();
        game.Run(2f);
        flower.LeafPressed(3);
        // The skip follows the wrong petal with no time between, so the flower's answer to the
        // mistake is still to come and must not close the leaves.
        flower.SkipPuzzle();
        game.Run(2f);

        Assert.All(flower.leaves, leaf => Assert.Equal((leaf.expandedPos, false), (leaf.Node.LocalPosition, leaf.isEnabled)));
    }

    private DrumPuzzle PlaceDrum()
    {
        level.backGearsMechanismView.PlaceDrum();
        game.Run(3f);
        return level.drumPuzzle;
    }

    private void Turn(RotatorLegacy wheel, float angle)
    {
        wheel.targetAngle = angle;
        game.Run(2f);
    }
}

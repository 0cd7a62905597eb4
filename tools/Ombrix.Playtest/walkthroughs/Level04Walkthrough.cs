/*
 * Plays Level04 from the locker to the fragment: the antenna goes to the radio, the slot puzzle
 * and the two pin boards follow, then the speakers, the flower and the drum. Play keeps the order,
 * Power does the same work for both sides, and SortTiles, with TurnRing and AngleOf, works out its
 * moves from where the drum's tiles stand at that moment.
 */
using Cavorin.Level04Scenery;

namespace Cavorin.Playtest;

public sealed class Level04Walkthrough : Walkthrough<Level04>
{
    protected override void Play(Level04 level)
    {
        var (locker, radio, slot) = (Part<ShadyUnlockView>(), level.radioPuzzle, level.slotPuzzle);
        Picture("the wireless");
        Solve(locker, () =>
        {
            Notch(locker.diskRot, 0);
            Complete(locker.unlockRot);
        });
        Take(locker.anthenaPickup);
        Inspect(Level04Items.Antenna);
        Use(level.anthennaSlotView.anthennaTarget);
        Solve(radio, () => Notch(radio.knobs, radio.correctCombo));

        Complete(level.sideLidView.latch);
        Wait(2f);
        Picture("the winning pattern");
        Solve(slot, () =>
        {
            foreach (var button in slot.buttons)
            {
                while (!button.cubesToRotate[0].isCorrect)
                    Tap(button);
            }
        });
        Complete(slot.handleRot);

        // Both boards first, so that one side's checkpoints hold the other's platform flipped and still to be turned.
        foreach (var pins in new[] { level.tablePinsPuzzle1, level.tablePinsPuzzle2 })
            Solve(pins, () => Notch(pins.rotators, 0, 0, 0));
        Power(level.tableRotatorView1, level.sideSpeakerView1, connectsAt: 20f);
        // The angles -340 and 20 are one full turn apart, so this platform ends up facing as the
        // first does, but by way of the other direction.
        Power(level.tableRotatorView2, level.sideSpeakerView2, connectsAt: -340f);

        var flower = level.flowerMemoryPuzzle;
        Inspect(Level04Items.Flower);
        Use(flower.flowerTarget);
        Solve(flower, () =>
        {
            // A wrong petal first, which closes them all.
            Tap(flower, flower.leaves[0], flower.leaves[1]);
            // The right petals can only be tapped once the wrong try has folded them all and they
            // are enabled again.
            Expect(() => flower.leaves.All(leaf => leaf is { isFolded: true, isEnabled: true }));
            Tap(flower, FlowerMemoryPuzzle.correctCombo.Select(id => flower.leaves[id]));
        });

        Inspect<Drum04>(Level04Items.Drum, drum => Notch(drum.diskRot, Drum04.MatchingNotch));
        Use(level.backGearsMechanismView.drumTarget);
        Solve(level.drumPuzzle, () => SortTiles(level.drumPuzzle));
        Picture("the songbird");
        TakeFragment();
    }

    private void Power(TableRotatorView platform, SideSpeakerView speaker, float connectsAt)
    {
        TurnTo(platform.platformRot, connectsAt);
        Tap(speaker.button!);
        Take(speaker.pickup!);
    }

    /// <summary>Brings each stray tile to the front, turns the others out of its way, and slides it home.</summary>
    private void SortTiles(DrumPuzzle drum)
    {
        foreach (var tile in drum.tiles.Where(tile => tile.horizontalPos != tile.correctPos))
        {
            // Place 0 has no ring to turn. Elsewhere a tile 60 degrees above the front row has its
            // ring turned by -60.
            if (tile.horizontalPos > 0)
                TurnRing(drum, tile.horizontalPos, -AngleOf(tile));
            // The span is the same in both directions: a slide from 4 to 1 or from 1 to 4 looks at
            // places 1 to 4. The search starts again after each turn, until no other active tile
            // is left there.
            var (from, to) = (Math.Min(tile.horizontalPos, tile.correctPos), Math.Max(tile.horizontalPos, tile.correctPos));
            while (drum.activeTiles.Find(other => other != tile && other.horizontalPos >= from && other.horizontalPos <= to) is { } blocker)
                TurnRing(drum, blocker.horizontalPos, -60f);
            Notch(tile.slider, tile.correctPos);
        }
    }

    private void TurnRing(DrumPuzzle drum, int place, float degrees)
    {
        TurnBy(drum.tileRots[place - 1], degrees);
        // SortTiles reads the tiles' places and slides them right after a turn, so the turn has to
        // be over, with each tile under the container.
        Expect(() => drum.tiles.All(tile => tile.Node.Parent == drum.tilesContainer));
    }

    /// <summary>Degrees above the front row.</summary>
    private static float AngleOf(TileDrumPuzzle tile)
    {
        // A tile that faces straight to the front, (0, 0, -1), gives 0, and one that faces up, (0,
        // 1, 0), gives 90.
        var face = Axis.Back.Rotated(tile.Node.LocalRotation);
        return float.RadiansToDegrees(MathF.Atan2(face.Y, -face.Z));
    }
}

/*
 * Plays level 11 from the jewel box's leg to the second ladybug puzzle, then takes the fragment.
 * Play carries each item to the place that needs it: the key opens the small box, the sphere is
 * set before it goes into the front, and the shield comes from the sorted flower. SortLeaves and
 * SetTheCrown work out their moves from where the pieces stand, measuring again after each move,
 * so their waits are part of the logic. The two ladybug puzzles are followed through the bug's own
 * position.
 */
using Cavorin.Level11Scenery;

namespace Cavorin.Playtest;

public sealed class Level11Walkthrough : Walkthrough<Level11>
{
    protected override void Play(Level11 level)
    {
        Picture("the jewel box");
        Read(Part<InfoCard>("Card5"));

        var leg = level.legMechanismView;
        Solve(leg, () =>
        {
            Notch(leg.rotators[0], 0);
            Notch(leg.rotators[1], 0);
        });
        Complete(leg.activator);
        var drawer = level.hiddenDrawerView;
        SlideTo(drawer.drawer, 0.9f);
        Take(drawer.bugPickup);

        var tricky = level.trickyMechanismView;
        Solve(tricky, () =>
        {
            Complete(tricky.topSlidrer, tricky.bottomSlider);
            Complete(tricky.topCover, tricky.bottomCover);
            Complete(tricky.leftDoor, tricky.rightDoor);
        });
        Take(tricky.keyPickup);

        var small = level.smallBoxView;
        Use(Level11Items.Key, small.keyTarget);
        Complete(small.keyRot);
        Complete(small.coverRot);
        Take(small.spherePickup);
        Inspect<GemSphere11>(Level11Items.Sphere, sphere =>
        {
            foreach (var (i, gem) in sphere.gemRots.Index())
                TurnTo(gem, sphere.correctCombo[i]);
        });

        var front = level.frontUnlockView;
        // The cover being disabled ends the turn, so 110 is only the angle aimed for.
        TurnTo(front.hiddenCoverRot, 110f, until: () => !front.hiddenCoverRot.isEnabled);
        Complete(front.smallPinRot);
        Use(Level11Items.OpenSphere, front.sphereTarget);
        Complete(front.sphereRot);

        var clue = level.flowerHintView;
        Solve(clue, () =>
        {
            Notch(clue.dragPinLeft, FlowerHintView.LeftAnswer);
            Notch(clue.dragPinRight, FlowerHintView.RightAnswer);
        });
        Picture("the flower behind the little doors");

        var flower = level.flowerLeavesPuzzle;
        Solve(flower, () =>
        {
            foreach (var ring in new[] { flower.leavesInner, flower.leavesOuter })
                SortLeaves(flower, ring);
        });
        Take(flower.shieldPickup);
        Use(Level11Items.Shield, level.shieldSlotView.shieldTarget);

        var crown = level.crownPuzzle;
        Solve(crown, () => SetTheCrown(crown));
        Use(Level11Items.LadyBug, crown.bugTarget);
        Watch("the sides opening", pictures: 4, every: 3f);

        var first = level.ladyBugPuzzle1;
        Solve(first, () =>
        {
            Complete(first.baseRot);
            Complete(first.bridgeRot);
            Notch(first.stairSlider, LadyBugMirrorPuzzle1.StairFootNotch);
            // The bug's position decides the end, not the stair's, so reaching the notch alone
            // doesn't finish this step.
            Until(() => first.currentBugPos == LadyBugMirrorPuzzle1.Done, () => Notch(first.stairSlider, LadyBugMirrorPuzzle1.StairDownNotch));
        });
        Watch("the token carried off", pictures: 3, every: 2.5f);

        var second = level.ladyBugPuzzle2;
        Solve(second, () =>
        {
            Complete(second.handleRot);
            // A bug already past the column point also passes, so the loop can't wait for a moment
            // that has gone by. Only then is the column raised.
            Until(() => second.bugIsOnColumn || second.currentBugPos > LadyBugMirrorPuzzle2.ColumnPoint, () =>
            {
                TurnTo(second.handleRot, 0f);
                Complete(second.sideSlider);
            });
            Notch(second.columnSlider, LadyBugMirrorPuzzle2.ColumnTop);
        });
        Watch("the ladybug at the way out", pictures: 4, every: 2.5f);
        TakeFragment();
    }

    /// <summary>Each leaf out of place is dragged to its home; the leaf that stood there goes to where it came from.</summary>
    private void SortLeaves(FlowerLeavesPuzzle flower, FlowerLeaf[] ring)
    {
        // Gives the shortest signed turn to 180 degrees. Adding 720 keeps the sum positive even
        // for negative angles. At 300, 180 - 300 + 720 is 600, which leaves 240 and so becomes
        // -120; 300 - 120 is 180.
        static float ToHome(FlowerLeaf leaf)
        {
            var off = (180f - leaf.rot.targetAngle % 360f + 720f) % 360f;
            return off > 180f ? off - 360f : off;
        }

        // A leaf within one degree counts as home. The loop ends when the puzzle completes or no
        // leaf in this ring is out of place.
        while (!flower.isComplete && ring.FirstOrDefault(leaf => MathF.Abs(ToHome(leaf)) >= 1f) is { } leaf)
        {
            TurnBy(leaf.rot, ToHome(leaf));
            // The displaced leaf gets time to move before its angle is read again.
            Wait(0.8f);
        }
    }

    /// <summary>
    /// The disks out, the second and third rings turned until their gems sit four and six settings on from the first's, and in again.
    /// </summary>
    private void SetTheCrown(CrownPuzzle crown)
    {
        // Counts settings clockwise from the top. The gem is measured in the parent's frame about
        // the disk's centre, so the disk's own turn shows in the result. A gem on the right gives
        // 90 / Step; one on the left gives -90 / Step, which adding Settings brings back into
        // range.
        int SettingOf(Node gem, CrownPuzzleDisk disk)
        {
            var local = disk.Node.Parent!.PointToLocal(gem.Position) - disk.Node.LocalPosition;
            var degrees = MathF.Atan2(local.Y, local.X) * 180f / MathF.PI;
            return ((int)MathF.Round((90f - degrees) / Crown.Step) % Crown.Settings + Crown.Settings) % Crown.Settings;
        }

        // Every third entry in allGems starts a new disk, so disk 2 is read at index 6.
        // Subtracting its first gem's setting leaves how far the disk has been turned.
        int Offset(int d) => (SettingOf(crown.allGems[3 * d], crown.disks[d]) - Crown.FirstGem(d) + Crown.Settings) % Crown.Settings;

        if (crown.disksAreIn)
        {
            Tap(crown.mainButton);
            Wait(0.6f);
        }
        foreach (var (d, apart) in new[] { (1, 4), (2, 6) })
        {
            // Disk 0 is not tapped here and serves as the reference. The target wraps round, so an
            // offset near the last setting carries on from zero.
            while (Offset(d) != (Offset(0) + apart) % Crown.Settings)
            {
                Tap(crown.disks[d]);
                // Offset reads the gem's real position, so the turn must be over before the next
                // check.
                Wait(0.45f);
            }
        }
        Tap(crown.mainButton);
    }
}

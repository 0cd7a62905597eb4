/*
 * Plays level 7 by waking the table, the eye and the latches in turn, then clearing the rings and
 * disks before taking the fragment. Items link the stages: the battery starts the table, and the
 * lever, latch tool, key and disk are each used at a later target. WakeTheTable sorts the lights
 * from their live positions, whereas Undo replays a known scramble backwards, so it depends on the
 * disks still standing as that scramble left them. The waits between moves let the pieces settle
 * before the next one.
 */
using Cavorin.Level07Scenery;

namespace Cavorin.Playtest;

public sealed class Level07Walkthrough : Walkthrough<Level07>
{
    protected override void Play(Level07 level)
    {
        Picture("the machine");
        Read(Part<InfoCard>("Card3"));
        var battery = level.batteryPickupView;
        Complete(battery.coverRot);
        Take(battery.batteryPickup);
        WakeTheTable(level.tableActivationView);
        Watch("the tiles waking", pictures: 3, every: 1.6f);

        var connector = level.connectorView;
        // An inactive pickup node also ends the loop, which covers a lever that is no longer there
        // to take.
        Until(() => connector.leverPickup.isEnabled || !connector.leverPickup.Node.Active, () =>
        {
            Tap(connector.connectButton);
            Wait(2.5f);
        });
        Take(connector.leverPickup);
        var drawer = Part<PullOutDrawerView>();
        Tap(drawer.buttonTap);
        Complete(drawer.drawer);
        Take(drawer.toolPickup);

        var window = level.circleWindowView;
        Complete(window.windowRot);
        Use(Level07Items.Lever, window.leverTarget);
        Complete(window.leverRot);
        Watch("the eye waking", pictures: 2, every: 1.5f);

        Take(Level07Items.Globe);
        Inspect<CrystalGlobe07>(Level07Items.Globe, globe =>
        {
            Complete(globe.sliderRot);
            Tap(globe.starPickup);
        });
        OpenTheEye(level.mechanicalEyeView, level.latchLeftView);
        Watch("the latch cover opening", pictures: 1, every: 2f);

        // The left latch goes first; it is the one whose waking ended OpenTheEye.
        foreach (LatchView07 latch in new LatchView07[] { level.latchLeftView, level.latchRightView })
        {
            Use(Level07Items.LatchTool, latch.toolTarget);
            Complete(latch.toolRot);
            Watch("the door sliding", pictures: 1, every: 2f);
        }

        var mechanism = level.circularMechanismView;
        Notch(mechanism.frontRot, 4);
        Notch(mechanism.backRot, 4);
        Take(mechanism.keyPickup);

        var rings = Part<RingsDoorView>();
        // 720 degrees is two whole turns, so the ring ends facing the way it would at zero.
        Solve(rings, () => TurnTo(rings.outerRing, 720f));
        Use(Level07Items.Key, rings.keyTarget);
        Complete(rings.keyRot);
        Take(rings.diskPickup);

        var disks = level.disksPuzzle;
        Use(Level07Items.Disk, disks.diskTarget);
        Solve(disks, () => Undo(disks));
        Watch("the chain and the ball", pictures: 4, every: 2.5f);
        TakeFragment();
    }

    /// <summary>The blockers and covers, the battery, and then the lights: each arm swaps the two places it spans.</summary>
    private void WakeTheTable(TableActivationView table)
    {
        Complete(table.blockerLeft, table.blockerRight);
        Complete(table.leftCover, table.rightCover);
        Use(Level07Items.Battery, table.batteryTarget);
        Solve(table, () =>
        {
            // A light belongs to the nearest correct position, so it need not lie exactly on it.
            // The list must not be empty, or there would be no nearest place to look up.
            int PlaceOf(Node light) => table.correctPositions.IndexOf(table.correctPositions.MinBy(place => Vector3.Distance(place.Position, light.Position))!);
            while (!table.isComplete)
            {
                var at = table.swapLights.Select(PlaceOf).ToList();
                // The list holds each light's place, and arm i spans places i and i + 1, so this
                // is a sort by neighbouring swaps. From [2, 0, 1], light 1 at place 0 and light 2
                // at place 1 are in order, but light 2 stands before light 0, so arm 1 is pressed.
                // That gives [1, 0, 2], and arm 0 then finishes.
                var arm = Enumerable.Range(0, at.Count - 1).First(i => at.IndexOf(i) > at.IndexOf(i + 1));
                Tap(table.buttons[arm]);
                // Places are measured again on the next pass, so the lights must have arrived by
                // then.
                Wait(0.9f);
            }
        });
    }

    /// <summary>The latches wake once the star tool stands at its step with its rods out.</summary>
    private void OpenTheEye(MechanicalEyeView eye, LatchView07 latch)
    {
        Use(Level07Items.StarTool, eye.starToolTarget);
        // An unlocked door counts as well as an enabled latch, so a latch that has already done
        // its work doesn't keep this going.
        Until(() => latch.isEnabled || latch.doorUnlocked, () =>
        {
            Notch(eye.toolRot, MechanicalEyeView.RightStep);
            Wait(0.3f);
            Tap(eye.starButton);
            Wait(1f);
        });
    }

    /// <summary>The moves that scrambled the disks, undone from the last.</summary>
    private void Undo(DisksPuzzle disks)
    {
        // A negative move stands for the outer rotator; any other is an index into the inner ones.
        // A scramble of 2 then -1 is undone by turning the outer one back first, then inner
        // rotator 2.
        foreach (var move in Disks.Scramble.Reverse())
        {
            if (move < 0)
                TurnBy(disks.outerRot, -Disks.OuterStep);
            else
                TurnBy(disks.innerRotators[move], Disks.InnerStep);
            Wait(0.8f);
        }
    }
}

using Cavorin.Level21Scenery;

namespace Cavorin.Playtest;

public sealed class Level21Walkthrough : Walkthrough<Level21>
{
    protected override void Play(Level21 level)
    {
        Picture("the cabinet");
        var door = level.rotatingDoorView;
        var symbols = level.symbolsLockPuzzle;
        var ornament = level.ornamentBlockersView;

        // The lock is looked into through the door while it stands upright; the room and its ornament are entered only from within.
        Entrance(symbols, () =>
        {
            Player.Open(door);
            Hand.Wait(Settings.instance.componentActivateDelay);
            if (!RotatingDoorView.LockInReach(door.doorRot.snapPosition))
                Player.MoveToNotch(door.doorRot, 4);
            Hand.Wait(0.5f);
            Hand.Tap(Sight.CameraFor(door.lockView.Node).WorldToScreen(door.lockView.Node.Position).XY());
        });
        Entrance(level.statueView, from: door, tapAt: door.openStatueView.Node);
        Entrance(ornament, from: level.statueView, tapAt: level.statueView.statueComponents[0].Node);
        var plate = level.sidePlateMechanism;
        Complete(plate.plateHolder);
        Solve(plate, () =>
        {
            Notch(plate.disks, SidePlateMechanism.OpenNotch, SidePlateMechanism.OpenNotch);
            Complete(plate.hiddenSlider);
        });

        var drawer = level.popupDrawerView;
        Complete(drawer.doorBlocker, drawer.drawerDoor);
        Take(drawer.keyPickup);

        var padlock = Part<LockedDoorsView>();
        Use(padlock.keyTarget);
        Complete(padlock.keyRot);
        Complete(padlock.doors);
        Take(padlock.ringPickup);
        Inspect<Ring21>(Level21Items.Ring, ring =>
        {
            foreach (var band in ring.disks)
            {
                while (band.currentPos != band.correctPos)
                    Tap(band);
            }
        });

        var mask = level.maskBoxView;
        Use(mask.diskTarget);
        Complete(mask.latch);
        Take(mask.eyePickup);
        var eye = level.mechEyeView;
        Use(eye.eyeTarget);
        Complete(eye.ringRot);

        var disks = level.disksMatchPuzzle;
        Solve(disks, () =>
        {
            TurnTo(disks.rot1, Handle(disks.skipPos1, disks.startRot1));
            TurnTo(disks.rot2, Handle(disks.skipPos2, disks.startRot2));
        });

        Notch(door.doorRot, RotatingDoorView.HintNotch);
        Picture("the answer on the door");
        Solve(symbols, () =>
        {
            var elements = symbols.elements;
            Notch(elements, 1, 1, 1, 1);
            Tap(symbols.rotateBtn);
            Notch(elements[2], 0);
            Tap(symbols.rotateBtn);
            Notch(elements[0], 0);
            Notch(elements[3], 0);
            Tap(symbols.rotateBtn);
            Notch(elements[1], 0);
        });

        Tap(door.openStatueView);
        Solve(ornament, () => Notch(ornament.blockers, 1, 1));
        Complete(ornament.doors);
        Take(ornament.compassPickup);

        Open(Part<GlobePuzzleHintView>());
        var globe = level.globeNavigationPuzzle;
        Use(globe.compassTarget);
        Solve(globe, () =>
        {
            // Stroke by stroke, as a hand would, each shorter as the mark closes in; the globe coasts a little after each.
            for (var stroke = 0; stroke < 60 && !globe.isComplete; stroke++)
            {
                var way = WayToThePlace(globe);
                DragBy(globe.sphereDrag, way.X, way.Y);
            }
        });
        TakeFragment();
    }

    /// <summary>The handle's angle that turns its disk from where it started to its solved pose.</summary>
    private static float Handle(Node solved, Vector3 start) =>
        Maths.Wrap180(solved.LocalEuler.Y - start.Y) / DisksMatchPuzzle.Gearing;

    /// <summary>
    /// A drag across the globe turns it about the upright, and one up or down about the axis across: so first swing the mark round to
    /// the meridian facing it, then up over the top, where the place is.
    /// </summary>
    private static Vector2 WayToThePlace(GlobeNavigationPuzzle globe)
    {
        var mark = Vector3.Normalize(globe.currentPos.Position - globe.sphereContainer.Position);
        var way = new Vector2(mark.X * MathF.Sign(mark.Z == 0f ? 1f : mark.Z), mark.Z) * 90f;
        return way.Length() > 120f ? Vector2.Normalize(way) * 120f : way;
    }
}

using Cavorin.Level08Scenery;

namespace Cavorin.Playtest;

public sealed class Level08Walkthrough : Walkthrough<Level08>
{
    protected override void Play(Level08 level)
    {
        Picture("the station");
        Read(Part<InfoCard>("Card6"));
        Open(Part<TrainCardView>());

        var front = level.frontUnlockMechanism;
        Solve(front, () =>
        {
            Until(() => front.leftBrackenOpen, () =>
            {
                TurnTo(front.ringRot, 90f);
                Complete(front.leftBracket);
            });
            Until(() => front.rightBracketOpen, () =>
            {
                TurnTo(front.ringRot, 270f);
                Complete(front.rightBracket);
            });
        });
        Take(Part<ConductorHatView>().hatPickup);
        Inspect<ConductorHat>(Level08Items.Hat, hat => Tap(hat.diskPickup));
        var pins = level.colorsUnlockPuzzle;
        Use(Level08Items.Disk, pins.diskTarget);
        Solve(pins, () => SortPins(pins));
        Watch("the first unfolding", pictures: 3, every: 2.4f);

        var cap = level.hiddenButtonView;
        Complete(cap.coverSlider);
        Tap(cap.hiddenButton);
        Take(level.hiddenScrewdriverView.screwdriverPickup);
        var plate = level.sidePlateView;
        Use(Level08Items.Screwdriver, plate.screwdriverTarget);
        Take(plate.badgePickup);

        var back = Part<BackMechanismView>();
        Solve(back, () =>
        {
            Notch(back.blockerRotLeft, BackMechanismView.FreeingStep);
            Notch(back.pinLeft, 1);
            Notch(back.blockerRotRight, BackMechanismView.FreeingStep);
            Notch(back.pinRight, 1);
        });
        Take(back.wheelPickup);
        var box = level.ornateBoxView;
        Use(Level08Items.Wheel, box.wheelTarget);
        Complete(box.wheelRot);
        Take(box.badgePickup);

        foreach (var (window, badge) in new[] { (level.facadeWindowLeft, Level08Items.BadgeA), (level.facadeWindowRight, Level08Items.BadgeB) })
        {
            Complete(window.window);
            // Let the raised sash come to rest, so that the office behind it is seen settled.
            Wait(0.8f);
            Use(badge, window.badgeTarget);
        }
        Complete(level.facadeDoorView.leverRot);
        Watch("the second unfolding", pictures: 2, every: 2.5f);

        var side = level.locomotiveSidePuzzle;
        Solve(side, () =>
        {
            // Open is the fifth step turned forwards, which the same step turned back is not.
            foreach (var barrel in side.barrelRots)
                TurnTo(barrel, barrel.snapAngles[LocomotiveSidePuzzle.OpenStep]);
            Notch(side.lever, LocomotiveSidePuzzle.LastLeverStep);
        });
        Watch("the engine's front opening", pictures: 2, every: 2.5f);

        var pipes = level.locomotiveFrontPuzzle;
        Solve(pipes, () =>
        {
            // Each disk turns the one below it too, so the stack is set from the top.
            foreach (var disk in pipes.disks)
                Notch(disk, 0);
            Notch(pipes.topPiece, LocomotiveFrontPuzzle.LastPieceStep);
        });
        Watch("the train's loop", pictures: 4, every: 5f);

        var board = level.wagonDoorPuzzle;
        Solve(board, () => DriveWheels(board));
        TakeFragment();
    }

    /// <summary>The first two pins stand in each other's slots: both go onto the disk, which carries each round to its own slot.</summary>
    private void SortPins(ColorsUnlockPuzzle pins)
    {
        var (first, second) = (pins.slots[0].correctPin, pins.slots[1].correctPin);
        Notch(second.slider, 1);
        Notch(first.slider, 1);
        TurnTo(pins.centerRot, pins.centerRot.snapAngles[1]);
        Notch(second.slider, 0);
        TurnTo(pins.centerRot, -pins.centerRot.snapAngles[1]);
        Notch(first.slider, 0);
    }

    /// <summary>Finds the shortest row of presses by search, and makes it.</summary>
    private void DriveWheels(WagonDoorPuzzle board)
    {
        foreach (var direction in WheelBoard.Solve(board))
        {
            Tap(board.controlButtons.First(button => button.id == direction));
            Wait(0.4f);
        }
    }
}

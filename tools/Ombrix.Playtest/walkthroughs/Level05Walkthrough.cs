/*
 * Plays level 5 from the first picture to the fragment by driving its views and puzzles with
 * simulated input. The order in Play matters: both acorns are used on the compartment sliders, and
 * the disk can be taken only after that. The helpers keep no state of their own; each reads
 * progress from the level objects it is handed, through conditions such as isComplete or
 * keyCollected. Moments that need timing go through PressWhen.
 */
using Cavorin.Level05Scenery;

namespace Cavorin.Playtest;

public sealed class Level05Walkthrough : Walkthrough<Level05>
{
    protected override void Play(Level05 level)
    {
        Picture("the clock");
        Read(Part<InfoCard>("Card1"));
        FetchAmberAcorn(level.gearView, Part<TableDrawer>());
        FetchIvoryAcorn(Part<BookStack>());
        FetchDisk(level.compartmentsPuzzle);
        OpenTable(level.backDoorsView);
        FetchKey(level.bellView, level.hiddenTableCompartmentView);
        SetGems(level.clockPuzzle);
        ReadSky(level.eyepieceView);
        SetDial(level.clockDialPuzzle);
        TakeFragment();
    }

    private void FetchAmberAcorn(GearView gear, TableDrawer drawer)
    {
        // The window is judged on the angle within one turn, so a target angle of 575 counts as
        // 215 and passes, while exactly 210 or 220 does not.
        Solve(gear, () => Step("stop the gap before the wheel", () => gear.isComplete, () =>
            PressWhen(gear.button, () => Maths.Wrap360(gear.gearRot.targetAngle) is > 210f and < 220f)));
        Take(gear.wheelPickup);
        Complete(drawer.drawerSlider, drawer.innerDrawer);
        Use(drawer.wheelTarget);
        Complete(drawer.wheelRot);
        Take(drawer.toolPickup);
    }

    private void FetchIvoryAcorn(BookStack pile)
    {
        Tap(pile.booksToThrow);
        Take(pile.bookPickup);
        Inspect<PuzzleBook05>(Level05Items.Book, book =>
        {
            // The blocker is sent towards its maximum, but bookUnlocked ends the turn, so it may
            // stop short of that angle.
            TurnTo(book.blockerRot, book.blockerRot.maxAngle, until: () => book.bookUnlocked);
            Complete(book.latchRot, book.coverRot);
            Tap(book.handlePickup);
        });
    }

    private void FetchDisk(CompartmentsPuzzle holes)
    {
        Complete(holes.lever);
        Use(Level05Items.AmberAcorn, holes.sliderLeftTarget);
        Use(Level05Items.IvoryAcorn, holes.sliderBottomTarget);
        // A disk that is already collected also counts as solved, since its pickup need not be
        // enabled any more.
        Solve(holes, until: () => holes.diskPickup.isEnabled || holes.diskCollected, steps: () =>
            Notch([holes.sliderLeftComponent, holes.sliderBottomComponent], CompartmentsPuzzle.DiskNotch, CompartmentsPuzzle.DiskNotch));
        Take(holes.diskPickup);
    }

    private void OpenTable(BackDoors back)
    {
        Notch([back.topRot, back.bottomRot], BackDoors.OpenNotch, BackDoors.OpenNotch);
        Complete(back.doorRotLeft, back.doorRotRight);
        Use(back.smallDiskTarget);
        Complete(back.lever);
    }

    private void FetchKey(BellView bell, HiddenTableCompartment well)
    {
        Open(bell);
        Complete(bell.bellRot);
        Take(bell.handlePickup);
        Use(well.starHandleTarget);
        TurnTo(well.handleRot, well.handleRot.maxAngle);
        // The key being collected decides the end, not the figure reaching notch 2, so both
        // actions belong inside the same pass.
        Until(() => well.keyCollected, () =>
        {
            Notch(well.figureRot, 2);
            Take(well.keyPickup);
        });
    }

    private void SetGems(ClockPuzzle clock)
    {
        Use(clock.keyTarget);
        Complete(clock.keyRot);
        Solve(clock, () =>
        {
            // One button serves all the slots, so only the moment of the press chooses which slot
            // gets the gem.
            foreach (var (number, slot) in clock.gemSlots.Index())
                Step($"stamp gem {number + 1}", () => slot.hasGem, () => PressWhen(clock.buttons[0], () => IsComingUp(slot)));
        });

        // Readiness is tested first, then the slot's place in the container's own frame. A slot at
        // X -0.010 with Y above zero passes; at the same X with Y below zero it fails.
        bool IsComingUp(ClockPuzzleSlot slot) =>
            clock.mechanismController.IsReady
                && clock.puzzleContainer.PointToLocal(slot.Node.Position) is { Y: > 0f, X: > -0.014f and < -0.008f };
    }

    private void ReadSky(EyepieceView eyepiece)
    {
        Solve(eyepiece, () => { });
        Open(eyepiece);
        Picture("the sky");
        Notch(eyepiece.zoomRot, 1);
        Picture("the sky, enlarged");
        Notch(eyepiece.zoomRot, 0);
        Swipe(right: 330f, up: 0f);
        Picture("the sky from the side");
    }

    private void SetDial(ClockDialPuzzle dial) => Solve(dial, () =>
    {
        TurnTo(dial.zodiacRot, ClockDialPuzzle.ZodiacSolved);
        // The remaining angle divided by the sensitivity gives the drag still needed: 30 degrees
        // at a sensitivity of 0.5 asks for 60.
        Steer(dial.planetsDrag, () => new(0f, (ClockDialPuzzle.PlanetsSolved - dial.planetsRot.targetAngle) / dial.dragSensitivity));
        TurnTo(dial.arrowSmallRot, ClockDialPuzzle.SmallHandSolved);
        // Taking off a full turn keeps the final direction but approaches it from the other side;
        // a solved angle of 90 would become -270.
        TurnTo(dial.arrowBigRot, ClockDialPuzzle.BigHandSolved - 360f);
    });

    /// <summary>Waits with the pointer on a button, as one does when the moment matters.</summary>
    private void PressWhen(BaseComponent button, Func<bool> moment)
    {
        // The place is found before the wait and used again for the tap, so no aiming comes
        // between the moment and the press. The button must therefore stay where it is meanwhile.
        var place = Player.Reach(button);
        Hand.GlideTo(place);
        Hand.WaitFor(moment, seconds: 20f);
        Hand.Tap(place);
    }
}

/*
 * Plays level 6 through the desk, the ring door, the drawers, the safe and the letter disks, then
 * takes the fragment. Play owns the order, since items picked up in one place are used in a later
 * one, such as the camera, the knobs and the card. Helpers handle the parts that need timing or
 * calculation: StopAtZero times its taps by a ring's angle, SetDials turns a combination into
 * angles, and Spell trades letters between disks until each can show its own. They read the
 * puzzle's live state instead of keeping a record.
 */
using Cavorin.Level06Scenery;

namespace Cavorin.Playtest;

public sealed class Level06Walkthrough : Walkthrough<Level06>
{
    protected override void Play(Level06 level)
    {
        var (handle, niche, rings) = (level.boxSideHandleView, level.slideDownDoorView, level.sideDoorPuzzle);
        Picture("the desk");
        // One pass turns the handle to its maximum twice, with the handle expected to be enabled
        // again in between.
        Until(() => handle.coverOpen, () =>
        {
            TurnTo(handle.handleRotator, handle.handleRotator.maxAngle);
            Expect(() => handle.handleRotator.isEnabled);
            TurnTo(handle.handleRotator, handle.handleRotator.maxAngle);
        });
        Take(niche.leftKnob);
        Take(niche.rightKnob);
        Complete(niche.sliderPuzzleLock);
        Watch("the cover rolling back", pictures: 2, every: 1.3f);

        Solve(rings, () =>
        {
            for (var ring = 0; ring < rings.disks.Length; ring++)
                StopAtZero(rings, ring);
        });
        Watch("the ring door turning over", pictures: 2, every: 0.95f);
        Take(rings.photoCamera);
        Take(rings.magnifier);
        Inspect<PhotoCamera06>(Level06Items.Camera, camera => Tap(camera.backDoorTrigger, camera.filmPickable));

        Use(Level06Items.JadeKnob, level.leftSideDoorView.knobTarget);
        Complete(level.leftSideDoorView.slider);
        Use(Level06Items.IvoryKnob, level.rightSideDoorView.knobTarget);
        Complete(level.rightSideDoorView.slider);
        RaiseTheBoard(level.drawesView);

        OpenTheSafe(level.stampView, level.safeLockDoorPuzzle);
        var top = level.topUnlockPuzzle;
        Use(top.keyTarget);
        Complete(top.usedKey, top.rightHindge);

        // The card comes last, so that a checkpoint falls between the two leaves.
        Use(level.drawesView.cardTarget);
        ReadTheBoard(level.drawesView, level.lettersPuzzle.lampSwitchView);
        Complete(top.leftHindge);

        Solve(level.lettersPuzzle, () => Spell(level.lettersPuzzle));
        Watch("the platter turning over", pictures: 1, every: 1.6f);
        TakeFragment();
    }

    /// <summary>
    /// Multiplying the wrapped angle by the sign of the speed measures how far the ring is past
    /// zero in its own direction. At 359 degrees with a negative speed, -1 times -1 gives 1, which
    /// passes; with a positive speed it gives -1, and the wait goes on.
    /// </summary>
    private void StopAtZero(SideDoorPuzzle06 rings, int ring) => Step($"stop ring {ring + 1} at zero", () => rings.lockArray[ring], () =>
    {
        var (button, disk) = (Player.Reach(rings.Buttons[ring]), rings.disks[ring]);
        // The wait below needs a changing angle, so a ring whose doIdle is false gets a tap before
        // the one that stops it.
        if (!disk.doIdle)
            Hand.Tap(button);

        // The press lands two steps after the decision, and exactly zero would not count.
        Hand.WaitFor(() => Maths.Wrap180(disk.Node.LocalEuler.Y) * MathF.Sign(disk.rotSpeed) is > 0f and < 2f, seconds: 10f);
        Hand.Tap(button);
    });

    private void RaiseTheBoard(DrawersView06 drawers)
    {
        foreach (var drawer in drawers.drawers)
        {
            Tap(drawer);
            Watch("the drawer falling", pictures: 1, every: 0.17f);
        }
        Take(Level06.Card);
        Complete(drawers.boardSlider);
        Use(drawers.filmTarget);
    }

    private void OpenTheSafe(StampView06 stamp, SafeLockDoorPuzzle06 safe)
    {
        Tap(stamp.stampTouchable);
        Picture("the print");
        Solve(safe, () =>
        {
            Use(stamp.magnifierItem);
            // Only X is replaced, so the magnifier goes to its set Y and Z on the X = 0 plane of
            // the text's own frame.
            DragTo(stamp.usedMagnifier, stamp.stampedText.PointToWorld(stamp.magnifierPos with { X = 0f }));
            Picture("the print through the magnifier");
            SetDials(safe);
        });
        Take(safe.keyItem);
        Read(safe.card);
    }

    /// <summary>The first dial goes the other way round, below zero.</summary>
    private void SetDials(SafeLockDoorPuzzle06 safe)
    {
        // The combination holds indexes into snapAngles, not angles. With a snap angle of 108, the
        // first dial would go to -252 and a later one to 108.
        foreach (var (i, dial) in safe.digitRotators.Index())
            TurnTo(dial, dial.snapAngles[SafeLockDoorPuzzle06.correctComboPositive[i]] - (i == 0 ? 360f : 0f));
    }

    private void ReadTheBoard(DrawersView06 drawers, LampSwitchView06 lamp)
    {
        // The target keeps the pin's place except for Y, which becomes the upper limit of the
        // drag. The pin's position is local, so it is converted through the parent before the
        // drag.
        foreach (var piece in new[] { drawers.hintPhoto, drawers.hintPaper })
            DragTo(piece, piece.Node.Parent!.PointToWorld(piece.OwnPin.LocalPosition.WithY(piece.restrictionsMax.Y)));
        Until(() => lamp.isLampSwitchOn, () => Tap(lamp.lampSwitch));
        Wait(0.5f);
        Picture("the purple lamp");
        Open(drawers);
        Picture("the letters on the board");
    }

    /// <summary>Each disk passes on a letter that another needs, or else one that none does, until all have their own.</summary>
    private void Spell(LettersPuzzle puzzle)
    {
        var disks = puzzle.diskButtons;
        bool IsWanted(Node letter) => disks.Any(disk => disk.correctLetter == letter);
        // It is enough here that each disk holds its letter somewhere; the loop after this one
        // turns that letter to the front.
        while (!disks.All(disk => disk.letters.Contains(disk.correctLetter)))
        {
            foreach (var disk in disks)
            {
                // A stray is a letter that some other disk needs. The disk's own letter is passed
                // over here, and also by the fallback since it is wanted, so a disk never offers
                // up a letter it has already gained.
                var stray = disk.letters.Find(letter => IsWanted(letter) && letter != disk.correctLetter);
                // With no stray, the search runs from the current position and wraps to the start.
                // For letters A B C D at position 2, with B and D unwanted, it looks at C, then D,
                // and picks D.
                TurnTo(disk, stray ?? disk.letters.Skip(disk.currentPos).Concat(disk.letters).First(letter => !IsWanted(letter)));
            }
            Tap(puzzle.centerBtn);
            Wait(1.3f);
        }
        foreach (var disk in disks)
            TurnTo(disk, disk.correctLetter);
    }

    /// <summary>
    /// Taps until the letter comes up, with no limit on the count, so the letter must be on this
    /// disk. Spell ensures that: it picks from the disk's own letters, or waits until the correct
    /// one is there.
    /// </summary>
    private void TurnTo(LettersDiskButton disk, Node letter)
    {
        while (disk.currentLetter != letter)
            Tap(disk);
    }
}

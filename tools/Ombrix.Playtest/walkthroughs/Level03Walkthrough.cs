/*
 * Plays Level03 through a chain of helpers, each leaving an item or an opened part for a later
 * one: the drawer's gear goes into the toolbox, the toolbox's tool to the bolts, the box from
 * under the lid into the vise, and the casket's content and the second handle to the pins, whose
 * key opens the safe. Play then breaks the piggy bank for the fragment. Changing the order of the
 * calls would leave a helper without its item.
 */
using Cavorin.Level03Scenery;

namespace Cavorin.Playtest;

public sealed class Level03Walkthrough : Walkthrough<Level03>
{
    /// <summary>The notches of the lid's rows, from front to back, for each of the three flips.</summary>
    private static readonly int[][] Flips = [[2, 1, 0], [1, 0, 1], [0, 2, 2]];

    protected override void Play(Level03 level)
    {
        Picture("the safe");
        RaiseThePress(level.topDoorUnlockPuzzle);
        GetTheScrewdriver(Part<GearDrawerView>(), Part<ToolboxView>());
        GetTheStrongbox(Part<BoltLidView>());
        GetTheHandles(Part<VaseView>(), Part<SideDoorView>());
        GetTheKey(level.pinsPuzzle);
        OpenTheSafe(level.hingeDoorView, level.circlesMechanismView);

        Take(Level03Items.PiggyBank);
        Use(level.piggyPressView.piggyBankTarget);
        Notch(level.piggyPressView.pressLever, PiggyPressView.Pulled);
        Watch("the pig breaking", pictures: 2, every: 2f);
        TakeFragment();
    }

    private void RaiseThePress(TopDoorUnlockPuzzle lid) => Solve(lid, () =>
    {
        // Each round sets all three rows and then flips the lid, so the rounds have to stay in
        // order: 2, 1, 0 before the first flip, 1, 0, 1 before the second and 0, 2, 2 before the
        // third.
        foreach (var notches in Flips)
        {
            Notch(lid.sliders, notches);
            Tap(lid.flipButton);
        }
    });

    private void GetTheScrewdriver(GearDrawerView drawer, ToolboxView toolbox)
    {
        Complete(drawer.drawer);
        Take(drawer.gearPickup);
        // The solving also ends when the gear's target is enabled, because the gear from the
        // drawer is used there next.
        Solve(toolbox, () => Complete(toolbox.rot1, toolbox.rot1, toolbox.rot2, toolbox.rot2),
            until: () => toolbox.isComplete || toolbox.gearTarget.isEnabled);
        Use(toolbox.gearTarget);
        Complete(toolbox.coverRot);
        Take(toolbox.toolPickup);
    }

    private void GetTheStrongbox(BoltLidView lid)
    {
        Use(lid.leftScrewTarget);
        Complete(lid.leftBoltSlider);
        Use(lid.rightScrewTarget);
        Complete(lid.rightBoltSlider);
        Watch("the hood falling", pictures: 3, every: 0.26f);
        Complete(lid.gearRotator, lid.gearDoorRotator);
        Take(lid.puzzleItem);
    }

    private void GetTheHandles(VaseView vise, SideDoorView sideDoor)
    {
        Until(() => vise.isIndistructableBoxIn, () =>
        {
            TurnTo(vise.vaseRotator, 360f);
            Use(vise.boxTarget);
        });

        // Fetching the casket now makes a checkpoint with the box still in the vise.
        Complete(sideDoor.hingeSlideRotator);
        Take(sideDoor.containerItem);
        Inspect<Container03>(Level03Items.Casket, casket =>
        {
            Complete(casket.gearRotator);
            Tap(casket.pinsPickable);
        });

        // The vase goes back towards 0 from the 360 degrees it was turned to for the box, and the
        // turn is over once the rotator is disabled.
        TurnTo(vise.vaseRotator, 0f, until: () => !vise.vaseRotator.isEnabled);
        Take(Level03Items.SecondHandle);
    }

    private void GetTheKey(PinsPuzzle pins)
    {
        Use(Container03.Content, pins.leftPinTarget);
        Use(Level03Items.SecondHandle, pins.rightPinTarget);
        Solve(pins, () =>
        {
            // A knob is let go short of its place and snaps there: a degree too far would trip them all.
            foreach (var pusher in pins.pushers)
                TurnTo(pusher.controllingRot, pusher.correctAngle - 45f);
        });
        Take(pins.keyPickup);
        Inspect<KeyItem03>(KeyItem03.Unset, key => Notch(key.elements, KeyItem03.correctCombos1[0]));
    }

    private void OpenTheSafe(HingeDoorView door, CirclesMechanismView circles)
    {
        Until(() => door.hintSeen, () => Tap(circles.circleButton));
        Wait(3f);
        Picture("the circles");

        Use(door.keyTarget);
        Complete(door.keyRot);
        Solve(door, () =>
        {
            foreach (var drum in door.symbolHolders)
            {
                // The state is read again after each tap, so a drum that is already right gets
                // none and the others as many as they need.
                while (!drum.isCorrect)
                    Tap(drum);
            }
        });
        Complete(door.usedSafeKnob);
        Watch("the door swinging", pictures: 1, every: 0.1f);
    }
}

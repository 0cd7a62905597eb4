/*
 * Follows the tutorial from the tool box to the first token. StealTheMask leads: it opens the box
 * for the key, uses the key on the dome's lock, and then takes the mask and the token. Told stands
 * before most actions and waits for the tutorial to ask for them, so the calls must keep the
 * tutorial's own order.
 */
namespace Cavorin.Playtest;

// From the opening to the first token, as the tutorial asks for it.
public sealed partial class Tower01Walkthrough
{
    private void StealTheMask() => Until(() => Hub.initialTokenPickupView.tokenCollected, () => InOneGo(() =>
    {
        OpenTheToolBox(Hub.tutorialBoxView, Hub.tutorialBoxHingeView);
        UnlockTheDome(Hub.domeLockView);
        Wait(1f);
        Picture("the mask");
        Tap(Hub.domePickupView.maskTap);
        Watch("the tongs", pictures: 4, every: 2f);
        Told(Tutorial.EXPLORE);
        Expect(() => Hub.canBack);
        Take((Pickable)Hub.initialTokenPickupView.tokenPickup);
    }));

    private void OpenTheToolBox(TutorialBoxView box, TutorialBoxHinge latch)
    {
        Told(Tutorial.ZOOM_ON_BOX);
        // The tap goes to the box, but the proof that it worked is read from the latch.
        Step("tap the tool box", () => latch.wasOpened, () => Player.Tap(box.interactable!));
        Told(Tutorial.SWIPE_LATCH);
        TurnTo(latch.hingeRot, latch.hingeRot.maxAngle, until: () => latch.hingeUnhooked);
        Complete(box.coverRot);
        Told(Tutorial.COLLECT_KEY);
        Take(box.keyPickup);

        Told(Tutorial.INSPECT_KEY);
        Inspect<TutorialKey>(Tutorial.KEY_ITEM, key =>
        {
            Told(Tutorial.ROTATE_INVENTORY_KEY);
            // Dividing by the two factors cancels the inventory's speed and the screen's scale, so
            // the key turns alike under any setting: a product of 1 gives a swipe of -100, a
            // product of 2 gives -50.
            Swipe(right: -100f / (Settings.instance.inventorySpeed * ResolutionManager.resolutionMultiplier), up: 0f);
            Told(Tutorial.TRANSFORM_KEY);
            Complete(key.keyRot);
        });

        Told(Tutorial.OPEN_LETTER);
        Tap(box.infoCard);
        Told(Tutorial.CLOSE_LETTER);
        Picture("the letter");
        Press(Key.Escape);
        Told(Tutorial.ZOOM_OUT);
        Back();
    }

    private void UnlockTheDome(DomeLockView dome)
    {
        Told(Tutorial.SWIPE_TO_LOOK);
        OrbitTo(0f);
        Told(Tutorial.ZOOM_ON_LOCK);
        // The key goes by its transformed name from here on, because its rotator was completed in
        // the earlier inspection.
        Inspect(Tutorial.KEY_ITEM_TRANSFORMED);
        Solve(dome, () =>
        {
            Told(Tutorial.SOLVE_MECHANISM);
            TurnTo(dome.diskRot, -90f);
            Notch([dome.sliderLeft, dome.sliderRight], 1, 1);
            // Disk and sliders take turns: the right slider goes to notch 2 with the disk at -180,
            // the left one only after it reaches -360.
            TurnTo(dome.diskRot, -180f);
            Notch(dome.sliderRight, 2);
            TurnTo(dome.diskRot, -360f);
            Notch(dome.sliderLeft, 2);
        });
        Told(Tutorial.USE_KEY);
        Use(dome.keyTarget);
        Complete(dome.keyRot);
        Expect(() => Hub.domePickupView.maskTap.isEnabled);
    }

    /// <summary>Waits until the tutorial's panel asks for that step.</summary>
    private void Told(int step)
    {
        // The step is compared for equality, so a tutorial that has already run past it does not
        // satisfy the wait.
        Expect(() => Hub.tutorial.currentStep == step && LevelUI.instance.infoBox.shown, $"tutorial step {step}");
        Picture($"tutorial step {step}");
    }
}

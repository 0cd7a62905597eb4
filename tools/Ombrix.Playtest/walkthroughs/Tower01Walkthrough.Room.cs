/*
 * Puts the four fragments to use in the hub and takes the token they lead to. The main part calls
 * these methods, either one after each level or all together at the end. The methods with an Until
 * name the hub state that marks their work as done, such as the pendulum running or the painting
 * being revealed.
 */
namespace Cavorin.Playtest;

// The room's puzzles, one method for each fragment.
public sealed partial class Tower01Walkthrough
{
    private void UseHourglass() => Until(() => Hub.activateClockCutScene.pendulumActive, () =>
    {
        var clock = Hub.victorianClockView;
        Complete(clock.doorRot, clock.middleWeight);
        Use(clock.hourglassTarget);
        Watch("the wardrobe rise", pictures: 1, every: 11.6f);
    });

    private void UseHead() => Until(() => Hub.prismTableView.paintingRevealed, () =>
    {
        var (shield, chest) = (Hub.knightShieldView, Hub.knightInnerView);
        Open(shield.parent!);
        Complete(shield.shieldRot);
        Use(shield.bearTarget);
        Watch("the knight lower his shield", pictures: 3, every: 1.6f);
        Complete(chest.rotLeft, chest.rotRight, chest.gearSlider);
    });

    private void UseOwl()
    {
        var wardrobe = Hub.owlWardrobePuzzle;
        // Placing the owl has its own condition, apart from solving the wardrobe, because the
        // sliders are worked only once it is in.
        Until(() => wardrobe.owlPlaced, () => Use(wardrobe.owlTarget));
        Solve(wardrobe, () =>
        {
            Notch(wardrobe.visor, 2);
            Picture("the clue");
            Notch(wardrobe.sideSliders, 2, 10, 8, 4);
        });
        Until(() => Hub.prismTableView.tableMoved, () =>
        {
            // The wardrobe's lever comes before the prism table's pin; the stage counts as done
            // only when the table has moved.
            Complete(Hub.wardrobeLeverView.lever);
            Open(Hub.prismTableView);
            Complete(Hub.prismTableView.pinSlider);
            Watch("the table run", pictures: 2, every: 2.2f);
        });
    }

    private void UsePrism()
    {
        Use(Hub.prismTableView.prismTarget);
        Watch("the prism at work", pictures: 5, every: 1.3f);
    }

    private void TakeToken() => Take((Pickable)Hub.tokenPickupView.tokenPickup);
}

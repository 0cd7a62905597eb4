/*
 * Turns one disk's ring of gems at a press and reports back to CrownPuzzle, which switches the
 * disks on and off and moves them between the two places recorded in Init.
 */
namespace Cavorin;

/// <summary>A disk of the crown: out, a press turns its ring of gems by one place.</summary>
public sealed class CrownPuzzleDisk : BaseComponent
{
    public const float Step = -40f, PressedButtonZ = -0.001f;

    public CrownPuzzle main = null!;
    public required Node button;
    public required Node gemsRing;
    public Vector3 ejectedPos;
    public Vector3 foldedPos;
    public float liftedButtonPosZ;

    public override void Init()
    {
        base.Init();
        liftedButtonPosZ = button.LocalZ;
        ejectedPos = Node.LocalPosition;
        // Folding keeps the depth and drops x and y: (0.1, 0, 0.02) folds to (0, 0, 0.02).
        foldedPos = new(0f, 0f, Node.LocalZ);
    }

    public override void PointerDown()
    {
        if (!CanInteract())
            return;

        currentComponent = this;
        main.EnableDisks(false);
        // Nine steps of 40 make a whole turn. All disks stay off until RotateDiskEnd.
        gemsRing.TweenTurn(Axis.Forward, Step, 0.25f, Ease.OutBack).Then(main.RotateDiskEnd);
        button.CancelTweens();
        button.TweenLocalZ(PressedButtonZ, 0.15f).Then(() => button.TweenLocalZ(liftedButtonPosZ, 0.15f));
        Sounds.PlaySound("3discs-pressbutton");
    }
}

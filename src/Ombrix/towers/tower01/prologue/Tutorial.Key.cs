/*
 * Leads the player through turning the key over and winding it in the inspector. KeySelected
 * prepares the model and starts the right step, FrameStep watches the turning until it is close
 * enough, and KeyTransformed closes the winding. The three flags keep what is already done, so
 * reopening the inspector does not ask for it again.
 */
namespace Cavorin;

// The two steps in the inspector: turning the key over, and winding it.
public sealed partial class Tutorial
{
    private const float TurnedOverWithin = 80f;

    /// <summary>The key's model, known once it has been inspected.</summary>
    public TutorialKey? tutorialKey;
    public bool keyOpened, keyRotated, keyCompleted;
    public Vector3 keyTargetRotation = new(-21.686f, 161.545f, -38.465f);

    public override void FrameStep()
    {
        if (!active || currentStep != ROTATE_INVENTORY_KEY || keyRotated || Inventory3D.instance.item?.item3D is not { } model)
            return;

        // A quaternion and its negative are the same rotation, hence the absolute value below. A
        // likeness of 0.8 gives about 74 degrees and passes; 0.75 gives about 83 and does not.
        // Capping at 1 keeps rounding from making Acos return NaN.
        var likeness = Quaternion.Dot(model.item.LocalRotation, Euler.ToRotation(keyTargetRotation));
        var angle = float.RadiansToDegrees(2f * MathF.Acos(MathF.Min(MathF.Abs(likeness), 1f)));
        if (angle >= TurnedOverWithin)
            return;

        // keyRotated also stops this check from running again in the next frame.
        keyRotated = model.locked = model.ignoreDrag = true;
        model.ResetVelocity();
        model.item.TweenTurn(likeness < 0f ? Axis.Down : Axis.Up, -angle, 0.35f, Ease.OutQuad);
        FinishStep();
    }

    private void KeySelected(TutorialKey model)
    {
        keyOpened = true;
        // Done at the first selection only, so a later one does not narrow the wider tilt set by
        // KeyTransformed.
        if (tutorialKey is null)
            SetUpTurning(tutorialKey = model, tilt: 10f);
        if (currentStep != INSPECT_KEY)
            return;

        // The key was turned over on an earlier visit, so the turning step is skipped.
        if (keyRotated)
        {
            StartStep(TRANSFORM_KEY);
            return;
        }
        model.keyRot.SwitchOff();
        FinishStep();
    }

    private void KeyTransformed()
    {
        keyCompleted = true;
        if (tutorialKey is not null)
        {
            tutorialKey.ignoreDrag = false;
            SetUpTurning(tutorialKey, tilt: 35f);
        }
        if (currentStep == TRANSFORM_KEY)
            FinishStep();
    }

    private static void SetUpTurning(InventoryItem3D model, float tilt)
    {
        (model.spaceX, model.axisX, model.limitsX) = (Space.Self, Axis.Up, Vector2.Zero);
        (model.spaceY, model.axisY, model.limitsY) = (Space.World, Axis.Right, new(-tilt, tilt));
    }
}

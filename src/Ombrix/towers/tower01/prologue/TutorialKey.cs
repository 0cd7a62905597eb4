/*
 * Folds the key at Init by applying the reverse of each unfolding turn at once, and plays those
 * turns forward when the key is wound. The AutoComplete of keyRot leads to TransformItem, which
 * starts the collars and the rod; the end of the rod's run spreads the ears, and TransformComplete
 * follows on a timer. An item that is already of the transformed type skips the folding and only
 * has its winder set to the end.
 */
namespace Cavorin;

/// <summary>The folded key in the inspector: winding it turns its collars, runs its rod out and spreads its ears.</summary>
/// <remarks>Its model is built unfolded.</remarks>
public sealed class TutorialKey : InventoryItem3D
{
    public const float RodRetracted = -0.031f;
    public const int NoArrow = -1, TurnOverArrow = 0, WindArrow = 1;

    public required RotatorLegacy keyRot;
    public required Node extendableRod;
    public required Node[] cylinders, keyEars, decorationElements;
    public Vector3 rodExtendedPos;
    public required Node[] tutorialArrows;

    public override void Init()
    {
        base.Init();
        (targetItem, keep3D, checkpoint) = (Tutorial.KEY_ITEM_TRANSFORMED, true, false);
        if (inventoryItem.type == Tutorial.KEY_ITEM_TRANSFORMED)
        {
            (targetItem, skipped, keyRot.autoComplete) = ("", true, false);
            keyRot.SwitchOff();
            keyRot.SetRotation(keyRot.maxAngle);
            return;
        }
        // ShowRod hangs the ears on the rod and draws it in, so they are carried along before
        // ShowEars folds them.
        ShowCylinders(false);
        ShowRod(false);
        ShowEars(false);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        // With skipped set, TransformItem itself drives the winder to its end, and an AutoComplete
        // from that must not start the change again.
        if (component != keyRot || evt != ComponentEventType.AutoComplete || skipped)
            return;
        ShowTutorialArrow(NoArrow);
        TransformItem();
    }

    public override void TransformItem()
    {
        base.TransformItem();
        if (skipped)
            keyRot.targetAngle = keyRot.maxAngle;
        ShowCylinders(true);
        ShowRod(true);
        Sounds.PlaySound(PrologueSounds.UnfoldKey);
        // The rod runs from 1.5 to 2.5 seconds and the ears turn until 3, which leaves the open
        // key about a second at rest.
        Schedule(TransformComplete, 4.05f);
    }

    public void ShowCylinders(bool show)
    {
        foreach (var (index, cylinder) in cylinders.Index())
        {
            // The first collar turns against the others. Folding uses the negated angle, so -180
            // and then +180 bring it back to the modelled pose.
            var degrees = index == 0 ? 180f : -180f;
            if (show)
                cylinder.TweenTurn(Axis.Right, degrees, 1f, Ease.OutQuad).After(1f);
            else
                cylinder.Turn(Axis.Right, -degrees);
        }
    }

    public void ShowRod(bool show)
    {
        if (show)
        {
            extendableRod.TweenLocalPosition(rodExtendedPos, 1f, Ease.InQuad).After(1.5f).Then(RodShown);
            return;
        }
        foreach (var piece in keyEars.Concat(decorationElements))
            piece.SetParent(extendableRod);
        // The modelled place is the goal of the later run, so it has to be read before LocalY is
        // overwritten.
        rodExtendedPos = extendableRod.LocalPosition;
        extendableRod.LocalY = RodRetracted;
    }

    public void RodShown() => ShowEars(true);

    public void ShowEars(bool show)
    {
        foreach (var (index, ear) in keyEars.Index())
        {
            var degrees = index == 0 ? -90f : 90f;
            if (show)
                ear.TweenTurn(Axis.Forward, degrees, 0.5f, Ease.InQuad);
            else
                ear.Turn(Axis.Forward, -degrees);
        }
    }

    public void ShowTutorialArrow(int arrow)
    {
        // NoArrow is -1, which matches no index, so it hides them all.
        foreach (var (index, node) in tutorialArrows.Index())
            node.Active = index == arrow;
    }
}

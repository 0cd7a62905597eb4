/*
 * Turns the drum item into its expanded form. A snap of diskRot reaches DiskMoved, which lets
 * nothing but MatchingNotch through to TransformItem; that starts the Expand tweens and schedules
 * TransformComplete to run after they end. An item that is already of the Expanded type takes a
 * shorter path: Init puts disk and axles straight into their final pose.
 */
namespace Cavorin;

/// <summary>The music drum as an item: turning the disk on its end to match lets its two axles out.</summary>
public sealed class Drum04 : InventoryItem3D
{
    public const string Expanded = "Drum041";
    public const int MatchingNotch = 9;
    public const float AxleOut = 0.068f;

    public required RotatorLegacy diskRot;
    public required Node drumContainer;
    public required Node[] expandingPieces;
    public required ComponentSoundController soundController;

    /// <summary>
    /// The drum's own angles as Init finds them. Expand turns the container back to them, so they
    /// must be read before anything turns it.
    /// </summary>
    public Vector3 rotCache;

    public override void Init()
    {
        base.Init();
        rotCache = drumContainer.LocalEuler;
        (targetItem, keep3D) = (Expanded, true);
        if (inventoryItem.type != Expanded)
            return;

        (skipped, targetItem) = (true, "");
        diskRot.SwitchOff();
        soundController.Enable(false);
        diskRot.SetRotation(diskRot.snapAngles[MatchingNotch]);
        Expand(instant: true);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == diskRot && evt == ComponentEventType.Snap)
            DiskMoved();
    }

    public void DiskMoved()
    {
        // The disk can snap at other notches too; those leave the item as it is.
        if (diskRot.snapPosition != MatchingNotch)
            return;
        TransformItem();
        Sounds.PlaySound("musicdrum-rotate-match");
    }

    public override void TransformItem()
    {
        base.TransformItem();
        diskRot.SwitchOff();
        // On a skip nobody has turned the disk, so its target is set here, with the matching
        // sound.
        if (skipped)
        {
            diskRot.targetAngle = diskRot.snapAngles[MatchingNotch];
            Sounds.PlaySound("musicdrum-rotate-match");
        }
        Expand(instant: false);
        Sounds.PlaySound("musicdrum-extend", delay: 1.5f);
        Schedule(TransformComplete, 2.75f);
    }

    public void Expand(bool instant)
    {
        // A pace of 0 removes durations and delays alike. At 1 the drum turns from 0.75 to 1.4
        // seconds and the axles slide from 1.5 to 2.15, before TransformComplete at 2.75.
        var pace = instant ? 0f : 1f;
        drumContainer.TweenLocalEuler(rotCache, 0.65f * pace, Ease.OutQuad).After(0.75f * pace);
        foreach (var (i, piece) in expandingPieces.Index())
            piece.TweenLocalX(i == 0 ? AxleOut : -AxleOut, 0.65f * pace, Ease.OutQuad).After(1.5f * pace);
    }
}

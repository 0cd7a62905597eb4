/*
 * Opens a book in a fixed order, by hand or by skipping. By hand, each part that gives way
 * switches on the next: blocker, latch, cover, then the handle, whose touch calls TransformItem.
 * When skipped, TransformItem schedules whatever steps the three flags show as still undone, and
 * the event handler leaves those parts alone.
 */
namespace Cavorin;

/// <summary>A hollow book: a turn-piece holds its clasp, the clasp its cover, and inside lies a slider's handle.</summary>
public sealed class PuzzleBook05 : InventoryItem3D
{
    public const string Content = "DragToolOne05";

    public required RotatorLegacy blockerRot;
    public required DragRotatorLegacy latchRot;
    public required DragRotatorLegacy coverRot;
    public required Node joint2;
    public required Touchable handlePickup;
    public bool bookUnlocked, latchRemoved, coverOpen;

    public override void Init()
    {
        base.Init();
        coverRot.SwitchOff();
        latchRot.SwitchOff();
        handlePickup.SwitchOff();
        targetItem = Content;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        var isCompletedByHand = evt == ComponentEventType.AutoComplete && !skipped;
        if (component == blockerRot && !bookUnlocked && !skipped)
        {
            CheckBlocker();
        }
        else if (component == latchRot && isCompletedByHand)
        {
            latchRemoved = true;
            coverRot.SwitchOn();
            Sounds.PlaySound("book-pulllatch");
        }
        else if (component == coverRot && isCompletedByHand)
        {
            coverOpen = true;
            coverRot.easing *= 2.5f;
            Schedule(EnablePickup, 0.2f);
            Sounds.PlaySound("book-open");
        }
        else if (component == handlePickup)
        {
            TransformItem();
        }
    }

    /// <summary>
    /// Switching the blocker off keeps it at its limit, and only now can the latch be dragged.
    /// </summary>
    public void OnBookUnlocked()
    {
        bookUnlocked = true;
        blockerRot.SwitchOff();
        joint2.TweenTurn(Axis.Forward, -25f, 0.35f, Ease.OutBack).After(0.25f);
        latchRot.SwitchOn();
        Sounds.PlaySound("book-slideunlock");
    }

    public void EnablePickup() => handlePickup.SwitchOn();

    public override void TransformItem()
    {
        base.TransformItem();
        // The undone steps overlap, starting at 0.15, 0.5 and 0.75 seconds, and the handle waits
        // until 1.5 so that the cover has time to open. By hand the cover is open already, so
        // there is no wait.
        if (skipped && !bookUnlocked)
            Schedule(AutoRemoveBlocker, 0.15f);
        if (skipped && !latchRemoved)
            Schedule(AutoRemoveLatch, 0.5f);
        if (skipped && !coverOpen)
            Schedule(AutoOpenCover, 0.75f);
        handlePickup.Node.TweenLocalZ(0.05f, 0.6f, Ease.OutQuad).After(skipped ? 1.5f : 0f).Then(TransformComplete);
    }

    public void AutoRemoveBlocker()
    {
        // A blocker at exactly 0 goes to its maximum, as CheckBlocker would also have a
        // non-negative angle do.
        blockerRot.targetAngle = blockerRot.targetAngle >= 0f ? blockerRot.maxAngle : blockerRot.minAngle;
        Sounds.PlaySound("book-slideunlock");
    }

    public void AutoRemoveLatch()
    {
        latchRot.targetAngle = latchRot.minAngle;
        Sounds.PlaySound("book-pulllatch");
    }

    public void AutoOpenCover()
    {
        coverRot.easing *= 2.5f;
        coverRot.targetAngle = coverRot.maxAngle;
        Sounds.PlaySound("book-open");
    }

    private void CheckBlocker()
    {
        var angle = blockerRot.targetAngle;
        // Turning past half of either limit is enough. With limits of -90 and 90, 40 is left
        // alone, while 50 is carried on to 90 and unlocks the book.
        if (angle >= blockerRot.minAngle / 2f && angle <= blockerRot.maxAngle / 2f)
            return;
        blockerRot.targetAngle = angle < 0f ? blockerRot.minAngle : blockerRot.maxAngle;
        OnBookUnlocked();
    }
}

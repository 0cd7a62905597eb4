/*
 * Links one disk of the locomotive's front to the disks geared to it and tells the puzzle when the
 * turning is over. Start marks the disk as the one in the hand and locks the others, Update passes
 * its movement on, and Stop or Finish leads to HandleRotStop, which settles the steps and unlocks
 * the stack. The puzzle's currentDisk is shared by the pipes and shows whose turn is running.
 */
namespace Cavorin;

/// <summary>One pipe disk of the locomotive's front, and the disks geared to it, which turn as far as it does.</summary>
public sealed class LocomotivePipe : ComponentEventReceiver
{
    public const float HeldEasing = 5f, ReleasedEasing = 2f;

    public required LocomotiveFrontPuzzle main;
    public required RotatorLegacy rot;
    public required RotatorLegacy[] connectedPipes;
    public float prevAngle;
    public bool updateConnected;

    public void Init()
    {
        rot.AddListener(this);
        prevAngle = rot.currentAngle;
    }

    public override void ReceiveComponentEvent(BaseComponent component, BaseComponent.ComponentEventType evt, object? value)
    {
        if (component != rot)
            return;
        switch (evt)
        {
            case BaseComponent.ComponentEventType.Start:
                // This has to be set before EnableDisks, which spares currentDisk; otherwise the
                // disk being turned would be locked too.
                main.currentDisk = rot;
                CheckForConstraints();
                prevAngle = rot.targetAngle;
                SetEasing(HeldEasing);
                main.EnableDisks(false);
                updateConnected = true;
                break;
            case BaseComponent.ComponentEventType.Update when updateConnected:
                foreach (var pipe in connectedPipes)
                    pipe.targetAngle += rot.targetAngle - prevAngle;
                // Only the change since the last update is passed on: a target going from 30 to 42
                // adds 12 to each geared disk, whatever its own angle.
                prevAngle = rot.targetAngle;
                break;
            case BaseComponent.ComponentEventType.Stop:
                SetEasing(ReleasedEasing);
                // A disk that was moved still has to settle, so its geared disks keep following
                // until Finish; one that was not moved ends here.
                if (!rot.moved)
                    HandleRotStop();
                break;
            case BaseComponent.ComponentEventType.Finish when !rot.dragging && main.currentDisk == rot:
                HandleRotStop();
                break;
        }
    }

    /// <summary>A disk geared to one that the piece holds may turn no further than that one.</summary>
    private void CheckForConstraints()
    {
        if (connectedPipes.Any(pipe => pipe.clamp))
            main.ConstrainDisk(rot, main.topPiece.snapPosition - 1);
    }

    private void SetEasing(float easing)
    {
        rot.easing = easing;
        foreach (var pipe in connectedPipes)
            pipe.easing = easing;
    }

    public void HandleRotStop()
    {
        updateConnected = false;
        // The geared disks' steps must be settled before UpdateLimits reads them, and currentDisk
        // is cleared last because EnableDisks still looks at it.
        UpdateSnaps();
        main.UpdateLimits();
        main.EnableDisks(true);
        main.currentDisk = null;
    }

    private void UpdateSnaps()
    {
        foreach (var pipe in connectedPipes)
            pipe.snapPosition = pipe.NearestNotch();
    }
}

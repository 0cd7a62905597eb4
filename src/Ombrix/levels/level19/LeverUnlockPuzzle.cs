/*
 * Holds a sliding handle back by the state of its disks. Init shuffles the disks and leaves
 * everything switched off until Level19 calls LiftLever. From then on each snap of a disk
 * recomputes the handle's reach, and each snap of the handle checks for completion. A skip turns
 * the disks, drives the handle to its end and finishes through the same OnComplete.
 */
namespace Cavorin;

/// <summary>Under the roof cover: a lever held by three disks. Each disk set right from the first lets it travel further.</summary>
public sealed class LeverUnlockPuzzle : Puzzle
{
    public required SliderCustom handle;
    public required DragRotatorLegacy[] rotators;
    public required Node handleInner;

    /// <summary>The lever's reach with none, one, two or all three leading disks set right.</summary>
    public float[] handleMaxLimits = [0.12f, 0.31f, 0.51f, 1f];

    /// <summary>
    /// Indexes into each disk's snapAngles, one for each disk. None is 0 or 4, so no disk starts
    /// out right.
    /// </summary>
    public int[] shufflePositions = [2, 2, 1];
    public Node[] springs = [];

    /// <summary>
    /// Two snap positions count as right, 0 and 4.
    /// </summary>
    public static bool IsCorrect(RotatorBase disk) => disk.snapPosition is 0 or 4;

    /// <summary>The disks set right, counted from the first up to the first that is not.</summary>
    public int LeadingCorrect => rotators.TakeWhile(IsCorrect).Count();

    public override void Init()
    {
        base.Init();
        canSkip = false;
        handle.SwitchOff();
        EnableRotators(false);
        ShuffleRotators();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt != ComponentEventType.Snap)
            return;
        if (component == handle)
            CheckComplete();
        else if (component is DragRotatorLegacy disk && rotators.Contains(disk))
            UpdateHandleLimits();
    }

    /// <summary>The lever's reach is not saved with it, so a restore derives it from the disks again.</summary>
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!isComplete)
            UpdateHandleLimits();
    }

    public void EnableRotators(bool flag)
    {
        foreach (var disk in rotators)
            disk.Enable(flag, true, 0f);
    }

    public void EnableHandle()
    {
        handle.SwitchOn();
        EnableRotators(true);
    }

    public void LiftLever()
    {
        canSkip = true;
        // The turn runs from 0.75 s to 1.75 s, and only then can the handle and disks be moved.
        handleInner.TweenTurn(Axis.Up, -90f, 1f, Ease.InQuad).After(0.75f).Then(EnableHandle);
        Schedule(UnlockDelayed, 1.25f);
        Sounds.PlaySound("pull-lever2-exactposition", 1f, 0.9f, 1f);
    }

    public void UpdateHandleLimits()
    {
        // Disks at 0, 2 and 4 give 1, since the count stops at the second, and so a reach of 0.31;
        // the third adds nothing until the second is right. handleMaxLimits needs one entry more
        // than there are disks.
        var leading = LeadingCorrect;
        handle.progressLimitMax = handleMaxLimits[leading];
        // Snap position 1 is the one CheckComplete accepts, and it lies at the handle's far end
        // only when all the disks are right.
        handle.snapPositions[1] = leading == rotators.Length ? 1f : 0f;
    }

    public void CheckComplete()
    {
        if (isComplete)
            return;
        // A handle that snaps anywhere else after being moved has fallen short, and only the reset
        // is heard.
        if (handle.snapPosition == 1)
            OnComplete();
        else if (handle.moved)
            Sounds.PlaySound("lever2-reset");
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        // Also ends the lock that SkipPuzzle takes, since a skip arrives here through
        // AutoMoveHandle.
        level.Lock(false, true, 10f, false);
        handle.SwitchOff();
        EnableRotators(false);
        PushSprings();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        level.Lock(true, true, 10f, false);
        foreach (var disk in rotators)
            disk.targetAngle += 360f - disk.targetAngle % 360f;
        Sounds.PlaySound("puzzle1-disc-rotate");
        EnableRotators(false);
        handle.SwitchOff();
        Schedule(StopDisksSound, 0.75f);
        Schedule(AutoMoveHandle, 1f);
    }

    public void AutoMoveHandle()
    {
        // The limit is raised first because the disks may have left the handle a reach of only
        // 0.12.
        handle.progressLimitMax = 1f;
        handle.progress = handle.currentProgress = 1f;
        handle.SetPositionFromProgress(false);
        Sounds.PlaySound("lever2-pulldown-false");
        OnComplete();
    }

    public void EnableSoundControllersDelayed() => SwitchDiskSounds(true);

    public void UnlockDelayed() => level.Lock(false, true, 10f, false);

    public void StopDisksSound() => Sounds.StopSound("puzzle1-disc-rotate");

    private void ShuffleRotators()
    {
        // Setting the targets makes the disks turn by themselves, so their sounds are off while
        // they settle and come back after 3 s.
        SwitchDiskSounds(false);
        foreach (var (index, disk) in rotators.Index())
        {
            disk.snapPosition = shufflePositions[index];
            disk.targetAngle = disk.snapAngles[disk.snapPosition];
        }
        handle.progressLimitMax = handleMaxLimits[0];
        Schedule(EnableSoundControllersDelayed, 3f);
    }

    private void SwitchDiskSounds(bool on)
    {
        foreach (var disk in rotators)
            disk.Node.Get<ComponentSoundController>()?.IsOn = on;
    }

    private void PushSprings()
    {
        // The first spring and the others get scales of opposite sign, which mirrors them along Z;
        // all wait 1 s before moving.
        foreach (var (index, spring) in springs.Index())
            spring.TweenScaleZ(index == 0 ? 0.64f : -0.64f, 0.4f, Ease.OutBack).After(1f);
        Sounds.PlaySound("puzzle1-unlock-wallsfall", 1f, 1f, 1f);
    }
}

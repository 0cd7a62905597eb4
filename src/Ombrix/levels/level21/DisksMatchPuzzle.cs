/*
 * Turns handle movement into disk angles, then plays a closing sequence once the crystals are all
 * lit. Handle events reach UpdateDisk1 and UpdateDisk2; crystals report through CheckComplete, and
 * both that and SkipPuzzle lead to OnComplete. From there delays set the order: disks align,
 * handles retract, doors open, and DoorsOpen releases the input held at the start.
 */
namespace Cavorin;

/// <summary>
/// Two handles turn two geared disks, at three quarters of their angle. When the marks of the disks light every crystal at once, the
/// disks settle, the handles fold away and two doors open.
/// </summary>
public sealed class DisksMatchPuzzle : Puzzle
{
    /// <summary>A disk turns by this share of its handle's angle.</summary>
    public const float Gearing = 0.75f;

    public required RotatorLegacy rot1, rot2;
    public required Node disk1, disk2;
    public Vector3 startRot1, startRot2;
    public required DiskCrystal[] crystals;
    public required Node skipPos1, skipPos2;
    public required Node doorLeft, doorRight;

    public override void Init()
    {
        base.Init();
        canSkip = false;
        foreach (var crystal in crystals)
            crystal.Init(this);
        startRot1 = disk1.LocalEuler;
        startRot2 = disk2.LocalEuler;

        // Until the box lights up the crystals are blind, and disks matched before then would leave them lit by nothing.
        EnableHandles(false);
    }

    public void EnableHandles(bool enable)
    {
        // After completion the handles stay as AutoAllignElements left them, so a late call cannot
        // turn them on again.
        if (isComplete)
            return;
        rot1.Enable(enable);
        rot2.Enable(enable);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == rot1)
            UpdateDisk1();
        else if (component == rot2)
            UpdateDisk2();
    }

    public void UpdateDisk1() => disk1.LocalEuler = Geared(startRot1, rot1);

    public void UpdateDisk2() => disk2.LocalEuler = Geared(startRot2, rot2);

    /// <summary>
    /// Works from the pose stored in Init, not the disk's present one, so repeated events add no
    /// drift: a handle at 120 degrees puts its disk 90 past its starting Y.
    /// </summary>
    private static Vector3 Geared(Vector3 start, RotatorLegacy handle) => start with { Y = handle.currentAngle * Gearing + start.Y };

    public void UpdateSkip() => canSkip = true;

    public void CheckComplete()
    {
        if (!isComplete && crystals.All(crystal => crystal.isActive))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        HoldInput();
        // Aligning takes 0.35 s, so it ends at 0.35 s, or at 0.85 s after a skip, before the
        // handles retract at 1 s.
        AutoAllignElements(skipped ? 0.5f : 0f);
        HideDisks(1f);
        OpenDoors(2.5f);
        Sounds.PlaySound(Level21Sounds.HandlesRetract, 1f, 1f);
    }

    public void AutoAllignElements(float delay)
    {
        // A handle event would rewrite its disk's angles and compete with the tweens below, so
        // both handles are stopped first.
        foreach (var handle in (ReadOnlySpan<RotatorLegacy>)[rot1, rot2])
        {
            handle.Enable(false);
            if (handle.Node.Get<ComponentSoundController>() is { } sound)
                sound.Enable(false);
            handle.doUpdate = false;
        }
        disk1.TweenLocalEuler(skipPos1.LocalEuler, 0.35f, Ease.OutQuad).After(delay);
        disk2.TweenLocalEuler(skipPos2.LocalEuler, 0.35f, Ease.OutQuad).After(delay);
    }

    public void HideDisks(float delay)
    {
        rot1.Node.TweenLocalX(0f, 1f, Ease.InQuad).After(delay);
        rot2.Node.TweenLocalX(0f, 1f, Ease.InQuad).After(delay);
    }

    public void OpenDoors(float delay)
    {
        SetCamera(1);
        level.OpenViewAfter(this, 1.75f);
        doorLeft.TweenTurn(Axis.Forward, 125f, 1.5f, Ease.InOutQuad).After(delay);
        // The callback hangs on this door alone, so DoorsOpen runs once, 4 s after completion: 2.5
        // s of delay and 1.5 s of turning.
        doorRight.TweenTurn(Axis.Forward, 125f, 1.5f, Ease.InOutQuad).After(delay).Then(DoorsOpen);
    }

    public void DoorsOpen()
    {
        ReleaseInput();
        OnAction();
    }

    public void CloseDoors()
    {
        if (!isComplete)
            return;
        doorLeft.TweenTurn(Axis.Forward, -125f, 1.5f, Ease.InOutQuad);
        doorRight.TweenTurn(Axis.Forward, -125f, 1.5f, Ease.InOutQuad);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        OnComplete();
    }
}

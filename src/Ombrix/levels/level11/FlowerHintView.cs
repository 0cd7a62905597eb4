/*
 * Turns two disks by the progress of two sliding pins and compares the pins' snap positions with a
 * fixed pair of answers. FrameStep moves the disks, while Snap events alone lead to the check; a
 * match or a skip ends in OnComplete, which shuts off the pins and opens the doors.
 */
namespace Cavorin;

/// <summary>Two pins turn two disks; where the disks' lines join, the little doors open on the solved flower.</summary>
public sealed class FlowerHintView : Puzzle
{
    /// <summary>
    /// Indices into each pin's snapPositions.
    /// </summary>
    public const int LeftAnswer = 2, RightAnswer = 7;

    public required SliderCustom dragPinLeft, dragPinRight;
    public required Node lockDiskUp, lockDiskDown;
    public Vector3 startAngle1, startAngle2;
    public float rotAmount = 180f;
    public required Node doorLeft, doorRight;

    public override void Init()
    {
        base.Init();
        SetInitialState();
    }

    public void SetInitialState()
    {
        // Read once, before FrameStep first writes to the disks; read later, they would already
        // hold a turn, which would then be added twice.
        startAngle1 = lockDiskUp.LocalEuler;
        startAngle2 = lockDiskDown.LocalEuler;
        dragPinLeft.progress = 1f;
        dragPinRight.progress = 0f;
        dragPinLeft.SetPositionFromProgress(instant: true);
        dragPinRight.SetPositionFromProgress(instant: true);
    }

    /// <summary>The disks follow where the pins are, not where they are going.</summary>
    public override void FrameStep()
    {
        base.FrameStep();
        // Worked out from the start angle each frame, so nothing adds up: progress 0.5 gives 90
        // degrees, and the left pin's start at 1 gives 180.
        lockDiskUp.LocalEuler = startAngle1 with { X = startAngle1.X + rotAmount * dragPinLeft.currentProgress };
        lockDiskDown.LocalEuler = startAngle2 with { X = startAngle2.X + rotAmount * dragPinRight.currentProgress };
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt != ComponentEventType.Snap)
            return;

        OnPinSnap();
        // Either pin clicks on its own answer, even while the other is still wrong.
        if ((component == dragPinLeft && dragPinLeft.snapPosition == LeftAnswer) || (component == dragPinRight && dragPinRight.snapPosition == RightAnswer))
            Sounds.PlaySound("knobslide-stopclick");
    }

    public void OnPinSnap()
    {
        if (dragPinLeft.snapPosition == LeftAnswer && dragPinRight.snapPosition == RightAnswer)
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        dragPinLeft.SwitchOff();
        dragPinRight.SwitchOff();
        OpenDoors();
    }

    public void OpenDoors()
    {
        doorRight.TweenTurn(Axis.Forward, -30f, 1.5f, Ease.InQuad).After(0.5f);
        doorLeft.TweenTurn(Axis.Forward, 30f, 1.5f, Ease.InQuad).After(0.5f);
        Sounds.PlaySound("knobdoor-open", delay: 0.5f);
        // The doors wait 0.5 s and swing for 1.5 s, so they stand open at 2 s, just before this
        // time.
        level.Save(2.2f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        dragPinLeft.progress = dragPinLeft.snapPositions[LeftAnswer];
        dragPinRight.progress = dragPinRight.snapPositions[RightAnswer];
        // Not instant, so the pins slide to the answers and the disks turn along with them.
        dragPinLeft.SetPositionFromProgress(instant: false);
        dragPinRight.SetPositionFromProgress(instant: false);
        OnComplete();
    }
}

/*
 * Turns a push of the side handle into a quarter turn of the box's top, and keeps count of how far
 * the top is from right. A snap of the handle leads to RotateBox, or to DoFailAnim once the cover
 * is open. Both switch the handle off, schedule its return and the change of view, and end in
 * FinishBoxRotation, which switches it on again. The mounted views hang from the top while it
 * turns and from the level's own roots while it rests.
 */
namespace Cavorin;

/// <summary>The handle that turns the box's top by quarters until it stands right. After that the top only wobbles.</summary>
public sealed class BoxSideHandle06 : View
{
    public const int RestNotch = 1;

    /// <summary>The nodes that the mounted views and their hot-spots hang from while the top stands still.</summary>
    public const string ViewsRoot = "Views", HotSpotsRoot = "Interactables";

    public required Node boxTop;
    public required View[] rotatetingViews;
    public required DragRotatorLegacy handleRotator;
    public required View rotateBoxView;

    /// <summary>Quarter turns from the right position.</summary>
    public int rotationState = 2;
    public bool coverOpen;

    /// <summary>
    /// Must be read before ResetHandle runs, because the rest notch would also count as a push of
    /// +1.
    /// </summary>
    private float PushDirection => handleRotator.snapPosition == 0 ? -1f : 1f;

    /// <summary>
    /// True from the moment the last turn starts until FinishBoxRotation sets coverOpen, so it also
    /// covers the time of the animation.
    /// </summary>
    private bool IsAboutToOpen => rotationState == 0 && !coverOpen;

    public override void Init()
    {
        base.Init();
        AttachViews();
        // Turning the top while the views hang from it carries them to their starting places. The
        // 180 degrees match the two quarter turns in rotationState.
        boxTop.LocalEuler = new(-90f, 0f, 180f);
        DetachViews();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != handleRotator || evt != ComponentEventType.Snap)
            return;

        if (coverOpen)
            DoFailAnim();
        else
            RotateBox();
    }

    public void RotateBox()
    {
        if (handleRotator.snapPosition == RestNotch || !handleRotator.moved)
            return;
        AttachViews();
        // The 4 keeps the sum from going negative, where C#'s remainder would be negative too:
        // from 0 a push of -1 gives 3 % 4 = 3.
        rotationState = (rotationState + 4 + (int)PushDirection) % 4;
        // The turn waits 0.5 seconds and takes 1.5, so the handle stays off for about 2 seconds.
        boxTop.TweenTurn(Axis.Forward, 90f * PushDirection, 1.5f, Ease.InOutQuad).After(0.5f).Then(FinishBoxRotation);
        Sounds.PlaySound("lever-push-rotatebox");
        handleRotator.SwitchOff();
        Schedule(ResetHandle, 0.25f);
        Schedule(OpenOuterDelayed, 0.5f);
    }

    public void DoFailAnim()
    {
        handleRotator.SwitchOff();
        // The top swings 4 degrees and comes back, so rotationState stays as it is and the views
        // need not be attached.
        boxTop.TweenTurn(Axis.Forward, 4f * PushDirection, 0.35f, Ease.InQuad).After(0.75f).PingPong(2).Then(FinishBoxRotation);
        Schedule(ResetHandle, 0.25f);
        Schedule(OpenOuterDelayed, 0.25f);
        Sounds.PlaySound("lever-push-rotatebox2");
        Sounds.PlaySound("lever-push-rotatebox-fail", delay: 0.75f);
    }

    public void ResetHandle() => (handleRotator.targetAngle, handleRotator.snapPosition) = (0f, RestNotch);

    public void OpenOuterDelayed()
    {
        level.OpenView(rotateBoxView);
        if (IsAboutToOpen)
            HoldInput();
    }

    public void FinishBoxRotation()
    {
        // Has to come before coverOpen is set below, or the last turn would leave the views
        // hanging from the top.
        if (!coverOpen)
            DetachViews();
        if (IsAboutToOpen)
        {
            coverOpen = true;
            handleRotator.hintEnabled = false;
            OnAction("CorrectPosition");
            AnalyticsManager.TrackCustomLevelEvent("BOX_ROTATED_TO_CORRECT_POSITION");
        }
        handleRotator.SwitchOn();
        if (!coverOpen)
            level.Save();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["coverOpen"] = coverOpen;
        // Changed when a turn starts, so a save made during the turn already holds its outcome.
        state["rotationState"] = rotationState;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        coverOpen = state.GetBool("coverOpen");
        rotationState = state.GetInt("rotationState");
    }

    private void AttachViews() => HangViews(boxTop, boxTop);

    private void DetachViews() => HangViews(level.content.Find(ViewsRoot), level.content.Find(HotSpotsRoot));

    private void HangViews(Node? views, Node? hotSpots)
    {
        foreach (var view in rotatetingViews)
        {
            view.Node.SetParent(views);
            view.interactable?.Node.SetParent(hotSpots);
        }
    }
}

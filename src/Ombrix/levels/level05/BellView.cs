/*
 * Ties the bell's height to how far it is turned, and frees a handle once it is fully unscrewed.
 * FrameStep sets the height from the rotator's progress each frame, so turning the rotator is
 * enough to move the bell either way. Taking the handle starts the return, and a save made after
 * that loads with the bell shut.
 */
namespace Cavorin;

/// <summary>A bell that sinks down its thread as it is turned, and screws itself back once the handle behind it is taken.</summary>
public sealed class BellView : View
{
    public const float Unscrewed = -0.035f;

    public required Pickable handlePickup;
    public required DragRotatorLegacy bellRot;

    public bool updateBell = true;
    /// <summary>
    /// Read from the bell in Init, before FrameStep first uses it.
    /// </summary>
    public float startZ;
    public float endZ = Unscrewed;
    public bool handlePicked;

    private Node bell => bellRot.Node;

    public override void Init()
    {
        base.Init();
        handlePickup.SwitchOff();
        DisableBellSounds();
        startZ = bell.LocalZ;
        // The sounds stay off for the first 2 seconds, so the bell is silent while the view is set
        // up.
        Schedule(EnableBellSounds, 2f);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == bellRot && evt == ComponentEventType.AutoComplete)
            UnscrewComplete();
        else if (component == handlePickup)
            ResetBell();
    }

    public override void FrameStep()
    {
        // Progress 0 gives startZ and 1 gives endZ; from a startZ of 0, half a turn of the range
        // gives -0.0175.
        if (updateBell)
            bell.LocalZ = float.Lerp(startZ, endZ, bellRot.currentProgress);
    }

    public void EnableBellSounds() => bell.Get<ComponentSoundController>()!.Enable(true);

    public void DisableBellSounds() => bell.Get<ComponentSoundController>()!.Enable(false);

    public void UnscrewComplete()
    {
        handlePickup.SwitchOn();
        AnalyticsManager.TrackCustomLevelEvent("BELL_VIEW_SECRET_COMPARTMENT_REVEALED");
    }

    public void ResetBell()
    {
        handlePicked = true;
        DisableBellSounds();
        // Only the target angle is driven. The bell follows through FrameStep, so updateBell must
        // still be true here.
        Node.TweenValue(() => bellRot.currentAngle, bellRot.minAngle, 1.5f, angle => bellRot.targetAngle = angle, Ease.InQuad).After(2f);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["handlePicked"] = handlePicked;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        handlePicked = state.GetBool("handlePicked");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!handlePicked)
            return;
        // FrameStep has to stop first, or it would move the bell away from startZ again if the
        // loaded rotator is still partly turned.
        updateBell = false;
        bell.LocalZ = startZ;
    }
}

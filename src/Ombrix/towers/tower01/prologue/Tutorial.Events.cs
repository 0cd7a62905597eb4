/*
 * Turns events from the level, the views, the inventory and the touched components into progress
 * of the tutorial. AddListeners connects the three event handlers, and ReceiveComponentEvent takes
 * what the components report; all of them ignore events while the tutorial is not active. Most
 * cases compare currentStep first and then call FinishStep, while some events start a named step
 * whatever the current one is.
 */
namespace Cavorin;

// What ends a step, or starts one after a pause.
public sealed partial class Tutorial
{
    /// <summary>The orbit is at the lock within this many degrees, and then comes to rest at the second angle.</summary>
    private const float LockSide = 50f, LockYaw = 10f;

    public void AddListeners()
    {
        // Removing first keeps a second call from subscribing the handlers twice; removing a
        // handler that is not subscribed does nothing.
        RemoveListeners();
        Events.OnLevelEvent += HandleLevelEvent;
        Events.OnViewEvent += HandleViewEvent;
        Events.OnInventoryEvent += HandleInventoryEvent;
    }

    public void RemoveListeners()
    {
        Events.OnLevelEvent -= HandleLevelEvent;
        Events.OnViewEvent -= HandleViewEvent;
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }

    public void HandleLevelEvent(Events.LevelEventType type, Level level, object? data)
    {
        if (!active)
            return;
        // A case needs both the event type and the type of its data to match; anything else falls
        // through without effect.
        switch (type, data)
        {
            case (Events.LevelEventType.OpenView, View view): ViewOpened(view); break;
            case (Events.LevelEventType.CloseView, int viewId): ViewClosed(viewId); break;
            case (Events.LevelEventType.CameraOrbit, float yaw): OnCameraRotate(yaw); break;
        }
    }

    public void ViewOpened(View view)
    {
        // Opening the right view ends a zoom step. The board's view instead starts USE_TOKEN, and
        // does so only while the token has just been found.
        if ((currentStep == ZOOM_ON_BOX && view == boxHingeView) || (currentStep == ZOOM_ON_LOCK && view == domeLockView))
            FinishStep();
        else if (currentStep == TOKEN_FOUND && view == boardControlView)
            StartStep(USE_TOKEN);
    }

    /// <summary>The level activates its hot-spots after this event, so the next step must begin a moment later.</summary>
    public void ViewClosed(int viewId)
    {
        // A hinge view without a parent gives null here, which equals no id.
        if (currentStep == ZOOM_OUT && viewId == boxHingeView.parent?.id)
            Schedule(FinishStep, 0.01f);
    }

    public void OnCameraRotate(float yaw)
    {
        // The rig's goal may lie a whole turn away from the same direction, and must not be sent back the long way.
        var offLock = Maths.Wrap180(yaw);
        if (currentStep != SWIPE_TO_LOOK || swipeToLookFinished || MathF.Abs(offLock) >= LockSide)
            return;
        swipeToLookFinished = level.orbitingLocked = true;
        // Subtracting offLock gives the nearest full turn, and the sign keeps the side the player
        // came from. A yaw of 400 wraps to 40 and comes to rest at 370; a yaw of -30 comes to rest
        // at -10.
        level.gameCamera.SetRotation(float.DegreesToRadians(yaw - offLock + (offLock >= 0f ? LockYaw : -LockYaw)), pitch: 0.25f);
        FinishStep();
    }

    public void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        // Neither case looks at currentStep, so solving the lock or losing the mask moves the
        // tutorial on from whichever step it is in.
        if (active && type == Events.ViewEventType.Complete && view == domeLockView)
            StartStep(USE_KEY);
        else if (active && type == Events.ViewEventType.Action && view == domePickupView)
            StartStep(EXPLORE);
    }

    public void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        if (!active)
            return;
        switch (type, item?.type)
        {
            // The key counts only in its own step, whereas the token below starts TOKEN_FOUND from
            // any step.
            case (Events.InventoryEventType.Collect, KEY_ITEM) when currentStep == COLLECT_KEY:
                FinishStep();
                break;
            case (Events.InventoryEventType.Collect, TOKEN_ITEM):
                StartStep(TOKEN_FOUND);
                break;
            case (Events.InventoryEventType.Drop, _):
                HighlightStepItem();
                break;
            case (Events.InventoryEventType.Select, var selected):
                // The panel makes way for the inspector; InspectorClosed brings it back if it is
                // still meant to be shown.
                LevelUI.instance?.infoBox.Node.Active = false;
                if (selected == KEY_ITEM && item?.item3D is TutorialKey model)
                    KeySelected(model);
                break;
            case (Events.InventoryEventType.Close, _):
                InspectorClosed();
                break;
            case (Events.InventoryEventType.Transform, KEY_ITEM):
                KeyTransformed();
                break;
        }
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        if (!active)
            return;
        // The order matters: the letter's events go to LetterMoved and are not tested against the
        // step afterwards.
        if (component == card)
            LetterMoved(evt);
        else if (component == boxLid && evt == ComponentEventType.AutoComplete)
            StartStep(COLLECT_KEY);
        else if (CompletesStep(component))
            FinishStep();
    }

    /// <summary>
    /// The latch must be past its unhooking point, so a short pull does not end the step. For the
    /// two targets, any event from the right component is enough.
    /// </summary>
    private bool CompletesStep(BaseComponent component) => currentStep switch
    {
        SWIPE_LATCH => component == latch && latch.currentProgress > TutorialBoxHinge.UnhookProgress,
        USE_KEY => component == keyTarget,
        USE_TOKEN => component == tokenTarget,
        _ => false,
    };

    private void LetterMoved(ComponentEventType evt)
    {
        // Steps are compared by their order, so handling the letter later cannot throw the
        // tutorial back.
        if (currentStep > SWIPE_TO_LOOK)
            return;
        if (evt == ComponentEventType.Stop)
        {
            StartStep(ZOOM_OUT);
        }
        else if (evt == ComponentEventType.Action)
        {
            StartStep(CLOSE_LETTER);
            letterOpenedOnce = true;
        }
    }

    private void InspectorClosed()
    {
        // The pattern covers both steps before the && applies, so it reads as (either step) and
        // key not completed. Leaving the inspector too early goes back to INSPECT_KEY, from where
        // KeySelected picks up again.
        if (currentStep is ROTATE_INVENTORY_KEY or TRANSFORM_KEY && !keyCompleted)
        {
            tutorialKey?.ShowTutorialArrow(TutorialKey.NoArrow);
            StartStep(INSPECT_KEY);
            return;
        }
        if (LevelUI.instance?.infoBox is { } panel)
            panel.Node.Active = panel.shown;

        // The level is about to activate every hot-spot, and there would be no way back from any but the lock's.
        if (currentStep == ZOOM_ON_LOCK)
            Schedule(OfferTheLock, 0f);
    }
}

namespace Cavorin;

// What the level hears from the event hub, and the lock that keeps the player out while something moves.
public partial class Level
{
    /// <summary>After this many seconds a hold that nobody released ends by itself.</summary>
    public const float LongestHold = 10f;

    /// <summary>Stops hot-spots, swipes, going back, the HUD and the inventory bar; it does not stop the parts.</summary>
    public bool locked;

    /// <summary>The level is saved when the lock is released.</summary>
    public bool lockCheckpoint;

    public bool orbitingLocked;
    public bool canBack = true;

    /// <summary>A pinch lasts many frames: it goes back one step at most every <see cref="pinchThreshold"/> seconds.</summary>
    public double lastPinch, pinchThreshold = 0.2;

    /// <summary>Where the press began. A drag that outlives its view or the inspector turns nothing, so the box does not spin away.</summary>
    private (View? View, bool Inspector) pressedIn;

    public void AddListeners()
    {
        RemoveListeners();
        Events.OnLevelEvent += HandleLevelEvent;
        Events.OnViewEvent += HandleViewEvent;
        Events.OnInventoryEvent += HandleInventoryEvent;
        Events.OnTouchEvent += HandleTouchEvent;
        Events.OnSystemEvent += HandleSystemEvent;
    }

    public virtual void RemoveListeners()
    {
        Events.OnLevelEvent -= HandleLevelEvent;
        Events.OnViewEvent -= HandleViewEvent;
        Events.OnInventoryEvent -= HandleInventoryEvent;
        Events.OnTouchEvent -= HandleTouchEvent;
        Events.OnSystemEvent -= HandleSystemEvent;
    }

    public virtual void HandleLevelEvent(Events.LevelEventType type, Level level, object? data) { }

    /// <summary>The level's flow: it hears every puzzle that is solved, every view's actions and the end of every cut scene.</summary>
    public virtual void HandleViewEvent(Events.ViewEventType type, View view, object? data) { }

    /// <summary>A hot-spot of the reaction type <c>Action</c> was tapped.</summary>
    public virtual void OnInteractableAction(int id) { }

    public void HandleSystemEvent(Events.SystemEventType type, object? data)
    {
        switch (type, data)
        {
            case (Events.SystemEventType.TransitionOut, Transition.TransitionType.LoadScene):
                Activate(true);
                StartToPlay();
                break;
            case (Events.SystemEventType.TransitionInComplete, Transition.TransitionType.Hint):
                MaskReady();
                break;
            case (Events.SystemEventType.QualityUpdated, Quality.QualityType quality):
                SetQuality(quality);
                break;
        }
    }

    public void HandleTouchEvent(Events.TouchEventType type, object? data)
    {
        if (type == Events.TouchEventType.TouchStart)
            pressedIn = (currentView, inventoryOpened);
        if (!isActive || locked || state != LevelState.Play)
            return;
        switch (type, data)
        {
            case (Events.TouchEventType.TouchStart, _):
                AnswerStuckPart();
                break;
            case (Events.TouchEventType.Swipe, Vector2 delta):
                Swipe(delta);
                break;
            case (Events.TouchEventType.Pinch, float scale) when scale < Settings.instance.pinchSensitivity && !isInCutScene:
                PinchBack();
                break;
            case (Events.TouchEventType.Back, _) when !isolatingLevel || shownCard is not null:
                GoBack();
                break;
        }
    }

    /// <summary>Whether a thing that will not move answers a press now, with a rattle and a click.</summary>
    public bool AnswersStuckParts => state == LevelState.Play && !locked && !maskOn && !isInCutScene;

    /// <summary>
    /// A press that nothing took, on a part of the open view that would move but now cannot (held by another, or not yet freed), gets
    /// the answer of a thing that is fast: so the player learns that it is stuck, not dead. The pointer showed the arrow over it, as over
    /// anything that a press would not move, and a drag from it still turns the view.
    /// </summary>
    private void AnswerStuckPart()
    {
        if (!AnswersStuckParts || inventoryOpened || isolatingLevel || BaseComponent.currentComponent is not null
            || Utils.IsPointerOverUIObject() || Camera.Main is not { } eye)
        {
            return;
        }

        var ray = eye.ScreenRay(Pointer.Position);
        var nearest = Picker.Pick(Pointer.Position) is { } landed ? landed.Distance + 1e-4f : eye.Far;
        MovingPart? stuck = null;
        foreach (var part in World.All<MovingPart>())
        {
            if (part.IsStuck && part.collider!.Hit(ray) is { } distance && distance < nearest)
                (stuck, nearest) = (part, distance);
        }
        if (stuck is not null)
            Rattle.Of(stuck.Node).Play();
    }

    /// <summary>A part is being held that a swipe would move.</summary>
    public bool ActiveComponent() => BaseComponent.currentComponent is not (null or UseTarget or Pickable);

    public void InteractableClicked(Interactable interactable)
    {
        if (state == LevelState.Play && !locked && !isolatingLevel && !Utils.IsPointerOverUIObject())
            interactable.Interact();
    }

    public void LockOrbit(bool flag) => orbitingLocked = flag;

    public void EnableBack(bool flag) => canBack = flag;

    /// <summary>Takes or releases the lock. Every call cancels a pending timed release, and every lock replaces the checkpoint flag.</summary>
    public void Lock(bool flag, bool autoUnlock = true, float duration = LongestHold, bool checkpoint = false)
    {
        locked = flag;
        Unschedule(LockTimeOut);
        if (flag)
        {
            lockCheckpoint = checkpoint;
            if (autoUnlock)
                Schedule(LockTimeOut, duration);
        }
        else if (lockCheckpoint)
        {
            lockCheckpoint = false;
            Save();
        }
    }

    public void LockTimeOut() => ReleaseInput();

    /// <summary>Keeps the player out during a motion, until <see cref="ReleaseInput"/> or for so many seconds.</summary>
    /// <param name="checkpoint">Saves the level when the hold ends.</param>
    public void HoldInput(float atMost = LongestHold, bool checkpoint = false) => Lock(true, autoUnlock: true, atMost, checkpoint);

    public void ReleaseInput() => Lock(false);

    /// <summary>Whether the camera may be turned by hand now, by a swipe or the keys.</summary>
    public bool TakesSwipes
    {
        get
        {
            bool orbitIsHeld = orbitingLocked && gameCamera.mode == GameCamera.CameraMode.Explore;
            return isActive && !locked && state == LevelState.Play && !(inventoryOpened || isolatingLevel || animatingMask || orbitIsHeld);
        }
    }

    /// <summary>Whether a drag that a held part leaves free turns the view now.</summary>
    private bool TurnsWithDrag => TakesSwipes && pressedIn == (currentView, inventoryOpened) && gameCamera.TakesDrag;

    private void Swipe(Vector2 delta)
    {
        if (!TurnsWithDrag || ActiveComponent())
            return;
        gameCamera.OnDelta(delta);
        World.PressTurnsView();
    }

    private void PinchBack()
    {
        if (isolatingLevel)
        {
            if (shownCard is not null)
                GoBack();
        }
        else if (World.Time - lastPinch > pinchThreshold)
        {
            lastPinch = World.Time;
            GoBack();
        }
    }
}

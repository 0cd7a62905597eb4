namespace Cavorin;

// Moving between the orbit and the views, and the hot-spots that lead there.
public partial class Level
{
    /// <summary>The camera's sweep from one view to the next is softer than that from the orbit.</summary>
    private const float BetweenViews = 0.6f;

    /// <summary>None while the orbit is shown.</summary>
    public View? currentView;

    public View? previousView;

    /// <summary>The id of the view that a delayed opening waits for.</summary>
    public int delayedView;

    public View? FindView(int id) => PresentViews.FirstOrDefault(view => view.id == id);

    /// <summary>
    /// The enabled close-up whose hot-spot a ray meets first, nearer than <paramref name="within"/>, where an item of the type has a
    /// place (in it or in a view within it): whether or not that hot-spot is live from where the player stands.
    /// </summary>
    public View? CloseUpWithPlaceFor(string itemType, Ray ray, float within)
    {
        bool HasPlace(View opened) => PresentViews.Any(view => view.Lineage().Contains(opened)
            && view.components.Any(part => part is UseTarget target && target.itemIds.Contains(itemType)));

        View? nearest = null;
        foreach (var view in PresentViews)
        {
            if (view is not { isEnabled: true, isCutScene: false, interactable.mainCollider: { } box } || box.Hit(ray) is not { } distance
                || distance >= within || !HasPlace(view))
                continue;
            (nearest, within) = (view, distance);
        }
        return nearest;
    }

    /// <summary>Opens a view, even the open one anew, unless it is disabled or a cut scene is playing.</summary>
    public void OpenView(int targetId, bool cutSceneEnd = false, bool instant = false)
    {
        if (FindView(targetId) is not { } target || !CanOpen(target, cutSceneEnd))
            return;

        var previous = previousView = currentView;
        if (previous is not null && previous != target)
            CloseView(previous);
        if (target.isCutScene)
            previous?.SetCurrentCameraPostion(gameCamera.mainCamera.Node.Position);

        currentView = target;
        target.Open();
        ActivateInteractables(false);
        ActivateHotSpotsOf(target);
        gameCamera.GoToView(target, instant);
        if (previous is null)
            Sounds.PlaySound("ui_cameramoveIN");
        else if (previous != target && !previous.isCutScene && !target.isCutScene)
            Sounds.PlaySound(previous.parent == target ? "ui_cameramoveOUT" : "ui_cameramoveIN", volume: BetweenViews);
        if (target.isCutScene)
            StartCutScene(target);
        else
            Schedule(OpenViewComplete, Settings.instance.viewZoomTime);

        UpdateDof(instant, useDelay: cutSceneEnd || previous is null || previous.parent == target || target.parent == previous);
        Events.FireLevelEvent(Events.LevelEventType.OpenView, this, target);
    }

    /// <summary>Opens a view after a delay, in place of any that is waiting. For a cut scene, input is held from now on.</summary>
    public void OpenView(int viewId, float delay, bool hideUI = true)
    {
        delayedView = viewId;
        if (FindView(viewId) is { isCutScene: true })
            HoldForCutScene();
        else
            DropCutSceneHold();
        Reschedule(OpenDelayedView, delay);
    }

    /// <inheritdoc cref="OpenView(int, bool, bool)"/>
    public void OpenView(View view, bool instant = false) => OpenView(view.id, cutSceneEnd: false, instant);

    /// <inheritdoc cref="OpenView(int, float, bool)"/>
    public void OpenViewAfter(View view, float delay) => OpenView(view.id, delay);

    public void OpenDelayedView()
    {
        if (FindView(delayedView) is { } view && CanOpen(view, cutSceneEnd: false))
            OpenView(view);
        else
            DropCutSceneHold();
    }

    public virtual void OpenViewComplete() => currentView?.OpenComplete();

    /// <summary>Returns to the orbit.</summary>
    /// <param name="instant">Starts from where the camera is, instead of from the rig's last pose. The flight is never skipped.</param>
    public virtual void OpenMainCamera(bool instant = false, bool useCurrentPitch = false)
    {
        BaseComponent.ReleaseCurrent();
        if (currentView is not null)
            CloseView(currentView);
        currentView = null;
        gameCamera.GotoMainCamera(currentOrbitSettings, fromCurrentCamera: instant, useCurrentPitch);
        UpdateDof(instant, useDelay: true);
        ActivateInteractables(true);
    }

    /// <summary>One step back: out of the inspector, a hint, a card or a view, whichever is uppermost.</summary>
    public virtual void GoBack()
    {
        if (isInCutScene)
            return;
        if (inventoryOpened)
        {
            if (Inventory.instance.isEnabled)
                Close3DInventory();
            return;
        }
        if (!canBack || animatingMask)
            return;

        if (maskOn && canCancelMask)
        {
            canCancelMask = false;
            Hints.HintComplete();
        }
        else if (shownCard is not null)
        {
            HoldInput(0.6f);
            HideCard();
        }
        else if (currentView is { } view && !locked && !isolatingLevel)
        {
            Leave(view);
        }
    }

    public void EnableView(int id, bool flag, bool affectViewInteractable = true) => FindView(id)?.Enable(flag, affectViewInteractable);

    /// <summary>Makes a view's camera the active one and, by default, flies there without opening the view again.</summary>
    public void SetViewCamera(int viewId, int cameraId, bool changeCamera = true)
    {
        if (FindView(viewId) is not { } view)
            return;
        view.SetCamera(cameraId);
        if (!changeCamera)
            return;
        UpdateDof(instant: false, useDelay: true);
        gameCamera.GoToView(view);
    }

    public void ActivateComponents(bool flag)
    {
        foreach (var view in PresentViews)
            view.ActivateComponents(flag);
    }

    public void FocusOnComponent(BaseComponent component) => currentView?.FocusOn(component);

    public void UnFocus() => currentView?.FocusOn(null);

    public void EnableInteractable(int id, bool flag) => FindInteractable(id)?.Enable(flag);

    public void ActivateInteractable(int id, bool flag) => FindInteractable(id)?.Activate(flag);

    /// <summary>Reaches the hot-spots whose ids are below their count.</summary>
    public void ActivateInteractables(bool flag)
    {
        for (int i = 0; i < interactables.Count; i++)
            ActivateInteractable(i, flag);
    }

    public void ActivateViewAllowedInteractables(View view, bool flag)
    {
        foreach (var allowed in view.enabledViews)
            allowed.interactable?.Activate(flag);
    }

    private Interactable? FindInteractable(int id) => interactables.Find(interactable => interactable.Exists() && interactable.id == id);

    private bool CanOpen(View view, bool cutSceneEnd) => view.isEnabled && (cutSceneEnd || playingCutScene is null);

    private void ActivateHotSpotsOf(View view)
    {
        ActivateViewAllowedInteractables(view, true);
        view.interactable?.Activate(false);
    }

    private void CloseView(View view)
    {
        view.Close();
        Events.FireLevelEvent(Events.LevelEventType.CloseView, this, view.id);
    }

    private void Leave(View view)
    {
        BaseComponent.ReleaseCurrent();
        if (view.parent is { } parent)
        {
            OpenView(parent);
            return;
        }
        OpenMainCamera();
        Sounds.PlaySound("ui_cameramoveOUT");
    }
}

namespace Cavorin;

/// <summary>A close-up of the level, with the parts that work only while it is open; or a cut scene.</summary>
public partial class View : ComponentEventReceiver, ISaveable
{
    /// <summary>Unique within the level, and the key of the saved state.</summary>
    public int id;

    /// <summary>Set by <see cref="Init"/>.</summary>
    public Level level = null!;

    public List<BaseComponent> components = [];

    /// <summary>The views whose hot-spots can be tapped from this one.</summary>
    public List<View> enabledViews = [];

    /// <summary>The hot-spot that opens this view.</summary>
    public Interactable? interactable;

    /// <summary>Where a step back leads; without one, to the orbit.</summary>
    public View? parent;

    /// <summary>The view itself, then each view round it, out to the outermost.</summary>
    public IEnumerable<View> Lineage()
    {
        for (View? at = this; at is not null; at = at.parent)
            yield return at;
    }

    /// <summary>What a cut scene ends in; without one, the orbit.</summary>
    public View? targetView;

    public bool isEnabled = true;
    public bool hintEnabled = true;
    public bool isCutScene;
    public bool isOpened;
    public bool wasOpened;

    /// <summary>A cut scene's timeline, which <see cref="Init"/> takes from the view's node.</summary>
    public Timeline? cutSceneDirector;

    /// <summary>Whether the level is saved <see cref="cutsceneSaveDelay"/> seconds after this cut scene.</summary>
    public bool checkpoint = true;

    public float cutsceneSaveDelay = 1f;

    /// <summary>Needed only while one of the view's animations plays: hidden by <see cref="Optimize"/>.</summary>
    public List<Node> objectsToDisable = [];

    /// <summary>The length of the cut scene, in seconds.</summary>
    public float Duration => (cutSceneDirector ?? Node.Get<Timeline>())?.Duration ?? 0f;

    private IEnumerable<BaseComponent> PresentComponents => components.Where(component => component.Exists());

    public virtual void Init()
    {
        level = Level.instance;
        foreach (var component in PresentComponents)
            component.Init();
        if (isCutScene)
        {
            cutSceneDirector = Node.Get<Timeline>();
            cutSceneDirector?.HoldsAtEnd = true;
        }
        Events.OnViewEvent += HandleViewEvent;
        Close();
    }

    /// <summary>Runs once after the level's prewarm, before the saved state is restored.</summary>
    public virtual void Optimize() => ShowObjectsToDisable(false);

    /// <summary>Hears the events of every view of the level.</summary>
    public virtual void HandleViewEvent(Events.ViewEventType type, View view, object? data) { }

    public virtual void RemoveListeners() => Events.OnViewEvent -= HandleViewEvent;

    public virtual void Open()
    {
        if (Game.instance.updateTabletCamerasOnOpen)
            UpdateCameras();
        Schedule(ActivateComponentsOnOpen, Settings.instance.componentActivateDelay);
        isOpened = wasOpened = true;
    }

    public void ActivateComponentsOnOpen() => ActivateComponents(true);

    /// <summary>Runs when the camera has arrived.</summary>
    public virtual void OpenComplete() => parent?.interactable?.Activate(false);

    public virtual void Close()
    {
        Unschedule(ActivateComponentsOnOpen);
        if (cameras.Length > 0)
            virtualCamera.Priority = VirtualCamera.DefaultPriority;
        ActivateComponents(false);
        isOpened = false;
    }

    public virtual void ActivateComponents(bool flag)
    {
        foreach (var component in PresentComponents)
            component.Activate(flag);
    }

    public virtual void Enable(bool flag, bool affectInteractable = true)
    {
        isEnabled = flag;
        if (affectInteractable)
            interactable?.Enable(flag);
    }

    /// <summary>Tells the level script that a step of this view is done.</summary>
    public virtual void OnAction(object? data = null) => Events.FireViewEvent(Events.ViewEventType.Action, this, data);

    /// <summary>Leaves only one part active; with none, all of them.</summary>
    public void FocusOn(BaseComponent? component)
    {
        if (component is null)
        {
            ActivateComponents(true);
            return;
        }
        component.Activate(true);
        foreach (var other in PresentComponents.Where(other => other != component))
            other.Activate(false);
    }

    public void SetInteractableCollider(int n) => interactable?.SetCollider(n);

    public void ShowObjectsToDisable(bool shown)
    {
        foreach (var node in objectsToDisable.Where(node => node.Exists()))
            node.Active = shown;
    }

    public virtual void SaveState(StateTable state)
    {
        state["isEnabled"] = isEnabled;
        state["hint"] = hintEnabled;
        state["camera"] = cameraId;
    }

    public virtual void LoadState(StateTable state)
    {
        hintEnabled = state.GetBool("hint");
        SetCamera(state.GetInt("camera"));
        Enable(state.GetBool("isEnabled"));
    }

    /// <summary>Runs once every object of the level and the inventory are restored.</summary>
    public virtual void PostLoadState(StateTable state) { }

    protected override void OnDestroy() => RemoveListeners();
}

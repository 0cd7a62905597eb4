namespace Cavorin;

/// <summary>The controller of one level or hub, and the base of its script. This file: its life from start to end, and saving.</summary>
public partial class Level : ComponentEventReceiver, ISaveable
{
    public enum LevelState { Init, Play, Complete }

    private static readonly WorldLocal<Level> current = new();

    public int id;
    public LevelState state;

    /// <summary>The level takes events.</summary>
    public bool isActive;

    /// <summary>What is saved besides the level and its views; parents before their children.</summary>
    public List<SaveSystem.SaveObject> saveObjects = [];

    public List<Interactable> interactables = [];
    public List<View> views = [];

    /// <summary>The root of all that is seen. Like the rig and the volumes, it comes from <see cref="LevelEquipment.Equip"/>.</summary>
    public Node content = null!;

    public GameCamera gameCamera = null!;
    public HintManager? hintManager;
    public List<Node> highQualityObjects = [];

    public static Level instance
    {
        get => current.Value!;
        set => current.Value = value;
    }

    private IEnumerable<View> PresentViews => views.Where(view => view.Exists());

    /// <summary>An override calls this first. <see cref="Optimize"/> runs inside it on a repeated load, else seconds later.</summary>
    public virtual void Init()
    {
        instance = this;
        state = LevelState.Init;
        if (gameCamera is null)
        {
            Log.Error("No game camera found!");
        }
        else
        {
            gameCamera.Init();
            GetCameraSettings();
            GetHintVolume();
        }

        foreach (var interactable in interactables.Where(interactable => interactable.Exists()))
            interactable.Init();
        foreach (var view in PresentViews)
        {
            view.Init();
            view.InitCameras();
        }
        AddListeners();
        HandleAnimators();
        if (content is null)
            Log.Error("Content is missing!");
        hintManager = Node.Get<HintManager>();
        depthOfField = realDofVolume?.DepthOfField;
        SetQuality(Quality.currentQuality);
        Events.FireSystemEvent(Events.SystemEventType.LevelInited, id);
    }

    public virtual void Activate(bool flag)
    {
        Log.Info($"Activate() {flag} {id}");
        isActive = flag;
        if (!inventoryOpened)
            content.Active = flag;
        dofVolume?.Node.Active = flag;
        realDofVolume?.Node.Active = flag;
        if (flag)
        {
            instance = this;
            AddListeners();
            LevelUI.instance.ShowInterface(true);

            // The scene before may have ended in the middle of a cut scene.
            LevelUI.instance.EnableButtons(!isInCutScene);
        }
        else
        {
            RemoveListeners();
            ReleaseInput();
        }
    }

    /// <summary>Runs as the loading screen starts to lift.</summary>
    public virtual void StartToPlay()
    {
        state = LevelState.Play;
        Close3DInventory();
        LevelStarted();
        Events.FireLevelEvent(Events.LevelEventType.StartToPlay, this, null);
    }

    /// <summary>The level's opening: by default the camera glides into its orbit.</summary>
    public virtual void LevelStarted() => OpenMainCamera();

    public virtual void Disable()
    {
        foreach (var view in PresentViews)
            view.Close();
        ActivateInteractables(false);
        RemoveListeners();
    }

    public virtual void DebugStart() { }

    public virtual void TestComplete() { }

    public void SetQuality(Quality.QualityType quality)
    {
        foreach (var node in highQualityObjects.Where(node => node.Exists()))
            node.Active = quality == Quality.QualityType.High;
    }

    /// <summary>Scripts switch animators off and on to pause them, so none may forget where it was.</summary>
    public void HandleAnimators()
    {
        foreach (var animator in Node.Scene.Root.Below<Animator>(includeInactive: true))
            animator.KeepsState = true;
    }

    /// <summary>A checkpoint, written to the profile's file. There is one delayed save: a new request replaces the pending one.</summary>
    public void Save(float delay = 0f)
    {
        if (delay > 0f)
            SaveSystem.Instance.SaveLevelDelayed(delay);
        else
            SaveSystem.Instance.SaveLevel();
    }

    public virtual void SaveState(StateTable state) => state["orbitId"] = orbitId;

    public virtual void LoadState(StateTable state)
    {
        if (state.ContainsKey("orbitId"))
            SelectOrbit(orbitId = state.GetInt("orbitId"));
    }

    protected override void OnStart()
    {
        if (Main.Instance.Exists())
            Init();
    }

    protected override void OnDestroy()
    {
        RemoveListeners();
        // The level inits every view, also one whose node never came alive and so never hears of its own end: it lets them all go.
        foreach (var view in views)
            view?.RemoveListeners();
        LevelUI.instance?.ShowIsolatePlane(false, 0f);
        LevelUI.instance?.fragmentCollected.Close();
        Inventory.instance?.Close();

        // Only hidden: closing the inspector would tell views that are half destroyed. The next level closes it.
        Inventory3D.instance?.Node.Active = false;
        Hints.HintComplete();
    }
}

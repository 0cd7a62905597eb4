namespace Cavorin;

// The row of doors: one is open at a time, and leads to the next level.
public partial class Tower
{
    public List<Touchable> enterDoorComponents = [];
    public TowerDoor[] doors = [];

    /// <summary>The way out of a level when it is not known by which view it was entered.</summary>
    public required View firstDoorView;

    /// <summary>The view from which a level was last entered. Its first camera faces the door, its second stands inside.</summary>
    public View? currentDoorView;

    public int openedDoorViewId = -1;
    public int currentDoorId = -1, previousDoorId = -1;

    /// <summary>The door that the start of play opens; the number of doors once all their levels are done.</summary>
    public int doorToOpen = -1;

    /// <summary>Off while a door is on its way.</summary>
    public bool canEnterDoor = true;

    public float loadLevelDelay = 0.5f;
    public int levelToLoad;

    /// <summary>
    /// For a hub whose doors make way for each other: with no door saved yet the first opens as it is watched, a saved door opens as
    /// usual, and once every level is done the hub stands at its last door.
    /// </summary>
    protected void OpenSavedDoorOr(Action allDone)
    {
        if (doorToOpen == -1)
            OpenDoor(0, instant: false);
        else if (doorToOpen < chapterSettings.levels.Count)
            OpenSavedDoor();
        else
            allDone();
    }

    public virtual void OpenLastSavedDoor() => OpenSavedDoor();

    private void OpenSavedDoor()
    {
        OpenDoor(doorToOpen, instant: !isElevatorTransition);
        foreach (var segment in towerBottomSegments.Where(segment => segment.Exists()))
            segment.Active = false;
    }

    /// <summary>An override calls this first, then moves its door. A move that takes time must end in <see cref="DoorOpened"/>.</summary>
    public virtual void OpenDoor(int doorId, bool instant)
    {
        if (!instant)
            canEnterDoor = false;
        (previousDoorId, currentDoorId) = (currentDoorId, doorId);
        foreach (var (door, tap) in enterDoorComponents.Index())
            tap.Enable(door == doorId);
        if (previousDoorId >= 0 && previousDoorId != doorId && previousDoorId < doors.Length)
            ClosePreviousDoor(instant);
    }

    public virtual void ClosePreviousDoor(bool instant) { }

    /// <summary>In a hub whose doors share one corridor behind them: the corridor, and in it a picture of each door's box.</summary>
    public Node? corridorContainer;
    public Node[] boxImages = [];

    /// <summary>Shows the corridor with the open door's box in it; before any door has opened, the first door's.</summary>
    public virtual void ShowCorridor()
    {
        if (corridorContainer is null)
            return;
        corridorContainer.Active = true;
        foreach (var (door, image) in boxImages.Index())
            image.Active = door == Math.Max(currentDoorId, 0);
    }

    public virtual void HideCorridor() => corridorContainer?.Active = false;

    /// <summary>
    /// No door to open, none having been saved yet when the hub is come back to, or all of them done: entering is allowed again after
    /// the delay, and nothing moves.
    /// </summary>
    protected bool NoDoorAt(int doorId, float delay)
    {
        if (doorId >= 0 && doorId < doors.Length)
            return false;
        Schedule(DoorOpened, delay);
        return true;
    }

    public void DoorOpened()
    {
        canEnterDoor = true;
        ReleaseInput();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        if (locked || isInCutScene || !canEnterDoor || evt != ComponentEventType.Action)
            return;
        if (enterDoorComponents.FindIndex(tap => tap == component) is >= 0 and var doorId)
            EnterDoor(doorId);
    }

    public void EnterDoor(int doorId)
    {
        enterDoorComponents[doorId].SwitchOff();
        currentDoorView = currentView;
        openedDoorViewId = currentView?.id ?? -1;
        levelToLoad = chapterSettings.levels[doorId].levelId;
        HoldInput();
        OnDoorEnter(doorId);
        Save();
        Schedule(LoadBoxLevel, loadLevelDelay);
    }

    public virtual void OnDoorEnter(int doorId)
    {
        if (currentDoorView is null)
            return;
        currentDoorView.FlyToCamera(1);
        Sounds.PlaySound("level-enter");
    }

    public void LoadBoxLevel() => Main.Instance.GotoLevel(levelToLoad);

    /// <summary>The input stays locked until the next door is open.</summary>
    public void ExitDoor()
    {
        currentDoorView = FindView(openedDoorViewId);
        foreach (var tap in enterDoorComponents)
            tap.SwitchOff();
        if (currentDoorView is not null)
        {
            Lock(true, autoUnlock: false);
            OnDoorExit();
        }
        CollectFragment(showPopup: true);
    }

    /// <summary>Out of a door before the last: from the room's camera, a cut scene looks back at the doors as the next makes ready.</summary>
    protected void ExitThrough(View cutScene)
    {
        OpenMainCamera(instant: true);
        OpenView(cutScene.id);
        currentDoorView?.SetCamera(0);
    }

    public virtual void OnDoorExit()
    {
        currentDoorView!.SetCamera(1);
        OpenView(currentDoorView, instant: true);
        currentDoorView.FlyToCamera(0);
    }

    private void ComeBackThrough(int doorId)
    {
        OpenDoor(doorId, instant: true);
        if (openedDoorViewId == -1)
            openedDoorViewId = firstDoorView.id;
        ExitDoor();
        OpenDoor(doorToOpen, instant: false);
    }
}

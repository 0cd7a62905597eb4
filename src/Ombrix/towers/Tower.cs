namespace Cavorin;

/// <summary>Base of the hubs: a room with a door to each level of a chapter. This file: its start, its saving and its reset.</summary>
public partial class Tower : Level
{
    public ControlBoard? controlBoard;

    /// <summary>From the catalogue. Its levels, the enter taps and the doors run in parallel.</summary>
    public Levels.Chapter chapterSettings = null!;

    /// <summary>The first door whose fragment a reset hands back.</summary>
    public int resetCollectIndex;

    /// <summary>Set by the save system, with <see cref="resetData"/>, when it finds the hub's state marked for a reset.</summary>
    public bool toReset;
    public StateTable resetData = [];

    private static int LastCompletedLevel => SaveSystem.Instance.GetProfileVar<int>(SaveSystem.LAST_COMPLETED_LEVEL);

    /// <summary>The door of the level that was completed last; -1 if it is not one of this hub's.</summary>
    private int LastCompletedDoor => chapterSettings.levels.FindIndex(level => level.levelId == LastCompletedLevel);

    public override void Init()
    {
        base.Init();
        foreach (var tap in enterDoorComponents)
        {
            tap.AddListener(this);
            tap.SwitchOff();
        }
        foreach (var door in doors)
            door.Init(this);
        chapterSettings = Game.instance.GetTowerSettings(id)!;
        controlBoard?.Init(this);
        arriveCutSceneCam?.FieldOfView = CutSceneFieldOfView;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["openedDoorViewId"] = openedDoorViewId;
        state["transitionShown"] = transitionShown;
    }

    /// <summary>The table of a reset may be older than this version of the game, so any key may be missing.</summary>
    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        openedDoorViewId = state.Get("openedDoorViewId", openedDoorViewId);
        transitionShown = state.Get("transitionShown", transitionShown);
        currentDoorView = FindView(openedDoorViewId);
    }

    public override void LevelStarted()
    {
        var cameByElevator = Game.IsTowerLevel(LastCompletedLevel);
        var finishedDoor = cameByElevator ? 0 : LastCompletedDoor;
        doorToOpen = LastCompletedLevel == SaveSystem.None ? -1 : cameByElevator ? 0 : finishedDoor + 1;
        if (Main.Instance.oldLocation == Main.Location.GAME_LEVEL)
        {
            ComeBackThrough(finishedDoor);
            return;
        }

        OpenMainCamera();
        isElevatorTransition = cameByElevator && !transitionShown;
        if (isElevatorTransition && arriveCutScene is not null)
        {
            Arrive(arriveCutScene);
            return;
        }
        OpenLastSavedDoor();
        CollectFragment(showPopup: false);
        currentDoorView?.SetCamera(0);
    }

    /// <summary>Takes over what the level that was just finished has left in the profile.</summary>
    public void CollectFragment(bool showPopup)
    {
        var saves = SaveSystem.Instance;
        if (saves.GetProfileVar<string>(SaveSystem.LAST_COLLECTED_FINAL_ITEM) is not { Length: > 0 } fragment)
            return;
        Inventory.instance.CollectItem(fragment, showPopup: showPopup);
        saves.SetProfileVar(SaveSystem.LAST_COLLECTED_FINAL_ITEM, "", save: false);
        Save();
    }

    /// <summary>The control board has seated a token. It has locked the input, which the hub's answer must release.</summary>
    public virtual void TokenInserted(int tokenId) { }

    public override void Activate(bool flag)
    {
        base.Activate(flag);
        if (flag && toReset)
            Reset();
    }

    public virtual void OnReset()
    {
        if (isActive)
            Reset();
    }

    /// <summary>After a reset only the hub's own table is back: whatever must follow from it is set here.</summary>
    public virtual void HandleResetData() { }

    public void CollectResetItems()
    {
        if (!toReset)
            return;
        (resetData, toReset) = ([], false);
        foreach (var level in chapterSettings.levels.Take(LastCompletedDoor + 1).Skip(resetCollectIndex))
        {
            if (level.fragmentId.Length > 0)
                Inventory.instance.CollectItem(level.fragmentId, showPopup: false);
        }
        Save();
    }

    private void Reset()
    {
        SaveSystem.Instance.DeleteLevelData(this);
        LoadState(resetData);
        HandleResetData();
        CollectResetItems();
    }
}

namespace Cavorin;

// The rides into the hub and out of it. Their steps are timed back from the ends of their cut scenes.
public partial class Tower
{
    private const string ElevatorLoop = "elevator-loop";

    /// <summary>At least 7 seconds long.</summary>
    public View? arriveCutScene;

    public VirtualCamera? arriveCutSceneCam;

    /// <summary>At least 8 seconds long, of which the last 5 are not seen.</summary>
    public View? elevatorCutscene;

    public MidFloorScroller? floorScroller;

    /// <summary>The shaft below the room, which only the arrival shows.</summary>
    public Node[] towerBottomSegments = [];

    /// <summary>Switched on as the elevator makes ready.</summary>
    public Animator[] towerAnimations = [];

    public Node? elevator;

    /// <summary>Ride up with the elevator, rather than sink with the tower.</summary>
    public Node[] objectsToAttachToElevator = [];

    /// <summary>This start is the first after the ride up.</summary>
    public bool isElevatorTransition;

    public bool transitionShown;

    protected static float CutSceneFieldOfView => ResolutionManager.screenRatio == ResolutionManager.RatioType.Tablet ? 55f : 50f;

    /// <summary>Ends the chapter, and rides up to the next hub.</summary>
    public void RaiseElevator()
    {
        var saves = SaveSystem.Instance;
        saves.FinishLevel(this);

        // The profile first, then the general file's copies, so that a kill between the writes never leaves a chapter half ended.
        saves.SetProfileVar(SaveSystem.LAST_LEVEL_TO_LOAD, id + 1, save: false);
        saves.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, id, save: true);
        saves.SetProfileProgress(saves.currentProfile, id % 10);
        if (elevatorCutscene is { Duration: var ride })
        {
            LevelComplete(ride - 5f);
            Schedule(StopElevatorLoop, ride - 7f);
            Schedule(PlayBlackScreenSound, ride - 6f);
        }
        else
        {
            LevelComplete(0f);
        }
        Main.Instance.oldLocation = Main.Location.GAME_TOWER;
    }

    /// <summary>Runs two seconds before <see cref="RaiseElevator"/>: the railing rises, and the riders are taken aboard.</summary>
    public void PrepareElevator()
    {
        StartTowerAnimations(true);
        foreach (var rider in objectsToAttachToElevator.Where(rider => rider.Exists()))
            rider.SetParent(elevator);
    }

    public void StartTowerAnimations(bool start)
    {
        foreach (var animation in towerAnimations)
            animation.IsOn = start;
    }

    public override void DoCompleteSequence()
    {
        floorScroller?.Enable();
        if (elevatorCutscene is not null)
            OpenView(elevatorCutscene);
    }

    public void StartElevatorLoop() => Sounds.PlayFadingIn(ElevatorLoop, content, 1.5f);

    public void StopElevatorLoop() => Sounds.FadeOutSound(ElevatorLoop, 2.5f);

    public void PlayBlackScreenSound() => Sounds.PlaySound("elevator-blackscreenCLOSE");

    public void PlayRemoveBlackScreen() => Sounds.PlaySound("elevator-blackscreenOPEN");

    private void Arrive(View cutScene)
    {
        transitionShown = true;
        OpenView(cutScene);
        Schedule(OpenLastSavedDoor, cutScene.Duration - 2f);
        StartElevatorLoop();
        Schedule(StopElevatorLoop, cutScene.Duration - 6f);
    }
}

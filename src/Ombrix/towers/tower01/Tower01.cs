/*
 * Sets up the first hub, keeps its progress and works its doors. Init gives the starting state,
 * LoadState lays the saved flags over it, and LevelStarted then chooses between the intro, the
 * tutorial and plain play. Inserting token 0 leads through TokenInserted to OpenFirstDoor and
 * OpenDoor, while another token id sends for the elevator. Door changes run on delays built from
 * doorOpenTime and doorCloseDelay, so that one door's closing and the next one's opening do not
 * overlap.
 */
namespace Cavorin;

/// <summary>The first hub, in which the game begins. This file: its start, its doors and its two tokens.</summary>
public sealed partial class Tower01 : Tower
{
    public required View controlBoardView;

    /// <summary>The view from which each door is entered.</summary>
    public required View[] doorEnterViews;

    /// <summary>
    /// With these values a closing door starts at 0.8 s and is shut at 3.8 s, which is the moment
    /// DoorOpenDelay gives for the next to start.
    /// </summary>
    public float doorOpenTime = 3f, doorCloseDelay = 0.8f;
    public bool firstTokenPlaced, tutorialCompleted;

    /// <summary>The next door starts to open when the last one has closed.</summary>
    private float DoorOpenDelay => doorCloseDelay + doorOpenTime;

    public override void Init()
    {
        base.Init();
        tutorial.isEnabled = true;
        showGameIntro = true;
        View[] later =
        [
            mainRoomView, tokenPickupView, controlBoardView, prismTableView, knightInnerView, owlWardrobePuzzle, wardrobeLeverView,
            domePickupView, firstDoorView,
        ];
        // LoadState enables firstDoorView again once the first token is placed, so this must run
        // before it; run later, it would undo that.
        foreach (var view in later)
            view.Enable(false);
    }

    public override void Optimize()
    {
        base.Optimize();
        tableContainer.Active = false;
        ShowPaintingObjects(false);
        ShowWardrobeObjects(false);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["firstTokenPlaced"] = firstTokenPlaced;
        state["tutorialCompleted"] = tutorialCompleted;
        state["showGameIntro"] = showGameIntro;
    }

    /// <summary>
    /// The current values serve as fallbacks, so a flag that the save lacks stays as Init left it.
    /// </summary>
    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        firstTokenPlaced = state.Get("firstTokenPlaced", firstTokenPlaced);
        tutorialCompleted = state.Get("tutorialCompleted", tutorialCompleted);
        showGameIntro = state.Get("showGameIntro", showGameIntro);
        if (firstTokenPlaced)
        {
            controlBoard?.SetChapter(0);
            firstDoorView.Enable(true);
        }
        RestorePrologue();
    }

    public override void HandleResetData()
    {
        // An unfinished tutorial is left to be played again; a finished one is put straight into
        // its end state, with the room open and the first token gone.
        if (!tutorialCompleted)
            return;
        OpenUpRoom();
        tutorial.isEnabled = false;
        initialTokenPickupView.TokenCollected(disableTokenObject: true);
        initialTokenPickupView.DisableEmissiveOrnaments();
    }

    public override void LevelStarted()
    {
        LevelUI.instance.ShowInterface(!showGameIntro);
        // The intro returns before base.LevelStarted and the tutorial, so neither starts in a call
        // that shows it.
        if (showGameIntro)
        {
            Schedule(StopAmbientSounds, 1f);
            ShowGameIntro();
            EnableRoomLights(false);
            return;
        }

        base.LevelStarted();
        var teaches = !tutorialCompleted && tutorial.isEnabled;
        AllowHelp(!teaches, instant: true);
        if (teaches)
            tutorial.StartTutorial(this);
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        if (type == Events.ViewEventType.Complete && view == owlWardrobePuzzle)
            RevealLever();
        if (type != Events.ViewEventType.Action)
            return;
        // An action is offered to the prologue first and then to the room, whichever view it came
        // from.
        AdvancePrologue(view);
        AdvanceRoom(view);
    }

    /// <summary>No door opens before the first token.</summary>
    public override void OpenLastSavedDoor()
    {
        // With no door saved (-1) but the first token placed, door 0 is still owed to the player,
        // and opens without its animation.
        if (doorToOpen != -1)
            base.OpenLastSavedDoor();
        else if (firstTokenPlaced)
            OpenDoor(0, instant: true);
    }

    public void OpenFirstDoor()
    {
        OpenDoor(0, instant: false);
        // Saving comes after OpenDoor, so that the save holds what the opening has changed.
        Save();
    }

    public override void OpenDoor(int doorId, bool instant)
    {
        base.OpenDoor(doorId, instant);
        // An id that matches no index, such as -1, disables every door view.
        foreach (var (door, view) in doorEnterViews.Index())
            view.Enable(door == doorId);
        if (doorId < 0 || doorId >= doors.Length)
        {
            // There is no door to animate, but DoorOpened still comes after the usual delay, which
            // leaves time for the previous door to close.
            Schedule(DoorOpened, DoorOpenDelay);
            return;
        }

        doors[doorId].Open(instant ? 0f : doorOpenTime, DoorOpenDelay);
        if (instant)
            return;
        Sounds.PlaySound("stagedoor-open", delay: DoorOpenDelay);
        // Door 0 is left out because TokenInserted schedules its view itself.
        if (doorId != 0)
            OpenViewAfter(doorEnterViews[doorId], DoorOpenDelay);
    }

    public override void ClosePreviousDoor(bool instant)
    {
        doors[previousDoorId].Close(instant ? 0f : doorOpenTime, doorCloseDelay);
        if (!instant)
            Sounds.PlaySound("stagedoor-close", delay: doorCloseDelay);
    }

    /// <summary>Only the open door's view is enabled, whichever the save names.</summary>
    public override void OnDoorExit()
    {
        // An id outside the array gives null, and the view already held is kept.
        currentDoorView = doorEnterViews.ElementAtOrDefault(currentDoorId) ?? currentDoorView!;
        base.OnDoorExit();
        currentDoorView.Enable(false);
    }

    public override void TokenInserted(int tokenId)
    {
        if (tokenId != 0)
        {
            PrepareElevator();
            Schedule(RaiseElevator, 2f);
            return;
        }

        firstTokenPlaced = tutorialCompleted = true;
        Achievements.AwardAchievement(0);
        firstDoorView.Enable(true);
        firstDoorView.arriveSensitivity = 1f;
        // The view opens at 3 s. OpenFirstDoor runs at 1.25 s and adds its delay of 3.8 s, so the
        // door starts to move at 5.05 s, when the camera is already on its way or there.
        OpenViewAfter(firstDoorView, 3f);
        Schedule(OpenFirstDoor, 1.25f);
    }

    private static void ShowAll(Node[] group, bool flag)
    {
        foreach (var node in group)
            node.Active = flag;
    }
}

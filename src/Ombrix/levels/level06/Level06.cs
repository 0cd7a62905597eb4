/*
 * Links the views of the desk, so that an Action event from one opens or enables the next. The
 * side handle releases the slide-down door, whose lock uncovers the rings; the two side doors lead
 * to the drawers, and the top lock gives way to the letters. Timed calls let one movement end
 * before the next begins. The count of opened side doors is saved with the level, while the
 * puzzles' own progress stays with them.
 */
namespace Cavorin;

/// <summary>The investigator's desk: a cabinet gives up evidence and the tools to read it, and the evidence spells its last lock.</summary>
public sealed class Level06 : Level
{
    public const string Film = "Film06";
    public const string Card = "Card06";
    public const string Magnifier = "Magnifier06";

    public required BoxSideHandle06 boxSideHandleView;
    public required SlideDownDoor06 slideDownDoorView;
    public required SideDoorPuzzle06 sideDoorPuzzle;
    public required DoorSliderView06 leftSideDoorView, rightSideDoorView;
    public required TopBoxPuzzle06 topUnlockPuzzle;
    public required StampView06 stampView;
    public required DrawersView06 drawesView;
    public required View dropedDrawerView;
    public required LettersPuzzle lettersPuzzle;
    public required SafeLockDoorPuzzle06 safeLockDoorPuzzle;

    public int sideDoorCounter;

    public override void Init()
    {
        base.Init();
        lettersPuzzle.Enable(false);
    }

    // The checkpoint of the slide-down door can fall between a quick slide of its lock and the uncovering of the rings.
    public override void StartToPlay()
    {
        base.StartToPlay();
        // The test takes a snapType of None to mean that the lock has been slid, and a closed
        // latch to mean that the stoppers have not finished moving.
        if (slideDownDoorView.sliderPuzzleLock.snapType == SnapType.None && !sideDoorPuzzle.isLatchOpened)
            UncoverRings();
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        if (type != Events.ViewEventType.Action)
            return;

        if (view == boxSideHandleView)
        {
            slideDownDoorView.Enable(true);
            slideDownDoorView.OpenDoor();
        }
        else if (view == leftSideDoorView || view == rightSideDoorView)
        {
            sideDoorCounter++;
            view.Enable(false, affectInteractable: false);
            drawesView.Enable(true);
            OpenViewAfter(drawesView, 1f);
            // The counter is read when the check runs, not now. With doors opened at 0 s and 1 s,
            // the check at 2.25 s already finds 2.
            Schedule(CheckIfDrawerDoorIsOpened, 2.25f);
        }
        else if (view == drawesView)
        {
            dropedDrawerView.Enable(true);
            boxSideHandleView.Enable(false);
        }
        else if (view == slideDownDoorView)
        {
            UncoverRings();
        }
        else if (view == topUnlockPuzzle)
        {
            topUnlockPuzzle.Enable(false);
            // Init disabled the letters puzzle, so it is enabled here before it is opened.
            lettersPuzzle.Enable(true);
            OpenViewAfter(lettersPuzzle, 0.5f);
            Save(1f);
        }
        else if (view == stampView)
        {
            // The stamp view raises its action on the first use of the magnifier, and from then on
            // the safe can be skipped.
            safeLockDoorPuzzle.UpdateSkip();
        }
    }

    public void CheckIfDrawerDoorIsOpened()
    {
        if (sideDoorCounter != 2)
            return;
        drawesView.isDoorOpened = true;
        Save(2f);
    }

    /// <summary>
    /// Reaches the opened drawers without the side doors, setting isDoorOpened directly and leaving
    /// sideDoorCounter as it is.
    /// </summary>
    public void EnableDrawersDebug()
    {
        drawesView.Enable(true);
        OpenViewAfter(drawesView, 0.25f);
        drawesView.isDoorOpened = true;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["sideDoorCounter"] = sideDoorCounter;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        sideDoorCounter = state.GetInt("sideDoorCounter");
    }

    private void UncoverRings()
    {
        OpenViewAfter(sideDoorPuzzle, 0f);
        sideDoorPuzzle.UnlockDiskPuzzle();
        // The cover waits 1.5 s and swings for 1.5 s, so the hold lasts until ChangeCamera
        // switches the ring buttons on.
        HoldInput(3f);
    }
}

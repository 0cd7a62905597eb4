/*
 * Runs the lock as a series of moves, during which the disks and the centre button are off. A disk
 * reports its turn through DiskRotStart and DiskRotEnd, while the centre button starts the
 * swapper, which ends in ExchangeComplete. Both ends meet in EndMove, which compares the current
 * letters with the correct ones and then either completes the puzzle or gives the buttons back.
 * Init must run first, as it hands this puzzle to the disks and the swapper.
 */
namespace Cavorin;

/// <summary>The last lock: four disks of letters round a swapper, on which the hint board's four letters must be brought home.</summary>
public sealed class LettersPuzzle : Puzzle
{
    public required Touchable finalItem;
    public required Touchable centerBtn;
    public required LettersDiskButton[] diskButtons;
    public required LettersSwapper lettersSwapper;
    public required Node puzzleContainer;
    public required DrawersView06 drawersView;
    public required LampSwitchView06 lampSwitchView;

    public override void Init()
    {
        base.Init();
        foreach (var disk in diskButtons)
            disk.Init(this);
        lettersSwapper.Init(this);
        finalItem.SwitchOff();
        canSkip = false;
    }

    /// <summary>
    /// Must be called again whenever one of the three flags changes, since canSkip holds a copy of
    /// the result.
    /// </summary>
    public void UpdateSkip() => canSkip = lampSwitchView.lampSwitchedOn && drawersView.filmPlaced && drawersView.cardPlaced;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == centerBtn)
            ExchangeLetters();
    }

    public void ExchangeLetters()
    {
        // A disk turned during the exchange would change currentPos, the index at which TakeLetter
        // puts the new letter in.
        EnableButtons(false);
        lettersSwapper.StartExchange();
        centerBtn.Node.TweenLocalZ(0.005f, 0.15f, Ease.OutQuad).PingPong(2);
        Sounds.PlaySound("pressbutton-rotation-swap");
    }

    public void DiskRotStart() => EnableButtons(false);

    public void DiskRotEnd() => EndMove();

    public void ExchangeComplete() => EndMove();

    public void CheckComplete()
    {
        if (diskButtons.All(disk => disk.currentLetter == disk.correctLetter))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        HoldInput();
        FlyToCamera(1, delay: 0.5f);
        EnableButtons(false);
        puzzleContainer.TweenTurn(Axis.Up, 180f, 1.5f, Ease.OutQuad).After(1.25f);
        Sounds.PlaySound("mechanism-flip", delay: 1.25f);
        // The container starts to turn at 1.25 s and takes 1.5 s, so input returns in the last
        // quarter second of the turn.
        Schedule(EnableFinalPickup, 2.5f);
    }

    public void EnableFinalPickup()
    {
        ReleaseInput();
        finalItem.SwitchOn();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var disk in diskButtons)
        {
            // A glide still running would carry the letter away from its new place. The swap moves
            // the nodes and leaves currentLetter alone, so OnComplete is called directly, without
            // CheckComplete.
            disk.currentLetter.CancelTweens();
            (disk.currentLetter.Position, disk.correctLetter.Position) = (disk.correctLetter.Position, disk.currentLetter.Position);
        }
        OnComplete();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        UpdateSkip();
        EnableButtons(!isComplete);
    }

    private void EndMove()
    {
        // A move that a skip overtook must not turn the container over a second time.
        if (!isComplete)
            CheckComplete();
        EnableButtons(!isComplete);
    }

    private void EnableButtons(bool flag)
    {
        centerBtn.Switch(flag);
        foreach (var disk in diskButtons)
            disk.Switch(flag);
    }
}

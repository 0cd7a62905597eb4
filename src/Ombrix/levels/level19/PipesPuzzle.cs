/*
 * Carries a press from its button to the bulbs. The button calls OnButtonDown, which shuts off all
 * buttons and moves the pieces near it; after MoveTime it calls OnMoveComplete, which recounts the
 * bulbs and checks for the end. Solving and skipping both finish in OnComplete, which shows the
 * flames and then runs the view's action.
 */
namespace Cavorin;

/// <summary>The boiler's pipes: each button turns the four pieces round it one place on, until every bulb has its own two pieces.</summary>
public sealed class PipesPuzzle : Puzzle
{
    /// <summary>
    /// The button waits this same time before calling OnMoveComplete, so the tweens and the recount
    /// stay in step.
    /// </summary>
    public const float MoveTime = 0.4f;

    public Touchable? resetButton;
    public required PipesPuzzleButton[] buttons;
    public PipesPuzzleButton? currentButtton;
    public required PipesPuzzleBulb[] bulbs;
    public required Node[] pipes;
    public List<Node> pipesToMove = [];
    public List<Vector3> pipesStartPositions = [];
    /// <summary>
    /// For each pipe, the index of the start position it takes when solved: a 5 at index 2 puts
    /// pipes[2] where pipes[5] began.
    /// </summary>
    public required int[] skipIndexes;
    public ParticleEffect[] flames = [];

    public override void Init()
    {
        base.Init();
        foreach (var (index, button) in buttons.Index())
        {
            (button.main, button.id) = (this, index);
            button.GetPipePositions();
        }
        foreach (var bulb in bulbs)
            bulb.Init();
        pipesStartPositions = [.. pipes.Select(pipe => pipe.LocalPosition)];
    }

    /// <summary>The buttons call the puzzle themselves; only the reset button is heard.</summary>
    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        if (component == resetButton && evt == ComponentEventType.Action && !isComplete)
            ResetPuzzle();
    }

    public void EnableButtons(bool flag)
    {
        foreach (var button in buttons)
            button.Enable(flag, true, 0f);
    }

    public void OnPuzzleShown()
    {
        canSkip = true;
        EnableButtons(true);
    }

    public void OnButtonDown(int id)
    {
        EnableButtons(false);
        currentButtton = buttons[id];
        GetPipesToMove();
        foreach (var pipe in pipesToMove)
            pipe.TweenLocalPosition(currentButtton.GetPipeEndPos(pipe), MoveTime);
    }

    public void GetPipesToMove()
    {
        var centre = currentButtton!.Node.Position;
        // Chosen afresh at each press, since the pieces change places; the button's own list gives
        // places, not the pieces now on them.
        pipesToMove = [.. pipes.Where(pipe => Vector3.Distance(pipe.Position, centre) <= PipesPuzzleButton.Reach)];
    }

    public void OnMoveComplete()
    {
        EnableButtons(true);
        // The bulbs are recounted first, because CheckComplete reads the isConnected that this
        // sets.
        foreach (var bulb in bulbs)
            bulb.UpdateConnection();
        CheckComplete();
    }

    public void CheckComplete()
    {
        if (!isComplete && bulbs.All(bulb => bulb.isConnected))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        level.Lock(true, false, 10f, false);
        // OnMoveComplete has enabled the buttons just before the check that leads here, so they
        // are shut off again.
        EnableButtons(false);
        resetButton?.SwitchOff();
        StartFlamethrower();
        Sounds.PlaySound("puzzle2-button-pressunlockpressure");
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var (index, pipe) in pipes.Index())
        {
            // A move still under way would otherwise go on writing positions over the solved ones.
            pipe.CancelTweens();
            pipe.LocalPosition = pipesStartPositions[skipIndexes[index]];
        }
        // The connection is set outright, so the end does not wait for the triggers to notice the
        // moved pieces.
        foreach (var bulb in bulbs)
            bulb.ConnectToPipe(true);
        OnComplete();
    }

    public void ResetPuzzle()
    {
        EnableButtons(false);
        if (resetButton is { } reset)
        {
            var button = reset.Node;
            button.TweenScale(button.LocalScale * 0.9f, 0.15f, Ease.OutQuad).PingPong(2);
            button.TweenLocalX(-0.0066f, 0.15f, Ease.OutQuad).PingPong(2).Then(OnResetComplete);
        }
        else
        {
            // The pieces are back after 0.15 seconds, so they have settled before OnResetComplete
            // recounts the bulbs.
            Schedule(OnResetComplete, 0.3f);
        }
        foreach (var (index, pipe) in pipes.Index())
            pipe.TweenLocalPosition(pipesStartPositions[index], 0.15f);
    }

    public void OnResetComplete()
    {
        foreach (var bulb in bulbs)
            bulb.UpdateConnection();
        // A skip during the wait may have completed the puzzle; the buttons then stay off.
        if (!isComplete)
            EnableButtons(true);
    }

    public void StartFlames()
    {
        foreach (var flame in flames)
            flame.Play();
    }

    public void AutoCloseDoor() => OnAction();

    private void StartFlamethrower()
    {
        SetCamera(1);
        level.OpenView(id, 0.5f, true);
        Schedule(StartFlames, 1f);
        Schedule(AutoCloseDoor, 3f);
    }
}

/*
 * Runs the two-stage magnet puzzle as a chain of events, tweens and timed calls. The drawer's end
 * wakes the switch, and a tap on it leads through AnimateSwitch, ShowMagnetFrame and
 * ActivatePuzzle to EnableMagnetDrag. From then on events from the resting magnet reach
 * CheckComplete, which lights a stage lamp. The lamp calls back LightActivationFinish when its
 * blinking ends, and only there does pointsFound rise and the next stage or the completion follow.
 * A restore rebuilds the same state in PostLoadState without replaying the chain.
 */
namespace Cavorin;

/// <summary>
/// Inside the electric panel: a hidden drawer frees a switch, the switch brings in a magnet, and the magnet must be set down
/// where every needle reads its mark, twice.
/// </summary>
public sealed class ElectricPanelInnerView : Puzzle
{
    /// <summary>How far back the magnet's frame waits, out of sight, in its parent's z.</summary>
    public const float FrameHidden = -0.075f;
    public const float SwitchTurn = 25f;

    public required Slider hiddenCompartmentSlider;
    public required MagnetSpinner[] spinners;
    public required Touchable flipSwitchTap;
    public required Node flipSwitch;
    public required Draggable magnetDrag;
    public required Node magnetFrame;
    /// <summary>
    /// Read from the scene in Init before the frame is pushed back, and then the goal of both the
    /// slide into view and a restore.
    /// </summary>
    public Vector3 magnetShownPos;
    /// <summary>
    /// Lets CheckComplete run. It is cleared at each win, so that further events from the still
    /// magnet cannot win the same stage again while the lamp flips.
    /// </summary>
    public bool gamePlayActive;

    /// <summary>Stages solved: 0, 1 or 2.</summary>
    public int pointsFound;
    public required FlipActivationLight[] activationLights;
    public Node? magnetMask;

    public override void Init()
    {
        base.Init();
        // ActivatePuzzle sets this to true, and PostLoadState reads it as the sign that the puzzle
        // has woken.
        canSkip = false;
        flipSwitchTap.SwitchOff();
        magnetDrag.Enable(false, keepUpdating: false);
        magnetShownPos = magnetFrame.LocalPosition;
        // The shown position must have been stored by now, or the frame would later slide to its
        // hiding place.
        magnetFrame.LocalPosition = magnetShownPos.WithZ(FrameHidden);
        foreach (var spinner in spinners)
            spinner.Init();
        foreach (var light in activationLights)
            light.Init();
        magnetMask?.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == hiddenCompartmentSlider && evt == ComponentEventType.AutoComplete)
        {
            Sounds.PlaySound(Level18Sounds.DrawerPulled);
            Schedule(EnableSwitch, 0.25f);
        }
        else if (component == flipSwitchTap)
        {
            AnimateSwitch();
        }

        // Stands apart from the chain above because it asks for a state and not for one event
        // type: whatever the magnet reports while let go is a chance to win.
        if (component == magnetDrag && gamePlayActive && !magnetDrag.dragging && !isComplete)
            CheckComplete();
    }

    public void ShowMagnetMask(bool flag) => magnetMask?.Active = flag;

    public void AnimateSwitch()
    {
        // EnableMagnetDrag gives the input back after about 0.25 + 1.35 + 1.5 = 3.1 seconds, so a
        // break in the chain between them would leave out that release.
        level.HoldInput(10f);
        flipSwitch.TweenTurn(Axis.Forward, SwitchTurn, 0.25f).Then(ShowMagnetFrame);
        Sounds.PlaySound(Level18Sounds.SwitchPress);
    }

    public void ShowMagnetFrame()
    {
        magnetFrame.TweenLocalPosition(magnetShownPos, 1.25f).After(0.25f);
        Sounds.PlaySound(Level18Sounds.FrameSlide, delay: 0.25f);
        Sounds.PlaySound(Level18Sounds.FrameLocks, delay: 1.15f);
        // The slide ends at 0.25 + 1.25 = 1.5, so the view opens 0.15 before the frame is at rest.
        // The drag comes another 1.5 later, when the frame has long stopped.
        Schedule(ActivatePuzzle, 1.35f);
    }

    public void ActivatePuzzle()
    {
        canSkip = true;
        SetCamera(1);
        level.OpenView(this);
        foreach (var spinner in spinners)
            spinner.Activate();
        Schedule(EnableMagnetDrag, 1.5f);
    }

    public void EnableMagnetDrag()
    {
        level.ReleaseInput();
        gamePlayActive = true;
        magnetDrag.Enable(true);
    }

    public void EnableSwitch() => flipSwitchTap.SwitchOn();

    /// <summary>A stage is won the first moment that the magnet lies still with every needle lamp lit.</summary>
    public void CheckComplete()
    {
        // One dark needle lamp is enough to go on waiting, and the magnet stays free to be dragged
        // again.
        if (spinners.Any(spinner => !spinner.lightIsActive))
            return;

        magnetDrag.Enable(false, keepUpdating: false);
        gamePlayActive = false;
        magnetDrag.targetPosition = magnetDrag.Node.LocalPosition;
        // pointsFound still holds the stages won before this one: 0 lights the first lamp, 1 the
        // second. It must not be raised before this line.
        activationLights[pointsFound != 0 ? 1 : 0].Activate();
        Sounds.PlaySound(Level18Sounds.StageWon);
    }

    public void LightActivationFinish()
    {
        // A skip flips the lamps and completes at once, so their blinks end afterwards and still
        // call this method. They must not count as stages.
        if (isComplete)
            return;

        // The comparison sees the value before the increase. The first win turns 0 into 1 and goes
        // on to the next stage, the second turns 1 into 2 and completes.
        if (pointsFound++ == 1)
            OnComplete();
        else
            GoToNextLevel();
    }

    public void GoToNextLevel()
    {
        foreach (var spinner in spinners)
            spinner.GoToNextLevel();
        magnetDrag.targetPosition = magnetDrag.Node.LocalPosition;
        Schedule(EnableMagnetDrag, 1f);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        foreach (var spinner in spinners)
            spinner.OnPuzzleComplete();
        // After a normal win the drag is already off, but a skip can arrive while the magnet is in
        // play.
        magnetDrag.Enable(false, keepUpdating: false);
        level.HoldInput(10f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var spinner in spinners)
            spinner.DoSkip();
        foreach (var light in activationLights)
            light.DoSkip();
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["gamePlayActive"] = gamePlayActive;
        state["pointsFound"] = pointsFound;
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        base.LoadState(state);
        gamePlayActive = state.GetBool("gamePlayActive");
        pointsFound = state.GetInt("pointsFound");
        Log.Info($"pointsFound {pointsFound}");

        // A checkpoint may fall between two stages, while the magnet is held back. Any puzzle that has woken and is not yet won
        // takes up its present stage again, or only a bought skip could finish it.
        var resumes = canSkip && !isComplete;
        // The slide is not replayed on a restore, so the frame is put straight in its shown place.
        if (canSkip)
            magnetFrame.LocalPosition = magnetShownPos;
        // Saved while the first lamp was still flipping, the state has gamePlayActive false and
        // pointsFound 0, so stage one is played again. With pointsFound 1 the first lamp is lit
        // and the spinners move on to stage two.
        if (gamePlayActive || resumes)
        {
            foreach (var spinner in spinners)
                spinner.Activate();
            if (pointsFound == 1)
            {
                activationLights[0].SetLightOn();
                foreach (var spinner in spinners)
                    spinner.GoToNextLevel();
            }
        }
        if (resumes && !gamePlayActive)
            EnableMagnetDrag();
        // SetLightOn lights the lamps without the blink, so LightActivationFinish is not called
        // and pointsFound stays at 2.
        if (pointsFound == 2)
        {
            foreach (var light in activationLights)
                light.SetLightOn();
            foreach (var spinner in spinners)
                spinner.SetLightOn();
        }
    }
}

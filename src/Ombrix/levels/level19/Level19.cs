/*
 * Joins the separate views into one course of play: HandleViewEvent passes completions and actions
 * on, and each handler bars, frees or opens the views that follow. The lever puzzle under the roof
 * cover throws off the shell and frees the pipes and gauges, while the back lid leads through the
 * boiler to the pressure the gauges need. Set gauges and joined pipes together give the engine
 * power, in either order. The engine's lever then starts the carriage, and only that start is
 * saved here; the views keep their own state.
 */
namespace Cavorin;

/// <summary>The steam carriage: its shell is thrown off, its boiler fired and its engine started, and a crane in it yields the fragment.</summary>
public sealed class Level19 : Level
{
    public required FrontLidView frontLidView;
    public required BackLidView backLidView;
    public required BoilerTopView boilerTopView;
    public required BoilerHintView boilerHintView;
    public required CarriageDoorsView carriageDoorsView;
    public required EngineLeverView engineLeverView;
    public required RoofCoverLockView roofCoverView;
    public required ExtendablePipeView extendablePipesView;
    public required BoilerBottomView boilerBottomView;
    public required EngineGaugeView engineGaugeView;
    public required OrnamentCompartmentDoor ornamentCompartmentView;
    public required LeverUnlockPuzzle leverUnlockPuzzle;
    public required PipesPuzzle pipesPuzzle;
    public required GaugesPuzzle gaugesPuzzle;
    public required ArmTimingPuzzle armTimingPuzzle;
    public required RemoveShellCutScene removeShellCutScene;
    public required View engineGaugeCutScene1, engineGaugeCutScene2;
    public required CarriageStartCutScene carriageStartCutScene;
    public bool carriageStarted;

    public override void Init()
    {
        base.Init();
        // The lids, the roof cover and the ornament compartment are not in this list, so play can
        // begin there. Each view that is listed is freed by a branch of OnComplete or OnAction;
        // one added here needs such a branch too.
        View[] barred =
        [
            leverUnlockPuzzle, armTimingPuzzle, carriageDoorsView, engineLeverView, extendablePipesView, boilerBottomView, boilerTopView,
            boilerHintView, engineGaugeView, pipesPuzzle, gaugesPuzzle,
        ];
        foreach (var view in barred)
            EnableView(view.id, false, true);
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        if (type == Events.ViewEventType.Complete)
            OnComplete(view);
        else if (type == Events.ViewEventType.Action)
            OnAction(view);
    }

    /// <summary>
    /// Runs once the gauges are set and the pipes joined: 1 when the pipes came last, 2 when the
    /// gauges did. The delay holds the arrow back until the chosen cut scene has run for a while,
    /// but the lever has power at once.
    /// </summary>
    public void ShowEnginePressureRise(int sequenceIndex)
    {
        var (cutScene, delay) = sequenceIndex == 1 ? (engineGaugeCutScene1, 5.5f) : (engineGaugeCutScene2, 4f);
        OpenView(cutScene.id, 0.5f, true);
        engineGaugeView.IncreasePressure(delay);
        engineLeverView.hasPower = true;
    }

    /// <summary>
    /// The gauges are set but the pipes are still apart, so the player is shown the leak. The steam
    /// starts 1 s after the delay for the view: at 3 s normally, at 3.5 s after a skip.
    /// </summary>
    public void ShowSteamStart()
    {
        var delay = gaugesPuzzle.skipped ? 2.5f : 2f;
        OpenView(extendablePipesView.id, delay, true);
        extendablePipesView.Schedule(extendablePipesView.StartSteam, delay + 1f);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["carriageStarted"] = carriageStarted;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        carriageStarted = state.GetBool("carriageStarted");
        if (!carriageStarted)
            return;
        // The steps are called directly instead of through StartCutScene, so everything runs at
        // once, without the delays, and the carriage does not roll again.
        carriageStartCutScene.StartDecorativeGears();
        carriageStartCutScene.StartSteam();
        carriageStartCutScene.StartEngine();
        carriageStartCutScene.StartTracks();
    }

    private void OnComplete(View view)
    {
        if (view == leverUnlockPuzzle)
        {
            // Both the compartment and the solved puzzle are barred before the shell comes off;
            // the views freed below are the ones that follow it.
            EnableView(ornamentCompartmentView.id, false, true);
            EnableView(leverUnlockPuzzle.id, false, true);
            OpenView(removeShellCutScene.id, 1f, true);
            removeShellCutScene.StartCutScene();
            foreach (var freed in (View[])[carriageDoorsView, extendablePipesView, gaugesPuzzle, engineGaugeView])
                EnableView(freed.id, true, true);
        }
        else if (view == gaugesPuzzle)
        {
            // With the pipes apart the engine gets no power yet; the extendablePipesView branch of
            // OnAction gives it when they are joined.
            if (!extendablePipesView.pipesConnected)
            {
                ShowSteamStart();
                return;
            }
            extendablePipesView.StartSteam();
            ShowEnginePressureRise(2);
        }
    }

    private void OnAction(View view)
    {
        if (view == frontLidView)
        {
            EnableView(frontLidView.id, false, true);
            EnableView(engineLeverView.id, true, true);
        }
        else if (view == backLidView)
        {
            EnableView(backLidView.id, false, true);
            EnableView(boilerBottomView.id, true, true);
            EnableView(boilerTopView.id, true, true);
        }
        else if (view == roofCoverView)
        {
            EnableView(roofCoverView.id, false, true);
            EnableView(leverUnlockPuzzle.id, true, true);
            // Opening the view is not enough: LiftLever is what allows a skip and, after its
            // animation, switches on the handle and disks that the puzzle's Init left off.
            OpenView(leverUnlockPuzzle.id, 0.5f, true);
            leverUnlockPuzzle.LiftLever();
        }
        else if (view == boilerTopView)
        {
            EnableView(boilerHintView.id, true, true);
            OpenView(boilerHintView.id, 2.5f, true);
            boilerHintView.ShowHint();
        }
        else if (view == carriageDoorsView)
        {
            EnableView(carriageDoorsView.id, false, true);
            EnableView(armTimingPuzzle.id, true, true);
            OpenView(armTimingPuzzle.id, 0.5f, true);
        }
        else if (view == engineLeverView)
        {
            OpenView(carriageStartCutScene.id, 0.5f, true);
            carriageStartCutScene.StartCutScene();
            // Set as the cut scene begins, not when it ends, so a state saved in the middle of it
            // loads with the carriage running.
            carriageStarted = true;
        }
        else if (view == extendablePipesView)
        {
            // Pipes joined before the gauges are set bring nothing here; the gauges' completion
            // finds pipesConnected and goes on from there.
            if (gaugesPuzzle.isComplete)
                ShowEnginePressureRise(1);
        }
        else if (view == boilerBottomView)
        {
            EnableView(pipesPuzzle.id, true, true);
        }
        else if (view == pipesPuzzle)
        {
            boilerBottomView.doorRot.easing = 17f;
            boilerBottomView.doorRot.targetAngle = 0f;
            OpenView(boilerTopView.id, 1.25f, true);
            boilerTopView.IncreasePressure();
            // Until this call the gauges cannot complete. If they were all right already, it turns
            // them back, so they must be set again.
            gaugesPuzzle.UpdateSkip();
        }
    }
}

namespace Cavorin;

/// <summary>
/// The second hub, a machine room. Power brought to its machines raises a sarcophagus that holds the chapter's token. This file: its
/// start, the flow of the room and the machines' sound.
/// </summary>
public sealed partial class Tower02 : Tower
{
    public const string MachinesLoop = TeslaActivationCutScene.GearLoop;
    public const int ChapterToken = 2;

    public required BreakerBoxView breakerBoxView;
    public required MechWindowView mechWindowView;
    public required Tower02SarcophagusView sarcophagusView;
    public required DeskTeslaPuzzle deskTeslaPuzzle;
    public required GeneratorActivationPuzzle generatorActivationPuzzle;
    public required Tower02TokenPickupView tower02TokenPickupView;
    public required View topGearRevealCutScene;
    public required View machinesOuterView;
    public required TeslaActivationCutScene teslaActivationCutScene;
    public required FuseBoxActivationCutScene fuseBoxActivationCutScene;
    public required SarcophagusRevealCutScene sarcophagusRevealCutScene;
    public required View doorExitCutscene;

    /// <summary>The coils run. Not kept: after a load the machines' sound follows the views no more.</summary>
    public bool teslaActive;

    public bool machineLoopActive;

    /// <summary>Started from the debug aids.</summary>
    public bool isDebug;

    public override void Init()
    {
        base.Init();
        controlBoard?.SetChapter(1);
        EnableView(tower02TokenPickupView.id, false);

        // The wheel is built at the first door, whose number is lit and whose corridor shows before it ever opens.
        ElevatorArrived(0);
    }

    public override void DebugStart() => isDebug = true;

    public override void LevelStarted()
    {
        base.LevelStarted();
        ResumePowerUp();
    }

    /// <summary>
    /// A checkpoint taken just after the second of the two machines' cut scenes has both machines running and the power still to come,
    /// since nothing that was pending is restored: it comes now.
    /// </summary>
    public void ResumePowerUp()
    {
        if (!teslaActivationCutScene.teslaActivated || !teslaActivationCutScene.gearsConnected || breakerBoxView.hasPower)
            return;
        fuseBoxActivationCutScene.ActivatePipes();
        breakerBoxView.ActivateIndicators();
        Save();
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        if (type == Events.ViewEventType.Complete)
            Completed(view);
        else
            Acted(view);
    }

    private void Completed(View view)
    {
        if (view == generatorActivationPuzzle)
        {
            OpenViewAfter(topGearRevealCutScene, 1f);
            teslaActivationCutScene.TopGearConnected();
        }
        else if (view == deskTeslaPuzzle)
        {
            deskTeslaPuzzle.Enable(false);
            OpenViewAfter(teslaActivationCutScene, 0.5f);
            teslaActivationCutScene.StartCutScene();
            teslaActive = true;
        }
    }

    private void Acted(View view)
    {
        if (view == breakerBoxView)
        {
            OpenViewAfter(sarcophagusRevealCutScene, 1f);
            fuseBoxActivationCutScene.ActivateSecondPipes();
            Schedule(FadeOutDelayed, 8f);
            sarcophagusView.Enable(false);
            tower02TokenPickupView.Enable(true);
            tower02TokenPickupView.ShowToken();
        }
        else if (view == teslaActivationCutScene || view == topGearRevealCutScene)
        {
            ActivateBreakerBox();
        }
        else if (view == fuseBoxActivationCutScene)
        {
            breakerBoxView.ActivateIndicators();
            OpenViewAfter(machinesOuterView, 1f);
            Save();
        }
        else if (view == mechWindowView)
        {
            generatorActivationPuzzle.UpdateSkip();
        }
    }

    /// <summary>The first of the two machines' cut scenes to end does nothing here; the second starts the power.</summary>
    public void ActivateBreakerBox()
    {
        if (!teslaActivationCutScene.teslaActivated || !teslaActivationCutScene.gearsConnected)
            return;
        OpenView(fuseBoxActivationCutScene.id);
        fuseBoxActivationCutScene.StartCutScene(1.5f);
    }

    public override void HandleLevelEvent(Events.LevelEventType type, Level level, object? data)
    {
        base.HandleLevelEvent(type, level, data);
        if (!teslaActive)
            return;
        if (type == Events.LevelEventType.CloseView && data is int closed && closed == machinesOuterView.id)
            StartMachinesLoop(false);
        else if (type == Events.LevelEventType.OpenView && IsAmongTheMachines(currentView))
            StartMachinesLoop(true);
    }

    private bool IsAmongTheMachines(View? view) =>
        view is not null && (view == machinesOuterView || view == fuseBoxActivationCutScene || view == breakerBoxView || view == generatorActivationPuzzle);

    public void StartMachinesLoop(bool start)
    {
        if (!start)
        {
            Schedule(FadeOutDelayed, 0.15f);
            return;
        }
        Unschedule(FadeOutDelayed);
        machineLoopActive = true;
        if (!Sounds.IsPlaying(MachinesLoop))
            Sounds.PlaySound(MachinesLoop);
    }

    public void FadeOutDelayed()
    {
        machineLoopActive = false;
        Sounds.FadeOutSound(MachinesLoop, 0.75f);
    }

    public override void TokenInserted(int tokenId)
    {
        if (tokenId == ChapterToken)
            Schedule(LiftElevatorDelayed, 2f);
    }

    public void LiftElevatorDelayed()
    {
        PrepareElevator();
        RaiseElevator();
    }
}

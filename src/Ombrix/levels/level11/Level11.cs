/*
 * Directs the level by answering its views' events: a step typically enables the next view, opens
 * it after a short pause and calls the method that starts it. HandleViewEvent is the hub, with
 * Complete events in a branch of their own and other types in the chain after it. The crown's
 * action runs StartLadyBugPhase, which retires earlier views and enables the four ladybug views.
 * From there currentLadybugPuzzle tells LoadState where to resume, while HandleLevelEvent and the
 * two music flags carry one ambience loop across view changes.
 */
namespace Cavorin;

/// <summary>
/// The jewel box: a leg, a sliding mechanism, a side box and the flower lead to the crown, which takes the ladybug. Then the sides open
/// and the ladybug walks through the mechanism by itself, the player clearing its way, to the token, the elevator and the fragment.
/// </summary>
public sealed class Level11 : Level
{
    public const string Ambience = "use_mechanicalladybug-ambient";
    /// <summary>
    /// In play the ladybug waits 13.5 seconds while the box sides open; after a load the sides are
    /// put in their opened state directly, so 1 second is enough.
    /// </summary>
    public const float LadyBugArrives = 13.5f, ReloadedLadyBugArrives = 1f;

    public required LegMechanismView legMechanismView;
    public required HiddenDrawerView hiddenDrawerView;
    public required TrickyMechanismView trickyMechanismView;
    public required CrownPuzzle crownPuzzle;
    public required FrontUnlockView frontUnlockView;
    public required FlowerLeavesPuzzle flowerLeavesPuzzle;
    public required FlowerHintView flowerHintView;
    public required ShieldSlotView shieldSlotView;
    public required SmallBoxView smallBoxView;
    public required BoxSidesCutScene boxSidesCutScene;
    public required CrownCutScene crownCutScene;
    public required LadyBugMirrorPuzzle1 ladyBugPuzzle1;
    public required LadyBugMirrorPuzzle2 ladyBugPuzzle2;
    public required LadyBugTokenCollectView ladyBugTokenCollectView;
    public required LadyBugExitView ladyBugExitView;

    /// <summary>The second mechanism's Actions heard since the scene was loaded: the second starts the elevator.</summary>
    public int actionCounterDebug;
    public bool ladybugGameplayActive;
    /// <summary>
    /// True from StartLadyBugMusicLoop until a stop that takes effect, so opening the next ladybug
    /// view does not start the loop a second time.
    /// </summary>
    public bool musicLoopPlaying;
    /// <summary>
    /// While this is true StopLadyBugMusicLoop returns without effect, which lets the loop outlive
    /// the closing of one ladybug view and the opening of the next.
    /// </summary>
    public bool continueMusicLoop;

    /// <summary>0 before the ladybug sets out, 1 and 2 in its mechanisms, 3 once it has reached the exit.</summary>
    public int currentLadybugPuzzle;
    public Node[] innerBoxObjects = [];

    private View[] LadyBugViews => [ladyBugPuzzle1, ladyBugPuzzle2, ladyBugTokenCollectView, ladyBugExitView];

    public override void Init()
    {
        base.Init();
        // The last four are the LadyBugViews, which StartLadyBugPhase enables together; the first
        // three are enabled one by one in HandleViewEvent, each just before it is opened.
        foreach (var view in new View[] { crownPuzzle, hiddenDrawerView, flowerLeavesPuzzle, ladyBugPuzzle1, ladyBugPuzzle2, ladyBugTokenCollectView, ladyBugExitView })
            EnableView(view.id, false);
    }

    public override void Optimize()
    {
        base.Optimize();
        ShowInnerBoxObjects(false);
    }

    public void ShowInnerBoxObjects(bool show)
    {
        foreach (var part in innerBoxObjects)
            part.Active = show;
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        if (type == Events.ViewEventType.Complete)
        {
            if (view == ladyBugPuzzle1)
            {
                // Raised so that the close of ladyBugPuzzle1 leaves the loop playing. It is
                // lowered 1.5 seconds after the token view's action, when the walk has passed to
                // ladyBugPuzzle2.
                continueMusicLoop = true;
                OpenViewAfter(ladyBugTokenCollectView, 0.5f);
                ladyBugTokenCollectView.ShowLadyBug();
            }
            else if (view == flowerHintView)
            {
                flowerLeavesPuzzle.canSkip = true;
            }
            return;
        }

        // Complete events have returned by now, so this chain answers the views' actions. A view
        // that raises both, as legMechanismView does, moves the level on only by its action.
        if (view == legMechanismView)
        {
            EnableView(hiddenDrawerView.id, true);
            OpenViewAfter(hiddenDrawerView, 0.75f);
            hiddenDrawerView.Schedule(hiddenDrawerView.PopDrawer, 1.5f);
        }
        else if (view == frontUnlockView)
        {
            EnableView(frontUnlockView.id, false);
            EnableView(flowerLeavesPuzzle.id, true);
            OpenViewAfter(flowerLeavesPuzzle, 0.5f);
            flowerLeavesPuzzle.ShowPuzzle();
        }
        else if (view == shieldSlotView)
        {
            EnableView(shieldSlotView.id, false);
            EnableView(crownPuzzle.id, true);
            OpenViewAfter(crownPuzzle, 0.5f);
            crownPuzzle.LiftPuzzle();
        }
        else if (view == crownPuzzle)
        {
            StartLadyBugPhase();
        }
        else if (view == ladyBugTokenCollectView)
        {
            ReleaseInput();
            OpenViewAfter(ladyBugPuzzle2, 0.5f);
            ladyBugPuzzle2.ShowLadyBug();
            // The stage is set before Save is called, so the checkpoint carries 2 and a reload
            // brings the ladybug back in ladyBugPuzzle2.
            currentLadybugPuzzle = 2;
            Schedule(StopMusicLoop, 1.5f);
            Save(2f);
        }
        else if (view == ladyBugPuzzle2)
        {
            continueMusicLoop = true;
            OpenView(ladyBugExitView.id);
            actionCounterDebug++;
            // The first action only opens the exit view and keeps the music going; the second also
            // calls ElevatorReached and lets the loop end with a later close.
            if (actionCounterDebug == 2)
            {
                Schedule(StopMusicLoop, 1f);
                ladyBugExitView.ElevatorReached();
            }
        }
        else if (view == ladyBugExitView)
        {
            ladybugGameplayActive = false;
            currentLadybugPuzzle = 3;
            // The tune goes with the ladybug's walk; once the walk is over, no closing view would end it.
            continueMusicLoop = false;
            StopLadyBugMusicLoop();
        }
    }

    private void StartLadyBugPhase()
    {
        // Optimize hid these parts while the box was shut, so they must be back before the sides
        // open on them.
        ShowInnerBoxObjects(true);
        shieldSlotView.CloseCovers();
        flowerLeavesPuzzle.TransferToNewParent();
        trickyMechanismView.AutoCloseCovers();
        boxSidesCutScene.StartCutScene();
        OpenViewAfter(boxSidesCutScene, BoxSidesCutScene.OpensAfter);
        foreach (var view in new View[] { trickyMechanismView, flowerHintView, flowerLeavesPuzzle })
            EnableView(view.id, false);
        foreach (var view in LadyBugViews)
            EnableView(view.id, true);
        ladybugGameplayActive = true;
        frontUnlockView.DestroyMask();
        ladyBugPuzzle1.Schedule(ladyBugPuzzle1.ShowLadyBug, LadyBugArrives);
        currentLadybugPuzzle = 1;
    }

    public override void HandleLevelEvent(Events.LevelEventType type, Level level, object? data)
    {
        base.HandleLevelEvent(type, level, data);
        if (!ladybugGameplayActive)
            return;

        // Both events are judged by currentView, so opening or closing a view outside the walk
        // leaves the loop as it is.
        var onLadyBug = currentView is { } view && Array.IndexOf(LadyBugViews, view) >= 0;
        if (type == Events.LevelEventType.CloseView && onLadyBug && musicLoopPlaying)
            StopLadyBugMusicLoop();
        else if (type == Events.LevelEventType.OpenView && onLadyBug && !musicLoopPlaying)
            StartLadyBugMusicLoop();
    }

    public void StartLadyBugMusicLoop()
    {
        musicLoopPlaying = true;
        Sounds.PlaySound(Ambience);
    }

    public void StopLadyBugMusicLoop()
    {
        if (continueMusicLoop)
            return;

        musicLoopPlaying = false;
        Sounds.FadeOutSound(Ambience, 1f);
    }

    /// <summary>
    /// Only lowers the flag and leaves the sound playing: the next close of a ladybug view is what
    /// fades it.
    /// </summary>
    public void StopMusicLoop() => continueMusicLoop = false;

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["ladybugGameplayActive"] = ladybugGameplayActive;
        state["currentLadybugPuzzle"] = currentLadybugPuzzle;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        ladybugGameplayActive = state.GetBool("ladybugGameplayActive");
        currentLadybugPuzzle = state.GetInt("currentLadybugPuzzle");
        // The walk itself is not saved, only its stage, so stages 1 and 2 start their puzzle's
        // ladybug afresh. Stage 3 needs none, as the ladybug has reached the exit.
        if (currentLadybugPuzzle == 1)
            ladyBugPuzzle1.Schedule(ladyBugPuzzle1.ShowLadyBug, ReloadedLadyBugArrives);
        else if (currentLadybugPuzzle == 2)
            ladyBugPuzzle2.Schedule(ladyBugPuzzle2.ShowLadyBug, ReloadedLadyBugArrives);
        // StartLadyBugPhase does not run on a load, so the opened box is rebuilt here for stages 1
        // to 3.
        if (currentLadybugPuzzle > 0)
        {
            boxSidesCutScene.MoveObjectsToMaskedLayer();
            // The front side goes while the sides open; a checkpoint after them must not bring it back.
            boxSidesCutScene.DisableFrontSide();
            ShowInnerBoxObjects(true);
        }
    }
}

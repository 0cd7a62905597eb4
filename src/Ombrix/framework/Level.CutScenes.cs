namespace Cavorin;

// Cut scenes, and the hold on input that lasts from the request for one to its end.
public partial class Level
{
    /// <summary>A cut scene is awaited or playing.</summary>
    public bool isInCutScene;

    /// <summary>Not always the current view: a hint may return to the orbit meanwhile, and the script must still hear of its end.</summary>
    private View? playingCutScene;

    private bool awaitsCutScene;

    /// <summary>Frees the input, saves, moves on to the cut scene's target view or the orbit, and last tells the level script.</summary>
    public void EndCutScene()
    {
        var cutScene = playingCutScene;
        (playingCutScene, awaitsCutScene) = (null, false);

        // One that a script has paused keeps the camera.
        if (cutScene?.cutSceneDirector is { IsPlaying: true } timeline)
            timeline.Finish();
        SetInCutScene(false);
        ReleaseInput();
        if (cutScene is null)
            return;

        if (cutScene.checkpoint)
            Save(cutScene.cutsceneSaveDelay);
        if (cutScene.targetView is { isEnabled: true } target)
            OpenView(target.id, cutSceneEnd: true, instant: true);
        else
            OpenMainCamera(instant: true, useCurrentPitch: true);
        cutScene.OnAction(cutScene.id);
    }

    private void HoldForCutScene()
    {
        currentView?.ActivateComponents(false);
        awaitsCutScene = locked = true;
        SetInCutScene(true);
    }

    /// <summary>Undoes the hold for a cut scene that will not come after all.</summary>
    private void DropCutSceneHold()
    {
        if (!awaitsCutScene)
            return;
        awaitsCutScene = false;
        if (playingCutScene is not null)
            return;
        SetInCutScene(false);
        if (!IsScheduled(LockTimeOut))
            ReleaseInput();
        if (!inventoryOpened)
            currentView?.ActivateComponents(true);
    }

    private void StartCutScene(View cutScene)
    {
        if (playingCutScene != cutScene)
            playingCutScene?.cutSceneDirector?.Finish();
        (playingCutScene, awaitsCutScene) = (cutScene, false);
        HideCard();
        SetInCutScene(true);
        Reschedule(EndCutScene, cutScene.Duration);
        ReleaseInput();
    }

    private void SetInCutScene(bool flag)
    {
        isInCutScene = flag;
        LevelUI.instance.EnableButtons(!flag);
    }

    /// <summary>Logs an error when a cut scene is shorter than its script needs: it saves a second after it ends, and that save must
    /// find its sequence done.</summary>
    protected static void ExpectAtLeast(View cutScene, float shortest)
    {
        if (cutScene.Duration < shortest)
            Log.Error($"{cutScene} lasts {cutScene.Duration} s, less than {shortest} s.");
    }
}

namespace Cavorin;

// The end of a level.
public partial class Level
{
    /// <summary>The flight out of a finished level is this many times slower than the one out of a view.</summary>
    private const float ExitSlowness = 18f;

    /// <summary>From here on the level counts as done, even if the game is closed before the way back to the hub.</summary>
    public void FragmentCollected()
    {
        ShowIsolateLevel(showIsolatePlane: false, lockTime: 5f, hideInterface: true);
        var saves = SaveSystem.Instance;
        saves.FinishLevel(this);
        saves.SetProfileVar(SaveSystem.LAST_COLLECTED_FINAL_ITEM, Game.instance.GetFragmentId(id), save: false);
        saves.SetProfileVar(SaveSystem.LAST_LEVEL_TO_LOAD, Game.instance.GetTowerIdFromLevel(id), save: false);

        // Last, as it writes the profile and then the general file's copy of the level.
        saves.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, id, save: true);
    }

    /// <summary>Plays the closing sequence, and leaves the scene after a delay.</summary>
    public void LevelComplete(float delay)
    {
        if (state == LevelState.Complete)
            return;
        state = LevelState.Complete;
        DoCompleteSequence();
        SaveSystem.Instance.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, id, save: false);
        Schedule(LevelCompleted, delay);
    }

    public virtual void DoCompleteSequence()
    {
        HoldInput(5f);
        gameCamera.GotoMainCamera(Settings.instance.exitCameraSettings, fromCurrentCamera: true, useCurrentPitch: true, ExitSlowness);
    }

    public void LevelCompleted() => Events.FireSystemEvent(Events.SystemEventType.LevelCompleted, id);
}

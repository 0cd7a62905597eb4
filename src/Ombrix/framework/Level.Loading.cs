namespace Cavorin;

// Loading: the first time in a run the level is drawn behind the loading screen, then it is trimmed and its saved state restored.
public partial class Level
{
    /// <summary>Shown behind the loading screen so that it is drawn once before it is needed, then destroyed.</summary>
    public Node? prewarm;

    public Camera? prewarmCamera;

    /// <summary>The first load of a level in a run: it is drawn for a while behind the loading screen.</summary>
    public virtual void DoPrewarm()
    {
        Log.Info($"DoPrewarm() {id}");
        if (prewarmCamera is null)
        {
            PrewarmMainCamera();
            return;
        }
        UsePrewarmCamera(true);
        Schedule(PrewarmMainCamera, 1f);
    }

    public void PrewarmMainCamera()
    {
        Log.Info($"PrewarmMainCamera() {id}");
        UsePrewarmCamera(false);
        if (Game.IsTowerLevel(id))
            Optimize();
        Schedule(PrewarmComplete, 2f);
    }

    public void PrewarmComplete()
    {
        Log.Info($"PrewarmComplete() {id}");
        if (!Game.IsTowerLevel(id))
            Optimize();
        LoadLevel();
    }

    public void SkipPrewarm()
    {
        Log.Info($"SkipPrewarm() {id}");
        UsePrewarmCamera(false);
        Optimize();
        DelayedLoadLevel();
    }

    /// <summary>Hides what is not needed yet. Runs once, before the saved state is restored.</summary>
    public virtual void Optimize()
    {
        Log.Info($"Optimize() {id}");
        foreach (var view in PresentViews)
            view.Optimize();
        RemovePrewarmObjects();
    }

    public void RemovePrewarmObjects() => prewarm?.Destroy();

    public void DelayedLoadLevel() => Schedule(LoadLevel, 0.3f);

    public void LoadLevel()
    {
        SaveSystem.Instance.LoadLevel(this);
        Transition.instance.OnLevelLoaded();
    }

    private void UsePrewarmCamera(bool flag)
    {
        gameCamera.ToggleMainCamera(!flag);
        prewarmCamera?.IsOn = flag;
    }
}

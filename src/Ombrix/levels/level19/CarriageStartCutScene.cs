namespace Cavorin;

/// <summary>The carriage starts: its gears turn, steam rises, the engine beats, and then the track runs and the lamps come on.</summary>
public sealed class CarriageStartCutScene : View
{
    public const float SteamAt = 1f, EngineAt = 2.5f, TracksAt = 5.5f;

    public Animator? engineAnim;
    public required TrackController trackController;
    public Animator[] lightsAnim = [];
    public ParticleEffect[] engineSteam = [];
    public IdleRotator[] decorativeGears = [];

    public override void Init()
    {
        base.Init();
        trackController.GetPositionsCache();
        trackController.SetInitialState();
    }

    public void StartCutScene()
    {
        StartDecorativeGears();
        Schedule(StartSteam, SteamAt);
        Schedule(StartEngine, EngineAt);
        Schedule(StartTracks, TracksAt);
    }

    public void StartDecorativeGears()
    {
        foreach (var gear in decorativeGears)
            gear.doIdle = true;
    }

    public void StartSteam()
    {
        foreach (var steam in engineSteam)
            Utils.ActivateEffect(steam, true, true);
    }

    public void StartEngine() => engineAnim?.IsOn = true;

    public void StartTracks()
    {
        trackController.StartTrack();
        StartLights();
    }

    public void StartLights()
    {
        foreach (var lights in lightsAnim)
            lights.IsOn = true;
    }
}

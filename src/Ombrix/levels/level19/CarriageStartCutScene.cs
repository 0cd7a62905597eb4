namespace Cavorin;

/// <summary>
/// The carriage starts: its gears turn, steam rises, the engine beats, and then the track runs and the lamps come on, and the carriage
/// draws forward along its rails, stops, and backs onto its mark again.
/// </summary>
public sealed class CarriageStartCutScene : View
{
    public const float SteamAt = 1f, EngineAt = 2.5f, TracksAt = 5.5f;

    /// <summary>How far the carriage draws forward, and how long it takes each way; it stands a moment between.</summary>
    public const float RollDistance = 0.32f, RollTime = 2.2f, RollPause = 0.6f;

    /// <summary>When the carriage is back on its mark, from the start of the cut scene's steps.</summary>
    public const float RolledBy = TracksAt + 2f * RollTime + RollPause;

    /// <summary>What draws forward: the carriage with all that it carries. It is on its mark whenever the scene is not playing.</summary>
    public Node? carriage;
    private float rollClock = -1f;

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
        rollClock = 0f;
        StartDecorativeGears();
        Schedule(StartSteam, SteamAt);
        Schedule(StartEngine, EngineAt);
        Schedule(StartTracks, TracksAt);
    }

    public override void FrameStep()
    {
        base.FrameStep();
        if (rollClock < 0f || carriage is null)
            return;
        rollClock += Clock.Delta;
        carriage.LocalPosition = new(RollAt(rollClock), 0f, 0f);
        if (rollClock >= RolledBy)
            rollClock = -1f;
    }

    /// <summary>How far forward the carriage stands a time after the steps began: it eases away, stands, and eases back.</summary>
    public static float RollAt(float time)
    {
        var t = time - TracksAt;
        if (t <= 0f || t >= 2f * RollTime + RollPause)
            return 0f;
        var share = t < RollTime ? t / RollTime : t < RollTime + RollPause ? 1f : 1f - (t - RollTime - RollPause) / RollTime;
        return RollDistance * (0.5f - 0.5f * MathF.Cos(MathF.PI * share));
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

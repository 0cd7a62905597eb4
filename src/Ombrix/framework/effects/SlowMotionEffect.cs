namespace Cavorin;

/// <summary>Slows the whole game down for a moment.</summary>
public class SlowMotionEffect : Component
{
    private const float UsualSlowDownTime = 0.25f;

    private static readonly WorldLocal<SlowMotionEffect> current = new();

    public float slowDownTime = UsualSlowDownTime;
    public bool busy;

    public static SlowMotionEffect instance => current.Value!;

    public void Init() => current.Value = this;

    /// <summary>The times are game time, and so are stretched themselves.</summary>
    public void StartSlowMotion(float duration, float targetTimescale, float slowDownSpeed = UsualSlowDownTime)
    {
        if (busy)
            return;
        busy = true;
        slowDownTime = slowDownSpeed;
        TweenTimeScale(targetTimescale, Ease.OutQuad);
        Schedule(RestoreTimeScale, duration);
    }

    public void RestoreTimeScale() => TweenTimeScale(1f, Ease.InQuad).Then(OnTimeScaleRestored);

    public void OnTimeScaleRestored() => (busy, slowDownTime) = (false, UsualSlowDownTime);

    /// <summary>A scene that is left in slow motion must not pass it on.</summary>
    protected override void OnDestroy()
    {
        if (busy)
            Clock.Scale = 1f;
    }

    private Tween TweenTimeScale(float scale, Ease ease) =>
        Node.TweenValue(Clock.Scale, scale, slowDownTime, value => Clock.Scale = value, ease);
}

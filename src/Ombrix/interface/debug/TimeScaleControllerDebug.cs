namespace Cavorin;

/// <summary>F and S speed time up and slow it down, for a scene that is tried out without <see cref="DebugControl"/>.</summary>
public sealed class TimeScaleControllerDebug : Component
{
    public float skipSpeed = 3f;
    public float slowDownSpeed = 0.2f;

    protected override void OnStart()
    {
        if (Main.Instance is not { debug: true })
            DestroyComponent();
    }

    public override void FrameStep()
    {
        if (Keyboard.WentDown(Key.F))
            Clock.Scale = skipSpeed;
        if (Keyboard.WentDown(Key.S))
            Clock.Scale = slowDownSpeed;
        else if (Keyboard.WentUp(Key.F) || Keyboard.WentUp(Key.S))
            Clock.Scale = 1f;
    }
}

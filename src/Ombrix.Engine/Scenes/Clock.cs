namespace Cavorin.Engine.Scenes;

/// <summary>The current world's time, in seconds.</summary>
public static class Clock
{
    public const float StepLength = 1f / 60f;
    public const float PhysicsDelta = 0.02f;

    /// <summary>How many steps last that long, to the nearest.</summary>
    public static int StepsIn(float seconds) => (int)MathF.Round(seconds / StepLength);

    /// <summary>The length of this step, never 0; within a physics step, that step's.</summary>
    public static float Delta => World.Current.Delta;

    public static float Time => (float)World.Current.Time;
    public static float UnscaledTime => World.Current.Steps * StepLength;
    public static float Scale { get => World.Current.TimeScale; set => World.Current.TimeScale = value; }
}

namespace Cavorin.Engine.Services;

/// <summary>How finely and how often the game wants to be drawn, and the host's count of what it really drew.</summary>
public sealed class Display
{
    /// <summary>0 is Low, 1 is High.</summary>
    public int QualityLevel { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public long FramesDrawn { get; private set; }

    /// <summary>Seconds of real time spent on those frames. The game's clock falls behind this on a slow machine.</summary>
    public double RealTime { get; private set; }

    /// <summary>Called by the host after each frame, with the real time since the one before.</summary>
    public void FrameDrawn(double seconds)
    {
        FramesDrawn++;
        RealTime += seconds;
    }
}

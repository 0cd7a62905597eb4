namespace Cavorin.Engine.Services;

/// <summary>The rate at which the game wants to be drawn, and the host's count of what it really drew.</summary>
public sealed class Display
{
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

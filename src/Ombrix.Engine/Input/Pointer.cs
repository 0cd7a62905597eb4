namespace Cavorin.Engine.Input;

/// <summary>The mouse or the first finger in this step, in screen units.</summary>
public static class Pointer
{
    public static Vector2 Position => World.Current.Input.Position;

    /// <summary>The motion since the last step; none in the step of a press or a release.</summary>
    public static Vector2 Delta => World.Current.Input.Delta;

    public static bool IsDown => World.Current.Input.IsDown;
    public static bool WentDown => World.Current.Input.WentDown;
    public static bool WentUp => World.Current.Input.WentUp;

    /// <summary>The factor by which two fingers spread, or the wheel stands in for them; 1 when neither moved.</summary>
    public static float Pinch => World.Current.Input.PinchFactor;
}

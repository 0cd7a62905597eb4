namespace Cavorin.Engine.Input;

/// <summary>The mouse or the first finger in this step, in screen units.</summary>
public static class Pointer
{
    public static Vector2 Position => World.Current.Input.Position;

    /// <summary>The motion since the last step; none in the step of a press or a release.</summary>
    public static Vector2 Delta => World.Current.Input.Delta;

    /// <summary>
    /// The points that the pointer passed in this step, from where it was before to <see cref="Position"/>: however few the frames,
    /// a hand that circles is seen to circle.
    /// </summary>
    public static IReadOnlyList<Vector2> Path => World.Current.Input.Path;

    public static bool IsDown => World.Current.Input.IsDown;
    public static bool WentDown => World.Current.Input.WentDown;
    public static bool WentUp => World.Current.Input.WentUp;

    /// <summary>Screen units within which a press that misses is drawn to the nearest thing that would take it; 0 for none.</summary>
    public static float Reach
    {
        get => World.Current.Picker.Reach;
        set => World.Current.Picker.Reach = value;
    }

    /// <summary>Where the press in progress landed, on the collider whose node took it.</summary>
    public static RayHit? Pressed => World.Current.Picker.Pressed;

    /// <summary>The factor by which two fingers spread, or the wheel stands in for them; 1 when neither moved.</summary>
    public static float Pinch => World.Current.Input.PinchFactor;
}

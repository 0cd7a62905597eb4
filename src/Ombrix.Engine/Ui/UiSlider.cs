namespace Cavorin.Engine.Ui;

/// <summary>Picks a value by the pointer's place along its element, and keeps a handle there.</summary>
public sealed class UiSlider : Component, IPointerTarget
{
    /// <summary>Raised for the player's changes only.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>A child of the slider's element.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>The shares of the element's width at which the value is least and greatest.</summary>
    public (float Start, float End) Travel { get; set; } = (0, 1);

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            Handle?.Node.LocalX = float.Lerp(Ends.Start, Ends.End, (field - Min) / (Max - Min));
        }
    }

    private (float Start, float End) Ends
    {
        get
        {
            var area = Node.Get<UiRect>()!.Area;
            return (area.Min.X + area.Size.X * Travel.Start, area.Min.X + area.Size.X * Travel.End);
        }
    }

    bool IPointerTarget.TakesPress => true;

    CursorKind? IPointerTarget.HeldCursor => CursorKind.Grip;

    void IPointerTarget.OnPress() => FollowPointer();

    void IPointerTarget.OnDrag() => FollowPointer();

    private void FollowPointer()
    {
        Matrix4x4.Invert(Node.LocalToWorld, out var toLocal);
        var before = Value;
        Value = float.Lerp(Min, Max, (Vector2.Transform(Pointer.Position, toLocal).X - Ends.Start) / (Ends.End - Ends.Start));
        if (Value != before)
            Changed?.Invoke(Value);
    }
}

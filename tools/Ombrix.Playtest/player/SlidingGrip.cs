namespace Cavorin.Playtest;

/// <summary>A hand that drags a slider along its track as the camera shows it.</summary>
public sealed class SlidingGrip : Grip
{
    private const float LongestStep = 20f;

    private readonly SliderBase slider;

    /// <summary>The pointer's travel from one end of the track to the other.</summary>
    private readonly Vector2 perTrack;

    public SlidingGrip(SliderBase slider, Hand hand) : base(slider, hand)
    {
        this.slider = slider;
        var (camera, parent) = (slider.mainCamera, slider.Node.Parent!);
        var track = camera.Node.DirectionToLocal(parent.PointToWorld(slider.endPosition) - parent.PointToWorld(slider.startPosition));

        // The pointer stays on a plane that faces the camera, so a track that leads out of that plane takes more travel than it shows.
        var stretch = track.LengthSquared() / MathF.Max(track.XY().LengthSquared(), 1e-12f);
        perTrack = track.XY() * stretch / camera.UnitSizeAt(slider.screenPoint.Z);
        if (stretch > 4f)
            Oddity = $"needs {stretch:0} times the travel that its track shows: look at it more from the side";
    }

    public override float Setting =>
        Vector3.Dot(slider.targetPosition - slider.startPosition, slider.direction) / (slider.distance * slider.distance);

    protected override float Stride => MathF.Min(0.04f, LongestStep / perTrack.Length());

    protected override float Tolerance => 0.002f;

    protected override Vector2 PointerFor(float change) => Hand.Position + perTrack * change;

    protected override float LimitAt(float setting) => setting >= 1f ? 1f : setting <= 0f ? -1f : 0f;
}

namespace Cavorin.Engine.Motion;

/// <summary>
/// Carries its node along a <see cref="DollyTrack"/>, turned to face the way of travel, while it is live: whatever rides on the node
/// goes with it. Its position can be read at any time, and set or tweened; on a closed track it comes round again.
/// <code>
/// var cart = chariot.Add(new DollyCart { Track = arena, Speed = 0.1f });       // once round in ten seconds
/// view.Node.TweenValue(() => cart.Speed, 0f, 0.5f, speed => cart.Speed = speed);
/// view.Node.TweenValue(() => cart.Position, 0.28f, 0.15f, share => cart.Position = share);
/// </code>
/// </summary>
public sealed class DollyCart : Component
{
    private float position;
    private (float Position, int TrackPose, DollyTrack? Track)? placed;

    public DollyTrack? Track
    {
        get;
        set => (field, placed) = (value, null);
    }

    public DollyUnits Units
    {
        get;
        set => (field, placed) = (value, null);
    }

    /// <summary>Units of <see cref="Position"/> a second; negative goes backwards.</summary>
    public float Speed { get; set; }

    /// <summary>Where the cart stands on its track, in its <see cref="Units"/>: wrapped round on a closed track, held at the ends of an open one.</summary>
    public float Position
    {
        get => position;
        set
        {
            position = Fit(value);
            Place();
        }
    }

    /// <summary>Whether the node is turned to look along the track, its top towards the track's own up.</summary>
    public bool FacesAlong { get; set; } = true;

    public override void FrameStep()
    {
        if (Speed != 0f)
            position = Fit(position + Speed * Clock.Delta);
        Place();
    }

    protected override void OnWake() => Place();

    private float Fit(float value) => Track.Exists() && Track.Points.Count >= 2
        ? Units == DollyUnits.Share ? Track.Path.Fit(value) : Track.Path.FitKnot(value)
        : value;

    // Only when the cart or its track has moved, so that a cart at rest leaves the picture at rest.
    private void Place()
    {
        if (!IsLive || !Track.Exists() || Track.Points.Count < 2)
            return;
        var now = (position, Track.Node.PoseVersion, Track);
        if (placed == now)
            return;
        var path = Track.Path;
        var (point, direction) = Units == DollyUnits.Share
            ? (path.PointAt(position), path.DirectionAt(position))
            : (path.PointAtKnot(position), path.DirectionAtKnot(position));
        Node.Position = Track.Node.PointToWorld(point);
        if (FacesAlong)
            Node.Rotation = Rotations.Looking(Track.Node.DirectionToWorld(direction), Track.Node.Up);
        placed = (position, Track.Node.PoseVersion, Track);
    }
}

namespace Cavorin;

/// <summary>One orbit of a level, or one standpoint of a hub. Make one with <see cref="Around"/> or <see cref="LookingFrom"/>.</summary>
public record struct OrbitSettings
{
    /// <summary>Where the camera starts when the level opens. A field of view of 0 stands for <see cref="FieldOfView"/>.</summary>
    public CameraTarget InitialCameraTarget;

    /// <summary>Gives the opening its yaw and height, and the look-around its eye.</summary>
    public CameraTarget FinalCameraTarget;

    /// <summary>The yaw and the look height (0..1) while the rig has no pose yet.</summary>
    public float InitialYaw, InitialNormalizedY;

    /// <summary>Unless this is 0, leaving a view picks the look height anew.</summary>
    public float ExitViewSnapYaw;

    /// <summary>That look height (0..1), when the view's pitch is not kept.</summary>
    public float ExitViewNormalizedY;

    /// <summary>The world heights between which the look target moves.</summary>
    public float LookAtYMin, LookAtYMax;

    public float PitchMin, PitchMax;

    public Curve? PitchByLookY;

    /// <summary>The distances at the lowest and at the highest pitch.</summary>
    public float LookDistanceMin, LookDistanceMax;

    public float TabletAdjustDistance, TabletTowerFovAdjustment;

    public Curve? LookDistanceByPitch;

    public float FieldOfView;

    /// <summary>Hundredths of the look height's range for each unit of swipe; in the look-around, about degrees.</summary>
    public float SensitivityPitch;

    /// <summary>Degrees for each unit of swipe.</summary>
    public float SensitivityYaw;

    public float AnimationTime;

    /// <summary>Made for the look-around: a scene whose first settings say so starts in that mode.</summary>
    public bool IsStandpoint;

    /// <summary>Never empty, since the pitch follows the position in it.</summary>
    public readonly Range LookAtYRange => new(LookAtYMin, LookAtYMax == LookAtYMin ? LookAtYMin + 0.1f : LookAtYMax);

    public readonly Range PitchRange => new(PitchMin, PitchMax);

    public static OrbitSettings Defaults() => new()
    {
        InitialCameraTarget = new(new(20f, 20f, 0f), new(0f, 0f, 1.5f), animationTime: 1.5f),
        InitialYaw = -45f,
        ExitViewSnapYaw = 20f,
        LookAtYMin = 2.5f,
        LookAtYMax = 2.5f,
        PitchMin = 10f,
        PitchMax = 55f,
        LookDistanceMin = 25f,
        LookDistanceMax = 20f,
        FieldOfView = 16f,
        SensitivityPitch = 1f,
        SensitivityYaw = 0.4f,
        AnimationTime = 0.25f,
    };

    /// <summary>An orbit round the world's vertical axis. The defaults frame a box 0.5 wide and high that stands on the origin.</summary>
    /// <param name="distance">From the eye to the point looked at.</param>
    /// <param name="height">Of the point looked at.</param>
    /// <param name="pitch">How far the camera looks down at the start and after leaving a view.</param>
    /// <param name="yaw">Where it starts: at 0 it looks along +z, at the box's -z face; at 90 along +x.</param>
    public static OrbitSettings Around(
        float distance = 1.6f, float height = 0.22f, float pitch = 22f, float yaw = -25f, float minPitch = 5f, float maxPitch = 60f,
        float fieldOfView = CameraPose.DefaultFieldOfView)
    {
        float share = new Range(minPitch, maxPitch).Normalize(pitch);
        float rise = distance * 0.03f;
        var target = new Vector3(0f, height, 0f);
        var rest = CameraPose.Around(target, distance, yaw, pitch);
        var approach = CameraPose.Around(target, distance * 1.35f, yaw - 25f, pitch + 10f);
        return Defaults() with
        {
            InitialCameraTarget = new(approach.Eye, target, animationTime: 1.5f),
            FinalCameraTarget = new(rest.Eye, target, fieldOfView),
            InitialYaw = yaw,
            InitialNormalizedY = share,
            ExitViewNormalizedY = share,
            LookAtYMin = height - rise * share,
            LookAtYMax = height + rise * (1f - share),
            PitchMin = minPitch,
            PitchMax = maxPitch,
            LookDistanceMin = distance,
            LookDistanceMax = distance,
            TabletAdjustDistance = distance * 0.08f,
            FieldOfView = fieldOfView,
            SensitivityPitch = 0.25f,
            SensitivityYaw = 0.22f,
            AnimationTime = 0.06f,
        };
    }

    /// <summary>A hub's standpoint: the eye stays, and the player turns freely and looks up and down within the two angles.</summary>
    public static OrbitSettings LookingFrom(Vector3 eye, Vector3 towards, float down = 30f, float up = 20f, float fieldOfView = 50f)
    {
        const float Reach = GameCamera.LookAroundReach;
        var ahead = eye + Vector3.Normalize(towards - eye) * Reach;
        var heights = new Range(eye.Y - Reach * MathF.Sin(float.DegreesToRadians(down)), eye.Y + Reach * MathF.Sin(float.DegreesToRadians(up)));
        return Defaults() with
        {
            IsStandpoint = true,
            InitialCameraTarget = default,
            FinalCameraTarget = new(eye, ahead, fieldOfView),
            InitialNormalizedY = heights.Normalize(ahead.Y),
            LookAtYMin = heights.min,
            LookAtYMax = heights.max,
            TabletTowerFovAdjustment = 6f,
            FieldOfView = fieldOfView,
            SensitivityPitch = 0.12f,
            SensitivityYaw = 0.08f,
        };
    }

    /// <summary>This orbit, drawn back for the flight out of a finished level.</summary>
    public readonly OrbitSettings Receding() => this with { LookDistanceMin = LookDistanceMin * 3f, LookDistanceMax = LookDistanceMax * 3f };

    public readonly float EvaluatePitch(float t) => PitchRange.Evaluate(PitchByLookY?.Evaluate(t) ?? t);

    public readonly float EvaluateLookDistance(float t) =>
        new Range(LookDistanceMin, LookDistanceMax).Evaluate(LookDistanceByPitch?.Evaluate(t) ?? t);
}

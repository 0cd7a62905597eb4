namespace Cavorin;

/// <summary>A scene's camera rig: it orbits the box or looks round the hub, flies into views, and shakes.</summary>
public sealed partial class GameCamera : Component
{
    public enum CameraMode { Start, Explore, View, Zooming, Kidnapped, LookAround }

    /// <summary>The smoothing time of a small turn of the camera.</summary>
    private const float NudgeTime = 0.2f;

    private static readonly WorldLocal<GameCamera> current = new();

    public CameraMode mode;

    /// <summary>The mode outside views: <c>Explore</c> in levels, <c>LookAround</c> in hubs.</summary>
    public CameraMode lookMode = CameraMode.Explore;

    public RigAnimationState rigAnimation;

    /// <summary>A copy of the settings in use, adjusted to the screen.</summary>
    public OrbitSettings orbitSettings;

    public required VirtualCamera mainVirtualCamera;
    public required Camera mainCamera;

    /// <summary>Poses <see cref="mainCamera"/> from the rig or from a cut scene.</summary>
    public required CameraBlender blender;

    /// <summary>Draws the isolated layer over the dimmed level.</summary>
    public required Camera levelIsolateCamera;

    public Node? handWithMask;
    public Animator? handWithMaskAnimator;

    /// <summary>The rig leaves the camera alone until its first flight.</summary>
    public bool activated;

    public ShakeSettings shakeSettings = new();

    public static GameCamera instance
    {
        get => current.Value!;
        set => current.Value = value;
    }

    /// <summary>Swipes are divided by this, so that they feel the same at a lower resolution.</summary>
    public static float deltaScale
    {
        get => World.Current.Shared<SwipeScale>().Value;
        set => World.Current.Shared<SwipeScale>().Value = value;
    }

    /// <summary>The pose shown has all but reached the goal, and nothing shakes it.</summary>
    public bool IsAtRest =>
        rigAnimation.shake.Current == 0f && rigAnimation.current.SimilarTo(rigAnimation.final, rigAnimation.final.lookOffset.distance * 0.01f);

    public void Init()
    {
        instance = this;
        mode = CameraMode.Start;
        blender.Updated -= OnCameraUpdate;
        blender.Updated += OnCameraUpdate;
    }

    /// <summary>Levels the horizon, whoever posed the camera.</summary>
    public void OnCameraUpdate(CameraBlender brain)
    {
        if (mode != CameraMode.Kidnapped)
            mainCamera.Node.LookAt(mainCamera.Node.Position + mainCamera.Node.Forward);
        FollowWithIsolateCamera();
    }

    /// <summary>Lets an animated object carry the camera, until <see cref="Release"/>.</summary>
    public void Kidnap(Node kidnapper)
    {
        mode = CameraMode.Kidnapped;
        blender.IsOn = false;
        mainCamera.Node.SetParent(kidnapper);
    }

    /// <summary>Takes the camera back and flies from where it was left into the view.</summary>
    public void Release(View view)
    {
        mode = lookMode;
        blender.IsOn = true;
        mainCamera.Node.SetParent(Node);
        UpdateRigToCurrentState(view);
    }

    /// <summary>Turns the goal by angles in degrees.</summary>
    public void AddAngle(float yaw, float pitch)
    {
        var goal = rigAnimation.final.lookOffset;
        SetRotation(goal.yaw_rad + float.DegreesToRadians(yaw), goal.pitch_rad + float.DegreesToRadians(pitch));
        rigAnimation.setAnimationTime(NudgeTime);
    }

    /// <summary>Sets the goal's angles, in radians.</summary>
    public void SetRotation(float yaw, float pitch)
    {
        SetYaw(yaw);
        rigAnimation.final.lookOffset.pitch_rad = MathF.Max(pitch, 0f);
    }

    /// <summary>Sets the goal's yaw, in radians.</summary>
    public void SetYaw(float yaw) => rigAnimation.final.lookOffset.yaw_rad = yaw;

    public float GetYawAngle(bool degrees = true)
    {
        float yaw = rigAnimation.current.lookOffset.yaw_rad;
        return degrees ? float.RadiansToDegrees(yaw) : yaw;
    }

    public float GetPitchAngle() => float.RadiansToDegrees(rigAnimation.current.lookOffset.pitch_rad);

    /// <summary>Where the eye will come to rest.</summary>
    public Vector3 GetFinalPosition() => rigAnimation.final.Eye;

    public Vector3 GetLookTarget() => rigAnimation.final.lookTarget;

    /// <summary>The vector from the goal's eye to its look target.</summary>
    public Vector3 GetPosition() => rigAnimation.final.lookOffset.GetVector();

    public void AddShake(float trauma, float sustainTime) => rigAnimation.AddShake(trauma, sustainTime);

    /// <summary>Answers a swipe: turns the view, where it may be turned.</summary>
    public void OnDelta(Vector2 delta)
    {
        delta /= deltaScale;
        switch (mode)
        {
            case CameraMode.Explore: Orbit(delta); break;
            case CameraMode.View: OrbitInView(delta); break;
            case CameraMode.LookAround: TurnLookAround(delta); break;
        }
    }

    /// <summary>Whether a drag turns the view now: always in the orbit and a hub, in a close-up only where it swings.</summary>
    public bool TakesDrag => mode != CameraMode.View || (canOrbitInView && currentView is not null);

    public void ShowIsolateCamera(bool flag, bool enablePostProcesss = true)
    {
        const int Isolated = 1 << Layers.IsolateFromLevel;
        mainCamera.CullingMask = flag ? mainCamera.CullingMask & ~Isolated : mainCamera.CullingMask | Isolated;
        levelIsolateCamera.Node.Active = flag;
        levelIsolateCamera.PostProcessing = enablePostProcesss;
        FollowWithIsolateCamera();
    }

    /// <summary>Raises the hand with the mask before the eye, or puts it away.</summary>
    public void ActivateMask(bool flag)
    {
        if (handWithMask is null || handWithMaskAnimator is null)
            return;
        handWithMask.Active = flag;
        handWithMaskAnimator.Rewind();
        if (flag)
            handWithMaskAnimator.SetTrigger("Show");
    }

    public void ToggleMainCamera(bool flag) => mainCamera.IsOn = flag;

    protected override void OnWake()
    {
        instance = this;
        Node.Position = Vector3.Zero;
        Node.Rotation = Quaternion.Identity;
        Node.LocalScale = Vector3.One;
    }

    protected override void OnSleep() => Pointer.Reach = 0f;

    /// <summary>How far, and for how long, a view that is held gives to a key that would turn it.</summary>
    private const float BumpDegrees = 6f, BumpTime = 0.2f;

    private float bumped;
    private View? bumpedIn;

    public override void FrameStep()
    {
        // In a close-up the parts are small, and a press that just misses one would swing the view away.
        Pointer.Reach = mode == CameraMode.View || Level.instance is { inventoryOpened: true } ? Settings.instance.closeUpReach : 0f;

        int turn = (Keyboard.WentDown(Key.W) ? 1 : 0) - (Keyboard.WentDown(Key.Q) ? 1 : 0);
        if (turn != 0 && Level.instance is { } level)
            TurnByKey(level, turn);
    }

    /// <summary>
    /// Q and W turn the view in every scene: the orbit and a hub's standpoint by a quarter, a close-up to the end of its swing that
    /// way or back to the middle. Where the view is held still, as while the tutorial waits for a tap, it gives a little and comes
    /// back, so that the key is seen to be heard.
    /// </summary>
    private void TurnByKey(Level level, int turn)
    {
        var turned = level.TakesSwipes && mode switch
        {
            CameraMode.Explore => TurnOrbit(90f * turn),
            CameraMode.LookAround => TurnLookAround(90f * turn),
            CameraMode.View => SwingInView(turn),
            _ => true,
        };
        var isOnlyHeld = level is { isActive: true, locked: false, state: Level.LevelState.Play, inventoryOpened: false, isolatingLevel: false, animatingMask: false };
        if (!turned && isOnlyHeld && mode is CameraMode.Explore or CameraMode.View)
            Bump(turn);
    }

    private bool TurnOrbit(float yaw)
    {
        AddAngle(yaw, 0f);
        return true;
    }

    private void Bump(int turn)
    {
        if (bumped != 0f)
            return;
        (bumped, bumpedIn) = (BumpDegrees * turn, currentView);
        AddAngle(bumped, 0f);
        Schedule(Unbump, BumpTime);
    }

    private void Unbump()
    {
        if (bumpedIn == currentView)
            AddAngle(-bumped, 0f);
        bumped = 0f;
    }

    public override void LateStep()
    {
        if (!activated)
            return;
        if (mode != CameraMode.Kidnapped)
        {
            rigAnimation.AdvanceAnimation(shakeSettings, Clock.Delta);
            rigAnimation.WriteToCamera(shakeSettings, mainVirtualCamera);
        }
        FollowWithIsolateCamera();
    }

    private void FollowWithIsolateCamera()
    {
        if (!levelIsolateCamera.Node.Active)
            return;
        levelIsolateCamera.Node.Position = mainCamera.Node.Position;
        levelIsolateCamera.Node.Rotation = mainCamera.Node.Rotation;
        levelIsolateCamera.FieldOfView = mainCamera.FieldOfView;
    }

    private sealed class SwipeScale
    {
        public float Value = 1f;
    }
}

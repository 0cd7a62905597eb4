namespace Cavorin;

// Flying into a view, and looking about inside it.
public sealed partial class GameCamera
{
    private const float ArrivalTime = 1f;

    /// <summary>The degrees by which the player has turned away from the arrival pose.</summary>
    public Vector2 viewOffset;

    public Vector4 viewOrbitLimits;
    public CameraTarget viewCameraTarget;
    public bool canOrbitInView;
    public View? currentView;

    /// <summary>Every view is seen from this much further back.</summary>
    public float adjustViewDistance;

    /// <summary>Flies to the view's active camera, or plays its cut scene.</summary>
    public void GoToView(View view, bool instant = false)
    {
        activated = true;
        if (view.isCutScene)
            (view.cutSceneDirector ?? throw new InvalidOperationException("No Director on View: " + view.Node.Name)).Play();
        else
            FlyTo(view, instant);
        if (mode != CameraMode.Kidnapped)
            mode = CameraMode.View;
    }

    public void ArrivedToView()
    {
        if (currentView is not null)
            canOrbitInView = currentView.orbiting;
    }

    /// <summary>The pose of a view's camera or, without one, the pose shown.</summary>
    public CameraTarget GetCurrentCameraTarget(VirtualCamera? vCam)
    {
        if (vCam is not null)
            return new(vCam.Node.Position - vCam.Node.Forward * adjustViewDistance, vCam.Pose.Target, vCam.FieldOfView);
        var eye = mainCamera.Node;
        return new(eye.Position, eye.Position + eye.Forward, mainCamera.FieldOfView);
    }

    /// <summary>Flies into the view from wherever something else has put the camera.</summary>
    public void UpdateRigToCurrentState(View view)
    {
        rigAnimation.CutTo(new(mainCamera.Node.Position, view.Node.Position, view.virtualCamera.FieldOfView));
        mode = CameraMode.View;
        GoToView(view);
    }

    /// <summary>The smoothing time of a flight from here into the view.</summary>
    public float FlightTime(View view) =>
        CameraMathUtility.GetViewTransitionTime(mainCamera.Node.Position, view.GetCameraPosition()) * view.arriveSensitivity;

    private void FlyTo(View view, bool instant)
    {
        viewCameraTarget = GetCurrentCameraTarget(view.virtualCamera) with { animationTime = instant ? 0f : FlightTime(view) };
        rigAnimation.AnimateTo(viewCameraTarget);
        currentView = view;
        canOrbitInView = false;
        viewOrbitLimits = view.orbitingLimits;
        viewOffset = Vector2.Zero;
        Schedule(ArrivedToView, ArrivalTime);
    }

    /// <summary>Swings a close-up to the end of its orbit on one side, or from the other side back to the middle; false where it cannot.</summary>
    private bool SwingInView(int turn)
    {
        if (!canOrbitInView || currentView is null)
            return false;
        var limits = viewOrbitLimits = currentView.orbitingLimits;
        var goal = viewOffset.X * turn < -0.5f ? 0f : turn > 0 ? limits.Y : -limits.X;
        if (MathF.Abs(goal - viewOffset.X) < 0.5f)
            return false;
        AddAngle(goal - viewOffset.X, 0f);
        viewOffset.X = goal;
        return true;
    }

    private void OrbitInView(Vector2 delta)
    {
        if (!canOrbitInView || currentView is null)
            return;
        var limits = viewOrbitLimits = currentView.orbitingLimits;
        var wanted = viewOffset + new Vector2(delta.X, -delta.Y) / Settings.instance.viewOrbitSensitivity;
        var offset = Vector2.Clamp(wanted, new(-limits.X, -limits.Z), new(limits.Y, limits.W));
        AddAngle(offset.X - viewOffset.X, offset.Y - viewOffset.Y);
        viewOffset = offset;
    }
}

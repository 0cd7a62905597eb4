namespace Cavorin;

// The view's cameras: every virtual camera on its node or below, of which one is active.
public partial class View
{
    /// <summary>Set by <see cref="InitCameras"/>.</summary>
    public VirtualCamera virtualCamera = null!;

    public VirtualCamera[] cameras = [];
    public int cameraId;

    /// <summary>Where the cameras stood before they were adjusted to the screen.</summary>
    public Vector3[] cameraPositions = [];

    /// <summary>The share by which the cameras stand further back on such a screen.</summary>
    public float tabletCameraAdjustPercent = 0.25f, HDCameraAdjustPercent;

    /// <summary>Multiplies the time of the flight into the view.</summary>
    public float arriveSensitivity = 1f;

    /// <summary>By camera index.</summary>
    public List<DofSetting> dofSettings = [DofSetting.Neutral];

    /// <summary>Whether swipes turn the camera inside the view. Switch it off for a view that looks upwards.</summary>
    public bool orbiting = true;

    /// <summary>The degrees by which the yaw may fall and rise, and the pitch may fall and rise.</summary>
    public Vector4 orbitingLimits = new(16f, 16f, 8f, 8f);

    public virtual void InitCameras()
    {
        cameras = [.. Node.Below<VirtualCamera>().Where(IsActiveBelowView)];
        UpdateCameraPositions();
        UpdateCameras();
        SetCamera(0);
    }

    public void UpdateCameraPositions() => cameraPositions = [.. cameras.Select(camera => camera.Node.Position)];

    /// <summary>Stands each camera back from what it looks at, as far as the screen's shape asks.</summary>
    public void UpdateCameras()
    {
        float? percent = ResolutionManager.screenRatio switch
        {
            ResolutionManager.RatioType.Tablet => tabletCameraAdjustPercent,
            ResolutionManager.RatioType.HD => HDCameraAdjustPercent,
            _ => null,
        };
        if (percent is null)
            return;
        foreach (var (camera, authored) in cameras.Zip(cameraPositions))
        {
            var pivot = (camera.LookAt ?? camera.Node.Parent ?? Node).Position;
            camera.Node.Position = pivot - camera.Node.Forward * Vector3.Distance(authored, pivot) * (1f + percent.Value);
        }
    }

    /// <summary>Makes a camera the active one, without flying there: see <see cref="FlyToCamera"/>.</summary>
    public void SetCamera(int n)
    {
        if (cameras.Length == 0)
            return;
        if (n < 0 || n >= cameras.Length)
        {
            Log.Error($"View {Node.Name} has no camera {n}");
            return;
        }
        virtualCamera = cameras[n];
        cameraId = n;
    }

    public void SetCurrentCameraPostion(Vector3 position)
    {
        if (cameras.Length > 0)
            virtualCamera.Node.Position = position;
    }

    public Vector3 GetCameraPosition() => (cameras.Length > 0 ? cameras[cameraId].Node : Node).Position;

    /// <summary>A view may ride on something that is hidden at first, so only what lies between it and the camera counts.</summary>
    private bool IsActiveBelowView(VirtualCamera camera)
    {
        var node = camera.Node;
        while (node != Node && node.Active)
            node = node.Parent!;
        return node == Node;
    }
}

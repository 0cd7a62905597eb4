namespace Cavorin;

/// <summary>Fits the main menu's scene to the screen's shape, and shows or hides it.</summary>
public sealed class LevelSelectController : SceneSingleton<LevelSelectController>
{
    public required Node content;
    public required Node geometryContent;
    public required Camera mainCamera;

    private float cameraDepth;

    /// <summary>The adjustments are measured by the camera's distance, so that the box stays whole in the picture.</summary>
    private float Unit => -cameraDepth / 25;

    public void ActivateContent(bool flag) => content.Active = flag;

    public void UpdateCamera()
    {
        var ratio = ResolutionManager.screenRatio;
        mainCamera.Node.LocalZ = cameraDepth + (ratio == ResolutionManager.RatioType.Wide ? Unit : 0);
        if (ratio != ResolutionManager.RatioType.Tablet)
            return;
        geometryContent.LocalScale = new(0.9f);
        geometryContent.LocalPosition = new(0.2f * Unit, 0, 0);
    }

    protected override void OnCreate()
    {
        cameraDepth = mainCamera.Node.LocalZ;
        UpdateCamera();
    }
}

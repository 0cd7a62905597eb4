namespace Cavorin;

/// <summary>The portal between the generators.</summary>
public sealed class PortalView : View
{
    /// <summary>For a scene event: the second camera, eight seconds on.</summary>
    public void ChangeCam()
    {
        SetCamera(1);
        level.OpenView(id, 8f);
    }
}

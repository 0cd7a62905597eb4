namespace Cavorin;

/// <summary>Marks a camera that only serves to frame a view while a scene is laid out: it switches itself off as play begins.</summary>
public sealed class CameraDebugControl : Component
{
    protected override void OnStart()
    {
        if (Node.Get<Camera>() is not { } camera)
            return;
        camera.IsOn = false;
        Node.Get<LookAtPoint>()?.DestroyComponent();
        DestroyComponent();
    }
}

namespace Cavorin.Engine.Graphics;

/// <summary>A texture that shows what a camera sees, drawn anew in each frame in which it is needed. Keep the camera itself switched off.</summary>
public sealed class RenderTexture(Camera camera, int width, int height) : Texture(camera.Node.Name, width, height, DrawnByRenderer)
{
    public Camera Camera => camera;
}

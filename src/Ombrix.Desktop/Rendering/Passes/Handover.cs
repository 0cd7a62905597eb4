using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>Puts the frame before on the screen at the best moment of the next one, and blackens what the next one leaves bare.</summary>
/// <remarks>
/// A software rasteriser fills a frame's triangles on its own threads after this one has set them up, and a frame is mostly set up
/// before most of its pixels are filled: its surfaces, then the light and the finishing over the whole picture. Held back until the
/// next frame's surfaces are on their way, the frame before is finished while they are set up, and a frame costs not the sum of the
/// two but little more than the larger.
/// </remarks>
internal sealed class Handover(Device device)
{
    private Action? present;
    private (uint Framebuffer, Viewport Viewport)? bare;

    /// <param name="present">Puts the frame before on the screen, or null if there is none to put up.</param>
    /// <param name="isBare">Whether some of the viewport is left to blacken: a letterbox, or no camera.</param>
    public void Begin(Action? present, uint framebuffer, Viewport viewport, bool isBare) =>
        (this.present, bare) = (present, isBare ? (framebuffer, viewport) : null);

    /// <summary>The first camera's surfaces are on their way.</summary>
    public void SurfacesQueued() => Present();

    /// <summary>Something is about to be written into the framebuffer, or the frame is over.</summary>
    public void Writing()
    {
        Present();
        if (bare is not var (framebuffer, viewport))
            return;
        bare = null;
        device.Begin(framebuffer, viewport, viewport);
        device.Switch(EnableCap.ScissorTest, on: false);
        device.Gl.ClearColor(0f, 0f, 0f, 1f);
        device.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Present()
    {
        var waiting = present;
        present = null;
        waiting?.Invoke();
    }
}

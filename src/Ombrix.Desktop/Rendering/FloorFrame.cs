namespace Cavorin.Desktop.Rendering;

/// <summary>The least that a frame can cost on this machine: one textured triangle over the screen, a swap and a finish.</summary>
public sealed class FloorFrame : IDisposable
{
    private readonly HiddenContext context;
    private readonly Device device;
    private readonly GpuTexture picture;
    private readonly Viewport viewport;

    internal FloorFrame(HiddenContext context, Viewport viewport)
    {
        (this.context, this.viewport) = (context, viewport);
        device = new(context.Gl, isSoftware: null);
        picture = new(device, viewport.Width, viewport.Height, TexelFormat.Bytes, new byte[viewport.Width * viewport.Height * 4]);
    }

    public void Draw()
    {
        context.MakeCurrent();
        device.Begin(framebuffer: 0, viewport, viewport);
        device.Use("floor").Set("uPicture", picture);
        device.Fill();
        context.SwapAndFinish();
    }

    public void Dispose()
    {
        picture.Dispose();
        device.Dispose();
    }
}

namespace Cavorin.Desktop.Rendering;

/// <summary>The least that a frame can cost on this machine: one textured triangle over the screen, a swap and a finish.</summary>
public sealed class FloorFrame : IDisposable
{
    private readonly HiddenContext context;
    private readonly Device device;
    private readonly GpuTexture picture;
    private readonly Viewport viewport;

    public FloorFrame(int width, int height)
    {
        context = new(width, height);
        device = new(context.Gl, isSoftware: null);
        picture = new(device, width, height, TexelFormat.Bytes, new byte[width * height * 4]);
        viewport = new(0, 0, width, height);
    }

    public void Draw()
    {
        context.MakeCurrent();
        device.Begin(framebuffer: 0, viewport, viewport);
        device.Use("floor").Set("uPicture", picture);
        device.Fill();
        context.SwapAndFinish();
    }

    public void Dispose() => context.Dispose();
}

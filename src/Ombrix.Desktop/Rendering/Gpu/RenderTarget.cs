using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;

    /// <param name="depthAndStencil">Borrowed, so that several targets can share it.</param>
    public RenderTarget(Device device, int width, int height, TexelFormat format, GpuTexture? depthAndStencil = null)
    {
        gl = device.Gl;
        Texture = new(device, Math.Max(width, 1), Math.Max(height, 1), format);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (format == TexelFormat.Depth || format == TexelFormat.DepthAndStencil)
        {
            Attach(format == TexelFormat.Depth ? GLEnum.DepthAttachment : GLEnum.DepthStencilAttachment, Texture);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
            return;
        }
        Attach(GLEnum.ColorAttachment0, Texture);
        if (depthAndStencil is not null)
            Attach(GLEnum.DepthStencilAttachment, depthAndStencil);

        // Fresh memory may hold anything, and one NaN that is blended with would stay for good.
        if (format == TexelFormat.Halves)
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.ClearBuffer(GLEnum.Color, 0, [0f, 0f, 0f, 0f]);
        }
    }

    public GpuTexture Texture { get; }
    public uint Framebuffer { get; }
    public Viewport Whole => new(0, 0, Texture.Width, Texture.Height);

    /// <summary>Copies some pixels of a target in this one's format, or its depth, to the same place or, taking the nearest, into others.</summary>
    public void CopyFrom(RenderTarget source, Viewport pixels, Viewport? into = null)
    {
        var to = into ?? pixels;
        var content = Texture.Format == TexelFormat.Depth || Texture.Format == TexelFormat.DepthAndStencil
            ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        gl.BlitFramebuffer(
            pixels.X, pixels.Y, pixels.Right, pixels.Top, to.X, to.Y, to.Right, to.Top, content, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        Texture.Dispose();
    }

    private void Attach(GLEnum point, GpuTexture texture) => gl.FramebufferTexture2D(GLEnum.Framebuffer, point, GLEnum.Texture2D, texture.Handle, 0);
}

/*
 * Joins the colour textures of two existing targets in one more framebuffer, so that a single pass
 * can write both. It borrows the targets: whoever made them also disposes of them.
 */
using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>Two targets of one size that a pass draws into at once: the first one's output, then the second's.</summary>
internal sealed class TargetPair : IDisposable
{
    private readonly GL gl;

    public TargetPair(Device device, RenderTarget first, RenderTarget second)
    {
        // Whole answers for both targets from the first alone, so their sizes must agree.
        if (first.Whole != second.Whole)
            throw new ArgumentException("The two targets of a pair must have one size.", nameof(second));
        (gl, First, Second) = (device.Gl, first, second);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, first.Texture.Handle, 0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment1, GLEnum.Texture2D, second.Texture.Handle, 0);
        // A new framebuffer draws only into its first colour attachment; without this the second
        // output would be lost.
        gl.DrawBuffers([GLEnum.ColorAttachment0, GLEnum.ColorAttachment1]);
    }

    public RenderTarget First { get; }
    public RenderTarget Second { get; }
    public uint Framebuffer { get; }
    public Viewport Whole => First.Whole;

    public void Dispose() => gl.DeleteFramebuffer(Framebuffer);
}

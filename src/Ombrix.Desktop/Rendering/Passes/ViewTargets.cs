namespace Cavorin.Desktop.Rendering;

/// <summary>The pictures that one view goes through, from its surfaces to its resolved colours.</summary>
internal sealed class ViewTargets : IDisposable
{
    private readonly List<IDisposable> owned = [];

    public ViewTargets(Device device, int width, int height, Detail detail)
    {
        Detail = detail;
        int shadedWidth = Math.Max((int)(width * detail.Scale), 4), shadedHeight = Math.Max((int)(height * detail.Scale), 4);
        var depth = new GpuTexture(device, shadedWidth, shadedHeight, TexelFormat.DepthAndStencil);
        owned.Add(depth);
        Surfaces = Target(shadedWidth, shadedHeight, TexelFormat.Words, depth);
        Lit = Target(shadedWidth, shadedHeight, TexelFormat.Bytes, depth);
        RawOcclusion = Target((shadedWidth + 1) / 2, (shadedHeight + 1) / 2, TexelFormat.Bytes);
        Occlusion = Target((shadedWidth + 1) / 2, (shadedHeight + 1) / 2, TexelFormat.Bytes);
        Resolved = Target(width, height, TexelFormat.Halves);
        History = Target(width, height, TexelFormat.Halves);
        Defocused = Target(width / 2, height / 2, TexelFormat.Halves);
        Glows = [.. new[] { 4, 8, 16, 32 }.Select(step => Target(width / step, height / step, TexelFormat.Halves))];
        Bloom = Target(width / 4, height / 4, TexelFormat.Bytes);

        RenderTarget Target(int x, int y, TexelFormat format, GpuTexture? depthAndStencil = null)
        {
            var target = new RenderTarget(device, x, y, format, depthAndStencil);
            owned.Add(target);
            return target;
        }
    }

    public Detail Detail { get; }

    /// <summary>The size at which the scene is shaded.</summary>
    public Vector2 Size => Lit.Whole.Size;

    /// <summary>The nearest solid surface at each pixel, packed as in view.glsl.</summary>
    public RenderTarget Surfaces { get; }

    public RenderTarget RawOcclusion { get; }
    public RenderTarget Occlusion { get; }
    public RenderTarget Lit { get; }

    /// <summary>At the size of the output: this frame and the ones before, averaged.</summary>
    public RenderTarget Resolved { get; private set; }

    public RenderTarget History { get; private set; }
    public RenderTarget Defocused { get; }
    public RenderTarget[] Glows { get; }
    public RenderTarget Bloom { get; }

    /// <summary>The lens that <see cref="History"/> was seen through.</summary>
    public Lens FormerLens { get; private set; }

    /// <summary>The number of frames in <see cref="History"/>.</summary>
    public int Age { get; set; }

    public void EndFrame(Lens lens) => (Resolved, History, FormerLens, Age) = (History, Resolved, lens, Age + 1);

    public void Dispose() => owned.ForEach(resource => resource.Dispose());
}

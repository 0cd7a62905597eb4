namespace Cavorin.Desktop.Rendering;

/// <summary>The pictures that one view goes through, from its surfaces to its resolved colours.</summary>
internal sealed class ViewTargets : IDisposable
{
    private readonly Device device;
    private readonly List<IDisposable> owned = [];
    private readonly RenderTarget[] fine, coarse;
    private readonly TargetPair[] grading = [];
    private readonly int width, height;
    private RenderTarget? defocused, bloom;
    private RenderTarget[]? glows;

    public ViewTargets(Device device, int width, int height, Detail detail)
    {
        (this.device, this.width, this.height, Detail) = (device, width, height, detail);
        Changes = new(device);
        int shadedWidth = Math.Max((int)(width * detail.Scale), 4), shadedHeight = Math.Max((int)(height * detail.Scale), 4);
        var depth = new GpuTexture(device, shadedWidth, shadedHeight, TexelFormat.DepthAndStencil);
        owned.Add(depth);
        Surfaces = Target(shadedWidth, shadedHeight, TexelFormat.Words, depth);
        Lit = Target(shadedWidth, shadedHeight, TexelFormat.Bytes, depth);
        Depths = Target((shadedWidth + 1) / 2, (shadedHeight + 1) / 2, TexelFormat.Floats);
        RawOcclusion = Target((shadedWidth + 1) / 2, (shadedHeight + 1) / 2, TexelFormat.Bytes);
        Occlusion = Target((shadedWidth + 1) / 2, (shadedHeight + 1) / 2, TexelFormat.Bytes);
        // At rest the picture gathers a share of each frame and needs the finer steps. In motion each frame brings a third or more,
        // so bytes do, as for the lit picture, and a software rasteriser filters them, as grading scales them up, at half the cost.
        fine = [Target(width, height, TexelFormat.Halves), Target(width, height, TexelFormat.Halves)];
        coarse = detail.Scale == 1f ? fine : [.. fine.Select(_ => Target(shadedWidth, shadedHeight, TexelFormat.Bytes))];
        Resolved = History = fine[0];
        if (coarse != fine)
        {
            var graded = Target(shadedWidth, shadedHeight, TexelFormat.Bytes);
            grading = [.. coarse.Select(target => new TargetPair(device, target, graded))];
            owned.AddRange(grading);
        }
    }

    public Detail Detail { get; }

    public ChangeTracker Changes { get; }

    /// <summary>The size at which the scene is shaded.</summary>
    public Vector2 Size => Lit.Whole.Size;

    /// <summary>The nearest solid surface at each pixel, packed as in view.glsl.</summary>
    public RenderTarget Surfaces { get; }

    /// <summary>At half size, the depth of the surface that the occlusion is worked out for.</summary>
    /// <remarks>Its taps land all over the picture, and they hit the cache far more often in this than in the surfaces.</remarks>
    public RenderTarget Depths { get; }

    public RenderTarget RawOcclusion { get; }
    public RenderTarget Occlusion { get; }
    public RenderTarget Lit { get; }

    /// <summary>This frame and the ones before, averaged.</summary>
    public RenderTarget Resolved { get; private set; }

    public RenderTarget History { get; private set; }

    // Made when first drawn into: a view without depth of field or bloom, such as one laid over another, needs none of them.
    public RenderTarget Defocused => defocused ??= Target(width / 2, height / 2, TexelFormat.Halves);
    public RenderTarget[] Glows => glows ??= [.. new[] { 4, 12, 36 }.Select(step => Target(width / step, height / step, TexelFormat.Halves))];
    public RenderTarget Bloom => bloom ??= Target(width / 6, height / 6, TexelFormat.Bytes);

    /// <summary>Where the picture resolved at the size of the shading is graded at once, that picture paired with the graded one.</summary>
    public TargetPair? Grading
    {
        get
        {
            foreach (var pair in grading)
            {
                if (pair.First == Resolved)
                    return pair;
            }
            return null;
        }
    }

    /// <summary>The latest picture was graded as it was resolved, into <see cref="Grading"/>'s second target.</summary>
    public bool IsGraded { get; set; }

    /// <summary>The lens that <see cref="Occlusion"/> was worked out for.</summary>
    public Lens OcclusionLens { get; set; }

    /// <summary>The lens that <see cref="History"/> was seen through.</summary>
    public Lens FormerLens { get; private set; }

    /// <summary>The number of frames in <see cref="History"/>.</summary>
    public int Age { get; set; }

    /// <summary>The number of the latest of those for which the lens has stood still.</summary>
    public int AgeAtRest { get; private set; }

    /// <summary>Only a lens at rest gathers detail finer than the shading, so only then is it resolved at the size of the output.</summary>
    /// <param name="isPatch">Only a share is drawn, so the picture stays where it is, and that share is copied aside as its history.</param>
    public void BeginFrame(bool isAtRest, bool isPatch)
    {
        var pair = isAtRest ? fine : coarse;
        var other = pair[Resolved == pair[0] ? 1 : 0];
        (History, Resolved) = isPatch ? (other, Resolved) : (Resolved, other);
        AgeAtRest = isAtRest && Age > 0 ? AgeAtRest + 1 : 0;
    }

    public void EndFrame(Lens lens) => (FormerLens, Age) = (lens, Age + 1);

    private RenderTarget Target(int x, int y, TexelFormat format, GpuTexture? depthAndStencil = null)
    {
        var target = new RenderTarget(device, x, y, format, depthAndStencil);
        owned.Add(target);
        return target;
    }

    public void Dispose()
    {
        Changes.Dispose();
        owned.ForEach(resource => resource.Dispose());
    }
}

using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>The depths that the key light sees. They are kept from frame to frame, and redrawn only where something has moved.</summary>
/// <remarks>What stands still has a layer of its own, so that a moving part costs only its own triangles and a copy.</remarks>
internal sealed class ShadowMap : IDisposable
{
    private const int UpdatesToStandStill = 120;

    private readonly Device device;
    private readonly MeshStore meshes;
    private readonly SurfacePainter painter;
    private readonly uint comparing;
    private readonly Dictionary<MeshRenderer, int> movers = [];
    private ShadowLayer still, all;
    private int updates;
    private Lens lens;

    public ShadowMap(Device device, MeshStore meshes, SurfacePainter painter)
    {
        (this.device, this.meshes, this.painter) = (device, meshes, painter);
        (still, all) = (new(device, 1), new(device, 1));
        comparing = device.Gl.GenSampler();
        device.Gl.SamplerParameter(comparing, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        device.Gl.SamplerParameter(comparing, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        device.Gl.SamplerParameter(comparing, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        device.Gl.SamplerParameter(comparing, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    private RenderTarget Target => all.Target;

    public void Resize(int size)
    {
        still.Dispose();
        all.Dispose();
        (still, all) = (new(device, size), new(device, size));
    }

    public void Update(Lamp key, List<DrawItem> items)
    {
        lens = key.Lens;
        items = items.FindAll(item => item.CastsShadow);
        NoteMovers(items);
        var (standing, moving) = (items.FindAll(item => !movers.ContainsKey(item.Owner)), items.FindAll(item => movers.ContainsKey(item.Owner)));
        foreach (var patch in still.Hold(standing, lens))
        {
            Begin(still, patch);
            device.Gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(still, patch, standing);
        }
        foreach (var patch in all.Hold(items, lens).Where(patch => !patch.IsEmpty))
        {
            Target.CopyFrom(still.Target, patch);
            Begin(all, patch);
            Draw(all, patch, moving);
        }
        device.Gl.Flush();
    }

    /// <summary>Sets the uniforms of shadow.glsl.</summary>
    public void Describe(Shader shader, Frame frame)
    {
        shader.Set("uShadowMap", Target.Texture, comparing);
        shader.Set("uShadowDepths", Target.Texture);
        shader.Set("uShadowed", frame.Shot.HasShadows);

        // Without a key light the shaders still work a shadow out, and ignore it; any sound lens will do for that.
        var from = frame.Shot.HasShadows ? lens : frame.Shot.Lens;
        var toMap = frame.Shot.Lens.ToWorld * from.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        shader.Set("uViewToShadow", toMap);
        shader.Set("uShadowLens", new Vector3(from.Near, from.Far, from.Spread.X));
        shader.Set("uShadowTexel", Matrix4x4.Transpose(toMap).W * (2f * from.HalfSize.X / Target.Whole.Width));
    }

    public void Dispose()
    {
        device.Gl.DeleteSampler(comparing);
        still.Dispose();
        all.Dispose();
    }

    private void NoteMovers(List<DrawItem> items)
    {
        updates++;
        foreach (var item in items.Where(item => item.Moved))
            movers[item.Owner] = updates;
        foreach (var (owner, lastMoved) in movers)
        {
            if (updates - lastMoved > UpdatesToStandStill || !owner.Exists())
                movers.Remove(owner);
        }
    }

    private void Begin(ShadowLayer layer, Viewport patch)
    {
        device.Begin(layer.Target.Framebuffer, layer.Target.Whole, patch);
        device.TestDepth(write: true);
    }

    private void Draw(ShadowLayer layer, Viewport patch, List<DrawItem> items)
    {
        var worldToClip = lens.WorldToClip;
        items = items.FindAll(item => layer.PatchOf(item.Placement).Overlaps(patch));
        meshes.ChooseTriangles(items, worldToClip, layer.Target.Whole, patch, hidesCovered: false);
        foreach (var item in items.Where(item => item.Triangles.Count > 0))
            painter.DrawShape(item, worldToClip);
    }
}

using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>The depths that the key light sees. They are kept from frame to frame, and redrawn only where something has moved.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int MostPatches = 4;

    private readonly Device device;
    private readonly MeshStore meshes;
    private readonly SurfacePainter painter;
    private readonly uint comparing;
    private readonly List<Viewport> patches = [];
    private HashSet<Placement> casters = [], formerCasters = [];
    private RenderTarget target;
    private Lens lens;

    public ShadowMap(Device device, MeshStore meshes, SurfacePainter painter)
    {
        (this.device, this.meshes, this.painter) = (device, meshes, painter);
        target = new(device, 1, 1, TexelFormat.Depth);
        comparing = device.Gl.GenSampler();
        device.Gl.SamplerParameter(comparing, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        device.Gl.SamplerParameter(comparing, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        device.Gl.SamplerParameter(comparing, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        device.Gl.SamplerParameter(comparing, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void Resize(int size)
    {
        if (size == target.Whole.Width)
            return;
        target.Dispose();
        (target, lens) = (new(device, size, size, TexelFormat.Depth), default);
    }

    public void Update(Lamp key, List<DrawItem> items)
    {
        items = items.FindAll(item => item.CastsShadow);
        (casters, formerCasters) = (formerCasters, casters);
        casters.Clear();
        casters.UnionWith(items.Select(item => item.Placement));

        patches.Clear();
        if (key.Lens != lens)
        {
            lens = key.Lens;
            patches.Add(target.Whole);
        }
        else
        {
            formerCasters.SymmetricExceptWith(casters);
            foreach (var changed in formerCasters)
                AddPatch(PatchOf(changed).Grown(1));
        }
        foreach (var patch in patches)
            Redraw(patch, items.FindAll(item => PatchOf(item.Placement).Overlaps(patch)));
        device.Gl.Flush();
    }

    /// <summary>Sets the uniforms of shadow.glsl.</summary>
    public void Describe(Shader shader, Frame frame)
    {
        shader.Set("uShadowMap", target.Texture, comparing);
        shader.Set("uShadowDepths", target.Texture);
        shader.Set("uShadowed", frame.Shot.HasShadows);

        // Without a key light the shaders still work a shadow out, and ignore it; any sound lens will do for that.
        var from = frame.Shot.HasShadows ? lens : frame.Shot.Lens;
        var toMap = frame.Shot.Lens.ToWorld * from.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        shader.Set("uViewToShadow", toMap);
        shader.Set("uShadowLens", new Vector3(from.Near, from.Far, from.Spread.X));
        shader.Set("uShadowTexel", Matrix4x4.Transpose(toMap).W * (2f * from.HalfSize.X / target.Whole.Width));
    }

    public void Dispose()
    {
        device.Gl.DeleteSampler(comparing);
        target.Dispose();
    }

    private Viewport PatchOf(Placement placement) => target.Whole.Part(Projection.Share(placement.Mesh.Bounds, placement.ToWorld * lens.WorldToClip));

    private void AddPatch(Viewport patch)
    {
        var index = patches.FindIndex(other => other.Overlaps(patch));
        if (index < 0 && patches.Count == MostPatches)
            index = patches.IndexOf(patches.MinBy(other => other.With(patch).Size.LengthSquared() - other.Size.LengthSquared()));
        if (index < 0)
        {
            patches.Add(patch);
            return;
        }
        patch = patch.With(patches[index]);
        patches.RemoveAt(index);
        AddPatch(patch);
    }

    private void Redraw(Viewport patch, List<DrawItem> items)
    {
        var worldToClip = lens.WorldToClip;
        meshes.ChooseTriangles(items, worldToClip, target.Whole, patch, hidesCovered: false);
        device.Begin(target.Framebuffer, target.Whole, patch);
        device.TestDepth(write: true);
        device.Gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var item in items.Where(item => item.Triangles.Count > 0))
            painter.DrawShape(item, worldToClip);
    }
}

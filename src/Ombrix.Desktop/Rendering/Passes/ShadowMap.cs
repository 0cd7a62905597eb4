using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>The depths that the key light sees. They are kept from frame to frame, and redrawn only where something has moved.</summary>
/// <remarks>What stands still has a layer of its own, so that a moving part costs only its own triangles and a copy.</remarks>
internal sealed class ShadowMap : IDisposable
{
    private const int UpdatesToStandStill = 120;

    /// <summary>A move smaller than this share of the light's reach leaves the shadow map as it is.</summary>
    private const float LeastShift = 1e-4f;

    private readonly Device device;
    private readonly MeshStore meshes;
    private readonly SurfacePainter painter;
    private readonly uint comparing;
    private readonly Dictionary<MeshRenderer, int> movers = [];
    private readonly Dictionary<(MeshRenderer Owner, int Piece), (Placement InLight, int Seen)> anchors = [];
    private readonly List<DrawItem> casting = [];
    private readonly List<(DrawItem Item, Placement InLight)> casters = [], standing = [], moving = [];
    private readonly List<Placement> held = [];
    private List<(MeshRenderer Owner, int Piece, Placement Placement)> drawn = [], toDraw = [];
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

    /// <remarks>A map made afresh is drawn whole, so what was known of the casters goes too; it holds on to their meshes, which a scene
    /// that is going must take with it.</remarks>
    public void Resize(int size)
    {
        casting.Clear();
        casters.Clear();
        standing.Clear();
        moving.Clear();
        held.Clear();
        drawn.Clear();
        toDraw.Clear();
        lens = default;
        anchors.Clear();
        movers.Clear();
        still.Dispose();
        all.Dispose();
        (still, all) = (new(device, size), new(device, size));
    }

    public void Update(Lamp key, List<DrawItem> items)
    {
        if (IsAsDrawn(key, items))
            return;
        lens = key.Lens;
        updates++;
        casters.Clear();
        foreach (var item in casting)
            casters.Add((item, Anchor(item)));
        Forget();
        standing.Clear();
        moving.Clear();
        foreach (var caster in casters)
            (movers.ContainsKey(caster.Item.Owner) ? moving : standing).Add(caster);
        foreach (var patch in still.Hold(InLight(standing), lens))
        {
            Begin(still, patch);
            device.Gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(still, patch, standing);
        }
        foreach (var patch in all.Hold(InLight(casters), lens).Where(patch => !patch.IsEmpty))
        {
            Target.CopyFrom(still.Target, patch);
            device.Ended("shadow copy");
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

    // The same pieces cast in the same places, seen through the same lens: the map is as it was, and all that the update would do is
    // find that out at length.
    private bool IsAsDrawn(Lamp key, List<DrawItem> items)
    {
        toDraw.Clear();
        casting.Clear();
        foreach (var item in items)
        {
            if (!item.CastsShadow)
                continue;
            casting.Add(item);
            toDraw.Add((item.Owner, item.Piece, item.Placement));
        }
        var isAsDrawn = key.Lens == lens && toDraw.SequenceEqual(drawn);
        (drawn, toDraw) = (toDraw, drawn);
        return isAsDrawn;
    }

    private List<Placement> InLight(List<(DrawItem Item, Placement InLight)> some)
    {
        held.Clear();
        foreach (var (_, inLight) in some)
            held.Add(inLight);
        return held;
    }

    /// <summary>How the light sees an item: as it did before, unless the item has moved by more than a trace in the light's eyes.</summary>
    /// <remarks>Keeping the former place stops rounding from stirring what is carried along with the light.</remarks>
    private Placement Anchor(DrawItem item)
    {
        var toLight = item.ToWorld * lens.ToView;
        var key = (item.Owner, item.Piece);
        if (anchors.TryGetValue(key, out var known) && known.InLight.Mesh == item.Mesh.Source
            && Shift(known.InLight.Transform, toLight, item.Mesh.Source.Bounds) <= LeastShift * lens.Far)
        {
            anchors[key] = (known.InLight, updates);
            return known.InLight;
        }
        if (known.InLight.Mesh is not null)
            movers[item.Owner] = updates;
        var inLight = new Placement(item.Mesh.Source, toLight);
        anchors[key] = (inLight, updates);
        return inLight;
    }

    // The farthest that a point of the bounds can have gone from one placement to the other.
    private static float Shift(in Matrix4x4 from, in Matrix4x4 to, Bounds bounds)
    {
        var reach = Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max)).Length();
        var turn = Length(to.M11 - from.M11, to.M12 - from.M12, to.M13 - from.M13) + Length(to.M21 - from.M21, to.M22 - from.M22, to.M23 - from.M23)
            + Length(to.M31 - from.M31, to.M32 - from.M32, to.M33 - from.M33);
        return Vector3.Distance(from.Translation, to.Translation) + turn * reach;

        static float Length(float x, float y, float z) => MathF.Sqrt(x * x + y * y + z * z);
    }

    private void Forget()
    {
        foreach (var (key, (_, seen)) in anchors)
        {
            if (seen != updates)
                anchors.Remove(key);
        }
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

    private void Draw(ShadowLayer layer, Viewport patch, List<(DrawItem Item, Placement InLight)> casters)
    {
        var worldToClip = lens.WorldToClip;
        var items = casters.Where(caster => layer.PatchOf(caster.InLight).Overlaps(patch)).Select(caster => caster.Item).ToList();
        meshes.ChooseTriangles(items, worldToClip, layer.Target.Whole, patch, hidesCovered: true);
        device.Profile?.Drew(items, isShadow: true);
        device.Ended("shadow sieve");
        foreach (var item in items.Where(item => item.Triangles.Count > 0))
            painter.DrawShape(item, worldToClip);
        device.Ended("shadow casters");
    }
}

using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>A grid of the surfaces in a view's last picture, as the key light sees them: it tells where a thing's shadow can show.</summary>
internal sealed class ShadowReceivers(Device device)
{
    private const int Rows = 45;

    /// <summary>The widest penumbra, as a share of the shadow map.</summary>
    private const float Penumbra = 0.015f;

    private readonly List<(Vector2 InPicture, Vector2 InMap, float Depth)> points = [];
    private uint[] depths = [];
    private Lens key;

    public void Read(Frame frame)
    {
        var picture = frame.Targets.Surfaces.Whole;
        Array.Resize(ref depths, picture.Width * picture.Height);
        device.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame.Targets.Surfaces.Framebuffer);
        device.Gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.DepthStencil, PixelType.UnsignedInt248, depths.AsSpan());

        key = frame.Shot.Lamps[0].Lens;
        Matrix4x4.Invert(frame.Shot.Lens.ViewToClip, out var clipToView);
        var clipToKey = clipToView * frame.Shot.Lens.ToWorld * key.ToView;
        var (keyToMap, step) = (key.ViewToClip, Math.Max(picture.Height / Rows, 1));
        points.Clear();
        for (var y = step / 2; y < picture.Height; y += step)
        {
            for (var x = step / 2; x < picture.Width; x += step)
            {
                var inPicture = new Vector2(x + 0.5f, y + 0.5f) / picture.Size;
                var clip = new Vector3(inPicture, (depths[y * picture.Width + x] >> 8) / (float)0xFFFFFF) * 2f - Vector3.One;
                var seen = Vector4.Transform(clip, clipToKey);
                var inMap = Vector4.Transform(seen, keyToMap);
                points.Add((inPicture, (inMap.AsVector2() / inMap.W + Vector2.One) / 2f, seen.Z / seen.W));
            }
        }
    }

    /// <summary>The share of the picture that lies behind an item.</summary>
    public Area Behind(DrawItem item)
    {
        var patch = Projection.Share(item.Mesh.Source.Bounds, item.ToWorld * key.WorldToClip).Grown(Penumbra);
        var nearest = item.Mesh.Source.Bounds.Transformed(item.ToWorld * key.ToView).Min.Z;
        var area = default(Area);
        foreach (var (inPicture, inMap, depth) in points)
        {
            if (depth > nearest && patch.Contains(inMap))
                area = area.With(Area.Around(inPicture, new(1f / Rows)));
        }
        return area;
    }
}

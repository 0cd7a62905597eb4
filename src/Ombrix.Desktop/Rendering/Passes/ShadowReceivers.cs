using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>A grid of the surfaces in a view's last picture, as the key light sees them: it tells where a thing's shadow can show.</summary>
internal sealed class ShadowReceivers(Device device) : IDisposable
{
    private const int Rows = 45, Cells = 24;

    /// <summary>The widest penumbra, as a share of the shadow map.</summary>
    private const float Penumbra = 0.015f;

    private readonly List<(Vector2 InPicture, Vector2 InMap, float Depth)> points = [];
    private readonly List<(Area Patch, float Nearest)> casters = [];
    private readonly List<int>[] cells = [.. Enumerable.Range(0, Cells * Cells).Select(_ => new List<int>())];
    private RenderTarget? grid;
    private uint[] depths = [];
    private Lens key;

    public void Read(Frame frame)
    {
        // Only one depth in each step is wanted, so the picture is first shrunk to those, which is much quicker to read back.
        var picture = frame.Targets.Surfaces.Whole;
        var step = Math.Max(picture.Height / Rows, 1);
        var (columns, rows) = (Math.Max(picture.Width / step, 1), Math.Max(picture.Height / step, 1));
        if (grid?.Whole.Size != new Vector2(columns, rows))
        {
            grid?.Dispose();
            grid = new(device, columns, rows, TexelFormat.DepthAndStencil);
        }
        Array.Resize(ref depths, columns * rows);
        grid.CopyFrom(frame.Targets.Surfaces, new(0, 0, columns * step, rows * step), grid.Whole);
        device.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, grid.Framebuffer);
        device.Gl.ReadPixels(0, 0, (uint)columns, (uint)rows, PixelFormat.DepthStencil, PixelType.UnsignedInt248, depths.AsSpan());

        key = frame.Shot.Lamps[0].Lens;
        Matrix4x4.Invert(frame.Shot.Lens.ViewToClip, out var clipToView);
        var clipToKey = clipToView * frame.Shot.Lens.ToWorld * key.ToView;
        var keyToMap = key.ViewToClip;
        points.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var inPicture = new Vector2(column * step + step / 2 + 0.5f, row * step + step / 2 + 0.5f) / picture.Size;
                var clip = new Vector3(inPicture, (depths[row * columns + column] >> 8) / (float)0xFFFFFF) * 2f - Vector3.One;
                var seen = Vector4.Transform(clip, clipToKey);
                var inMap = Vector4.Transform(seen, keyToMap);
                points.Add((inPicture, (inMap.AsVector2() / inMap.W + Vector2.One) / 2f, seen.Z / seen.W));
            }
        }
    }

    /// <summary>The share of the picture that lies behind any of some items.</summary>
    /// <remarks>Each point of the grid is held only against the items whose patch of the map covers its cell of a coarse grid.</remarks>
    public Area Behind(List<DrawItem> items)
    {
        casters.Clear();
        foreach (var list in cells)
            list.Clear();
        foreach (var item in items)
        {
            var patch = item.ShareOf(key.WorldToClip).Grown(Penumbra);
            if (patch.IsEmpty)
                continue;
            var nearest = item.Mesh.Source.Bounds.Transformed(item.ToWorld * key.ToView).Min.Z;
            var (low, high) = (CellOf(patch.Min), CellOf(patch.Max));
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var x = low.X; x <= high.X; x++)
                    cells[y * Cells + x].Add(casters.Count);
            }
            casters.Add((patch, nearest));
        }

        var area = default(Area);
        foreach (var (inPicture, inMap, depth) in points)
        {
            var cell = CellOf(inMap);
            foreach (var index in cells[cell.Y * Cells + cell.X])
            {
                var (patch, nearest) = casters[index];
                if (depth > nearest && patch.Contains(inMap))
                {
                    area = area.With(Area.Around(inPicture, new(1f / Rows)));
                    break;
                }
            }
        }
        return area;
    }

    public void Dispose() => grid?.Dispose();

    private static (int X, int Y) CellOf(Vector2 inMap)
    {
        if (float.IsNaN(inMap.X) || float.IsNaN(inMap.Y))
            return (0, 0);
        var cell = Vector2.Clamp(inMap * Cells, Vector2.Zero, new(Cells - 1));
        return ((int)cell.X, (int)cell.Y);
    }
}

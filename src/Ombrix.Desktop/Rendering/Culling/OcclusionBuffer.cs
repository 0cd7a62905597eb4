/*
 * Draws triangles into a depth picture on the processor and answers whether a rectangle at some
 * depth lies wholly behind them. Draw shares out bands of rows among the crew; in each,
 * DrawTriangle keeps the nearest depth per pixel, and DrawBand then stores the farthest depth of
 * each tile. Smaller depths are nearer, and infinity means that nothing was drawn. Hides reads the
 * tiles with the stride of the last Draw, so it must follow one and stay within its clip.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cavorin.Desktop.Rendering;

/// <summary>The depth of a picture's large triangles, pixel for pixel, reduced to the farthest depth in each small tile.</summary>
internal sealed class OcclusionBuffer(Crew crew)
{
    /// <summary>
    /// A band is a whole number of tiles high, here four, so no two workers write to the same pixel
    /// or tile.
    /// </summary>
    private const int TileShift = 2, Tile = 1 << TileShift, BandHeight = 16;
    private const float DepthSlack = 2e-6f;

    private float[] depths = [], tiles = [];
    private int stride, tileStride;

    /// <param name="clip">The only pixels that are asked about afterwards.</param>
    /// <param name="occluders">Lists of triangles in pixels and depth.</param>
    /// <param name="over">Whether to draw them over those of the last call, which had the same viewport and clip.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Viewport viewport, Viewport clip, List<Occluder>[] occluders, bool over = false)
    {
        var bands = (viewport.Height + BandHeight - 1) / BandHeight;
        // The spare vectors at the end of a row take the overhang of a vector that starts on its
        // last pixel: with 8 lanes, a width of 1280 gives a stride of 1296.
        stride = (viewport.Width / Vector<float>.Count + 2) * Vector<float>.Count;
        tileStride = stride / Tile;
        if (depths.Length < stride * bands * BandHeight)
            (depths, tiles) = (new float[stride * bands * BandHeight], new float[stride * bands * BandHeight / (Tile * Tile)]);
        if (clip.IsEmpty)
            return;
        // Rounded outwards to whole bands and tiles: rows 20 to 49 need bands 1 to 3, and columns
        // 10 to 49 become 8 to 51.
        var (firstBand, endBand) = (clip.Y / BandHeight, (clip.Top + BandHeight - 1) / BandHeight);
        var (left, right) = (clip.X / Tile * Tile, Math.Min((clip.Right + Tile - 1) / Tile * Tile, viewport.Width));
        crew.Run(endBand - firstBand, (band, _) => DrawBand((firstBand + band) * BandHeight, left, right, occluders, over));
    }

    /// <summary>Frees the depths until the next picture.</summary>
    public void LetGo() => (depths, tiles) = ([], []);

    /// <summary>Whether something lies in front of a depth at every pixel from one corner to another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Hides(int left, int bottom, int right, int top, float depth)
    {
        for (var y = bottom >> TileShift; y <= top >> TileShift; y++)
        {
            for (var x = left >> TileShift; x <= right >> TileShift; x++)
            {
                // One tile that is not clearly nearer settles it. A tile with an uncovered pixel
                // holds infinity, so the answer errs towards visible.
                if (tiles[y * tileStride + x] + DepthSlack >= depth)
                    return false;
            }
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawBand(int bottom, int left, int right, List<Occluder>[] occluders, bool over)
    {
        // Clears a tile beyond the right edge too, since the last tile reads four columns even
        // where the picture's width is no multiple of four.
        for (var row = bottom; row < bottom + BandHeight && !over; row++)
            depths.AsSpan(row * stride + left, right + Tile - left).Fill(float.PositiveInfinity);
        foreach (var list in occluders)
        {
            foreach (ref readonly var triangle in CollectionsMarshal.AsSpan(list))
            {
                if (triangle.High.Y > bottom && triangle.Low.Y < bottom + BandHeight)
                    DrawTriangle(triangle, bottom, left, right);
            }
        }
        for (var y = bottom; y < bottom + BandHeight; y += Tile)
        {
            for (var x = left; x < right; x += Tile)
            {
                var farthest = Vector4.Create(depths.AsSpan(y * stride + x));
                for (var row = 1; row < Tile; row++)
                    farthest = Vector4.MaxNative(farthest, Vector4.Create(depths.AsSpan((y + row) * stride + x)));
                var halves = Vector2.MaxNative(new(farthest.X, farthest.Y), new(farthest.Z, farthest.W));
                tiles[y / Tile * tileStride + x / Tile] = float.MaxNative(halves.X, halves.Y);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawTriangle(in Occluder triangle, int bottom, int first, int end)
    {
        var (low, middle, high) = (triangle.Low, triangle.Middle, triangle.High);
        var normal = Vector3.Cross(middle - low, high - low);
        // The change in depth per pixel to the right and upwards, from the plane through the three
        // corners.
        var slope = -normal.XY() / normal.Z;
        var nearest = new Vector<float>(float.MinNative(low.Z, float.MinNative(middle.Z, high.Z)));
        // A row counts when its centre lies in the triangle: from 3.2 to 6.5 these are rows 3 to
        // 5. This also keeps Crossing from dividing by zero, as a flat edge spans no centre.
        var firstRow = (int)float.MaxNative(bottom, MathF.Ceiling(low.Y - 0.5f));
        var endRow = (int)float.MinNative(bottom + BandHeight, MathF.Ceiling(high.Y - 0.5f));
        for (var row = firstRow; row < endRow; row++)
        {
            var y = row + 0.5f;
            float a = Crossing(low, high, y), b = y < middle.Y ? Crossing(low, middle, y) : Crossing(middle, high, y);
            // Shifted by half a pixel so that column numbers can stand for their centres: edges at
            // 2.2 and 6.7 cover columns 2 to 6.
            float left = float.MinNative(a, b) - 0.5f, right = float.MinNative(float.MaxNative(a, b) - 0.5f, end);
            var depthAtZero = low.Z + slope.X * (0.5f - low.X) + slope.Y * (y - low.Y);
            for (var x = (int)float.MaxNative(MathF.Ceiling(left), first); x < right; x += Vector<float>.Count)
            {
                var pixels = depths.AsSpan(row * stride + x);
                Vector<float> columns = Vector<float>.Indices + new Vector<float>(x), old = new(pixels);
                // Held at the nearest corner's depth, so that rounding along the slope cannot
                // bring a pixel in front of the triangle.
                var depth = Vector.MaxNative(columns * slope.X + new Vector<float>(depthAtZero), nearest);
                // Lanes at or past the right edge keep their old depth, as the last vector usually
                // overhangs it.
                Vector.ConditionalSelect(Vector.LessThan(columns, new Vector<float>(right)), Vector.MinNative(old, depth), old).CopyTo(pixels);
            }
        }
    }

    private static float Crossing(Vector3 from, Vector3 to, float y) => from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
}

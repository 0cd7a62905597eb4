using System.Runtime.CompilerServices;

namespace Cavorin.Desktop.Rendering;

/// <summary>A painted texture in the form that the shaders read, bottom row first; its bytes are freed when it is disposed.</summary>
/// <param name="Channels">Four; or, for a grey picture, one, or two with alpha, which the context spreads over red, green and blue.</param>
internal readonly record struct Texels(int Width, int Height, NativeArray<byte> Bytes, float SteepestSlope = 0f, int Channels = 4) : IDisposable
{
    /// <summary>Colours are multiplied by their alpha, so that filtering draws no dark fringe round a shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Texels OfColorMap(Texture texture)
    {
        var painted = PaintBottomUp(texture);
        var bytes = painted.Span;
        for (var i = 0; i < bytes.Length; i += 4)
        {
            for (int alpha = bytes[i + 3], channel = i; alpha < 255 && channel < i + 3; channel++)
                bytes[channel] = (byte)((bytes[channel] * alpha + 127) / 255);
        }
        return new(texture.Width, texture.Height, painted);
    }

    /// <summary>Heights become slopes along u and v, so that one fetch bends the normal. Roughness and metal follow them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Texels OfSurfaceMap(Texture texture)
    {
        var painted = PaintBottomUp(texture);
        var bytes = painted.Span;
        using var heights = new Heights(texture, bytes);
        var slopes = new Vector2(1e-3f);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
                slopes = Vector2.MaxNative(slopes, Vector2.Abs(heights.SlopeAt(x, y)));
        }

        var steepest = MathF.Max(slopes.X, slopes.Y);
        for (int y = 0, i = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++, i += 4)
            {
                var slope = heights.SlopeAt(x, y) * (127f / steepest) + new Vector2(128.5f);
                (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) = ((byte)slope.X, (byte)slope.Y, bytes[i + 1], bytes[i + 2]);
            }
        }
        return new(texture.Width, texture.Height, painted, steepest);
    }

    /// <summary>Without a graphics card a texture takes the process's own memory, so a grey one keeps only the channels it needs.
    /// This one is disposed if it is replaced.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Texels Narrowed()
    {
        var bytes = Bytes.Span;
        var isOpaque = true;
        for (var i = 0; i < bytes.Length; i += 4)
        {
            if (bytes[i] != bytes[i + 1] || bytes[i] != bytes[i + 2])
                return this;
            isOpaque &= bytes[i + 3] == 255;
        }
        var channels = isOpaque ? 1 : 2;
        var narrow = this with { Bytes = new(Width * Height * channels), Channels = channels };
        var to = narrow.Bytes.Span;
        for (int i = 0, j = 0; j < to.Length; i += 4, j += channels)
        {
            to[j] = bytes[i];
            if (channels == 2)
                to[j + 1] = bytes[i + 3];
        }
        Dispose();
        return narrow;
    }

    /// <summary>Each texel the mean of four, as a graphics card makes its smaller copies; a side of one texel stays one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Texels Halved()
    {
        var half = this with { Width = Math.Max(Width / 2, 1), Height = Math.Max(Height / 2, 1) };
        half = half with { Bytes = new(half.Width * half.Height * Channels) };
        Span<byte> from = Bytes.Span, to = half.Bytes.Span;
        int row = Width * Channels, across = Width > 1 ? Channels : 0, up = Height > 1 ? row : 0;
        for (int y = 0, i = 0; y < half.Height; y++)
        {
            for (var x = 0; x < half.Width * Channels; x++, i++)
            {
                var first = 2 * y * row + 2 * x - x % Channels;
                to[i] = (byte)((from[first] + from[first + across] + from[first + up] + from[first + up + across] + 2) / 4);
            }
        }
        return half;
    }

    /// <summary>This and its smaller copies down to a single texel, made here because a software rasteriser makes them slowly.</summary>
    public Texels[] WithMipmaps()
    {
        var levels = new List<Texels> { this };
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
            levels.Add(levels[^1].Halved());
        return [.. levels];
    }

    public Vector4 Mean()
    {
        var bytes = Bytes.Span;
        var stride = 61 * Channels;
        var (sum, count) = (Vector4.Zero, 0);
        for (var i = 0; i < bytes.Length; i += stride, count++)
        {
            sum += Channels switch
            {
                1 => new Vector4(bytes[i], bytes[i], bytes[i], 255f),
                2 => new Vector4(bytes[i], bytes[i], bytes[i], bytes[i + 1]),
                _ => new Vector4(bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]),
            };
        }
        return sum / (255f * count);
    }

    public void Dispose() => Bytes.Dispose();

    private static NativeArray<byte> PaintBottomUp(Texture texture)
    {
        var painted = texture.Paint();
        var bytes = painted.Span;
        var spare = new byte[texture.Width * 4].AsSpan();
        for (int low = 0, high = bytes.Length - spare.Length; low < high; low += spare.Length, high -= spare.Length)
        {
            bytes.Slice(low, spare.Length).CopyTo(spare);
            bytes.Slice(high, spare.Length).CopyTo(bytes[low..]);
            spare.CopyTo(bytes[high..]);
        }
        return painted;
    }

    private readonly unsafe struct Heights : IDisposable
    {
        private readonly NativeArray<ushort> store;
        private readonly ushort* levels;
        private readonly int width, height;
        private readonly bool repeats;

        public Heights(Texture texture, ReadOnlySpan<byte> bytes)
        {
            (width, height, repeats) = (texture.Width, texture.Height, texture.Repeats);
            store = new(width * height);
            levels = store.Address;
            for (var i = 0; i < store.Length; i++)
                levels[i] = (ushort)(bytes[i * 4] << 8 | bytes[i * 4 + 3]);
        }

        public void Dispose() => store.Dispose();

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector2 SlopeAt(int x, int y) => new Vector2(
            (levels[y * width + Inside(x + 1, width)] - levels[y * width + Inside(x - 1, width)]) * width,
            (levels[Inside(y + 1, height) * width + x] - levels[Inside(y - 1, height) * width + x]) * height) * (0.5f / ushort.MaxValue);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private int Inside(int at, int size) => (uint)at < size ? at : repeats ? (at + size) % size : Math.Clamp(at, 0, size - 1);
    }
}

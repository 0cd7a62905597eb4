namespace Cavorin.Desktop.Rendering;

/// <summary>A painted texture in the form that the shaders read, bottom row first.</summary>
internal readonly record struct Texels(byte[] Bytes, float SteepestSlope = 0f)
{
    /// <summary>Colours are multiplied by their alpha, so that filtering draws no dark fringe round a shape.</summary>
    public static Texels OfColorMap(Texture texture)
    {
        var painted = texture.Paint();
        var bytes = new byte[painted.Length];
        var stride = texture.Width * 4;
        for (var y = 0; y < texture.Height; y++)
            painted.AsSpan(y * stride, stride).CopyTo(bytes.AsSpan((texture.Height - 1 - y) * stride));
        for (var i = 0; i < bytes.Length; i += 4)
        {
            for (int alpha = bytes[i + 3], channel = i; alpha < 255 && channel < i + 3; channel++)
                bytes[channel] = (byte)((bytes[channel] * alpha + 127) / 255);
        }
        return new(bytes);
    }

    /// <summary>Heights become slopes along u and v, so that one fetch bends the normal. Roughness and metal follow them.</summary>
    public static Texels OfSurfaceMap(Texture texture)
    {
        var painted = texture.Paint();
        int width = texture.Width, height = texture.Height;
        var steepest = Enumerable.Range(0, height).AsParallel().Max(SteepestInRow);
        var bytes = new byte[painted.Length];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var slope = SlopeAt(x, y) * (127f / steepest) + new Vector2(128.5f);
                int from = (y * width + x) * 4, to = ((height - 1 - y) * width + x) * 4;
                (bytes[to], bytes[to + 1], bytes[to + 2], bytes[to + 3]) = ((byte)slope.X, (byte)slope.Y, painted[from + 1], painted[from + 2]);
            }
        });
        return new(bytes, steepest);

        float SteepestInRow(int y)
        {
            var slope = new Vector2(1e-3f);
            for (var x = 0; x < width; x++)
                slope = Vector2.MaxNative(slope, Vector2.Abs(SlopeAt(x, y)));
            return MathF.Max(slope.X, slope.Y);
        }

        Vector2 SlopeAt(int x, int y) => new Vector2(
            (HeightAt(Inside(x + 1, width), y) - HeightAt(Inside(x - 1, width), y)) * width,
            (HeightAt(x, Inside(y - 1, height)) - HeightAt(x, Inside(y + 1, height))) * height) / (2f * ushort.MaxValue);

        int HeightAt(int x, int y) => painted[(y * width + x) * 4] << 8 | painted[(y * width + x) * 4 + 3];

        int Inside(int at, int size) => (uint)at < size ? at : texture.Repeats ? (at + size) % size : Math.Clamp(at, 0, size - 1);
    }
}

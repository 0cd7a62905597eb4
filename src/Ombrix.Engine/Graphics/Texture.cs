using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cavorin.Engine.Graphics;

/// <summary>A picture that is painted only when something draws it. Uv (0, 0) is its bottom left corner.</summary>
public class Texture(string name, int width, int height, Func<NativeArray<byte>> paint)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Whether the picture tiles; otherwise its border is drawn out.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Paints, on any thread, bytes that the caller may change and then disposes: sRGB as RGBA, top row first, alpha not multiplied in.</summary>
    public NativeArray<byte> Paint() => paint();

    /// <summary>A colour map from a function of uv, which is called from several threads.</summary>
    public static Texture Shaded(string name, int width, int height, Func<Vector2, Color> colorAt) =>
        new(name, width, height, () => Sample(width, height, uv => Srgb.Pack(colorAt(uv))));

    /// <summary>A surface map from a function of uv, which is called from several threads.</summary>
    public static Texture Surface(string name, int width, int height, Func<Vector2, SurfaceTexel> texelAt) =>
        new(name, width, height, () => Sample(width, height, uv => Pack(texelAt(uv))));

    /// <summary>A picture drawn on a clear canvas measured in pixels. As a surface map: red is height, green roughness, blue metal.</summary>
    public static Texture Drawn(string name, int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
        new(name, width, height, () => Draw(width, height, draw)) { Repeats = repeats };

    public override string ToString() => name;

    /// <summary>The painting of a texture that the renderer draws instead.</summary>
    protected static NativeArray<byte> DrawnByRenderer() => throw new InvalidOperationException("The renderer draws this texture; it is not painted.");

    // Height takes red and, for its fine part, alpha: with eight bits alone gentle slopes would show as terraces.
    public static uint Pack(SurfaceTexel texel)
    {
        static uint Scale(float value, int top) => (uint)(Math.Clamp(value, 0f, 1f) * top + 0.5f);
        uint level = Scale(texel.Height, ushort.MaxValue);
        return level >> 8 | Scale(texel.Roughness, 255) << 8 | Scale(texel.Metal, 255) << 16 | level << 24;
    }

    private static NativeArray<byte> Sample(int width, int height, Func<Vector2, uint> texelAt)
    {
        var pixels = new NativeArray<byte>(width * height * 4);
        Parallel.For(0, height, y =>
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.Span.Slice(y * width * 4, width * 4));
            for (var x = 0; x < width; x++)
                row[x] = texelAt(new Vector2((x + 0.5f) / width, 1f - (y + 0.5f) / height));
        });
        return pixels;
    }

    // The canvas paints straight into the texture's own bytes.
    private static unsafe NativeArray<byte> Draw(int width, int height, Action<SKCanvas> draw)
    {
        var pixels = new NativeArray<byte>(width * height * 4);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)pixels.Address, width * 4);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return pixels;
    }
}

using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cavorin.Desktop.Rendering;

/// <summary>Takes pictures of a world without a display. Use it on the thread that made it, and that runs the world.</summary>
public sealed class Offscreen : IDisposable
{
    // The frames that it takes for a picture at rest to become smooth.
    private const int HighFrames = 4, LowFrames = 12;

    private readonly HiddenContext context;
    private readonly Viewport viewport;
    private readonly Renderer renderer;
    private bool isWaiting;

    /// <inheritdoc cref="Renderer(GL, bool?)"/>
    public Offscreen(int width = 1280, int height = 720, bool? isSoftware = null)
    {
        context = new(width, height);
        viewport = new(0, 0, width, height);
        renderer = new(context.Gl, isSoftware, context.MakeCurrent);
    }

    /// <inheritdoc cref="Renderer.CompiledGrowth"/>
    internal long CompiledGrowth
    {
        get => renderer.CompiledGrowth;
        set => renderer.CompiledGrowth = value;
    }

    /// <inheritdoc cref="Renderer.CompiledShaders"/>
    internal int CompiledShaders => renderer.CompiledShaders;

    /// <inheritdoc cref="Device.Profile"/>
    public FrameProfile? Profile
    {
        get => renderer.Profile;
        set => renderer.Profile = value;
    }

    /// <summary>What the player would see once the world has stood still for a few frames.</summary>
    public SKBitmap Picture(World world, int? frames = null)
    {
        context.MakeCurrent();
        renderer.Cut();
        frames ??= world.Shared<GraphicsQuality>().High ? HighFrames : LowFrames;
        isWaiting = false;
        for (var frame = 0; frame < frames; frame++)
            renderer.Draw(world, viewport);
        return Read();
    }

    /// <summary>Draws the next frame of a game in motion, and puts up the one before as the game's window does, waiting until it is
    /// drawn.</summary>
    public void Draw(World world)
    {
        context.MakeCurrent();
        renderer.Draw(world, viewport, present: PutUpWaiting);
        isWaiting = true;
    }

    /// <summary>Puts up the frame that was drawn last, if the next one has not, and waits until it is drawn.</summary>
    public void PutUpWaiting()
    {
        if (!isWaiting)
            return;
        isWaiting = false;
        context.SwapAndFinish();
    }

    public FloorFrame NewFloorFrame() => new(context, viewport);

    /// <summary>Writes a picture as a PNG file.</summary>
    public void Save(World world, string path)
    {
        using var picture = Picture(world);
        Save(picture, path);
    }

    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }

    /// <summary>The frame that was drawn last.</summary>
    public unsafe SKBitmap Read()
    {
        var picture = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var rows = new byte[picture.ByteCount];
        context.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        context.Gl.ReadPixels(0, 0, (uint)viewport.Width, (uint)viewport.Height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        var pixels = new Span<byte>((void*)picture.GetPixels(), rows.Length);
        for (var y = 0; y < viewport.Height; y++)
            rows.AsSpan(y * picture.RowBytes, picture.RowBytes).CopyTo(pixels[((viewport.Height - 1 - y) * picture.RowBytes)..]);
        if (context.Gl.GetError() is var error and not GLEnum.NoError)
            throw new InvalidOperationException($"OpenGL reported {error}.");
        return picture;
    }

    public void Dispose()
    {
        context.MakeCurrent();
        renderer.Dispose();
        context.Dispose();
    }
}

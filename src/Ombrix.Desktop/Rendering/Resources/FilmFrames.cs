namespace Cavorin.Desktop.Rendering;

/// <summary>The frames that films show now. A frame is painted and goes into the context only when its film has come to another.</summary>
internal sealed class FilmFrames(Device device) : IDisposable
{
    private readonly Cache<FilmTexture, Shown> shown = new();

    /// <summary>How many frames have gone into the context.</summary>
    public int Uploads { get; private set; }

    public GpuTexture Show(FilmTexture film)
    {
        if (shown.TryGet(film, out var current) && current.Frame == film.Frame)
            return current.Texture;
        if (current is not null)
            shown.Release(film);
        using var texels = Texels.OfColorMap(film);
        Uploads++;
        return shown.Add(film, new(film.Frame, new(device, texels.Width, texels.Height, TexelFormat.Bytes, texels.Bytes.Span))).Texture;
    }

    public void Release(Texture texture)
    {
        if (texture is FilmTexture film)
            shown.Release(film);
    }

    public void Sweep() => shown.Sweep();

    public void Dispose() => shown.Dispose();

    private sealed record Shown(int Frame, GpuTexture Texture) : IDisposable
    {
        public void Dispose() => Texture.Dispose();
    }
}

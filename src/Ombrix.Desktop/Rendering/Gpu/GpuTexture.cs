using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>A texture in the context's memory.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly Device device;

    /// <param name="texels">Bottom row first; none for a texture that is to be drawn into.</param>
    public unsafe GpuTexture(Device device, int width, int height, TexelFormat format, ReadOnlySpan<byte> texels = default, bool repeats = false)
    {
        (this.device, Width, Height, Format) = (device, width, height, format);
        Handle = device.Gl.GenTexture();
        Bind();
        fixed (byte* data = texels)
            device.Gl.TexImage2D(TextureTarget.Texture2D, 0, format.Stored, (uint)width, (uint)height, 0, format.Channels, format.Type, data);
        Set(GLEnum.TextureMinFilter, format.Filters ? GLEnum.Linear : GLEnum.Nearest);
        Set(GLEnum.TextureMagFilter, format.Filters ? GLEnum.Linear : GLEnum.Nearest);
        Set(GLEnum.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (format == TexelFormat.Grey || format == TexelFormat.GreyAndAlpha)
        {
            foreach (var channel in (GLEnum[])[GLEnum.TextureSwizzleR, GLEnum.TextureSwizzleG, GLEnum.TextureSwizzleB])
                Set(channel, GLEnum.Red);
            Set(GLEnum.TextureSwizzleA, format == TexelFormat.Grey ? GLEnum.One : GLEnum.Green);
        }
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public TexelFormat Format { get; }

    /// <summary>For a surface map: the slope, in heights per unit of uv, that a full byte stands for.</summary>
    public float SteepestSlope { get; init; }

    /// <summary>For a painted texture: the mean of its texels.</summary>
    public Vector4 Mean { get; init; }

    /// <summary>Makes the smaller copies that are sampled from afar.</summary>
    public GpuTexture WithMipmaps()
    {
        Bind();
        device.Gl.GenerateMipmap(TextureTarget.Texture2D);
        return SampledFromAfar();
    }

    /// <summary>Takes the smaller copies that are sampled from afar, from the second level down to a single texel.</summary>
    public unsafe GpuTexture WithMipmaps(ReadOnlySpan<Texels> smaller)
    {
        Bind();
        for (var level = 0; level < smaller.Length; level++)
        {
            var (width, height) = ((uint)smaller[level].Width, (uint)smaller[level].Height);
            device.Gl.TexImage2D(TextureTarget.Texture2D, level + 1, Format.Stored, width, height, 0, Format.Channels, Format.Type, smaller[level].Bytes.Address);
        }
        return SampledFromAfar();
    }

    public void Dispose() => device.Gl.DeleteTexture(Handle);

    private GpuTexture SampledFromAfar()
    {
        Set(GLEnum.TextureMinFilter, device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (device.Anisotropy > 1f)
            device.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, device.Anisotropy);
        return this;
    }

    private void Bind()
    {
        device.Gl.ActiveTexture(TextureUnit.Texture0);
        device.Gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    private void Set(GLEnum parameter, GLEnum value) => device.Gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}

using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>How a texture stores its texels.</summary>
internal readonly record struct TexelFormat(InternalFormat Stored, PixelFormat Channels, PixelType Type, bool Filters)
{
    public static readonly TexelFormat Bytes = new(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, Filters: true);

    /// <summary>A grey picture, read as its grey in red, green and blue, and opaque.</summary>
    public static readonly TexelFormat Grey = new(InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte, Filters: true);

    /// <summary>A grey picture with alpha, read as its grey in red, green and blue.</summary>
    public static readonly TexelFormat GreyAndAlpha = new(InternalFormat.RG8, PixelFormat.RG, PixelType.UnsignedByte, Filters: true);

    public static readonly TexelFormat Halves = new(InternalFormat.Rgba16f, PixelFormat.Rgba, PixelType.Float, Filters: true);
    public static readonly TexelFormat Floats = new(InternalFormat.R32f, PixelFormat.Red, PixelType.Float, Filters: false);
    public static readonly TexelFormat Words = new(InternalFormat.Rgba32ui, PixelFormat.RgbaInteger, PixelType.UnsignedInt, Filters: false);
    public static readonly TexelFormat Depth = new(InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float, Filters: false);

    /// <summary>The form of painted texels with this many channels.</summary>
    public static TexelFormat Painted(int channels) => channels switch { 1 => Grey, 2 => GreyAndAlpha, _ => Bytes };

    public static readonly TexelFormat DepthAndStencil =
        new(InternalFormat.Depth24Stencil8, PixelFormat.DepthStencil, PixelType.UnsignedInt248, Filters: false);
}

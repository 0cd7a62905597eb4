namespace Cavorin.Engine.Graphics;

/// <summary>Encodes linear colours as the bytes of a picture.</summary>
public static class Srgb
{
    private const int Steps = 8191;
    private static readonly byte[] encoded = [.. Enumerable.Range(0, Steps + 1).Select(step => ToByte((float)step / Steps))];

    /// <summary>The colour as a screen is sent it, with its alpha unchanged.</summary>
    public static Vector4 Encode(Color color) => new(Color.ToSrgb(color.R), Color.ToSrgb(color.G), Color.ToSrgb(color.B), color.A);

    /// <summary>Red in the lowest byte, alpha in the highest.</summary>
    public static uint Pack(Color color) =>
        Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | (uint)(Math.Clamp(color.A, 0f, 1f) * 255f + 0.5f) << 24;

    private static uint Byte(float linear) => encoded[(int)(Math.Clamp(linear, 0f, 1f) * Steps + 0.5f)];

    private static byte ToByte(float linear) => (byte)(Color.ToSrgb(linear) * 255f + 0.5f);
}

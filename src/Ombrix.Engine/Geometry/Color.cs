/*
 * Keeps colours linear so that mixing and multiplying act on light, and converts to and from sRGB
 * with a curve that is straight near black and a power above. Hex decodes its three channels
 * through ToLinear, while alpha is taken as given. Results are not clamped.
 */
namespace Cavorin.Engine.Geometry;

/// <summary>A colour in linear light; values above 1 glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>The colour that a screen shows for 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) =>
        new(ToLinear((rgb >> 16 & 255) / 255f), ToLinear((rgb >> 8 & 255) / 255f), ToLinear((rgb & 255) / 255f), alpha);

    /// <summary>
    /// A t outside 0..1 extrapolates, and alpha is mixed like the other channels.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.Rgba, to.Rgba, t);
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>
    /// An input of 0.5 takes the power branch and gives about 0.214.
    /// </summary>
    public static float ToLinear(float srgb) => srgb <= 0.04045f ? srgb / 12.92f : MathF.Pow((srgb + 0.055f) / 1.055f, 2.4f);

    public static float ToSrgb(float linear) => linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1f / 2.4f) - 0.055f;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brightens or darkens, and keeps the alpha.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    /// <summary>
    /// Alpha is multiplied too: 0.5 by 0.5 leaves 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}

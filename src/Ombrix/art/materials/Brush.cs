using SkiaSharp;

namespace Cavorin.Art;

/// <summary>Paints outlines, measured in metres from the middle of a picture, on its canvas.</summary>
public sealed class Brush(SKCanvas canvas, SKSizeI pixels, Vector2 metres)
{
    const float TexelsPerMetre = 4500;

    /// <summary>For anything else: it is measured in pixels from the top left corner.</summary>
    public SKCanvas Canvas => canvas;

    public SKSizeI Pixels => pixels;

    /// <summary>Fills an outline; softness blurs its edge over that many metres.</summary>
    public Brush Fill(Outline outline, Color color, float softness = 0)
    {
        using var paint = new SKPaint { Color = ToSkia(color), IsAntialias = true };
        using var blur = softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness * pixels.Width / metres.X) : null;
        paint.MaskFilter = blur;
        return Draw(outline, paint);
    }

    /// <summary>Fills an outline with a colour that changes from its bottom to its top.</summary>
    public Brush Wash(Outline outline, Color bottom, Color top)
    {
        var (min, max) = outline.Extent;
        using var shader = SKShader.CreateLinearGradient(
            ToPixels(min), ToPixels(min with { Y = max.Y }), [ToSkia(bottom), ToSkia(top)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        return Draw(outline, paint);
    }

    public SKPoint ToPixels(Vector2 point) => new((0.5f + point.X / metres.X) * pixels.Width, (0.5f - point.Y / metres.Y) * pixels.Height);

    /// <summary>A resolution that stays sharp in a close-up without growing beyond reason.</summary>
    internal static SKSizeI PixelsFor(Vector2 metres, int most = 1024)
    {
        float longest = MathF.Max(metres.X, metres.Y), scale = Math.Clamp(longest * TexelsPerMetre, 256, most) / longest;
        return new(Math.Max(8, (int)(metres.X * scale)), Math.Max(8, (int)(metres.Y * scale)));
    }

    static SKColor ToSkia(Color color) =>
        (SKColor)new SKColorF(Color.ToSrgb(color.R), Color.ToSrgb(color.G), Color.ToSrgb(color.B), color.A);

    Brush Draw(Outline outline, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        foreach (var ring in outline.Rings) builder.AddPoly(Array.ConvertAll(ring, ToPixels));
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
        return this;
    }
}

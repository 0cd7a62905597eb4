using SkiaSharp;

namespace Cavorin;

/// <summary>The picture of the more-games window when none is downloaded: the maker's mark over a clock's train.</summary>
public static class PromoImage
{
    private const int Width = 1280, Height = 720;

    private static readonly SKColor Brass = new(0xC9, 0xA2, 0x5C), Ivory = new(0xEF, 0xE6, 0xD2);

    public static Texture Texture { get; } = Texture.Drawn("promoImage", Width, Height, Draw);

    private static void Draw(SKCanvas canvas)
    {
        canvas.Translate(Width / 2f, Height / 2f);
        using var lamp = SKShader.CreateRadialGradient(default, Width * 0.55f, [new(0x3A, 0x24, 0x14), new(8, 6, 5)], SKShaderTileMode.Clamp);
        using var backdrop = new SKPaint { Shader = lamp, IsDither = true };
        canvas.DrawPaint(backdrop);

        foreach (var (x, y, teeth) in new[] { (-560f, 170f, 28), (-546f, -150f, 12), (590f, -170f, 30), (520f, 190f, 16) })
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            Clockwork.DrawWheel(canvas, teeth * 8f, teeth, new SKColor(0x3D, 0x2C, 0x17));
        }
        Clockwork.DrawDial(canvas, radius: 310f, Brass);

        using var typeface = SKTypeface.FromFamilyName("EB Garamond 12");
        using var font = new SKFont(typeface, size: 104f);
        using var ink = new SKPaint { Color = Ivory, IsAntialias = true };
        canvas.DrawText("CAVORIN", 0f, 76f, SKTextAlign.Center, font, ink);
        canvas.Translate(0f, -110f);
        Clockwork.DrawWheel(canvas, pitchRadius: 56f, teeth: 18, Brass);
    }
}

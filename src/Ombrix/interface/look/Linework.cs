using SkiaSharp;

namespace Cavorin;

/// <summary>The strokes from which icons and ornaments are drawn. Paths are SVG path data; a shader stands for the ink.</summary>
public static class Linework
{
    public static readonly SKShader White = SKShader.CreateColor(SKColors.White);

    public static SKShader Flat(uint argb) => SKShader.CreateColor(argb);

    /// <summary>Polished brass, lit from above, between two heights.</summary>
    public static SKShader Brass(float top, float bottom) => SKShader.CreateLinearGradient(
        new(0, top), new(0, bottom), [0xFFFFF0C0, 0xFFE2BC6E, 0xFFA67C38, 0xFFD2A95C], [0, 0.35f, 0.7f, 1], SKShaderTileMode.Clamp);

    public static SKShader Across(float left, float right, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new(left, 0), new(right, 0), colors, SKShaderTileMode.Clamp);

    /// <summary>Colours from the origin outwards.</summary>
    public static SKShader Outwards(float radius, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(SKPoint.Empty, radius, colors, SKShaderTileMode.Clamp);

    /// <summary>A sprite whose painter has its origin in the middle.</summary>
    public static Sprite Centred(float width, float height, Action<SKCanvas> paint, bool soft = false) => new(width, height, canvas =>
    {
        canvas.Translate(width / 2, height / 2);
        paint(canvas);
    })
    { Soft = soft };

    extension(SKCanvas canvas)
    {
        public void Stroke(string path, float width, SKShader ink)
        {
            using var outline = SKPath.ParseSvgPathData(path);
            using var paint = Pen(ink, width);
            canvas.DrawPath(outline, paint);
        }

        /// <summary>Fills a path; outlines inside others are holes.</summary>
        public void Fill(string path, SKShader ink)
        {
            using var outline = SKPath.ParseSvgPathData(path);
            outline.FillType = SKPathFillType.EvenOdd;
            using var paint = Brush(ink);
            canvas.DrawPath(outline, paint);
        }

        public void Flood(SKShader ink, bool dither = false)
        {
            using var paint = Brush(ink);
            paint.IsDither = dither;
            canvas.DrawPaint(paint);
        }

        public void Ring(float radius, float width, SKShader ink, float x = 0, float y = 0)
        {
            using var paint = Pen(ink, width);
            canvas.DrawCircle(x, y, radius, paint);
        }

        public void Disc(float radius, SKShader ink, float x = 0, float y = 0)
        {
            using var paint = Brush(ink);
            canvas.DrawCircle(x, y, radius, paint);
        }

        public void Lozenge(float halfWidth, float halfHeight, SKShader ink, float x = 0, float y = 0) =>
            canvas.Fill(
                FormattableString.Invariant($"M{x - halfWidth} {y}L{x} {y - halfHeight}L{x + halfWidth} {y}L{x} {y + halfHeight}Z"), ink);

        /// <summary>Marks round the origin, as on a dial.</summary>
        public void Ticks(int count, float inner, float outer, float width, SKShader ink)
        {
            using var paint = Pen(ink, width);
            for (var i = 0; i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
                canvas.DrawLine(sin * inner, -cos * inner, sin * outer, -cos * outer, paint);
            }
        }

        /// <summary>Cast metal: a drawing with its shadow, a dark lower edge and a lit upper one, so deep.</summary>
        public void Relief(SKShader metal, float depth, Action draw)
        {
            Cast(canvas, 0, 5 * depth, Flat(0xC0000000), draw);
            Cast(canvas, 1.4f * depth, 2.6f * depth, Flat(0xFF6A4A1C), draw);
            Cast(canvas, -depth, -depth, Flat(0xFFFFF2CC), draw);
            Cast(canvas, 0.9f * depth, 0.4f * depth, metal, draw);
            Cast(canvas, 0, 0, metal, draw);
        }

        /// <summary>Repeats a drawing round the origin.</summary>
        public void Around(int count, Action draw)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            for (var i = 0; i < count; i++, canvas.RotateDegrees(360f / count))
                draw();
        }

        /// <summary>Draws a drawing and its mirror image left of the origin.</summary>
        public void Mirrored(Action draw)
        {
            draw();
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(-1, 1);
            draw();
        }

        /// <summary>Repeats a drawing in all four quarters round the origin.</summary>
        public void Quartered(Action draw)
        {
            canvas.Mirrored(draw);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(1, -1);
            canvas.Mirrored(draw);
        }
    }

    // Paints a drawing, moved by so much, and pours the ink into its shape.
    private static void Cast(SKCanvas canvas, float x, float y, SKShader ink, Action draw)
    {
        canvas.SaveLayer();
        canvas.Translate(x, y);
        using (new SKAutoCanvasRestore(canvas))
            draw();
        using var pour = new SKPaint { Shader = ink, BlendMode = SKBlendMode.SrcIn };
        canvas.DrawPaint(pour);
        canvas.Restore();
    }

    private static SKPaint Brush(SKShader ink) => new() { IsAntialias = true, Shader = ink };

    private static SKPaint Pen(SKShader ink, float width) => new()
    {
        IsAntialias = true,
        Shader = ink,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}

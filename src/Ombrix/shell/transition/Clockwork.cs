using SkiaSharp;

namespace Cavorin;

/// <summary>Flat drawings of a clock's parts, centred on a canvas's origin.</summary>
internal static class Clockwork
{
    /// <summary>A spoked wheel with a tooth pointing right. Wheels mesh when their radii are in the ratio of their teeth.</summary>
    public static void DrawWheel(SKCanvas canvas, float pitchRadius, int teeth, SKColor color)
    {
        var module = 2f * pitchRadius / teeth;
        var root = pitchRadius - 1.1f * module;
        using var pen = Pen(color, 1.2f * module);
        canvas.DrawCircle(0f, 0f, root - 0.5f * module, pen);
        pen.StrokeWidth = 1.15f * module;
        Rays(canvas, teeth, root - 0.2f * module, pitchRadius + 0.85f * module, pen);
        pen.StrokeWidth = 0.7f * module;
        Rays(canvas, teeth < 14 ? 4 : 6, 1.2f * module, root - module, pen);
        canvas.DrawCircle(0f, 0f, module, pen);
    }

    /// <summary>The minute track of a clock's face.</summary>
    public static void DrawDial(SKCanvas canvas, float radius, SKColor color)
    {
        using var pen = Pen(color, radius / 260f);
        canvas.DrawCircle(0f, 0f, radius, pen);
        canvas.DrawCircle(0f, 0f, radius * 0.985f, pen);
        canvas.DrawCircle(0f, 0f, radius * 0.945f, pen);
        Rays(canvas, 60, radius * 0.945f, radius * 0.985f, pen);
        pen.StrokeWidth *= 3f;
        Rays(canvas, 12, radius * 0.915f, radius * 0.985f, pen);
    }

    private static SKPaint Pen(SKColor color, float width) =>
        new() { Color = color, StrokeWidth = width, IsStroke = true, IsAntialias = true };

    private static void Rays(SKCanvas canvas, int count, float from, float to, SKPaint pen)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            canvas.DrawLine(from * cos, from * sin, to * cos, to * sin, pen);
        }
    }
}

using SkiaSharp;

namespace Cavorin.Playtest;

/// <summary>Draws a gesture on a picture: a ring where the pointer went down, its path, and a dot where it went up.</summary>
public static class GestureMark
{
    private static readonly SKColor Ink = new(0x4D, 0xFF, 0xB0, 0xD0);

    public static void Draw(SKBitmap picture, IReadOnlyList<Vector2> trail)
    {
        var scale = (float)picture.Height / Screen.Height;
        var points = trail.Select(point => new SKPoint(point.X * scale, picture.Height - point.Y * scale)).ToArray();
        using var canvas = new SKCanvas(picture);
        using var pen = new SKPaint { Color = Ink, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f };
        canvas.DrawCircle(points[0], 11f, pen);
        if (points.Length == 1)
            return;

        canvas.DrawPoints(SKPointMode.Polygon, points, pen);
        pen.Style = SKPaintStyle.Fill;
        canvas.DrawCircle(points[^1], 5f, pen);
    }
}

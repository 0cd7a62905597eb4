using SkiaSharp;

namespace Cavorin.Engine.Ui;

/// <summary>A vector drawing, made into pixels at whatever size it is shown. The painter's origin is the top left corner.</summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    private const int LargestSide = 4096;

    private Texture? latest;

    public Vector2 Size => new(width, height);

    /// <summary>The margins that keep their size when an image stretches the rest; zero for a drawing that stretches as a whole.</summary>
    public Vector2 Border { get; init; }

    /// <summary>A glow or gradient, which has no edge to keep sharp: it is painted once, at its own size.</summary>
    public bool Soft { get; init; }

    /// <summary>Draws the sprite into another drawing.</summary>
    public void Paint(SKCanvas canvas, SKRect into)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / width, into.Height / height);
        paint(canvas);
    }

    internal Texture Rasterised(Vector2 pixels)
    {
        var (x, y) = Soft ? (Side(width), Side(height)) : (Side(pixels.X), Side(pixels.Y));
        return latest is { } known && (known.Width, known.Height) == (x, y)
            ? known
            : latest = Texture.Drawn("Sprite", x, y, canvas => Paint(canvas, SKRect.Create(x, y)));
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);
}

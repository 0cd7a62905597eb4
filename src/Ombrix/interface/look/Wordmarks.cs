using SkiaSharp;
using static Cavorin.Engraving;

namespace Cavorin;

/// <summary>The game's name in cast brass, with a keyhole in its O.</summary>
public static class Wordmarks
{
    private const float LetterSize = 140, Width = 640, Height = 150;

    private static readonly Sprite Name = Centred(Width, Height, canvas =>
    {
        var letters = new TextLayout("OMBRIX", new(LetterSize) { Tracking = 0.07f, Bold = true });
        var left = -letters.Size.X / 2 + 4;
        Cast(0, 5, Flat(0xC0000000));
        Cast(0.8f, 2, Flat(0xFF4A3414));
        Cast(-0.6f, -1.2f, Flat(0xFFFFF6D8));
        Cast(0, 0, Brass(-52, 46));

        // Paints the lettering and pours the ink into it.
        void Cast(float x, float y, SKShader ink)
        {
            canvas.SaveLayer();
            canvas.Translate(x, y);
            Icons.Keyhole.Paint(canvas, SKRect.Create(left + 18, -40, 72, 72));
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.Translate(left, -letters.Size.Y / 2);
                letters.Paint(canvas);
            }
            using var pour = new SKPaint { Shader = ink, BlendMode = SKBlendMode.SrcIn };
            canvas.DrawPaint(pour);
            canvas.Restore();
        }
    });

    /// <param name="size">The size of its letters.</param>
    public static UiImage Wordmark(this UiRect parent, float size) =>
        parent.Image("Wordmark", Name).Sized(Width * size / LetterSize, Height * size / LetterSize);
}

using SkiaSharp;
using static Cavorin.Linework;

namespace Cavorin;

/// <summary>The game's name in cast brass, with a keyhole in its O.</summary>
public static class Wordmarks
{
    private const float LetterSize = 140, Width = 640, Height = 150;

    private static readonly Sprite Name = Centred(Width, Height, canvas =>
    {
        var letters = new TextLayout("OMBRIX", new(LetterSize) { Tracking = 0.08f });
        var left = -letters.Size.X / 2 + 4;
        Cast(0, 5, Flat(0xC0000000));
        Cast(1.4f, 2.6f, Flat(0xFF6A4A1C));
        Cast(-1, -1, Flat(0xFFFFF2CC));
        Cast(0.9f, 0.4f, Brass(-52, 46));
        Cast(0, 0, Brass(-52, 46));

        // Paints the lettering and pours the ink into it.
        void Cast(float x, float y, SKShader ink)
        {
            canvas.SaveLayer();
            canvas.Translate(x, y);
            Icons.Keyhole.Paint(canvas, SKRect.Create(left + 21, -37, 66, 66));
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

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
        canvas.Relief(Brass(-52, 46), depth: 1, () =>
        {
            Icons.Keyhole.Paint(canvas, SKRect.Create(left + 21, -37, 66, 66));
            canvas.Translate(left, -letters.Size.Y / 2);
            letters.Paint(canvas);
        });
    });

    /// <param name="size">The size of its letters.</param>
    public static UiImage Wordmark(this UiRect parent, float size) =>
        parent.Image("Wordmark", Name).Sized(Width * size / LetterSize, Height * size / LetterSize);
}

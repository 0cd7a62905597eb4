using SkiaSharp;
using static Cavorin.Linework;

namespace Cavorin;

/// <summary>
/// The pointer's looks: a brass arrow; an open hand over what a press would take; a closed one while a part follows the hand; two
/// chasing arrows while a drag turns the view.
/// Ivory in a dark rim, so that each reads on the dark boxes and on the bright interface alike.
/// </summary>
public static class Cursors
{
    /// <summary>The side of each drawing, in the units of the desktop's own pointer.</summary>
    public const float Side = 32f;

    private const float Rim = 2.4f;
    private const uint Ink = 0xF007080B;
    private const uint Crease = 0xFF8A6A3A;

    private static readonly Sprite Arrow = new(Side, Side, canvas =>
    {
        const string blade = "M3 2L3 25L9 19.5L13.2 28.5L17 26.8L12.9 18L21 18Z";
        canvas.Stroke(blade, 2 * Rim, Flat(Ink));
        canvas.Fill(blade, Brass(2, 28));
        canvas.Stroke("M4.6 6L4.6 21", 1f, Flat(0x90FFF4D0));
    });

    // The open hand points up with its forefinger highest; the palm below, the thumb out to the left.
    private static readonly Sprite Hand = new(Side, Side, canvas => Draw(canvas,
        palm: SKRect.Create(9f, 13f, 15.5f, 16f), palmRound: 5f,
        [
            new(10.8f, 6.9f, 10.8f, 15f, 3.7f), new(14.6f, 4.7f, 14.6f, 15f, 3.7f),
            new(18.4f, 5.5f, 18.4f, 15f, 3.7f), new(22.1f, 9.3f, 22.1f, 16f, 3.7f),
            new(11f, 22f, 4.6f, 13.4f, 3.9f),
        ],
        creases: "M12.7 13.5V17M16.5 13.5V17M20.3 13.5V17"));

    // The closed hand: the fingers curled into knuckles over the palm, the thumb folded across.
    private static readonly Sprite Grip = new(Side, Side, canvas => Draw(canvas,
        palm: SKRect.Create(8.5f, 11.5f, 16.5f, 15f), palmRound: 5.5f,
        [
            new(11.2f, 12.4f, 11.2f, 12.4f, 4.2f), new(15f, 11.4f, 15f, 11.4f, 4.2f),
            new(18.8f, 11.6f, 18.8f, 11.6f, 4.2f), new(22.3f, 13f, 22.3f, 13f, 4.2f),
            new(8.8f, 22f, 15.5f, 19.5f, 3.9f),
        ],
        creases: "M13.1 11.8V15M16.9 11.8V15M20.6 12.4V15.4"));

    // The view's grip: two arrows chasing each other round a pin, for a drag that turns the whole view rather than a part.
    private static readonly Sprite Turn = new(Side, Side, canvas =>
    {
        const string arcs = "M7.5 12.9A9 9 0 0 1 24.5 12.9M24.5 19.1A9 9 0 0 1 7.5 19.1";
        const string heads = "M28 11.6L21 14.2L25.9 17.4ZM4 20.4L11 17.8L6.1 14.6Z";
        using var ivory = SKShader.CreateLinearGradient(new(0, 5), new(0, 27), [0xFFFFF8E8, 0xFFCDBF9E], SKShaderTileMode.Clamp);
        canvas.Stroke(arcs, 3.2f + 2 * Rim, Flat(Ink));
        canvas.Stroke(heads, 2 * Rim, Flat(Ink));
        canvas.Ring(1.4f, 2 * Rim + 1.2f, Flat(Ink), 16f, 16f);
        canvas.Stroke(arcs, 3.2f, ivory);
        canvas.Fill(heads, ivory);
        canvas.Ring(1.4f, 1.2f, ivory, 16f, 16f);
    });

    /// <summary>The drawing of a look, and the point in it that the pointer stands for.</summary>
    public static (Sprite Drawing, Vector2 HotSpot) Of(CursorKind kind) => kind switch
    {
        CursorKind.Hand => (Hand, new(16f, 12f)),
        CursorKind.Grip => (Grip, new(16f, 14f)),
        CursorKind.Turn => (Turn, new(16f, 16f)),
        _ => (Arrow, new(3f, 2f)),
    };

    /// <summary>A finger, a knuckle or a thumb: a stroke with round ends, so wide.</summary>
    private readonly record struct Limb(float FromX, float FromY, float ToX, float ToY, float Width);

    // Every piece is rimmed first and filled after, so that the fills cover the rims where pieces overlap, and one outline remains.
    private static void Draw(SKCanvas canvas, SKRect palm, float palmRound, Limb[] limbs, string creases)
    {
        using var ink = Flat(Ink);
        using var ivory = SKShader.CreateLinearGradient(
            new(0, 3), new(0, 29), [0xFFFFF8E8, 0xFFF0E6D0, 0xFFCDBF9E], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        Pieces(ink, Rim);
        Pieces(ivory, 0f);
        canvas.Stroke(creases, 1.1f, Flat(Crease));

        void Pieces(SKShader shader, float rim)
        {
            using var paint = new SKPaint { IsAntialias = true, Shader = shader, StrokeCap = SKStrokeCap.Round };
            paint.Style = rim > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = 2 * rim;
            canvas.DrawRoundRect(palm, palmRound, palmRound, paint);
            foreach (var limb in limbs)
            {
                var width = limb.Width + 2 * rim;
                if ((limb.FromX, limb.FromY) == (limb.ToX, limb.ToY))
                {
                    paint.Style = SKPaintStyle.Fill;
                    canvas.DrawCircle(limb.FromX, limb.FromY, width / 2, paint);
                    continue;
                }
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = width;
                canvas.DrawLine(limb.FromX, limb.FromY, limb.ToX, limb.ToY, paint);
            }
        }
    }
}

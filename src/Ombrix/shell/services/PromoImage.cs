using SkiaSharp;
using static Cavorin.Linework;

namespace Cavorin;

/// <summary>The more-games picture when none is downloaded: the maker's mark over a clock's train, in the windows' brass.</summary>
public static class PromoImage
{
    private const int Width = 1280, Height = 720, RimInset = 16;

    public static Texture Texture { get; } = Texture.Drawn("promoImage", Width, Height, Draw);

    private static void Draw(SKCanvas canvas)
    {
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.Flood(Outwards(Width * 0.6f, 0xFF1B1A16, 0xFF0F1315, 0xFF07090C, 0xFF030405), dither: true);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Scale(1.25f);
            Ornaments.Dial(canvas, Flat(0x10CFA85E));
        }

        // The train behind the mark lies in the shadow, so its brass is dimmed but keeps its edges.
        using (var dim = new SKPaint { Color = SKColors.White.WithAlpha(0x48) })
        {
            canvas.SaveLayer(dim);
            canvas.ClipRect(SKRect.Create(RimInset - Width / 2f, RimInset - Height / 2f, Width - 2f * RimInset, Height - 2f * RimInset));
            foreach (var (x, y, teeth) in new[] { (-560f, 170f, 28), (-546f, -150f, 12), (590f, -170f, 30), (520f, 190f, 16) })
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(x, y);
                var radius = teeth * 8f;
                canvas.Relief(Brass(-radius, radius), depth: 2.5f, () => Clockwork.DrawWheel(canvas, radius, teeth, SKColors.White));
            }
            canvas.Restore();
        }

        Vignette(canvas);
        Mark(canvas);
        Rim(canvas);
    }

    // Darker towards the edges, as under a lamp.
    private static void Vignette(SKCanvas canvas)
    {
        canvas.Flood(Outwards(Width * 0.62f, 0x00000000, 0x00000000, 0x50000000, 0xB0000000));
        canvas.Disc(300f, Outwards(300f, 0xB0050709, 0x90050709, 0x40050709, 0x00050709));
    }

    // The maker's name on a clock's face, under a small wheel.
    private static void Mark(SKCanvas canvas)
    {
        canvas.Relief(Brass(-310f, 310f), depth: 1.5f, () => Clockwork.DrawDial(canvas, radius: 310f, SKColors.White));

        var name = new TextLayout("Cavorin", new(100f) { SmallCaps = true, Tracking = 0.1f });
        canvas.Relief(Flat(0xFFEFE6D2), depth: 1.2f, () =>
        {
            canvas.Translate(-name.Size.X / 2f, 20f - name.Size.Y / 2f);
            name.Paint(canvas);
        });

        var brass = Brass(-8f, 8f);
        canvas.Mirrored(() => canvas.Stroke("M96 96H200", 1.4f, Across(96f, 200f, 0xFFD9B468, 0x00D9B468)));
        Ornaments.Flourish.Paint(canvas, SKRect.Create(-84f, 80f, 168f, 32f));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(0f, -118f);
        canvas.Relief(Brass(-64f, 64f), depth: 1.5f, () => Clockwork.DrawWheel(canvas, pitchRadius: 56f, teeth: 18, SKColors.White));
        canvas.Lozenge(6f, 6f, brass);
    }

    // A bevelled brass edge, which throws a shadow on the enamel within.
    private static void Rim(SKCanvas canvas)
    {
        var (halfWidth, halfHeight) = (Width / 2f - RimInset, Height / 2f - RimInset);
        var edge = SKRect.Create(-halfWidth, -halfHeight, 2f * halfWidth, 2f * halfHeight);

        using (var shadow = new SKPaint { Color = SKColors.Black.WithAlpha(0xC0), IsStroke = true, StrokeWidth = 28f, IsAntialias = true })
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12f);
            canvas.DrawRect(edge, shadow);
        }
        using var bevel = new SKPaint { Shader = Brass(-halfHeight, halfHeight), IsStroke = true, StrokeWidth = 6f, IsAntialias = true };
        canvas.DrawRect(edge, bevel);
        canvas.Stroke(Box(halfWidth - 3f, halfHeight - 3f), 1f, Flat(0xFF5A4424));
        canvas.Stroke(Box(halfWidth + 3f, halfHeight + 3f), 1f, Flat(0x90FFF0C0));
        canvas.Stroke(Box(halfWidth - 12f, halfHeight - 12f), 1.2f, Flat(0xFF6E5730));
        canvas.Quartered(() => canvas.Lozenge(7f, 7f, Brass(halfHeight - 19f, halfHeight - 5f), x: halfWidth - 12f, y: halfHeight - 12f));
    }

    private static string Box(float halfWidth, float halfHeight) =>
        FormattableString.Invariant($"M{-halfWidth} {-halfHeight}H{halfWidth}V{halfHeight}H{-halfWidth}Z");
}

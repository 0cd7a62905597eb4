using SkiaSharp;
using static Cavorin.Linework;

namespace Cavorin;

/// <summary>The Keeper's stationery, which is the same in a scene and in the notes.</summary>
public static class CardArt
{
    public const int CardCount = 12;

    /// <summary>The letter in the first room, which is signed.</summary>
    public const int LetterId = 11;

    public static readonly Vector2 Size = new(720f, 480f);

    /// <summary>The most room that the text may take.</summary>
    public static readonly Vector2 TextArea = new(585f, 290f);

    public static readonly TextStyle Script = new(37f) { Color = Palette.Ink, Italic = true, LineHeight = 1.22f };
    public static readonly TextStyle Signature = new(42f) { Color = Color.Hex(0x6E1E14), Italic = true, Align = TextAlign.Right };

    private const string Outline = "M-348-240H348Q360-240 360-228V228Q360 240 348 240H-348Q-360 240-360 228V-228Q-360-240-348-240Z";
    private static readonly SKShader Sepia = Flat(0xFF7A5A30);

    public static readonly Sprite Front = Centred(Size.X, Size.Y, canvas =>
    {
        canvas.Fill(Outline, Outwards(440, 0xFFF1E6CB, 0xFFEEE0C0, 0xFFE4D1A8, 0xFFC4A673));
        Mottle(canvas, frequency: 0.008f, 0x1C);
        Mottle(canvas, frequency: 0.37f, 0x0E);
        Border(canvas, Sepia);
    });

    public static readonly Sprite Back = Centred(Size.X, Size.Y, PaintBack);

    /// <summary>The back as the notes show a card not yet found: a slot waiting for it, its edge picked out in a faint gilt line.</summary>
    public static readonly Sprite EmptySlot = Centred(Size.X, Size.Y, canvas =>
    {
        using (new SKAutoCanvasRestore(canvas))
            PaintBack(canvas);
        canvas.Stroke(Outline, 3f, SKShader.CreateLinearGradient(new(0, -Size.Y / 2), new(0, Size.Y / 2),
            [0xB0D9B468, 0x609A7A40, 0x80604A24], SKShaderTileMode.Clamp));
    });

    private static void PaintBack(SKCanvas canvas)
    {
        var gilt = Flat(0xFF9A7A40);
        canvas.Fill(Outline, Outwards(440, 0xFF17343A, 0xFF0F2328, 0xFF081215));
        Border(canvas, gilt);
        canvas.Translate(0, -22);
        canvas.Scale(0.3f);
        canvas.Around(36, () => canvas.Ring(170, 3, Flat(0x609A7A40), y: -320));
        canvas.Ring(150, 8, gilt);
        canvas.Fill("M-18 4A42 42 0 1 1 18 4L32 80H-32Z", Brass(-80, 80));
    }

    public static readonly Sprite Dots = Centred(200f, 16f, canvas =>
    {
        canvas.Lozenge(8, 6, Flat(0xFF7E2A1A));
        for (int i = 1; i <= 5; i++)
            canvas.Mirrored(() => canvas.Disc(3.3f - 0.4f * i, Sepia, x: 6 + 17 * i));
    });

    public static string TextId(int cardId) => $"card{cardId}";

    private static void Border(SKCanvas canvas, SKShader ink) => canvas.Quartered(() =>
    {
        canvas.Stroke("M0 222H318A24 24 0 0 1 342 198V0", 2.4f, ink);
        canvas.Stroke("M0 215H312A31 31 0 0 1 335 192V0", 0.9f, ink);
        canvas.Disc(4, ink, x: 339, y: 219);
        canvas.Stroke("M236 206C262 206 270 188 286 188C298 188 299 200 291 201C287 201 286 197 289 196", 1.4f, ink);
        canvas.Stroke("M326 116C326 142 308 150 308 166C308 178 320 179 321 171C321 167 317 166 316 169", 1.4f, ink);
    });

    /// <summary>Stains the paper with noise: coarse for age, fine for its grain.</summary>
    private static void Mottle(SKCanvas canvas, float frequency, byte strength)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseTurbulence(frequency, frequency, numOctaves: 3, seed: 4),
            ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x6A, 0x44, 0x18, (byte)(strength * 2)), SKBlendMode.SrcIn),
            BlendMode = SKBlendMode.SrcATop,
        };
        canvas.DrawPaint(paint);
    }
}

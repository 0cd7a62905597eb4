using SkiaSharp;
using static Cavorin.Linework;

namespace Cavorin;

/// <summary>The brasswork of the interface, in its own colours.</summary>
public static class Ornaments
{
    /// <summary>The scrollwork in the middle of a rule.</summary>
    public static readonly Sprite Flourish = Centred(168, 32, canvas =>
    {
        var brass = Brass(-14, 14);
        canvas.Stroke("M-14 0L0-13L14 0L0 13Z", 1.6f, brass);
        canvas.Lozenge(6, 5.6f, brass);
        canvas.Quartered(() => canvas.Stroke("M84 0C58 0 50-11 34-11C23-11 21-2 28-2C32-2 33-6 30-7", 1.5f, Flat(0xFFD9B468)));
        canvas.Mirrored(() => canvas.Lozenge(5, 2.6f, brass, x: 45));
    });

    /// <summary>The right arm of a rule, which fades towards its end.</summary>
    public static readonly Sprite RuleArm = new(256, 2, canvas =>
        canvas.Flood(Across(0, 256, 0xFFD9B468, 0xE0BE9650, 0xA0A07A3C, 0x00A07A3C)));

    /// <summary>A plain line that fades at both ends.</summary>
    public static readonly Sprite Hairline = new(256, 2, canvas =>
        canvas.Flood(Across(0, 256, 0x00CFA85E, 0xFFCFA85E, 0xFFCFA85E, 0xFFCFA85E, 0x00CFA85E)));

    public static readonly Sprite Lozenge = Centred(20, 20, canvas => canvas.Lozenge(9, 9, Brass(-9, 9)));

    /// <summary>The lamplight behind a text button under the pointer.</summary>
    public static readonly Sprite Highlight = Centred(560, 76, canvas =>
    {
        canvas.Fill("M-280-33H280V33H-280Z", Across(-280, 280, 0x00B98A3E, 0x30B98A3E, 0x58B98A3E, 0x30B98A3E, 0x00B98A3E));
        canvas.Stroke("M-280-33H280M-280 33H280", 1.4f, Across(-280, 280, 0x00F2D08A, 0x70F2D08A, 0xE0F2D08A, 0x70F2D08A, 0x00F2D08A));
    });

    /// <summary>A dark disc in a milled brass bezel: the face of a round button.</summary>
    public static readonly Sprite Medallion = Centred(128, 128, canvas =>
    {
        var brass = Brass(-58, 58);
        canvas.Disc(64, Outwards(64, 0xC0000000, 0xC0000000, 0xC0000000, 0xC0000000, 0xA0000000, 0x00000000));
        canvas.Disc(55, Outwards(55, 0xF0162A2E, 0xF00E1A1E, 0xF006090C));
        canvas.Ring(55, 3, brass);
        canvas.Ticks(48, 48.5f, 51, 1.2f, Flat(0xB0CFA85E));
        canvas.Ring(45, 1.2f, brass);
        canvas.Around(4, () => canvas.Lozenge(4, 7, Flat(0xFFE8C67C), y: -55));
    });

    /// <summary>A white spot that fades to nothing.</summary>
    public static readonly Sprite Halo = Centred(128, 128, soft: true, paint: canvas =>
        canvas.Flood(Outwards(64, 0xFFFFFFFF, 0xD0FFFFFF, 0x70FFFFFF, 0x20FFFFFF, 0x00FFFFFF)));

    /// <summary>A double line with notched corners, for any size.</summary>
    public static readonly Sprite Frame = new(128, 128, canvas =>
    {
        canvas.Translate(64, 64);
        canvas.Quartered(() =>
        {
            canvas.Stroke("M0 62H46A16 16 0 0 1 62 46V0", 2, Flat(0xFFCFA85E));
            canvas.Stroke("M0 55H41A22 22 0 0 1 55 41V0", 1, Flat(0xFF6E5730));
            canvas.Disc(3, Flat(0xFFE8C67C), x: 58, y: 58);
        });
    })
    { Border = new(40, 40) };

    /// <summary>A plain brass edge for a picture of any size.</summary>
    public static readonly Sprite Border = new(64, 64, canvas =>
    {
        canvas.Stroke("M1 1H63V63H1Z", 2, Flat(0xFFCFA85E));
        canvas.Stroke("M9.5 9.5H54.5V54.5H9.5Z", 1.5f, Flat(0xFF6E5730));
    })
    { Border = new(16, 16) };

    /// <summary>The mask under a fan of rays, between two scrolls: the crown of the game's name.</summary>
    public static readonly Sprite Crest = Centred(520, 130, canvas =>
    {
        var brass = Brass(-10, 55);
        canvas.Mirrored(() =>
        {
            canvas.Stroke("M255 42C200 42 170 10 124 10C92 10 84 40 106 42C120 43 123 26 111 25", 2.2f, brass);
            canvas.Stroke("M212 39C180 42 160 56 136 54C124 52 126 40 135 42M66 30C74 14 92 2 118 0", 1.6f, brass);
            canvas.Lozenge(8, 4, brass, x: 130, y: 0);
        });
        canvas.Translate(0, 26);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRect(new(-100, -100, 100, -18));
            canvas.Ticks(48, 58, 68, 1.3f, Flat(0xFFA98444));
            canvas.Ticks(12, 58, 84, 1.8f, Flat(0xFFE2BC6E));
            canvas.Ring(52, 1.6f, Flat(0xFFE2BC6E));
        }
        canvas.Scale(1.7f);
        canvas.Fill(Icons.MaskOutline, Brass(-17, 13));
    });

    /// <summary>The white inside of <see cref="Frame"/>.</summary>
    public static readonly Sprite Plate = new(128, 128, canvas =>
        canvas.Fill("M18 2H110A16 16 0 0 0 126 18V110A16 16 0 0 0 110 126H18A16 16 0 0 0 2 110V18A16 16 0 0 0 18 2Z", White))
    { Border = new(40, 40) };

    private static readonly SKColor[] BackdropShades = [0xFF111C21, 0xFF0B1115, 0xFF07090C, 0xFF040507];

    /// <summary>The ground of all windows: dark enamel, faintly engraved with a dial, in a thin border. One picture, so one quad.</summary>
    public static Sprite Backdrop(float width, float height) => Centred(width, height, canvas =>
    {
        canvas.Flood(Outwards(BackdropReach(width, height), BackdropShades), dither: true);
        Dial(canvas, Flat(0x0ECFA85E));
        canvas.Quartered(() => Corner(canvas, width / 2 - 26, height / 2 - 26));
    });

    /// <summary>The backdrop's colour so far from its middle, for what must melt into it.</summary>
    public static Color BackdropShade(float distance, float width, float height)
    {
        float along = Maths.Clamp01(distance / BackdropReach(width, height)) * (BackdropShades.Length - 1);
        int below = Math.Min((int)along, BackdropShades.Length - 2);
        var (from, to, t) = (BackdropShades[below], BackdropShades[below + 1], along - below);
        int Mix(byte a, byte b) => (int)MathF.Round(a + (b - a) * t);
        return Color.Hex(Mix(from.Red, to.Red) << 16 | Mix(from.Green, to.Green) << 8 | Mix(from.Blue, to.Blue));
    }

    private static float BackdropReach(float width, float height) => MathF.Max(width * 0.55f, height);

    /// <summary>An astrolabe's plate round the origin, about 1000 units across.</summary>
    public static void Dial(SKCanvas canvas, SKShader ink)
    {
        foreach (var radius in (float[])[500, 492, 452, 330, 322])
            canvas.Ring(radius, 2, ink);
        canvas.Ticks(180, 478, 492, 1.6f, ink);
        canvas.Ticks(36, 452, 478, 2, ink);
        canvas.Around(12, () =>
        {
            canvas.Ring(165, 1.4f, ink, y: -157);
            canvas.Stroke("M-87-319Q-70-420 0-450Q70-420 87-319", 1.6f, ink);
        });
    }

    private static void Corner(SKCanvas canvas, float x, float y)
    {
        var (line, scroll) = (Flat(0xFF41351F), Flat(0xFF7D6436));
        canvas.Stroke(FormattableString.Invariant($"M0 {y}H{x - 22}A22 22 0 0 1 {x} {y - 22}V0"), 1.6f, line);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(135);
        canvas.Mirrored(() => canvas.Stroke("M0 30C10 26 24 31 34 43C41 52 32 59 27 54C24 50 28 46 31 49", 1.5f, scroll));
        canvas.Lozenge(5, 9, scroll, y: 5);
        canvas.Lozenge(3, 6, scroll, y: 41);
    }
}

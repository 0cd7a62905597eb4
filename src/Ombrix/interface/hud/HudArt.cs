using SkiaSharp;
using static Cavorin.Linework;

namespace Cavorin;

/// <summary>The brasswork of the inventory bar, the inspector and the popups.</summary>
public static class HudArt
{
    private static readonly SKShader Gilt = Flat(0xFFD2AA5E);
    private static readonly SKShader Tarnish = Flat(0xFF7D6436);

    /// <summary>The backing of an item in a level. It is shown at any angle, so its brass is lit evenly.</summary>
    public static readonly Sprite Cog = Centred(208, 208, canvas =>
    {
        canvas.Disc(104, Outwards(104, 0xA0000000, 0xA0000000, 0xA0000000, 0xA0000000, 0x90000000, 0x00000000));
        canvas.Around(36, () => canvas.Fill("M-4.6-92L-3-100H3L4.6-92Z", Flat(0xFFA98442)));
        Enamel(canvas, 93);
        canvas.Around(3, () => canvas.Disc(3.2f, Flat(0xFFF2D896), y: -86));
    });

    /// <summary>The backing of a fragment in a hub.</summary>
    public static readonly Sprite Rosette = Centred(232, 232, canvas =>
    {
        canvas.Disc(116, Outwards(116, 0xA0000000, 0xA0000000, 0xA0000000, 0xA0000000, 0x90000000, 0x00000000));
        canvas.Around(16, () =>
        {
            canvas.Fill("M-19-96Q-14-108 0-114Q14-108 19-96Z", Flat(0xF00B1518));
            canvas.Stroke("M-19-96Q-14-108 0-114Q14-108 19-96", 2, Gilt);
            canvas.Disc(2, Gilt, y: -105);
        });
        Enamel(canvas, 98);
    });

    public static readonly Sprite SelectionRing = Centred(232, 232, canvas =>
    {
        canvas.Disc(116, Outwards(116, 0x00FFD98A, 0x08FFD98A, 0x18FFD98A, 0x38FFD98A, 0x70FFD98A, 0x00FFD98A));
        canvas.Ring(93, 4, Flat(0xFFFFEDB8));
    });

    /// <summary>The dusk behind the bar, with a brass rail that fades towards both ends. It is stretched to the number of items.</summary>
    public static readonly Sprite BarShade = new(256, 512, canvas =>
    {
        canvas.Translate(256, 256);
        canvas.Flood(Outwards(256, 0xA8040507, 0x90040507, 0x58040507, 0x1C040507, 0x00040507));
        canvas.RotateDegrees(90);
        canvas.Stroke("M-256 139H256M-256 147H256", 1.5f,
            Across(-256, 256, 0x00D2AA5E, 0xFFD2AA5E, 0xFFD2AA5E, 0xFFD2AA5E, 0xFFD2AA5E, 0x00D2AA5E));
    })
    { Soft = true };

    /// <summary>The scroll that trails away to the right of a caption.</summary>
    public static readonly Sprite Tendril = Centred(150, 32, canvas =>
    {
        canvas.Lozenge(7, 7, Gilt, x: -66);
        canvas.Stroke("M-54 0H75", 1.6f, Across(-54, 75, 0xFFD9B468, 0xC0BE9650, 0x00A07A3C));
        canvas.Stroke("M10 0C-16 0-24-11-40-11C-51-11-53-3-46-3C-42-3-41-7-44-7.5", 1.5f, Gilt);
        canvas.Stroke("M10 0C-16 0-24 11-40 11C-51 11-53 3-46 3C-42 3-41 7-44 7.5", 1.5f, Gilt);
    });

    /// <summary>Rays of lamplight behind a prize.</summary>
    public static readonly Sprite Glory = Centred(768, 768, soft: true, paint: canvas =>
    {
        var bright = Outwards(384, 0x50FFD58A, 0x26E0A850, 0x0CB07A30, 0x00B07A30);
        var faint = Outwards(290, 0x38FFD58A, 0x16E0A850, 0x00B07A30);
        canvas.Disc(300, Outwards(300, 0x70F2C070, 0x30B07A30, 0x0C805020, 0x00805020));
        canvas.Around(18, () =>
        {
            canvas.Fill("M0 0L-20-384H20Z", bright);
            canvas.Fill("M0 0L42-287L58-284Z", faint);
        });
    });

    /// <summary>The engraved plate that hangs behind the inspected item.</summary>
    public static readonly Material InspectorDial = new()
    {
        Unlit = true,
        Blend = Blend.Transparent,
        Color = Palette.Brass with { A = 0.085f },
        ColorMap = Texture.Drawn("Dial", 1280, 1280, canvas =>
        {
            canvas.Translate(640, 640);
            canvas.Scale(0.9f);
            Ornaments.Dial(canvas, White);
        }),
    };

    private static void Enamel(SKCanvas canvas, float radius)
    {
        canvas.Disc(radius, Outwards(radius, 0xFF3A5A5E, 0xFF233C41, 0xFF0F1B1F, 0xFF070B0E));
        canvas.Ring(radius, 3, Gilt);
        canvas.Ticks(72, radius - 9, radius - 5, 1.2f, Tarnish);
        canvas.Ring(radius - 13, 1.2f, Tarnish);
    }
}

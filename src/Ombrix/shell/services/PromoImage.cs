/*
 * Draws a 1280 × 720 picture in code, from gradients, path strings and the wheels of Clockwork.
 * Draw moves the origin to the middle and then paints from back to front: background, clock train,
 * vignette, name, boxes and rim. The boxes are Engraving values, three path strings apiece, which
 * Plate fills and strokes in the same way. Coordinates are therefore offsets from the centre, with
 * y growing downwards.
 */
using SkiaSharp;
using static Cavorin.Linework;

namespace Cavorin;

/// <summary>The more-games picture when none is downloaded: the maker's trade card, with three of its boxes engraved under a lamp.</summary>
public static class PromoImage
{
    private const int Width = 1280, Height = 720, RimInset = 16;

    // The shelf on which the engraved boxes stand, and the middle of the lamp's pool above it.
    private const float Shelf = 262f, LampY = -20f;

    /// <summary>
    /// Static initialisers run in textual order, so this one runs before Pavilion, Chest and Orrery
    /// are set. Draw needs them filled and must not be called from within it.
    /// </summary>
    public static Texture Texture { get; } = Texture.Drawn("promoImage", Width, Height, Draw);

    private static void Draw(SKCanvas canvas)
    {
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.Flood(Outwards(Width * 0.6f, 0xFF15191A, 0xFF0D1214, 0xFF07090C, 0xFF030405), dither: true);
        // The lamp's shift is undone at the end of this block; otherwise everything painted later
        // would sit 20 units too high.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(0f, LampY);
            canvas.Flood(Outwards(520f, 0x603A2A14, 0x301E160C, 0x00000000), dither: true);
        }

        // The vignette goes over the train, to darken it towards the edges, but under the name,
        // the boxes and the rim, which keep their full brightness.
        Train(canvas);
        Vignette(canvas);
        Mark(canvas);
        Boxes(canvas);
        Rim(canvas);
    }

    // A clock's train in the shadow at either side: its brass is dimmed but keeps its edges. The wheels mesh.
    private static void Train(SKCanvas canvas)
    {
        using var dim = new SKPaint { Color = SKColors.White.WithAlpha(0x40) };
        // The wheels are drawn opaque into a layer, which is blended at 0x40 of 0xFF, about a
        // quarter, by the Restore at the end. Dimming them one by one would let one wheel show
        // through another where they overlap.
        canvas.SaveLayer(dim);
        canvas.ClipRect(SKRect.Create(RimInset - Width / 2f, RimInset - Height / 2f, Width - 2f * RimInset, Height - 2f * RimInset));
        // The right-hand pair is set 46 × 8 = 368 apart along the direction (-0.8, 0.6), which is
        // the sum of its radii, 30 × 8 and 16 × 8. A change of teeth needs a new distance.
        foreach (var (x, y, teeth, turn) in new[] { (-560f, 170f, 28, 0f), (-560f + 36f * 8f, 170f - 14f * 8f, 8, 11f), (590f, -170f, 30, 4f), (590f - 46f * 8f * 0.8f, -170f + 46f * 8f * 0.6f, 16, 0f) })
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(turn);
            // Eight units of radius a tooth give the wheels one tooth size: DrawWheel's module is
            // 2 × radius / teeth = 16 whatever the count.
            var radius = teeth * 8f;
            canvas.Relief(Brass(-radius, radius), depth: 2.5f, () => Clockwork.DrawWheel(canvas, radius, teeth, SKColors.White));
        }
        canvas.Restore();
    }

    // Darker towards the edges, as under a lamp.
    private static void Vignette(SKCanvas canvas) =>
        canvas.Flood(Outwards(Width * 0.62f, 0x00000000, 0x00000000, 0x50000000, 0xB0000000));

    // The maker's name between two small wheels, over a rule.
    private static void Mark(SKCanvas canvas)
    {
        const float top = -240f;
        var name = new TextLayout("Cavorin", new(80f) { SmallCaps = true, Tracking = 0.12f });
        canvas.Relief(Flat(0xFFEFE6D2), depth: 1.2f, () =>
        {
            canvas.Translate(-name.Size.X / 2f, top - name.Size.Y / 2f);
            name.Paint(canvas);
        });

        // The rule lies at y = -240 + 56 = -184 and starts 96 from the middle, which leaves room
        // for the flourish: that spans -84 to 84 and is centred on the same height.
        canvas.Mirrored(() => canvas.Stroke(FormattableString.Invariant($"M96 {top + 56}H320"), 1.4f, Across(96f, 320f, 0xFFD9B468, 0x00D9B468)));
        Ornaments.Flourish.Paint(canvas, SKRect.Create(-84f, top + 40f, 168f, 32f));
        canvas.Mirrored(() =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Placed from the measured width of the name, so the wheels move outwards with a
            // longer one.
            canvas.Translate(name.Size.X / 2f + 48f, top + 4f);
            canvas.Relief(Brass(-22f, 22f), depth: 1f, () => Clockwork.DrawWheel(canvas, pitchRadius: 18f, teeth: 12, SKColors.White));
        });
    }

    // Three boxes drawn as the plates of a maker's catalogue: a chest, a pavilion clock and an orrery, in brass lines on dark enamel.
    private static void Boxes(SKCanvas canvas)
    {
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(0f, Shelf);
            // Squashes the disc into a flat shadow on the shelf, 560 wide and about 78 high to
            // either side of its centre.
            canvas.Scale(1f, 0.14f);
            canvas.Disc(560f, Outwards(560f, 0xA0000000, 0x70000000, 0x00000000));
        }
        canvas.Stroke(FormattableString.Invariant($"M-540 {Shelf}H540"), 2f, Across(-540f, 540f, 0x00D9B468, 0xC0D9B468, 0xC0D9B468, 0x00D9B468));

        Plate(canvas, -390f, 1f, Chest);
        Plate(canvas, 390f, 1f, Orrery);
        // The pavilion is 364 units tall, about 408 at this scale, so its top reaches y = 262 -
        // 408 = -146 and stays below the rule at -184.
        Plate(canvas, 0f, 1.12f, Pavilion);
    }

    private static void Plate(SKCanvas canvas, float x, float scale, Engraving plate)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Puts a plate's own origin on the shelf, so its paths stand on y = 0 and rise into
        // negative y.
        canvas.Translate(x, Shelf);
        canvas.Scale(scale);
        canvas.Fill(plate.Body, SKShader.CreateLinearGradient(new(-120f, 0f), new(120f, 0f), [0xFF0A1315, 0xFF1B2F33, 0xFF0C171A], [0f, 0.4f, 1f], SKShaderTileMode.Clamp));
        canvas.Fill(plate.Accent, Outwards(60f, 0xFFF4EAD2, 0xFFD8C8A4));
        canvas.Relief(Brass(-340f, 0f), depth: 1.2f, () =>
        {
            canvas.Stroke(plate.Body, 4f, White);
            canvas.Stroke(plate.Lines, 2.2f, White);
        });
    }

    /// <summary>A box's silhouette, the lines engraved within it, and the one part that is not brass.</summary>
    private readonly record struct Engraving(string Body, string Lines, string Accent);

    /// <summary>
    /// A circle is written as two half arcs, because an arc that ends where it starts draws
    /// nothing. The accent, of radius 32 around (0, -112), fits within the engraved ring of radius
    /// 34.
    /// </summary>
    private static readonly Engraving Pavilion = new(
        "M-104 0V-24H-94V-34H-84V-190H-98V-206H-90Q-82-286 0-300Q82-286 90-206H98V-190H84V-34H94V-24H104V0Z",
        "M-94-24H94M-84-34H84M-84-190H84M-90-206H90M-70-40V-184M-60-40V-184M60-40V-184M70-40V-184M-54-6V-18H54V-6Z" +
        "M34-112A34 34 0 1 0-34-112A34 34 0 1 0 34-112M0-112V-134M0-112L14-104M-40-168H40M-40-56H40" +
        "M-46-206Q-42-266 0-290M46-206Q42-266 0-290M-94-206V-224M94-206V-224" +
        "M0-300V-322M20-344A20 20 0 1 0-20-344A20 20 0 1 0 20-344M-20-344Q0-332 20-344",
        "M32-112A32 32 0 1 0-32-112A32 32 0 1 0 32-112Z");

    private static readonly Engraving Chest = new(
        "M-118 0V-12H-110V-136H-116V-152Q-116-222 0-228Q116-222 116-152V-136H110V-12H118V0Z",
        "M-110-136H110M-110-24H110M-64-24V-136M64-24V-136M-64-152Q-58-206 0-210Q58-206 64-152M-64-152V-136M64-152V-136" +
        "M-24-66V-118H24V-66ZM-92-44A4 4 0 1 0-84-44M84-44A4 4 0 1 0 92-44M-92-116A4 4 0 1 0-84-116M84-116A4 4 0 1 0 92-116",
        "M6-100A6 6 0 1 0-6-100A6 6 0 1 0 6-100ZM-3-96L-5-82H5L3-96Z");

    /// <summary>
    /// The accent's two balls have radius 8 around y = -184, so they rest on the posts that end at
    /// -176.
    /// </summary>
    private static readonly Engraving Orrery = new(
        "M-104-14A104 20 0 0 0 104-14V-38H96V-150A96 20 0 0 0-96-150V-38H-104Z",
        "M-104-38A104 20 0 0 0 104-38M-96-150A96 20 0 0 0 96-150M-70-54V-138M70-54V-138M-24-58V-142M24-58V-142" +
        "M0-166V-186M52-238A52 52 0 1 0-52-238A52 52 0 1 0 52-238M-62-238A62 18 0 1 0 62-238A62 18 0 1 0-62-238" +
        "M0-290V-186M-40-270Q0-256 40-270M-86-166H86M-80-166V-176M80-166V-176",
        "M-72-184A8 8 0 1 0-88-184A8 8 0 1 0-72-184ZM88-184A8 8 0 1 0 72-184A8 8 0 1 0 88-184Z");

    // A bevelled brass edge, which throws a shadow on the enamel within.
    private static void Rim(SKCanvas canvas)
    {
        var (halfWidth, halfHeight) = (Width / 2f - RimInset, Height / 2f - RimInset);
        var edge = SKRect.Create(-halfWidth, -halfHeight, 2f * halfWidth, 2f * halfHeight);

        // The blurred stroke is painted first; the bevel then covers its middle and leaves the
        // soft part showing beside it.
        using (var shadow = new SKPaint { Color = SKColors.Black.WithAlpha(0xC0), IsStroke = true, StrokeWidth = 28f, IsAntialias = true })
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12f);
            canvas.DrawRect(edge, shadow);
        }
        using var bevel = new SKPaint { Shader = Brass(-halfHeight, halfHeight), IsStroke = true, StrokeWidth = 6f, IsAntialias = true };
        canvas.DrawRect(edge, bevel);
        // The bevel is 6 wide, so 3 to either side of the edge are its borders: dark within, light
        // without.
        canvas.Stroke(Box(halfWidth - 3f, halfHeight - 3f), 1f, Flat(0xFF5A4424));
        canvas.Stroke(Box(halfWidth + 3f, halfHeight + 3f), 1f, Flat(0x90FFF0C0));
        canvas.Stroke(Box(halfWidth - 12f, halfHeight - 12f), 1.2f, Flat(0xFF6E5730));
        // Centred on the corners of the inner line at (612, 332). The brass runs from 325 to 339,
        // exactly the lozenge's height.
        canvas.Quartered(() => canvas.Lozenge(7f, 7f, Brass(halfHeight - 19f, halfHeight - 5f), x: halfWidth - 12f, y: halfHeight - 12f));
    }

    /// <summary>
    /// Invariant formatting keeps the numbers readable as path data in any culture: 621 and 341
    /// give "M-621 -341H621V341H-621Z".
    /// </summary>
    private static string Box(float halfWidth, float halfHeight) =>
        FormattableString.Invariant($"M{-halfWidth} {-halfHeight}H{halfWidth}V{halfHeight}H{-halfWidth}Z");
}

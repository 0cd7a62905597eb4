using HarfBuzzSharp;
using SkiaSharp;

namespace Cavorin.Engine.Ui;

/// <summary>One typeface, which turns letters into placed glyphs with its own kerning, ligatures and small capitals.</summary>
internal sealed class FontFace
{
    private const int UnitsPerEm = 2048;

    private static readonly Feature[] Prose = [Feature.Parse("lnum")];
    private static readonly Feature[] SmallCapitals = [Feature.Parse("lnum"), Feature.Parse("smcp"), Feature.Parse("-liga")];

    private readonly Font shaper;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var stream = typeface.OpenStream(out var faceIndex);
        using var data = stream == null ? SKData.Empty : SKData.Create(stream);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, faceIndex);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    /// <summary>Shapes one word. Lengths are in ems, so the result serves any size.</summary>
    public ShapedWord Shape(string word, bool smallCaps, float tracking)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(word);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, smallCaps ? SmallCapitals : Prose);

        var placements = buffer.GlyphPositions;
        var positions = new SKPoint[placements.Length];
        var pen = 0f;
        for (var i = 0; i < placements.Length; i++)
        {
            positions[i] = new(pen + (float)placements[i].XOffset / UnitsPerEm, (float)-placements[i].YOffset / UnitsPerEm);
            pen += (float)placements[i].XAdvance / UnitsPerEm + tracking;
        }
        return new(Typeface, [.. buffer.GlyphInfos.Select(glyph => (ushort)glyph.Codepoint)], positions, pen);
    }
}

/// <summary>The glyphs of a word and where they stand, in ems from its start on the baseline.</summary>
internal sealed record ShapedWord(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions, float Width);

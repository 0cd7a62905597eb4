/*
 * Shapes the tokens of a rich text, gathers them into words and sets the words on lines no wider
 * than a limit where they can be broken. The constructor does all the measuring, so size and line
 * count are fixed from then on and painting only places glyphs. Fitting a box repeats the whole
 * layout in ever smaller type.
 */
using SkiaSharp;

namespace Cavorin.Engine.Ui;

/// <summary>A rich text broken into lines: it knows its size and paints itself, in white but for its colour tags.</summary>
public sealed class TextLayout
{
    private const float SmallestFit = 0.5f;

    // Puts the middle of a capital letter on the middle of its line.
    private const float BaselineBelowMiddle = 0.3f;

    /// <summary>
    /// X counts from the start of the word while it is being gathered, and from the start of the
    /// line once Append has placed it.
    /// </summary>
    private readonly record struct Piece(ShapedWord Word, Emphasis Emphasis, float X);

    private sealed class Line
    {
        public readonly List<Piece> Pieces = [];
        public float Width;
    }

    private readonly TextStyle style;
    private readonly List<Line> lines = [new()];

    public TextLayout(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        this.style = style;
        var word = new List<Piece>();
        float wordWidth = 0, gap = 0;
        // The added blank flushes the last word, as words reach a line only when a blank or a
        // break follows.
        foreach (var (letters, emphasis) in RichText.Read(text + " ", style))
        {
            var shaped = style.Font.Face(emphasis.Italic).Shape(letters, style.SmallCaps, style.Tracking);
            var width = shaped.Width * style.Size * emphasis.Scale;
            if (letters is not (" " or "\n"))
            {
                // A tag inside a word splits it into pieces, which are held together here so that
                // no line breaks between them.
                word.Add(new(shaped, emphasis, wordWidth));
                wordWidth += width;
                continue;
            }

            if (word.Count > 0)
            {
                Append(word, wordWidth, gap, maxWidth);
                word.Clear();
                wordWidth = gap = 0;
            }
            // Blanks add up but count only when a word follows, so those at the end of a line do
            // not widen it or upset its alignment.
            gap = letters == " " ? gap + width : 0;
            if (letters == "\n")
                lines.Add(new());
        }
        Size = new(lines.Max(line => line.Width), lines.Count * style.LineHeight * style.Size);
    }

    public Vector2 Size { get; }
    public int LineCount => lines.Count;
    public float FontSize => style.Size;

    /// <summary>How far swashes, accents and the halo may reach beyond <see cref="Size"/>.</summary>
    public float Overhang => style.Size * (0.25f + 2 * style.Halo);

    /// <summary>Sets the text in a box, in smaller type where a long translation would not fit otherwise.</summary>
    public static TextLayout Fit(string text, TextStyle style, Vector2 box)
    {
        // Each try is 5% smaller; the fifteenth, at about 0.49 of the size, is returned whether it
        // fits or not.
        for (var size = style.Size; ; size *= 0.95f)
        {
            var layout = new TextLayout(text, style with { Size = size }, box.X);
            // A single line passes whatever its height, since only its width can force smaller
            // type.
            var fits = layout.Size.X <= box.X && (layout.Size.Y <= box.Y || layout.LineCount == 1);
            if (fits || size <= style.Size * SmallestFit)
                return layout;
        }
    }

    /// <summary>Paints the block with its top left corner at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (style.Halo > 0)
            paint.ImageFilter = SKImageFilter.CreateDropShadow(0, 0, style.Halo * style.Size, style.Halo * style.Size, SKColors.Black);

        for (var row = 0; row < lines.Count; row++)
        {
            // Left, Centre and Right count as 0, 1 and 2: a line of 200 in a block of 300 is
            // indented by 0, 50 or 100.
            var indent = (Size.X - lines[row].Width) * (int)style.Align / 2;
            // At size 40 and line height 1.25 the first baseline lies at (0.625 + 0.3) * 40 = 37,
            // the next at 87.
            var baseline = ((row + 0.5f) * style.LineHeight + BaselineBelowMiddle) * style.Size;
            foreach (var piece in lines[row].Pieces)
                Paint(canvas, piece, new(indent + piece.X, baseline), paint);
        }
    }

    private void Paint(SKCanvas canvas, Piece piece, SKPoint origin, SKPaint paint)
    {
        var size = style.Size * piece.Emphasis.Scale;
        using var font = new SKFont(piece.Word.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
        font.Embolden = piece.Emphasis.Bold;
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(piece.Word.Glyphs, font, [.. piece.Word.Positions.Select(at => new SKPoint(at.X * size, at.Y * size))]);
        using var blob = builder.Build();
        paint.Color = piece.Emphasis.Color;
        canvas.DrawText(blob, origin.X, origin.Y, paint);
    }

    private void Append(List<Piece> word, float width, float gap, float maxWidth)
    {
        var line = lines[^1];
        var start = line.Width + gap;
        // A word too wide for any line stays on an empty one and overflows, which Fit sees in the
        // width. A word that wraps drops the gap before it.
        if (line.Pieces.Count > 0 && start + width > maxWidth)
        {
            lines.Add(line = new());
            start = 0;
        }
        line.Pieces.AddRange(word.Select(piece => piece with { X = start + piece.X }));
        line.Width = start + width;
    }
}

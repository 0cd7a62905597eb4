/*
 * Flattens outlines from SVG path data or from a font's glyphs into lists of points. Both public
 * methods hand Flatten a function that places each point, so scaling and flipping happen after
 * curves are cut into steps. Text shapes each character on its own and sets it out by its advance,
 * with every line centred on x = 0 and the block centred on y = 0.
 */
using Cavorin.Engine.Ui;
using SkiaSharp;

namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>Turns SVG path data and glyphs into lists of points.</summary>
static class VectorArt
{
    /// <summary>
    /// Text divides by the capital height at this size, so it cancels out of the result.
    /// </summary>
    const float FontSize = 256;
    /// <summary>
    /// Counted in capital heights from one baseline to the next.
    /// </summary>
    const float LineSpacing = 1.7f;
    const int StepsPerCurve = 10;

    static readonly string[] Families = ["EB Garamond", "Garamond", "Georgia", "DejaVu Serif", "Times New Roman", "serif"];
    // Shaped, so that figures are lining ones: an old-style 1 beside a 5 is read as "IS" on a dial.
    static readonly Lazy<FontFace> Regular = new(() => new(FindSerif(SKFontStyle.Normal)));
    static readonly Lazy<FontFace> Bold = new(() => new(FindSerif(SKFontStyle.Bold)));

    public static List<Vector2[]> Svg(string pathData, float scale)
    {
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new ModellingException($"\"{pathData}\" is not SVG path data");
        return Flatten(path, point => point * scale);
    }

    public static List<Vector2[]> Text(string text, float height, bool bold, float spacing)
    {
        var face = (bold ? Bold : Regular).Value;
        using var font = new SKFont(face.Typeface, FontSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        // The height asked for is that of a capital, so an H is measured to find the scale.
        using var capital = font.GetTextPath("H", SKPoint.Empty);
        float capitalHeight = capital.Bounds.Height, gap = spacing * capitalHeight;
        var lines = text.Split('\n');
        var rings = new List<Vector2[]>();
        for (int row = 0; row < lines.Length; row++)
        {
            var letters = lines[row].EnumerateRunes().Select(rune => face.Shape(rune.ToString(), smallCaps: false, tracking: 0)).ToList();
            // Gaps lie only between letters, so n letters have n - 1, and half the total puts the
            // middle at 0.
            float x = -(letters.Sum(letter => letter.Width * FontSize) + gap * (letters.Count - 1)) / 2;
            // Font coordinates run downwards. One line has its baseline at half a capital height;
            // two lines have theirs at -0.35 and 1.35.
            float baseline = capitalHeight * (0.5f + LineSpacing * (row - (lines.Length - 1) / 2f));
            foreach (var letter in letters)
            {
                foreach (var (glyph, at) in letter.Glyphs.Zip(letter.Positions))
                {
                    using var path = font.GetGlyphPath(glyph);
                    if (path is null) continue;
                    var origin = new Vector2(x + at.X * FontSize, baseline + at.Y * FontSize);
                    // Negating y turns the downward font coordinates upwards.
                    rings.AddRange(Flatten(path, point => new Vector2(origin.X + point.X, -origin.Y - point.Y) * (height / capitalHeight)));
                }
                x += letter.Width * FontSize + gap;
            }
        }
        return rings;
    }

    /// <summary>
    /// The first family found wins, so their order is one of preference.
    /// </summary>
    static SKTypeface FindSerif(SKFontStyle style) =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
            ?? SKTypeface.Default;

    static List<Vector2[]> Flatten(SKPath path, Func<Vector2, Vector2> place)
    {
        var figures = new List<List<Vector2>>();
        using var verbs = path.CreateRawIterator();
        var controls = new SKPoint[4];
        for (var verb = verbs.Next(controls); verb != SKPathVerb.Done; verb = verbs.Next(controls))
        {
            // For lines and curves the first control is the point where the last step ended, so
            // only the later ones add points.
            var p = Array.ConvertAll(controls, point => new Vector2(point.X, point.Y));
            if (verb == SKPathVerb.Move) figures.Add([p[0]]);
            else if (verb == SKPathVerb.Line) figures[^1].Add(p[1]);
            else if (verb == SKPathVerb.Close) figures[^1].Add(figures[^1][0]);
            else
            {
                // A quadratic curve is a conic of weight 1.
                float weight = verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1;
                for (float step = 1; step <= StepsPerCurve; step++)
                    figures[^1].Add(verb == SKPathVerb.Cubic ? Cubic(p, step / StepsPerCurve) : Conic(p, weight, step / StepsPerCurve));
            }
        }
        return [.. figures.Select(figure => figure.Select(place).ToArray())];
    }

    static Vector2 Conic(Vector2[] p, float weight, float t)
    {
        // Dividing by the sum of the weights lets a conic follow a true arc: from (1,0) by (1,1)
        // to (0,1) with weight 0.7071, t = 0.5 gives (0.7071, 0.7071).
        var (a, b, c) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        return (a * p[0] + b * p[1] + c * p[2]) / (a + b + c);
    }

    /// <summary>
    /// Blends the quadratic curves through the first three and the last three controls, which gives
    /// the cubic.
    /// </summary>
    static Vector2 Cubic(Vector2[] p, float t) => Vector2.Lerp(Conic(p, 1, t), Conic(p[1..], 1, t), t);
}

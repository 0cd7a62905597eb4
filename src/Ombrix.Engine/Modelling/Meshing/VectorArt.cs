using SkiaSharp;

namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>Turns SVG path data and glyphs into lists of points.</summary>
static class VectorArt
{
    const float FontSize = 256;
    const float LineSpacing = 1.7f;
    const int StepsPerCurve = 10;

    static readonly string[] Families = ["EB Garamond", "Garamond", "Georgia", "DejaVu Serif", "Times New Roman", "serif"];
    static readonly Lazy<SKTypeface> Regular = new(() => FindSerif(SKFontStyle.Normal));
    static readonly Lazy<SKTypeface> Bold = new(() => FindSerif(SKFontStyle.Bold));

    public static List<Vector2[]> Svg(string pathData, float scale)
    {
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new ModellingException($"\"{pathData}\" is not SVG path data");
        return Flatten(path, point => point * scale);
    }

    public static List<Vector2[]> Text(string text, float height, bool bold, float spacing)
    {
        using var font = new SKFont((bold ? Bold : Regular).Value, FontSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        using var capital = font.GetTextPath("H", SKPoint.Empty);
        float capitalHeight = capital.Bounds.Height, gap = spacing * capitalHeight;
        var lines = text.Split('\n');
        var rings = new List<Vector2[]>();
        for (int row = 0; row < lines.Length; row++)
        {
            float x = -(font.MeasureText(lines[row]) + gap * (lines[row].Length - 1)) / 2;
            float baseline = capitalHeight * (0.5f + LineSpacing * (row - (lines.Length - 1) / 2f));
            foreach (string letter in lines[row].EnumerateRunes().Select(rune => rune.ToString()))
            {
                using var glyph = font.GetTextPath(letter, new SKPoint(x, baseline));
                rings.AddRange(Flatten(glyph, point => new Vector2(point.X, -point.Y) * (height / capitalHeight)));
                x += font.MeasureText(letter) + gap;
            }
        }
        return rings;
    }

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
            var p = Array.ConvertAll(controls, point => new Vector2(point.X, point.Y));
            if (verb == SKPathVerb.Move) figures.Add([p[0]]);
            else if (verb == SKPathVerb.Line) figures[^1].Add(p[1]);
            else if (verb == SKPathVerb.Close) figures[^1].Add(figures[^1][0]);
            else
            {
                float weight = verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1;
                for (float step = 1; step <= StepsPerCurve; step++)
                    figures[^1].Add(verb == SKPathVerb.Cubic ? Cubic(p, step / StepsPerCurve) : Conic(p, weight, step / StepsPerCurve));
            }
        }
        return [.. figures.Select(figure => figure.Select(place).ToArray())];
    }

    static Vector2 Conic(Vector2[] p, float weight, float t)
    {
        var (a, b, c) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        return (a * p[0] + b * p[1] + c * p[2]) / (a + b + c);
    }

    static Vector2 Cubic(Vector2[] p, float t) => Vector2.Lerp(Conic(p, 1, t), Conic(p[1..], 1, t), t);
}

using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The marks that recur on the desk, as outlines.</summary>
internal static class Emblems
{
    private const float LetterWidth = 0.36f;

    /// <summary>What the safe's dials show, in the order of their notches.</summary>
    public static IReadOnlyList<Outline> Digits { get; } =
        [Symbols.Sun, Symbols.Heart, Symbols.Star, Symbols.Anchor, Symbols.Drop, Symbols.Crown, Symbols.Moon, Symbols.Bell];

    /// <summary>A whorl that fits a unit square.</summary>
    public static Outline Fingerprint { get; } = Outline.Union(Enumerable.Range(1, 6)
        .Select(i => Spine.Arc(0.078f * i, 97f * i, 97f * i + 322f).Stroke(0.036f))).Scaled(0.76f, 1f);

    /// <summary>A balance that fits a unit square.</summary>
    public static Outline Scales { get; } =
        Outline.Stroke(0.05f, (0f, -0.42f), (0f, 0.4f)) + Outline.Circle(0.06f).At(0f, 0.42f)
            + Outline.Rect(0.4f, 0.07f, 0.03f).At(0f, -0.44f)
        + (Outline.Stroke(0.04f, (0f, 0.3f), (0.32f, 0.26f)) + Outline.Stroke(0.02f, (0.18f, -0.1f), (0.32f, 0.26f), (0.46f, -0.1f))
            + Outline.Sector(0.17f, 180f, 360f).Scaled(1f, 0.6f).At(0.32f, -0.1f)).Mirror();

    /// <summary>The number, from I to IV, that a pin of the hint board shares with a disk of letters.</summary>
    public static Outline Numeral(int index, float height) => Outline.Text(Utils.ToRomanNumber(index + 1), height);

    /// <summary>The corner, clockwise from the top left, at which the pin and the disk of a number stand.</summary>
    public static Vector2 Corner(int index) => new(index is 1 or 2 ? 1f : -1f, index < 2 ? 1f : -1f);

    /// <summary>Lines of handwriting that nobody can read.</summary>
    public static Outline Script(float width, int lines, float pitch = 0.009f) => Outline.Union(Enumerable.Range(0, lines).Select(line =>
    {
        var words = new List<Outline>();
        var dice = default(RecipeKey).With(line, width);
        for (var x = 0f; x < width - 2.2f * pitch; dice = dice.With(x))
        {
            var letters = 2 + (int)(4f * dice.Fraction);
            words.Add(Word(letters, dice).Scaled(pitch).At(x - width / 2f, pitch * (lines / 2f - 0.5f - line)));
            x += pitch * (letters * LetterWidth + 0.55f);
        }
        return Outline.Union(words);
    }));

    /// <summary>A run of slanted loops, some of them tall, for a line one unit high.</summary>
    private static Outline Word(int letters, RecipeKey dice) => Spine.Sampled(6 * letters, t =>
    {
        var at = t * letters;
        var size = dice.With(MathF.Floor(at)).Fraction switch { < 0.25f => 0.62f, < 0.35f => -0.36f, _ => 0.25f };
        var rise = size * (0.5f - 0.5f * float.CosPi(2f * at));
        return new Vector3(at * LetterWidth + 0.11f * float.SinPi(2f * at) + 0.4f * rise, rise - 0.15f, 0f);
    }).Stroke(0.055f);
}

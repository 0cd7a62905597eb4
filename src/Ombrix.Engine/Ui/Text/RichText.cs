/*
 * Cuts marked-up text into tokens in one lazy pass, each with the emphasis in force where it
 * stands. A regular expression matches tags, words, single blanks, line breaks and stray angle
 * brackets; opening tags push the current emphasis on a stack and closing tags pop it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Cavorin.Engine.Ui;

/// <summary>A word, a blank or a line break, with the emphasis that the tags around it give.</summary>
internal readonly record struct TextToken(string Text, Emphasis Emphasis);

internal readonly record struct Emphasis(bool Italic, bool Bold, float Scale, SKColor Color);

/// <summary>Reads the tags <c>i</c>, <c>b</c>, <c>color=#RRGGBB</c> and <c>size=80%</c>; anything else in angle brackets is text.</summary>
internal static partial class RichText
{
    public static IEnumerable<TextToken> Read(string text, TextStyle style)
    {
        var emphasis = new Emphasis(style.Italic, style.Bold, Scale: 1, SKColors.White);
        var outer = new Stack<Emphasis>();
        foreach (Match token in Tokens().Matches(text))
        {
            if (token.Groups["open"] is { Success: true } tag)
            {
                // The emphasis outside the tag is saved whole, so a closing tag restores it
                // whatever its own name is; with nothing on the stack it changes nothing.
                outer.Push(emphasis);
                emphasis = Apply(tag.Value, emphasis);
            }
            else if (token.Groups["close"].Success)
                emphasis = outer.TryPop(out var restored) ? restored : emphasis;
            else
                yield return new(token.Value, emphasis);
        }
    }

    /// <summary>
    /// A size replaces the scale instead of multiplying it: 50% inside 80% gives 0.5, not 0.4.
    /// </summary>
    private static Emphasis Apply(string tag, Emphasis emphasis) => tag.Split('=') switch
    {
        ["i"] => emphasis with { Italic = true },
        ["color", var hex] => emphasis with { Color = SKColor.Parse(hex) },
        ["size", var percent] => emphasis with { Scale = int.Parse(percent.TrimEnd('%'), CultureInfo.InvariantCulture) / 100f },
        _ => emphasis with { Bold = true },
    };

    [GeneratedRegex("<(?<open>i|b|color=#[0-9A-Fa-f]{6}|size=[0-9]{1,3}%)>|</(?<close>i|b|color|size)>|[^ \n<]+|[ \n<]")]
    private static partial Regex Tokens();
}

/*
 * Looks up an upright and an italic face separately, each when first asked for, and keeps them for
 * later calls. The two may therefore come from different families in the list.
 */
using SkiaSharp;

namespace Cavorin.Engine.Ui;

/// <summary>A family of installed typefaces: the first of the given names that the system has.</summary>
public sealed class UiFont
{
    public static readonly UiFont Serif = new("EB Garamond 12", "EB Garamond", "Garamond", "Palatino Linotype", "Georgia", "DejaVu Serif");

    private readonly Lazy<FontFace> upright;
    private readonly Lazy<FontFace> italic;

    public UiFont(params string[] families)
    {
        upright = new(() => Open(families, SKFontStyle.Normal));
        italic = new(() => Open(families, SKFontStyle.Italic));
    }

    internal FontFace Face(bool slanted) => slanted ? italic.Value : upright.Value;

    /// <summary>
    /// Names are tried in order until one matches; if none does, the system's choice for a generic
    /// serif is opened.
    /// </summary>
    private static FontFace Open(string[] families, SKFontStyle style) => new(
        families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(found => found != null)
        ?? SKTypeface.FromFamilyName("serif", style));
}

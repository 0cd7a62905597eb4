/*
 * Builds the four clues as thin printed models, and the glowing letters that go over them. Printed
 * joins an outline to brush strokes: a plate cut to the outline, with a painted face of the same
 * cut just in front. The outlines and the four models are static and made once, in the order they
 * are written, so an outline has to stay above whatever uses it. HiddenLetter instead paints its
 * model at each call.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The four pieces of the hint board, each of a shape of its own, and the letters hidden on them.</summary>
internal static class Evidence
{
    private const float Thickness = 0.0006f;

    private static readonly Outline CardShape = Borders.Cartouche(0.1f, 0.064f, 0.007f);
    private static readonly Outline PhotoShape = Outline.Ellipse(0.048f, 0.038f);
    /// <summary>
    /// The Row calls bind before the minus, so only the hole is repeated: 12 holes span 11 * 0.0085
    /// + 0.004 = 0.0975, inside the width of 0.104.
    /// </summary>
    private static readonly Outline FilmShape = Outline.Rect(0.104f, 0.062f) - Outline.Rect(0.004f, 0.004f)
        .Row(12, 0.0085f).Row(2, 0f, 0.053f);
    private static readonly Outline NoteShape = Outline.Polygon(
        (-0.046f, 0.036f), (0.044f, 0.036f), (0.049f, 0.02f), (0.04f, 0.01f), (0.047f, -0.004f), (0.036f, -0.016f), (0.038f, -0.03f),
        (0.02f, -0.027f), (0.008f, -0.037f), (-0.01f, -0.029f), (-0.028f, -0.038f), (-0.046f, -0.031f));

    /// <summary>In the order of the pins.</summary>
    public static IReadOnlyList<Outline> Shapes { get; } = [CardShape, PhotoShape, FilmShape, NoteShape];

    public static Model Card { get; } = Printed("Visiting card", CardShape, Paper.White, brush => brush
        .Fill(CardShape, Color.Hex(0xCFC3A4))
        .Fill(Borders.Lines(CardShape.Offset(-0.003f), 0.0009f) + Symbols.Key.Fitted(0.02f, 0.02f).At(0f, 0.01f)
            + Scrollwork.Running(0.07f, 0.008f).At(0f, -0.018f) + Outline.Rect(0.05f, 0.0005f).At(0f, -0.007f), Color.Hex(0x2A2018))
        .Fill(Emblems.Fingerprint.Scaled(0.024f).Turned(-25f).At(0.03f, 0.008f), Color.Hex(0x5A3A7A, 0.75f)));

    /// <summary>
    /// The bust reaches down to y = -0.045, past the oval's 0.038, so it is cut to the inset oval
    /// and leaves a plain rim.
    /// </summary>
    public static Model Photo { get; } = Printed("Portrait", PhotoShape, Paper.Cream, brush => brush
        .Fill(PhotoShape, Color.Hex(0xCDBF9E)).Wash(PhotoShape.Offset(-0.004f), Color.Hex(0x5A4228), Color.Hex(0xA88C5E))
        .Fill(Stranger() & PhotoShape.Offset(-0.004f), Color.Hex(0x1E150E), softness: 0.0003f));

    public static Model Film { get; } = Printed("Negative", FilmShape, Enamel.Black, brush => brush
        .Fill(Outline.Rect(0.11f, 0.08f), Color.Hex(0x2A1408))
        .Wash(Outline.Rect(0.046f, 0.042f).Row(2, 0.05f), Color.Hex(0xA85A1C), Color.Hex(0x6A3010))
        .Fill(Symbols.Tower.Scaled(0.02f, 0.036f).At(-0.025f, -0.002f) + Symbols.Moon.Scaled(0.008f).At(-0.04f, 0.013f)
            + (Stranger().Scaled(0.6f) & Outline.Rect(0.046f, 0.042f)).At(0.025f, 0f), Color.Hex(0xE8C088)));

    public static Model Note { get; } = Printed("Torn note", NoteShape, Paper.Parchment, brush => brush
        .Wash(Outline.Rect(0.11f, 0.08f), Color.Hex(0xA8905E), Color.Hex(0xC8B688))
        .Fill(Emblems.Script(0.074f, lines: 6).At(-0.003f, 0f), Color.Hex(0x2A2030)));

    /// <summary>A letter that shines in a dark stain, so that it can be read on paper and on film alike.</summary>
    public static Model HiddenLetter(char letter)
    {
        const float size = 0.07f;
        var glyph = Outline.Text($"{letter}", 0.034f).Offset(0.0005f);
        // The stain's radius of 0.026 leaves 0.009 to the edge of the square, room for its soft
        // rim to fade out. The blurred green glyph goes first, as a halo behind the crisp pale
        // one.
        var ink = Painting.Of($"Hidden {letter}", size, size, brush => brush
            .Fill(Outline.Circle(0.026f), Color.Hex(0x16063A, 0.94f), softness: 0.003f)
            .Fill(glyph, Color.Hex(0x40FFB0), softness: 0.002f).Fill(glyph, Color.Hex(0xC8FFE4)));
        return Outline.Rect(size, size).Face(0f).Mapped(size, size)
            .In(ink with { Blend = Blend.Transparent, Unlit = true, Color = new(1.6f, 1.6f, 1.6f) });
    }

    /// <summary>
    /// The plate is centred on z = 0, so its front is at 0.0003 and the face at 0.0004 just clears
    /// it; a plate thicker than 0.0008 would bury the print. Painting and mapping share one 0.11 by
    /// 0.08 sheet, which keeps brush positions in step with the outline.
    /// </summary>
    private static Model Printed(string name, Outline shape, Material stock, Action<Brush> paint) =>
        shape.Plate(Thickness, bevel: 0f).In(stock) + shape.Face(0.0004f).Mapped(0.11f, 0.08f).In(Painting.Of(name, 0.11f, 0.08f, paint));

    /// <summary>The head and shoulders of a man in a tall hat.</summary>
    private static Outline Stranger() =>
        Outline.Ellipse(0.0085f, 0.011f).At(0f, 0.001f)
            + Outline.Polygon((-0.008f, 0.009f), (0.008f, 0.009f), (0.0095f, 0.027f), (-0.0095f, 0.027f))
        + Outline.Ellipse(0.016f, 0.0022f).At(0f, 0.009f)
        + Outline.Blob((0f, -0.008f), (0.022f, -0.018f), (0.028f, -0.045f), (-0.028f, -0.045f), (-0.022f, -0.018f));
}

using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower01Scenery;

/// <summary>Each door of the hall is dressed as the box behind it: a wood or a lacquer, a metal, and an inlay on its lower panels.</summary>
internal static class DoorFaces
{
    /// <summary>How far an inlay stands proud of its panel.</summary>
    private const float Proud = 0.003f;

    private static readonly Material Chrome = Metal.Polished("Chrome", new(0.8f, 0.82f, 0.86f), 0.12f);
    private static readonly Material StampInk = Paint.Of(new(0.36f, 0.12f, 0.56f));

    /// <summary>In the order of the doors.</summary>
    public static DoorFace[] All { get; } = [Orrery(), Casket(), Safe(), Wireless(), Planetarium(), Bureau()];

    /// <summary>Navy enamel and brass: the planets on their orbits round a sun.</summary>
    private static DoorFace Orrery()
    {
        var orbits = Outline.Ellipse(0.16f, 0.2f).Border(0.006f) + Outline.Ellipse(0.105f, 0.132f).Border(0.005f)
            + Outline.Ellipse(0.055f, 0.07f).Border(0.004f);
        var planets = Outline.Circle(0.02f).At(0.091f, 0.066f) + Outline.Circle(0.026f).At(-0.15f, -0.068f)
            + Outline.Circle(0.013f).At(-0.027f, 0.06f);
        var inlay = (orbits + planets + Symbols.Sun.Fitted(0.075f, 0.075f)).Emboss(Proud).In(Metal.Brass);
        return new(Enamel.Midnight, Enamel.Midnight, Metal.Brass, inlay);
    }

    /// <summary>Black lacquer on red, with a board of ivory and black squares.</summary>
    private static DoorFace Casket()
    {
        const int Files = 4, Ranks = 5;
        const float Square = 0.07f;
        var board = Outline.Union(Enumerable.Range(0, Files * Ranks).Where(i => (i % Files + i / Files) % 2 == 0)
            .Select(i => Outline.Rect(Square, Square).At(Square * (i % Files - (Files - 1) / 2f), Square * (i / Files - (Ranks - 1) / 2f))));
        var frame = Outline.Rect(Files * Square + 0.04f, Ranks * Square + 0.04f).Border(0.014f);
        var inlay = board.Face(Proud).In(Ivory.Polished) + frame.Emboss(Proud).In(Enamel.Crimson);
        return new(Enamel.Black, Enamel.Crimson, Metal.Gold, inlay);
    }

    /// <summary>Japanned black with lines of gold, and a combination dial on each panel.</summary>
    private static DoorFace Safe()
    {
        var lines = Borders.Lines(Outline.Rect(0.36f, 0.46f, 0.03f), 0.005f);
        var dial = Outline.Ring(0.1f, 0.092f) + Dials.Ticks(40, 0.088f, 0.012f, 0.003f);
        var knob = Solid.Disc(0.055f, 0.02f, 0.005f).Raised(Proud).In(Metal.Steel)
            + Outline.Rect(0.006f, 0.03f).At(0f, 0.035f).Emboss(0.002f).Raised(0.02f + Proud).In(Metal.Gold);
        return new(Enamel.Black, Enamel.Black, Metal.Gold, (lines + dial).Emboss(Proud).In(Metal.Gold) + knob);
    }

    /// <summary>Walnut and chrome: a speaker's grille behind bars.</summary>
    private static DoorFace Wireless()
    {
        var grille = Outline.Rect(0.32f, 0.42f, 0.07f);
        var bars = Outline.Rect(0.3f, 0.014f, 0.007f).Row(7, 0f, 0.05f) & grille.Offset(-0.01f);
        var inlay = grille.Face(Proud).In(Cloth.Velvet(new(0.07f, 0.05f, 0.035f)))
            + (grille.Border(0.014f) + bars).Emboss(Proud + 0.002f).In(Chrome);
        return new(Wood.Walnut, Wood.Burl, Chrome, inlay);
    }

    /// <summary>A clock's dial under the stars.</summary>
    private static DoorFace Planetarium()
    {
        var hands = Outline.Rect(0.008f, 0.08f).At(0f, 0.035f).Turned(-40f) + Outline.Rect(0.006f, 0.11f).At(0f, 0.05f).Turned(75f);
        var marks = Dials.Ticks(12, 0.115f, 0.025f, 0.007f) + Outline.Ring(0.13f, 0.122f) + hands + Outline.Circle(0.012f);
        var stars = Symbols.Star.Fitted(0.045f, 0.045f);
        var corners = stars.At(0.14f, 0.19f) + stars.At(-0.14f, 0.19f) + stars.At(0.14f, -0.19f) + stars.At(-0.14f, -0.19f);
        var inlay = Solid.Disc(0.13f, Proud).In(Ivory.Polished)
            + (marks.Emboss(0.002f).Raised(Proud) + corners.Emboss(Proud)).In(Metal.Brass);
        return new(Wood.Rosewood, Enamel.Blue, Metal.Brass, inlay);
    }

    /// <summary>Oak and bronze: a file card with a violet stamp on it.</summary>
    private static DoorFace Bureau()
    {
        var card = Outline.Rect(0.3f, 0.38f, 0.008f);
        var typed = Outline.Rect(0.2f, 0.007f).Row(5, 0f, 0.03f).At(0f, -0.08f);
        var stamp = (Outline.Ring(0.075f, 0.066f) + Outline.Ring(0.058f, 0.054f) + Symbols.Eye.Fitted(0.07f, 0.05f))
            .Turned(-14f).At(0.02f, 0.07f);
        var inlay = card.Face(Proud).In(Paper.Cream) + typed.Face(0.001f).Raised(Proud).In(Paint.Ink)
            + stamp.Face(0.001f).Raised(Proud).In(StampInk);
        return new(Wood.Oak, Leather.Green, Metal.Bronze, inlay);
    }
}

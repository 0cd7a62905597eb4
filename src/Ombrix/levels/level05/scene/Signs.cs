using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The marks that the dial and the sky have in common, each about a unit across.</summary>
internal static class Signs
{
    private const string Virgin = "M-9 7V-6|M-9 4Q-6.5 10-4 4V-6|M-4 4Q-1.5 10 1 4V-4";
    private static readonly Outline Globe = Outline.Circle(0.34f);

    /// <summary>From the Twins onwards, so that the Archer lies opposite the top.</summary>
    public static IReadOnlyList<Outline> Zodiac { get; } =
    [
        Pen("M-8 9Q0 5 8 9|M-8-9Q0-5 8-9|M-3.5 7V-7|M3.5 7V-7"),
        (Loop(3f, -6f, 2.5f) + Pen("M-7 5.5Q1 10 9 4")).Around(2),
        Loop(3f, -6f, -2f) + Pen("M-3.5-.5C-8 11 8 12 4 1C1-7 4-11 8-7"),
        Pen(Virgin + "Q2-8 7-9|M1 1C9 7 10-4 0-9"),
        Pen("M-9-6H9|M-9-1H-3C-9 10 9 10 3-1H9"),
        Pen(Virgin + "Q1-7 9-7|M6-4L9-7L6-10"),
        Archer(),
        Pen("M-9 7Q-6 6-5-3Q-3 12 0 7C2 2 0-7 5-7C11-7 10 2 4 0Q1-2-2-9"),
        Pen("M-9 2L-5 6L-3 2L1 6L3 2L7 6L9 2|M-9-6L-5-2L-3-6L1-2L3-6L7-2L9-6"),
        Pen("M-7 9Q1 0-7-9|M7 9Q-1 0 7-9|M-7 0H7"),
        Pen("M0-9C0 2-2 9-6 9C-10 9-10 3-7 2").Mirror(),
        Loop(5.5f, 0f, -3.5f) + Pen("M-8 9C-5 9-5 2 0 2C5 2 5 9 8 9"),
    ];

    /// <summary>The ringed one comes to the top after three eighths of a turn clockwise.</summary>
    public static IReadOnlyList<Outline> Planets { get; } =
    [
        Globe - Outline.Circle(0.09f).At(0.12f, 0.1f) - Outline.Circle(0.06f).At(-0.14f, 0.02f) - Outline.Circle(0.05f).At(0.03f, -0.18f),
        Symbols.Star.Scaled(0.5f).At(-0.18f, -0.18f) + Pen("M0 0L8 8|M-3 3L1 8|M3-3L8 1", line: 0.06f),
        Globe - Outline.Rect(1f, 0.05f).Row(3, 0f, 0.16f),
        Outline.Circle(0.22f) + Outline.Circle(0.08f).At(0f, 0.38f).Around(3),
        Globe.Border(0.05f) + Outline.Ellipse(0.16f, 0.33f).Border(0.04f) + Outline.Rect(0.64f, 0.04f),
        (Outline.Circle(0.27f) + (Outline.Ellipse(0.56f, 0.19f) - Outline.Ellipse(0.44f, 0.11f))).Turned(20f),
        Globe.Border(0.05f) + Outline.Sector(0.33f, 90f, 270f),
        Outline.Circle(0.21f).At(-0.16f, -0.1f) + Outline.Circle(0.14f).At(0.24f, 0.18f),
    ];

    /// <summary>The ring under a star in which the dial shows its sign and its planet.</summary>
    public static Outline Sight { get; } = Outline.Ring(0.5f, 0.455f) + Symbols.Star.Scaled(0.3f).At(0f, 0.6f);

    /// <summary>The ends and corners of the Archer's strokes.</summary>
    public static IEnumerable<Vector2> ArcherStars =>
        new Vector2[] { new(-8f, -8f), new(8f, 8f), new(0f, 8f), new(8f, 0f), new(-6f, 1f), new(1f, -6f) }.Select(star => star / 20f);

    public static Outline Archer(float line = 0.1f) => Pen("M-8-8L8 8|M0 8H8V0|M-6 1L1-6", line);

    private static Outline Pen(string strokes, float line = 0.1f) =>
        Outline.Union(strokes.Split('|').Select(stroke => Spine.Svg(stroke, 0.05f).Stroke(line)));

    private static Outline Loop(float radius, float x, float y) => Outline.Ring(radius + 1f, radius - 1f).At(x, y).Scaled(0.05f);
}

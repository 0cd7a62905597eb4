namespace Cavorin.Engine.Ui;

public enum TextAlign { Left, Centre, Right }

/// <summary>How a text is set; vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size)
{
    public UiFont Font { get; init; } = UiFont.Serif;
    public Color Color { get; init; } = Color.White;
    public TextAlign Align { get; init; } = TextAlign.Centre;
    public bool Italic { get; init; }
    public bool Bold { get; init; }
    public bool SmallCaps { get; init; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>The blur radius, in ems, of a dark halo that keeps the text legible over a scene; 0 for none.</summary>
    public float Halo { get; init; }
}

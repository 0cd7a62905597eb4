namespace Cavorin.Engine.Ui;

/// <summary>An element that shows something, in a colour.</summary>
public abstract class UiGraphic : UiRect
{
    /// <summary>Multiplies what the element itself shows.</summary>
    public Color Color { get; set; } = Color.White;
}

namespace Cavorin.Engine.Ui;

/// <summary>One tinted, clipped piece of the interface, in screen units with the origin at the bottom left.</summary>
/// <param name="Texture">None for a flat colour.</param>
/// <param name="Dissolve">1 for a whole quad; below that, the share of it that cloudy patches leave.</param>
/// <param name="Order">Its canvas's: it is drawn after the cameras of this order or a lower one.</param>
public readonly record struct UiQuad(
    Texture? Texture,
    Vector2 BottomLeft,
    Vector2 TopLeft,
    Vector2 TopRight,
    Vector2 BottomRight,
    Area Uv,
    Color Tint,
    Area Clip,
    float Dissolve,
    int Order);

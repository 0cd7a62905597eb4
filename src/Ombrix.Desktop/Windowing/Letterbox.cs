namespace Cavorin.Desktop;

/// <summary>The largest rectangle of the game's shape that fits in the middle of a window, and the way from the one to the other.</summary>
/// <param name="Window">The window's size, in whichever units its points are given.</param>
/// <param name="Screen">The size of the screen that the game sees.</param>
public readonly record struct Letterbox(Vector2 Window, Vector2 Screen)
{
    public Vector2 Size => Vector2.Max(Vector2.Round(Screen * MathF.Min(Window.X / Screen.X, Window.Y / Screen.Y)), Vector2.One);

    public Vector2 Corner => Vector2.Truncate((Window - Size) / 2f);

    /// <summary>A window's point, measured from its top left, in the game's units; a point on a bar lies off the screen.</summary>
    public Vector2 ToScreen(Vector2 point) => (new Vector2(point.X, Window.Y - point.Y) - Corner) / Size * Screen;
}

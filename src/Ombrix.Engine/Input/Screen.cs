namespace Cavorin.Engine.Input;

/// <summary>The screen as the game sees it, whatever the window's real size: 1080 units high, with the origin at the bottom left.</summary>
public static class Screen
{
    public const int Height = 1080;

    public static int Width => (int)Size.X;
    public static Vector2 Size => World.Current.ScreenSize;
    public static float Ratio => Size.X / Size.Y;
}

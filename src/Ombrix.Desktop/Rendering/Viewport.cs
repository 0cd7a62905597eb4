/*
 * Handles whole-pixel rectangles as immutable values, whose right and top edges lie just past
 * their last pixels. A width or height of zero or less means empty, and the operations pass such
 * values on instead of failing.
 */
namespace Cavorin.Desktop.Rendering;

/// <summary>A rectangle of pixels, measured from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// Rounds outwards, so that pixels covered in part are counted: 0.2 to 2.5 becomes 0 to 3.
    /// </summary>
    public static Viewport Covering(Vector2 min, Vector2 max)
    {
        (min, max) = (Vector2.Round(min, MidpointRounding.ToNegativeInfinity), Vector2.Round(max, MidpointRounding.ToPositiveInfinity));
        return new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>
    /// Rectangles that lie apart give a negative size, which Overlaps relies on: 0 to 10 within 20
    /// to 30 has a width of -10.
    /// </summary>
    public Viewport Within(Viewport other)
    {
        int x = Math.Max(X, other.X), y = Math.Max(Y, other.Y);
        return new(x, y, Math.Min(Right, other.Right) - x, Math.Min(Top, other.Top) - y);
    }

    public Viewport With(Viewport other)
    {
        // An empty rectangle still has a corner, which would stretch the union.
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;
        int x = Math.Min(X, other.X), y = Math.Min(Y, other.Y);
        return new(x, y, Math.Max(Right, other.Right) - x, Math.Max(Top, other.Top) - y);
    }

    public bool Overlaps(Viewport other) => !Within(other).IsEmpty;

    public Viewport Grown(int margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The pixels of this rectangle that cover a share of it.</summary>
    public Viewport Part(Area share) => share.IsEmpty ? default : Covering(Corner + share.Min * Size, Corner + share.Max * Size);
}

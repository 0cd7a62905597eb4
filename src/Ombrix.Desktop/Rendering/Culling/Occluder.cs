namespace Cavorin.Desktop.Rendering;

/// <summary>A triangle with its corners sorted from the bottom of the picture to the top.</summary>
public readonly record struct Occluder(Vector3 Low, Vector3 Middle, Vector3 High)
{
    public static Occluder Of(Vector3 a, Vector3 b, Vector3 c)
    {
        if (a.Y > b.Y)
            (a, b) = (b, a);
        return c.Y < a.Y ? new(c, a, b) : c.Y < b.Y ? new(a, c, b) : new(a, b, c);
    }
}

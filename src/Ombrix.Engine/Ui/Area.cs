namespace Cavorin.Engine.Ui;

/// <summary>An upright rectangle, from its bottom left to its top right corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at the given share of the width and of the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public Area Part(Area share) => new(At(share.Min), At(share.Max));

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area With(Area other) => IsEmpty ? other : other.IsEmpty ? this : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Area Grown(float margin) => IsEmpty ? this : new(Min - new Vector2(margin), Max + new Vector2(margin));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>The upright rectangle that just holds this one after a transformation.</summary>
    public Area Transformed(in Matrix4x4 matrix)
    {
        Vector2 a = Vector2.Transform(Min, matrix), b = Vector2.Transform(new Vector2(Min.X, Max.Y), matrix);
        Vector2 c = Vector2.Transform(Max, matrix), d = Vector2.Transform(new Vector2(Max.X, Min.Y), matrix);
        return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}

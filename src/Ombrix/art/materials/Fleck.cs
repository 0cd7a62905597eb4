namespace Cavorin.Art;

/// <summary>One point of a finish: what multiplies the material's colour, roughness and metal, and its share of the relief.</summary>
public readonly record struct Fleck(Color Tint, float Height = 0.5f, float Roughness = 1f, float Metal = 1f)
{
    public Fleck(float shade, float height, float roughness) : this(Color.White * shade, height, roughness) { }

    public static Fleck Lerp(Fleck a, Fleck b, float t) => new(
        Color.Lerp(a.Tint, b.Tint, t), float.Lerp(a.Height, b.Height, t), float.Lerp(a.Roughness, b.Roughness, t),
            float.Lerp(a.Metal, b.Metal, t));
}

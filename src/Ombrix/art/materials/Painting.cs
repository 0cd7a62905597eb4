namespace Cavorin.Art;

/// <summary>Pictures painted by code, as materials for solids that are <see cref="Solid.Mapped"/> to the same size.</summary>
public static class Painting
{
    /// <summary>
    /// A picture, clear where nothing is painted. It is painted once for each name, so a different picture needs its own.
    /// </summary>
    public static Material Of(string name, float width, float height, Action<Brush> paint) =>
        Recipes.Once(RecipeKey.Of(nameof(Painting)).With(name).With(width, height), () =>
        {
            var metres = new Vector2(width, height);
            var pixels = Brush.PixelsFor(metres);
            var picture = Texture.Drawn(name, pixels.Width, pixels.Height, canvas => paint(new Brush(canvas, pixels, metres)));
            return new Material { Name = name, ColorMap = picture, Roughness = 0.7f, Wear = 0 };
        });

    /// <summary>A rectangle just proud of z = 0 that a picture covers entirely.</summary>
    /// <param name="lit">A share of its own colours that it gives off, as though a lamp of its own shone on it in any room.</param>
    /// <param name="tone">How much of the light that falls on it the paint gives back: below 1 it is darkened, as by old varnish, and the
    /// same picture serves.</param>
    /// <param name="varnish">A clear coat over the paint, which gives back a lamp as a soft sheen.</param>
    public static Model Canvas(string name, float width, float height, Action<Brush> paint, float lit = 0, float tone = 1, float varnish = 0)
    {
        var picture = Of(name, width, height, paint);
        if (varnish > 0)
            picture = picture with { Coat = varnish, Roughness = 0.45f };
        if (tone != 1)
            picture = picture with { Color = Color.White * tone };
        return Sheet(width, height).In(lit > 0 ? picture with { EmissionMap = picture.ColorMap, Emission = Color.White * lit } : picture);
    }

    /// <summary>Marks just proud of z = 0, between which the surface behind shows.</summary>
    public static Model Decal(string name, float width, float height, Action<Brush> paint) =>
        Sheet(width, height).In(Of(name, width, height, paint) with { Blend = Blend.Transparent });

    static Solid Sheet(float width, float height) => Outline.Rect(width, height).Face().Mapped(width, height);
}

using SkiaSharp;

namespace Cavorin.Art;

/// <summary>Works a design into a material's maps: it costs no triangles and stays smooth from afar, so it suits fine detail.</summary>
public static class Engraving
{
    const float Depth = 0.0004f;

    /// <summary>A solid with a design cut into its front and darkened. The size, centred on the origin, must cover the solid.</summary>
    public static Model Engraved(this Solid solid, Material material, Outline design, float width, float height) =>
        solid.Inlaid(material, design, material with { Color = material.Color * 0.07f, Roughness = 0.9f, Coat = 0 }, width, height);

    /// <summary>A solid with a design in a second material: gilding, marquetry, print. The size must cover the solid.</summary>
    public static Model Inlaid(this Solid solid, Material ground, Outline design, Material inlay, float width, float height) =>
        solid.Mapped(width, height).In(Combine(ground, design, inlay, new Vector2(width, height), repeats: false));

    /// <summary>A material covered all over with a design that repeats every tile: wallpaper, tooled leather, chased metal.</summary>
    public static Material Patterned(this Material ground, Outline design, Material inlay, float tileWidth, float tileHeight) =>
        Combine(ground, design.Row(3, tileWidth).Row(3, 0, tileHeight), inlay, new Vector2(tileWidth, tileHeight), repeats: true);

    static Material Combine(Material ground, Outline design, Material inlay, Vector2 size, bool repeats) =>
        Recipes.Once(KeyOf(ground).With(KeyOf(inlay)).With(design.Key).With(size.X, size.Y).With(repeats), () =>
        {
            // Maps are told apart by name, should this material be engraved in its turn.
            string name = $"{ground.ColorMap} with {inlay.Name} {design.Key.With(size.X, size.Y).Value:x}";
            var pixels = Brush.PixelsFor(size, repeats ? 384 : 1024);
            var brightest = Vector3.Max(Vector3.Max(ground.Color.Rgb, inlay.Color.Rgb), new Vector3(1e-4f));
            var whole = ground with
            {
                Color = new(brightest.X, brightest.Y, brightest.Z),
                Roughness = 1,
                Metal = 1,
                Relief = Depth,
                WornColor = null
            };
            var finish = new Finish(name, pixels.Width, pixels.Height, repeats ? size : Vector2.One, Prepare, repeats);
            return finish.On(whole);

            Func<Vector2, Fleck> Prepare()
            {
                var mask = Mask(design, pixels, size);
                var (below, above) = (Reader(ground, brightest), Reader(inlay, brightest));
                return uv =>
                {
                    float cover = mask[(int)((1 - uv.Y) * pixels.Height) * pixels.Width + (int)(uv.X * pixels.Width)] / 255f;
                    var fleck = cover == 0 ? below(uv * size) : Fleck.Lerp(below(uv * size), above(uv * size), cover);
                    return fleck with { Height = 0.6f - 0.3f * cover };
                };
            }
        });

    static RecipeKey KeyOf(Material material) => RecipeKey.Of(nameof(Engraving)).With(material.ToString());

    static byte[] Mask(Outline design, SKSizeI pixels, Vector2 size)
    {
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        new Brush(canvas, pixels, size).Fill(design, Color.White, softness: 0.55f * size.X / pixels.Width);
        return bitmap.Bytes;
    }

    /// <summary>Reads a material at a place in metres, its colour as a share of the brightest in the mix.</summary>
    static Func<Vector2, Fleck> Reader(Material material, Vector3 brightest)
    {
        var share = material.Color.Rgb / brightest;
        var linear = Enumerable.Range(0, 256).Select(level => Color.ToLinear(level / 255f)).ToArray();
        var (colors, surface) = (Texels(material.ColorMap), Texels(material.SurfaceMap));
        return place =>
        {
            var (color, finish) = (colors(place * material.UvScale), surface(place * material.UvScale));
            var tint = new Color(share.X * linear[color.R], share.Y * linear[color.G], share.Z * linear[color.B]);
            return new Fleck(tint, 0, material.Roughness * finish.G / 255, material.Metal * finish.B / 255);
        };
    }

    static Func<Vector2, (byte R, byte G, byte B)> Texels(Texture? map)
    {
        if (map is null) return _ => (255, 255, 255);
        byte[] bytes = Recipes.Once(RecipeKey.Of().With(map.Name), () =>
        {
            using var painted = map.Paint();
            return painted.ToArray();
        });
        return uv =>
        {
            int first = 4 * ((map.Height - 1 - (int)(uv.Y * map.Height) % map.Height) * map.Width + (int)(uv.X * map.Width) % map.Width);
            return (bytes[first], bytes[first + 1], bytes[first + 2]);
        };
    }
}

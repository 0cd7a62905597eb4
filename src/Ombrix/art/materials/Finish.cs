using System.Runtime.InteropServices;

namespace Cavorin.Art;

/// <summary>The pair of maps that give a family of materials its grain, worked out together when one is first drawn.</summary>
public sealed class Finish
{
    readonly Texture colorMap, surfaceMap;
    readonly Vector2 tile;
    readonly Func<(NativeArray<byte> Colors, NativeArray<byte> Surface)> sample;
    readonly Lock sampling = new();

    // A map waits here only until it is asked for: the renderer keeps the one copy.
    NativeArray<byte>? colors, surface;

    /// <summary>A finish of so many texels over a tile of a size in metres, from a function of uv that is made when first needed.</summary>
    public Finish(string name, int width, int height, Vector2 tile, Func<Func<Vector2, Fleck>> prepare, bool repeats = true)
    {
        sample = () => Sample(width, height, prepare());
        colorMap = new Texture($"{name} colour", width, height, () => HandOver(ref colors)) { Repeats = repeats };
        surfaceMap = new Texture($"{name} surface", width, height, () => HandOver(ref surface)) { Repeats = repeats };
        this.tile = tile;
    }

    /// <summary>A square finish from a function that repeats over the unit square.</summary>
    public Finish(string name, int texels, float tile, Func<Vector2, Fleck> fleckAt)
        : this(name, texels, texels, new Vector2(tile), () => fleckAt) { }

    public Material On(Material material) => material with { ColorMap = colorMap, SurfaceMap = surfaceMap, UvScale = Vector2.One / tile };

    NativeArray<byte> HandOver(ref NativeArray<byte>? map)
    {
        lock (sampling)
        {
            if (map is null) (colors, surface) = sample();
            return Interlocked.Exchange(ref map, null)!;
        }
    }

    static (NativeArray<byte>, NativeArray<byte>) Sample(int width, int height, Func<Vector2, Fleck> fleckAt)
    {
        NativeArray<byte> colors = new(width * height * 4), surface = new(colors.Length);
        Parallel.For(0, height, y =>
        {
            Span<uint> colorRow = Row(colors, y), surfaceRow = Row(surface, y);
            for (int x = 0; x < width; x++)
            {
                var fleck = fleckAt(new Vector2((x + 0.5f) / width, 1 - (y + 0.5f) / height));
                colorRow[x] = Srgb.Pack(fleck.Tint);
                surfaceRow[x] = Texture.Pack(new SurfaceTexel(fleck.Height, fleck.Roughness, fleck.Metal));
            }
        });
        return (colors, surface);

        Span<uint> Row(NativeArray<byte> pixels, int y) => MemoryMarshal.Cast<byte, uint>(pixels.Span.Slice(y * width * 4, width * 4));
    }
}

/*
 * Folds the world's volumes into one set of values, starting from Plain and blending each over the
 * result of those below it.
 */
namespace Cavorin.Desktop.Rendering;

/// <summary>What the post-processing volumes add up to.</summary>
internal readonly record struct Grading(float Bloom, float Vignette, Vector3 Tint, float Saturation, float Blur, float FocusDistance)
{
    public static readonly Grading Plain = new(Bloom: 1f, Vignette: 0.35f, Vector3.One, Saturation: 1f, Blur: 0f, FocusDistance: 0f);

    public static Grading Of(World world)
    {
        // Ascending priority applies the highest last, so at full weight what it sets wins.
        var sum = world.All<PostVolume>().Where(volume => volume.Weight > 0f).OrderBy(volume => volume.Priority).Aggregate(Plain, Apply);
        return world.Shared<GraphicsQuality>().Hdr ? sum : sum with { Bloom = 0f };
    }

    private static Grading Apply(Grading below, PostVolume volume)
    {
        var weight = Maths.Clamp01(volume.Weight);
        // The focus distance of an active depth of field is taken whole, whatever the weight,
        // while its strength is blended in.
        var focus = volume.DepthOfField is { Active: true } ? volume.DepthOfField : null;
        return new(
            Mix(below.Bloom, volume.Bloom),
            Mix(below.Vignette, volume.Vignette),
            Vector3.Lerp(below.Tint, volume.Tint?.Rgb ?? below.Tint, weight),
            Mix(below.Saturation, volume.Saturation),
            Mix(below.Blur, focus?.Strength),
            focus?.FocusDistance ?? below.FocusDistance);

        // Null mixes a value with itself, leaving it alone; from 1 to 3 at weight 0.5 gives 2.
        float Mix(float from, float? to) => float.Lerp(from, to ?? from, weight);
    }
}

namespace Cavorin.Engine.Audio;

/// <summary>A declared sound: an id and its recipe.</summary>
public sealed class Sound(string id, Recipe recipe)
{
    public string Id => id;

    public Recipe Recipe => recipe;

    public float Length { get; } = recipe.Length;

    /// <summary>Makes the samples of one take, the same on every machine and in every run.</summary>
    public float[] Synthesise(int take) => recipe.Synthesise(id.Aggregate(take, (seed, letter) => seed * 31 + letter));
}

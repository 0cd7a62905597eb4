namespace Cavorin.Engine.Audio;

/// <summary>A sound as one game uses it: its volume, its variations and which of them comes next.</summary>
public sealed class SoundGroup(Sound sound)
{
    private int turn;

    public Sound Sound => sound;

    public float Volume { get; set; } = 1f;

    /// <summary>One for each take of the recipe, named "1", "2" and so on.</summary>
    public SoundVariation[] Variations { get; } =
        [.. Enumerable.Range(0, sound.Recipe.Takes).Select(take => new SoundVariation(take, sound.Length))];

    // They take turns: drawing lots would let the sound disturb the game's seeded chance.
    internal SoundVariation Choose(string? name)
    {
        foreach (var variation in Variations)
        {
            if (variation.Name == name) return variation;
        }
        return Variations[turn++ % Variations.Length];
    }
}

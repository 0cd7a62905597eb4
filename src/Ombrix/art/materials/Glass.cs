namespace Cavorin.Art;

/// <summary>Panes to see through, and gems, which are opaque and hold a little light of their own.</summary>
public static class Glass
{
    public static Material Clear { get; } = Tinted(new(0.5f, 0.6f, 0.6f, 0.05f));
    public static Material Smoked { get; } = Tinted(new(0.02f, 0.02f, 0.025f, 0.55f));
    public static Material Bottle { get; } = Tinted(new(0.005f, 0.04f, 0.014f, 0.8f));
    public static Material Frosted { get; } = Tinted(new(0.7f, 0.75f, 0.75f, 0.5f)) with { Roughness = 0.45f };
    public static Material Ruby { get; } = Gem(new(0.6f, 0.01f, 0.03f));
    public static Material Emerald { get; } = Gem(new(0.01f, 0.45f, 0.14f));
    public static Material Sapphire { get; } = Gem(new(0.02f, 0.1f, 0.7f));
    public static Material Amethyst { get; } = Gem(new(0.3f, 0.05f, 0.55f));
    public static Material Amber { get; } = Gem(new(0.85f, 0.36f, 0.02f));
    public static Material Diamond { get; } = Gem(new(0.7f, 0.78f, 0.85f));

    /// <summary>The colour's alpha is how much it hides.</summary>
    public static Material Tinted(Color color) => new() { Name = "Glass", Color = color, Roughness = 0.07f, Blend = Blend.Glass, Wear = 0 };

    public static Material Gem(Color color) =>
        new() { Name = "Gem", Color = color, Roughness = 0.12f, Metal = 0.7f, Coat = 1, Emission = color * 0.1f };
}

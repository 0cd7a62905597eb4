namespace Cavorin.Engine.Graphics;

/// <summary>How a surface burns away: whole at the dissolve value <paramref name="Whole"/>, gone at <paramref name="Gone"/>.</summary>
public readonly record struct DissolveRange(float Whole, float Gone)
{
    /// <summary>The glow along the burning edge.</summary>
    public Color Edge { get; init; } = new(6f, 2.4f, 0.6f);

    /// <summary>Where, in the surface's own space, a fire is set: it spreads from there with a ragged front and scorches
    /// what it is about to eat. Without one the surface falls away in holes all over, as a mist or a spell would.</summary>
    public Vector3? Kindled { get; init; }

    /// <summary>How much is gone, from 0 to 1.</summary>
    public float Progress(float value) => Math.Clamp((value - Whole) / (Gone - Whole), 0f, 1f);
}

/*
 * Builds its materials once, at type initialisation, and gives every user the same instances.
 */
namespace Cavorin.Art;

/// <summary>What the mask and the token are made of.</summary>
internal static class Regalia
{
    public static readonly Material Gold = new() { Color = new(0.85f, 0.58f, 0.22f), Metal = 1f, Roughness = 0.3f };
    public static readonly Material Enamel = new() { Color = new(0.004f, 0.05f, 0.065f), Roughness = 0.3f, Coat = 1f, Wear = 0f };
    public static readonly Material Teal = new() { Color = new(0.02f, 0.2f, 0.22f), Roughness = 0.1f, Emission = new(0.08f, 0.9f, 0.95f) };
    /// <summary>
    /// Emission exceeds Color in each channel, red tenfold at 2 against 0.2.
    /// </summary>
    public static readonly Material Amber = new() { Color = new(0.2f, 0.08f, 0.01f), Emission = new(2f, 0.9f, 0.2f) };
}

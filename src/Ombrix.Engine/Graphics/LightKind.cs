namespace Cavorin.Engine.Graphics;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    Point,

    /// <summary>A cone along the node's forward axis.</summary>
    Spot,

    /// <summary>Parallel rays along the node's forward axis.</summary>
    Directional,
}

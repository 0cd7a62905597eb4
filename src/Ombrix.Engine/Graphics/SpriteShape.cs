namespace Cavorin.Engine.Graphics;

/// <summary>How a sprite fades towards its rim.</summary>
public enum SpriteShape
{
    /// <summary>A bright core in a halo: sparks, motes, flames.</summary>
    Glow,

    /// <summary>A ragged cloud: smoke, steam, dust.</summary>
    Puff,

    /// <summary>Even, with a crisp rim: a thread, a chip.</summary>
    Solid,
}

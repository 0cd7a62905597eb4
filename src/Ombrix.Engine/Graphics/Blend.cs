namespace Cavorin.Engine.Graphics;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the colour's alpha is below one half.</summary>
    Cutout,

    /// <summary>Paint or a decal: everything fades with the colour's alpha.</summary>
    Transparent,

    /// <summary>Like <see cref="Transparent"/>, but reflections keep their strength.</summary>
    Glass,

    /// <summary>Light that is added: flames, glows, beams.</summary>
    Additive,
}

namespace Cavorin.Engine.Graphics;

/// <summary>See <see cref="Stencil"/>.</summary>
public enum StencilRole
{
    None,
    Window,
    Through,
    Outside,
}

namespace Cavorin.Engine.Graphics;

/// <summary>A surface's part in a trick of the eye: a window (a lens, an opening), or something seen only through it or only beside it.</summary>
public readonly record struct Stencil(StencilRole Role, int Id)
{
    /// <summary>Draws nothing, but marks where it is in view. Ids run from 1 to 255.</summary>
    public static Stencil Window(int id = 1) => new(StencilRole.Window, id);

    public static Stencil Through(int id = 1) => new(StencilRole.Through, id);

    public static Stencil Outside(int id = 1) => new(StencilRole.Outside, id);
}

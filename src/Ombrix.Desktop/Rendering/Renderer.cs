// PENDING
using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

public readonly record struct Viewport(int X, int Y, int Width, int Height);

public sealed class Renderer(GL gl) : IDisposable
{
    public void Draw(World world, Viewport viewport) => gl.Clear(ClearBufferMask.ColorBufferBit);

    public void Dispose() { }
}

/*
 * Draws quads as indexed triangles from a vertex buffer that Upload replaces; the indices follow
 * one fixed pattern, so they are rebuilt only when more quads arrive than they cover.
 */
using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>Quads that are made anew for each frame, four corners each.</summary>
internal sealed class QuadStream<T>(GL gl, params ReadOnlySpan<VertexField> fields) : IDisposable where T : unmanaged
{
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly VertexArray<T> array = new(gl, fields);
    private int capacity;

    public void Upload(ReadOnlySpan<T> corners)
    {
        array.SetVertices(corners, BufferUsageARB.StreamDraw);
        if (corners.Length / 4 <= capacity)
            return;
        // Counted in quads, twice those at hand: 8 corners are 2 quads, with room for 4.
        capacity = corners.Length / 2;
        // Index 7 gives 7 / 6 * 4 + 1 = 5, the second corner of the second quad.
        array.SetIndices([.. Enumerable.Range(0, capacity * 6).Select(index => index / 6 * 4 + TwoTriangles[index % 6])]);
    }

    public void Draw(int firstQuad, int quads) => array.Draw(new(firstQuad * 6, quads * 6));

    public void Dispose() => array.Dispose();
}

using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>A buffer of vertices made of floats, and a buffer of indices into it.</summary>
internal sealed unsafe class VertexArray<T> : IDisposable where T : unmanaged
{
    private readonly GL gl;
    private readonly uint handle, vertices, ownIndices;

    /// <param name="fields">The number of floats in each field of a vertex.</param>
    /// <param name="sharedIndices">A buffer that somebody else fills, in place of one of its own.</param>
    public VertexArray(GL gl, ReadOnlySpan<int> fields, uint? sharedIndices = null)
    {
        this.gl = gl;
        (handle, vertices, ownIndices) = (gl.GenVertexArray(), gl.GenBuffer(), sharedIndices is null ? gl.GenBuffer() : 0);
        gl.BindVertexArray(handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, sharedIndices ?? ownIndices);
        for (int field = 0, offset = 0; field < fields.Length; offset += fields[field++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)field);
            gl.VertexAttribPointer((uint)field, fields[field], GLEnum.Float, normalized: false, (uint)sizeof(T), (void*)offset);
        }
    }

    public void SetVertices(ReadOnlySpan<T> data, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    public void SetIndices(ReadOnlySpan<int> data)
    {
        gl.BindVertexArray(handle);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, data, BufferUsageARB.StaticDraw);
    }

    public void Draw(IndexRange range)
    {
        gl.BindVertexArray(handle);
        gl.DrawElements(PrimitiveType.Triangles, (uint)range.Count, DrawElementsType.UnsignedInt, (void*)(range.First * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(ownIndices);
    }
}

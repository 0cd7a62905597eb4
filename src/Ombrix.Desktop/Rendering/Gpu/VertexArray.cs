using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>A field of a vertex: floats, or shorts that the shaders read as floats from -1 to 1.</summary>
internal readonly record struct VertexField(int Count, bool IsShort = false)
{
    public int Size => Count * (IsShort ? sizeof(short) : sizeof(float));

    public static implicit operator VertexField(int floats) => new(floats);
}

/// <summary>A buffer of vertices, and a buffer of indices into it.</summary>
internal sealed unsafe class VertexArray<T> : IDisposable where T : unmanaged
{
    private readonly GL gl;
    private readonly uint handle, vertices, ownIndices;
    private int vertexRoom, indexRoom;

    /// <param name="fields">The fields of a vertex, in the order in which they lie in it.</param>
    /// <param name="locations">The shaders' location of each field; by default their order.</param>
    /// <param name="sharedIndices">A buffer that somebody else fills, in place of one of its own.</param>
    public VertexArray(GL gl, ReadOnlySpan<VertexField> fields, ReadOnlySpan<int> locations = default, uint? sharedIndices = null)
    {
        this.gl = gl;
        (handle, vertices, ownIndices) = (gl.GenVertexArray(), gl.GenBuffer(), sharedIndices is null ? gl.GenBuffer() : 0);
        gl.BindVertexArray(handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, sharedIndices ?? ownIndices);
        for (int field = 0, offset = 0; field < fields.Length; offset += fields[field++].Size)
        {
            var (location, type) = ((uint)(locations.IsEmpty ? field : locations[field]), fields[field].IsShort ? GLEnum.Short : GLEnum.Float);
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, fields[field].Count, type, normalized: fields[field].IsShort, (uint)sizeof(T), (void*)offset);
        }
    }

    public void SetVertices(ReadOnlySpan<T> data, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    /// <summary>Makes room for so many vertices, to be filled in by <see cref="SetVertices(int, ReadOnlySpan{T})"/>.</summary>
    public void Reserve(int count, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(count * sizeof(T)), null, usage);
    }

    public void SetVertices(int first, ReadOnlySpan<T> data)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, first * sizeof(T), data);
    }

    /// <summary>Answers where to write so many vertices and indices, on any thread, until <see cref="Unmap"/>. The buffers keep
    /// their room from one call to the next; one that is too small is made afresh, a quarter larger than is asked for.</summary>
    /// <remarks>The caller sees that nothing drawn before still reads what it overwrites, or else the context waits for that.</remarks>
    public (IntPtr Vertices, IntPtr Indices) Map(int vertexCount, int indexCount)
    {
        gl.BindVertexArray(handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        return (Map(BufferTargetARB.ArrayBuffer, vertexCount * sizeof(T), ref vertexRoom), Map(BufferTargetARB.ElementArrayBuffer, indexCount * sizeof(int), ref indexRoom));
    }

    public void Unmap()
    {
        gl.BindVertexArray(handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
        gl.UnmapBuffer(BufferTargetARB.ElementArrayBuffer);
    }

    /// <summary>Gives up the room that <see cref="Map"/> made.</summary>
    public void Empty()
    {
        gl.BindVertexArray(handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, 0, null, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, 0, null, BufferUsageARB.StreamDraw);
        (vertexRoom, indexRoom) = (0, 0);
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

    private IntPtr Map(BufferTargetARB target, int bytes, ref int room)
    {
        if (room < bytes || room == 0)
        {
            room = Math.Max(bytes + bytes / 4, 4096);
            gl.BufferData(target, (nuint)room, null, BufferUsageARB.StreamDraw);
        }
        var address = gl.MapBufferRange(target, 0, (nuint)Math.Max(bytes, 1), MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateRangeBit);
        return address is null ? throw new InvalidOperationException("The context gave no room to write into.") : (IntPtr)address;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(ownIndices);
    }
}

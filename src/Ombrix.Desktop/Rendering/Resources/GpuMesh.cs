using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>A mesh in the context's memory.</summary>
/// <remarks>Without a graphics card that is the process's own, so normals and wear take 16 bits each.</remarks>
internal sealed class GpuMesh : IDisposable
{
    private const int CornersAtOnce = 1024;

    private readonly VertexArray<Corner> array;

    /// <param name="clusters">Given when the mesh is drawn through the sieve, whose indices it then uses.</param>
    public GpuMesh(GL gl, Mesh mesh, ClusteredMesh? clusters, uint? siftedIndices)
    {
        (Source, Clusters) = (mesh, clusters);
        array = new(gl, [3, new(3, IsShort: true), new(1, IsShort: true), 2], [0, 1, 3, 2], siftedIndices);
        array.Reserve(mesh.Vertices.Length, BufferUsageARB.StaticDraw);
        Span<Corner> corners = stackalloc Corner[CornersAtOnce];
        for (var first = 0; first < mesh.Vertices.Length; first += CornersAtOnce)
        {
            var some = mesh.Vertices[first..Math.Min(first + CornersAtOnce, mesh.Vertices.Length)];
            for (var i = 0; i < some.Length; i++)
                corners[i] = new(some[i]);
            array.SetVertices(first, corners[..some.Length]);
        }
        if (clusters is null)
            array.SetIndices(mesh.Indices);
    }

    public Mesh Source { get; }
    public ClusteredMesh? Clusters { get; }

    public void Draw(IndexRange range) => array.Draw(range);

    public void Dispose() => array.Dispose();

    /// <summary>A value from -1 to 1 as the shaders read a normalised short.</summary>
    public static short Short(float value) => (short)MathF.Round(Math.Clamp(value, -1f, 1f) * short.MaxValue);

    [StructLayout(LayoutKind.Sequential, Pack = 2)]
    private readonly struct Corner(Vertex vertex)
    {
        private readonly Vector3 position = vertex.Position;

        // The shaders make the normal a unit long again, so only its direction must fit.
        private readonly short normalX = Short(vertex.Normal.X / Longest(vertex.Normal)), normalY = Short(vertex.Normal.Y / Longest(vertex.Normal)),
            normalZ = Short(vertex.Normal.Z / Longest(vertex.Normal));

        private readonly short wear = Short(vertex.Wear);
        private readonly Vector2 uv = vertex.Uv;

        private static float Longest(Vector3 normal) => MathF.Max(1f, MathF.Max(MathF.Abs(normal.X), MathF.Max(MathF.Abs(normal.Y), MathF.Abs(normal.Z))));
    }
}

using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>A mesh in the context's memory.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray<Vertex> array;

    /// <param name="clusters">Given when the mesh is drawn through the sieve, whose indices it then uses.</param>
    public GpuMesh(GL gl, Mesh mesh, ClusteredMesh? clusters, uint? siftedIndices)
    {
        (Source, Clusters) = (mesh, clusters);
        array = new(gl, [3, 3, 2, 1], siftedIndices);
        array.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
        if (clusters is null)
            array.SetIndices(mesh.Indices);
    }

    public Mesh Source { get; }
    public ClusteredMesh? Clusters { get; }

    public void Draw(IndexRange range) => array.Draw(range);

    public void Dispose() => array.Dispose();
}

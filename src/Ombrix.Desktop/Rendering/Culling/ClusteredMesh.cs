namespace Cavorin.Desktop.Rendering;

/// <summary>A mesh's positions cut into short runs of triangles, each of which can be culled or sifted alone.</summary>
internal sealed class ClusteredMesh
{
    public const int MostVertices = 256;
    private const int MostTriangles = 256;

    public ClusteredMesh(Mesh mesh)
    {
        var indices = mesh.Indices;
        var (clusters, positions) = (new List<Cluster>(), new List<Vector3>(mesh.Vertices.Length));
        var copyOf = new int[mesh.Vertices.Length];
        Array.Fill(copyOf, -1);
        Corners = new byte[indices.Length];
        for (var index = 0; index < indices.Length;)
        {
            var (firstIndex, firstVertex, bounds) = (index, positions.Count, Bounds.Empty);
            while (index < indices.Length && index - firstIndex < MostTriangles * 3 && positions.Count - firstVertex <= MostVertices - 3)
            {
                for (var end = index + 3; index < end; index++)
                {
                    ref var copy = ref copyOf[indices[index]];
                    if (copy < firstVertex)
                    {
                        copy = positions.Count;
                        positions.Add(mesh.Vertices[indices[index]].Position);
                        bounds = bounds.With(positions[copy]);
                    }
                    Corners[index] = (byte)(copy - firstVertex);
                }
            }
            clusters.Add(new(bounds, firstVertex, positions.Count - firstVertex, new(firstIndex, index - firstIndex)));
        }
        (Clusters, Positions) = ([.. clusters], [.. positions]);
    }

    public Cluster[] Clusters { get; }

    public Vector3[] Positions { get; }

    /// <summary>For each index of the mesh, which of its cluster's positions it means.</summary>
    public byte[] Corners { get; }

    public readonly record struct Cluster(Bounds Bounds, int FirstVertex, int VertexCount, IndexRange Indices);
}

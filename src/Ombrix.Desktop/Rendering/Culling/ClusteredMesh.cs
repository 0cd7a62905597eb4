namespace Cavorin.Desktop.Rendering;

/// <summary>A mesh's positions cut into short runs of triangles, each of which can be culled or sifted alone.</summary>
internal sealed class ClusteredMesh
{
    public const int MostVertices = 256;
    private const int MostTriangles = 256;

    public ClusteredMesh(Mesh mesh)
    {
        // Cut once to count and once to fill, so that the arrays are made at their size: a scene's meshes are cut while it is being
        // built, and the litter of lists that grow would come on top of its own.
        var copyOf = new int[mesh.Vertices.Length];
        Corners = new byte[mesh.Indices.Length];
        var (clusters, positions) = Cut(mesh, copyOf, null, null);
        (Clusters, Positions) = (new Cluster[clusters], new Vector3[positions]);
        Cut(mesh, copyOf, Clusters, Positions);
    }

    public Cluster[] Clusters { get; }

    public Vector3[] Positions { get; }

    /// <summary>For each index of the mesh, which of its cluster's positions it means.</summary>
    public byte[] Corners { get; }

    // Answers the number of clusters and of positions, and fills them in where they are given.
    private (int Clusters, int Positions) Cut(Mesh mesh, int[] copyOf, Cluster[]? clusters, Vector3[]? positions)
    {
        ReadOnlySpan<int> indices = mesh.Indices;
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        Array.Fill(copyOf, -1);
        var (cluster, count) = (0, 0);
        for (var index = 0; index < indices.Length; cluster++)
        {
            var (firstIndex, firstVertex, bounds) = (index, count, Bounds.Empty);
            while (index < indices.Length && index - firstIndex < MostTriangles * 3 && count - firstVertex <= MostVertices - 3)
            {
                for (var end = index + 3; index < end; index++)
                {
                    ref var copy = ref copyOf[indices[index]];
                    if (copy < firstVertex)
                    {
                        copy = count++;
                        if (positions is not null)
                            bounds = bounds.With(positions[copy] = vertices[indices[index]].Position);
                    }
                    Corners[index] = (byte)(copy - firstVertex);
                }
            }
            if (clusters is not null)
                clusters[cluster] = new(bounds, firstVertex, count - firstVertex, new(firstIndex, index - firstIndex));
        }
        return (cluster, count);
    }

    public readonly record struct Cluster(Bounds Bounds, int FirstVertex, int VertexCount, IndexRange Indices);
}

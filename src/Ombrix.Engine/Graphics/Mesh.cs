namespace Cavorin.Engine.Graphics;

/// <summary>Indexed triangles that never change. A triangle a, b, c faces along Cross(b - a, c - a): clockwise, seen from outside.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    /// <summary>Takes the arrays over; the caller must not write to them again.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        foreach (ref readonly var vertex in vertices.AsSpan())
            Bounds = Bounds.With(vertex.Position);
    }

    public static Mesh Empty { get; } = new([], []);

    /// <summary>A unit square in the xy plane that faces -z, so that a camera looking along z sees its texture upright.</summary>
    public static Mesh Quad { get; } = new(
        [
            new(new(-0.5f, -0.5f, 0f), -Vector3.UnitZ, new(0f, 0f)),
            new(new(-0.5f, 0.5f, 0f), -Vector3.UnitZ, new(0f, 1f)),
            new(new(0.5f, 0.5f, 0f), -Vector3.UnitZ, new(1f, 1f)),
            new(new(0.5f, -0.5f, 0f), -Vector3.UnitZ, new(1f, 0f)),
        ],
        [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Bounds.Empty;
}

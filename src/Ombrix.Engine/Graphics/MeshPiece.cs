namespace Cavorin.Engine.Graphics;

/// <summary>A mesh in one material. The mesh may still be in the making on another thread; reading it waits.</summary>
public readonly record struct MeshPiece(Func<Mesh> Source, Material Material)
{
    public MeshPiece(Mesh mesh, Material material) : this(() => mesh, material) { }

    public MeshPiece(Lazy<Mesh> mesh, Material material) : this(() => mesh.Value, material) { }

    public MeshPiece(Task<Mesh> mesh, Material material) : this(() => mesh.GetAwaiter().GetResult(), material) { }

    /// <summary>Read on every frame, so a source must keep the mesh that it has made.</summary>
    public Mesh Mesh => Source();
}

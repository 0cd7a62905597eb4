using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>The meshes in the context, and the choice of their triangles for a pass.</summary>
internal sealed class MeshStore(Device device) : IDisposable
{
    private readonly Cache<Mesh, GpuMesh> meshes = new();
    private readonly TriangleSieve? sieve = device.IsSoftware ? new() : null;
    private readonly uint? siftedIndices = device.IsSoftware ? device.Gl.GenBuffer() : null;

    public GpuMesh this[Mesh mesh] => meshes.TryGet(mesh, out var known) ? known : Add(mesh, Cluster(mesh));

    /// <summary>Makes the missing ones of many meshes side by side.</summary>
    public void Prepare(IEnumerable<MeshPiece> pieces)
    {
        var made = pieces.AsParallel().Select(piece => piece.Mesh).ToHashSet();
        made.RemoveWhere(mesh => meshes.TryGet(mesh, out _));
        foreach (var (mesh, clusters) in made.AsParallel().Select(mesh => (mesh, Cluster(mesh))))
            Add(mesh, clusters);
    }

    /// <summary>Sets each item's <see cref="DrawItem.Triangles"/>, which hold until the next call.</summary>
    public void ChooseTriangles(List<DrawItem> items, Matrix4x4 worldToClip, Viewport viewport, Viewport clip, bool hidesCovered)
    {
        if (sieve is null)
        {
            foreach (var item in items)
                item.Triangles = new(0, item.Mesh.Source.Indices.Length);
            return;
        }
        var indices = sieve.Sift(items, worldToClip, viewport, clip, hidesCovered);
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, siftedIndices!.Value);
        device.Gl.BufferData(BufferTargetARB.ArrayBuffer, indices, BufferUsageARB.StreamDraw);
    }

    public void Release(Mesh mesh) => meshes.Release(mesh);

    public void Sweep() => meshes.Sweep();

    public void Dispose()
    {
        meshes.Dispose();
        sieve?.Dispose();
        device.Gl.DeleteBuffer(siftedIndices ?? 0);
    }

    private ClusteredMesh? Cluster(Mesh mesh) => sieve is null ? null : new(mesh);

    private GpuMesh Add(Mesh mesh, ClusteredMesh? clusters) => meshes.Add(mesh, new(device.Gl, mesh, clusters, siftedIndices));
}

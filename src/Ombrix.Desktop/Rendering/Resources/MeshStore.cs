using System.Collections.Concurrent;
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
    /// <param name="made">Told on this thread of each piece, by its index, as soon as its mesh is there.</param>
    public void Prepare(IReadOnlyList<MeshPiece> pieces, Action<int> made)
    {
        using var done = new BlockingCollection<int>();
        var building = Task.Run(() =>
        {
            try
            {
                Parallel.For(0, pieces.Count, i =>
                {
                    _ = pieces[i].Mesh;
                    done.Add(i);
                });
            }
            finally
            {
                done.CompleteAdding();
            }
        });
        foreach (var i in done.GetConsumingEnumerable())
            made(i);
        building.GetAwaiter().GetResult();

        var fresh = pieces.Select(piece => piece.Mesh).Distinct().Where(mesh => !meshes.TryGet(mesh, out _)).ToList();
        foreach (var (mesh, clusters) in fresh.AsParallel().Select(mesh => (mesh, Cluster(mesh))))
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

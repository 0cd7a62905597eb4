using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>The meshes in the context, and the choice of their triangles for a pass.</summary>
internal sealed class MeshStore : IDisposable
{
    private readonly Device device;
    private readonly Cache<Mesh, GpuMesh> meshes = new();
    private readonly TriangleSieve? sieve;
    private readonly uint? siftedIndices;
    private BlockingCollection<(Mesh Mesh, ClusteredMesh? Clusters)>? foreseen;

    public MeshStore(Device device)
    {
        this.device = device;
        if (!device.IsSoftware)
            return;
        sieve = new();
        siftedIndices = device.Gl.GenBuffer();
        Placed = new(device.Gl, sieve.Crew);
    }

    public GpuMesh this[Mesh mesh] => meshes.TryGet(mesh, out var known) ? known : Add(mesh, Cluster(mesh));

    /// <summary>Makes the missing ones of many meshes side by side, taking up those that were foreseen.</summary>
    public void Prepare(IEnumerable<MeshPiece> pieces)
    {
        // Those foreseen go into the context as they come, and all of them first, so that no mesh is made twice at once.
        var early = new List<Mesh>();
        foreach (var (mesh, clusters) in foreseen?.GetConsumingEnumerable() ?? [])
        {
            if (!meshes.TryGet(mesh, out _))
                early.Add(Add(mesh, clusters).Source);
        }
        foreseen = null;

        var made = pieces.AsParallel().Select(piece => piece.Mesh).ToHashSet();
        foreach (var gone in early.Where(mesh => !made.Contains(mesh)))
            meshes.Release(gone);
        made.RemoveWhere(mesh => meshes.TryGet(mesh, out _));
        foreach (var (mesh, clusters) in made.AsParallel().Select(mesh => (mesh, Cluster(mesh))))
            Add(mesh, clusters);
    }

    /// <summary>Begins to make the missing ones of many meshes on other threads, for the next <see cref="Prepare"/> to take up.</summary>
    /// <remarks>One scene arrives at a time: a second call before that would leave the first one's meshes to be made again.</remarks>
    public void Foresee(IEnumerable<MeshPiece> pieces)
    {
        var (wanted, known) = (pieces.ToList(), meshes.Keys.ToHashSet());
        var made = foreseen = new();
        Task.Run(() =>
        {
            try
            {
                wanted.AsParallel().Select(piece => piece.Mesh).Distinct().Where(mesh => !known.Contains(mesh))
                    .ForAll(mesh => made.Add((mesh, Cluster(mesh))));
            }
            catch (AggregateException)
            {
                // Prepare makes it again, and reports it.
            }
            finally
            {
                made.CompleteAdding();
            }
        });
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

    /// <summary>Where the solid pieces of a picture are placed to be drawn together; there is one only with a sieve.</summary>
    public PlacedStream? Placed { get; }

    /// <summary>Places the triangles that the last <see cref="ChooseTriangles"/> chose of some items, one after another; see
    /// <see cref="PlacedStream.Place"/>.</summary>
    public void Place(IReadOnlyList<DrawItem> items, IReadOnlyList<int> rows, Matrix4x4 worldToView, Span<int> starts) =>
        Placed!.Place(items, rows, sieve!.Kept, worldToView, starts);

    public void Release(Mesh mesh) => meshes.Release(mesh);

    /// <summary>Frees the sieve's working memory, which the next scene makes afresh, sized for what it shows.</summary>
    public void LetGo()
    {
        sieve?.LetGo();
        Placed?.LetGo();
        if (siftedIndices is { } buffer)
        {
            device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            device.Gl.BufferData(BufferTargetARB.ArrayBuffer, ReadOnlySpan<int>.Empty, BufferUsageARB.StreamDraw);
        }
    }

    /// <summary>Frees the meshes that nothing has asked for since the last sweep, and answers whether there were any.</summary>
    public bool Sweep() => meshes.Sweep();

    public void Dispose()
    {
        meshes.Dispose();
        Placed?.Dispose();
        sieve?.Dispose();
        device.Gl.DeleteBuffer(siftedIndices ?? 0);
    }

    private ClusteredMesh? Cluster(Mesh mesh) => sieve is null ? null : new(mesh);

    private GpuMesh Add(Mesh mesh, ClusteredMesh? clusters) => meshes.Add(mesh, new(device.Gl, mesh, clusters, siftedIndices));
}
